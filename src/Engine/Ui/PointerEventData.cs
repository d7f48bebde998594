using System.Numerics;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>What a pointer event says: where the pointer is (window pixels and canvas units), how far it
/// moved since the last frame (canvas units), where the press began, what it hit, and the wheel.</summary>
public sealed class PointerEventData
{
    public Vector2 WindowPosition { get; internal set; }

    /// <summary>Position in UI world space (canvas units, y up).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame in canvas units.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The graphic under the pointer, if any.</summary>
    public Graphic? Hit { get; internal set; }

    public SceneObject? PressTarget { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Wheel turn this frame in lines; positive away from the user (scroll up).</summary>
    public float ScrollDelta { get; internal set; }
}
