/*
 * Turns the table sources and a set of fixed names into a flat list of drawing jobs, each pairing
 * a resource path and pixel size with a delegate that paints it. Build runs the private iterators
 * one after another, gathers their jobs and refuses a list in which two jobs share a path. Nothing
 * is painted here: SpriteArt.BuildAll later passes the delegates to ArtKit.Png from a parallel
 * loop, so each one must carry its own values and not lean on state that changes after its job is
 * made. The family text of a job becomes its heading in the manifest.
 */
using System.Globalization;
using SkiaSharp;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// Every sprite the screens name, with how it is drawn: fixed names of the race screens, and one sprite per
/// row for the names the tables give (team icons, flags, honours, courses, equipment, events, trainers,
/// loading backgrounds). The list is written beside the sprites as the manifest the gallery shows.
/// </summary>
public static class SpriteCatalog
{
    /// <summary>
    /// Prefix of the race screens' sprites. Like every job path it has to begin with "Sprites/",
    /// because SpriteJob.Output cuts that many characters off the front without checking them.
    /// </summary>
    private const string Race = ResPath.RACE_PATH;

    /// <summary>Portrait ids the creation screen offers: the driver's, then the coach's (id + 100).</summary>
    public static readonly IReadOnlyList<int> PortraitIds = [1, 2, 3, 4, 5, 6, 101, 102, 103, 104, 105, 106];

    /// <summary>
    /// The order of the calls shows in the result: the manifest groups jobs by family in order of
    /// first appearance, and lists paths within a family in the order they were added. Moving a
    /// call therefore reorders the manifest, though not the pictures.
    /// </summary>
    public static IReadOnlyList<SpriteJob> Build(ArtSources sources)
    {
        var jobs = new List<SpriteJob>();
        // AddRange runs each iterator to its end, so table reads and row errors surface here,
        // before any drawing starts.
        jobs.AddRange(DesignIcons());
        jobs.AddRange(Portraits());
        jobs.AddRange(TeamIcons(sources));
        jobs.AddRange(CountryArt(sources));
        jobs.AddRange(RaceIcons(sources));
        jobs.AddRange(TableIcons(sources));
        jobs.AddRange(Trainers(sources));
        jobs.AddRange(Backgrounds(sources));
        // Two jobs with one path would also share one output file, so a name given twice stops the
        // build instead of letting one picture replace the other. The comparison is ordinal, so
        // paths that differ only in letter case count as different.
        var twice = jobs.GroupBy(static j => j.Path, StringComparer.Ordinal).FirstOrDefault(static g => g.Count() > 1);
        if (twice is not null)
        {
            throw new InvalidOperationException("the sprite " + twice.Key + " is made twice");
        }

        return jobs;
    }

    private static IEnumerable<SpriteJob> DesignIcons()
    {
        (string Path, Glyph Glyph)[] icons =
        [
            (Kickora.DesignIcons.Back, Glyph.Back), (Kickora.DesignIcons.Close, Glyph.Cross), (Kickora.DesignIcons.Chevron, Glyph.Chevron),
            (Kickora.DesignIcons.DropdownArrow, Glyph.Chevron), (Kickora.DesignIcons.Check, Glyph.Check), (Kickora.DesignIcons.Info, Glyph.Info),
            (Kickora.DesignIcons.Settings, Glyph.Gear), (Kickora.DesignIcons.Lock, Glyph.Lock),
            (Kickora.DesignIcons.Crown, Glyph.Crown), (Kickora.DesignIcons.Star, Glyph.Star),
        ];
        foreach (var (path, glyph) in icons)
        {
            // The chevron serves two icons: Chevron as drawn, and DropdownArrow rotated by 90
            // degrees in UiIcons.Draw. The path is what tells them apart, since both carry the
            // same glyph.
            var turned = path == Kickora.DesignIcons.DropdownArrow;
            yield return new SpriteJob("Design icons", path, 64, 64, c => UiIcons.Draw(c, glyph, 64, turned));
        }
    }

