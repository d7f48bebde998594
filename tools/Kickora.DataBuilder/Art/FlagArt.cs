/*
 * Paints flags from a table of small drawing routines keyed by country code, all working on one
 * 120 x 80 grid. Flag scales that grid to the picture and clips it to a rounded rectangle, while
 * Badge enlarges it behind a round clip for NationalTeam and NationalCrest. The caller therefore
 * sets scale and clip before a painter runs, and painters may run slightly past the grid's edge.
 * Within a painter the order of calls is the stacking order, since later shapes cover earlier
 * ones. Flag and Badge leave their outer scale on the canvas when they return.
 */
using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// National flags by two-letter country code, drawn flat at 3:2 with rounded corners, each with the bands,
/// crosses and marks that make it recognisable at icon size; and national-team badges bearing the flag.
/// </summary>
public static class FlagArt
{
    /// <summary>
    /// The grid shared by all painters. Many of them also use plain numbers that assume 120 x 80,
    /// such as 60, 40 for the centre, so changing these constants alone would misplace their marks.
    /// </summary>
    private const float W = 120;
    private const float H = 80;

    private static readonly SKColor Red = Hex(0xD52B1E);
    private static readonly SKColor White = Hex(0xFFFFFF);
    private static readonly SKColor Navy = Hex(0x012169);
    private static readonly SKColor Green = Hex(0x009246);
    private static readonly SKColor Black = Hex(0x111111);

    /// <summary>The flag of a country, filling a <paramref name="width"/> x <paramref name="height"/> picture.</summary>
    public static void Flag(SKCanvas c, string code, int width, int height)
    {
        // Codes match exactly, case included, so "cn" is not found. An unknown code stops here
        // with its name in the message, before the canvas is touched.
        if (!Painters.TryGetValue(code, out var paint))
        {
            throw new InvalidDataException("no flag is drawn for the country code " + code);
        }

        // Width and height scale separately, so the flag always fills the picture, and a picture
        // that is not 3:2 stretches it.
        c.Scale(width / W, height / H);
        using var shape = new SKPath();
        shape.AddRoundRect(new SKRect(1, 1, W - 1, H - 1), 7, 7);
        c.Save();
        c.ClipPath(shape, antialias: true);
        paint(c);
        c.Restore();
        // Drawn after Restore, free of the clip, which would cut off the outer half of the line.
        // The path lies one unit inside the grid, so the two-unit stroke just reaches the
        // picture's edge.
        using var edge = Stroke(new SKColor(0, 0, 0, 60), 2);
        c.DrawPath(shape, edge);
    }

    /// <summary>A national team's badge: its flag in a round frame.</summary>
    public static void NationalTeam(SKCanvas c, string code, int size) => Badge(c, Painters[code], size);

    /// <summary>
    /// Frames whatever the given routine paints: first the rim, then the flag within a circle, then
    /// the gold ring. The routine draws on the usual 120 x 80 grid and needs no knowledge of the
    /// badge.
    /// </summary>
    private static void Badge(SKCanvas c, Action<SKCanvas> flag, int size)
    {
        c.Scale(size / 128f);
        using (var rim = Fill(Palette.SurfaceRaised.ToSk()))
        {
            c.DrawCircle(64, 64, 60, rim);
        }

        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(64, 64, 52);
            c.ClipPath(clip, antialias: true);
        }

