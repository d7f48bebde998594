/*
 * Renders one-colour icons onto a SkiaSharp canvas from coordinates written in code, keeping no
 * state between calls. Draw fits a 100-unit space into the caller's box, opens a layer, makes
 * three paints from the one colour and hands them to Paint, whose switch picks the shapes. Holes
 * are made by painting with the Clear blend mode inside that layer, so a case must draw its solid
 * shape first, then the hole, then whatever sits inside the hole. Paint depends on Draw for both
 * the scale and the layer.
 */
using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// Flat symbols in one stroke weight, drawn in a 100-unit square scaled to the box asked for: the shared
/// vocabulary of the game's icons (trophies, car parts, health, messages, weather).
/// </summary>
public static class Glyphs
{
    /// <summary>Draws <paramref name="glyph"/> in <paramref name="color"/> inside <paramref name="box"/>.</summary>
    public static void Draw(SKCanvas canvas, Glyph glyph, SKRect box, SKColor color)
    {
        // Two states are pushed, this one for the transform and the next for the layer, so two
        // Restore calls must follow: the first merges the layer into the canvas, the second brings
        // back the caller's transform.
        canvas.Save();
        // The shorter side sets the size, so a symbol keeps its proportions and is centred along
        // the longer side. A box 200 wide and 100 high gives size 100, a left edge at MidX - 50
        // and a scale of 1.
        var size = MathF.Min(box.Width, box.Height);
        canvas.Translate(box.MidX - size / 2, box.MidY - size / 2);
        // Scaling comes after the move, so the offset stays in the caller's units; the other way
        // round it would be multiplied by size / 100 as well.
        canvas.Scale(size / 100f);
        // A layer of its own, so the cut-outs of a symbol clear only the symbol.
        canvas.SaveLayer();
        using var fill = Fill(color);
        // Widths are in the 100-unit space and scale with the box: in a box of 50 the 9 comes out
        // as 4.5.
        using var line = Stroke(color, 9);
        using var thin = Stroke(color, 6);
        Paint(canvas, glyph, fill, line, thin);
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>
    /// Works in coordinates from 0 to 100 with y pointing down. Draw owns the three paints; a case
    /// that needs another weight builds its own from fill.Color, since the colour is not passed
    /// separately. Switch sections share one scope, so paths and extra paints sit in using blocks,
    /// which lets cases reuse a name such as clear and frees the native objects promptly. A Save
    /// made in a case needs its Restore before the break, or the two in Draw would undo the wrong
    /// states.
    /// </summary>
    private static void Paint(SKCanvas c, Glyph glyph, SKPaint fill, SKPaint line, SKPaint thin)
    {
        switch (glyph)
        {
            case Glyph.Trophy:
                using (var cup = new SKPath())
                {
                    cup.MoveTo(28, 16);
                    cup.LineTo(72, 16);
                    cup.LineTo(70, 40);
                    cup.CubicTo(68, 56, 58, 62, 50, 62);
                    cup.CubicTo(42, 62, 32, 56, 30, 40);
                    cup.Close();
                    c.DrawPath(cup, fill);
                }

                // Skia measures angles clockwise from the right-hand side, so 90 plus 180 runs
                // from the bottom through the left to the top and forms the left handle. The next
                // arc starts at the top and runs down the right.
                c.DrawArc(new SKRect(14, 20, 38, 46), 90, 180, false, thin);
                c.DrawArc(new SKRect(62, 20, 86, 46), -90, 180, false, thin);
                // The stem starts at 60 while the cup ends at 62; the overlap hides any
                // antialiased seam between them.
                c.DrawRect(45, 60, 10, 14, fill);
                c.DrawRoundRect(new SKRect(32, 74, 68, 86), 3, 3, fill);
                break;
            case Glyph.Medal:
                using (var ribbon = Polygon(new(34, 8), new(48, 8), new(58, 40), new(44, 40)))
                using (var ribbon2 = Polygon(new(66, 8), new(52, 8), new(42, 40), new(56, 40)))
                {
                    c.DrawPath(ribbon, fill);
                    c.DrawPath(ribbon2, fill);
                }

                // The disc spans y 36 to 88 and so covers the lower ends of both ribbons, which
                // stop at 40.
                c.DrawCircle(50, 62, 26, fill);
                // The star is cut out after ribbons and disc are down, so the background shows
                // through it instead of a second colour.
                using (var hole = Star(50, 62, 14, 6))
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                {
                    c.DrawPath(hole, clear);
                }

                break;
            case Glyph.Star:
                using (var star = Star(50, 53, 42, 18))
                {
                    c.DrawPath(star, fill);
                }

                break;
            case Glyph.Crown:
                using (var crown = Polygon(new(14, 76), new(14, 30), new(34, 50), new(50, 22), new(66, 50), new(86, 30), new(86, 76)))
                {
                    c.DrawPath(crown, fill);
                }

                break;
            case Glyph.Helmet:
                using (var helmet = new SKPath())
                {
                    helmet.MoveTo(14, 70);
                    helmet.CubicTo(10, 36, 30, 16, 54, 16);
                    helmet.CubicTo(76, 16, 90, 34, 88, 56);
                    helmet.LineTo(88, 72);
                    helmet.LineTo(60, 80);
                    helmet.LineTo(20, 80);
                    helmet.Close();
                    c.DrawPath(helmet, fill);
                }

                using (var visor = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                using (var slot = Polygon(new(46, 40), new(88, 40), new(88, 56), new(50, 58)))
                {
                    c.DrawPath(slot, visor);
                }

                break;
            case Glyph.Glove:
                c.DrawRoundRect(new SKRect(26, 40, 74, 88), 14, 14, fill);
                for (var i = 0; i < 4; i++)
                {
                    // Fingers are 10 wide at a pitch of 12, which leaves gaps of 2. The middle two
                    // start at y 12 and the outer two at 20; all end at 50, inside the palm that
                    // begins at 40, so they join it. For i = 3 the finger covers x 64 to 74, flush
                    // with the palm's right side.
                    c.DrawRoundRect(new SKRect(28 + i * 12, 12 + (i is 1 or 2 ? 0 : 8), 38 + i * 12, 50), 5, 5, fill);
                }

                c.DrawRoundRect(new SKRect(10, 46, 30, 60), 7, 7, fill);
                break;
            case Glyph.Boot:
                using (var boot = new SKPath())
                {
                    boot.MoveTo(30, 12);
                    boot.LineTo(56, 12);
                    boot.LineTo(56, 54);
                    boot.CubicTo(72, 56, 90, 62, 90, 76);
                    boot.LineTo(90, 86);
                    boot.LineTo(26, 86);
                    boot.Close();
                    c.DrawPath(boot, fill);
                }

                break;
            case Glyph.Suit:
                // The outline is mirrored around x 50: a point at x on one side has its partner at
                // 100 - x, so a change to one sleeve needs the same change to the other.
                using (var suit = Polygon(new(34, 12), new(66, 12), new(90, 30), new(80, 48), new(70, 42), new(70, 90), new(30, 90), new(30, 42), new(20, 48), new(10, 30)))
                {
                    c.DrawPath(suit, fill);
                }

                break;
            case Glyph.Steering:
                c.DrawCircle(50, 50, 36, line);
                c.DrawCircle(50, 54, 9, fill);
                c.DrawLine(16, 46, 84, 46, line);
                c.DrawLine(50, 56, 50, 86, line);
                break;
            case Glyph.Tyre:
                c.DrawCircle(50, 50, 40, fill);
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                {
                    // Clearing radius 24 out of radius 40 leaves a band 16 wide. The hub has to be
                    // drawn after this, or it would be erased with the centre.
                    c.DrawCircle(50, 50, 24, clear);
                }

                c.DrawCircle(50, 50, 10, fill);
                break;
            case Glyph.Chequered:
                c.DrawLine(18, 10, 18, 92, thin);
                for (var row = 0; row < 4; row++)
                {
                    for (var col = 0; col < 5; col++)
                    {
                        // Filling where row + col is even alternates the cells: rows 0 and 2 fill
                        // columns 0, 2 and 4, rows 1 and 3 fill columns 1 and 3, ten cells in all.
                        if ((row + col) % 2 == 0)
                        {
                            c.DrawRect(22 + col * 13, 12 + row * 11, 13, 11, fill);
                        }
                    }
                }

                // The frame must match the grid: 5 columns of 13 make 65 and 4 rows of 11 make 44.
                // Changing a cell size or count means changing these numbers too.
                c.DrawRect(22, 12, 65, 44, thin);
                break;
            case Glyph.Bolt:
                using (var bolt = Polygon(new(58, 6), new(20, 56), new(46, 56), new(38, 94), new(80, 40), new(54, 40), new(64, 6)))
                {
                    c.DrawPath(bolt, fill);
                }

                break;
            case Glyph.Heart:
                using (var heart = new SKPath())
                {
                    // Starts at the bottom tip, goes up the left lobe to the notch at (50, 30) and
                    // back down the right. The control points of the two halves mirror each other
                    // around x 50.
                    heart.MoveTo(50, 88);
                    heart.CubicTo(20, 66, 8, 48, 12, 32);
                    heart.CubicTo(16, 14, 40, 10, 50, 30);
                    heart.CubicTo(60, 10, 84, 14, 88, 32);
                    heart.CubicTo(92, 48, 80, 66, 50, 88);
                    heart.Close();
                    c.DrawPath(heart, fill);
                }

                break;
            case Glyph.MedicalCross:
                c.DrawRoundRect(new SKRect(38, 12, 62, 88), 5, 5, fill);
                c.DrawRoundRect(new SKRect(12, 38, 88, 62), 5, 5, fill);
                break;
            case Glyph.Bandage:
                c.Save();
                // Turns the strip about the centre of the square, raising its right end. The holes
                // are drawn under the same rotation, so their positions can be given as if the
                // strip lay flat.
                c.RotateDegrees(-40, 50, 50);
                c.DrawRoundRect(new SKRect(8, 34, 92, 66), 16, 16, fill);
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                {
                    for (var i = 0; i < 4; i++)
                    {
                        // The remainder picks the column and the integer division the row, giving
                        // holes at x 41 and 59 and y 43 and 57, evenly around the centre. For i =
                        // 2 the hole lies at (41, 57).
                        c.DrawCircle(41 + (i % 2) * 18, 43 + (i / 2) * 14, 3.5f, clear);
                    }
                }

                c.Restore();
                break;
            case Glyph.Bottle:
                c.DrawRoundRect(new SKRect(40, 8, 60, 22), 3, 3, fill);
                c.DrawRect(44, 20, 12, 12, fill);
                c.DrawRoundRect(new SKRect(24, 30, 76, 92), 16, 16, fill);
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                {
                    // Both bars are 30 long and 12 thick and share the centre (50, 65), so they
                    // form an even cross. Where they overlap the pixels are cleared twice, which
                    // changes nothing.
                    c.DrawRect(44, 50, 12, 30, clear);
                    c.DrawRect(35, 59, 30, 12, clear);
                }

                break;
            case Glyph.Document:
                using (var page = Polygon(new(22, 8), new(62, 8), new(80, 26), new(80, 92), new(22, 92)))
                {
                    c.DrawPath(page, fill);
                }

                // This Clear paint strokes instead of filling, because the text lines are cut with
                // DrawLine and take their thickness from StrokeWidth.
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true, StrokeWidth = 6, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round })
                {
                    for (var i = 0; i < 4; i++)
                    {
                        // Lines fall at y 38, 51, 64 and 77. The last stops at x 54 instead of 68,
                        // like the short end of a paragraph.
                        c.DrawLine(34, 38 + i * 13, i == 3 ? 54 : 68, 38 + i * 13, clear);
                    }
                }

                break;
            case Glyph.Globe:
                c.DrawCircle(50, 50, 38, line);
                c.DrawOval(50, 50, 16, 38, thin);
                c.DrawLine(12, 50, 88, 50, thin);
                // The chord ends follow from the circle: 20 units off the centre of a radius of
                // 38, half the chord is about 32, hence x 18 to 82. Moving the line up or down
                // needs new ends.
                c.DrawLine(18, 30, 82, 30, thin);
                c.DrawLine(18, 70, 82, 70, thin);
                break;
            case Glyph.Stopwatch:
                c.DrawCircle(50, 56, 34, line);
                c.DrawRoundRect(new SKRect(40, 6, 60, 16), 3, 3, fill);
                c.DrawLine(50, 16, 50, 22, line);
                // Both hands start at the dial's centre (50, 56), not at the centre of the square,
                // because the dial sits lower to leave room for the button.
                c.DrawLine(50, 56, 50, 34, line);
                c.DrawLine(50, 56, 64, 64, line);
                break;
            case Glyph.Dumbbell:
                c.DrawLine(22, 50, 78, 50, line);
                c.DrawRoundRect(new SKRect(10, 28, 26, 72), 5, 5, fill);
                c.DrawRoundRect(new SKRect(74, 28, 90, 72), 5, 5, fill);
                // The inner plates overlap the outer ones by 2 units, 24 to 26 on the left and 74
                // to 76 on the right, so each pair reads as one stepped weight.
                c.DrawRoundRect(new SKRect(24, 36, 34, 64), 4, 4, fill);
                c.DrawRoundRect(new SKRect(66, 36, 76, 64), 4, 4, fill);
                break;
            case Glyph.ArrowUp:
                using (var up = Polygon(new(50, 10), new(86, 50), new(62, 50), new(62, 90), new(38, 90), new(38, 50), new(14, 50)))
                {
                    c.DrawPath(up, fill);
                }

                break;
            case Glyph.ArrowDown:
                // The up arrow with each y replaced by 100 - y, so the tip moves from 10 to 90.
                // Edit the two together to keep them a matching pair.
                using (var down = Polygon(new(50, 90), new(86, 50), new(62, 50), new(62, 10), new(38, 10), new(38, 50), new(14, 50)))
                {
                    c.DrawPath(down, fill);
                }

                break;
            case Glyph.ArrowRight:
                // The up arrow turned a quarter clockwise, with its points listed in the opposite
                // direction; for a simple filled outline the direction makes no difference.
                using (var right = Polygon(new(90, 50), new(50, 14), new(50, 38), new(10, 38), new(10, 62), new(50, 62), new(50, 86)))
                {
                    c.DrawPath(right, fill);
                }

                break;
            case Glyph.Level:
                c.DrawLine(14, 50, 86, 50, line);
                c.DrawCircle(50, 50, 14, fill);
                break;
            case Glyph.Check:
                using (var tick = new SKPath())
                {
                    // One open path rather than two lines, so the corner at (40, 76) gets a proper
                    // stroke join. It must not be closed, or a third side would appear.
                    tick.MoveTo(16, 52);
                    tick.LineTo(40, 76);
                    tick.LineTo(86, 26);
                    using var heavy = Stroke(fill.Color, 14);
                    c.DrawPath(tick, heavy);
                }

                break;
            case Glyph.Cross:
                using (var heavy = Stroke(fill.Color, 14))
                {
                    c.DrawLine(22, 22, 78, 78, heavy);
                    c.DrawLine(78, 22, 22, 78, heavy);
                }

                break;
            case Glyph.Plus:
                using (var heavy = Stroke(fill.Color, 14))
                {
                    c.DrawLine(50, 16, 50, 84, heavy);
                    c.DrawLine(16, 50, 84, 50, heavy);
                }

                break;
            case Glyph.Coin:
                c.DrawCircle(50, 50, 40, fill);
                // A stroked cut of width 5 at radius 30 removes the ring from 27.5 to 32.5,
                // leaving a rim outside and a solid face inside.
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 })
                {
                    c.DrawCircle(50, 50, 30, clear);
                }

                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                using (var dollar = Star(50, 50, 16, 7, 4, -90))
                {
                    c.DrawPath(dollar, clear);
                }

