using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// The rectangle layout of a scene object. UI space has its origin at the bottom left and y growing
/// upwards, in canvas units (the reference resolution). A rectangle is placed by its anchors (two
/// fractions of the parent's rectangle), its pivot (the fraction of its own rectangle it turns and
/// scales about), its anchored position (the pivot's offset from the anchor point) and its size delta
/// (what is added to the anchored span). Local positions are relative to the parent's pivot.
/// Objects without a parent are laid out in the canvas area.
/// </summary>
public sealed partial class RectTransform : ISceneObjectPart
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    internal RectTransform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public RectTransform? Parent => Object.Parent?.Rect;

    public Vector2 AnchorMin { get; set => SceneVersion.Set(ref field, value); } = Half;

    public Vector2 AnchorMax { get; set => SceneVersion.Set(ref field, value); } = Half;

    public Vector2 Pivot { get; set => SceneVersion.Set(ref field, value); } = Half;

    /// <summary>Offset of the pivot from the anchor point (the anchors' span taken at the pivot's fraction).</summary>
    public Vector2 AnchoredPosition { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Size beyond the anchors' span: the whole size when both anchors meet.</summary>
    public Vector2 SizeDelta { get; set => SceneVersion.Set(ref field, value); } = new(100, 100);

    /// <summary>A shift of where the rectangle is drawn and hit, in its parent's units, on top of its anchored
    /// position. Layout groups leave it alone, so an effect can move a laid-out element and let it settle back.</summary>
    public Vector2 Nudge { get; set => SceneVersion.Set(ref field, value); }

    public Vector3 LocalScale { get; set => SceneVersion.Set(ref field, value); } = Vector3.One;

    /// <summary>Rotation in degrees about x, y and z. Turns about z rotate in the plane (anticlockwise
    /// for positive angles); turns about x and y are seen edge-on and shrink the height or width.</summary>
    public Vector3 LocalEulerAngles { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Depth kept for the local position; drawing ignores it.</summary>
    public float LocalZ { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>The turn about z in degrees.</summary>
    public float Rotation
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = LocalEulerAngles with { Z = value };
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var change = value - OffsetMin;
            SizeDelta -= change;
            AnchoredPosition += change * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var change = value - OffsetMax;
            SizeDelta += change;
            AnchoredPosition += change * Pivot;
        }
    }

    /// <summary>Size in canvas units (before scale).</summary>
    public Vector2 Size => ParentRect().Size * (AnchorMax - AnchorMin) + SizeDelta;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in its own local space: the pivot is at (0, 0).</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Position of the pivot in the parent's local space, with <see cref="LocalZ"/>.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var p = LocalPosition2D();
            return new Vector3(p, LocalZ);
        }
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint(ParentRect()) - Nudge;
            LocalZ = value.Z;
        }
    }

    /// <summary>Position of the pivot in UI world space (canvas units from the canvas area's lower left).</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(Vector2.Zero, LocalToWorld);
        set
        {
            var parentToWorld = Parent?.LocalToWorld ?? Matrix3x2.Identity;
            Matrix3x2.Invert(parentToWorld, out var worldToParent);
            var local = Vector2.Transform(value, worldToParent);
            LocalPosition = new Vector3(local, LocalZ);
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            var local = LocalMatrix(LocalPosition2D());
            return Parent is { } parent ? local * parent.LocalToWorld : local;
        }
    }

    public Matrix3x2 WorldToLocal
    {
        get
        {
            Matrix3x2.Invert(LocalToWorld, out var inverse);
            return inverse;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public Vector2[] GetWorldCorners()
    {
        var r = Rect;
        var m = LocalToWorld;
        return
        [
            Vector2.Transform(new Vector2(r.XMin, r.YMin), m),
            Vector2.Transform(new Vector2(r.XMin, r.YMax), m),
            Vector2.Transform(new Vector2(r.XMax, r.YMax), m),
            Vector2.Transform(new Vector2(r.XMax, r.YMin), m),
        ];
    }

    /// <summary>Stretches over the whole parent with no margins.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Sets the width or height while keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentRect().Size;
        if (axis == RectAxis.Horizontal)
        {
            SizeDelta = SizeDelta with { X = size - parentSize.X * (AnchorMax.X - AnchorMin.X) };
        }
        else
        {
            SizeDelta = SizeDelta with { Y = size - parentSize.Y * (AnchorMax.Y - AnchorMin.Y) };
        }
    }

    /// <summary>Anchors to one edge of the parent, <paramref name="inset"/> from it, with that extent along the edge's axis.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var horizontal = edge is RectEdge.Left or RectEdge.Right;
        var far = edge is RectEdge.Right or RectEdge.Top;
        var anchor = far ? 1f : 0f;
        if (horizontal)
        {
            AnchorMin = AnchorMin with { X = anchor };
            AnchorMax = AnchorMax with { X = anchor };
            SizeDelta = SizeDelta with { X = size };
            AnchoredX = far ? -inset - size * (1 - Pivot.X) : inset + size * Pivot.X;
        }
        else
        {
            AnchorMin = AnchorMin with { Y = anchor };
            AnchorMax = AnchorMax with { Y = anchor };
            SizeDelta = SizeDelta with { Y = size };
            AnchoredY = far ? -inset - size * (1 - Pivot.Y) : inset + size * Pivot.Y;
        }
    }

    void ISceneObjectPart.CopyTo(SceneObject copy, CloneMap map)
    {
        var rect = copy.Rect;
        rect.CopyFrom(this);
        map.Add(this, rect);
    }

    internal void CopyFrom(RectTransform source)
    {
        AnchorMin = source.AnchorMin;
        AnchorMax = source.AnchorMax;
        Pivot = source.Pivot;
        AnchoredPosition = source.AnchoredPosition;
        SizeDelta = source.SizeDelta;
        LocalScale = source.LocalScale;
        Nudge = source.Nudge;
        LocalEulerAngles = source.LocalEulerAngles;
        LocalZ = source.LocalZ;
    }

    public override string ToString() => Object.Path;
}
