/*
 * Checks the race calendar: which rounds fall due on a date, how a season is built, saved and
 * ended, and how the step of the clock drives race weekends. A test opens a SeasonWorld, writes
 * the round table, and only then calls NewCareer, because the first seasons are built there from
 * the rows present at that moment. Control then goes through world.Step, which presses "next", or
 * straight into a Season method through world.Run. The managers, User.Instance and GameTime are
 * shared state that the SeasonWorld constructor sets up anew, so worlds are used one after another
 * and disposed.
 */
namespace Kickora.Tests.Seasons;

public class SeasonTests
{
    private const long Day = SeasonWorld.Day;
    private const long FirstDay = SeasonWorld.FirstDay;

    /// <summary>
    /// Columns are round state, day asked for, and expected answer. A round still in INIT on day 11
    /// is not due, so a missed start is not made up later, while CHAMPIONSHIP_PREPARE moves the due
    /// day from 10 to 11 and BATTLE_END is due on neither.
    /// </summary>
    public static TheoryData<int, long, bool> DueCases => new()
    {
        // A round dated 3,600 s into day 10: due on its day while not past qualifying, and for its
        // race the day after.
        { CourseRoundState.INIT, 10, true },
        { CourseRoundState.Q3, 10, true },
        { CourseRoundState.QUALIFY_END, 10, true },
        { CourseRoundState.INIT, 11, false },
        { CourseRoundState.INIT, 9, false },
        { CourseRoundState.CHAMPIONSHIP_PREPARE, 10, false },
        { CourseRoundState.CHAMPIONSHIP_PREPARE, 11, true },
        { CourseRoundState.CHAMPIONSHIP_PREPARE, 12, false },
        { CourseRoundState.BATTLE_END, 10, false },
        { CourseRoundState.BATTLE_END, 11, false },
    };