                break;
            case Glyph.Chart:
                // The bars share the baseline at y 88 and rise to the right with heights of 32, 50
                // and 72. A bar's height is changed through its top value only.
                c.DrawRoundRect(new SKRect(14, 56, 32, 88), 3, 3, fill);
                c.DrawRoundRect(new SKRect(41, 38, 59, 88), 3, 3, fill);
                c.DrawRoundRect(new SKRect(68, 16, 86, 88), 3, 3, fill);
                break;
            case Glyph.Handshake:
                c.DrawLine(8, 40, 30, 40, line);
                c.DrawLine(70, 40, 92, 40, line);
                using (var hands = new SKPath())
                {
                    hands.MoveTo(26, 36);
                    hands.LineTo(50, 30);
                    hands.LineTo(74, 36);
                    hands.LineTo(76, 58);
                    hands.LineTo(54, 76);
                    hands.LineTo(24, 58);
                    hands.Close();
                    c.DrawPath(hands, fill);
                }

                break;
            case Glyph.Megaphone:
                using (var horn = Polygon(new(16, 38), new(40, 38), new(80, 14), new(80, 86), new(40, 62), new(16, 62)))
                {
                    c.DrawPath(horn, fill);
                }

                c.DrawRoundRect(new SKRect(30, 60, 44, 86), 4, 4, fill);
                break;
            case Glyph.Calendar:
                c.DrawRoundRect(new SKRect(12, 20, 88, 88), 8, 8, fill);
                c.DrawLine(32, 10, 32, 28, line);
                c.DrawLine(68, 10, 68, 28, line);
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                {
                    // The cut separates the header strip from the days. It follows the two binding
                    // rings, whose strokes start above the page and run into its top.
                    c.DrawRect(18, 34, 64, 5, clear);
                    for (var i = 0; i < 6; i++)
                    {
                        // Operators run left to right, so this is (i % 3) * 20 and (i / 3) * 18
                        // with integer division: three columns at x 24, 44 and 64, two rows at y
                        // 48 and 66. For i = 4 the cell starts at (44, 66).
                        c.DrawRect(24 + i % 3 * 20, 48 + i / 3 * 18, 12, 10, clear);
                    }
                }

