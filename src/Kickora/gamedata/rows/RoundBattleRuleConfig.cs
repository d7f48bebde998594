namespace Kickora;

/// <summary>The football pairings of one round under one pairing rule: "home:away|..." by the teams'
/// positions in the league's team list.</summary>
public sealed partial class RoundBattleRuleConfig : BaseConfig, IConfigCheck
{
    private List<BattleStruct> _battleList = [];

    public int roundBattleRule { get; init; }

    public int round { get; init; }

    public string battles { get; init; } = "";

    /// <summary>The list most recently built by <see cref="GetBattles"/> or <see cref="GetCLGroupBattles"/>.</summary>
    public IReadOnlyList<BattleStruct> battleList => _battleList;

    /// <summary>A new list of the pairings (empty for an empty cell); pair i (from 0) gets the id round × 100 + i + 1.</summary>
    public List<BattleStruct> GetBattles(int roundId) => Build(roundId * 100);

    /// <summary>A new list of the pairings of a cup group; pair i gets the id
    /// season × 10000 + round × 1000 + group × 100 + i + 1.</summary>
    public List<BattleStruct> GetCLGroupBattles(int seasonId, int groupId, int roundId) =>
        Build(seasonId * 10000 + roundId * 1000 + groupId * 100);

    private List<BattleStruct> Build(int idBase)
    {
        var list = new List<BattleStruct>();
        if (battles.Length > 0)
        {
            var i = 0;
            foreach (var (home, away) in ConfigCells.Pairs(battles))
            {
                list.Add(new BattleStruct
                {
                    battleID = idBase + i + 1,
                    home = ConfigCells.Int(home, battles),
                    away = ConfigCells.Int(away, battles),
                });
                i++;
            }
        }

        _battleList = list;
        return list;
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("battles", () => GetBattles(0)));
}
