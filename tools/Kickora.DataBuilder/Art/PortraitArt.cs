/*
 * Draws round head-and-shoulders pictures onto a canvas the caller supplies, one bare-headed and
 * one helmeted. Both entry points turn the id into the same set of colours through For, scale the
 * canvas to a 256-unit grid, and paint back to front: backdrop, clipped figure, then ring. There
 * is no randomness or mutable state, so an id gives the same look on each run. The canvas stays
 * scaled on return, so a second portrait on it needs the caller's own save and restore.
 */
using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// Driver and coach portraits: a head and shoulders in a race suit on a round backdrop, each id with its own
/// skin, hair and suit colours; the large version shows the same driver with his helmet on.
/// </summary>
public static class PortraitArt
{
    private static readonly SKColor[] Skins = [Hex(0xF1C7A5), Hex(0xD9A27E), Hex(0xB57A55), Hex(0x8C5A3C), Hex(0xE8B896), Hex(0x6E4630)];
    private static readonly SKColor[] Hairs = [Hex(0x2B1D16), Hex(0x6B4226), Hex(0xD9B25F), Hex(0x1A1A1A), Hex(0x9A3B1E), Hex(0x4A4A4A)];
    private static readonly SKColor[] Suits = [Hex(0xE63946), Hex(0x1D7FE0), Hex(0x2BB673), Hex(0xF4A300), Hex(0x8E44D6), Hex(0x00A8B5)];

    private readonly record struct Look(SKColor Skin, SKColor Hair, SKColor Suit, SKColor Backdrop, int HairStyle, bool Coach);

    /// <summary>
    /// Ids above 100 are coaches and count from 101, so id 101 gives n = 0 just as driver id 1
    /// does. The lists repeat at different rates, and a driver's whole look comes round again after
    /// 12 ids: 1 and 13 match.
    /// </summary>
    private static Look For(int id)
    {
        var coach = id > 100;
        var n = (coach ? id - 100 : id) - 1;
        // The absolute value keeps the list indexes from going negative for ids of zero or less;
        // id 0 gives k = 1, the same as id 2. The 3 added for coaches shifts their choices, so 101
        // takes skin 3 where driver 1 takes skin 0.
        var k = Math.Abs(n) + (coach ? 3 : 0);
        var suit = coach ? Hex(0x2D3854) : Suits[k % Suits.Length];
        // Taking the backdrop two places after k keeps it off the driver's own suit colour, and
        // the darkening sets the figure apart from it.
        return new Look(Skins[k % Skins.Length], Hairs[(k * 2 + 1) % Hairs.Length], suit, Shade(Suits[(k + 2) % Suits.Length], -0.55f), k % 4, coach);
    }

    /// <summary>The portrait's head and shoulders.</summary>
    public static void Face(SKCanvas c, int id, int size)
    {
        var look = For(id);
        c.Scale(size / 256f);
        Backdrop(c, look.Backdrop);
        // The save limits the clip to the figure. The suit runs down to y = 300, past the disc's
        // foot at 248, and the clip trims it to the circle.
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(128, 128, 120);
            c.ClipPath(clip, antialias: true);
        }

        Shoulders(c, look);
        using (var skin = Fill(look.Skin))
        {
            // The neck goes over the collar, which shows 10 units either side of it; the head then
            // covers the top of the neck.
            c.DrawRoundRect(new SKRect(110, 150, 146, 196), 12, 12, skin);
            c.DrawOval(128, 118, 46, 54, skin);
            c.DrawOval(82, 122, 9, 14, skin);
            c.DrawOval(174, 122, 9, 14, skin);
        }

        Hair(c, look);
        using (var ink = Fill(Hex(0x1E2433)))
        {
            c.DrawCircle(110, 122, 5.5f, ink);
            c.DrawCircle(146, 122, 5.5f, ink);
        }

        // Brows come after the hair because some styles reach down to their height and would hide
        // them.
        using (var brow = Stroke(Shade(look.Hair, 0.1f), 5))
        {
            c.DrawLine(100, 106, 118, 104, brow);
            c.DrawLine(138, 104, 156, 106, brow);
        }

        using (var smile = Stroke(Shade(look.Skin, -0.45f), 4.5f))
        {
            // Angles run clockwise from the right with y pointing down, so 30 to 150 degrees
            // passes through the bottom and curves up at the ends.
            c.DrawArc(new SKRect(112, 128, 144, 152), 30, 120, false, smile);
        }