    private static IEnumerable<SpriteJob> Portraits()
    {
        foreach (var id in PortraitIds)
        {
            yield return new SpriteJob("Portraits", ResPath.PORTRAIT + id, 256, 256, c => PortraitArt.Face(c, id, 256));
        }

        // Id 1 becomes "21" and id 101 becomes "2101". With the present ids no large name equals a
        // small one; an added id such as 21 would clash with the large portrait of id 1 and fail
        // the check in Build.
        foreach (var id in PortraitIds)
        {
            // The large portrait is named "2" followed by the id.
            yield return new SpriteJob("Portraits (large, helmet on)", ResPath.PORTRAIT + "2" + id, 256, 256, c => PortraitArt.Helmeted(c, id, 256));
        }
    }

    private static IEnumerable<SpriteJob> TeamIcons(ArtSources sources)
    {
        // Icons of the three tables are merged in first-seen order, and the position in this list
        // is what TeamBadgeArt.Badge receives to tell teams apart, not the icon name. Inserting or
        // removing an icon shifts the index of those after it, and so the input their badges are
        // drawn from.
        var icons = sources.Distinct("cfg_club", "icon").Concat(sources.Distinct("cfg_club_202402", "icon"))
            .Concat(sources.Distinct("cfg_versus_npc_club", "ClubIcon")).Distinct(StringComparer.Ordinal).ToList();
        // The badge for no team takes the fixed name "0", so an icon called "0" in the merged list
        // would collide with it and stop Build.
        yield return new SpriteJob("Team badges", ResPath.CLUB_ICON + "0", 128, 128, c => TeamBadgeArt.Empty(c, 128));
        for (var i = 0; i < icons.Count; i++)
        {
            // A for loop has one variable shared by all its closures, and the drawing runs after
            // the loop has ended. Without this copy each badge would be drawn with index
            // icons.Count. The same copy is made in the other for loops whose delegates need the
            // counter; foreach variables are fresh on each pass and need none.
            var index = i;
            yield return new SpriteJob("Team badges", ResPath.CLUB_ICON + icons[i], 128, 128, c => TeamBadgeArt.Badge(c, index, 128, large: false));
        }

        // Walks the same list again so that a team's large badge gets the same index as its small
        // one.
        for (var i = 0; i < icons.Count; i++)
        {
            var index = i;
            yield return new SpriteJob("Team badges (large)", ResPath.CLUB_ICON2 + icons[i], 256, 256, c => TeamBadgeArt.Badge(c, index, 256, large: true));
        }
    }

    private static IEnumerable<SpriteJob> CountryArt(ArtSources sources)
    {
        // Maps a cfg_country row id to its country code; used for the flags and again for the
        // national teams below.
        var byRow = sources.CountryCodes();
        var names = new List<(string Name, string Code)>();
        foreach (var row in sources.Table("cfg_country").Rows)
        {
            var code = byRow[row.Int("id")];
            names.Add((row.Text("icon"), code));
            // Team rows name their country by id, written with at least three digits.
            names.Add((row.Int("id").ToString("000", CultureInfo.InvariantCulture), code));
        }

        names.AddRange(sources.Table("cfg_countryCode").Rows.Select(static r => (r.Text("TwoCode"), r.Text("TwoCode"))));
        names.AddRange(sources.Table("cfg_circuit").Rows.Select(static r => (r.Text("countryCode"), r.Text("countryCode"))));
        // Flags are asked for under several names: the country's icon, its padded id (7 gives
        // "007"), and the codes of the country code and circuit tables. These overlap, so one job
        // is kept per name. The first entry wins, which gives cfg_country rows precedence over the
        // later tables.
        foreach (var (name, code) in names.DistinctBy(static n => n.Name, StringComparer.Ordinal))
        {
            yield return new SpriteJob("Flags", ResPath.NATIONAL_FLAG + name, 120, 80, c => FlagArt.Flag(c, code, 120, 80));
        }

        foreach (var team in sources.Table("WorldCup/cfg_worldCupNationalTeam_202402").Rows)
        {
            var id = team.Int("id");
            var country = team.Int("country");
            // Country 0 means the team has no country row, so its crest is drawn from the team id.
            // Any other value must be a known country id; the lookup happens while the list is
            // built, so a bad reference fails here with its row number and not during drawing.
            Action<SKCanvas> paint = country == 0
                ? c => FlagArt.NationalCrest(c, id, 128)
                : byRow.TryGetValue(country, out var code)
                    ? c => FlagArt.NationalTeam(c, code, 128)
                    : throw new InvalidDataException($"cfg_worldCupNationalTeam row {team.Number}: no country {country}");
            yield return new SpriteJob("National teams", ResPath.NATIONALTEAM_ICON + id.ToString(CultureInfo.InvariantCulture), 128, 128, paint);
        }
    }

