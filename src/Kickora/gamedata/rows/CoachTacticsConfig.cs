using Kelmo.Globalization;

namespace Kickora;

/// <summary>A coach tactic: its strengths, the tactics it is restricted by and the formations it conflicts with.</summary>
public sealed partial class CoachTacticsConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";
    private readonly Dictionary<int, bool> _tacticsDic = [];
    private readonly Dictionary<int, bool> _formationDic = [];

    public string name { get => Globalizer.Resolve(_name); init => _name = value; }

    public float atk { get; init; }

    public float def { get; init; }

    public float ballControl { get; init; }

    /// <summary>"|" list of the tactic ids that restrict this one.</summary>
    public string beRestrictTactics { get; init; } = "";

    /// <summary>"|" list of the formation ids this tactic conflicts with.</summary>
    public string conflictFormation { get; init; } = "";

    public float ballControlRate { get; init; }

    /// <summary>The restricting tactic ids, parsed on first use.</summary>
    public IReadOnlyDictionary<int, bool> GetRestictTacticsDic() => IdSet(_tacticsDic, beRestrictTactics);

    /// <summary>The conflicting formation ids, parsed on first use.</summary>
    public IReadOnlyDictionary<int, bool> GetConflictFormationDic() => IdSet(_formationDic, conflictFormation);

    private static Dictionary<int, bool> IdSet(Dictionary<int, bool> cache, string cell)
    {
        if (cache.Count == 0 && cell.Length > 0)
        {
            foreach (var tacticOrFormation in ConfigCells.Ints(cell))
            {
                cache.TryAdd(tacticOrFormation, true);
            }
        }

        return cache;
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("beRestrictTactics", ConfigCheck.Ints(beRestrictTactics)),
            ("conflictFormation", ConfigCheck.Ints(conflictFormation)));
}
