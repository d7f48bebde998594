/*
 * Paints finished icons onto a SkiaSharp canvas, picking colour and symbol from a row's name,
 * number or type. Each public method first scales the canvas from its own design grid (160, 128 or
 * 96 units) to the requested size, so the coordinates below it are grid units. It then paints from
 * back to front: a backing shape, any rim or ring, and last the symbol, mostly through
 * Glyphs.Draw. The scale is still in force on return, so a second icon on the same canvas would be
 * scaled twice unless the caller resets it. Honour and LifeEvent get their number from Number,
 * which gives 0 for a name without one.
 */
using System.Globalization;
using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// The icon families the tables name: honours, achievements, skill courses, equipment, life events, inbox
/// messages, medicines, player status, positions and formations. One shape per family, a colour and a symbol
/// per row, so a family reads as one set and its members apart.
/// </summary>
public static class EmblemArt
{
    /// <summary>
    /// The order decides the pictures: Honour moves one symbol along after every three numbers, so
    /// inserting or moving an entry changes the look of existing honours.
    /// </summary>
    private static readonly Glyph[] HonourGlyphs = [Glyph.Trophy, Glyph.Medal, Glyph.Crown, Glyph.Star, Glyph.Steering, Glyph.Chequered, Glyph.Bolt, Glyph.Target];
    private static readonly SKColor[] Metals = [Palette.Gold.ToSk(), Palette.Silver.ToSk(), Palette.Bronze.ToSk()];

    /// <summary>An honour (a world award, a season title): a medal-like disc with a laurel ring.</summary>
    public static void Honour(SKCanvas c, string icon, int size)
    {
        c.Scale(size / 160f);
        var n = Number(icon);
        // The metal changes with every number and the symbol with every third. For 12, 11 % 3 = 2
        // gives bronze and 11 / 3 = 3 gives the star. The 24 pairs repeat from 25 on, and Math.Max
        // makes a name without a number look like number 1.
        var metal = Metals[Math.Max(0, n - 1) % Metals.Length];
        var glyph = HonourGlyphs[Math.Max(0, n - 1) / Metals.Length % HonourGlyphs.Length];
        WithShadow(c, 3, 4, k =>
        {
            using var disc = Fill(metal);
            k.DrawCircle(80, 80, 66, disc);
        });
        using (var inner = Fill(Shade(metal, -0.55f)))
        {
            c.DrawCircle(80, 80, 54, inner);
        }

        using (var laurel = Fill(metal))
        {
            for (var i = 0; i < 9; i++)
            {
                foreach (var side in new[] { -1, 1 })
                {
                    // Angles run clockwise from the right, so 90 is the foot of the disc. The
                    // leaves start 40 degrees to either side of it and climb in steps of 14 to
                    // 152, leaving an opening of 80 degrees below and 56 above.
                    var a = (90 + side * (40 + i * 14)) * MathF.PI / 180;
                    // Save and Restore keep one leaf's move and turn from carrying over into the
                    // next.
                    c.Save();
                    c.Translate(80 + 60 * MathF.Cos(a), 80 + 60 * MathF.Sin(a));
                    // The oval is taller than wide, so the extra quarter turn lays its long side
                    // along the radius; a leaf reaches from 52 to 68 units out, across the metal
                    // rim.
                    c.RotateRadians(a + MathF.PI / 2);
                    c.DrawOval(0, 0, 4, 8, laurel);
                    c.Restore();
                }
            }
        }

        Glyphs.Draw(c, glyph, new SKRect(50, 48, 110, 108), metal);
    }

    /// <summary>An achievement: a hexagon coloured by what it is worth (its points), with a symbol for what it asks.</summary>
    public static void Achievement(SKCanvas c, string script, int points, int size)
    {
        c.Scale(size / 128f);
        // The limits are inclusive and tested from the top: 10 points is bronze, 11 silver, 30
        // gold, and 31 or more purple.
        var tier = points switch
        {
            <= 10 => Palette.Bronze.ToSk(),
            <= 20 => Palette.Silver.ToSk(),
            <= 30 => Palette.Gold.ToSk(),
            _ => Hex(0xB06CF0),
        };
        using (var outer = RegularPolygon(64, 64, 60, 6, -90))
        using (var paint = Fill(tier))
        {
            c.DrawPath(outer, paint);
        }

        // The smaller hexagon covers the middle of the first, so the tier colour stays visible
        // only as a rim, and again in the symbol drawn below.
        using (var inner = RegularPolygon(64, 64, 50, 6, -90))
        using (var paint = Fill(Palette.Surface.ToSk()))
        {
            c.DrawPath(inner, paint);
        }

        Glyphs.Draw(c, AchievementGlyph(script), new SKRect(36, 36, 92, 92), tier);
    }

