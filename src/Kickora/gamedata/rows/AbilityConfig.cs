using Kelmo.Globalization;

namespace Kickora;

/// <summary>An ability of the driver: its names and its weight, per level, in each of the six attributes.</summary>
public sealed partial class AbilityConfig : BaseConfig
{
    private readonly string _name = "";
    private readonly string _kingName = "";

    /// <summary>The ability's name in the current language.</summary>
    public string name { get => Globalizer.Resolve(_name); init => _name = value; }

    /// <summary>The title of a driver whose best-ranked ability this is, in the current language.</summary>
    public string KingName { get => Globalizer.Resolve(_kingName); init => _kingName = value; }

    public int atk { get; init; }

    public int def { get; init; }

    public int speed { get; init; }

    public int power { get; init; }

    public int strength { get; init; }

    public int technique { get; init; }

    /// <summary>The ability's value in attribute <paramref name="type"/> (1 to 6, or 7 for attack and
    /// defence together) at <paramref name="level"/>; 0 for any other type.</summary>
    public float GetAttribute(int type, float level) => type switch
    {
        1 => atk * level,
        2 => def * level,
        3 => speed * level,
        4 => power * level,
        5 => strength * level,
        6 => technique * level,
        7 => (atk + def) * level,
        _ => 0f,
    };
}
