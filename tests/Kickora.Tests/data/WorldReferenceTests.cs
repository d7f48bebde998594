/*
 * Follows the ids that the shipped tables hold of one another and checks that each leads to an
 * existing row, then checks the balance a career depends on. Teams and drivers come from the
 * career tables, leagues and most other lookups from the common ones. NormalLeagues separates the
 * racing leagues from the football ones, and tests that concern racing alone go through it or
 * through RacingTeams. The tests are independent of one another and only read.
 */
namespace Kickora.Tests.Data;

/// <summary>Every reference between the shipped tables resolves, and the world can run a career.</summary>
public class WorldReferenceTests
{
    private static DataBuilder.SourceTable Teams => ShippedData.Career("cfg_club");

    private static DataBuilder.SourceTable Drivers => ShippedData.Career("cfg_player");

    /// <summary>The teams of the racing leagues; the clubs of the football leagues have data checks of their own.</summary>
    private static IEnumerable<DataBuilder.SourceTable.Row> RacingTeams => Teams.Rows.Where(static t => NormalLeagues.Contains(t.Short("league")));

    /// <summary>
    /// Chosen by Type and not by id, so a league added with the normal type joins the racing checks
    /// by itself.
    /// </summary>
    private static HashSet<int> NormalLeagues =>
        ShippedData.Table("cfg_league").Rows.Where(static r => r.Int("Type") == LeagueType.NORMAL)
            .Select(static r => r.Int("id")).ToHashSet();

    [Fact]
    public void The_four_normal_leagues_are_shown_as_formula_one_to_four_with_rising_prestige()
    {
        var leagues = ShippedData.Table("cfg_league").Rows.ToDictionary(static r => r.Int("id"));

        // Pins the exact ids, because the strength and prestige checks name 1011 to 1014 directly.
        Assert.Equal([1011, 1012, 1013, 1014], NormalLeagues.Order());
        Assert.True(leagues[1011].Double("Prestige") > leagues[1012].Double("Prestige"));
        Assert.True(leagues[1012].Double("Prestige") > leagues[1013].Double("Prestige"));
        Assert.True(leagues[1013].Double("Prestige") > leagues[1014].Double("Prestige"));
        Assert.All(leagues.Values, l => Assert.Equal(2, l.List("SpectatorRound", int.Parse).Count));
        // LeagueLevel.S is the lower bound and LeagueLevel.B the upper, so the best level has the
        // smallest number.
        Assert.All(leagues.Values, l => Assert.InRange(l.Int("Level"), LeagueLevel.S, LeagueLevel.B));
    }

    [Fact]
    public void Every_team_belongs_to_a_racing_or_football_league_and_racing_teams_have_their_coach_and_captain()
    {
        var coaches = ShippedData.Ids("cfg_coach" + Suffix);
        var countries = ShippedData.Ids("cfg_country");
        var drivers = Drivers.Rows.ToDictionary(static r => r.Int("id"));
        // Football leagues are recognised here by the type CHAMPIONS_LEAGUE_RESERVE.
        var football = ShippedData.Table("cfg_league").Rows.Where(static r => r.Int("Type") == LeagueType.CHAMPIONS_LEAGUE_RESERVE)
            .Select(static r => r.Int("id")).ToHashSet();

        Assert.All(Teams.Rows, t => Assert.True(NormalLeagues.Contains(t.Short("league")) || football.Contains(t.Short("league")),
            "team " + t.Int("id") + " plays in league " + t.Short("league")));
        foreach (var team in Teams.Rows)
        {
            var id = team.Int("id");
            // The coach is required of racing teams alone, while country and captain below are
            // required of football clubs as well.
            if (NormalLeagues.Contains(team.Short("league")))
            {
                Assert.Contains(team.UShort("coach"), coaches);
            }

            Assert.Contains(team.Int("country"), countries);
            // TryGetValue both proves that the captain exists and hands over his row, with the
            // team named in the message if he does not.
            Assert.True(drivers.TryGetValue(team.Int("captain"), out var captain), "captain of team " + id);
            // The captain must be a driver of this very team; an existing driver of another team
            // is not enough.
            Assert.Equal(id, captain.Int("club"));
        }

        Assert.Contains(GameConst.FIRST_CLUB_ID, Teams.Rows.Select(static r => r.Int("id")));
    }

