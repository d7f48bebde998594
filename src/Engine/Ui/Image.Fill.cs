/*
 * Builds the triangles for an image that shows only part of itself: a strip or pie slice sized by
 * FillAmount, or the colour around a round hole. Populate picks PopulateFilled or PopulateHole.
 * Radial fills and holes both cast rays from a centre, use EdgePoint to find where each meets the
 * border, and add the corner angles to their rays so that the outline does not cut the corners
 * off. Y grows upwards, so angles run counter-clockwise from the right, while texture V runs
 * downwards. No state is kept between calls.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

// Partial fills and round holes, built as geometry so that headless runs and every renderer agree.
public sealed partial class Image
{
    private void PopulateFilled(UiMesh mesh, RectF rect, Color color)
    {
        var amount = FillAmount;
        // An empty rectangle must stop here, before AddPart divides by its width and height.
        if (amount <= 0f || rect.IsEmpty)
        {
            return;
        }

        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var width = rect.Width * amount;
                // Origin 1 keeps the right edge fixed, other values the left: at 200 wide and an
                // amount of 0.25, origin 1 shows the last 50 units.
                var part = FillOrigin == 1 ? new RectF(rect.XMax - width, rect.Y, width, rect.Height) : rect with { Width = width };
                AddPart(mesh, rect, part, color);
                break;
            }

            case FillMethod.Vertical:
            {
                var height = rect.Height * amount;
                var part = FillOrigin == 1 ? new RectF(rect.X, rect.YMax - height, rect.Width, height) : rect with { Height = height };
                AddPart(mesh, rect, part, color);
                break;
            }

            default:
                PopulateRadial(mesh, rect, color, amount);
                break;
        }
    }

    /// <summary>
    /// Cuts the texture along with the rectangle, so the sprite is revealed instead of squeezed. V
    /// is flipped: for the bottom quarter of the rectangle it runs from 0.75 to 1.
    /// </summary>
    private static void AddPart(UiMesh mesh, RectF whole, RectF part, Color color)
    {
        var uvMin = new Vector2((part.XMin - whole.X) / whole.Width, 1f - (part.YMax - whole.Y) / whole.Height);
        var uvMax = new Vector2((part.XMax - whole.X) / whole.Width, 1f - (part.YMin - whole.Y) / whole.Height);
        mesh.AddRect(part.Min, part.Max, uvMin, uvMax, color);
    }

    private void PopulateRadial(UiMesh mesh, RectF rect, Color color, float amount)
    {
        if (amount >= 1f)
        {
            mesh.AddRect(rect, color);
            return;
        }

        var center = rect.Center;
        // Origins 0 to 3 start at the bottom, right, top and left (-90, 0, 90 and 180 degrees);
        // values outside that range are clamped.
        var start = (Math.Clamp(FillOrigin, 0, 3) - 1) * (MathF.PI / 2f);
        var sweep = amount * MathF.Tau * (FillClockwise ? -1f : 1f);
        // Room for the start, up to four corners and the end.
        Span<float> angles = stackalloc float[6];
        var n = 0;
        angles[n++] = 0f;
        // The corners met on the way, as offsets from the start in the sweep's direction.
        Span<Vector2> corners = [rect.Max, new(rect.XMin, rect.YMax), rect.Min, new(rect.XMax, rect.YMin)];
        foreach (var corner in corners)
        {
            var a = MathF.Atan2(corner.Y - center.Y, corner.X - center.X) - start;
            a = FillClockwise ? -a : a;
            // C# remainders keep their sign, so a turn is added to make the offset positive. For a
            // quarter sweep clockwise from the top of a square, the top right corner gives 45 - 90
            // = -45, negated to 45, and is kept because that is below 90.
            a = ((a % MathF.Tau) + MathF.Tau) % MathF.Tau;
            if (a > 0f && a < MathF.Abs(sweep))
            {
                angles[n++] = a;
            }
        }

        angles[n++] = MathF.Abs(sweep);
        // The corners were visited in a fixed order, not the sweep's, and the fan below joins
        // neighbouring angles.
        angles[..n].Sort();
        var c = UiMesh.Vertex(center, color, rect);
        var previous = UiMesh.Vertex(EdgePoint(rect, center, start + Sign() * angles[0]), color, rect);
        for (var i = 1; i < n; i++)
        {
            var next = UiMesh.Vertex(EdgePoint(rect, center, start + Sign() * angles[i]), color, rect);
            mesh.AddTriangle(c, previous, next);
            previous = next;
        }
    }

    private float Sign() => FillClockwise ? -1f : 1f;

    /// <summary>Where the ray from <paramref name="center"/> at <paramref name="angle"/> leaves the rectangle.</summary>
    private static Vector2 EdgePoint(RectF rect, Vector2 center, float angle)
    {
        // The nearest side in the ray's direction wins. A component near zero is skipped to avoid
        // dividing by it; a unit direction has at least one that is large enough, so t is set.
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var t = float.MaxValue;
        if (direction.X > 1e-6f)
        {
            t = MathF.Min(t, (rect.XMax - center.X) / direction.X);
        }
        else if (direction.X < -1e-6f)
        {
            t = MathF.Min(t, (rect.XMin - center.X) / direction.X);
        }

        if (direction.Y > 1e-6f)
        {
            t = MathF.Min(t, (rect.YMax - center.Y) / direction.Y);
        }
        else if (direction.Y < -1e-6f)
        {
            t = MathF.Min(t, (rect.YMin - center.Y) / direction.Y);
        }

        return center + direction * MathF.Max(t, 0f);
    }

    private static void PopulateHole(UiMesh mesh, RectF rect, Color color, Material material)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        var spotlight = material.Shader == Material.Spotlight;
        var tint = material.GetColor("_Color", Color.White);
        color = new Color(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A);
        var offset = material.GetVector("_Center");
        var center = rect.Center + new Vector2(offset.X, offset.Y);
        // EdgePoint expects rays that start within the rectangle, so an offset reaching outside
        // leaves the hole centred on the border.
        center = Vector2.Clamp(center, rect.Min, rect.Max);
        // Values missing from the material default to a radius of 120 and a feather of 24 for a
        // spotlight, and to 0 for a plain hole.
        var radius = MathF.Max(0f, material.GetFloat("_Radius", spotlight ? 120f : 0f));
        var feather = MathF.Max(0f, material.GetFloat("_Feather", spotlight ? 24f : 0f));
        const int segments = 64;
        // 64 even steps approximate the circle; four more angles make the outer edge pass through
        // the corners.
        Span<float> angles = stackalloc float[segments + 4];
        for (var i = 0; i < segments; i++)
        {
            angles[i] = i * MathF.Tau / segments;
        }

        Span<Vector2> corners = [rect.Max, new(rect.XMin, rect.YMax), rect.Min, new(rect.XMax, rect.YMin)];
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.Atan2(corners[i].Y - center.Y, corners[i].X - center.X);
            // Atan2 gives -180 to 180 degrees; negative angles move up a turn to sort among the
            // steps.
            angles[segments + i] = a < 0 ? a + MathF.Tau : a;
        }

        angles.Sort();
        var clear = color.WithAlpha(0f);
        for (var i = 0; i < angles.Length; i++)
        {
            var a0 = angles[i];
            // The last wedge closes the ring by ending one turn after the first angle.
            var a1 = i + 1 < angles.Length ? angles[i + 1] : angles[0] + MathF.Tau;
            var outer0 = EdgePoint(rect, center, a0);
            var outer1 = EdgePoint(rect, center, a1);
            var soft0 = Toward(center, outer0, radius + feather);
            var soft1 = Toward(center, outer1, radius + feather);
            // Full colour runs from the feather's end to the border, and the feather band fades to
            // clear at the radius. Nothing is added inside the radius, which leaves the hole.
            AddBand(mesh, rect, soft0, outer0, soft1, outer1, color, color);
            if (feather > 0)
            {
                AddBand(mesh, rect, Toward(center, outer0, radius), soft0, Toward(center, outer1, radius), soft1, clear, color);
            }
        }
    }

    /// <summary>The point <paramref name="distance"/> from the centre towards the edge point, never beyond it.</summary>
    private static Vector2 Toward(Vector2 center, Vector2 edge, float distance)
    {
        var length = Vector2.Distance(center, edge);
        // For a distance of 144, an edge point 300 away gives 0.48 of the way, while one 100 away
        // is returned itself and leaves the band no thickness there.
        return length <= distance || length <= 0 ? edge : center + (edge - center) * (distance / length);
    }

    private static void AddBand(UiMesh mesh, RectF rect, Vector2 in0, Vector2 out0, Vector2 in1, Vector2 out1, Color inner, Color outer)
    {
        // Both sides must have collapsed: with only one, the band is still a triangle with area.
        if (in0 == out0 && in1 == out1)
        {
            return;
        }

        var a = UiMesh.Vertex(in0, inner, rect);
        var b = UiMesh.Vertex(out0, outer, rect);
        var c = UiMesh.Vertex(out1, outer, rect);
        var d = UiMesh.Vertex(in1, inner, rect);
        mesh.AddTriangle(a, b, c);
        mesh.AddTriangle(a, c, d);
    }
}
