/*
 * Paints a whole background scene onto a canvas, choosing colours and features from a table by
 * name. Scene scales the canvas to a 360 by 640 space and then paints from back to front: sky, sky
 * mark, towers or hills, ground, road, car, rain and the dark foot. Each layer covers what came
 * before, so the order of the blocks is part of the picture. Scattered details take their places
 * from hashes of the name and an index, and the car and most sky marks come from Glyphs.
 */
using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// Loading-screen backgrounds in portrait: a flat layered scene by name (city, rain, night, forest, sun,
/// coast) with a sweep of circuit in front, dark enough at the foot for the loading bar and its texts.
/// </summary>
public static class LoadingArt
{
    /// <summary>
    /// Sky2 may be null for a plain sky. Glyph.Star is a special case in Scene, where it stands for
    /// a star field with a moon instead of a single symbol.
    /// </summary>
    private sealed record SceneStyle(SKColor Sky, SKColor SkyLow, SKColor Far, SKColor Near, SKColor Light, Glyph? Sky2, bool Rain, bool Towers);

    private static readonly Dictionary<string, SceneStyle> Styles = new(StringComparer.Ordinal)
    {
        ["bg_city"] = new(Hex(0x1B2A4A), Hex(0x3A4E7A), Hex(0x24335A), Hex(0x141C30), Hex(0xFFC75A), null, false, true),
        ["bg_rain"] = new(Hex(0x2B3444), Hex(0x4A5668), Hex(0x323C4E), Hex(0x1A2030), Hex(0x9FB4D0), Glyph.Cloud, true, false),
        ["bg_night"] = new(Hex(0x0B1026), Hex(0x1E2552), Hex(0x161C3A), Hex(0x0A0E1C), Hex(0xE8EDF4), Glyph.Star, false, true),
        ["bg_forest"] = new(Hex(0x2C5E4A), Hex(0x6FAE84), Hex(0x1F4A38), Hex(0x12301F), Hex(0xF2E6A0), null, false, false),
        ["bg_sun"] = new(Hex(0xF08A3C), Hex(0xFFD27A), Hex(0xC0582E), Hex(0x5A2A1E), Hex(0xFFF1B8), Glyph.Sun, false, false),
        ["bg_coast"] = new(Hex(0x3B8FD6), Hex(0x9ED6F0), Hex(0x1E6FA8), Hex(0x16405E), Hex(0xFFFFFF), Glyph.Sun, false, false),
    };

