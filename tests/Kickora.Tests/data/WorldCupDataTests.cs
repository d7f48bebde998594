/*
 * Checks the world-cup tables as data, without running a cup. The nation and continent tables are
 * shared by the squad test and the entrant test; the latter replays the allotment of places for
 * each edition, last champion and pair of extra places, to show that no combination runs short of
 * teams. The other tests check that the editions cover the career years, that the rounds stand in
 * bracket order, and that the group fixtures pair all teams.
 */
using System.Globalization;

namespace Kickora.Tests.Data;

/// <summary>The shipped world-cup tables: squads, the places that give every edition 32 entrants and a
/// full group draw, the editions of a career and the dated rounds.</summary>
public class WorldCupDataTests
{
    private static IReadOnlyList<DataBuilder.SourceTable.Row> Nations => ShippedData.Career("WorldCup/cfg_worldCupNationalTeam").Rows;

    private static IReadOnlyList<DataBuilder.SourceTable.Row> Continents => ShippedData.Career("WorldCup/cfg_worldCupContinent").Rows;

    [Fact]
    public void Every_nation_has_a_keeper_three_outfield_players_and_shirt_numbers_from_1_and_player_ids_are_unique()
    {
        var players = ShippedData.Career("WorldCup/cfg_worldCupPlayer").Rows;
        var nations = Nations.Select(static n => n.Int("id")).ToHashSet();

        Assert.Equal(players.Count, players.Select(static p => p.Int("id")).Distinct().Count());
        // The opposite direction of the squad loop below: a player whose nation does not exist
        // would belong to no squad there and go unnoticed.
        Assert.All(players, p => Assert.Contains(p.Int("national"), nations));
        foreach (var nation in nations)
        {
            var squad = players.Where(p => p.Int("national") == nation).ToList();
            Assert.True(squad.Count(static p => p.Int("position") == PositionId.GK) >= 1, $"nation {nation} has no goalkeeper");
            Assert.True(squad.Count(static p => p.Int("position") != PositionId.GK) >= 3, $"nation {nation} has fewer than three outfield players");
            var numbers = squad.Select(static p => p.Int("num")).ToList();
            // Numbers must start at 1 or above and be unique within the nation, but gaps are
            // allowed: 1, 4, 9 passes and 1, 4, 4 fails.
            Assert.True(numbers.All(static n => n >= 1) && numbers.Distinct().Count() == numbers.Count, $"nation {nation}: shirt numbers {string.Join(",", numbers)}");
        }
    }

    [Fact]
    public void Every_edition_host_and_every_possible_last_champion_give_32_entrants_and_continent_lists_the_pots_can_take()
    {
        var places = Continents.ToDictionary(static c => c.Int("id"), static c => c.Int("number"));
        // Continents with a non-zero "ran" can receive an extra place; the loop below hands out
        // two such places in each possible way.
        var extra = Continents.Where(static c => c.Int("ran") != 0).Select(static c => c.Int("id")).ToList();
        var continentOf = Nations.ToDictionary(static n => n.Int("id"), static n => n.Int("continent"));
        Assert.All(continentOf.Values, c => Assert.Contains(c, places.Keys));
        foreach (var edition in ShippedData.Career("WorldCup/cfg_worldCup").Rows)
        {
            var host = edition.Int("hostTeam");
            var round = edition.Int("id");
            Assert.Contains(host, continentOf.Keys);
            // Editions 22 to 26 read a weight column of their own, so edition 23 reads "weight23".
            // For other editions each nation weighs 1, which leaves none out.
            var weight = Nations.ToDictionary(static n => n.Int("id"), n => round is >= 22 and <= 26 ? n.Int("weight" + round) : 1);
            // The constant last champion is tried along with each nation, and Distinct drops it
            // when it is already among them. It has to be a known nation, because its continent is
            // looked up below.
            foreach (var champion in continentOf.Keys.Append(WCLConst.lastChampionId).Distinct())
            {
                // Taking y > x yields each pair once and never a continent twice: 1, 2 and 3 give
                // (1,2), (1,3) and (2,3).
                foreach (var (a, b) in extra.SelectMany(x => extra.Where(y => y > x).Select(y => (x, y))))
                {
                    var lists = new Dictionary<int, int>();
                    // Starts at 1 for the host, who enters outside the continents' places.
                    var entrants = 1;
                    foreach (var (continent, number) in places)
                    {
                        // A champion who is not the host uses up one of his own continent's
                        // places; a champion who is the host is already counted above.
                        var own = champion != host && continentOf[champion] == continent ? 1 : 0;
                        // With 4 places, the champion from here and an extra place, 4 - 1 + 1 = 4
                        // teams are still to be found.
                        var wanted = number - own + (continent == a || continent == b ? 1 : 0);
                        // Host and champion are already in, and a nation of weight 0 cannot be
                        // drawn, so none of them may count as available.
                        var available = continentOf.Count(p => p.Value == continent && p.Key != host && p.Key != champion && weight[p.Key] > 0);
                        Assert.True(available >= wanted, $"edition {round}, champion {champion}: continent {continent} has {available} teams for {wanted} places");
                        // The champion is added back, so the list holds the continent's number
                        // plus its extra place, whoever the champion is.
                        lists[continent] = wanted + own;
                        entrants += wanted + own;
                    }

                    var where = $"edition {round}, champion {champion}, extra places {a} and {b}";
                    // Host and two extra places make 3, so the continents' numbers must add up to
                    // MAX_TEAM_COUNT less 3.
                    Assert.True(entrants == WorldCupLeague.MAX_TEAM_COUNT, $"{where}: {entrants} entrants");
                    Assert.True(lists[WCLContinent.SouthAmerica] >= 2 && lists[WCLContinent.Europe] >= 13 && lists[WCLContinent.Asia] >= 4
                        && lists[WCLContinent.Africa] >= 4, $"{where}: the pots cannot be filled");
                }
            }
        }
    }