    [Fact]
    public void Every_normal_league_has_ten_teams_with_two_race_seats()
    {
        foreach (var league in NormalLeagues)
        {
            var teams = Teams.Rows.Where(r => r.Short("league") == league).ToList();
            Assert.Equal(10, teams.Count);
            // TacticsId serves as the number of race seats here and in the squad checks below.
            Assert.All(teams, t => Assert.Equal(2, t.Byte("TacticsId")));
        }
    }

    [Fact]
    public void Every_team_can_field_its_seats_and_replace_an_absent_driver()
    {
        foreach (var team in Teams.Rows)
        {
            var squad = Drivers.Rows.Count(r => r.Int("club") == team.Int("id"));
            // Two seats ask for 2 × 2 + 1 = 5 drivers. The limit grows with the seats, so raising
            // TacticsId also demands a larger squad.
            Assert.True(squad >= 2 * team.Byte("TacticsId") + 1,
                "team " + team.Int("id") + " has " + squad + " drivers for " + team.Byte("TacticsId") + " seats");
        }
    }

    [Fact]
    public void Every_driver_races_for_a_team_in_a_role_and_holds_every_initial_ability_of_it()
    {
        var teams = Teams.Rows.Select(static r => r.Int("id")).ToHashSet();
        // Maps each role to the ability ids a driver of that role starts with.
        var roles = ShippedData.Table("cfg_position").Rows.ToDictionary(static r => r.Int("id"),
            static r => r.List("initAbility", int.Parse));
        var abilities = ShippedData.Ids("cfg_ability");

        foreach (var driver in Drivers.Rows)
        {
            Assert.Contains(driver.Int("club"), teams);
            Assert.True(roles.TryGetValue(driver.Byte("position"), out var initial), "role of driver " + driver.Int("id"));
            var levels = driver.Bytes("abilities");
            // An ability id is also its place in the driver's level list, counted from 1: with 12
            // levels, ids 1 to 12 are covered and 13 would fail. The id must exist in cfg_ability
            // too.
            Assert.All(initial, a => Assert.True(a >= 1 && a <= levels.Count && abilities.Contains(a),
                "driver " + driver.Int("id") + " lacks ability " + a));
            // Applies to the whole list and not just to the role's initial abilities; a level of 0
            // fails.
            Assert.All(levels, l => Assert.InRange(l, 1, GameConst.ABILITY_MAX_LEVEL));
        }
    }

    [Fact]
    public void Computer_drivers_get_stronger_from_formula_four_to_formula_one()
    {
        // The league is read from the team id by whole division: team 101103 / 100 = 1011. Each
        // driver is averaged first and the drivers after that, so each counts the same. Average
        // throws on an empty sequence, so a league without drivers fails here.
        var average = NormalLeagues.ToDictionary(static l => l, l => Drivers.Rows
            .Where(d => d.Int("club") / 100 == l).Average(static d => d.Bytes("abilities").Average(static b => b)));

        Assert.True(average[1011] > average[1012]);
        Assert.True(average[1012] > average[1013]);
        Assert.True(average[1013] > average[1014]);
    }