                break;
            case Glyph.Car:
                // A single-seater from the side, nose to the right.
                using (var body = new SKPath())
                {
                    body.MoveTo(14, 60);
                    body.LineTo(16, 50);
                    body.LineTo(40, 46);
                    body.LineTo(48, 38);
                    body.LineTo(60, 38);
                    body.LineTo(66, 46);
                    body.LineTo(96, 54);
                    body.LineTo(96, 60);
                    body.Close();
                    c.DrawPath(body, fill);
                }

                c.DrawRoundRect(new SKRect(4, 30, 12, 58), 2, 2, fill);
                c.DrawRect(4, 30, 18, 6, fill);
                c.DrawRect(84, 58, 14, 5, fill);
                c.DrawCircle(54, 36, 6, fill);
                using (var rubber = Fill(fill.Color))
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                {
                    // Each wheel is first cleared 3 units wider than it is drawn, 15 against 12
                    // and 13 against 10. The empty ring keeps the wheels apart from a body of the
                    // same colour, so both cuts must follow the body and come before the wheels.
                    c.DrawCircle(26, 64, 15, clear);
                    c.DrawCircle(78, 65, 13, clear);
                    c.DrawCircle(26, 64, 12, rubber);
                    c.DrawCircle(78, 65, 10, rubber);
                }