        c.Restore();
        Ring(c);
    }

    /// <summary>The same driver (or coach) with the helmet on, visor up.</summary>
    public static void Helmeted(SKCanvas c, int id, int size)
    {
        var look = For(id);
        c.Scale(size / 256f);
        Backdrop(c, look.Backdrop);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(128, 128, 120);
            c.ClipPath(clip, antialias: true);
        }

        Shoulders(c, look);
        var shell = look.Suit;
        using (var helmet = new SKPath())
        {
            helmet.MoveTo(62, 170);
            helmet.CubicTo(52, 96, 84, 50, 132, 50);
            helmet.CubicTo(180, 50, 206, 92, 200, 150);
            helmet.LineTo(194, 186);
            helmet.LineTo(70, 190);
            helmet.Close();
            using var paint = Fill(shell);
            c.DrawPath(helmet, paint);
        }

        using (var stripe = Stroke(SKColors.White.WithAlpha(230), 12))
        {
            c.DrawArc(new SKRect(70, 56, 196, 196), 200, 130, false, stripe);
        }

        // The eye opening under the raised visor.
        using (var opening = Fill(look.Skin))
        {
            // No head is drawn beneath the helmet, so this patch is the only skin seen. It starts
            // at y = 114, exactly where the visor ends.
            c.DrawRoundRect(new SKRect(92, 114, 184, 148), 16, 16, opening);
        }

        using (var ink = Fill(Hex(0x1E2433)))
        {
            c.DrawCircle(122, 131, 5.5f, ink);
            c.DrawCircle(156, 131, 5.5f, ink);
        }

        using (var visor = Fill(Hex(0x1E2433, 235)))
        {
            c.DrawRoundRect(new SKRect(84, 92, 196, 114), 10, 10, visor);
        }

        using (var shine = Fill(SKColors.White.WithAlpha(90)))
        {
            c.DrawRoundRect(new SKRect(100, 97, 150, 102), 2.5f, 2.5f, shine);
        }

        using (var chin = Fill(Shade(shell, -0.2f)))
        {
            c.DrawRoundRect(new SKRect(90, 150, 194, 186), 16, 16, chin);
        }

        using (var vent = Fill(Shade(shell, -0.45f)))
        {
            for (var i = 0; i < 3; i++)
            {
                c.DrawRoundRect(new SKRect(124 + i * 14, 162, 132 + i * 14, 176), 3, 3, vent);
            }
        }

        c.Restore();
        Ring(c);
    }

    private static void Backdrop(SKCanvas c, SKColor color)
    {
        using var paint = Fill(color);
        c.DrawCircle(128, 128, 120, paint);
        using var glow = Fill(Shade(color, 0.12f));
        // This circle lies wholly inside the disc (24 + 84 is under 120), so it needs no clip.
        c.DrawCircle(128, 104, 84, glow);
    }

    private static void Ring(SKCanvas c)
    {
        using var ring = Stroke(SKColors.White.WithAlpha(60), 4);
        // Radius 118 with a 4-wide stroke covers 116 to 120, ending flush with the disc's edge.
        c.DrawCircle(128, 128, 118, ring);
    }

    private static void Shoulders(SKCanvas c, Look look)
    {
        using var suit = Fill(look.Suit);
        c.DrawRoundRect(new SKRect(40, 180, 216, 300), 60, 60, suit);
        using var collar = Fill(Shade(look.Suit, -0.3f));
        c.DrawRoundRect(new SKRect(100, 178, 156, 200), 10, 10, collar);
        using var stripe = Fill(look.Coach ? Palette.Accent.ToSk() : SKColors.White.WithAlpha(220));
        c.DrawRect(70, 214, 116, 10, stripe);
    }

    private static void Hair(SKCanvas c, Look look)
    {
        using var hair = Fill(look.Hair);
        switch (look.HairStyle)
        {
            case 0: // short crop
                c.DrawArc(new SKRect(80, 60, 176, 150), 180, 180, true, hair);
                break;
            case 1: // side parting with a quiff
                using (var quiff = new SKPath())
                {
                    quiff.MoveTo(80, 112);
                    quiff.CubicTo(76, 62, 124, 50, 160, 62);
                    quiff.CubicTo(180, 70, 182, 96, 176, 112);
                    quiff.CubicTo(150, 86, 120, 84, 80, 112);
                    quiff.Close();
                    c.DrawPath(quiff, hair);
                }

                break;
            case 2: // curls
                for (var i = 0; i < 7; i++)
                {
                    // Seven steps of 30 degrees run from the left side over the crown to the
                    // right: i = 0 lands at (86, 108), i = 3 at (128, 68).
                    var a = MathF.PI + i * MathF.PI / 6;
                    c.DrawCircle(128 + 42 * MathF.Cos(a), 108 + 40 * MathF.Sin(a), 17, hair);
                }

                break;
            default: // cap (coaches) or tied-back hair
                // A coach wears the cap only when k % 4 is 3, as for ids 101 and 105; other
                // coaches get one of the styles above.
                if (look.Coach)
                {
                    c.DrawArc(new SKRect(80, 58, 176, 140), 180, 180, true, hair);
                    using var brim = Fill(Shade(look.Hair, 0.15f));
                    c.DrawRoundRect(new SKRect(72, 92, 168, 104), 6, 6, brim);
                }
                else
                {
                    c.DrawArc(new SKRect(80, 62, 176, 146), 180, 180, true, hair);
                    c.DrawCircle(128, 62, 16, hair);
                }

                break;
        }
    }
}
