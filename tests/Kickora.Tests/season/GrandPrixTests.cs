/*
 * Drives a GrandPrix through its qualifying stages and race and checks results, grid, points,
 * statistics, the user's part in it, and saving and restoring. A test builds its own RaceWorld and
 * disposes it at the end, then either steps a new weekend with ChangeState or lets RunWeekend play
 * it through. The states build on one another: a later stage takes its drivers from the earlier
 * results, and the race takes its grid from all three qualifying stages.
 */
namespace Kickora.Tests.Seasons;

public sealed class GrandPrixTests
{
    [Fact]
    public void A_whole_weekend_eliminates_five_in_q1_and_q2_sets_the_grid_and_scores_the_first_ten()
    {
        using var world = new RaceWorld();
        var gp = world.NewWeekend();

        gp.ChangeState(GrandPrixState.Q1);
        Assert.Equal(20, gp.AllBasePlayers!.Count);
        Assert.Equal(20, gp.Q1.results.Count);
        // In Q1 and Q2, ResultPlayersIds lists the drivers who go out, five at a time, so the
        // field shrinks from 20 to 15 to 10. In Q3 the same list holds all ten drivers in
        // finishing order.
        Assert.Equal(5, gp.Q1.ResultPlayersIds.Count);
        gp.ChangeState(GrandPrixState.Q2);
        Assert.Equal(15, gp.Q2.results.Count);
        Assert.Equal(5, gp.Q2.ResultPlayersIds.Count);
        Assert.Empty(gp.Q2.results.Select(r => r.Id).Intersect(gp.Q1.ResultPlayersIds));
        gp.ChangeState(GrandPrixState.Q3);
        Assert.Equal(10, gp.Q3.ResultPlayersIds.Count);
        Assert.Equal(gp.Q3.results.Select(r => r.Id), gp.Q3.ResultPlayersIds);

        gp.ChangeState(GrandPrixState.QUALIFY_FINISHED);
        gp.ChangeState(GrandPrixState.PREPARE_CHAMPIONSHIP);
        gp.ChangeState(GrandPrixState.CHAMPIONSHIP);

        var race = gp.ChampionShip;
        // Joining Q3, Q2 and Q1 in that order gives the whole grid: places 1 to 10, then 11 to 15,
        // then 16 to 20. A driver's index in this list plus one must equal his starting rank.
        var grid = gp.Q3.ResultPlayersIds.Concat(gp.Q2.ResultPlayersIds).Concat(gp.Q1.ResultPlayersIds).ToList();
        Assert.Equal(Enumerable.Range(1, 20), race.Racers.Select(r => r.RankBeforeChampion).Order());
        Assert.All(race.Racers, r => Assert.Equal(grid.IndexOf(r.Id) + 1, r.RankBeforeChampion));
        Assert.Equal(20, race.championResults.Count);
        Assert.Equal(Enumerable.Range(1, 20), race.championResults.Select(r => r.player.ChampionFinalRank));
        // Results must already be sorted by total time, so ordering the times again may change
        // nothing.
        var times = race.championResults.Select(r => r.CalculateTotalTime()).ToList();
        Assert.Equal(times.Order(), times);
        // The first ten finishers score and the other ten get 0, so the expected list is padded
        // with ten zeros to match all 20 results.
        int[] points = [25, 18, 15, 12, 10, 8, 6, 4, 2, 1];
        var seasonPoints = race.championResults.Select(r => ((BasePlayer)r.player.Player).SeasonPoint).ToList();
        Assert.Equal(points.Concat(Enumerable.Repeat(0, 10)), seasonPoints);
        Assert.NotEqual(0, race.fastestLapId);
        Assert.NotEqual(0, race.bestPitId);
        Assert.Same(race.championResults.Single(r => r.player.Id == race.fastestLapId), race.FastestLap);
        // Three drivers are punished and the penalties also add up to three, counted across the
        // results.
        Assert.Equal(3, race.punishPlayerIds.Count);
        Assert.Equal(3, race.championResults.Sum(r => r.penalty.penalties.Count));
        Assert.Single(race.championResults, r => r.IsMvp);
        Assert.Equal(GrandPrixState.CHAMPIONSHIP, gp.CurGrandPrixState);
    }

