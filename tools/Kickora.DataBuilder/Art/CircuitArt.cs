using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// Circuit maps: a closed track outline of its own for every picture id (a seeded ring of corners smoothed
/// into curves), drawn as a bright line over a dark tarmac edge, with the start and finish marked.
/// </summary>
public static class CircuitArt
{
    public static void Outline(SKCanvas c, int pictureId, int size)
    {
        c.Scale(size / 256f);
        var points = Corners(pictureId);
        using var track = Smooth(points);
        using (var edge = Stroke(Hex(0x0A0E18, 200), 26))
        {
            c.DrawPath(track, edge);
        }

        using (var kerb = Stroke(Palette.Divider.ToSk(), 16))
        {
            c.DrawPath(track, kerb);
        }

        using (var line = Stroke(Hex(0xF4F6FB), 7))
        {
            c.DrawPath(track, line);
        }

        // Start and finish: a chequered block across the track at the first corner point.
        var start = points[0];
        var next = points[1];
        var angle = MathF.Atan2(next.Y - start.Y, next.X - start.X) * 180 / MathF.PI;
        c.Save();
        c.Translate(start.X, start.Y);
        c.RotateDegrees(angle + 90);
        for (var i = 0; i < 4; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                using var square = Fill((i + j) % 2 == 0 ? SKColors.White : Hex(0x111111));
                c.DrawRect(-12 + i * 6, -6 + j * 6, 6, 6, square);
            }
        }

        c.Restore();
    }

    /// <summary>The track's corner points: a ring of radii drawn from the picture id, so each circuit keeps its shape.</summary>
    private static SKPoint[] Corners(int pictureId)
    {
        var seed = Hash("circuit" + pictureId);
        var count = 7 + (int)(seed % 5);
        var points = new SKPoint[count];
        var stretch = 0.75f + (seed >> 8) % 40 / 100f;
        for (var i = 0; i < count; i++)
        {
            seed = seed * 1664525u + 1013904223u;
            var jitter = (seed >> 16) % 1000 / 1000f;
            var radius = 62 + jitter * 50;
            var a = (i + ((seed >> 4) % 100) / 300f) * 2 * MathF.PI / count;
            points[i] = new SKPoint(128 + radius * MathF.Cos(a), 128 + radius * MathF.Sin(a) * stretch);
        }

        return points;
    }

    /// <summary>A closed curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    private static SKPath Smooth(SKPoint[] p)
    {
        var path = new SKPath();
        var n = p.Length;
        path.MoveTo(p[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = p[(i - 1 + n) % n];
            var p1 = p[i];
            var p2 = p[(i + 1) % n];
            var p3 = p[(i + 2) % n];
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6);
            path.CubicTo(c1, c2, p2);
        }

        path.Close();
        return path;
    }
}