    /// <summary>
    /// Strength sums level times weight, once for attack and once for defence, and takes the level
    /// at index i as ability i + 1. Levels 3 and 2 with attack weights 2 and 1 give an attack of 3
    /// × 2 + 2 × 1 = 8.
    /// </summary>
    [Fact]
    public void The_teams_of_a_grade_race_with_equally_strong_drivers_and_the_stronger_grade_is_ahead()
    {
        // A race is decided by attack and defence, and one level ahead wins most titles: the title
        // fights stay open only while the race drivers of a grade are equally strong.
        var weights = ShippedData.Table("cfg_ability").Rows.ToDictionary(static r => r.Int("id"), static r => (Atk: r.Int("atk"), Def: r.Int("def")));
        (int Atk, int Def) Strength(IReadOnlyList<byte> levels) =>
            (levels.Select((l, i) => l * weights[i + 1].Atk).Sum(), levels.Select((l, i) => l * weights[i + 1].Def).Sum());

        foreach (var league in NormalLeagues)
        {
            // Sorted by grade so that the final comparison sees the strengths in rising grade
            // number. Each set holds the distinct attack and defence pairs of that grade's race
            // drivers.
            var grades = new SortedDictionary<int, HashSet<(int Atk, int Def)>>();
            foreach (var team in Teams.Rows.Where(t => t.Int("league") == league))
            {
                // Strongest first by attack plus defence, so the first "seats" entries are the
                // race drivers and the rest reserves.
                var squad = Drivers.Rows.Where(d => d.Int("club") == team.Int("id")).Select(d => Strength(d.Bytes("abilities")))
                    .OrderByDescending(static s => s.Atk + s.Def).ToList();
                var seats = team.Byte("TacticsId");
                // With two seats this compares index 1, the weaker race driver, with index 2, the
                // best reserve. A tie fails, since it would leave open who races. The squad must
                // be larger than its seats for the index to exist.
                Assert.True(squad[seats - 1].Atk + squad[seats - 1].Def > squad[seats].Atk + squad[seats].Def,
                    "a reserve of team " + team.Int("id") + " is as strong as its race drivers");
                // Fetches the grade's set, or stores a new one and uses it, so teams of the same
                // grade add to the same set.
                var pairs = grades.TryGetValue(team.Int("Grade"), out var set) ? set : grades[team.Int("Grade")] = [];
                pairs.UnionWith(squad.Take(seats));
            }

            // The set compares pairs, so 60 and 40 against 50 and 50 count as two strengths
            // although both total 100.
            Assert.All(grades, g => Assert.True(g.Value.Count == 1, "league " + league + " grade " + g.Key + " races drivers of " + g.Value.Count + " strengths"));
            // Single cannot throw here, because the check above has left one pair in each grade.
            var levels = grades.Values.Select(static g => g.Single().Atk + g.Single().Def).ToList();
            // Totals must not fall as the grade number rises.
            Assert.Equal(levels.Order(), levels);
        }
    }

    [Fact]
    public void Every_circuit_has_three_existing_sectors()
    {
        var sectors = ShippedData.Ids("cfg_sector");

        foreach (var circuit in ShippedData.Table("cfg_circuit").Rows)
        {
            Assert.Contains(circuit.Int("sectorId1"), sectors);
            Assert.Contains(circuit.Int("sectorId2"), sectors);
            Assert.Contains(circuit.Int("sectorId3"), sectors);
        }

        // Straights and corners divide the sector completely, for example 60 and 40.
        Assert.All(ShippedData.Table("cfg_sector").Rows,
            s => Assert.Equal(100, s.Int("straightPercent") + s.Int("cornerPercent")));
    }

    [Fact]
    public void The_weather_presets_cover_all_four_climates()
    {
        var weather = ShippedData.Table("cfg_weather").Rows;

        // Distinct lets several presets share a climate, while a missing climate or one outside 1
        // to 4 fails.
        Assert.Equal([1, 2, 3, 4], weather.Select(static w => w.Int("climate")).Distinct().Order());
        Assert.All(weather, w => Assert.InRange(w.Int("chanceOfRain"), 0, 100));
    }

    [Fact]
    public void Every_round_names_its_league_circuit_and_weather()
    {
        var circuits = ShippedData.Ids("cfg_circuit");
        var weather = ShippedData.Ids("cfg_weather");

        Assert.All(ShippedData.Career("cfg_round").Rows, r =>
        {
            // Rounds in this table may belong to the racing leagues alone; a football league's id
            // would fail.
            Assert.Contains(r.Int("league"), NormalLeagues);
            Assert.Contains(r.Int("circuit"), circuits);
            Assert.Contains(r.Int("weather"), weather);
        });
    }