    [Fact]
    public void The_race_credits_the_league_statistics_and_the_teams()
    {
        using var world = new RaceWorld();
        var gp = world.RunWeekend();
        var stats = world.Season.StatisticsHelper;
        var results = gp.ChampionShip.championResults;

        // Indexes are finishing places less one: index 0 is the winner with 25 points, index 8 the
        // ninth with 2, and index 10 the eleventh, the first without points.
        Assert.Equal(25, stats.GetPlayerCount(StatisticsType.MatchPoint, results[0].player.Id));
        Assert.Equal(1, stats.GetPlayerCount(StatisticsType.Champion, results[0].player.Id));
        Assert.Equal(2, stats.GetPlayerCount(StatisticsType.MatchPoint, results[8].player.Id));
        Assert.Equal(0, stats.GetPlayerCount(StatisticsType.MatchPoint, results[10].player.Id));
        Assert.Equal(1, stats.GetPlayerCount(StatisticsType.FastLap, gp.ChampionShip.fastestLapId));
        Assert.Equal(1, stats.GetPlayerCount(StatisticsType.PolePosition, gp.Q3.ResultPlayersIds[0]));
        var clubs = Enumerable.Range(0, 10).Select(world.Club).ToList();
        // Whatever the finishing order, the ten clubs together must hold the full 101 points of
        // one race, so none are lost or counted twice.
        Assert.Equal(25 + 18 + 15 + 12 + 10 + 8 + 6 + 4 + 2 + 1, clubs.Sum(c => c.GetScore()));
        Assert.Equal(1, clubs.Sum(c => c.PoleCount));
        Assert.Equal(GrandPrixState.FINISHED, gp.CurGrandPrixState);
    }