                break;
            case Glyph.Target:
                c.DrawCircle(50, 50, 38, line);
                c.DrawCircle(50, 50, 20, line);
                c.DrawCircle(50, 50, 6, fill);
                break;
            case Glyph.Drop:
                using (var drop = new SKPath())
                {
                    drop.MoveTo(50, 8);
                    drop.CubicTo(62, 30, 80, 46, 80, 64);
                    drop.CubicTo(80, 82, 66, 92, 50, 92);
                    drop.CubicTo(34, 92, 20, 82, 20, 64);
                    drop.CubicTo(20, 46, 38, 30, 50, 8);
                    drop.Close();
                    c.DrawPath(drop, fill);
                }

                break;
            case Glyph.Sun:
                c.DrawCircle(50, 50, 20, fill);
                for (var i = 0; i < 8; i++)
                {
                    // Eight rays at steps of 45 degrees, from radius 30 to 42, which leaves a gap
                    // around the disc of radius 20. As y points down, i = 2 gives the ray from
                    // (50, 80) to (50, 92), straight below.
                    var a = i * MathF.PI / 4;
                    c.DrawLine(50 + 30 * MathF.Cos(a), 50 + 30 * MathF.Sin(a), 50 + 42 * MathF.Cos(a), 50 + 42 * MathF.Sin(a), line);
                }

