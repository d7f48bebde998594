/*
 * Measures the area a UiMesh fills and tests whether it covers a point, reading its vertices as a
 * plain list in which each run of three makes one triangle.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>Area arithmetic over the triangles a graphic fills.</summary>
internal static class MeshMath
{
    public static float Area(UiMesh mesh) => WeightedArea(mesh, _ => 1f);

    /// <summary>Area weighted by vertex alpha (flat-coloured triangles only).</summary>
    public static float OpaqueArea(UiMesh mesh) => WeightedArea(mesh, alpha => alpha);

    /// <summary>
    /// Adds up half the absolute cross product of two sides, so winding doesn't matter: (0,0),
    /// (4,0), (0,3) gives 12 / 2 = 6. Overlapping triangles count more than once. The weight
    /// receives the mean alpha of the three corners.
    /// </summary>
    private static float WeightedArea(UiMesh mesh, Func<float, float> weight)
    {
        var v = mesh.Vertices;
        var area = 0f;
        for (var i = 0; i + 2 < v.Length; i += 3)
        {
            var a = v[i].Position;
            var b = v[i + 1].Position;
            var c = v[i + 2].Position;
            var alpha = (v[i].Color.A + v[i + 1].Color.A + v[i + 2].Color.A) / 3f;
            area += weight(alpha) * MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }

        return area;
    }

    public static bool Covers(UiMesh mesh, System.Numerics.Vector2 p)
    {
        var v = mesh.Vertices;
        for (var i = 0; i + 2 < v.Length; i += 3)
        {
            if (Inside(p, v[i].Position, v[i + 1].Position, v[i + 2].Position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A point is inside when the three cross products don't have mixed signs, which works for
    /// either winding. Zero counts as neither sign, so points on an edge are inside.
    /// </summary>
    private static bool Inside(System.Numerics.Vector2 p, System.Numerics.Vector2 a, System.Numerics.Vector2 b, System.Numerics.Vector2 c)
    {
        float Cross(System.Numerics.Vector2 o, System.Numerics.Vector2 u, System.Numerics.Vector2 w) => (u.X - o.X) * (w.Y - o.Y) - (w.X - o.X) * (u.Y - o.Y);
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    /// <summary>
    /// Centred on the origin: size 10 runs from -5 to 5 on both axes.
    /// </summary>
    public static RectF Square(float size) => new(-size / 2, -size / 2, size, size);
}