        // Enlarges the flag 1.3 times to 156 x 104 and centres it on 64, 64. Its height equals the
        // diameter of the clip, so the circle is filled from top to bottom, and 20 of the flag's
        // 120 units are lost at either side.
        c.Translate(64 - 78, 64 - 52);
        c.Scale(156 / W, 104 / H);
        flag(c);
        c.Restore();
        // The ring covers radii 54 to 58, so it needs the clip of radius 52 removed first.
        using var ring = Stroke(Palette.Gold.ToSk(), 4);
        c.DrawCircle(64, 64, 56, ring);
    }

    /// <summary>The badge of a nation without a country flag: two or three bands, chosen by the team's
    /// id from a fixed set of colours, and a white star, in the same round frame.</summary>
    public static void NationalCrest(SKCanvas c, int teamId, int size)
    {
        // Order and length both feed the choice below, so a change here recolours existing teams.
        // The entries must differ, or the replacement for a matching second colour could match
        // again.
        SKColor[] colors = [Red, White, Navy, Green, Black, Hex(0xF2C14E), Hex(0x3D8BFF), Hex(0x7A1F3D)];
        var a = colors[teamId % colors.Length];
        // The second colour changes once every eight ids. Team 10 gets navy (10 % 8 = 2) and black
        // (10 / 8 + 3 = 4). Ids must not be negative, and ids 64 apart get the same badge.
        var b = colors[(teamId / colors.Length + 3) % colors.Length];
        // Team 3 lands on green twice, so its second colour becomes the next in the list, black.
        if (b == a)
        {
            b = colors[(teamId + 1) % colors.Length];
        }

        Badge(c, canvas =>
        {
            // Even ids get three horizontal bands with the first colour outside, odd ids two
            // vertical ones.
            if (teamId % 2 == 0)
            {
                HBands(canvas, a, b, a);
            }
            else
            {
                VBands(canvas, a, b);
            }

            // The star reaches over both colours, so it turns black as soon as either of them is
            // white.
            StarAt(canvas, W / 2, H / 2, 22, White == a || White == b ? Black : White);
        }, size);
    }

    /// <summary>
    /// Bands run from top to bottom in the order given and have equal height; passing a colour
    /// twice in a row makes a band of double height.
    /// </summary>
    private static void HBands(SKCanvas c, params SKColor[] colors) => Bands(c, colors, horizontal: true);

    /// <summary>
    /// The same from left to right, with equal widths.
    /// </summary>
    private static void VBands(SKCanvas c, params SKColor[] colors) => Bands(c, colors, horizontal: false);

    private static void Bands(SKCanvas c, SKColor[] colors, bool horizontal)
    {
        var step = (horizontal ? H : W) / colors.Length;
        for (var i = 0; i < colors.Length; i++)
        {
            using var paint = Fill(colors[i]);
            // Each band runs half a unit into the next, which is then painted over it. This keeps
            // a thin seam from showing where two smoothed edges meet; the last band's excess falls
            // outside the grid.
            var rect = horizontal ? new SKRect(0, i * step, W, (i + 1) * step + 0.5f) : new SKRect(i * step, 0, (i + 1) * step + 0.5f, H);
            c.DrawRect(rect, paint);
        }
    }

    private static void Nordic(SKCanvas c, SKColor field, SKColor cross, SKColor? inner = null)
    {
        Solid(c, field);
        using var paint = Fill(cross);
        // The upright is centred on 41, left of the middle, and the crossbar on 40, halfway down.
        c.DrawRect(32, 0, 18, H, paint);
        c.DrawRect(0, 31, W, 18, paint);
        // The optional inner cross is 10 wide on the same centre lines, leaving 4 units of the
        // outer cross on either side.
        if (inner is { } i)
        {
            using var core = Fill(i);
            c.DrawRect(36, 0, 10, H, core);
            c.DrawRect(0, 35, W, 10, core);
        }
    }

    private static void Solid(SKCanvas c, SKColor color)
    {
        using var paint = Fill(color);
        c.DrawRect(0, 0, W, H, paint);
    }

    private static void StarAt(SKCanvas c, float x, float y, float r, SKColor color, int points = 5, float rotation = -90)
    {
        // The inner radius is a fixed share of the outer one, so stars of different sizes keep the
        // same sharpness for a given number of points.
        using var star = Star(x, y, r, r * 0.42f, points, rotation);
        using var paint = Fill(color);
        c.DrawPath(star, paint);
    }

    private static void Disc(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var paint = Fill(color);
        c.DrawCircle(x, y, r, paint);
    }

    /// <summary>The union flag, filling the box from the origin.</summary>
    private static void Union(SKCanvas c, float w, float h)
    {
        // The clip holds the ends of the thick diagonals inside the box; without it they would
        // spill onto the field when the box is only a corner of the flag.
        c.Save();
        c.ClipRect(new SKRect(0, 0, w, h));
        using (var navy = Fill(Navy))
        {
            c.DrawRect(0, 0, w, h, navy);
        }

        // All widths follow from a fifth of the height, so the corner version keeps the
        // proportions. At height 80 the unit is 16, giving a white cross 32 wide and a red one
        // 19.2.
        var t = h / 5f;
        using (var white = Stroke(White, t * 1.2f))
        {
            c.DrawLine(0, 0, w, h, white);
            c.DrawLine(w, 0, 0, h, white);
        }

        using (var red = Stroke(Red, t * 0.45f))
        {
            c.DrawLine(0, 0, w, h, red);
            c.DrawLine(w, 0, 0, h, red);
        }

        // The upright cross comes after both pairs of diagonals because it must cover the place
        // where they meet.
        using (var white = Fill(White))
        {
            c.DrawRect(w / 2 - t, 0, 2 * t, h, white);
            c.DrawRect(0, h / 2 - t, w, 2 * t, white);
        }

        using (var red = Fill(Red))
        {
            c.DrawRect(w / 2 - t * 0.6f, 0, t * 1.2f, h, red);
            c.DrawRect(0, h / 2 - t * 0.6f, w, t * 1.2f, red);
        }

        c.Restore();
    }

    /// <summary>
    /// Makes a crescent by laying a smaller disc over a full one. The second disc is painted, not
    /// cut out, so field must equal the colour already behind it. A positive shift opens the
    /// crescent to the right, and it must exceed a fifth of r or a closed ring remains.
    /// </summary>
    private static void Crescent(SKCanvas c, float x, float y, float r, SKColor color, SKColor field, float shift)
    {
        Disc(c, x, y, r, color);
        Disc(c, x + shift, y, r * 0.8f, field);
    }

    /// <summary>
    /// To add a country, add an entry here; Flag and NationalTeam both look it up. A painter must
    /// undo any clip or turn it makes, as its caller goes on drawing.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas>> Painters = new(StringComparer.Ordinal)
    {
        ["CN"] = c =>
        {
            Solid(c, Hex(0xDE2910));
            StarAt(c, 20, 20, 12, Hex(0xFFDE00));
            StarAt(c, 40, 8, 4, Hex(0xFFDE00), rotation: -60);
            StarAt(c, 48, 16, 4, Hex(0xFFDE00), rotation: -30);
            StarAt(c, 48, 28, 4, Hex(0xFFDE00));
            StarAt(c, 40, 36, 4, Hex(0xFFDE00), rotation: -110);
        },
        ["US"] = c =>
        {
            for (var i = 0; i < 13; i++)
            {
                // Thirteen stripes, red on even indexes, so the first and the last are both red.
                using var stripe = Fill(i % 2 == 0 ? Hex(0xB22234) : White);
                c.DrawRect(0, i * H / 13f, W, H / 13f + 0.5f, stripe);
            }

            // Covers the left part of the top seven stripes (7 * 80 / 13 is about 43), so it has
            // to follow them.
            using var canton = Fill(Hex(0x3C3B6E));
            c.DrawRect(0, 0, 52, 43, canton);
            for (var row = 0; row < 5; row++)
            {
                for (var col = 0; col < 6; col++)
                {
                    // Odd rows move right by 4.2, half the spacing, which staggers the dots.
                    Disc(c, 5 + col * 8.4f + (row % 2) * 4.2f, 5 + row * 8.2f, 1.8f, White);
                }
            }
        },
        ["GB"] = c => Union(c, W, H),
        ["DE"] = c => HBands(c, Black, Hex(0xDD0000), Hex(0xFFCE00)),
        ["FR"] = c => VBands(c, Hex(0x0055A4), White, Hex(0xEF4135)),
        ["IT"] = c => VBands(c, Green, White, Hex(0xCE2B37)),
        ["ES"] = c =>
        {
            // Yellow is passed twice to make the middle band 40 high between two of 20.
            HBands(c, Hex(0xAA151B), Hex(0xF1BF00), Hex(0xF1BF00), Hex(0xAA151B));
            using var crest = Fill(Hex(0xAA151B));
            c.DrawRoundRect(new SKRect(26, 30, 40, 50), 3, 3, crest);
        },
        ["JP"] = c =>
        {
            Solid(c, White);
            Disc(c, W / 2, H / 2, 24, Hex(0xBC002D));
        },
        ["BR"] = c =>
        {
            Solid(c, Hex(0x009C3B));
            using (var rhombus = Polygon(new(60, 8), new(110, 40), new(60, 72), new(10, 40)))
            using (var yellow = Fill(Hex(0xFFDF00)))
            {
                c.DrawPath(rhombus, yellow);
            }

            Disc(c, 60, 40, 17, Hex(0x002776));
            using var band = Stroke(White, 3);
            // Takes the top of an ellipse centred on 60, 52: from 205 degrees through 270, the
            // highest point at y 30, to 335. The band therefore bows upward.
            c.DrawArc(new SKRect(36, 30, 84, 74), 205, 130, false, band);
        },
        ["AU"] = c =>
        {
            Solid(c, Navy);
            // Fills only the upper left quarter, as the box is half the grid each way.
            Union(c, 60, 40);
            StarAt(c, 30, 60, 9, White, 7);
            StarAt(c, 92, 18, 5, White, 7);
            StarAt(c, 78, 40, 5, White, 7);
            StarAt(c, 104, 36, 5, White, 7);
            StarAt(c, 92, 64, 5, White, 7);
        },
        ["CA"] = c =>
        {
            // White is passed twice, giving it the middle 60 units between red bands of 30.
            VBands(c, Hex(0xD80621), White, White, Hex(0xD80621));
            using var leaf = Polygon(new(60, 16), new(66, 28), new(74, 24), new(72, 40), new(82, 34), new(78, 46), new(86, 50), new(64, 56),
                new(62, 66), new(58, 66), new(56, 56), new(34, 50), new(42, 46), new(38, 34), new(48, 40), new(46, 24), new(54, 28));
            using var red = Fill(Hex(0xD80621));
            c.DrawPath(leaf, red);
        },
        ["MX"] = c =>
        {
            VBands(c, Hex(0x006847), White, Hex(0xCE1126));
            Disc(c, 60, 40, 9, Hex(0x8C5A2B));
            using var wreath = Stroke(Hex(0x006847), 2.5f);
            // With angles running clockwise from the right, 20 to 160 degrees passes through the
            // foot, so the wreath curves beneath the disc.
            c.DrawArc(new SKRect(48, 28, 72, 52), 20, 140, false, wreath);
        },
        ["KR"] = c =>
        {
            Solid(c, White);
            c.Save();
            using (var clip = new SKPath())
            {
                clip.AddCircle(60, 40, 18);
                c.ClipPath(clip, antialias: true);
            }

            using (var red = Fill(Hex(0xCD2E3A)))
            {
                c.DrawRect(40, 20, 40, 20, red);
            }

            using (var blue = Fill(Hex(0x0047A0)))
            {
                c.DrawRect(40, 40, 40, 20, blue);
            }

            // These discs have half the radius of the clip and sit side by side on the dividing
            // line. Red bulges down on the left and blue up on the right, turning the straight
            // split into an S.
            Disc(c, 51, 40, 9, Hex(0xCD2E3A));
            Disc(c, 69, 40, 9, Hex(0x0047A0));
            // Lifts the round clip, which would otherwise hide the bars in the corners.
            c.Restore();
            using var bar = Stroke(Black, 3);
            foreach (var (x, y, a) in new[] { (24f, 16f, 35f), (96f, 16f, -35f), (24f, 64f, -35f), (96f, 64f, 35f) })
            {
                c.Save();
                // Turns a group of three bars about its own centre. Opposite corners share an
                // angle, and Save and Restore stop the turns from adding up.
                c.RotateDegrees(a, x, y);
                for (var i = -1; i <= 1; i++)
                {
                    c.DrawLine(x - 8, y + i * 5, x + 8, y + i * 5, bar);
                }

                c.Restore();
            }
        },
        ["AT"] = c => HBands(c, Hex(0xED2939), White, Hex(0xED2939)),
        ["BE"] = c => VBands(c, Black, Hex(0xFDDA24), Hex(0xEF3340)),
        ["FI"] = c => Nordic(c, White, Hex(0x002F6C)),
        ["SE"] = c => Nordic(c, Hex(0x006AA7), Hex(0xFECC00)),
        ["DK"] = c => Nordic(c, Hex(0xC8102E), White),
        ["NO"] = c => Nordic(c, Hex(0xBA0C2F), White, Hex(0x00205B)),
        ["CH"] = c =>
        {
            Solid(c, Hex(0xDA291C));
            using var white = Fill(White);
            c.DrawRect(53, 20, 14, 40, white);
            c.DrawRect(40, 33, 40, 14, white);
        },
        ["PL"] = c => HBands(c, White, Hex(0xDC143C)),
        ["PT"] = c =>
        {
            using (var green = Fill(Hex(0x006600)))
            {
                c.DrawRect(0, 0, 48, H, green);
            }

            using (var red = Fill(Hex(0xFF0000)))
            {
                c.DrawRect(48, 0, W - 48, H, red);
            }

            // Both discs sit on the line between green and red, so they follow the two fields.
            Disc(c, 48, 40, 14, Hex(0xFFCC00));
            Disc(c, 48, 40, 8, Hex(0xFF0000));
        },
        ["AR"] = c =>
        {
            HBands(c, Hex(0x74ACDF), White, Hex(0x74ACDF));
            Disc(c, 60, 40, 7, Hex(0xF6B40E));
        },
        ["NZ"] = c =>
        {
            Solid(c, Navy);
            Union(c, 60, 40);
            foreach (var (x, y, r) in new[] { (92f, 16f, 6f), (80f, 40f, 6f), (102f, 36f, 5f), (92f, 64f, 7f) })
            {
                // The white star is 1.5 larger and goes first, so it shows as an outline round the
                // red one.
                StarAt(c, x, y, r + 1.5f, White);
                StarAt(c, x, y, r, Hex(0xCC142B));
            }
        },
        ["AE"] = c =>
        {
            HBands(c, Hex(0x00732F), White, Black);
            using var red = Fill(Hex(0xFF0000));
            c.DrawRect(0, 0, 30, H, red);
        },
        ["TH"] = c =>
        {
            // The height is split into sixths, with the middle band taking two: 1, 1, 2, 1, 1.
            var s = H / 6;
            foreach (var (y, h, color) in new[] { (0f, s, Hex(0xA51931)), (s, s, White), (2 * s, 2 * s, Hex(0x2D2A4A)), (4 * s, s, White), (5 * s, s, Hex(0xA51931)) })
            {
                using var band = Fill(color);
                c.DrawRect(0, y, W, h + 0.5f, band);
            }
        },
        ["ID"] = c => HBands(c, Hex(0xCE1126), White),
        ["TR"] = c =>
        {
            Solid(c, Hex(0xE30A17));
            Crescent(c, 46, 40, 20, White, Hex(0xE30A17), 5);
            // The star overlaps the disc that hollows out the crescent, so it must be drawn after
            // it.
            StarAt(c, 70, 40, 9, White, rotation: 0);
        },
        ["IN"] = c =>
        {
            HBands(c, Hex(0xFF9933), White, Hex(0x138808));
            using var wheel = Stroke(Hex(0x000080), 2);
            c.DrawCircle(60, 40, 10, wheel);
            for (var i = 0; i < 12; i++)
            {
                // Twelve spokes, 30 degrees apart, from the hub to the rim.
                var a = i * MathF.PI / 6;
                c.DrawLine(60, 40, 60 + 10 * MathF.Cos(a), 40 + 10 * MathF.Sin(a), wheel);
            }
        },
        ["ZA"] = c =>
        {
            // The two bands stay visible only above and below the Y shape painted over them.
            HBands(c, Hex(0xDE3831), Hex(0x002395));
            using (var white = Stroke(White, 26))
            using (var y = new SKPath())
            {
                y.MoveTo(0, 0);
                y.LineTo(50, 40);
                y.LineTo(0, 80);
                // Starts a second stroke at the fork, so one path holds both arms and the stem.
                y.MoveTo(50, 40);
                y.LineTo(W, 40);
                c.DrawPath(y, white);
                // The same path in a narrower stroke, 16 against 26, leaves a white border of 5
                // units on either side.
                using var green = Stroke(Hex(0x007A4D), 16);
                green.StrokeCap = SKStrokeCap.Butt;
                c.DrawPath(y, green);
            }

            // The yellow triangle lies over the arms, and the smaller black one over it, so yellow
            // remains as an edging.
            using (var yellow = Polygon(new(0, 10), new(38, 40), new(0, 70)))
            using (var paint = Fill(Hex(0xFFB612)))
            {
                c.DrawPath(yellow, paint);
            }

            using (var black = Polygon(new(0, 18), new(28, 40), new(0, 62)))
            using (var paint = Fill(Black))
            {
                c.DrawPath(black, paint);
            }
        },
        ["IE"] = c => VBands(c, Hex(0x169B62), White, Hex(0xFF883E)),
        ["CZ"] = c =>
        {
            HBands(c, White, Hex(0xD7141A));
            // Drawn over the finished bands, with its tip on the line between them.
            using var wedge = Polygon(new(0, 0), new(58, 40), new(0, 80));
            using var blue = Fill(Hex(0x11457E));
            c.DrawPath(wedge, blue);
        },
        ["HU"] = c => HBands(c, Hex(0xCE2939), White, Hex(0x477050)),
        ["MC"] = c => HBands(c, Hex(0xCE1126), White),
        ["SG"] = c =>
        {
            HBands(c, Hex(0xEF3340), White);
            Crescent(c, 24, 20, 12, White, Hex(0xEF3340), 5);
            for (var i = 0; i < 5; i++)
            {
                // Places five stars on a circle of radius 7 round 36, 20, the first at the top and
                // the others 72 degrees apart. They overlap the crescent's covering disc, so they
                // come after it.
                var a = (-90 + i * 72) * MathF.PI / 180;
                StarAt(c, 36 + 7 * MathF.Cos(a), 20 + 7 * MathF.Sin(a), 2.6f, White);
            }
        },
        ["MY"] = c =>
        {
            for (var i = 0; i < 14; i++)
            {
                // Fourteen stripes starting with red, so the last one is white.
                using var stripe = Fill(i % 2 == 0 ? Hex(0xCC0001) : White);
                c.DrawRect(0, i * H / 14f, W, H / 14f + 0.5f, stripe);
            }

            using (var canton = Fill(Hex(0x010066)))
            {
                // Its height of 46 covers about eight stripes, 8 * 80 / 14 being 45.7.
                c.DrawRect(0, 0, 60, 46, canton);
            }

            Crescent(c, 24, 23, 15, Hex(0xFFCC00), Hex(0x010066), 5);
            StarAt(c, 46, 23, 10, Hex(0xFFCC00), 14);
        },
        ["CO"] = c =>
        {
            using (var yellow = Fill(Hex(0xFCD116)))
            {
                // Yellow takes the upper half, and blue and red a quarter each.
                c.DrawRect(0, 0, W, 40, yellow);
            }

            using (var blue = Fill(Hex(0x003893)))
            {
                c.DrawRect(0, 40, W, 20, blue);
            }

            using var red = Fill(Hex(0xCE1126));
            c.DrawRect(0, 60, W, 20, red);
        },
        ["CL"] = c =>
        {
            HBands(c, White, Hex(0xD52B1E));
            using (var canton = Fill(Hex(0x0039A6)))
            {
                // A square as high as the white band, painted over its left end.
                c.DrawRect(0, 0, 40, 40, canton);
            }

            StarAt(c, 20, 20, 9, White);
        },
        ["UA"] = c => HBands(c, Hex(0x0057B7), Hex(0xFFD700)),
        ["GR"] = c =>
        {
            for (var i = 0; i < 9; i++)
            {
                // Nine stripes with blue on even indexes, so blue is at both top and bottom.
                using var stripe = Fill(i % 2 == 0 ? Hex(0x0D5EAF) : White);
                c.DrawRect(0, i * H / 9f, W, H / 9f + 0.5f, stripe);
            }

            using (var canton = Fill(Hex(0x0D5EAF)))
            {
                // Covers the left of the top five stripes, about 44 units, and must precede the
                // white cross.
                c.DrawRect(0, 0, 44, 44, canton);
            }

            using var white = Fill(White);
            // Both arms are 9 wide and start at 17.5, which centres them on 22, the middle of the
            // square.
            c.DrawRect(17.5f, 0, 9, 44, white);
            c.DrawRect(0, 17.5f, 44, 9, white);
        },
        ["NL"] = c => HBands(c, Hex(0xAE1C28), White, Hex(0x21468B)),
    };
}
