using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>Icons of the race weekend and the driver's card: weather, form, health, tyres, podium places,
/// licence badges, equipment quality frames, training segments and the skill button.</summary>
public static class RaceArt
{
    /// <summary>Compound colours, soft to intermediate (the colours of the tyre letters).</summary>
    private static readonly SKColor[] Compounds = [Hex(0xE0303E), Hex(0xF2C12E), Hex(0xE8EDF2), Hex(0x00B6FD), Hex(0x3EF865)];

    private static readonly string[] CompoundLetters = ["S", "M", "H", "W", "I"];

    /// <summary>Weather by climate: 1 sunny, 2 light rain, 3 rain, 4 heavy rain.</summary>
    public static void Weather(SKCanvas c, int climate, int size)
    {
        c.Scale(size / 128f);
        Tile(c, climate == 1 ? Hex(0x2C5BA8) : Hex(0x34405C));
        switch (climate)
        {
            case 1:
                Glyphs.Draw(c, Glyph.Sun, new SKRect(20, 20, 108, 108), Palette.Warning.ToSk());
                break;
            default:
                if (climate == 2)
                {
                    Glyphs.Draw(c, Glyph.Sun, new SKRect(52, 14, 104, 66), Palette.Warning.ToSk());
                }

                Glyphs.Draw(c, Glyph.Cloud, new SKRect(16, 16, 104, 96), Hex(0xE8EDF4));
                var drops = climate switch { 2 => 1, 3 => 2, _ => 3 };
                for (var i = 0; i < drops; i++)
                {
                    var x = 64 - (drops - 1) * 12 + i * 24;
                    Glyphs.Draw(c, Glyph.Drop, new SKRect(x - 9, 84, x + 9, 110), Palette.Info.ToSk());
                }

                break;
        }
    }

    /// <summary>The driver's form band as the game numbers it, 1 (form of 100, the best) to 6 (below 20, the worst):
    /// an arrow from green straight up down to red straight down.</summary>
    public static void Form(SKCanvas c, int band, int size)
    {
        c.Scale(size / 96f);
        SKColor[] colors = [Hex(0x2FC7A0), Hex(0x4CC76A), Hex(0xB5D33A), Hex(0xF5B82E), Hex(0xF0724B), Hex(0xE0303E)];
        var color = colors[band - 1];
        using (var disc = Fill(color))
        {
            c.DrawCircle(48, 48, 44, disc);
        }

        var angle = -90 + (band - 1) * 36f; // -90 = pointing up, 90 = down
        c.Save();
        c.RotateDegrees(angle, 48, 48);
        Glyphs.Draw(c, Glyph.ArrowRight, new SKRect(20, 20, 76, 76), SKColors.White);
        c.Restore();
    }

    /// <summary>Healthy (a green heart) or injured (a red bandage).</summary>
    public static void Health(SKCanvas c, bool healthy, int size)
    {
        c.Scale(size / 96f);
        using (var disc = Fill(healthy ? Palette.Success.ToSk() : Palette.Danger.ToSk()))
        {
            c.DrawCircle(48, 48, 44, disc);
        }

        Glyphs.Draw(c, healthy ? Glyph.Heart : Glyph.Bandage, new SKRect(22, 22, 74, 74), SKColors.White);
    }

    /// <summary>The background of a tyre choice, lit when selected.</summary>
    public static void TyreButton(SKCanvas c, bool selected, int size)
    {
        c.Scale(size / 160f);
        var fill = selected ? Palette.Accent.ToSk() : Palette.SurfaceRaised.ToSk();
        using (var paint = Fill(fill))
        {
            c.DrawRoundRect(new SKRect(6, 6, 154, 154), 28, 28, paint);
        }

        using var ring = Stroke(selected ? SKColors.White : Palette.Divider.ToSk(), 5);
        c.DrawRoundRect(new SKRect(8, 8, 152, 152), 26, 26, ring);
    }

    /// <summary>A tyre of compound 1 to 5 (soft, medium, hard, wet, intermediate) with its coloured band and letter.</summary>
    public static void Tyre(SKCanvas c, int compound, int size)
    {
        c.Scale(size / 96f);
        using (var rubber = Fill(Hex(0x1B1F2A)))
        {
            c.DrawCircle(48, 48, 44, rubber);
        }

        using (var band = Stroke(Compounds[compound - 1], 7))
        {
            c.DrawCircle(48, 48, 30, band);
        }

        Text(c, CompoundLetters[compound - 1], 48, 48, 30, Compounds[compound - 1]);
    }

