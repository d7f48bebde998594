using Kelmo.Globalization;

namespace Kickora;

/// <summary>A skill course: the ability it trains, its experience and length, the ability levels it
/// requires, its price and its HP cost.</summary>
public sealed partial class SkillTrainConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";
    private readonly string _desc = "";
    private readonly Dictionary<int, int> _dic = [];

    public string name { get => Globalizer.Resolve(_name); init => _name = value; }

    public string icon { get; init; } = "";

    public string desc { get => Globalizer.Resolve(_desc); init => _desc = value; }

    public int expBase { get; init; }

    /// <summary>The one ability id the course trains.</summary>
    public int abilitys { get; init; }

    /// <summary>The course's length in game days.</summary>
    public int trainTime { get; init; }

    /// <summary>"abilityId:minLevel|...": the levels needed to start the course.</summary>
    public string requires { get; init; } = "";

    /// <summary>Nonzero: the course is started from a rewarded video.</summary>
    public int needAD { get; init; }

    /// <summary>Two parts joined by ":", the second the diamonds the course costs.</summary>
    public string? needDiamond { get; init; }

    /// <summary>HP spent per seven game days of the course.</summary>
    public int hpSpend { get; init; }

    public int GetTrainDays() => trainTime;

    /// <summary>The levels of <see cref="requires"/> by ability id, parsed on first use.</summary>
    public IReadOnlyDictionary<int, int> GetRequires()
    {
        if (_dic.Count == 0)
        {
            foreach (var (ability, level) in ConfigCells.IntMap(requires))
            {
                _dic.Add(ability, level);
            }
        }

        return _dic;
    }

    /// <summary>The diamonds starting the course costs: the trimmed second part of
    /// <see cref="needDiamond"/>; 0 (free) without one. A result of 0 or less means free.</summary>
    public int GetDiamond()
    {
        if (needDiamond is null)
        {
            return 0;
        }

        var parts = needDiamond.Split(ConfigCells.PairSeparator);
        return parts.Length >= 2 ? ConfigCells.Int(parts[1].Trim(), needDiamond) : 0;
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("requires", ConfigCheck.IntPairs(requires, mayBeEmpty: false)),
            ("needDiamond", () => GetDiamond()));
}
