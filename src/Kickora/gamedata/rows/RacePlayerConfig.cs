namespace Kickora;

/// <summary>A racing-series player in text form (no asset loads this table): names, number,
/// portrait, team, position, ability levels ("|" list, part k the level of ability k + 1) and starting age.</summary>
public sealed partial class RacePlayerConfig : BaseConfig, IConfigCheck
{
    private readonly Dictionary<byte, byte> _allAbilitydic = [];
    private readonly Dictionary<byte, byte> _abilityDic = [];

    public string name_cn { get; init; } = "";

    public byte Num { get; init; }

    public string icon { get; init; } = "";

    public int club { get; init; }

    public byte position { get; init; }

    public string ability { get; init; } = "";

    public byte InitAge { get; init; }

    /// <summary>Reads the ability levels of <see cref="ability"/> anew.</summary>
    public void LoadAllAbilityDic()
    {
        var levels = new List<byte>();
        foreach (var level in ConfigCells.Ints(ability))
        {
            levels.Add(BinaryRecord.ToU8(level, "ability"));
        }

        RoleAbilities.FromList(_allAbilitydic, levels);
        _abilityDic.Clear();
    }

    public IReadOnlyDictionary<byte, byte> GetAllAbilitys() => _allAbilitydic;

    /// <summary>The levels of the abilities of the player's position, taken once.</summary>
    public IReadOnlyDictionary<byte, byte> GetAbilitys() => RoleAbilities.Fill(_abilityDic, _allAbilitydic, position, "race player " + id);

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("ability", () => LoadAllAbilityDic()));
}