    /// <summary>A podium medallion for places 1 to 3.</summary>
    public static void Podium(SKCanvas c, int place, int size)
    {
        c.Scale(size / 96f);
        var metal = Palette.PositionColor(place).ToSk();
        WithShadow(c, 2, 2, k =>
        {
            using var disc = Fill(metal);
            k.DrawCircle(48, 48, 42, disc);
        });
        using (var inner = Stroke(Shade(metal, -0.25f), 4))
        {
            c.DrawCircle(48, 48, 34, inner);
        }

        Text(c, place.ToString(System.Globalization.CultureInfo.InvariantCulture), 48, 49, 44, Shade(metal, -0.7f));
    }

    /// <summary>A racing licence badge for level 0 (rookie) to 3 (super licence): more stars, richer metal.</summary>
    public static void Licence(SKCanvas c, int level, int size)
    {
        c.Scale(size / 128f);
        SKColor[] metals = [Hex(0x8C96AB), Palette.Bronze.ToSk(), Palette.Silver.ToSk(), Palette.Gold.ToSk()];
        var metal = metals[level];
        using var shield = Shield(new SKRect(18, 8, 110, 120));
        WithShadow(c, 3, 3, k =>
        {
            using var paint = Fill(metal);
            k.DrawPath(shield, paint);
        });
        using (var inner = Shield(new SKRect(28, 18, 100, 108)))
        using (var paint = Fill(Shade(metal, -0.5f)))
        {
            c.DrawPath(inner, paint);
        }

        Glyphs.Draw(c, Glyph.Steering, new SKRect(42, 28, 86, 72), metal);
        for (var i = 0; i < level; i++)
        {
            var x = 64 - (level - 1) * 12 + i * 24;
            using var star = Star(x, 88, 9, 4);
            using var paint = Fill(metal);
            c.DrawPath(star, paint);
        }
    }

    /// <summary>The frame round an equipment icon, by quality 1 (common) to 4 (legendary).</summary>
    public static void QualityFrame(SKCanvas c, int quality, int size)
    {
        c.Scale(size / 128f);
        SKColor[] colors = [Hex(0x8C96AB), Palette.Success.ToSk(), Palette.Info.ToSk(), Hex(0xB06CF0)];
        var color = colors[quality - 1];
        using (var glow = Fill(color.WithAlpha(50)))
        {
            c.DrawRoundRect(new SKRect(6, 6, 122, 122), 22, 22, glow);
        }

        using var frame = Stroke(color, 7);
        c.DrawRoundRect(new SKRect(8, 8, 120, 120), 20, 20, frame);
        for (var i = 0; i < quality; i++)
        {
            using var pip = Fill(color);
            c.DrawCircle(64 - (quality - 1) * 8 + i * 16, 112, 4, pip);
        }
    }

    /// <summary>One segment of a routine-training bar: the first (rounded left), a middle or the last (rounded
    /// right); the team's part in blue, the driver's own in the accent.</summary>
    public static void Segment(SKCanvas c, int part, bool club, int width, int height)
    {
        var color = club ? Palette.Info.ToSk() : Palette.Accent.ToSk();
        using var paint = Fill(color);
        var r = height / 2f;
        var rect = new SKRect(2, 4, width - 2, height - 4);
        using var path = new SKPath();
        var radii = part switch
        {
            0 => new[] { new SKPoint(r, r), new SKPoint(3, 3), new SKPoint(3, 3), new SKPoint(r, r) },
            2 => new[] { new SKPoint(3, 3), new SKPoint(r, r), new SKPoint(r, r), new SKPoint(3, 3) },
            _ => new[] { new SKPoint(3, 3), new SKPoint(3, 3), new SKPoint(3, 3), new SKPoint(3, 3) },
        };
        using var rrect = new SKRoundRect();
        rrect.SetRectRadii(rect, radii);
        path.AddRoundRect(rrect);
        c.DrawPath(path, paint);
        using var shine = Fill(SKColors.White.WithAlpha(50));
        c.DrawRect(new SKRect(rect.Left + 4, rect.Top + 3, rect.Right - 4, rect.Top + 8), shine);
    }

    /// <summary>The skill-course button: lit with a stopwatch while a course runs, idle with a dumbbell.</summary>
    public static void SkillButton(SKCanvas c, bool training, int size)
    {
        c.Scale(size / 160f);
        using (var paint = Fill(training ? Palette.Accent.ToSk() : Palette.SurfaceRaised.ToSk()))
        {
            c.DrawRoundRect(new SKRect(6, 6, 154, 154), 32, 32, paint);
        }

        Glyphs.Draw(c, training ? Glyph.Stopwatch : Glyph.Dumbbell, new SKRect(36, 36, 124, 124), training ? SKColors.White : Palette.TextSecondary.ToSk());
    }

    /// <summary>A rounded square in one colour, the base of weather and status tiles.</summary>
    internal static void Tile(SKCanvas c, SKColor color)
    {
        using var paint = Fill(color);
        c.DrawRoundRect(new SKRect(4, 4, 124, 124), 26, 26, paint);
    }
}
