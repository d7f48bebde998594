/*
 * Drives TimeManager through career steps and checks the clock, the weekly settlement, the race
 * weekend and the messages tied to dates. A test builds a SeasonWorld, adds dated rounds if it
 * needs them, starts a career and then either presses on with world.Step or awaits the day count
 * through RunLoop. The results are read from shared singletons such as TimeManager.Instance,
 * User.Instance and the static GameTime, so the world must exist before they are touched. Rounds
 * are added before NewCareer, while LoadData comes after it, because it replaces the clock the new
 * career has set.
 */
using Kickora.Tests.TestSupport;
namespace Kickora.Tests.Seasons;

public class TimeManagerTests
{
    private const long Day = SeasonWorld.Day;
    /// <summary>
    /// 5 March 2023: six days on is 03/11, and 284 days on is 14 December 2023.
    /// </summary>
    private const long FirstDay = SeasonWorld.FirstDay;

    /// <summary>
    /// A step without a race makes seven passes. On a new career the first pass plays the first day
    /// itself, so only the other six move the clock, from 03/05 to 03/11.
    /// </summary>
    [Fact]
    public void A_new_careers_first_step_plays_the_first_day_and_lands_six_days_on_with_one_settlement()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);

        // With no round due anywhere the step needs no frame.
        Assert.Equal(0, world.Step());

        Assert.Equal(FirstDay + 6 * Day, GameTime.NowTime);
        Assert.Equal("03/11", TimeStamp.GetUnixTimeString(GameTime.NowTime, "MM/dd"));
        Assert.Equal(NextType.WEEK, TimeManager.Instance.LastNextType);
        // A new career starts its settlement time one day before the first day; a single
        // settlement moves it on by exactly one WEEK.
        Assert.Equal(FirstDay - Day + GameConst.WEEK, TimeManager.Instance.WeekSettleTime);
        // The first day's "03/05" checks ran when the career was created, not again.
        Assert.Equal(1, SeasonWorld.League(1011).GetNowSeasonRound());
        Assert.DoesNotContain(BattleResultUIManager.Instance.Requests(), r => r.ScreenId == ScreenIds.SeasonBeginUI);
        Assert.True(User.Instance.IsDirty);
    }

    [Fact]
    public void A_round_dated_on_the_first_day_is_stepped_in_the_first_pass()
    {
        using var world = new SeasonWorld();
        // The last argument of Round is the number of days after FirstDay, so 0 is the career's
        // first day; the two before it are the league and the round's number within it.
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 0));
        world.NewCareer(userClub: 101);

        world.Step();

        // The clock has not moved: the first pass finds the race on the day the career starts and
        // the step ends there.
        Assert.Equal(FirstDay, GameTime.NowTime);
        Assert.Equal(NextType.BATTLE, TimeManager.Instance.LastNextType);
        Assert.Same(SeasonWorld.RoundOf(1011, 1).theBattle.gp, User.Instance.BattleManager!.CurGp);
        Assert.True(User.Instance.BattleManager!.needStratedgy);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_step_that_reaches_the_users_race_day_reports_one_day_less_than_its_passes_and_opens_the_strategy_screen(int raceDay)
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, raceDay));
        world.NewCareer(userClub: 101);

        var days = RunLoop(world);
        world.Settle();

        // The race day is reached in pass raceDay + 1: the first pass played the career's first day.
        Assert.Equal(raceDay, days);
        Assert.Equal(FirstDay + raceDay * Day, GameTime.NowTime);
        Assert.Equal(NextType.BATTLE, TimeManager.Instance.LastNextType);
        Assert.Equal(CourseRoundState.Prepared, SeasonWorld.RoundOf(1011, 1).State);
    }

    /// <summary>
    /// Complements the first-day case: once the clock has left FirstDay, the first pass moves it
    /// too, so the day count falls one short of the days that have gone by.
    /// </summary>
    [Fact]
    public void Away_from_the_first_day_a_race_reached_in_pass_k_moves_the_clock_k_days_and_reports_k_minus_one()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 13));
        world.NewCareer(userClub: 101);
        // Loading a save puts the clock on day 10 without playing the days between. The settlement
        // time stays one day behind the clock, the same distance as in a new career.
        TimeManager.Instance.LoadData(new TimeSaveData { NowTime = FirstDay + 10 * Day, WeekSettleTime = FirstDay + 9 * Day });

        // The passes land on days 11, 12 and 13. The race is met in the third, which is not
        // counted, so the loop reports 2.
        Assert.Equal(2, RunLoop(world));
        Assert.Equal(FirstDay + 13 * Day, GameTime.NowTime);
        Assert.Equal(NextType.BATTLE, TimeManager.Instance.LastNextType);
    }

    [Fact]
    public void A_step_without_a_race_reports_seven_days_and_builds_the_result_panels()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        TimeManager.Instance.LoadData(new TimeSaveData { NowTime = FirstDay + 20 * Day, WeekSettleTime = FirstDay + 19 * Day });

        // With no race to stop it, all seven passes are counted and the clock goes from day 20 to
        // day 27.
        Assert.Equal(7, RunLoop(world));
        Assert.Equal(FirstDay + 27 * Day, GameTime.NowTime);

        world.Step();
        world.Framework.Step(0.2);
        // The result panels are deferred: the count is still 0 after the step and one more frame,
        // and becomes 1 only once the world has settled.
        Assert.Equal(0, world.ResultChainsStarted);
        world.Settle();
        Assert.Equal(1, world.ResultChainsStarted);
        Assert.DoesNotContain(ScreenIds.BattleStrategyUI, world.Opened);
        Assert.False(User.Instance.BattleManager!.needStratedgy);
    }

    /// <summary>
    /// Follows one race on day 2 to its end. Step one reaches the race day, steps two to four run
    /// the states up to qualifying, step five moves to day 3 and prepares the race, step six
    /// finishes it, and step seven goes on with the ordinary week.
    /// </summary>
    [Fact]
    public void The_users_race_weekend_takes_seven_steps_with_the_strategy_screen_before_qualifying_and_the_race()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 2));
        world.NewCareer(userClub: 101);
        var battle = User.Instance.BattleManager!;
        var round = SeasonWorld.RoundOf(1011, 1);
        var gp = round.theBattle.gp;

        world.Step();
        Assert.Equal((GrandPrixState.BEGINNING, NextType.BATTLE), (gp.CurGrandPrixState, TimeManager.Instance.LastNextType));
        Assert.True(battle.needStratedgy);
        // The strategy has to be given here, because a step taken while needStratedgy is set opens
        // the strategy screen again.
        Strategy(gp);

        // The grand prix and its round advance together, one state per step, the round's number
        // being the other's plus 100. The clock stays on day 2 throughout.
        foreach (var (state, roundState) in new[] { (1, 101), (2, 102), (3, 103) })
        {
            world.Step();
            Assert.Equal((state, roundState), (gp.CurGrandPrixState, round.State));
            Assert.Equal(FirstDay + 2 * Day, GameTime.NowTime);
            Assert.False(battle.needStratedgy);
        }

        world.Step();
        Assert.Equal(GrandPrixState.PREPARE_CHAMPIONSHIP, gp.CurGrandPrixState);
        Assert.Equal(CourseRoundState.CHAMPIONSHIP_PREPARE, round.State);
        Assert.Equal(NextType.WEEK, TimeManager.Instance.LastNextType);
        Assert.Equal(FirstDay + 3 * Day, GameTime.NowTime);
        Assert.True(battle.needStratedgy);
        Strategy(gp);
        // Giving the strategy moves the grand prix from PREPARE_CHAMPIONSHIP to CHAMPIONSHIP at
        // once, without a step.
        Assert.Equal(GrandPrixState.CHAMPIONSHIP, gp.CurGrandPrixState);

        world.Step();
        Assert.Equal((GrandPrixState.FINISHED, CourseRoundState.BATTLE_END), (gp.CurGrandPrixState, round.State));
        Assert.Equal(NextType.BATTLE, TimeManager.Instance.LastNextType);
        Assert.Equal(FirstDay + 3 * Day, GameTime.NowTime);

        // With the race finished and no other round dated, this step clears CurGp and moves seven
        // days, from day 3 to day 10.
        world.Step();
        Assert.Null(battle.CurGp);
        Assert.Equal(FirstDay + 10 * Day, GameTime.NowTime);
        world.Settle();
        // One opening belongs to qualifying and one to the race; the steps between them opened
        // none.
        Assert.Equal(2, world.Opened.Count(id => id == ScreenIds.BattleStrategyUI));
    }

    /// <summary>
    /// The first step reaches the race on day 1 and wants a strategy. None is given, so the second
    /// step opens the screen again instead of running the race, and the flag stays set.
    /// </summary>
    [Fact]
    public void While_the_strategy_is_wanted_every_step_reopens_the_strategy_screen()
    {
        using var world = new SeasonWorld();
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 1));
        world.NewCareer(userClub: 101);

        world.Step();
        world.Step();
        world.Settle();

        Assert.Equal(2, world.Opened.Count(id => id == ScreenIds.BattleStrategyUI));
        Assert.Equal(0, world.ResultChainsStarted);
        Assert.True(User.Instance.BattleManager!.needStratedgy);
    }

    [Fact]
    public void The_dated_checks_fire_once_on_their_dates()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        User.Instance.Model!.LicenseScore = 40;
        User.Instance.Model!.LicenseLevel = 2;
        // 14 December 2023: the steps cross 18 December, 1 January and 5 March once each.
        TimeManager.Instance.LoadData(new TimeSaveData { NowTime = FirstDay + 284 * Day, WeekSettleTime = FirstDay + 283 * Day });
        var winter = 0;
        var seasonBegins = 0;

        // Thirteen steps of seven days are 91 days, which lead from 14 December over the leap day
        // of 2024 to 14 March.
        for (var step = 0; step < 13; step++)
        {
            world.Step();
            // The requests are added up after each step, so a check that fired again on a later
            // step would push the total above 1.
            winter += BattleResultUIManager.Instance.Requests().Count(r => r.ScreenId == ScreenIds.SeasonBeginUI && (int)r.Args[0]! == SeasonBeginType.Winter);
            seasonBegins += BattleResultUIManager.Instance.Requests().Count(r => r.ScreenId == ScreenIds.SeasonBeginUI && (int)r.Args[0]! == SeasonBeginType.Normal);
        }

        Assert.Equal("03/14", TimeStamp.GetUnixTimeString(GameTime.NowTime, "MM/dd"));
        Assert.Equal(1, winter);
        Assert.Equal(1, seasonBegins);
        Assert.All(LeagueManager.Instance.NormalLeagues, l => Assert.Equal(2, l.GetNowSeasonRound()));
        // The upgrade also runs within these steps: 40 points at grade 2 become grade 3 with 0
        // points.
        Assert.Equal((3, 0), (User.Instance.Model!.LicenseLevel, User.Instance.Model!.LicenseScore));
    }

    /// <summary>
    /// Both conditions must hold: 40 points at grade 3 fail on the grade, and 39 points at grade 1
    /// fail on the points. A refusal leaves both values as they were, whereas an upgrade adds one
    /// grade and sets the score to 0.
    /// </summary>
    [Theory]
    [InlineData(40, 2, true, 3, 0)]
    [InlineData(40, 3, false, 3, 40)]
    [InlineData(39, 1, false, 1, 39)]
    public void The_licence_upgrade_needs_forty_points_and_at_most_grade_two(int score, int level, bool upgraded, int newLevel, int newScore)
    {
        using var world = new SeasonWorld();
        User.Instance.Model!.LicenseScore = score;
        User.Instance.Model!.LicenseLevel = level;

        Assert.Equal(upgraded, TimeManager.Instance.CheckUpgrade());
        Assert.Equal((newLevel, newScore), (User.Instance.Model!.LicenseLevel, User.Instance.Model!.LicenseScore));
    }

    [Fact]
    public void The_weekly_settlement_happens_at_most_once_per_step_also_after_a_jump()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        var grid = TimeManager.Instance.WeekSettleTime;

        // The jump covers 100 days yet settles only one week. The settlement time is then far
        // behind the clock, and the next step still moves it by a single WEEK rather than catching
        // up.
        TimeManager.Instance.DevSetNowTime(FirstDay + 100 * Day);
        Assert.Equal(grid + GameConst.WEEK, TimeManager.Instance.WeekSettleTime);

        world.Step();
        Assert.Equal(grid + 2 * GameConst.WEEK, TimeManager.Instance.WeekSettleTime);
    }

    /// <summary>
    /// Pins both borders. HP 19 counts as low and 20 does not, and a repeat is refused one unit
    /// short of a WEEK but sent when the WEEK is exactly full.
    /// </summary>
    [Fact]
    public void The_low_hp_message_is_sent_at_most_once_a_week_and_only_below_twenty()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        var messages = User.Instance.MessageManager!;
        User.Instance.Model!.HP = 19;

        TimeManager.Instance.OnCheckMessage();
        TimeManager.Instance.OnCheckMessage();
        GameTime.SetTime(GameTime.NowTime + GameConst.WEEK - 1);
        TimeManager.Instance.OnCheckMessage();
        Assert.Single(messages.MessageList);

        // This completes the full WEEK since the first message, so the second one goes out. The
        // later call is two weeks on, but HP is 20 by then and nothing is added.
        GameTime.SetTime(GameTime.NowTime + 1);
        TimeManager.Instance.OnCheckMessage();
        User.Instance.Model!.HP = 20;
        GameTime.SetTime(GameTime.NowTime + 2 * GameConst.WEEK);
        TimeManager.Instance.OnCheckMessage();
        Assert.Equal(2, messages.MessageList.Count);
        Assert.All(messages.MessageList, m => Assert.IsType<HpNotEnoughMessage>(m));
    }

    /// <summary>
    /// The years are counted down to 2043: 2040 leaves 3 and 2039 leaves 4, while 2038 would leave
    /// 5 and sends nothing. The window in January still holds on the 21st and is over on the 22nd.
    /// A null text means that no message is expected.
    /// </summary>
    [Theory]
    [InlineData("2043-01-21", "Max retires")]
    [InlineData("2040-01-10", "Max in 3")]
    [InlineData("2039-01-01", "Max in 4")]
    [InlineData("2038-01-15", null)]
    [InlineData("2040-01-22", null)]
    [InlineData("2040-02-10", null)]
    public void The_retirement_message_counts_the_years_left_in_the_first_weeks_of_january(string date, string? text)
    {
        using var world = new SeasonWorld();
        // The retirement day is looked up by the table version, so the version is fixed before the
        // check runs.
        GameManager.Csv_Version = GameConst.NEW_CONFIG_VER;
        // Noon keeps the time well away from midnight, where a shift between time zones could
        // change the date.
        GameTime.SetTime(TimeStamp.DateTimeToTimeStamp(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture).AddHours(12)));

        TimeManager.Instance.OnCheckRetireMessage();

        var sent = User.Instance.MessageManager!.MessageList.OfType<UserGameEventMessage>().Select(m => m.GetContent());
        Assert.Equal(text is null ? [] : new[] { text }, sent);
    }

    [Fact]
    public void After_the_retirement_day_a_press_of_next_does_nothing()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        var retire = GameConst.RETIRE_DAY_TICK[GameManager.Csv_Version];
        // Exactly the retirement moment already counts as retired, so the step returns with the
        // clock unmoved and the user not marked dirty.
        GameTime.SetTime(retire);

        world.Step();

        Assert.Equal(retire, GameTime.NowTime);
        Assert.False(User.Instance.IsDirty);
        Assert.True(TimeManager.Instance.IsTimeToRetire());
        Assert.True(TimeManager.Instance.IsLastYearToRetire());
        // One unit more than a YEAR before retirement lies just outside the last year.
        GameTime.SetTime(retire - GameConst.YEAR - 1);
        Assert.False(TimeManager.Instance.IsLastYearToRetire());
    }

    [Fact]
    public void A_second_press_while_a_step_runs_is_refused()
    {
        using var world = new SeasonWorld();
        // The dated round keeps the first step running over several frames; with no round due it
        // would finish at once and the second press would meet no running step.
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 3));
        world.NewCareer(userClub: 101);

        var first = world.OnMainThread(TimeManager.Instance.Next);
        Assert.True(TimeManager.Instance.IsRunning);
        var second = world.OnMainThread(TimeManager.Instance.Next);
        // The refused press completes immediately instead of waiting for the first one, and it
        // adds no days: the clock ends on day 3, where the race stops the first step.
        Assert.True(second.IsCompleted);
        while (!first.IsCompleted)
        {
            world.Framework.Step();
        }

        Assert.False(TimeManager.Instance.IsRunning);
        Assert.Equal(FirstDay + 3 * Day, GameTime.NowTime);
        Assert.Equal(CourseRoundState.Prepared, SeasonWorld.RoundOf(1011, 1).State);
    }

    [Fact]
    public void A_running_cool_down_refuses_the_step_until_the_server_time_passes_its_end()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        TimeStamp.SetAppStartTime(1_000_000, 0);
        var battle = User.Instance.BattleManager!;
        // The server time starts at 1_000_000, so the cool-down has 100 left. The step then leaves
        // the clock alone and opens the cool-down screen.
        battle.SeasonCdEndTime = 1_000_000 + 100;

        world.Step();
        world.Settle();
        Assert.Equal(FirstDay, GameTime.NowTime);
        Assert.Contains(ScreenIds.SeasonCdUI, world.Opened);

        // Pairing the end time with the current realtime puts the server time exactly on the end,
        // which is enough for the step to clear the cool-down and play its days.
        TimeStamp.SetAppStartTime(1_000_000 + 100, world.Framework.World.Time.RealtimeSinceStartup);
        world.Step();
        Assert.Equal(0, battle.SeasonCdEndTime);
        Assert.Equal(FirstDay + 6 * Day, GameTime.NowTime);
    }

    [Fact]
    public void A_cool_down_whose_creation_failed_is_created_by_the_next_press_and_never_stops_the_game()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        TimeStamp.SetAppStartTime(1_000_000, 0);
        // CreateCd false together with a season end round is the state left by a failed creation.
        // The next press creates the cool-down, counted from the server time, and then shows its
        // screen instead of playing any days.
        User.Instance.Model!.CreateCd = false;
        User.Instance.BattleManager!.SeasonEndRoundId = 2;

        world.Step();
        Assert.True(User.Instance.IsDirty);
        world.Settle();

        Assert.True(User.Instance.Model.CreateCd);
        Assert.Equal(1_000_000 + 28_800, User.Instance.BattleManager.SeasonCdEndTime);
        Assert.Equal(FirstDay, GameTime.NowTime);
        Assert.Contains(ScreenIds.SeasonCdUI, world.Opened);
        Assert.DoesNotContain(ScreenIds.SecondaryConfirmationUI, world.Opened);
    }

    [Fact]
    public void The_next_race_is_looked_for_from_tomorrow_up_to_seven_days_ahead()
    {
        using var world = new SeasonWorld();
        // Seen from day 0, round 1 is today and so not the next one, round 2 is eight days off and
        // just out of reach, and round 3 lies within the window but in another league than the
        // user's.
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 0) + SeasonWorld.Round(2, 1011, 2, 8) + SeasonWorld.Round(3, 1012, 1, 3));
        world.NewCareer(userClub: 101);

        Assert.Same(SeasonWorld.RoundOf(1011, 1).theBattle, TimeManager.Instance.GetUserTodayBattleInfo());
        Assert.Null(TimeManager.Instance.GetUserNextBattleInfo());

        // From day 1 the race on day 8 is exactly seven days ahead, the last day still searched.
        GameTime.SetTime(FirstDay + Day);
        Assert.Same(SeasonWorld.RoundOf(1011, 2).theBattle, TimeManager.Instance.GetUserNextBattleInfo());
        Assert.Null(TimeManager.Instance.GetUserTodayBattleInfo());
    }

    [Fact]
    public void The_clock_is_saved_and_restored_and_zero_outside_a_career()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        var saved = TimeManager.Instance.PackData();
        Assert.Equal((FirstDay, FirstDay - Day), (saved.NowTime, saved.WeekSettleTime));

        // Logging out sets both the clock and the settlement time to zero, so the values checked
        // after loading can only come from the saved data.
        TimeManager.Instance.Logout();
        Assert.Equal((0L, 0L), (GameTime.NowTime, TimeManager.Instance.WeekSettleTime));

        TimeManager.Instance.LoadData(saved);
        Assert.Equal((FirstDay, FirstDay - Day), (GameTime.NowTime, TimeManager.Instance.WeekSettleTime));
    }

    /// <summary>
    /// Does the player's part on the strategy screen: it hands over a strategy and clears the flag,
    /// so that the next step runs the race instead of opening the screen again.
    /// </summary>
    private static void Strategy(GrandPrix gp)
    {
        gp.SetStrategy(1, 1);
        User.Instance.BattleManager!.needStratedgy = false;
    }

    /// <summary>
    /// Runs StartNext to its end and returns the number of days it reports. The world has to drive
    /// the task first, because reading Result of an unfinished task would block the thread.
    /// </summary>
    private static int RunLoop(SeasonWorld world)
    {
        var loop = world.OnMainThread(TimeManager.Instance.StartNext);
        world.Run(() => loop);
        return loop.Result;
    }
}
