namespace Kickora;

/// <summary>How far a thing stands off what lies under it, shown by its shadow (see <see cref="Design.Lift"/>).</summary>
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
