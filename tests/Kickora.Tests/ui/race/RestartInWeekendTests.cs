using Kelmo;
using Kickora.Tests.Ui.Main;

namespace Kickora.Tests.Ui.Race;

/// <summary>A career quit among its weekend's result screens and entered again, on the shipped world: the results
/// come back (the race as it ran) and, once seen, do not come again.</summary>
public sealed class RestartInWeekendTests
{
    private static readonly string[] ChainScreens =
    [
        ScreenIds.BattleDetailUI, ScreenIds.PropertyUI, ScreenIds.QualifyingResultUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI,
    ];

    [Theory]
    [InlineData(GrandPrixState.Q1, ScreenIds.QualifyingResultUI)]
    [InlineData(GrandPrixState.FINISHED, ScreenIds.PostMatchWinnerUI)]
    public void A_career_left_on_the_first_result_screen_of_a_stage_shows_the_stage_again_when_it_is_entered(int stage, string result)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var battle = User.Instance.BattleManager!;
        PlayTo(world, stage);

        // Far down the field the detail opens at the user's row.
        world.Ui.Step();
        RaceFigureScreensTests.AssertOpenedAtMine(world.Screen<BattleDetailUI>(ScreenIds.BattleDetailUI), stage);
        Assert.True(world.Screen<BattleDetailUI>(ScreenIds.BattleDetailUI).ScrolledToRow > 0, "the user drove near the front: another seed is needed");

        var race = battle.CurGp!.ChampionShip;
        var order = race.championResults.ConvertAll(static r => (r.player.Id, Math.Round(r.CalculateTotalTime(), 6)));
        var fastest = race.fastestLapId;

        world.Restart();
        var seen = LeaveChain(world);

        Assert.Equal(ScreenIds.BattleDetailUI, seen[0]);
        Assert.Contains(result, seen);
        var again = User.Instance.BattleManager!.CurGp!;
        Assert.Equal(stage, again.CurGrandPrixState);
        Assert.Equal(order, again.ChampionShip.championResults.ConvertAll(static r => (r.player.Id, Math.Round(r.CalculateTotalTime(), 6))));
        Assert.Equal(fastest, again.ChampionShip.fastestLapId);

