using Kelmo.Globalization;

namespace Kickora;

/// <summary>A round of the continental cup: its stage (1 a group round), name, match round number
/// and month and day ("MMdd").</summary>
public sealed partial class ChampionsLeagueRoundConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";

    public int Type { get; init; }

    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    public int RoundName { get; init; }

    /// <summary>Month and day as four digits, month first.</summary>
    public string Date { get; init; } = "";

    /// <summary>The unix time of the round in the game year <paramref name="gameYear"/> (the current
    /// year of the game calendar).</summary>
    public long GetTime(int gameYear) => RoundDate.UnixTime(gameYear, Date);

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("Date", ConfigCheck.MonthAndDay(Date)));
}