    private static IEnumerable<SpriteJob> RaceIcons(ArtSources sources)
    {
        // Many rows can share a climate, so the values are reduced to one job each; sorting keeps
        // the manifest order independent of the row order.
        foreach (var climate in sources.Table("cfg_weather").Rows.Select(static r => r.Int("climate")).Distinct().Order())
        {
            yield return new SpriteJob("Weather", Race + "weather" + climate, 128, 128, c => RaceArt.Weather(c, climate, 128));
        }

        foreach (var picture in sources.Table("cfg_circuit").Rows.Select(static r => r.Int("pictureId")).Distinct().Order())
        {
            yield return new SpriteJob("Circuits", Race + "Circuit/" + picture, 256, 256, c => CircuitArt.Outline(c, picture, 256));
        }

        // Bands 1 to 6 are named img00002 to img00007, one above the band number. A seventh band
        // would land on img00008, which the injured icon below already uses.
        for (var band = 1; band <= 6; band++)
        {
            var b = band;
            yield return new SpriteJob("Driver form", Race + "img0000" + (band + 1), 96, 96, c => RaceArt.Form(c, b, 96));
        }

        yield return new SpriteJob("Driver health", Race + "img_00001", 96, 96, c => RaceArt.Health(c, healthy: true, 96));
        yield return new SpriteJob("Driver health", Race + "img00008", 96, 96, c => RaceArt.Health(c, healthy: false, 96));
        yield return new SpriteJob("Tyre choice", Race + "img_00012", 160, 160, c => RaceArt.TyreButton(c, selected: true, 160));
        yield return new SpriteJob("Tyre choice", Race + "img_00013", 160, 160, c => RaceArt.TyreButton(c, selected: false, 160));
        for (var compound = 1; compound <= 5; compound++)
        {
            var t = compound;
            yield return new SpriteJob("Tyre compounds", Race + "tyre_" + compound, 96, 96, c => RaceArt.Tyre(c, t, 96));
        }

        for (var place = 1; place <= 3; place++)
        {
            var p = place;
            yield return new SpriteJob("Podium places", Race + "img_5" + place, 96, 96, c => RaceArt.Podium(c, p, 96));
        }

        // Licence levels 0 to 3 show img_89 down to img_86.
        for (var level = 0; level <= 3; level++)
        {
            var l = level;
            yield return new SpriteJob("Licence badges", Race + "img_" + (89 - level), 128, 128, c => RaceArt.Licence(c, l, 128));
        }

        // Qualities 1 to 4 give img_90 to img_93, directly above the licence badges' img_86 to
        // img_89. A fifth licence level would go down to img_85, while a fifth quality would take
        // img_94.
        for (var quality = 1; quality <= 4; quality++)
        {
            var q = quality;
            yield return new SpriteJob("Quality frames", Race + "img_" + (89 + quality), 128, 128, c => RaceArt.QualityFrame(c, q, 128));
        }

        (string Name, int Part, bool Club)[] segments =
        [
            ("img_109", 0, true), ("img_110", 1, true), ("img_111", 2, true),
            ("img_106", 0, false), ("img_107", 1, false), ("img_108", 2, false),
        ];
        // Part 0 is rounded on the left, 1 is a middle piece and 2 is rounded on the right, as
        // RaceArt.Segment reads them. The numbering does not follow the flag: the club's pieces
        // are 109 to 111 and the driver's own 106 to 108.
        foreach (var (name, part, club) in segments)
        {
            yield return new SpriteJob("Training segments", Race + name, 96, 40, c => RaceArt.Segment(c, part, club, 96, 40));
        }

        yield return new SpriteJob("Training", Race + "img_113", 160, 160, c => RaceArt.SkillButton(c, training: true, 160));
        yield return new SpriteJob("Training", Race + "img_114", 160, 160, c => RaceArt.SkillButton(c, training: false, 160));
        yield return new SpriteJob("Training", Race + "img_125", 160, 160, c => TrainerArt.Vacant(c, 160));

        (string Name, RowTone Tone, bool Odd)[] rows =
        [
            ("jiu_14", RowTone.Plain, true), ("jiu_15", RowTone.Plain, false), ("jiu_23", RowTone.Raised, true), ("jiu_24", RowTone.Raised, false),
            ("jiu_25", RowTone.Q3, true), ("jiu_26", RowTone.Q3, false), ("jiu_27", RowTone.Q2, true), ("jiu_28", RowTone.Q2, false),
            ("jiu_29", RowTone.Q1, true), ("jiu_30", RowTone.Q1, false),
        ];
        foreach (var (name, tone, odd) in rows)
        {
            yield return new SpriteJob("Race rows", Race + name, 256, 64, c => BackdropArt.Row(c, tone, odd, 256, 64));
        }

        (string Name, bool On)[] slots = [("img_199", false), ("img_201", true), ("img_198", false), ("img_200", true)];
        foreach (var (name, on) in slots)
        {
            // Frame and lit state vary independently: 199 and 201 are framed, 198 and 200 are not,
            // and within each pair the higher number is the lit one.
            var frame = name is "img_199" or "img_201";
            yield return new SpriteJob("Portrait and save slots", Race + name, 160, 160, c => BackdropArt.Slot(c, on, frame, 160));
        }
    }