    [Fact]
    public void World_awards_name_existing_computer_drivers_for_every_year()
    {
        var drivers = Drivers.Rows.Select(static r => r.Int("id")).ToHashSet();
        var awards = ShippedData.Career("cfg_worldHonor").Rows;

        // Twenty awards, 2023 to 2042, compared in row order, so a gap, a repeated year or a
        // misplaced row fails.
        Assert.Equal(Enumerable.Range(2023, 20), awards.Select(static a => (int)a.Short("YearTitle")));
        foreach (var award in awards)
        {
            Assert.Equal(HonorId.WORLD_PLAYER, award.Short("HonorId"));
            Assert.Equal(1, award.Byte("Type"));
            // The nomination must be announced strictly before the award is given.
            Assert.True(award.Long("NoticeTime") < award.Long("RewardTime"));
            // Candidates are written as "id:number" joined by "|", so "101101:5|101203:3" gives
            // two pairs. The first half must be an existing driver and the second above zero.
            var candidates = award.Text("Candidates").Split('|').Select(static c => c.Split(':')).ToList();
            Assert.True(candidates.Count >= 3);
            Assert.All(candidates, c => Assert.Contains(int.Parse(c[0]), drivers));
            Assert.All(candidates, c => Assert.True(int.Parse(c[1]) > 0));
        }
    }

    [Fact]
    public void Every_licence_level_is_matched_to_team_grades_that_normal_league_teams_hold()
    {
        var grades = RacingTeams.Select(static t => (int)t.Byte("Grade")).ToHashSet();
        var matches = ShippedData.Table("cfg_matchClubGrade").Rows;

        for (var licence = 0; licence <= 3; licence++)
        {
            // Sorted by lower limit, because the checks below compare each band with the one
            // before it.
            var bands = matches.Where(m => m.Int("LisenseLevel") == licence).OrderBy(static m => m.Int("MinLevel")).ToList();
            Assert.NotEmpty(bands);
            Assert.Equal(0, bands[0].Int("MinLevel"));
            Assert.Equal(12 * GameConst.ABILITY_MAX_LEVEL, bands[^1].Int("MaxLevel"));
            for (var i = 1; i < bands.Count; i++)
            {
                // The bands must join without gap or overlap: one that ends at 40 is followed by
                // one that begins at 41, so each level from 0 to the top falls into exactly one
                // band.
                Assert.Equal(bands[i - 1].Int("MaxLevel") + 1, bands[i].Int("MinLevel"));
            }

            // A grade that no racing team holds would match a licence to no team at all.
            Assert.All(bands, b => Assert.Contains(b.Int("Grade"), grades));
        }
    }

    [Fact]
    public void Every_team_has_a_season_target_for_every_last_rank()
    {
        var levels = ShippedData.Table("cfg_league").Rows.ToDictionary(static l => (int)l.Int("id"), static l => l.Int("Level"));
        var targets = ShippedData.Table("cfg_clubTarget").Rows;

        foreach (var team in RacingTeams)
        {
            var level = levels[team.Short("league")];
            // Runs from -1 to 10, so the values -1 and 0 outside the places 1 to 10 need a target
            // row as well.
            for (var lastRank = -1; lastRank <= 10; lastRank++)
            {
                // Grade and league level must match, and both rank limits are inclusive: a row
                // from 1 to 3 covers last ranks 1, 2 and 3.
                Assert.Contains(targets, t => t.Int("ClubGrade") == team.Byte("Grade") && t.Int("LeagueLevel") == level
                    && t.Int("LastRankMin") <= lastRank && lastRank <= t.Int("LastRankMax"));
            }
        }
    }

    [Fact]
    public void Countries_name_existing_country_codes_and_each_has_a_national_team()
    {
        var codes = ShippedData.Ids("cfg_countryCode");
        var teams = ShippedData.Career("WorldCup/cfg_worldCupNationalTeam").Rows.Select(static r => r.Int("country")).ToHashSet();

        foreach (var country in ShippedData.Table("cfg_country").Rows)
        {
            Assert.All(country.List("Codes", int.Parse), c => Assert.Contains(c, codes));
            // Looks up the national team by its country, not by its own id.
            Assert.Contains(country.Int("id"), teams);
        }

        // These constants are compiled into the game, so removing their rows from the tables would
        // leave them pointing at nothing.
        Assert.Contains(CountryCodeConst.Holand, codes);
        Assert.Contains(CountryType.Germany, ShippedData.Ids("cfg_country"));
        Assert.Contains(CountryType.France, ShippedData.Ids("cfg_country"));
    }

    /// <summary>
    /// The coach table has one asset per data version, so its name is completed with the suffix of
    /// the shipped version.
    /// </summary>
    private static string Suffix => ConfigManger.GetVersionSuffix(DataBuilder.ShippedTables.Version);
}
