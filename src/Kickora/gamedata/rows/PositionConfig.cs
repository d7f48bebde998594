using Kelmo.Globalization;

namespace Kickora;

/// <summary>A driver role (a position id): its name, the abilities a driver of the role has, the HP
/// a race costs him and the weights of the football match.</summary>
public sealed partial class PositionConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";
    private readonly List<int> _list = [];

    /// <summary>The role's name in the current language.</summary>
    public string name { get => Globalizer.Resolve(_name); init => _name = value; }

    public string abbreviation { get; init; } = "";

    public string des { get; init; } = "";

    /// <summary>The position type (forward, mid field, back field, goal keeper).</summary>
    public int type { get; init; }

    public int hpConsume { get; init; }

    /// <summary>"|" list of the ability ids of the role, in order.</summary>
    public string initAbility { get; init; } = "";

    /// <summary>Coach ability levels a driver of the role takes with him as a coach: "id:level|...".</summary>
    public string coachAbility { get; init; } = "";

    /// <summary>Coach formation levels a driver of the role takes with him as a coach: "id:level|...".</summary>
    public string coachFormation { get; init; } = "";

    public int StealsStlsRatio { get; init; }

    public int HurtRatio { get; init; }

    public int YellowCardRatio { get; init; }

    public int GoalRatio { get; init; }

    public int AssistsRatio { get; init; }

    public int UserGoalRatio { get; init; }

    public int UserAssistsRatio { get; init; }

    public int UserStealsStlsRatio { get; init; }

    public int Num { get; init; }

    /// <summary>The ability ids of <see cref="initAbility"/> in order, parsed on first use. An empty
    /// cell gives an empty list and is parsed again on the next call.</summary>
    public IReadOnlyList<int> GetInitAbilitys()
    {
        if (_list.Count > 0 || initAbility.Length == 0)
        {
            return _list;
        }

        _list.AddRange(ConfigCells.Ints(initAbility));
        return _list;
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("initAbility", ConfigCheck.Ints(initAbility)),
            ("coachAbility", ConfigCheck.IntPairs(coachAbility)),
            ("coachFormation", ConfigCheck.IntPairs(coachFormation)));
}