    private static IEnumerable<SpriteJob> TableIcons(ArtSources sources)
    {
        // The same icon may be named in more than one honour table, so the merged list is made
        // distinct; otherwise the repeated path would be rejected by Build.
        var honours = sources.Distinct("cfg_honor", "GainIcon").Concat(sources.Distinct("cfg_coachHonor", "GainIcon"))
            .Concat(sources.Distinct("cfg_VersusHonor", "GainIcon")).Distinct(StringComparer.Ordinal);
        foreach (var icon in honours)
        {
            yield return new SpriteJob("Honours", ResPath.HONOR_ICON + icon, 160, 160, c => EmblemArt.Honour(c, icon, 160));
        }

        // One job per row with no merging, so each achievement needs its own icon name: two rows
        // sharing one would stop Build. The equipment rows below follow the same rule.
        foreach (var row in sources.Table("cfg_achievement").Rows)
        {
            var icon = row.Text("icon");
            var script = row.Text("script");
            var points = row.Int("point");
            yield return new SpriteJob("Achievements", ResPath.ACHIEVEMENT_ICON + icon, 128, 128, c => EmblemArt.Achievement(c, script, points, 128));
        }

        foreach (var icon in sources.Distinct("cfg_skillTrain", "icon"))
        {
            yield return new SpriteJob("Skill courses", ResPath.SKILL_ICON + icon, 128, 128, c => EmblemArt.Skill(c, icon, 128));
        }

        yield return new SpriteJob("Skill courses", ResPath.SKILL_ICON_PLUS, 128, 128, c => EmblemArt.Plus(c, 128));
        foreach (var row in sources.Table("cfg_equip").Rows)
        {
            var position = row.Int("position");
            var quality = row.Int("quality");
            yield return new SpriteJob("Equipment", ResPath.Equip_ICON + row.Text("icon"), 128, 128, c => EmblemArt.Equipment(c, position, quality, 128));
        }

        var events = sources.Distinct("cfg_gameEventUser", "Icon").Concat(sources.Distinct("cfg_coachGameEventUser", "Icon")).Distinct(StringComparer.Ordinal);
        foreach (var icon in events)
        {
            yield return new SpriteJob("Life events", ResPath.GAME_EVENT_ICON + icon, 128, 128, c => EmblemArt.LifeEvent(c, icon, 128));
        }

        // The two outcome pictures have fixed names in the same folder as the event icons, so the
        // event tables must not yield "event_7" or "event_8".
        yield return new SpriteJob("Life events", ResPath.GAME_EVENT_ICON + "event_7", 128, 128, c => EmblemArt.Outcome(c, success: true, 128));
        yield return new SpriteJob("Life events", ResPath.GAME_EVENT_ICON + "event_8", 128, 128, c => EmblemArt.Outcome(c, success: false, 128));
        // The types come from the public integer constants of MessageType by reflection, so a new
        // constant gets a sprite without a change here. Constants with equal values give a single
        // job.
        foreach (var type in MessageTypes())
        {
            yield return new SpriteJob("Messages", ResPath.MESSAGE_ICON + type, 96, 96, c => EmblemArt.Message(c, type, 96));
        }

        for (var level = 1; level <= 3; level++)
        {
            var l = level;
            yield return new SpriteJob("Medicines", "Sprites/Medicine/" + level, 128, 128, c => EmblemArt.Medicine(c, l, 128));
        }

        foreach (var status in new[] { PlayerStatus.VERY_DOWN, PlayerStatus.DOWN, PlayerStatus.NORMAL, PlayerStatus.GOOD, PlayerStatus.VERY_GOOD })
        {
            yield return new SpriteJob("Player status", ResPath.PLAYER_STATUS_ICON + status, 96, 96, c => EmblemArt.Status(c, status, 96));
        }

        // The file is named by the position's id while the picture is drawn from its abbreviation.
        foreach (var row in sources.Table("cfg_position").Rows)
        {
            var abbreviation = row.Text("abbreviation");
            yield return new SpriteJob("Positions", ResPath.POSITION_ICON + row.Int("id").ToString(CultureInfo.InvariantCulture), 96, 96,
                c => EmblemArt.Position(c, abbreviation, 96));
        }

        foreach (var row in sources.Table("cfg_formation").Rows)
        {
            // Player counts from the back line to the front, in the order EmblemArt.Formation
            // receives them. The array is created per row, so each delegate holds its own.
            var lines = new[] { row.Int("backField"), row.Int("midField"), row.Int("forwardField") };
            yield return new SpriteJob("Formations", ResPath.FORMATION_ICON + row.Int("id").ToString(CultureInfo.InvariantCulture), 128, 128,
                c => EmblemArt.Formation(c, lines, 128));
        }
    }