    [Fact]
    public void Editions_fall_in_world_cup_years_and_cover_every_year_a_career_can_reach()
    {
        var years = ShippedData.Career("WorldCup/cfg_worldCup").Rows.Select(static r => r.Int("year")).ToList();
        // The range comes from the career's first and retirement days for the data version in use,
        // so moving either day changes which editions are required.
        var first = int.Parse(TimeStamp.GetUnixTimeString(GameConst.FIRST_DAY_TICK[GameManager.Csv_Version], "yyyy"), CultureInfo.InvariantCulture);
        var last = int.Parse(TimeStamp.GetUnixTimeString(GameConst.RETIRE_DAY_TICK[GameManager.Csv_Version], "yyyy"), CultureInfo.InvariantCulture);

        // World-cup years leave 2 when divided by 4, as 2022 and 2026 do.
        Assert.All(years, static y => Assert.Equal(2, y % 4));
        Assert.Equal(years.Count, years.Distinct().Count());
        for (var year = first; year <= last; year++)
        {
            Assert.True(year % 4 != 2 || years.Contains(year), $"no edition in {year}");
        }
    }

    [Fact]
    public void The_rounds_are_three_group_days_then_the_knock_out_rounds_in_bracket_order_with_the_third_place_match_named_4_before_the_final()
    {
        var rounds = ShippedData.Career("WorldCup/cfg_worldCupRound").Rows;
        var groups = rounds.Where(static r => r.Int("Type") == WCLRoundType.GROUP_STAGE).ToList();
        var knockOut = rounds.Where(static r => r.Int("Type") != WCLRoundType.GROUP_STAGE).ToList();

        Assert.Equal([1, 2, 3], groups.Select(static r => r.Int("RoundName")));
        // The dates are digit texts of equal length, so ordinal order is their date order.
        // CompareOrdinal promises only the sign of its result, which is why a range is tested;
        // both bounds are exclusive.
        Assert.All(groups, static r => Assert.InRange(string.CompareOrdinal(r.Text("Date"), "0401"), 1, int.MaxValue));
        Assert.All(groups, static r => Assert.InRange(string.CompareOrdinal(r.Text("Date"), "0702"), int.MinValue, -1));
        // Compares in row order, so the rows themselves must stand in bracket order.
        Assert.Equal([WCLRoundType.TOP_16, WCLRoundType.TOP_8, WCLRoundType.SEMIFINALS, WCLRoundType.BRONZE_FINAL, WCLRoundType.FINALS],
            knockOut.Select(static r => r.Int("Type")));
        Assert.Equal(rounds.Count, rounds.Select(static r => r.Int("RoundName")).Distinct().Count());
        var bronze = knockOut.Single(static r => r.Int("Type") == WCLRoundType.BRONZE_FINAL);
        Assert.Equal(4, bronze.Int("RoundName"));
        var dates = knockOut.Select(static r => r.Text("Date")).ToList();
        // Index 3 is the third-place match and index 4 the final, as asserted above; the two may
        // share a day.
        Assert.True(string.CompareOrdinal(dates[0], "0702") > 0 && string.CompareOrdinal(dates[3], dates[4]) <= 0, string.Join(",", dates));
        // A list equal to its sorted self never falls; equal dates would pass.
        Assert.Equal(dates.Take(3).Order(StringComparer.Ordinal), dates.Take(3));
        Assert.True(string.CompareOrdinal(dates[2], dates[3]) < 0, "the semi-finals come before the third-place match");
    }

    [Fact]
    public void The_world_cup_group_rule_meets_every_pair_of_a_group_once_in_its_first_three_rounds()
    {
        var rule = ShippedData.Table("cfg_league").Rows.Single(static l => l.Int("id") == LeagueType.WORLD_CUP).Int("RoundBattleRule");
        // Splits texts such as "1:2|3:4" into pairs. Sorting each pair makes 2:1 and 1:2 the same
        // meeting, so home and away do not count as different.
        var fixtures = ShippedData.Table("cfg_roundBattleRule").Rows
            .Where(r => r.Int("roundBattleRule") == rule && r.Int("round") <= 3)
            .SelectMany(static r => r.Text("battles").Split('|')).Select(static f => f.Split(':').Select(int.Parse).Order().ToArray()).ToList();

        // A group of four has 4 × 3 / 2 = 6 pairs. With two fixtures in each of three rounds, a
        // repeated pair would leave fewer than six.
        Assert.Equal(6, fixtures.Select(static f => (f[0], f[1])).Distinct().Count());
    }
}
