/*
 * Draws team badges on a 128-unit grid that is scaled to the requested pixel size. Badge works out
 * colours, outline, pattern and emblem from the team's index by division and remainder, then
 * paints back to front: shadowed rim, clipped fill and pattern, disc, emblem, and extra detail
 * when large. Shape supplies both the rim and the smaller inner area, and DrawPattern relies on
 * the clip set by its caller. Badge and Empty leave their scale on the canvas, so each call needs
 * a canvas with a fresh transform.
 */
using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// Team badges: every team gets its own outline, colour pair, pattern and emblem from its place in the
/// team list, so no two badges of the shipped world look alike. The large version adds a ring of detail.
/// </summary>
public static class TeamBadgeArt
{
    /// <summary>
    /// Badge casts index % 4 to this type, so the order decides which team gets which outline, and
    /// a fifth member would stay unpicked until that divisor grows.
    /// </summary>
    private enum Outline
    {
        Shield,
        Round,
        Hexagon,
        Diamond,
    }

    /// <summary>
    /// Badge casts index / 4 % 5 to this type, so the pattern changes every four teams and an
    /// outline and pattern pair returns after 20: indices 0 and 20 are both a plain shield.
    /// </summary>
    private enum Pattern
    {
        Plain,
        Stripe,
        Halves,
        Chevron,
        Sash,
    }

    private static readonly Glyph[] Emblems = [Glyph.Bolt, Glyph.Star, Glyph.Steering, Glyph.Crown, Glyph.Flame, Glyph.Chequered, Glyph.Tyre, Glyph.Target];

    /// <summary>The badge of the team at <paramref name="index"/> in the team list.</summary>
    public static void Badge(SKCanvas c, int index, int size, bool large)
    {
        var colors = Palette.TeamColors;
        var primary = colors[index % colors.Count].ToSk();
        // The first pass through the palette pairs each colour with white, the next with a
        // darkened palette colour, and so on in turn, which separates teams that share a primary.
        var secondary = index / colors.Count % 2 == 0 ? SKColors.White : Shade(colors[(index * 5 + 3) % colors.Count].ToSk(), -0.35f);
        var outline = (Outline)(index % 4);
        var pattern = (Pattern)(index / 4 % 5);
        // Three shares no factor with eight, so indices 0 to 7 use all eight emblems; index / 8
        // then shifts the next run by one. Index 9 gives (27 + 1) % 8 = 4, Flame.
        var emblem = Emblems[(index * 3 + index / 8) % Emblems.Length];
        c.Scale(size / 128f);
        using var shape = Shape(outline, new SKRect(10, 8, 118, 120));
        WithShadow(c, 2, 2, k =>
        {
            using var paint = Fill(Shade(primary, -0.45f));
            k.DrawPath(shape, paint);
        });
        c.Save();
        using (var inner = Shape(outline, new SKRect(16, 14, 112, 114)))
        {
            c.ClipPath(inner, antialias: true);
            using var fill = Fill(primary);
            c.DrawRect(0, 0, 128, 128, fill);
            DrawPattern(c, pattern, secondary.WithAlpha(pattern == Pattern.Plain ? (byte)0 : (byte)200));
        }

        // Lifts the clip but keeps the scale; on a diamond the outer two stars lie beyond the
        // inner shape and would be cut.
        c.Restore();
        using (var disc = Fill(Shade(primary, -0.4f)))
        {
            c.DrawCircle(64, 62, 26, disc);
        }

        Glyphs.Draw(c, emblem, new SKRect(46, 44, 82, 80), pattern == Pattern.Plain ? secondary : SKColors.White);
        if (large)
        {
            using var ring = Stroke(SKColors.White.WithAlpha(150), 2);
            c.DrawCircle(64, 62, 31, ring);
            for (var i = 0; i < 3; i++)
            {
                using var star = Star(46 + i * 18, 100, 5, 2.2f);
                using var gold = Fill(Palette.Gold.ToSk());
                c.DrawPath(star, gold);
            }
        }
    }

    /// <summary>The empty badge of a slot still waiting for its team.</summary>
    public static void Empty(SKCanvas c, int size)
    {
        c.Scale(size / 128f);
        using var shape = Shape(Outline.Shield, new SKRect(16, 12, 112, 116));
        using var fill = Fill(Palette.SurfaceRaised.ToSk());
        c.DrawPath(shape, fill);
        using var edge = Stroke(Palette.Divider.ToSk(), 4);
        c.DrawPath(shape, edge);
        Text(c, "?", 64, 60, 44, Palette.TextMuted.ToSk());
    }

    private static SKPath Shape(Outline outline, SKRect box) => outline switch
    {
        Outline.Shield => Shield(box),
        Outline.Round => Circle(box),
        Outline.Hexagon => RegularPolygon(box.MidX, box.MidY, box.Width / 2, 6, -90),
        _ => RoundedDiamond(box),
    };

    private static SKPath Circle(SKRect box)
    {
        var path = new SKPath();
        path.AddCircle(box.MidX, box.MidY, box.Width / 2);
        return path;
    }

    /// <summary>
    /// A half side of 0.35 of the box reaches about 0.495 of it once turned by 45 degrees, so the
    /// corners stay inside a square box.
    /// </summary>
    private static SKPath RoundedDiamond(SKRect box)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(box.MidX - box.Width * 0.35f, box.MidY - box.Height * 0.35f, box.MidX + box.Width * 0.35f, box.MidY + box.Height * 0.35f), 14, 14);
        path.Transform(SKMatrix.CreateRotationDegrees(45, box.MidX, box.MidY));
        return path;
    }

    private static void DrawPattern(SKCanvas c, Pattern pattern, SKColor color)
    {
        using var paint = Fill(color);
        switch (pattern)
        {
            case Pattern.Stripe:
                c.DrawRect(50, 0, 28, 128, paint);
                break;
            case Pattern.Halves:
                c.DrawRect(64, 0, 64, 128, paint);
                break;
            case Pattern.Chevron:
                using (var chevron = Polygon(new(0, 70), new(64, 100), new(128, 70), new(128, 92), new(64, 122), new(0, 92)))
                {
                    c.DrawPath(chevron, paint);
                }

                break;
            case Pattern.Sash:
                using (var sash = Polygon(new(0, 24), new(24, 0), new(128, 104), new(104, 128)))
                {
                    c.DrawPath(sash, paint);
                }

                break;
        }
    }
}
