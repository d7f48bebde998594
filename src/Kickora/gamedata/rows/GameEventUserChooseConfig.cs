using Kelmo.Globalization;

namespace Kickora;

/// <summary>
/// A choice offered by a life event: its label, its cost and reward as reward strings, and the
/// result message put into the inbox ("0" for none).
/// </summary>
/// <remarks>
/// The operations over the parsed effects (the cost and reward lists, the filled result message and
/// its numbers) sit beside the reward-string parser that builds the effects, in the career's reward
/// code; the placeholder rule they use is <see cref="EventMessage.Fill"/>.
/// </remarks>
public partial class GameEventUserChooseConfig : BaseConfig
{
    private readonly string _desc = "";
    private readonly string _message = "";

    /// <summary>The life event the choice belongs to.</summary>
    public int gameEventId { get; init; }

    /// <summary>The choice's label in the current language.</summary>
    public string desc { get => Globalizer.Resolve(_desc); init => _desc = value; }

    /// <summary>The reward string of what the choice costs.</summary>
    public string cost { get; init; } = "";

    /// <summary>The reward string of what the choice gives.</summary>
    public string reward { get; init; } = "";

    /// <summary>The result message in the current language, placeholders unfilled; "0" means none.</summary>
    public string message { get => Globalizer.Resolve(_message); init => _message = value; }
}
