namespace Kickora;

/// <summary>How far a thing stands off what lies under it, shown by its shadow; the factories of <see cref="Design"/>
/// give each piece its elevation (cards and buttons low, toasts medium, dialogs high).</summary>
public enum Elevation
{
    /// <summary>Flat on its parent: no shadow.</summary>
    Flat,

    /// <summary>Cards and buttons.</summary>
    Low,

    /// <summary>Toasts and dropdown lists.</summary>
    Medium,

    /// <summary>Dialogs over a dimmed screen.</summary>
    High,
}
