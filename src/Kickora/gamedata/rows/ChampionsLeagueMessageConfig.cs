using Kelmo.Globalization;

namespace Kickora;

/// <summary>A continental-cup news template for one round type and one outcome, with the
/// placeholders "{club}" and "{name}".</summary>
public sealed partial class ChampionsLeagueMessageConfig : BaseConfig
{
    private readonly string _lang = "";

    public int RoundType { get; init; }

    /// <summary>The outcome flag the template is for.</summary>
    public int IsUpgrade { get; init; }

    /// <summary>The template in the current language.</summary>
    public string Lang { get => Globalizer.Resolve(_lang); init => _lang = value; }
}