    /// <summary>
    /// Finds the symbol by looking for known words inside the script name, ignoring case. The first
    /// entry that matches wins, so the order of the list is a priority: a name holding both "Pole"
    /// and "Win" gets the target, not the trophy.
    /// </summary>
    private static Glyph AchievementGlyph(string script)
    {
        (string Word, Glyph Glyph)[] words =
        [
            ("Pole", Glyph.Target), ("Win", Glyph.Trophy), ("Victory", Glyph.Trophy), ("Overtake", Glyph.ArrowRight), ("Rain", Glyph.Drop),
            ("Money", Glyph.Coin), ("Diamond", Glyph.Star), ("Ad", Glyph.Camera), ("Injur", Glyph.Bandage), ("Treatment", Glyph.MedicalCross),
            ("Health", Glyph.Heart), ("Medicine", Glyph.Bottle), ("Train", Glyph.Dumbbell), ("Ability", Glyph.Chart), ("World", Glyph.Globe),
            ("Nation", Glyph.Globe), ("Retire", Glyph.Helmet), ("MVP", Glyph.Crown), ("Season", Glyph.Calendar), ("Target", Glyph.Target),
            ("Singer", Glyph.Note), ("Start", Glyph.Chequered), ("Lineup", Glyph.Chequered), ("Club", Glyph.Shield), ("Reward", Glyph.Medal),
        ];
        foreach (var (word, glyph) in words)
        {
            if (script.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                return glyph;
            }
        }

        // A name with none of the words still gets a picture.
        return Glyph.Star;
    }