    public static void Scene(SKCanvas c, string name, int width, int height)
    {
        // Unknown names get the city style; the lookup is case-sensitive. The hashes below still
        // use the name passed in, so such a scene has city colours but its own skyline.
        var style = Styles.TryGetValue(name, out var s) ? s : Styles["bg_city"];
        // Width and height scale separately, so a size that is not 9 to 16 stretches the scene. At
        // 720 by 1280 both factors are 2.
        c.Scale(width / 360f, height / 640f);
        // Sky in four flat bands from high to low.
        for (var i = 0; i < 4; i++)
        {
            using var band = Fill(Mix(style.Sky, style.SkyLow, i / 3f));
            // Bands are 91 high at a pitch of 90, and the extra unit prevents seams between them.
            c.DrawRect(0, i * 90, 360, 91, band);
        }

        if (style.Sky2 is { } mark)
        {
            if (mark == Glyph.Star)
            {
                for (var i = 0; i < 24; i++)
                {
                    // One hash supplies a star's alpha, position and radius; the shifts take
                    // different bits so that the values do not move in step.
                    var h = Hash(name + i);
                    using var star = Fill(style.Light.WithAlpha((byte)(120 + h % 120)));
                    c.DrawCircle(h % 360, (h >> 9) % 300, 1.5f + (h >> 20) % 2, star);
                }

                using var moon = Fill(style.Light);
                c.DrawCircle(280, 90, 26, moon);
            }
            else
            {
                Glyphs.Draw(c, mark, new SKRect(220, 50, 320, 150), style.Light.WithAlpha(220));
            }
        }

        using (var far = Fill(style.Far))
        using (var hills = new SKPath())
        {
            if (style.Towers)
            {
                for (var i = 0; i < 12; i++)
                {
                    var h = Hash(name + "tower" + i);
                    var top = 220 + h % 120;
                    // Towers run down to 400, past the ground's top edge at 380, so the ground
                    // hides their feet.
                    c.DrawRect(i * 31, top, 26, 400 - top, far);
                    using var window = Fill(style.Light.WithAlpha(90));
                    for (var y = top + 12; y < 356; y += 22)
                    {
                        // The height chooses which hash bits decide whether a window is lit: at y
                        // 232 the remainder is 11, so the hash is shifted by 11 and the window
                        // drawn if the result divides by 3.
                        if ((h >> (int)(y % 13)) % 3 == 0)
                        {
                            c.DrawRect(i * 31 + 6, y, 6, 8, window);
                        }
                    }
                }
            }
            else
            {
                hills.MoveTo(0, 330);
                hills.CubicTo(80, 250, 150, 300, 200, 270);
                hills.CubicTo(260, 240, 320, 290, 360, 260);
                hills.LineTo(360, 640);
                hills.LineTo(0, 640);
                hills.Close();
                c.DrawPath(hills, far);
            }
        }

        using (var near = Fill(style.Near))
        {
            c.DrawRect(0, 380, 360, 260, near);
        }

        // A sweep of circuit with its kerbs crossing the foreground.
        using (var road = Stroke(Hex(0x2A2F3A), 70))
        using (var track = new SKPath())
        {
            road.StrokeCap = SKStrokeCap.Butt;
            // Both ends lie outside the 360-wide scene, so the cut ends of the road stay out of
            // view.
            track.MoveTo(-40, 600);
            track.CubicTo(100, 430, 260, 520, 400, 400);
            c.DrawPath(track, road);
            using var kerb = Stroke(Palette.Accent.ToSk(), 6);
            kerb.PathEffect = SKPathEffect.CreateDash([18, 18], 0);
            // Butt caps keep the dashes at 18; other caps would lengthen them into the gaps.
            kerb.StrokeCap = SKStrokeCap.Butt;
            using var edge = new SKPath();
            // The road's curve with each y reduced by 35, half the road's width of 70, which puts
            // the kerb on its upper edge. A new road width needs a new offset.
            edge.MoveTo(-40, 565);
            edge.CubicTo(100, 395, 260, 485, 400, 365);
            c.DrawPath(edge, kerb);
            using var line = Stroke(SKColors.White.WithAlpha(150), 3);
            line.PathEffect = SKPathEffect.CreateDash([24, 20], 0);
            c.DrawPath(track, line);
        }

        Glyphs.Draw(c, Glyph.Car, new SKRect(130, 430, 230, 530), Palette.Accent.ToSk());
        if (style.Rain)
        {
            using var rain = Stroke(style.Light.WithAlpha(90), 2);
            for (var i = 0; i < 60; i++)
            {
                var h = Hash(name + "rain" + i);
                var x = h % 380;
                var y = (h >> 10) % 640;
                c.DrawLine(x, y, x - 6, y + 18, rain);
            }
        }

        // Darken the foot for the loading bar and texts.
        using var foot = Fill(new SKColor(8, 10, 18, 170));
        // Painted last so that it dims everything beneath, rain included; alpha 170 lets about a
        // third show through.
        c.DrawRect(0, 560, 360, 80, foot);
    }

    /// <summary>
    /// Blends each channel on its own, with t from 0 for a to 1 for b, and returns an opaque
    /// colour. From 27 to 58 at one third gives 37.33, rounded to 37.
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b, float t)
    {
        byte M(byte x, byte y) => (byte)MathF.Round(x + (y - x) * t);
        return new SKColor(M(a.Red, b.Red), M(a.Green, b.Green), M(a.Blue, b.Blue));
    }
}
