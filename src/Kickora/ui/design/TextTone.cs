namespace Kickora;

/// <summary>What a text's colour says (the colours in <see cref="Palette"/>).</summary>
public enum TextTone
{
    Primary,
    Secondary,
    Muted,

    /// <summary>On an accent, danger or success fill.</summary>
    OnAccent,
    Accent,
    Info,
    Success,
    Warning,
    Danger,
    Disabled,
}
