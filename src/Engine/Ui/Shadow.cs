using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// A soft drop shadow of a rounded rectangle: the rectangle moved by <see cref="Offset"/>, in its colour
/// inside and fading to nothing over <see cref="Blur"/> canvas units outside. Put it on the object before
/// the graphic it shades, so it is drawn beneath; it never takes the pointer.
/// </summary>
public sealed class Shadow : Graphic
{
    private const int CornerSegments = 6;

    public Shadow()
    {
        Color = new Color(0, 0, 0, 0.4f);
        RaycastTarget = false;
    }

    /// <summary>Shift of the shadow in canvas units (UI space: y up, so a negative y falls below).</summary>
    public Vector2 Offset { get; set => SceneVersion.Set(ref field, value); } = new(0, -4);

    /// <summary>Width of the fading edge in canvas units.</summary>
    public float Blur { get; set => SceneVersion.Set(ref field, value); } = 12;

    /// <summary>Corner radius of the shaded rectangle, as on its image.</summary>
    public float CornerRadius { get; set => SceneVersion.Set(ref field, value); }

    public override void Populate(UiMesh mesh, RectF rect, Color color)
    {
        rect = new RectF(rect.X + Offset.X, rect.Y + Offset.Y, rect.Width, rect.Height);
        if (rect.IsEmpty)
        {
            return;
        }

        // The solid core sits half a blur inside the edge and the fade reaches half a blur outside,
        // so the shadow's apparent edge stays where the rectangle's is.
        var half = MathF.Max(0f, Blur) / 2f;
        var inner = Math.Min(half, MathF.Min(rect.Width, rect.Height) / 2f - 0.5f);
        inner = MathF.Max(0f, inner);
        var core = new RectF(rect.X + inner, rect.Y + inner, rect.Width - 2 * inner, rect.Height - 2 * inner);
        var radius = MathF.Max(0f, CornerRadius - inner);
        Span<Vector2> inside = stackalloc Vector2[4 * (CornerSegments + 1)];
        Span<Vector2> outside = stackalloc Vector2[inside.Length];
        Outline(core, radius, 0f, inside);
        Outline(core, radius, inner + half, outside);
        mesh.AddFan(core.Center, inside, color, rect);
        mesh.AddBand(inside, color, outside, color.WithAlpha(0f), rect);
    }

    /// <summary>The outline of <paramref name="core"/> with rounded corners, pushed out by <paramref name="grow"/>.</summary>
    private static void Outline(RectF core, float radius, float grow, Span<Vector2> points)
    {
        var r = MathF.Min(radius, MathF.Min(core.Width, core.Height) / 2f);
        Span<Vector2> centers =
        [
            new(core.XMax - r, core.YMax - r),
            new(core.XMin + r, core.YMax - r),
            new(core.XMin + r, core.YMin + r),
            new(core.XMax - r, core.YMin + r),
        ];
        var n = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            for (var s = 0; s <= CornerSegments; s++)
            {
                var angle = (corner + s / (float)CornerSegments) * (MathF.PI / 2f);
                points[n++] = centers[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (r + grow);
            }
        }
    }
}