    /// <summary>Every message type the inbox can show (the constants of <see cref="MessageType"/>).</summary>
    private static IEnumerable<int> MessageTypes() =>
        typeof(MessageType).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(static f => f.IsLiteral && f.FieldType == typeof(int))
            .Select(static f => (int)f.GetRawConstantValue()!)
            .Distinct().Order();

    private static IEnumerable<SpriteJob> Trainers(ArtSources sources)
    {
        var trainers = sources.Table("cfg_personalTrainer").Rows.Select(static r => (Icon: r.Text("icon"), Back: r.Text("iconBack"), Quality: r.Int("quality"))).ToList();
        // Coach trainers are brought to the same shape as the personal trainers so both can be
        // merged; their columns are spelled with a capital, and their quality is fixed at 1.
        var coachTrainers = sources.Table("cfg_coachPersonalTrainer").Rows.Select(static r => (Icon: r.Text("Icon"), Back: r.Text("IconBack"), Quality: 1));
        var all = trainers.Concat(coachTrainers).ToList();
        foreach (var icon in all.Select(static t => t.Icon).Distinct(StringComparer.Ordinal))
        {
            yield return new SpriteJob("Trainers", ResPath.TRAINER_ICON + icon, 128, 128, c => TrainerArt.Face(c, icon, 128, TrainerFrame.Round));
        }

        // A background shared by several trainers is drawn once, with the quality of the first row
        // that names it. Personal trainers come first in the merged list, so a background used by
        // a quality 3 trainer and a coach trainer is painted for quality 3, not 1.
        foreach (var back in all.DistinctBy(static t => t.Back, StringComparer.Ordinal))
        {
            yield return new SpriteJob("Trainer backgrounds", ResPath.TRAINER_BACKGROUND + back.Back, 128, 128, c => TrainerArt.Background(c, back.Quality, 128));
        }

        yield return new SpriteJob("Trainers", ResPath.TRAINER_PLUS, 128, 128, c => EmblemArt.Plus(c, 128));
        // Only the personal trainers get the three race variants; an icon found solely in the
        // coach table has just its round picture above.
        foreach (var icon in trainers.Select(static t => t.Icon).Distinct(StringComparer.Ordinal))
        {
            yield return new SpriteJob("Trainers (race menu)", Race + "PT/" + icon, 128, 128, c => TrainerArt.Face(c, icon, 128, TrainerFrame.Round));
            yield return new SpriteJob("Trainers (tiles)", Race + "PT2/" + icon, 160, 160, c => TrainerArt.Face(c, icon, 160, TrainerFrame.Tile));
            yield return new SpriteJob("Trainers (full)", Race + "PT3/" + icon, 256, 320, c => TrainerArt.Figure(c, icon, 256, 320));
        }
    }

