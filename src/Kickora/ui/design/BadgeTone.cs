namespace Kickora;

/// <summary>What a badge's colour says.</summary>
public enum BadgeTone
{
    /// <summary>A quiet tag on a surface.</summary>
    Neutral,
    Accent,
    Info,
    Success,
    Warning,
    Danger,
}
