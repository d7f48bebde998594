/*
 * Checks the stored form of the season-side save records and the few calculations they carry. Some
 * tests pin the exact MessagePack bytes as hex text, others send a filled record through
 * SaveSerializer and compare what comes back, and others decode hand-written arrays that are
 * shorter or longer than usual. Hex, Of and Position come from SaveBytes through the static using,
 * and SampleSlot supplies a filled career. The byte tests fail when a key moves or a default
 * changes, so such a failure means existing save files would be affected.
 */
using static Kickora.Tests.Save.SaveBytes;

namespace Kickora.Tests.Save;

/// <summary>The round, lap, team-result, season and statistics records of a career slot.</summary>
public class RaceRecordTests
{
    [Fact]
    public void A_prepared_weekend_with_no_session_run_is_state_100_and_eight_empty_lists()
    {
        var round = new CourseRoundSaveData { State = CourseRoundState.Prepared };

        // 9a opens an array of ten, 64 is hexadecimal for state 100, each 90 is an empty list and
        // the lone 00 is a number between the fifth and sixth lists. A list left null would be
        // written as c0 and fail here.
        Assert.Equal("9a 64 90 90 90 90 90 00 90 90 90".Replace(" ", ""), Hex(SaveSerializer.Serialize(round)));
    }

    [Fact]
    public void A_round_read_back_keeps_its_sessions_laps_and_knock_outs()
    {
        var round = SampleSlot.Build().Leagues[1001].NowSeason!.CourseRound[5];

        var back = SaveSerializer.Deserialize<CourseRoundSaveData>(SaveSerializer.Serialize(round));

        Assert.Equal(CourseRoundState.Q2, back.State);
        Assert.Equal([100000001, 3001], back.ResultQ1.Select(r => r.Id));
        Assert.Equal([30.123, 25.5, 20], back.ResultQ1[0].Lap!.LapSectorTime);
        Assert.Equal((7.5f, 2), (back.ResultQ1[0].Score, back.ResultQ1[0].Wheel));
        Assert.Equal([3002], back.ResultIdsQ1);
        Assert.Empty(back.ResultQ3);
    }

    [Fact]
    public void A_round_whose_fixture_list_holds_football_fixtures_still_reads()
    {
        var withFixtures = new CourseRoundSaveData { State = CourseRoundState.Q1, BattleList = [new CourseRoundBattleMiniSaveData { BattleId = 9, HomeGoal = 2, AwayGoal = 1 }] };

        var back = SaveSerializer.Deserialize<CourseRoundSaveData>(SaveSerializer.Serialize(withFixtures));

        Assert.Equal((9, 2, 1), (back.BattleList[0].BattleId, back.BattleList[0].HomeGoal, back.BattleList[0].AwayGoal));
    }

    [Fact]
    public void A_team_result_of_third_and_seventh_in_round_five()
    {
        var result = new RoundResultSaveData { RoundId = 5, Ranks = [3, 7] };

        // 92 opens the record's two keys, 05 is the round, and the inner 92 03 07 is the list of
        // two ranks.
        Assert.Equal("9205920307", Hex(SaveSerializer.Serialize(result)));
    }

    /// <summary>
    /// The total is rounded from the unrounded sectors: 30.123 + 25.5 + 20 = 75.623 gives 75.62,
    /// and 9.999 gives 10.00. The uneven spacing between the sectors is part of the expected text.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30.123, 25.5, 20.0 }, "s1: 30.12   s2: 25.50  s3: 20.00   total: 75.62")]
    [InlineData(new[] { 9.999, 0.0, 0.0 }, "s1: 10.00   s2: 0.00  s3: 0.00   total: 10.00")]
    public void The_qualifying_log_line_shows_two_decimals(double[] sectors, string expected)
    {
        var result = new QualifyLapResult { Lap = new LapInfo(sectors[0], sectors[1], sectors[2]) };

        Assert.Equal(expected, result.ToString());
    }

