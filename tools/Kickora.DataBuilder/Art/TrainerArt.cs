/*
 * Draws trainer portraits, their tile backgrounds and the empty seat from simple shapes in design
 * units scaled to the requested size. Face and Figure both take their colours from Look and share
 * Bust, which paints in a 128-unit space; Face clips it to a frame, while Figure enlarges it and
 * adds a clipboard. Background and Vacant stand alone, the latter on a 160-unit grid. The scaling
 * is left on the canvas, so each drawing needs a canvas with a fresh transform.
 */
using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// Personal trainers: a face with a cap and a whistle in the trainer's own colours (chosen from his icon
/// name), framed round or on a tile; a full figure for the hire screen; the tile backgrounds by quality;
/// and the empty seat shown while none is hired.
/// </summary>
public static class TrainerArt
{
    private static readonly SKColor[] Skins = [Hex(0xE8B896), Hex(0x8C5A3C), Hex(0xF1C7A5), Hex(0xB57A55), Hex(0xD9A27E), Hex(0x6E4630)];
    private static readonly SKColor[] Jackets = [Hex(0x1D7FE0), Hex(0x2BB673), Hex(0xE63946), Hex(0xF4A300), Hex(0x8E44D6), Hex(0x00A8B5)];

    /// <summary>
    /// Both arrays hold six colours, so the look depends on the number's remainder by six and each
    /// skin is tied to one jacket. Number 2 takes skin 2 and jacket (10 + 1) % 6 = 5. The number
    /// must not be negative, or the index falls outside the array.
    /// </summary>
    private static (SKColor Skin, SKColor Jacket) Look(string icon)
    {
        var n = EmblemArt.Number(icon);
        return (Skins[n % Skins.Length], Jackets[(n * 5 + 1) % Jackets.Length]);
    }

    public static void Face(SKCanvas c, string icon, int size, TrainerFrame frame)
    {
        var (skin, jacket) = Look(icon);
        c.Scale(size / 128f);
        using var clip = new SKPath();
        if (frame == TrainerFrame.Round)
        {
            clip.AddCircle(64, 64, 60);
        }
        else
        {
            clip.AddRoundRect(new SKRect(4, 4, 124, 124), 22, 22);
        }

        using (var back = Fill(Shade(jacket, -0.6f)))
        {
            c.DrawPath(clip, back);
        }

        c.Save();
        // The jacket runs down to y 160, past the 128-unit tile, so the frame has to cut it.
        c.ClipPath(clip, antialias: true);
        Bust(c, skin, jacket);
        c.Restore();
    }

    /// <summary>The trainer from the waist up, for the hire screen.</summary>
    public static void Figure(SKCanvas c, string icon, int width, int height)
    {
        var (skin, jacket) = Look(icon);
        c.Scale(width / 256f, height / 320f);
        // Together with the doubling below, this maps a Bust point (x, y) to (2x, 2y - 40) on a
        // 256 by 320 grid: the cap's top at 34 lands at 28 and the jacket's end at 160 lands at
        // 280.
        c.Translate(0, -40);
        c.Scale(2f);
        Bust(c, skin, jacket);
        using var clipboard = Fill(Hex(0xD9C9A8));
        // Still in Bust's units, since the transform above stays in force, and drawn afterwards so
        // that it lies over the jacket.
        c.DrawRoundRect(new SKRect(82, 100, 110, 136), 3, 3, clipboard);
        using var paper = Fill(SKColors.White);
        c.DrawRect(86, 106, 20, 26, paper);
    }