                break;
            case Glyph.Cloud:
                c.DrawCircle(36, 56, 18, fill);
                c.DrawCircle(56, 44, 22, fill);
                c.DrawCircle(72, 60, 14, fill);
                // The bar lines up with the outer puffs: they reach x 18 and 86 at the sides and y
                // 74 at the bottom, just as it does, so the cloud gets a flat base without bumps.
                c.DrawRoundRect(new SKRect(18, 56, 86, 74), 9, 9, fill);
                break;
            case Glyph.Camera:
                c.DrawRoundRect(new SKRect(10, 30, 90, 82), 10, 10, fill);
                c.DrawRect(34, 20, 32, 14, fill);
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                {
                    // The cleared circle of 17 and the lens of 9 drawn into it leave a ring 8 wide
                    // between lens and case.
                    c.DrawCircle(50, 56, 17, clear);
                }

                c.DrawCircle(50, 56, 9, fill);
                break;
            case Glyph.Note:
                c.DrawOval(34, 74, 14, 10, fill);
                c.DrawOval(74, 66, 14, 10, fill);
                c.DrawLine(46, 72, 46, 18, thin);
                c.DrawLine(86, 64, 86, 12, thin);
                // The beam spans x 43 to 89 because the stems at 46 and 86 are 6 wide, which puts
                // their outer edges on those values.
                using (var beam = Polygon(new(43, 16), new(89, 8), new(89, 22), new(43, 30)))
                {
                    c.DrawPath(beam, fill);
                }