        // Seen once, they stay seen from the next save on.
        world.Ui.Do("a later save", RecordManager.Instance.SaveRecord);
        world.Restart();
        world.Ui.Wait(1);
        Assert.DoesNotContain(ChainScreens, world.IsShown);
    }

    /// <summary>Where the restarts of a stage's result chain fall: after the player has left this many of its screens
    /// (0: with the first on show; -1: between the end of the step and the first screen).</summary>
    public static TheoryData<int, int[]> RestartsInsideOneChain => new()
    {
        { GrandPrixState.FINISHED, [1, 2] },
        { GrandPrixState.FINISHED, [-1, 3] },
        { GrandPrixState.FINISHED, [1, 1] },
        { GrandPrixState.FINISHED, [2, 4] },
        { GrandPrixState.Q2, [0, 1] },
    };

    [Theory]
    [MemberData(nameof(RestartsInsideOneChain))]
    public void A_career_restarted_inside_one_result_chain_shows_each_of_its_screens_once_in_order(int stage, int[] restarts)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var gp = PlayTo(world, stage, beforeFirst: restarts[0] < 0);
        var user = User.Instance;
        string[] chain = [ScreenIds.BattleDetailUI, .. user.AssignedExp > 0 ? [ScreenIds.PropertyUI] : Array.Empty<string>(),
            .. stage < GrandPrixState.CHAMPIONSHIP ? [ScreenIds.QualifyingResultUI] : new[] { ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI }];
        var bench = RaceReward.BenchOf(gp);

        var left = new List<string>();
        var pending = new Queue<int>(restarts);
        var firstAfterRestart = new List<(int Left, string Shown)>();
        var awaitingFirst = false;
        for (var guard = 0; left.Count < chain.Length; guard++)
        {
            if (guard >= 2000)
            {
                Assert.Fail("the chain stopped after " + string.Join(", ", left) + ": " + world.Ui.Dump()[..Math.Min(2000, world.Ui.Dump().Length)]);
            }

            if (pending.Count > 0 && Math.Max(pending.Peek(), 0) == left.Count && (pending.Peek() != 0 || world.Showing(ChainScreens) is not null))
            {
                pending.Dequeue();
                world.Restart();
                awaitingFirst = true;
                continue;
            }

            world.Ui.Step(0.05);
            if (world.Showing(ChainScreens) is not { } shown || !world.Ui.Ui.Input.Enabled)
            {
                continue;
            }

            if (awaitingFirst)
            {
                awaitingFirst = false;
                firstAfterRestart.Add((left.Count, shown));
            }

            if (shown == ScreenIds.BattleDetailUI)
            {
                // The result card says why he had no seat only when he had none, after a restart as before it, and
                // says it once: a knock-out is its headline, any other reason the note under it.
                var detail = world.Screen<BattleDetailUI>(ScreenIds.BattleDetailUI);
                var said = bench switch
                {
                    BenchReason.OutInQ1 => detail.ResultText.Value == Lang.Get(LangID.OutInQ1) && !detail.ResultNote.Object.ActiveSelf,
                    BenchReason.OutInQ2 => detail.ResultText.Value == Lang.Get(LangID.OutInQ2) && !detail.ResultNote.Object.ActiveSelf,
                    _ => detail.ResultNote.Value == BattleDetailUI.BenchText(bench),
                };
                Assert.Equal(bench != BenchReason.None, said);
            }

            if (pending.Count > 0 && pending.Peek() == 0 && left.Count == 0)
            {
                continue;
            }

            left.Add(shown);
            Leave(world);
        }

        Assert.Equal(chain, left);
        // After each restart the chain goes on at the screen that had not been left.
        Assert.NotEmpty(firstAfterRestart);
        Assert.All(firstAfterRestart, f => Assert.Equal(chain[f.Left], f.Shown));

        // Left once, a screen stays left: the career entered again shows none of them, with no later save.
        world.Ui.Wait(1);
        world.Restart();
        world.Ui.Wait(1);
        Assert.Null(world.Showing(ChainScreens));
        Assert.False(User.Instance.BattleManager!.ResultsUnseen);
    }

    [Fact]
    public void A_quit_while_the_race_step_runs_keeps_the_career_as_before_the_step_and_the_race_is_run_and_shown_after()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        world.Ui.Do("first team", () => User.Instance.ClubManager!.FirstGiveClub());
        world.Ui.Step();
        world.Raise(EventNames.UIClosePanel, ScreenIds.UserClubSignUI);
        world.Ui.Wait(1);
        var battle = User.Instance.BattleManager!;
        bool BeforeTheRace() => battle.CurGp?.CurGrandPrixState == GrandPrixState.PREPARE_CHAMPIONSHIP && battle.needStratedgy && !TimeManager.Instance.IsRunning;
        for (var guard = 0; !BeforeTheRace(); guard++)
        {
            Assert.True(guard < 20000, "the weekend never reached its race");
            Play(world, leaveChain: true);
        }

        world.Until(ScreenIds.BattleStrategyUI);
        world.Ui.StepUntil("the strategy screen taking taps", () => world.Ui.Ui.Input.Enabled);

        var date = GameTime.NowTime;
        world.Ui.Do("save before the race", GameManager.SaveAutoSaveObjects);

        // The race is started, and the game quit while its step still runs, its race already run.
        world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        world.Ui.StepUntil("the race run", () => battle.CurGp?.CurGrandPrixState >= GrandPrixState.CHAMPIONSHIP || !TimeManager.Instance.IsRunning);
        Assert.True(TimeManager.Instance.IsRunning, "the step ended in the frame it started: nothing to quit inside");
        world.Restart();

        var gp = User.Instance.BattleManager!.CurGp!;
        Assert.Equal((date, GrandPrixState.PREPARE_CHAMPIONSHIP), (GameTime.NowTime, gp.CurGrandPrixState));
        for (var guard = 0; !world.IsShown(ScreenIds.PostMatchWinnerUI); guard++)
        {
            Assert.True(guard < 3000, "the race's result never came: " + User.Instance.BattleManager!.CurGp?.CurGrandPrixState + " " + TimeStamp.GetUnixTimeString(GameTime.NowTime, "yyyy/MM/dd") + " vs " + TimeStamp.GetUnixTimeString(date, "yyyy/MM/dd")
                + " running " + TimeManager.Instance.IsRunning + " strategy " + User.Instance.BattleManager!.needStratedgy + " hub " + world.Hub.IsVisible + " list " + BattleResultUIManager.Instance.List.Count
                + " shown " + string.Join(",", world.Frame.PanelLayer!.GetRegisteredScreens().Where(x => x.IsVisible).Select(x => x.ScreenId)) + " opened " + string.Join(",", world.Opened.TakeLast(12)));
            if (world.Find<SecondaryConfirmationUI>(ScreenIds.SecondaryConfirmationUI) is { IsVisible: true } question)
            {
                // The hub's quit question (Escape on the hub): the player keeps on.
                world.Ui.Click(question.cancelBtn.Object);
                world.Ui.Wait(0.3);
                continue;
            }

            Play(world, leaveChain: true);
        }
    }

    [Fact]
    public void A_press_of_next_between_two_result_screens_waits_for_the_rest_of_the_chain()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var gp = PlayTo(world, GrandPrixState.FINISHED);
        var date = GameTime.NowTime;

        // The stage detail is left; before the next screen is in, "next" is pressed on the hub beneath.
        world.Ui.Back();
        world.Ui.Do("next on the hub", world.Hub.OnNextMatch);
        world.Ui.Wait(1);

        var seen = LeaveChain(world);
        Assert.Contains(ScreenIds.PostMatchWinnerUI, seen);
        Assert.Contains(ScreenIds.FullScreenLeagueRankUI, seen);
        Assert.Same(gp, User.Instance.BattleManager!.CurGp);
        Assert.Equal(date, GameTime.NowTime);
    }

    /// <summary>Plays the career on to the step that runs <paramref name="stage"/> of a weekend: with
    /// <paramref name="beforeFirst"/> until the step has ended with its first result screen still to come, else until
    /// that screen (the stage detail) is on show. The chains of the stages before are left as they come.</summary>
    private static GrandPrix PlayTo(ScreenWorld world, int stage, bool beforeFirst = false)
    {
        world.Ui.Do("first team", () => User.Instance.ClubManager!.FirstGiveClub());
        world.Ui.Step();
        world.Raise(EventNames.UIClosePanel, ScreenIds.UserClubSignUI);
        world.Ui.Wait(1);
        var battle = User.Instance.BattleManager!;
        using var log = new Kickora.Tests.TestSupport.LogRecorder();
        bool Reached() => battle.CurGp?.CurGrandPrixState == stage && !TimeManager.Instance.IsRunning
            && (beforeFirst ? TimeManager.Instance.ResultsDue : world.IsShown(ScreenIds.BattleDetailUI));
        for (var guard = 0; !Reached(); guard++)
        {
            // The dump is made only when it is needed: made each move, it is most of the test's time.
            if (guard >= 20000)
            {
                Assert.Fail("the weekend never reached its stage: " + battle.CurGp?.CurGrandPrixState + " on "
                    + TimeStamp.GetUnixTimeString(GameTime.NowTime, "yyyy/MM/dd") + ", chain " + string.Join(",", BattleResultUIManager.Instance.List.Select(static i => i.ScreenId))
                    + ", shown " + string.Join(",", ChainScreens.Where(world.IsShown)) + " running " + TimeManager.Instance.IsRunning + " due " + TimeManager.Instance.ResultsDue
                    + " input " + world.Ui.Ui.Input.Enabled + " hub " + world.Hub.IsVisible + " step " + world.Hub.StepRunning + " strategy " + battle.needStratedgy
                    + "\nlog: " + string.Join("\n", log.All.TakeLast(30)) + "\n" + world.Ui.Dump()[..Math.Min(3000, world.Ui.Dump().Length)]);
            }

            Play(world, leaveChain: battle.CurGp?.CurGrandPrixState != stage);
        }

        return battle.CurGp!;
    }

    /// <summary>One move of a player: a step that runs is waited on, the strategy screen started, a result screen
    /// left by Escape (unless <paramref name="leaveChain"/> is off), else the hub's next step pressed.</summary>
    private static void Play(ScreenWorld world, bool leaveChain)
    {
        world.Ui.Step(0.05);
        if (TimeManager.Instance.IsRunning || !world.Ui.Ui.Input.Enabled)
        {
            return;
        }

        if (world.IsShown(ScreenIds.BattleStrategyUI))
        {
            world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
            return;
        }

        if (ChainScreens.Any(world.IsShown))
        {
            if (leaveChain)
            {
                Leave(world);
            }

            return;
        }

        // A weekend that waits for its strategy goes on from the strategy screen the step opened, as the hub's next
        // would have it: a step run past it (in the frame before the screen is in) would run the stage unprepared.
        if (world.Hub.IsVisible && BattleResultUIManager.Instance.List.Count == 0 && !world.Hub.StepRunning && !User.Instance.BattleManager!.needStratedgy)
        {
            world.Ui.Do("next", () => _ = TimeManager.Instance.Next());
        }
    }

    private static void Leave(ScreenWorld world)
    {
        if (world.IsShown(ScreenIds.PropertyUI))
        {
            User.Instance.AssignedExpCount = 0;
        }

        world.Ui.Back();
        world.Ui.Wait(0.3);
    }

    /// <summary>Leaves every result screen by Escape until the hub is back, noting each screen once.</summary>
    private static List<string> LeaveChain(ScreenWorld world)
    {
        var seen = new List<string>();
        for (var guard = 0; guard < 400; guard++)
        {
            world.Ui.Step(0.05);
            if (ChainScreens.FirstOrDefault(world.IsShown) is { } id)
            {
                if (seen.Count == 0 || seen[^1] != id)
                {
                    seen.Add(id);
                }

                if (world.Ui.Ui.Input.Enabled)
                {
                    Leave(world);
                }
            }
            else if (seen.Count > 0 && BattleResultUIManager.Instance.List.Count == 0)
            {
                return seen;
            }
        }

        return seen;
    }
}
