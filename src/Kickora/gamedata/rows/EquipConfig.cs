using Kelmo.Globalization;

namespace Kickora;

/// <summary>An equipment item: its slot, quality, the abilities it boosts (in hundredths), how long
/// an activation lasts and what it costs, and its unlock requirement.</summary>
public sealed partial class EquipConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";
    private readonly Dictionary<int, float> _dict = [];

    public string name { get => Globalizer.Resolve(_name); init => _name = value; }

    public string desc { get; init; } = "";

    public string icon { get; init; } = "";

    /// <summary>The equipment slot.</summary>
    public int position { get; init; }

    public int quality { get; init; }

    /// <summary>"|" list of the ability ids the item boosts.</summary>
    public string abilitys { get; init; } = "";

    /// <summary>"|" list of the boosts in hundredths, parallel to <see cref="abilitys"/>.</summary>
    public string values { get; init; } = "";

    /// <summary>Days an activated item stays active.</summary>
    public int lastTime { get; init; }

    public int costType { get; init; }

    public int costNum { get; init; }

    /// <summary>Nonzero: the item is activated from a rewarded video.</summary>
    public int needAD { get; init; }

    /// <summary>"abilityId:level|...": the unlock requirement.</summary>
    public string requires { get; init; } = "";

    /// <summary>The boost of each ability (hundredths divided by 100), parsed on first use; a repeated
    /// ability keeps its later boost.</summary>
    public IReadOnlyDictionary<int, float> GetAbilitys()
    {
        if (_dict.Count > 0)
        {
            return _dict;
        }

        var ids = abilitys.Split(ConfigCells.ListSeparator);
        var boosts = values.Split(ConfigCells.ListSeparator);
        if (boosts.Length < ids.Length)
        {
            throw new FormatException("equipment " + id + " has " + ids.Length + " abilities but " + boosts.Length + " values");
        }

        for (var i = 0; i < ids.Length; i++)
        {
            _dict[ConfigCells.Int(ids[i], abilitys)] = ConfigCells.Real(boosts[i], values) / 100f;
        }

        return _dict;
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("abilitys, values", () => GetAbilitys()),
            ("requires", ConfigCheck.IntPairs(requires)));
}