                break;
            case Glyph.Person:
                c.DrawCircle(50, 30, 18, fill);
                using (var body = new SKPath())
                {
                    body.AddRoundRect(new SKRect(18, 54, 82, 100), 26, 26);
                    c.Save();
                    // The shoulders are drawn down to y 100 but cut at 90, which gives a straight
                    // lower edge. The Save and Restore around the clip keep it from affecting
                    // later drawing.
                    c.ClipRect(new SKRect(0, 0, 100, 90));
                    c.DrawPath(body, fill);
                    c.Restore();
                }

                break;
            case Glyph.Group:
                c.DrawCircle(30, 38, 12, fill);
                c.DrawCircle(70, 38, 12, fill);
                c.DrawCircle(50, 30, 15, fill);
                c.Save();
                c.ClipRect(new SKRect(0, 0, 100, 88));
                // The two side figures and the middle one overlap in the same colour and merge
                // into one silhouette; the clip at 88 trims their different lower edges to one
                // line.
                c.DrawRoundRect(new SKRect(8, 54, 52, 96), 18, 18, fill);
                c.DrawRoundRect(new SKRect(48, 54, 92, 96), 18, 18, fill);
                c.DrawRoundRect(new SKRect(26, 48, 74, 98), 22, 22, fill);
                c.Restore();
                break;
            case Glyph.Whistle:
                c.DrawCircle(38, 60, 24, fill);
                c.DrawRoundRect(new SKRect(38, 36, 90, 54), 5, 5, fill);
                c.DrawCircle(26, 30, 10, thin);
                break;
            case Glyph.Gear:
                for (var i = 0; i < 8; i++)
                {
                    c.Save();
                    // Each tooth is the top one turned about the centre, and the Save and Restore
                    // make every angle start from zero instead of adding up. Teeth end at y 26
                    // while the disc drawn next begins at 20, so they are rooted in it with 14
                    // units showing.
                    c.RotateDegrees(i * 45, 50, 50);
                    c.DrawRoundRect(new SKRect(42, 6, 58, 26), 3, 3, fill);
                    c.Restore();
                }