    [Theory]
    [MemberData(nameof(DueCases))]
    public void A_round_is_due_on_its_own_day_and_waits_for_its_race_one_day_more(int state, long day, bool due)
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 10));
        world.NewCareer();
        var round = SeasonWorld.RoundOf(1011, 1);
        round.State = state;

        // The date asked for is the start of the day, 3,600 s before the round's own time, so the
        // match has to be by day and not by exact time.
        var rounds = SeasonWorld.League(1011).NowSeason!.GetRoundsByDate(FirstDay + day * Day);

        Assert.Equal(due, rounds.Contains(round));
    }

    [Fact]
    public void A_season_is_numbered_by_its_league_and_built_from_the_round_table()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(7, 1011, 1, 10) + SeasonWorld.Round(5, 1011, 2, 20) + SeasonWorld.Round(6, 1011, 1, 30, season: 2)
            + SeasonWorld.Round(8, 1012, 1, 10));
        world.NewCareer();

        var season = SeasonWorld.League(1011).NowSeason!;

        // The season id is the league id followed by the season number in two digits: 1011 and 1
        // give 101101, and the second season of the same league is 101102. NowRoundId starts at 0,
        // before the first round.
        Assert.Equal((101101, 1, 1011, 0), (season.Id, season.SeasonRound, season.Lid, season.NowRoundId));
        Assert.Equal((SeasonState.PLAYING, FirstDay), (season.State, season.BeginTime));
        Assert.Equal(2023, season.GetBeginYear());
        // Round 7 stays ahead of round 5, so the keys are not sorted by id. The season 2 row (6)
        // and the row of league 1012 (8) are left out.
        Assert.Equal([7, 5], season.Courses.Keys);
        var round = season.GetRound(5)!;
        Assert.Equal((2, FirstDay + 20 * Day + 3600), (round.RoundName, round.Time));
        Assert.Equal(round.Time, round.theBattle.Time);
        Assert.Equal(2, round.theBattle.gp.RoundName);
        Assert.Same(season, round.theBattle.gp.GetSeason());
        Assert.Equal("Ring", round.theBattle.gp._C!.CircuitName);
        Assert.Equal(20, round.theBattle.gp._W!.Temperature);
        // Both answers fit a search for id NowRoundId + 1: from 0 it looks for round 1, which this
        // table lacks, and from 4 it finds round 5. Ids and not round numbers count here, since
        // round 5 is the second round of the season.
        Assert.Null(season.GetNextCourse());
        season.NowRoundId = 4;
        Assert.Same(round, season.GetNextCourse());
    }

    [Fact]
    public void A_season_without_round_rows_has_no_rounds_and_never_reports_itself_over()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var season = SeasonWorld.League(1011).NowSeason!;
        // The clock is set more than a year past the start, so the False below comes from the
        // empty round list and not from an early date.
        GameTime.SetTime(FirstDay + 400 * Day);

        Assert.Empty(season.Courses);
        Assert.False(season.CheckSeasonEnd());
    }

    [Fact]
    public void The_draw_puts_every_team_once_on_positions_from_one_and_repeats_with_the_same_seed()
    {
        // Each call opens and disposes its own world, so two draws share nothing but the seed. The
        // map goes from position to team id, and ClubList must hold the teams in that same
        // position order.
        static int[] Draw(int seed)
        {
            using var world = new SeasonWorld(seed);
            world.NewCareer();
            var season = SeasonWorld.League(1011).NowSeason!;
            var map = season.GetIndexClubIdMap();
            Assert.Equal([1, 2, 3], map.Keys.Order());
            Assert.Equal([101, 102, 103], map.Values.Order());
            Assert.Equal(map.OrderBy(e => e.Key).Select(e => e.Value), season.ClubList.Select(c => c.Id));
            Assert.Equal(map[2], season.GetClubByBattleIndex(2)!.Id);
            return [.. season.ClubList.Select(c => c.Id)];
        }

        Assert.Equal(Draw(3), Draw(3));
        // Three teams allow only six orders, so different seeds may well agree. The test therefore
        // asks for more than one distinct order among twelve seeds, not for twelve different ones.
        var orders = Enumerable.Range(0, 12).Select(seed => string.Join(",", Draw(seed))).ToHashSet();
        Assert.True(orders.Count > 1, "the draw never changed the order");
    }

    [Fact]
    public void The_first_step_of_a_round_only_prepares_it_and_every_later_one_moves_its_weekend_one_state()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1012, 1, 0));
        // The user drives in league 1011 while the round belongs to 1012, so this is a computer
        // round, and BattleManager.CurGp has to stay null after it is prepared.
        world.NewCareer(userClub: 101);
        var season = SeasonWorld.League(1012).NowSeason!;
        var round = season.GetRound(1)!;
        var gp = round.theBattle.gp;

        world.Run(() => season.DoRound2(round));
        Assert.Equal((CourseRoundState.Prepared, GrandPrixState.BEGINNING), (round.State, gp.CurGrandPrixState));
        Assert.NotNull(gp.AllBasePlayers);
        Assert.False(User.Instance.IsDirty);
        Assert.Null(User.Instance.BattleManager!.CurGp);

        var seen = new List<(int, int)>();
        while (round.State != CourseRoundState.BATTLE_END)
        {
            // DoRound2 does not take the round from QUALIFY_END to the race by itself here:
            // ChangeStateByDate does that with the date of qualifying, so it runs before NewDay
            // moves the clock to the race day.
            if (round.State == CourseRoundState.QUALIFY_END)
            {
                world.Run(() => season.ChangeStateByDate(GameTime.NowTime, GrandPrixState.PREPARE_CHAMPIONSHIP));
                seen.Add((round.State, gp.CurGrandPrixState));
                GameTime.NewDay();
            }

            // The flag is cleared before each step so that the assertion after it proves this very
            // step marked the user's data as changed, not an earlier one.
            User.Instance.IsDirty = false;
            world.Run(() => season.DoRound2(round));
            Assert.True(User.Instance.IsDirty);
            seen.Add((round.State, gp.CurGrandPrixState));
        }

        // Pairs are (round state, weekend state). Four steps lead from Q1 to QUALIFY_END (2, 4),
        // the date change adds (3, 5), and the race step ends at (4, 7).
        Assert.Equal([(101, 1), (102, 2), (103, 3), (2, 4), (3, 5), (4, 7)], seen);
    }

    [Fact]
    public void A_round_waiting_for_its_race_yesterday_keeps_the_season_going_until_a_day_later()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 3) + SeasonWorld.Round(2, 1011, 2, 5));
        world.NewCareer();
        var season = SeasonWorld.League(1011).NowSeason!;
        season.GetRound(1)!.State = CourseRoundState.BATTLE_END;
        // Round 2 is dated day 5, so its race is due on day 6 and the season must stay open then.
        // On day 7 the race is no longer due and the season counts as over, although this round
        // never reached BATTLE_END.
        season.GetRound(2)!.State = CourseRoundState.CHAMPIONSHIP_PREPARE;

        GameTime.SetTime(FirstDay + 6 * Day);
        Assert.False(season.CheckSeasonEnd());
        GameTime.SetTime(FirstDay + 7 * Day);
        Assert.True(season.CheckSeasonEnd());
    }

    [Fact]
    public void Computer_leagues_race_their_whole_weekend_on_a_day_the_user_does_not_race()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 4) + SeasonWorld.Round(2, 1012, 1, 2) + SeasonWorld.Round(3, 1012, 2, 5));
        world.NewCareer(userClub: 101);

        // A single step passes the computer round of day 2 and halts on day 4. The computer
        // weekend does not wait a day for its race: it goes from INIT to BATTLE_END within this
        // step.
        world.Step();

        // Day 2 had no race of the user: league 1012 raced it through. Day 4 stopped the step at the
        // user's weekend; day 5 is still to come.
        Assert.Equal(FirstDay + 4 * Day, GameTime.NowTime);
        var other = SeasonWorld.RoundOf(1012, 2);
        Assert.Equal((CourseRoundState.BATTLE_END, GrandPrixState.FINISHED), (other.State, other.theBattle.gp.CurGrandPrixState));
        Assert.Equal(CourseRoundState.INIT, SeasonWorld.RoundOf(1012, 3).State);
        Assert.Equal(CourseRoundState.Prepared, SeasonWorld.RoundOf(1011, 1).State);
    }

    [Fact]
    public void Without_a_team_every_round_still_runs_its_whole_weekend_on_its_day()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 0) + SeasonWorld.Round(2, 1012, 1, 3));
        world.NewCareer();

        // With no user weekend to stop at, the step covers a full week, so the rounds of day 0 and
        // day 3 are both finished by one press.
        world.Step();

        Assert.Equal(CourseRoundState.BATTLE_END, SeasonWorld.RoundOf(1011, 1).State);
        Assert.Equal(CourseRoundState.BATTLE_END, SeasonWorld.RoundOf(1012, 2).State);
        Assert.Null(User.Instance.BattleManager!.CurGp);
        Assert.Equal(NextType.WEEK, TimeManager.Instance.LastNextType);
    }

    [Fact]
    public void A_round_on_the_users_race_day_moves_together_with_the_users_weekend()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 2) + SeasonWorld.Round(2, 1012, 1, 2) + SeasonWorld.Round(3, 1012, 2, 3));
        world.NewCareer(userClub: 101);
        var user = SeasonWorld.RoundOf(1011, 1);
        var other = SeasonWorld.RoundOf(1012, 2);
        var nextDay = SeasonWorld.RoundOf(1012, 3);

        var states = new List<(int, int)>();
        for (var step = 0; step < 7; step++)
        {
            world.Step();
            // The test plays the user's part between presses: it clears the request for a strategy
            // and, once the race is being prepared, sets one before the next step.
            User.Instance.BattleManager!.needStratedgy = false;
            if (user.theBattle.gp.CurGrandPrixState == GrandPrixState.PREPARE_CHAMPIONSHIP)
            {
                user.theBattle.gp.SetStrategy(1, 1);
            }

            states.Add((user.State, other.State));
        }

        // The step after Q3 (103) goes straight to CHAMPIONSHIP_PREPARE (3), so QUALIFY_END (2)
        // does not show between presses. The seventh step repeats (4, 4) because the weekend is
        // over and only the clock moves on.
        Assert.Equal([(100, 100), (101, 101), (102, 102), (103, 103), (3, 3), (4, 4), (4, 4)], states);
        // The next day's computer round is raced through when the clock passes it.
        Assert.Equal(CourseRoundState.BATTLE_END, nextDay.State);
    }

    /// <summary>
    /// Team 101 makes the broken round a computer league's round, while team 201 makes it the round
    /// of the user's own league. Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData(101)]
    [InlineData(201)]
    public void A_round_that_fails_is_logged_and_given_up_while_the_other_rounds_and_the_step_go_on(int userClub)
    {
        using var world = new SeasonWorld();
        // Round 2 names a circuit the table does not have: its first session cannot run.
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 2) + "2,1012,1,1," + (FirstDay + 2 * Day + 3600) + ",99,1\n" + SeasonWorld.Round(3, 1011, 2, 4));
        world.NewCareer(userClub: userClub);
        var broken = SeasonWorld.RoundOf(1012, 2);

        // The limit of 12 steps turns a step that no longer advances into a failed assertion below
        // instead of an endless loop.
        for (var step = 0; step < 12 && SeasonWorld.RoundOf(1011, 3).State != CourseRoundState.BATTLE_END; step++)
        {
            world.Step();
            User.Instance.BattleManager!.needStratedgy = false;
            // The pattern also passes over a null CurGp, which is the normal case between the
            // user's weekends.
            if (User.Instance.BattleManager.CurGp is { CurGrandPrixState: GrandPrixState.PREPARE_CHAMPIONSHIP } gp)
            {
                gp.SetStrategy(1, 1);
            }
        }

        // Giving up means the round is closed as if raced. Left in an earlier state, it could fall
        // due again, as DueCases shows for INIT and Q3 on the round's day.
        Assert.Equal((CourseRoundState.BATTLE_END, GrandPrixState.FINISHED), (broken.State, broken.theBattle.gp.CurGrandPrixState));
        Assert.Equal(CourseRoundState.BATTLE_END, SeasonWorld.RoundOf(1011, 1).State);
        Assert.Equal(CourseRoundState.BATTLE_END, SeasonWorld.RoundOf(1011, 3).State);
        Assert.Contains(world.Framework.Messages(Engine.Runtime.LogType.Error), m => m.StartsWith("BattleByDate round 2 Catch Exception: ", StringComparison.Ordinal));
        Assert.False(TimeManager.Instance.IsRunning);
        Assert.True(User.Instance.IsDirty);
    }

    [Fact]
    public void A_whole_season_runs_every_round_ends_once_and_the_next_begins_on_the_fifth_of_march()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 10) + SeasonWorld.Round(2, 1011, 2, 40) + SeasonWorld.Round(3, 1011, 3, 70)
            + SeasonWorld.Round(4, 1012, 1, 10) + SeasonWorld.Round(5, 1012, 2, 55) + SeasonWorld.Round(6, 1011, 1, 380, season: 2));
        world.NewCareer(userClub: 102);
        // The season objects are collected before the loop because NowSeason points to the next
        // season once the new year starts, and the checks below are about the first ones.
        var first = LeagueManager.Instance.NormalLeagues.Select(l => l.NowSeason!).ToList();
        var ended = new Dictionary<Season, long>();

        var steps = 0;
        // The span from 5 March 2023 to 5 March 2024 is 366 days, as it contains 29 February 2024.
        while (GameTime.NowTime < FirstDay + 366 * Day)
        {
            world.Step();
            steps++;
            var battle = User.Instance.BattleManager!;
            if (battle.needStratedgy)
            {
                battle.needStratedgy = false;
                battle.CurGp!.SetStrategy(1, 1);
            }

            foreach (var season in first.Where(s => s.State == SeasonState.END))
            {
                // TryAdd keeps the EndTime seen first. Comparing it with the final EndTime
                // afterwards shows that a finished season was not ended a second time with a new
                // date.
                ended.TryAdd(season, season.EndTime);
            }
        }

        Assert.All(first, s => Assert.All(s.Courses.Values, r => Assert.Equal(CourseRoundState.BATTLE_END, r.State)));
        Assert.All(first, s => Assert.Equal(SeasonState.END, s.State));
        Assert.Equal(2, ended.Count);
        Assert.All(ended, e => Assert.Equal(e.Value, e.Key.EndTime));
        Assert.True(ended.Values.Max() < FirstDay + 366 * Day);
        var now = SeasonWorld.League(1011).NowSeason!;
        Assert.Equal((101102, 2, SeasonState.PLAYING), (now.Id, now.SeasonRound, now.State));
        Assert.Equal([6], now.Courses.Keys);
        Assert.Equal(1011, ClubManager.Instance.GetClub(102)!.LastSeasonLid);
        // 52 weeks of steps, plus six more for each of the user's three race weekends.
        Assert.InRange(steps, 52 + 3 * 6 - 2, 52 + 3 * 6 + 2);
    }

    [Fact]
    public void The_users_fixture_of_a_date_gets_a_new_weather_and_circuit()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 1) + SeasonWorld.Round(2, 1012, 1, 1));
        world.NewCareer(userClub: 101);
        var season = SeasonWorld.League(1011).NowSeason!;
        var gp = season.GetRound(1)!.theBattle.gp;
        // The weather is read before the call because GetUserBattleByDate replaces it on the
        // fixture. The table has a single weather row, so the check compares object identity and
        // not contents.
        var weather = gp._W;

        Assert.Same(season.GetRound(1)!.theBattle, season.GetUserBattleByDate(FirstDay + Day));
        Assert.NotSame(weather, gp._W);
        Assert.Null(season.GetUserBattleByDate(FirstDay));
        // League 1012 also has a round on that day, but the user's team is not in it, so there is
        // no fixture of the user to return.
        Assert.Null(SeasonWorld.League(1012).NowSeason!.GetUserBattleByDate(FirstDay + Day));
    }

    [Fact]
    public void A_round_title_fills_every_short_name_and_round_number()
    {
        using var world = new SeasonWorld();
        // The title text contains {RoundName} twice, so replacing only the first occurrence would
        // leave a placeholder behind. The 7 comes from the round column, not from the row id 9.
        world.Rounds("9,1011,1,7,100,1,1\n");
        world.NewCareer();

        Assert.Equal("F1 round 7/7", SeasonWorld.RoundOf(1011, 9).GetRoundTitle());
    }

    [Fact]
    public void A_saved_season_writes_only_rounds_past_their_start_and_loads_back_mid_weekend()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 0) + SeasonWorld.Round(2, 1011, 2, 9));
        world.NewCareer(userClub: 101);
        world.Step();
        var gp = User.Instance.BattleManager!.CurGp!;
        gp.NotPlayReason = Reason.NotPlayHurt;
        var league = SeasonWorld.League(1011);
        var saved = league.PackData();

        // Round 2 is still in INIT and is not written. Loading rebuilds it from the round table,
        // which is why it reappears in INIT at the end.
        Assert.Equal([1], saved.NowSeason!.CourseRound.Keys);
        Assert.Equal(CourseRoundState.Prepared, saved.NowSeason.CourseRound[1].State);
        Assert.Equal(Reason.NotPlayHurt, saved.NowSeason.CourseRound[1].NotPlayReason);
        Assert.Equal(3, saved.NowSeason.ClubGrouped.Count);

        // The save is altered to hold entries without a match: round 99, team 999 and driver 4.
        // Loading must skip them and keep the rest. The 1011 among the player ids is the first
        // driver of team 101, not the league.
        saved.NowSeason.CourseRound[1].State = CourseRoundState.Q2;
        saved.NowSeason.CourseRound[99] = new CourseRoundSaveData { State = CourseRoundState.Q1 };
        saved.NowSeason.ClubGrouped[4] = 999;
        saved.NowSeason.CourseRound[1].AllPlayerIds = [1011, 4, 1021];
        User.Instance.BattleManager.PrepareBattle();
        var fresh = new League(1011, LeagueType.NORMAL);
        fresh.LoadClubs();
        fresh.LoadData(saved);

        var season = fresh.NowSeason!;
        Assert.Equal((saved.NowSeason.Id, 1), (season.Id, fresh.GetNowSeasonRound()));
        Assert.Equal(3, season.ClubList.Count);
        Assert.Equal([1, 2], season.Courses.Keys);
        var round = season.GetRound(1)!;
        Assert.Equal((CourseRoundState.Q2, GrandPrixState.Q2), (round.State, round.theBattle.gp.CurGrandPrixState));
        Assert.Equal(Reason.NotPlayHurt, round.theBattle.gp.NotPlayReason);
        Assert.Equal([1011, 1021], round.theBattle.gp.AllBasePlayers!.Select(p => p.GetID()));
        // The user's current weekend must be the object inside the reloaded season; otherwise
        // further steps would advance a copy that the season does not see.
        Assert.Same(round.theBattle.gp, User.Instance.BattleManager.CurGp);
        Assert.Equal(CourseRoundState.INIT, season.GetRound(2)!.State);
        Assert.Equal([1, 2, 3], season.ClubList.Select(c => c.Rank));
    }

    [Theory]
    [InlineData(CourseRoundState.Prepared, GrandPrixState.BEGINNING)]
    [InlineData(CourseRoundState.Q1, GrandPrixState.Q1)]
    [InlineData(CourseRoundState.Q3, GrandPrixState.Q3)]
    [InlineData(CourseRoundState.QUALIFY_END, GrandPrixState.QUALIFY_FINISHED)]
    [InlineData(CourseRoundState.CHAMPIONSHIP_PREPARE, GrandPrixState.PREPARE_CHAMPIONSHIP)]
    [InlineData(CourseRoundState.BATTLE_END, GrandPrixState.FINISHED)]
    [InlineData(77, GrandPrixState.FINISHED)]
    public void A_saved_round_state_restores_its_weekend_state(int roundState, int weekendState)
    {
        // No world is needed, since the weekend state is derived from the saved number alone. A
        // number with no match, such as 77, ends as FINISHED.
        var gp = new GrandPrix();

        gp.LoadData(new CourseRoundSaveData { State = roundState });

        Assert.Equal(weekendState, gp.CurGrandPrixState);
    }

    [Fact]
    public void Team_standings_follow_the_round_results_and_teams_level_on_points_keep_their_order()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var season = SeasonWorld.League(1011).NowSeason!;
        // The copy fixes the drawn order, so order[0] to order[2] keep naming the same teams while
        // UpdateRank reorders ClubList.
        var order = season.ClubList.ToList();
        order[2].AddChampionShipRanks(1, 1);
        order[1].AddChampionShipRanks(1, 3);
        order[0].AddChampionShipRanks(1, 11);

        season.UpdateRank();
        Assert.Equal([order[2], order[1], order[0]], season.ClubList);
        Assert.Equal([1, 2, 3], season.ClubList.Select(c => c.Rank));
        // Before the first ranking there is no earlier place, which is stored as -1. The second
        // call then carries over the places of the first, giving 2, 1, 3 in the new order.
        Assert.Equal([-1, -1, -1], season.ClubList.Select(c => c.LastRank));

        // A third, a second and a tenth place give 15 + 18 + 1 = 34 points, which lifts order[1]
        // from second to first.
        order[1].AddChampionShipRanks(2, 2);
        order[1].AddChampionShipRanks(2, 10);
        order[0].AddChampionShipRanks(2, 1);
        order[2].AddChampionShipRanks(2, 11);
        season.UpdateRank();

        // 34 for order[1]; order[2] and order[0] both 25 from a win and an eleventh: they keep the order of the last ranking.
        Assert.Equal([order[1], order[2], order[0]], season.ClubList);
        Assert.Equal([2, 1, 3], season.ClubList.Select(c => c.LastRank));
        Assert.Equal([order[1]], SeasonWorld.League(1011).GetRankList(1));
    }
}
