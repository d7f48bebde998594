using Kelmo.Globalization;

namespace Kickora;

/// <summary>A race-message template for one trigger, one race result (99 for any) and a range of counts.</summary>
public sealed partial class BattleMessageConfig : BaseConfig
{
    /// <summary>The result type that fits every result.</summary>
    public const int AnyResult = 99;

    private readonly string _lang = "";

    public int TriggerType { get; init; }

    public int BattleResultType { get; init; }

    public int MinCount { get; init; }

    public int MaxCount { get; init; }

    /// <summary>The template text in the current language.</summary>
    public string Lang { get => Globalizer.Resolve(_lang); init => _lang = value; }
}