    [Fact]
    public void The_log_line_uses_the_invariant_culture()
    {
        var before = Thread.CurrentThread.CurrentCulture;
        // German formatting would print 1,50, so the assertion holds only if ToString ignores the
        // thread's culture. The old culture is put back in the finally block because the thread
        // may go on to run other tests.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.StartsWith("s1: 1.50", new QualifyLapResult { Lap = new LapInfo(1.5, 0, 0) }.ToString());
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The rows are one-key records around a sector list: 1.5 + 2.0 = 3.5, an empty list gives 0,
    /// and 1 + 2 + 3 = 6 with the fourth sector left out. The last row also shows that whole
    /// numbers are accepted where doubles are expected.
    /// </summary>
    [Theory]
    [InlineData("91 92 cb 3ff8000000000000 cb 4000000000000000", 3.5)]
    [InlineData("91 90", 0.0)]
    [InlineData("91 94 01 02 03 04", 6.0)]
    public void A_stored_lap_with_fewer_or_more_sectors_sums_the_first_three(string hex, double lapTime) =>
        Assert.Equal(lapTime, SaveSerializer.Deserialize<LapInfo>(Of(hex)).LapTime());

    [Fact]
    public void A_new_season_statistics_object_has_the_seventeen_tables()
    {
        var statistics = new BattleStatisticsHelper();

        // The types run from 1 to 8 and from 12 to 20, which makes 8 + 9 = 17 tables; 9 to 11 have
        // none.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 12, 13, 14, 15, 16, 17, 18, 19, 20], statistics.StatisticsDic.Keys.Order());
        Assert.All(statistics.StatisticsDic, pair => Assert.Equal(pair.Key, pair.Value.Type));
    }

    [Fact]
    public void A_stored_table_map_replaces_the_default_tables_whole()
    {
        // 94 [ {12: [12, {}]} , false, 0.0, {} ]
        var read = SaveSerializer.Deserialize<BattleStatisticsHelper>(Of("94 81 0c 92 0c 80 c2 cb 0000000000000000 80"));

        // Table 12 is the only one stored, so the defaults must not be merged in. Asking for the
        // rank in an absent table gives null, and adding to it neither throws nor creates it, so
        // the count stays 0.
        Assert.Equal([12], read.StatisticsDic.Keys);
        Assert.Null(read.GetRank(StatisticsType.MatchPoint, 10));
        read.Add(StatisticsType.MatchPoint, 11, 100000001, 25);
        Assert.Equal(0, read.GetPlayerCount(StatisticsType.MatchPoint, 100000001));
    }

    [Fact]
    public void A_statistic_table_or_year_of_one_element_keeps_its_empty_map()
    {
        // 91 announces a single element: 12 is hexadecimal for type 18, and cd 07e7 is the 16-bit
        // number 2023. The map that is missing from the array must come back empty, not null.
        var table = SaveSerializer.Deserialize<PlayerStatisticsHelper>(Of("91 12"));
        var year = SaveSerializer.Deserialize<YearGameData>(Of("91 cd 07e7"));

        Assert.Equal(18, table.Type);
        Assert.Empty(table.Dic);
        Assert.Equal(2023, year.Id);
        Assert.Empty(year.Clubs);
    }

    [Fact]
    public void A_season_round_trips_its_draw_rounds_and_statistics()
    {
        var season = SampleSlot.Build().Leagues[1001].NowSeason!;

        var back = SaveSerializer.Deserialize<SeasonSaveData>(SaveSerializer.Serialize(season));

        Assert.Equal((100101, 1, 5, 1_677_988_800L, 1), (back.Id, back.SeasonRound, back.NowRoundId, back.BeginTime, back.State));
        Assert.Equal(season.ClubGrouped, back.ClubGrouped);
        Assert.Equal([5], back.CourseRound.Keys);
        Assert.Equal(43, back.StatisticsHelper.GetPlayerCount(StatisticsType.MatchPoint, 100000001));
        Assert.True(back.StatisticsHelper.HaveUserPlayerData);
        Assert.Equal([11], back.StatisticsHelper.ClubUserDic.Keys);
    }

    [Fact]
    public void A_team_round_trips_its_counters_and_round_results()
    {
        var team = new ClubSaveData { Id = 11, LastSeasonRank = 2, LastSeasonLid = 1001, TargetAchieve = true, CLRank = -1, MvpCount = 4, ChampionshipRanks = { [5] = new RoundResultSaveData { RoundId = 5, Ranks = [3, 7] } } };

        var bytes = SaveSerializer.Serialize(team);
        var back = SaveSerializer.Deserialize<ClubSaveData>(bytes);

        // The rank of -1 takes one byte in MessagePack, ff, and has to stand at position 9 of the
        // array.
        Assert.Equal("ff", Position(bytes, 9));
        Assert.Equal((11, 2, 1001, true, -1, 4), (back.Id, back.LastSeasonRank, back.LastSeasonLid, back.TargetAchieve, back.CLRank, back.MvpCount));
        Assert.Equal([3, 7], back.ChampionshipRanks[5].Ranks);
    }

    [Fact]
    public void The_clock_and_the_settlement_week_round_trip()
    {
        // 604,800 seconds are seven days, so the two times differ and a swap of the keys would
        // show.
        var time = new TimeSaveData { NowTime = 1_678_334_400, WeekSettleTime = 1_678_334_400 - 604_800 };

        var back = SaveSerializer.Deserialize<TimeSaveData>(SaveSerializer.Serialize(time));

        Assert.Equal((time.NowTime, time.WeekSettleTime), (back.NowTime, back.WeekSettleTime));
    }

    [Fact]
    public void The_life_event_state_keeps_its_team_moves()
    {
        var events = new GameEventSaveData { EventIndex = 4, BattleEndTriggerRatio = 15, ClubEventTriggerTime = 9, ClubLeagueDic = { [11] = 1002 } };

        // 96 opens six elements, not the eight keys the record has, because the last two are left
        // out while empty. 81 0b cd03ea is the map from 11 to 1002.
        Assert.Equal("96 04 0f 09 81 0b cd03ea 00 00".Replace(" ", ""), Hex(SaveSerializer.Serialize(events)));
    }
}
