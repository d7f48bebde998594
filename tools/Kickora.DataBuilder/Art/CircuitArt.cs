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
        var points = Fit(Corners(pictureId), new SKRect(28, 28, 228, 228));
        using var track = Smooth(points);
        using (var edge = Stroke(Hex(0x0A0E18, 220), 30))
        {
            c.DrawPath(track, edge);
        }

        using (var tarmac = Stroke(Palette.Divider.ToSk(), 20))
        {
            c.DrawPath(track, tarmac);
        }

        using (var line = Stroke(Hex(0xF4F6FB), 8))
        {
            c.DrawPath(track, line);
        }

        // Start and finish: a chequered block across the track, on the longest straight.
        var (start, next) = LongestStraight(points);
        var angle = MathF.Atan2(next.Y - start.Y, next.X - start.X) * 180 / MathF.PI;
        var at = new SKPoint((start.X + next.X) / 2, (start.Y + next.Y) / 2);
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(angle + 90);
        for (var i = 0; i < 4; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                using var square = Fill((i + j) % 2 == 0 ? SKColors.White : Hex(0x111111));
                c.DrawRect(-14 + i * 7, -7 + j * 7, 7, 7, square);
            }
        }

        c.Restore();
    }

    /// <summary>The track's corner points: a ring drawn from the picture id (so each circuit keeps its shape),
    /// with some corners pulled far in to make hairpins and others pushed out into sweeping bends.</summary>
    private static SKPoint[] Corners(int pictureId)
    {
        var seed = Hash("circuit" + pictureId);
        uint Next()
        {
            seed = seed * 1664525u + 1013904223u;
            return seed >> 8;
        }

        var count = 8 + (int)(Next() % 6);
        var points = new SKPoint[count];
        var angle = 0f;
        for (var i = 0; i < count; i++)
        {
            var kind = Next() % 5;
            var radius = kind switch { 0 => 0.38f, 1 => 0.62f, _ => 0.82f + Next() % 18 / 100f };
            points[i] = new SKPoint(radius * MathF.Cos(angle), radius * MathF.Sin(angle) * (0.6f + Next() % 40 / 100f));
            angle += 2 * MathF.PI / count * (0.7f + Next() % 60 / 100f);
        }

        return points;
    }

    /// <summary>The points scaled and moved to fill <paramref name="box"/>, keeping their shape.</summary>
    private static SKPoint[] Fit(SKPoint[] points, SKRect box)
    {
        var minX = points.Min(static p => p.X);
        var maxX = points.Max(static p => p.X);
        var minY = points.Min(static p => p.Y);
        var maxY = points.Max(static p => p.Y);
        var scale = MathF.Min(box.Width / (maxX - minX), box.Height / (maxY - minY));
        var offset = new SKPoint(box.MidX - (minX + maxX) / 2 * scale, box.MidY - (minY + maxY) / 2 * scale);
        return points.Select(p => new SKPoint(p.X * scale + offset.X, p.Y * scale + offset.Y)).ToArray();
    }

    private static (SKPoint From, SKPoint To) LongestStraight(SKPoint[] p)
    {
        var best = 0;
        var bestLength = 0f;
        for (var i = 0; i < p.Length; i++)
        {
            var length = SKPoint.Distance(p[i], p[(i + 1) % p.Length]);
            if (length > bestLength)
            {
                (best, bestLength) = (i, length);
            }
        }

        return (p[best], p[(best + 1) % p.Length]);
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