                c.DrawCircle(50, 50, 30, fill);
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
                {
                    c.DrawCircle(50, 50, 12, clear);
                }

                break;
            case Glyph.Lock:
                c.DrawRoundRect(new SKRect(18, 44, 82, 90), 8, 8, fill);
                // Only the upper half of the oval is drawn, ending at its middle height of y 36.
                // The two lines carry the shackle on to 46, just inside the body that starts at
                // 44.
                c.DrawArc(new SKRect(30, 12, 70, 60), 180, 180, false, line);
                c.DrawLine(30, 36, 30, 46, line);
                c.DrawLine(70, 36, 70, 46, line);
                break;
            case Glyph.Brake:
                c.DrawCircle(50, 50, 38, line);
                c.DrawCircle(50, 50, 12, fill);
                c.DrawArc(new SKRect(20, 20, 80, 80), 200, 100, false, line);
                break;
            case Glyph.Flame:
                using (var flame = new SKPath())
                {
                    flame.MoveTo(50, 6);
                    flame.CubicTo(58, 28, 80, 40, 80, 64);
                    flame.CubicTo(80, 82, 66, 94, 50, 94);
                    flame.CubicTo(34, 94, 20, 82, 20, 64);
                    flame.CubicTo(20, 48, 32, 40, 36, 28);
                    flame.CubicTo(42, 38, 44, 44, 46, 50);
                    flame.CubicTo(50, 36, 52, 22, 50, 6);
                    flame.Close();
                    c.DrawPath(flame, fill);
                }

                break;
            case Glyph.Snowflake:
                for (var i = 0; i < 3; i++)
                {
                    c.Save();
                    // Each bar crosses the whole square, so three turns of 60 degrees give six
                    // arms. That is why the barbs are drawn at both ends.
                    c.RotateDegrees(i * 60, 50, 50);
                    c.DrawLine(50, 10, 50, 90, line);
                    c.DrawLine(50, 24, 40, 14, thin);
                    c.DrawLine(50, 24, 60, 14, thin);
                    c.DrawLine(50, 76, 40, 86, thin);
                    c.DrawLine(50, 76, 60, 86, thin);
                    c.Restore();
                }

                break;
            case Glyph.Shield:
                using (var shield = ArtKit.Shield(new SKRect(16, 8, 84, 92)))
                {
                    c.DrawPath(shield, fill);
                }

                break;
            case Glyph.Chevron:
                using (var heavy = Stroke(fill.Color, 12))
                using (var chevron = new SKPath())
                {
                    chevron.MoveTo(36, 18);
                    chevron.LineTo(68, 50);
                    chevron.LineTo(36, 82);
                    // The path stays open, so the stroke shows two arms and no closing side.
                    c.DrawPath(chevron, heavy);
                }

                break;
            case Glyph.Back:
                using (var heavy = Stroke(fill.Color, 12))
                using (var back = new SKPath())
                {
                    // Mirrors the chevron, with each x replaced by 96 - x: 36 becomes 60 and the
                    // tip moves from 68 to 28.
                    back.MoveTo(60, 18);
                    back.LineTo(28, 50);
                    back.LineTo(60, 82);
                    c.DrawPath(back, heavy);
                }

                break;
            case Glyph.Info:
                c.DrawCircle(50, 50, 40, line);
                c.DrawCircle(50, 30, 6, fill);
                c.DrawRoundRect(new SKRect(44, 42, 56, 76), 4, 4, fill);
                break;
            default:
                // A value without a case fails here instead of leaving a blank icon, so a new
                // Glyph member needs its drawing added above.
                throw new ArgumentOutOfRangeException(nameof(glyph), glyph, "no drawing for this glyph");
        }
    }
}