    /// <summary>A skill course ("skill_ability_level"): a round badge with the ability's symbol, ringed by its level.</summary>
    public static void Skill(SKCanvas c, string icon, int size)
    {
        c.Scale(size / 128f);
        var parts = icon.Split('_');
        // NumberStyles.None accepts digits only, with no sign or spaces. A part that is missing or
        // does not parse counts as 1, so "skill_4" is ability 4 at level 1.
        var ability = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var a) ? a : 1;
        var level = parts.Length > 2 && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var l) ? l : 1;
        Glyph[] abilities =
        [
            Glyph.Brake, Glyph.Steering, Glyph.ArrowRight, Glyph.Helmet, Glyph.Tyre, Glyph.Drop,
            Glyph.Stopwatch, Glyph.Chequered, Glyph.Level, Glyph.Heart, Glyph.Target, Glyph.Flame,
        ];
        // Colour and symbol wrap separately, each by the length of its own list, so two abilities
        // that share a symbol need not share a colour.
        var color = Palette.TeamColors[(ability - 1 + Palette.TeamColors.Count) % Palette.TeamColors.Count].ToSk();
        using (var disc = Fill(color))
        {
            c.DrawCircle(64, 64, 54, disc);
        }

        // The arc starts at the top and runs clockwise. The clamp keeps out-of-range levels
        // drawable: level 0 still shows one third and level 5 a closed ring.
        using (var ring = Stroke(SKColors.White, 6))
        {
            // The ring closes as the course's level rises (one third per level).
            c.DrawArc(new SKRect(10, 10, 118, 118), -90, 120 * Math.Clamp(level, 1, 3), false, ring);
        }

        // Abilities count from 1: ability 1 is the brake, 12 the flame, and 13 wraps round to the
        // brake again.
        Glyphs.Draw(c, abilities[(ability - 1) % abilities.Length], new SKRect(36, 36, 92, 92), SKColors.White);
    }

    /// <summary>The plus of an empty slot (a course or a trainer to add).</summary>
    public static void Plus(SKCanvas c, int size)
    {
        c.Scale(size / 128f);
        using (var paint = Fill(Palette.SurfaceRaised.ToSk()))
        {
            c.DrawRoundRect(new SKRect(8, 8, 120, 120), 26, 26, paint);
        }

        using (var dash = Stroke(Palette.Divider.ToSk(), 4))
        {
            // Ten units drawn and eight skipped; both are grid units, so the dashes grow with the
            // icon and their number stays the same.
            dash.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
            c.DrawRoundRect(new SKRect(10, 10, 118, 118), 24, 24, dash);
        }

        Glyphs.Draw(c, Glyph.Plus, new SKRect(36, 36, 92, 92), Palette.Accent.ToSk());
    }

    /// <summary>Equipment by slot (1 helmet, 2 suit, 3 gloves, 4 boots) tinted by quality 1 to 4.</summary>
    public static void Equipment(SKCanvas c, int position, int quality, int size)
    {
        c.Scale(size / 128f);
        SKColor[] tints = [Hex(0xA9B3C9), Palette.Success.ToSk(), Palette.Info.ToSk(), Hex(0xB06CF0)];
        // Quality is clamped, so 0 or less looks like quality 1 and 5 or more like quality 4. The
        // tint colours both the symbol and, shaded, the tile behind it.
        var tint = tints[Math.Clamp(quality, 1, 4) - 1];
        // Any position other than 1 to 3 is drawn as boots.
        var glyph = position switch { 1 => Glyph.Helmet, 2 => Glyph.Suit, 3 => Glyph.Glove, _ => Glyph.Boot };
        using (var paint = Fill(Shade(tint, -0.62f)))
        {
            c.DrawRoundRect(new SKRect(14, 14, 114, 114), 22, 22, paint);
        }

        Glyphs.Draw(c, glyph, new SKRect(26, 26, 102, 102), tint);
    }

    // What each of the driver's life events is about, so its picture says the same as its text.
    private static readonly Dictionary<string, Glyph> LifeEventScenes = new(StringComparer.Ordinal)
    {
        ["event_201"] = Glyph.Group, ["event_202"] = Glyph.Handshake, ["event_203"] = Glyph.Steering,
        ["event_204"] = Glyph.Camera, ["event_205"] = Glyph.Chart, ["event_206"] = Glyph.Bolt,
        ["event_207"] = Glyph.Heart, ["event_208"] = Glyph.Note, ["event_209"] = Glyph.Dumbbell,
        ["event_210"] = Glyph.Gear, ["event_211"] = Glyph.Target, ["event_212"] = Glyph.Document,
        ["event_213"] = Glyph.Drop, ["event_214"] = Glyph.Megaphone, ["event_215"] = Glyph.Trophy,
        ["event_216"] = Glyph.Flame, ["event_217"] = Glyph.Snowflake, ["event_218"] = Glyph.Heart,
        ["event_219"] = Glyph.Person, ["event_220"] = Glyph.Medal,
    };

    /// <summary>A life event: a round scene badge, its symbol chosen from the event's number.</summary>
    public static void LifeEvent(SKCanvas c, string icon, int size)
    {
        c.Scale(size / 128f);
        Glyph[] scenes =
        [
            Glyph.Camera, Glyph.Handshake, Glyph.Note, Glyph.Car, Glyph.Group, Glyph.Megaphone, Glyph.Coin, Glyph.Heart,
            Glyph.Globe, Glyph.Calendar, Glyph.Person, Glyph.Star, Glyph.Bolt, Glyph.Trophy,
        ];
        var n = Number(icon);
        // The colour comes from the number even when the symbol comes from the table, moving seven
        // places along the team colours, with wrapping, for each step in the number.
        var color = Palette.TeamColors[n * 7 % Palette.TeamColors.Count].ToSk();
        using (var disc = Fill(Shade(color, -0.2f)))
        {
            c.DrawCircle(64, 64, 58, disc);
        }

        using (var ring = Stroke(SKColors.White.WithAlpha(70), 4))
        {
            c.DrawCircle(64, 64, 50, ring);
        }

        // The whole name must match a table entry, case included. Other names fall back on the
        // number: "event_221" gives 221 % 14 = 11, the star.
        var glyph = LifeEventScenes.TryGetValue(icon, out var scene) ? scene : scenes[n % scenes.Length];
        Glyphs.Draw(c, glyph, new SKRect(32, 32, 96, 96), SKColors.White);
    }

    /// <summary>The outcome of a season target: a green tick or a red cross.</summary>
    public static void Outcome(SKCanvas c, bool success, int size)
    {
        c.Scale(size / 128f);
        using (var disc = Fill(success ? Palette.Success.ToSk() : Palette.Danger.ToSk()))
        {
            c.DrawCircle(64, 64, 58, disc);
        }

        Glyphs.Draw(c, success ? Glyph.Check : Glyph.Cross, new SKRect(30, 30, 98, 98), SKColors.White);
    }

    /// <summary>An inbox message icon by message type.</summary>
    public static void Message(SKCanvas c, int type, int size)
    {
        c.Scale(size / 96f);
        // One switch picks symbol and tile colour together, so a message type cannot get one
        // without the other. The patterns need constants, and a type not listed gets the plain
        // information icon.
        var (glyph, color) = type switch
        {
            MessageType.CONTRACT or MessageType.AGREE_CONTRACT or MessageType.REFUSE_RENEW => (Glyph.Document, Palette.Info),
            MessageType.USER_GAME_EVENT => (Glyph.Star, Palette.Warning),
            MessageType.BATTLE or MessageType.CLUB_BATTLE_PLAYER_SHOW => (Glyph.Chequered, Palette.Accent),
            MessageType.WORLD => (Glyph.Globe, Palette.Info),
            MessageType.INJURED or MessageType.TREATMENT => (Glyph.Bandage, Palette.Danger),
            MessageType.INJURED_RECOVERY => (Glyph.Heart, Palette.Success),
            MessageType.HP_NOT_ENOUGH or MessageType.COACH_HP_NOT_ENOUGH => (Glyph.Bolt, Palette.Warning),
            MessageType.TRAIN or MessageType.LOS_ANGELES_4AM or MessageType.LOS_ANGELES_4AM_TRAIN => (Glyph.Dumbbell, Palette.Success),
            MessageType.BAN or MessageType.COACH_YELLOW_CARD or MessageType.COACH_BLACKLIST => (Glyph.Lock, Palette.Danger),
            MessageType.STOP_PT => (Glyph.Whistle, Palette.Warning),
            MessageType.CHAMPIONS_LEAGUE_UPGRADE or MessageType.FORMATION_UPGRADE => (Glyph.ArrowUp, Palette.Success),
            MessageType.COACH_FIRE or MessageType.MAKE_TROUBLE_FIRE => (Glyph.Cross, Palette.Danger),
            MessageType.COACH_MPV => (Glyph.Crown, Palette.Gold),
            MessageType.PLAYER_RETIRE => (Glyph.Helmet, Palette.Silver),
            MessageType.COLLECTIVE_TALK or MessageType.COLLECTIVE_TALK_RESULT => (Glyph.Group, Palette.Info),
            MessageType.LOCKER_ROOM_RIOT or MessageType.LOCKER_ROOM_RIOT_RESULT => (Glyph.Megaphone, Palette.Danger),
            MessageType.NEW_PLAYER_COME => (Glyph.Person, Palette.Success),
            MessageType.CLUB_SELL_SUCCESS => (Glyph.Coin, Palette.Gold),
            MessageType.BATTLE_TACTICS_MESSAGE or MessageType.BATTLE_TACTICS_FORMATION_MESSAGE => (Glyph.Chart, Palette.Info),
            MessageType.MEDICINE_MESSAGE => (Glyph.Bottle, Palette.Success),
            _ => (Glyph.Info, Palette.TextSecondary),
        };
        using (var paint = Fill(color.ToSk()))
        {
            c.DrawRoundRect(new SKRect(4, 4, 92, 92), 22, 22, paint);
        }

        Glyphs.Draw(c, glyph, new SKRect(22, 22, 74, 74), SKColors.White);
    }

    /// <summary>An experience medicine of level 1 to 3: a bottle of green, blue or purple.</summary>
    public static void Medicine(SKCanvas c, int level, int size)
    {
        c.Scale(size / 128f);
        SKColor[] colors = [Palette.Success.ToSk(), Palette.Info.ToSk(), Hex(0xB06CF0)];
        // The level must be 1 to 3, since it is used as an index without a clamp and another value
        // throws.
        var color = colors[level - 1];
        using (var glow = Fill(color.WithAlpha(60)))
        {
            c.DrawCircle(64, 64, 58, glow);
        }

        Glyphs.Draw(c, Glyph.Bottle, new SKRect(22, 18, 106, 110), color);
        for (var i = 0; i < level; i++)
        {
            // One star per level, 28 units apart and centred on 64 as a row: level 1 sits at 64,
            // level 2 at 50 and 78, level 3 at 36, 64 and 92.
            using var star = Star(64 - (level - 1) * 14 + i * 28, 116, 8, 3.5f);
            using var paint = Fill(Palette.Gold.ToSk());
            c.DrawPath(star, paint);
        }
    }

    /// <summary>A player's status, 1 (very down) to 5 (very good).</summary>
    public static void Status(SKCanvas c, int status, int size)
    {
        c.Scale(size / 96f);
        SKColor[] colors = [Palette.Danger.ToSk(), Hex(0xF0724B), Palette.Warning.ToSk(), Hex(0x8FD14F), Palette.Success.ToSk()];
        // The status must be 1 to 5; it indexes the colours directly, and another value throws.
        using (var disc = Fill(colors[status - 1]))
        {
            c.DrawCircle(48, 48, 44, disc);
        }

        c.Save();
        // Turns the right-pointing arrow about the centre of the disc, where positive angles go
        // clockwise. Status 1 turns it 90 degrees to point down, 3 leaves it level, and 5 turns it
        // -90 to point up.
        c.RotateDegrees(90 - (status - 1) * 45f, 48, 48);
        Glyphs.Draw(c, Glyph.ArrowRight, new SKRect(22, 22, 74, 74), SKColors.White);
        c.Restore();
    }

    /// <summary>A driving role by its short name (ATT, ALL, DEF).</summary>
    public static void Position(SKCanvas c, string abbreviation, int size)
    {
        c.Scale(size / 96f);
        // The match is exact and case-sensitive; every other text, "ALL" included, takes the third
        // colour and is still printed as given.
        var color = abbreviation switch { "ATT" => Palette.Accent, "DEF" => Palette.Info, _ => Palette.Success };
        using (var paint = Fill(color.ToSk()))
        {
            c.DrawRoundRect(new SKRect(4, 18, 92, 78), 16, 16, paint);
        }

        Text(c, abbreviation, 48, 48, 30, SKColors.White, 76);
    }

    /// <summary>A formation: its lines of players as dots on a pitch, goal at the foot.</summary>
    public static void Formation(SKCanvas c, int[] lines, int size)
    {
        c.Scale(size / 128f);
        using (var pitch = Fill(Hex(0x1F7A4A)))
        {
            c.DrawRoundRect(new SKRect(8, 8, 120, 120), 16, 16, pitch);
        }

        using (var mark = Stroke(SKColors.White.WithAlpha(110), 2.5f))
        {
            c.DrawLine(8, 64, 120, 64, mark);
            c.DrawCircle(64, 64, 14, mark);
            c.DrawRect(40, 104, 48, 16, mark);
        }

        using var dot = Fill(SKColors.White);
        // The goalkeeper is drawn here once and is not counted in the lines.
        c.DrawCircle(64, 112, 5, dot);
        for (var l = 0; l < lines.Length; l++)
        {
            // The first line stands nearest the goal and later ones move up the pitch: 92, 64, 36.
            // A line of zero players draws no dots but still takes up its row.
            var y = 92 - l * 28;
            for (var i = 0; i < lines[l]; i++)
            {
                // Centres a line on 64 with 22 units between players: four stand at 31, 53, 75 and
                // 97. The division must stay in floating point, or lines of even length would
                // shift to the right.
                c.DrawCircle(64 + (i - (lines[l] - 1) / 2f) * 22, y, 6, dot);
            }
        }
    }

    /// <summary>The number at the end of a name ("honor_12" gives 12), 0 when there is none.</summary>
    internal static int Number(string name)
    {
        // Walks back from the end over ASCII digits only, so digits elsewhere in the name are
        // ignored and an empty name gives 0.
        var end = name.Length;
        var start = end;
        while (start > 0 && char.IsAsciiDigit(name[start - 1]))
        {
            start--;
        }

        // Reads at most the first nine digits of the run, so the value stays within 999999999 and
        // the parse cannot overflow an int.
        return start < end ? int.Parse(name.AsSpan(start, Math.Min(end - start, 9)), NumberStyles.None, CultureInfo.InvariantCulture) : 0;
    }
}
