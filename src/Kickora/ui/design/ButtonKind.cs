namespace Kickora;

/// <summary>The kinds of button: one primary action per view, secondary ones beside it, a danger action
/// that cannot be undone, and a round icon button (back, close, info).</summary>
public enum ButtonKind
{
    Primary,
    Secondary,
    Danger,
    Icon,
}
