/*
 * Checks that the football tables fit together well enough to field a match. Positions and
 * formations come first, then the league kinds and the fixture pattern of the cup groups, and
 * finally the clubs of the reserve league with their squads. Leagues indexes the league rows by
 * id, and ContinentalClubs uses it to pick clubs by the kind of their league. Most cells are lists
 * parted by '|' whose items are number pairs parted by ':', which the tests split in place.
 */
namespace Kickora.Tests.Data;

/// <summary>The football rows of the shipped world: positions, formations, the cup leagues and the continental clubs.</summary>
public class FootballDataTests
{
    /// <summary>
    /// Indexed by position id, so the expected type of position 4 is the fifth entry, 1; the test
    /// reads the entries from RW to GK.
    /// </summary>
    private static readonly int[] PositionTypes = [0, 1, 2, 3, 1, 2, 2, 2, 2, 2, 3, 3, 3, 4];

    private static Dictionary<int, DataBuilder.SourceTable.Row> Leagues =>
        ShippedData.Table("cfg_league").Rows.ToDictionary(static r => r.Int("id"));

    private static List<DataBuilder.SourceTable.Row> ContinentalClubs =>
        ShippedData.Career("cfg_club").Rows.Where(static c => Leagues[c.Short("league")].Int("Type") == LeagueType.CHAMPIONS_LEAGUE_RESERVE).ToList();

    [Fact]
    public void The_football_positions_4_to_13_have_their_field_types_and_every_position_has_a_row()
    {
        var rows = ShippedData.Table("cfg_position").Rows.ToDictionary(static r => r.Int("id"));

        Assert.Equal(Enumerable.Range(1, 13), rows.Keys.Order());
        for (var id = PositionId.RW; id <= PositionId.GK; id++)
        {
            Assert.Equal(PositionTypes[id], rows[id].Int("type"));
        }

        Assert.Equal(0, rows[PositionId.GK].Int("GoalRatio"));
    }

    [Fact]
    public void Every_formation_fields_eleven_with_one_keeper_and_the_backup_formation_exists()
    {
        var formations = ShippedData.Table("cfg_formation").Rows;

        Assert.Contains(formations, static f => f.Int("id") == FormationHelper.BACKUP_FORMATION_ID);
        foreach (var formation in formations)
        {
            // Turns each "position:count" item into a pair, so "5:2" becomes position 5 with two
            // players.
            var slots = formation.Text("Formation").Split('|').Select(static p => p.Split(':').Select(int.Parse).ToArray()).ToList();
            Assert.All(slots, s => Assert.InRange(s[0], PositionId.FW, PositionId.GK));
            // Adds up the counts, not the items, since one item can stand for several players.
            Assert.Equal(11, slots.Sum(static s => s[1]));
            Assert.Equal(1, slots.Where(static s => s[0] == PositionId.GK).Sum(static s => s[1]));
        }
    }

    [Fact]
    public void The_cup_world_cup_and_continental_league_rows_exist_with_their_kinds()
    {
        var leagues = Leagues;

        Assert.Equal(LeagueType.CHAMPIONS_LEAGUE, leagues[2001].Int("Type"));
        Assert.Equal(LeagueType.WORLD_CUP, leagues[3001].Int("Type"));
        // Exactly one league may have this kind, because ContinentalClubs selects by kind and
        // would otherwise mix the clubs of several leagues.
        Assert.Single(leagues.Values, static l => l.Int("Type") == LeagueType.CHAMPIONS_LEAGUE_RESERVE);
        Assert.All(leagues.Values.Where(static l => l.Int("Type") != LeagueType.NORMAL), l => Assert.InRange(l.Int("HomeTeamAddRatio"), 0, 50));
    }

    [Fact]
    public void The_cup_group_rule_meets_every_pair_of_a_group_once_at_home_and_once_away()
    {
        // The cup row names its rule by number, and the rounds are the rows carrying that number,
        // so the test follows the rule the cup really uses.
        var rule = Leagues[2001].Int("RoundBattleRule");
        var rounds = ShippedData.Table("cfg_roundBattleRule").Rows.Where(r => r.Int("roundBattleRule") == rule).ToList();

        var fixtures = rounds.SelectMany(static r => r.Text("battles").Split('|')).Select(static f => f.Split(':').Select(int.Parse).ToArray()).ToList();
        Assert.Equal(Enumerable.Range(1, 6), rounds.Select(static r => r.Int("round")).Order());
        // The pairs are ordered, so 1:2 and 2:1 count as two fixtures. Four teams give 4 x 3 = 12
        // of them, and with the range check below, twelve distinct pairs must be all of them.
        Assert.Equal(12, fixtures.Select(static f => (f[0], f[1])).Distinct().Count());
        Assert.All(fixtures, f => Assert.True(f[0] != f[1] && f[0] is >= 1 and <= 4 && f[1] is >= 1 and <= 4));
        // Splitting at both signs leaves the bare team numbers: "1:2|3:4" gives four different
        // ones, so no team is missing from a round.
        Assert.All(rounds, r => Assert.Equal(4, r.Text("battles").Split('|', ':').Distinct().Count()));
    }

    [Fact]
    public void The_continental_league_has_thirty_two_clubs_of_at_most_four_per_country()
    {
        var clubs = ContinentalClubs;
        var countries = ShippedData.Ids("cfg_country");

        Assert.Equal(32, clubs.Count);
        // Just countries with a club form a group, so the upper limit of four is what this tests.
        Assert.All(clubs.GroupBy(static c => c.Int("country")), g => Assert.InRange(g.Count(), 1, 4));
        Assert.All(clubs, c => Assert.Contains(c.Int("country"), countries));
    }

    [Fact]
    public void Every_continental_club_names_existing_formations_and_a_squad_that_can_fill_them_with_a_captain_among_it()
    {
        var formations = ShippedData.Table("cfg_formation").Rows.ToDictionary(static f => f.Int("id"), static f => f.Text("Formation"));
        var players = ShippedData.Career("cfg_player").Rows;

        foreach (var club in ContinentalClubs)
        {
            var squad = players.Where(p => p.Int("club") == club.Int("id")).ToList();
            // Formation ids are written in hexadecimal in the club row, so the text "10" names
            // formation 16.
            var ids = club.Text("formations").Split('|').Select(static f => Convert.ToInt32(f, 16)).ToList();
            Assert.Equal(3, ids.Count);
            // Looks for the captain among the club's own players, so a valid player id from
            // another club fails.
            Assert.Contains(club.Int("captain"), squad.Select(static p => p.Int("id")));
            Assert.True(squad.Count(static p => p.Byte("position") == PositionId.GK) >= 2, "keepers of club " + club.Int("id"));
            foreach (var id in ids)
            {
                Assert.True(formations.TryGetValue(id, out var formation), "formation " + id + " of club " + club.Int("id"));
                var needs = formation.Split('|').Select(static p => p.Split(':').Select(int.Parse).ToArray());
                // Players in the position itself and those in its replacement positions count
                // together: a need of "5:2" is met by one player at 5 and one at a replacement
                // position. Each position is counted on its own.
                Assert.All(needs, n => Assert.True(
                    squad.Count(p => p.Byte("position") == n[0]) + squad.Count(p => FormationHelper.GetReplacePosition(n[0]).Contains(p.Byte("position"))) >= n[1],
                    "club " + club.Int("id") + " cannot fill position " + n[0] + " of formation " + id));
            }
        }
    }
}