    [Fact]
    public void A_seeded_weekend_repeats_exactly()
    {
        // Builds a separate world from the same seed on each call. Total times are compared as
        // exact doubles, so one extra or missing random draw would show up.
        static List<(int, double)> Run()
        {
            using var world = new RaceWorld(seed: 42);
            var gp = world.RunWeekend();
            return gp.ChampionShip.championResults.Select(r => (r.player.Id, r.CalculateTotalTime())).ToList();
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void The_user_is_only_a_participant_of_the_stages_he_drives()
    {
        using var world = new RaceWorld();
        var gp = world.NewWeekend();
        // Until Q1 has set up its participants there is no user player and the qualifying table is
        // empty.
        Assert.Null(gp.GetUserPlayer());
        Assert.Empty(gp.GetQualifyingRank());

        gp.ChangeState(GrandPrixState.Q1);
        Assert.True(gp.GetUserPlayer()!.IsUser);
        gp.ChangeState(GrandPrixState.Q2);
        gp.ChangeState(GrandPrixState.Q3);
        // Between qualifying and the race no stage is being driven, so the user stops being a
        // participant and has no experience to assign.
        gp.ChangeState(GrandPrixState.QUALIFY_FINISHED);
        Assert.Null(gp.GetUserPlayer());
        gp.ChangeState(GrandPrixState.PREPARE_CHAMPIONSHIP);
        Assert.Null(gp.GetUserPlayer());
        Assert.Equal(0, gp.GetAssignedExp());
    }

    [Fact]
    public void The_user_out_in_q1_is_marked_not_in_q2_and_still_races_from_his_q1_place()
    {
        // The user has no ability at all: he is the slowest and goes out in Q1.
        using var world = new RaceWorld();
        var gp = world.NewWeekend();
        gp.ChangeState(GrandPrixState.Q1);
        // The result is 1 for a user who went out in Q1, and his id must be among the eliminated
        // ones.
        Assert.Equal(1, gp.CheckUserQualifyResult());
        Assert.Contains(RaceWorld.UserId, gp.Q1.ResultPlayersIds);
        Assert.Contains(User.Instance.MessageManager!.MessageList, m => m.GetContent() == "Q1 ended, Me failed to advance to Q2.");

        gp.ChangeState(GrandPrixState.Q2);
        Assert.Equal(Reason.NOT_IN_Q2, gp.NotPlayReason);
        Assert.Null(gp.GetUserPlayer());
        gp.ChangeState(GrandPrixState.Q3);
        gp.ChangeState(GrandPrixState.PREPARE_CHAMPIONSHIP);
        // Choosing a strategy while the race is being prepared also starts it, so no ChangeState
        // to CHAMPIONSHIP is needed. The NOT_IN_Q2 reason stays, although he drives in the race.
        gp.SetStrategy(PlayerTyreType.M, 2);

        Assert.Equal(GrandPrixState.CHAMPIONSHIP, gp.CurGrandPrixState);
        Assert.Equal(Reason.NOT_IN_Q2, gp.NotPlayReason);
        var user = gp.GetUserPlayer()!;
        // Fifteen drivers start ahead of those eliminated in Q1. If he is last of the five, index
        // 4, his place is 15 + 4 + 1 = 20.
        Assert.Equal(15 + gp.Q1.ResultPlayersIds.IndexOf(RaceWorld.UserId) + 1, user.RankBeforeChampion);
        Assert.Equal(PlayerTyreType.M, user.Wheels[0].Tyre);
    }

    [Fact]
    public void A_banned_user_sits_out_the_whole_weekend_with_the_ban_as_his_reason()
    {
        using var world = new RaceWorld();
        // The ban has to be set before the weekend starts, because it decides who is among the
        // participants.
        User.Instance.Model!.RedCardBanCount = 1;

        var gp = world.RunWeekend();

        Assert.Equal(Reason.NotPlayBan, gp.NotPlayReason);
        Assert.DoesNotContain(gp.AllBasePlayers!, p => p.GetID() == RaceWorld.UserId);
        Assert.Null(gp.Q1._User);
        Assert.Null(gp.GetUserPlayer());
        Assert.Equal(0, gp.GetAssignedExp());
        // The grid still has 20 racers without the user, so his seat does not stay empty.
        Assert.Equal(20, gp.ChampionShip.Racers.Count);
        Assert.Equal(0, User.Instance.Model.CanPlay(BattleType.LEAGUE));
    }

    [Fact]
    public void The_race_fills_the_strategy_result_the_review_reads()
    {
        using var world = new RaceWorld();
        var gp = world.NewWeekend();
        // Steps through the states by their numeric order and stops at the preparation, since
        // SetStrategy starts the race from there.
        for (var state = GrandPrixState.Q1; state <= GrandPrixState.PREPARE_CHAMPIONSHIP; state++)
        {
            gp.ChangeState(state);
        }

        gp.SetStrategy(PlayerTyreType.M, 1);

        var result = gp.UserStrategyResult!;
        // The expected scores are worked out again with CalculateUtils for the tyre and style
        // given to SetStrategy, so the stored result must reflect that very choice.
        Assert.Equal(CalculateUtils.GetWeatherWheelScore(world.Weather, PlayerTyreType.M), result.wheelScore);
        Assert.Equal(CalculateUtils.GetCircuitStyleScore(world.Circuit, 1), result.styleScore);
        Assert.Equal(result.wheelScore + result.styleScore, result.Total);
        Assert.InRange(gp.CheckStrategyAfterMatch(), -5, 5);
    }

    [Fact]
    public void A_strategy_before_the_race_is_a_qualifying_one_and_changes_no_state()
    {
        using var world = new RaceWorld();
        var gp = world.NewWeekend();

        // The weekend has not begun, so the choice is stored under QUALIFY, with none under
        // CHAMPION and the state left alone. Q1 then takes the qualifying tyre from it.
        gp.SetStrategy(PlayerTyreType.H, 3);

        Assert.Equal(GrandPrixState.BEGINNING, gp.CurGrandPrixState);
        var stored = User.Instance.ClubManager!.GetUserStrategy(RaceType.QUALIFY)!;
        Assert.Equal((PlayerTyreType.H, 3), (stored.wheelChoose, stored.styleChoose));
        Assert.Null(User.Instance.ClubManager!.GetUserStrategy(RaceType.CHAMPION));
        gp.ChangeState(GrandPrixState.Q1);
        Assert.Equal(PlayerTyreType.H, gp.GetUserPlayer()!.QualifyWheel!.id);
    }

    [Fact]
    public void The_combined_qualifying_table_lists_q3_then_the_q2_and_q1_eliminated()
    {
        using var world = new RaceWorld();
        var gp = world.NewWeekend();
        gp.ChangeState(GrandPrixState.Q1);
        var afterQ1 = gp.GetQualifyingRank();
        Assert.Equal(20, afterQ1.Count);
        // After Q1 alone, the five eliminated drivers carry FinalRound 1. Once Q3 is over the rows
        // below the top ten show 0 instead, as the asserts on the full table expect.
        Assert.Equal(5, afterQ1.Count(r => r.FinalRound == 1));
        gp.ChangeState(GrandPrixState.Q2);
        gp.ChangeState(GrandPrixState.Q3);

        var table = gp.GetQualifyingRank();

        Assert.Equal(20, table.Count);
        // The three ranges simply run on from 1 to 20, split the way the table is put together:
        // ten from Q3, five from Q2, five from Q1.
        Assert.Equal(Enumerable.Range(1, 10).Concat(Enumerable.Range(11, 5)).Concat(Enumerable.Range(16, 5)), table.Select(r => r.index));
        Assert.All(table.Take(10), r => Assert.Equal(3, r.FinalRound));
        Assert.All(table.Skip(10), r => Assert.Equal(0, r.FinalRound));
        Assert.True(gp.GetQualifyingBestLap() > 0);
    }

    [Fact]
    public void A_restored_weekend_skips_unknown_drivers_and_keeps_its_q3_and_race_participants()
    {
        using var world = new RaceWorld();
        var gp = world.RunWeekend();
        // The weekend has been run to its end, but the data says Q3, and LoadData goes by that
        // stored state: it must come back in Q3 with ten drivers.
        var data = new CourseRoundSaveData { State = CourseRoundState.Q3 };
        gp.FillSaveData(data);
        // An id that no driver has is put in the middle of the list. It must be skipped with a log
        // message naming it, leaving the 20 real drivers.
        data.AllPlayerIds.Insert(3, 777777);
        world.League.RefreshRaceTeam();
        using var log = new TestSupport.LogRecorder();

        var restored = new GrandPrix();
        restored.InitSeasonLeague(world.Season, world.League);
        restored.LoadData(data);

        Assert.Equal(20, restored.AllBasePlayers!.Count);
        Assert.Contains(log.All, m => m.Contains("777777"));
        Assert.Equal(GrandPrixState.Q3, restored.CurGrandPrixState);
        Assert.Equal(10, restored.Q3.Players.Count);
        Assert.Equal(gp.Q3.ResultPlayersIds, restored.Q3.ResultPlayersIds);

        // The same data with only the state changed restores as a finished weekend, this time with
        // the race's 20 participants.
        data.State = CourseRoundState.BATTLE_END;
        var finished = new GrandPrix();
        finished.InitSeasonLeague(world.Season, world.League);
        finished.LoadData(data);
        Assert.Equal(GrandPrixState.FINISHED, finished.CurGrandPrixState);
        Assert.Equal(20, finished.ChampionShip.Racers.Count);
    }

    /// <summary>
    /// The stored state decides whether laps are written: QUALIFY_END keeps them, BATTLE_END leaves
    /// them out. Places, scores and tyres have to come back the same either way.
    /// </summary>
    [Theory]
    [InlineData(CourseRoundState.QUALIFY_END, true)]
    [InlineData(CourseRoundState.BATTLE_END, false)]
    public void A_finished_round_is_stored_without_its_laps_and_restores_the_same_places_ratings_and_tyres(int state, bool lapsKept)
    {
        using var world = new RaceWorld();
        var gp = world.RunWeekend();
        var data = new CourseRoundSaveData { State = state };

        gp.FillSaveData(data);
        // A round trip through the serializer makes the restore work from stored bytes, not from
        // objects shared with the live weekend.
        var stored = SaveSerializer.Deserialize<CourseRoundSaveData>(SaveSerializer.Serialize(data));
        var restored = new GrandPrix();
        restored.InitSeasonLeague(world.Season, world.League);
        restored.LoadData(stored);

        Assert.All(stored.ResultQ1.Concat(stored.ResultQ2).Concat(stored.ResultQ3), r => Assert.Equal(lapsKept, r.Lap is not null));
        foreach (var (live, back) in new[] { (gp.Q1, restored.Q1), (gp.Q2, restored.Q2), (gp.Q3, restored.Q3) })
        {
            // Tuples of id, score and tyre are compared in sequence, so a change in order fails as
            // well as a change in value.
            Assert.Equal(live.results.Select(r => (r.Id, r.Score, r.Wheel)), back.results.Select(r => (r.Id, r.Score, r.Wheel)));
            Assert.Equal(live.ResultPlayersIds, back.ResultPlayersIds);
        }

        // The live weekend keeps its laps for its own panels.
        Assert.All(gp.Q1.results, r => Assert.NotNull(r.Lap));
    }

    [Fact]
    public void A_finished_round_of_an_older_save_with_its_laps_still_restores()
    {
        using var world = new RaceWorld();
        var gp = world.RunWeekend();
        var older = new CourseRoundSaveData { State = CourseRoundState.QUALIFY_END };
        gp.FillSaveData(older);
        // The state changes only after filling. Filling under QUALIFY_END keeps the laps, and the
        // switch to BATTLE_END then gives a finished round that still has them, which LoadData
        // must accept.
        older.State = CourseRoundState.BATTLE_END;

        var restored = new GrandPrix();
        restored.InitSeasonLeague(world.Season, world.League);
        restored.LoadData(SaveSerializer.Deserialize<CourseRoundSaveData>(SaveSerializer.Serialize(older)));

        Assert.Equal(GrandPrixState.FINISHED, restored.CurGrandPrixState);
        Assert.Equal(gp.Q3.results[0].Lap!.LapTime(), restored.Q3.results[0].Lap!.LapTime());
        Assert.Equal(20, restored.ChampionShip.Racers.Count);
    }

    [Fact]
    public void The_weekend_answers_its_names_spectators_and_prestige()
    {
        using var world = new RaceWorld();
        // This time falls in November 2023, which is where the year in the expected full name
        // comes from.
        GameTime.SetTime(1_700_000_000);
        var gp = world.NewWeekend(round: 4);

        Assert.Equal("Avalon STATION ROUND4", gp.GetRoundName());
        Assert.Equal("FORMULA1 Ring 2023", gp.GetGpFullName());
        Assert.Equal("CHAMPIONSHIP", gp.GetGpStateName());
        Assert.Equal(1.5, gp.GetPrestige());
        // The count has a spread, so only its range is checked.
        Assert.InRange(gp.GetSpectatorCount(), 1015, 1030);
        gp.ChangeState(GrandPrixState.Q1);
        Assert.Equal("QUALIFYING Q1", gp.GetGpStateName());
    }

    [Fact]
    public void A_stage_without_circuit_or_weather_fails_before_anything_is_driven()
    {
        using var world = new RaceWorld();
        var gp = world.NewWeekend();
        // With this set to null, the first ChangeState must throw a message saying that the
        // weather is not set, and Q1 must still have no results, so the check comes before any
        // driving.
        gp._W = null;

        var error = Assert.Throws<InvalidOperationException>(() => gp.ChangeState(GrandPrixState.Q1));

        Assert.Equal("天气未设置", error.Message);
        Assert.Empty(gp.Q1.results);
    }
}
