using Kelmo.Globalization;

namespace Kickora;

/// <summary>An honour: its texts and icons, the career count it tests and the count it needs, and the
/// diamonds offered when it is gained.</summary>
public sealed class HonorConfig : BaseConfig
{
    private readonly string _name = "";
    private readonly string _desc = "";
    private readonly string _congratulationsMsg = "";

    /// <summary>The honour's name in the current language.</summary>
    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    /// <summary>Prefix of the operation id under which a gained honour's diamond reward is booked.</summary>
    public string title { get; init; } = "";

    /// <summary>The description in the current language.</summary>
    public string Desc { get => Globalizer.Resolve(_desc); init => _desc = value; }

    public string GainIcon { get; init; } = "";

    public string TitleIcon { get; init; } = "";

    /// <summary>The group the honours screen lists the honour in.</summary>
    public int Type { get; init; }

    public int Position { get; init; }

    public int ConditionType { get; init; }

    public int ConditionCount { get; init; }

    /// <summary>The restriction of the count (a league id for the per-league counts).</summary>
    public int Param { get; init; }

    public int Diamond { get; init; }

    public int DiamondDailyMax { get; init; }

    public int DiamondTotalMax { get; init; }

    /// <summary>The congratulation text in the current language, with the placeholder "{Name}".</summary>
    public string CongratulationsMsg { get => Globalizer.Resolve(_congratulationsMsg); init => _congratulationsMsg = value; }

    public float coachPrestige { get; init; }
}
