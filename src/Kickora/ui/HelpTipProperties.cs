namespace Kickora;

/// <summary>The input of the help dialog "HelpTipsUI": the help text to show.</summary>
public sealed class HelpTipProperties(int id) : PanelProperties
{
    /// <summary>The <see cref="HelpTipsConfig"/> row.</summary>
    public int id { get; } = id;
}