    /// <summary>
    /// Paints back to front, so the order matters: the neck covers the jacket's collar, the cap
    /// covers the forehead, and the whistle hides the ends of its cord.
    /// </summary>
    private static void Bust(SKCanvas c, SKColor skin, SKColor jacket)
    {
        using (var body = Fill(jacket))
        {
            c.DrawRoundRect(new SKRect(20, 92, 108, 160), 30, 30, body);
        }

        using (var zip = Stroke(SKColors.White.WithAlpha(200), 3))
        {
            c.DrawLine(64, 96, 64, 128, zip);
        }

        using (var face = Fill(skin))
        {
            c.DrawRoundRect(new SKRect(54, 80, 74, 98), 6, 6, face);
            c.DrawOval(64, 64, 22, 26, face);
        }

        using (var cap = Fill(Shade(jacket, -0.25f)))
        {
            // Only the upper half of the oval is filled, ending flat at y 55; the brim drawn next
            // covers that edge.
            c.DrawArc(new SKRect(40, 34, 88, 76), 180, 180, true, cap);
            c.DrawRoundRect(new SKRect(36, 52, 78, 58), 3, 3, cap);
        }

        using (var ink = Fill(Hex(0x1E2433)))
        {
            c.DrawCircle(56, 66, 2.8f, ink);
            c.DrawCircle(72, 66, 2.8f, ink);
        }

        using (var mouth = Stroke(Shade(skin, -0.45f), 2.5f))
        {
            c.DrawLine(58, 78, 70, 78, mouth);
        }

        using (var cord = Stroke(Palette.Silver.ToSk(), 2))
        {
            c.DrawLine(52, 94, 60, 112, cord);
            c.DrawLine(76, 94, 68, 112, cord);
        }

        using var whistle = Fill(Palette.Silver.ToSk());
        c.DrawRoundRect(new SKRect(58, 110, 72, 118), 3, 3, whistle);
    }

    /// <summary>A trainer tile's background by quality 1 (blue), 2 (purple), 3 (gold).</summary>
    public static void Background(SKCanvas c, int quality, int size)
    {
        c.Scale(size / 128f);
        SKColor[] colors = [Palette.Info.ToSk(), Hex(0xB06CF0), Palette.Gold.ToSk()];
        // Out-of-range qualities take the nearest colour: 0 becomes blue and 7 becomes gold.
        var color = colors[Math.Clamp(quality, 1, 3) - 1];
        using (var paint = Fill(Shade(color, -0.45f)))
        {
            c.DrawRoundRect(new SKRect(2, 2, 126, 126), 24, 24, paint);
        }

        using (var rays = Fill(color.WithAlpha(60)))
        {
            for (var i = 0; i < 6; i++)
            {
                // Rays start about 60 degrees apart (1.047 radians) and are 0.4 radians wide.
                // Their length of 90 passes the tile's corners, some 88 units from the centre, so
                // the clip trims them.
                using var ray = Polygon(new(64, 64), new(64 + 90 * MathF.Cos(i * 1.047f), 64 + 90 * MathF.Sin(i * 1.047f)),
                    new(64 + 90 * MathF.Cos(i * 1.047f + 0.4f), 64 + 90 * MathF.Sin(i * 1.047f + 0.4f)));
                c.Save();
                c.ClipRect(new SKRect(2, 2, 126, 126));
                c.DrawPath(ray, rays);
                c.Restore();
            }
        }

        // Half of the 4-unit stroke falls outside its path, so the border spans 2 to 126, flush
        // with the base tile, and covers the rays' ends.
        using var edge = Stroke(color, 4);
        c.DrawRoundRect(new SKRect(4, 4, 124, 124), 22, 22, edge);
    }

    /// <summary>The empty seat of a trainer role nobody fills yet.</summary>
    public static void Vacant(SKCanvas c, int size)
    {
        c.Scale(size / 160f);
        using (var paint = Fill(Palette.SurfaceRaised.ToSk()))
        {
            c.DrawCircle(80, 80, 74, paint);
        }

        Glyphs.Draw(c, Glyph.Person, new SKRect(36, 30, 124, 118), Palette.Divider.ToSk());
        using (var badge = Fill(Palette.Accent.ToSk()))
        {
            // Reaches 146 on both axes, overhanging the seat's circle yet staying within the
            // 160-unit grid.
            c.DrawCircle(122, 122, 24, badge);
        }

        Glyphs.Draw(c, Glyph.Plus, new SKRect(106, 106, 138, 138), SKColors.White);
    }
}
