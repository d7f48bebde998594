namespace Kickora;

/// <summary>The input of the circular wipe "ScreenCurtainUI": what runs when it starts, when the screen is
/// black, and when it has opened again.</summary>
public sealed class ScreenCurtainProperties(Action? start, Action? medium, Action? end) : PanelProperties
{
    public Action? startCallback { get; } = start;

    public Action? mediumCallback { get; } = medium;

    public Action? endCallback { get; } = end;
}
