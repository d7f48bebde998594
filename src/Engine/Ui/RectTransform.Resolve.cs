using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

// The arithmetic shared by on-demand reads and the per-frame layout pass.
public sealed partial class RectTransform
{
    /// <summary>The parent's rectangle in the parent's local space; the canvas area for roots.</summary>
    internal RectF ParentRect()
    {
        if (Parent is { } parent)
        {
            return parent.Rect;
        }

        var size = UiSystem.For(Object.World).CanvasSize;
        return new RectF(0, 0, size.X, size.Y);
    }

    /// <summary>Where the anchored position is measured from, in the parent's local space.</summary>
    internal Vector2 AnchorPoint(RectF parentRect)
    {
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return parentRect.Min + parentRect.Size * anchor;
    }

    private Vector2 LocalPosition2D() => AnchorPoint(ParentRect()) + AnchoredPosition + Nudge;

    /// <summary>Own rectangle and local-to-parent matrix given the parent's rectangle.</summary>
    internal void Resolve(in RectF parentRect, out RectF rect, out Matrix3x2 localToParent)
    {
        var size = parentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        rect = new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        localToParent = LocalMatrix(AnchorPoint(parentRect) + AnchoredPosition + Nudge);
    }

    private Matrix3x2 LocalMatrix(Vector2 position)
    {
        var euler = LocalEulerAngles;
        var scale = new Vector2(LocalScale.X, LocalScale.Y);
        if (euler.X != 0)
        {
            scale.Y *= MathF.Cos(euler.X * (MathF.PI / 180f));
        }

        if (euler.Y != 0)
        {
            scale.X *= MathF.Cos(euler.Y * (MathF.PI / 180f));
        }

        var m = Matrix3x2.CreateScale(scale);
        if (euler.Z != 0)
        {
            m *= Matrix3x2.CreateRotation(euler.Z * (MathF.PI / 180f));
        }

        m.M31 = position.X;
        m.M32 = position.Y;
        return m;
    }
}
