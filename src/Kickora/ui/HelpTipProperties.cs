namespace Kickora;

/// <summary>The input of the help dialog "HelpTipsUI": the help text to show.</summary>
/// <remarks>Becomes a window properties record once the screen system stands.</remarks>
public sealed class HelpTipProperties(int id)
{
    /// <summary>The <see cref="HelpTipsConfig"/> row.</summary>
    public int id { get; } = id;
}
