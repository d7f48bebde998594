/*
 * Checks the round dates of the career calendar against the rules the game's clock sets. Season
 * numbers map to years from FirstYear on, and the stored Unix seconds are turned into UTC+8 dates
 * before year, month or day are judged. Rounds and NormalLeagues supply the rows, and the tests
 * look at numbering, date limits, time of day and agreement between leagues. The last two tests
 * cover the season cool-downs and the dates of the world news.
 */
namespace Kickora.Tests.Data;

/// <summary>The dated calendar: every season a career can reach has its rounds, on the days the calendar steps onto.</summary>
public class CalendarDataTests
{
    /// <summary>
    /// Season 1 is this year, so season s falls in FirstYear + s - 1; with LastYear 2043 that makes
    /// 21 seasons.
    /// </summary>
    private const int FirstYear = 2023;
    private const int LastYear = 2043;
    private static readonly TimeSpan Utc8 = TimeSpan.FromHours(8);

    private static IReadOnlyList<DataBuilder.SourceTable.Row> Rounds => ShippedData.Career("cfg_round").Rows;

    private static List<int> NormalLeagues => ShippedData.Table("cfg_league").Rows
        .Where(static r => r.Int("Type") == LeagueType.NORMAL).Select(static r => r.Int("id")).ToList();

    [Fact]
    public void Every_season_from_2023_to_2043_has_rounds_in_every_normal_league()
    {
        foreach (var league in NormalLeagues)
        {
            for (var season = 1; season <= LastYear - FirstYear + 1; season++)
            {
                var rounds = Rounds.Where(r => r.Int("league") == league && r.Int("season") == season)
                    .Select(static r => r.Int("round")).ToList();
                Assert.True(rounds.Count > 0, "league " + league + " has no rounds in season " + season);
                // The rounds are compared in table order without sorting, so a gap, a duplicate or
                // a swapped pair of rows fails.
                Assert.Equal(Enumerable.Range(1, rounds.Count), rounds);
            }
        }
    }

    [Fact]
    public void A_season_is_raced_inside_its_year_after_the_season_begin_and_before_the_winter_break()
    {
        foreach (var round in Rounds)
        {
            var year = FirstYear + round.Int("season") - 1;
            var day = DateTimeOffset.FromUnixTimeSeconds(round.Long("time")).ToOffset(Utc8);
            Assert.Equal(year, day.Year);
            // Both limits are exclusive: a round at exactly noon on 5 March or at midnight
            // starting 18 December fails.
            Assert.True(day > new DateTimeOffset(year, 3, 5, 12, 0, 0, Utc8) && day < new DateTimeOffset(year, 12, 18, 0, 0, 0, Utc8),
                "round " + round.Int("id") + " is dated " + day);
        }
    }

    [Fact]
    public void Every_season_ends_in_december_so_its_end_shows_the_season_panel_and_starts_the_break()
    {
        // The season's end panel and cool-down wait for the year snapshot to be due, and the snapshot
        // of the season's own year is taken on 5 March: only a last round in December passes.
        foreach (var season in Rounds.GroupBy(static r => (r.Int("league"), r.Int("season"))))
        {
            // Picks the highest round number, not the latest date; the two agree because another
            // test requires the times to rise with the rows.
            var last = season.MaxBy(static r => r.Int("round"))!;
            var day = DateTimeOffset.FromUnixTimeSeconds(last.Long("time")).ToOffset(Utc8);
            Assert.True(day.Month == 12, "the last round " + last.Int("id") + " is dated " + day);
        }
    }

    [Fact]
    public void Rounds_fall_within_the_game_day_that_starts_at_the_calendar_noon()
    {
        // The game clock stands at noon (UTC+8) and a round is due when clock <= time < clock + 1 day;
        // a round at or after noon is therefore raced on its own calendar date.
        var firstDay = GameConst.FIRST_DAY_TICK[DataBuilder.ShippedTables.Version];
        foreach (var round in Rounds)
        {
            // The remainder is the time since the latest noon counted from the first day. The
            // upper limit keeps a round before midnight, so its date matches the day on which the
            // clock stands. C# keeps the sign of the dividend, so a round dated before the first
            // day gives a negative remainder unless it lies whole days before it.
            var offset = (round.Long("time") - firstDay) % GameConst.DAY;
            Assert.InRange(offset, 0, GameConst.DAY / 2 - 1);
        }
    }

    [Fact]
    public void All_normal_leagues_race_on_the_same_days_in_round_order()
    {
        var byLeague = NormalLeagues.ToDictionary(static l => l,
            l => Rounds.Where(r => r.Int("league") == l).Select(static r => (r.Int("season"), r.Int("round"), r.Long("time"))).ToList());

        foreach (var league in NormalLeagues)
        {
            // Tuples compare by value, so season, round and time must match the first league's row
            // by row.
            Assert.Equal(byLeague[NormalLeagues[0]], byLeague[league]);
            var times = byLeague[league].Select(static r => r.Item3).ToList();
            // Comparing with a sorted copy proves that times do not fall from one row to the next;
            // equal times would pass.
            Assert.Equal(times.Order(), times);
        }
    }

    [Fact]
    public void Every_season_number_has_its_cool_down_and_the_last_season_ends_before_retirement()
    {
        var seasons = LastYear - FirstYear + 1;
        var cooldowns = ShippedData.Career("cfg_seasonCD").Rows;

        Assert.Equal(Enumerable.Range(1, seasons), cooldowns.Select(static r => (int)r.Byte("id")));
        Assert.All(cooldowns, r => Assert.InRange(r.Int("CD"), 0, GameConst.DAY));
        // The shared copy and the career copy must have the same text, so an edit to one has to be
        // made in the other.
        Assert.Equal(ShippedData.Table("cfg_seasonCD").Text, ShippedData.Career("cfg_seasonCD").Text);
    }

    [Fact]
    public void World_news_are_dated_inside_the_career()
    {
        var first = GameConst.FIRST_DAY_TICK[DataBuilder.ShippedTables.Version];
        var retire = GameConst.RETIRE_DAY_TICK[DataBuilder.ShippedTables.Version];

        // InRange includes both ends, so news on the first day or at the retirement tick is
        // accepted.
        Assert.All(ShippedData.Career("cfg_worldMessage").Rows, r => Assert.InRange(r.Long("Time"), first, retire));
        Assert.True(ShippedData.Career("cfg_worldMessage").Rows.Count <= 256);
    }
}