    private static IEnumerable<SpriteJob> Backgrounds(ArtSources sources)
    {
        foreach (var bg in sources.Distinct("cfg_loading_bg", "BG"))
        {
            yield return new SpriteJob("Loading backgrounds", "Sprites/Loading/" + bg, 720, 1280, c => LoadingArt.Scene(c, bg, 720, 1280));
        }

        // Standings zones: continental places (level-1 leagues) and promotion through the language lookup,
        // relegation by its plain name.
        foreach (var (name, count, zone) in new[] { ("champleague_", 4, ZoneTone.Continental), ("upgrade_", 3, ZoneTone.Promotion) })
        {
            // Gives champleague_0 to champleague_3 and upgrade_0 to upgrade_2.
            for (var i = 0; i < count; i++)
            {
                var index = i;
                // The "_en" name and the plain name get the same picture, so either form of the
                // lookup finds a sprite.
                yield return new SpriteJob("Standings zones", ResPath.BATTLE_IMG + name + i + "_en", 256, 64, c => BackdropArt.Zone(c, zone, index, 256, 64));
                yield return new SpriteJob("Standings zones", ResPath.BATTLE_IMG + name + i, 256, 64, c => BackdropArt.Zone(c, zone, index, 256, 64));
            }
        }

        for (var i = 0; i < 3; i++)
        {
            var index = i;
            yield return new SpriteJob("Standings zones", ResPath.BATTLE_IMG + "downgrade_" + i, 256, 64, c => BackdropArt.Zone(c, ZoneTone.Relegation, index, 256, 64));
        }

        // Painted with the same arguments as img_199 of the race screens, unlit and framed, but
        // needed under a second path.
        yield return new SpriteJob("Save slots", "Sprites/Normal/SaveItem1", 160, 160, c => BackdropArt.Slot(c, on: false, frame: true, 160));
        for (var i = 0; i < 2; i++)
        {
            var index = i;
            yield return new SpriteJob("Dropdown options", "Sprites/Dropdown/Dropdown" + i, 64, 64, c => BackdropArt.DropdownMark(c, index, 64));
        }
    }
}
