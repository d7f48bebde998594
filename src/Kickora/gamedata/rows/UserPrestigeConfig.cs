using Kelmo.Globalization;

namespace Kickora;

/// <summary>A prestige level of the driver (the row id), reached through fans, with the bounds of his
/// weekly fan gain at that level.</summary>
public sealed partial class UserPrestigeConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";

    /// <summary>The level's name in the current language.</summary>
    public string name { get => Globalizer.Resolve(_name); init => _name = value; }

    public int totalFans { get; init; }

    public int upFans { get; init; }

    /// <summary>The two bounds of the weekly fan gain, "low|high".</summary>
    public string weekAddFansRand { get; init; } = "";

    public int coachCharm { get; init; }

    /// <summary>A new uniform draw between the two bounds of <see cref="weekAddFansRand"/>, both included.</summary>
    public int GetWeekAddFansRand()
    {
        var bounds = ConfigCells.Ints(weekAddFansRand);
        if (bounds.Count < 2)
        {
            throw new FormatException("the weekly fan gain '" + weekAddFansRand + "' of prestige level " + id + " needs two bounds");
        }

        return XShake.GetPointBetween(bounds[0], bounds[1]);
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("weekAddFansRand", ConfigCheck.Bounds(weekAddFansRand)));
}
