using Kelmo.Globalization;

namespace Kickora;

/// <summary>A football line-up formation: its name, how many players it puts on each position, and
/// the matching coach formation.</summary>
public sealed partial class FormationConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";
    private readonly Dictionary<int, int> _dic = [];

    public string name { get => Globalizer.Resolve(_name); init => _name = value; }

    public int backField { get; init; }

    public int midField { get; init; }

    public int forwardField { get; init; }

    public int goalKeeper { get; init; }

    public int weight { get; init; }

    /// <summary>"positionId:count|...": the players on each position.</summary>
    public string Formation { get; init; } = "";

    /// <summary>The matching <see cref="CoachFormationConfig"/> id.</summary>
    public int CoachFormationId { get; init; }

    /// <summary>The count of players by position, for the positions with a count above 0; parsed on
    /// first use, an empty cell giving an empty map.</summary>
    public IReadOnlyDictionary<int, int> GetFormation()
    {
        if (_dic.Count > 0 || Formation.Length == 0)
        {
            return _dic;
        }

        foreach (var (position, count) in ConfigCells.IntMap(Formation))
        {
            if (count > 0)
            {
                _dic.Add(position, count);
            }
        }

        return _dic;
    }

    /// <summary>The players the formation puts on a position; 0 when none.</summary>
    public int GetPositionCount(int positionId) => GetFormation().GetValueOrDefault(positionId);

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("Formation", ConfigCheck.IntPairs(Formation)));
}
