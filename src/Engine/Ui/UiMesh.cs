using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>A growing list of triangles that a graphic fills in its local space (y up) and the
/// UI then maps to window pixels. Texture coordinates have v growing downwards in the image.</summary>
public sealed class UiMesh
{
    private UiVertex[] _vertices = new UiVertex[256];

    public int Count { get; private set; }

    public ReadOnlySpan<UiVertex> Vertices => _vertices.AsSpan(0, Count);

    internal Span<UiVertex> WritableVertices => _vertices.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        if (Count == _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        _vertices[Count++] = new UiVertex(position, uv, color);
    }

    public void AddTriangle(UiVertex a, UiVertex b, UiVertex c)
    {
        AddVertex(a.Position, a.Uv, a.Color);
        AddVertex(b.Position, b.Uv, b.Color);
        AddVertex(c.Position, c.Uv, c.Color);
    }

    /// <summary>An axis-aligned quad from <paramref name="min"/> to <paramref name="max"/> mapped to the
    /// texture area <paramref name="uvMin"/>..<paramref name="uvMax"/> (uvMin at the image's top left).</summary>
    public void AddRect(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        var bl = new UiVertex(min, new Vector2(uvMin.X, uvMax.Y), color);
        var tl = new UiVertex(new Vector2(min.X, max.Y), uvMin, color);
        var tr = new UiVertex(max, new Vector2(uvMax.X, uvMin.Y), color);
        var br = new UiVertex(new Vector2(max.X, min.Y), uvMax, color);
        AddTriangle(bl, tl, tr);
        AddTriangle(bl, tr, br);
    }

    /// <summary>A flat quad over a rectangle.</summary>
    public void AddRect(RectF rect, Color color) => AddRect(rect.Min, rect.Max, Vector2.Zero, Vector2.One, color);

    /// <summary>A triangle fan around <paramref name="center"/> over the outline <paramref name="points"/> (closed).</summary>
    public void AddFan(Vector2 center, ReadOnlySpan<Vector2> points, Color color, RectF uvSpace)
    {
        var c = Vertex(center, color, uvSpace);
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            AddTriangle(c, Vertex(a, color, uvSpace), Vertex(b, color, uvSpace));
        }
    }

    /// <summary>A band between two closed outlines of as many points, two triangles per side: each point of
    /// <paramref name="from"/> is joined to the same point of <paramref name="to"/>, and each outline keeps its colour
    /// (a fade when they differ).</summary>
    public void AddBand(ReadOnlySpan<Vector2> from, Color fromColor, ReadOnlySpan<Vector2> to, Color toColor, RectF uvSpace)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var j = (i + 1) % from.Length;
            var a = Vertex(from[i], fromColor, uvSpace);
            var b = Vertex(from[j], fromColor, uvSpace);
            var c = Vertex(to[j], toColor, uvSpace);
            var d = Vertex(to[i], toColor, uvSpace);
            AddTriangle(a, b, c);
            AddTriangle(a, c, d);
        }
    }

    /// <summary>A vertex whose texture coordinate is its place within <paramref name="uvSpace"/>.</summary>
    public static UiVertex Vertex(Vector2 position, Color color, RectF uvSpace)
    {
        var u = uvSpace.Width > 0 ? (position.X - uvSpace.X) / uvSpace.Width : 0f;
        var v = uvSpace.Height > 0 ? 1f - (position.Y - uvSpace.Y) / uvSpace.Height : 0f;
        return new UiVertex(position, new Vector2(u, v), color);
    }

    internal void Transform(in Matrix3x2 matrix)
    {
        var span = WritableVertices;
        for (var i = 0; i < span.Length; i++)
        {
            span[i].Position = Vector2.Transform(span[i].Position, matrix);
        }
    }
}
