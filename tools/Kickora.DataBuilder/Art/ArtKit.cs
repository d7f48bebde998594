using SkiaSharp;
using EngineColor = Engine.Rendering.Color;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// Drawing helpers shared by the art families: PNG encoding, the game's colours, seeded choices, shapes
/// and the bold face for numbers and letters. Everything is drawn from code with fixed inputs, so the same
/// sources give the same pixels.
/// </summary>
public static class ArtKit
{
    /// <summary>The fonts the art writes its letters with (the game's own Latin face).</summary>
    public static string FontsFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    private static readonly Lazy<SKTypeface> BoldFace = new(() =>
        SKTypeface.FromFile(Path.Combine(FontsFolder, "Inter-Bold.otf"))
        ?? throw new InvalidOperationException("the art needs assets/fonts/Inter-Bold.otf"));

    /// <summary>Draws a picture of that size on a clear canvas and encodes it as PNG.</summary>
    public static byte[] Png(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException("no drawing surface");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static SKColor ToSk(this EngineColor c) => new(c.RByte, c.GByte, c.BByte, c.AByte);

    public static SKColor Hex(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>A colour lightened (amount above 0) towards white or darkened (below 0) towards black.</summary>
    public static SKColor Shade(SKColor c, float amount)
    {
        var target = amount >= 0 ? 255f : 0f;
        var t = MathF.Abs(amount);
        byte Mix(byte v) => (byte)MathF.Round(v + (target - v) * t);
        return new SKColor(Mix(c.Red), Mix(c.Green), Mix(c.Blue), c.Alpha);
    }

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A stable number for a name (FNV-1a), for choices that must not change between builds.</summary>
    public static uint Hash(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash;
    }

    /// <summary>A closed polygon through the points.</summary>
    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>A star with <paramref name="points"/> tips around a centre.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = -90)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotation + i * 180f / points) * MathF.PI / 180f;
            corners[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }

        return Polygon(corners);
    }

    /// <summary>A regular polygon with <paramref name="sides"/> corners around a centre.</summary>
    public static SKPath RegularPolygon(float cx, float cy, float radius, int sides, float rotation = -90)
    {
        var corners = new SKPoint[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = (rotation + i * 360f / sides) * MathF.PI / 180f;
            corners[i] = new SKPoint(cx + radius * MathF.Cos(a), cy + radius * MathF.Sin(a));
        }

        return Polygon(corners);
    }

    /// <summary>A heater shield filling the box: straight top, sides curving to a point at the foot.</summary>
    public static SKPath Shield(SKRect box)
    {
        var path = new SKPath();
        var r = box.Width * 0.12f;
        path.MoveTo(box.Left + r, box.Top);
        path.LineTo(box.Right - r, box.Top);
        path.QuadTo(box.Right, box.Top, box.Right, box.Top + r);
        path.LineTo(box.Right, box.Top + box.Height * 0.45f);
        path.CubicTo(box.Right, box.Top + box.Height * 0.75f, box.MidX + box.Width * 0.2f, box.Bottom - box.Height * 0.08f, box.MidX, box.Bottom);
        path.CubicTo(box.MidX - box.Width * 0.2f, box.Bottom - box.Height * 0.08f, box.Left, box.Top + box.Height * 0.75f, box.Left, box.Top + box.Height * 0.45f);
        path.LineTo(box.Left, box.Top + r);
        path.QuadTo(box.Left, box.Top, box.Left + r, box.Top);
        path.Close();
        return path;
    }

    /// <summary>Writes <paramref name="text"/> in the bold face, centred on (cx, cy), as large as <paramref name="size"/>
    /// but never wider than <paramref name="maxWidth"/>.</summary>
    public static void Text(SKCanvas canvas, string text, float cx, float cy, float size, SKColor color, float maxWidth = float.MaxValue)
    {
        using var font = new SKFont(BoldFace.Value, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var width = font.MeasureText(text);
        if (width > maxWidth && width > 0)
        {
            font.Size = size * maxWidth / width;
            width = font.MeasureText(text);
        }

        font.GetFontMetrics(out var metrics);
        var baseline = cy - (metrics.Ascent + metrics.Descent) / 2f;
        using var paint = Fill(color);
        canvas.DrawText(text, cx - width / 2f, baseline, SKTextAlign.Left, font, paint);
    }

    /// <summary>A soft shadow under what <paramref name="draw"/> paints, then the drawing itself.</summary>
    public static void WithShadow(SKCanvas canvas, float offsetY, float blur, Action<SKCanvas> draw)
    {
        using (var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, offsetY, blur, blur, new SKColor(0, 0, 0, 110)) })
        {
            canvas.SaveLayer(shadow);
            draw(canvas);
            canvas.Restore();
        }

        draw(canvas);
    }
}
