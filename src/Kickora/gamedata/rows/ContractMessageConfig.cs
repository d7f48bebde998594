using Kelmo.Globalization;

namespace Kickora;

/// <summary>A contract-message template for one trigger (agree, renew and their coach variants) and a range of counts.</summary>
public sealed partial class ContractMessageConfig : BaseConfig
{
    private readonly string _lang = "";

    public int TriggerType { get; init; }

    public int MinCount { get; init; }

    public int MaxCount { get; init; }

    /// <summary>The template text in the current language.</summary>
    public string Lang { get => Globalizer.Resolve(_lang); init => _lang = value; }
}
