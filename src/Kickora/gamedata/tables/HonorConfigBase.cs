using Kelmo.Globalization;

namespace Kickora;

/// <summary>The columns every honour table shares, the driver's and those of the coach and versus
/// models: texts, icons, the group the honour is listed in and the count it needs.</summary>
public abstract class HonorConfigBase : BaseConfig
{
    private readonly string _name = "";
    private readonly string _desc = "";

    /// <summary>The honour's name in the current language.</summary>
    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    /// <summary>The description in the current language.</summary>
    public string Desc { get => Globalizer.Resolve(_desc); init => _desc = value; }

    public string GainIcon { get; init; } = "";

    public string TitleIcon { get; init; } = "";

    /// <summary>The group the honours screen lists the honour in.</summary>
    public int Type { get; init; }

    /// <summary>Which career count the honour tests.</summary>
    public int ConditionType { get; init; }

    public int ConditionCount { get; init; }

    /// <summary>The restriction of the count (a league id for the per-league counts).</summary>
    public int Param { get; init; }
}
