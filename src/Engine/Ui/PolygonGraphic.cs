using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// A filled polygon whose corners lie on rays at equal angles from the rectangle's centre, each at a
/// fraction of the radius (0 centre, 1 rim; the radius is half the smaller side). The first corner
/// is straight up and the others follow clockwise. With a <see cref="LineWidth"/> only the outline is drawn:
/// a band of that width inside the corners.
/// </summary>
public sealed class PolygonGraphic : Graphic
{
    private float[] _values = [1, 1, 1, 1, 1, 1];

    public PolygonGraphic() => RaycastTarget = false;

    /// <summary>The width of the outline band in canvas units; 0 fills the polygon.</summary>
    public float LineWidth { get; set; }

    /// <summary>The corner fractions, one per corner.</summary>
    public IReadOnlyList<float> Values => _values;

    /// <summary>Sets the corner fractions (clamped to 0..1). When <paramref name="closed"/>, the last value
    /// repeats the first to close the outline and is not a corner of its own.</summary>
    public void SetValues(IReadOnlyList<float> values, bool closed = false)
    {
        var count = closed && values.Count > 0 ? values.Count - 1 : values.Count;
        if (count < 3)
        {
            throw new ArgumentException("a polygon needs at least three corners", nameof(values));
        }

        _values = new float[count];
        for (var i = 0; i < count; i++)
        {
            _values[i] = float.IsFinite(values[i]) ? Math.Clamp(values[i], 0f, 1f) : 0f;
        }

        SceneVersion.Touch();
    }

    /// <summary>Corner k's position in local space for the rectangle.</summary>
    public Vector2 Corner(int k, RectF rect)
    {
        var radius = MathF.Min(rect.Width, rect.Height) / 2f;
        var angle = MathF.PI / 2f - k * MathF.Tau / _values.Length;
        return rect.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (radius * _values[k]);
    }

    public override void Populate(UiMesh mesh, RectF rect, Color color)
    {
        Span<Vector2> corners = stackalloc Vector2[_values.Length];
        for (var k = 0; k < corners.Length; k++)
        {
            corners[k] = Corner(k, rect);
        }

        if (LineWidth <= 0)
        {
            mesh.AddFan(rect.Center, corners, color, rect);
            return;
        }

        // The band runs from each corner in towards the centre by the line width (a corner at the centre has
        // no band of its own), so a small shape keeps a visible edge at any size.
        Span<Vector2> inner = stackalloc Vector2[corners.Length];
        for (var k = 0; k < corners.Length; k++)
        {
            var outward = corners[k] - rect.Center;
            var length = outward.Length();
            inner[k] = length <= LineWidth ? rect.Center : rect.Center + outward * ((length - LineWidth) / length);
        }

        mesh.AddBand(corners, color, inner, color, rect);
    }
}
