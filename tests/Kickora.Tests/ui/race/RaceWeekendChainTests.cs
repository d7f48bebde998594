using Kickora.Tests.TestSupport;
using Engine.Ui;
using Kelmo;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Race;

/// <summary>A race weekend played through its screens: the strategy before qualifying and before the race, every
/// result screen of each stage in the queue's order, and the hand-back to the hub after each chain. The team has a
/// season target (a place relative to last season's), judged when the one-race season ends.</summary>
public sealed class RaceWeekendChainTests : IDisposable
{
    private static readonly string[] ChainScreens =
    [
        ScreenIds.BattleDetailUI, ScreenIds.PropertyUI, ScreenIds.QualifyingResultUI, ScreenIds.PostMatchWinnerUI,
        ScreenIds.FullScreenLeagueRankUI, ScreenIds.SeasonEndUI, ScreenIds.SeasonEndLeagueRankUI, ScreenIds.RacerRankUI,
        ScreenIds.SeasonBeginUI, ScreenIds.ClubTargetUI, ScreenIds.ClubTargetResultUI, ScreenIds.HonorGetUI, ScreenIds.EvaluateUI,
    ];

    private readonly ScreenWorld _world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2));
    private (bool Met, string Target, string Bonus)? _judged;

    public RaceWeekendChainTests()
    {
        _world.Season.Assets.Csv<ClubTargetConfigTable>("id,ClubGrade,LeagueLevel,LastRankMin,LastRankMax,TargetType,TargetMinRank,Param,TargetContent\n"
            + $"1,1,1,1,5,{ClubTargetTargetType.RANGE_TARGET_RANK},0,1,Finish in the top {{rank}}\n");
        ClubManager.Instance.GetClub(101)!.LastSeasonRank = 2;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_one_race_season_runs_strategy_then_each_stages_panels_in_order_with_the_season_end_and_back_to_the_hub()
    {
        var gp = SeasonWorld.RoundOf(1011, 1).theBattle.gp;
        var seen = new List<string>();

        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        var strategy = _world.Screen<BattleStrategyUI>(ScreenIds.BattleStrategyUI);
        Assert.Equal("R1 QUALIFYING RACE", strategy.matchName);
        _world.Ui.Step();
        Assert.Equal((1, 1), (strategy._selectedStrategy, strategy._selectedWheel));
        _world.Press("BattleStrategyUI/Body/Scroll/Content/Wheels/Wheel3");
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        Play(seen);
        Assert.Equal(GrandPrixState.Q1, gp.CurGrandPrixState);
        Assert.False(User.Instance.BattleManager!.needStratedgy);

        foreach (var session in new[] { GrandPrixState.Q2, GrandPrixState.Q3 })
        {
            _world.Next();
            Play(seen);
            Assert.Equal(session, gp.CurGrandPrixState);
        }

        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        Assert.Equal("R1 CHAMPIONSHIP", strategy.matchName);
        // The tyre chosen for qualifying is offered again for the race.
        _world.Ui.Step();
        Assert.Equal(3, strategy._selectedWheel);
        Assert.True(strategy.wheels[2].Tile.Selected);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        Play(seen);
        Assert.Equal(GrandPrixState.FINISHED, gp.CurGrandPrixState);

        // No experience is earned in this small world, so the ability-points screen never joins the chain.
        var qualifying = new[] { ScreenIds.BattleDetailUI, ScreenIds.QualifyingResultUI };
        Assert.Equal([.. qualifying, .. qualifying, .. qualifying, ScreenIds.BattleDetailUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI,
            ScreenIds.SeasonEndUI, ScreenIds.SeasonEndLeagueRankUI, ScreenIds.RacerRankUI, ScreenIds.ClubTargetResultUI, ScreenIds.EvaluateUI], seen);
        Assert.Equal(4, _world.ChainsEnded);

        // Three teams: any place meets "the top 3", and the bonus is ten salary bases of 100, already paid.
        Assert.Equal((true, "Finish in the top 3", "+$1,000"), _judged);
        Assert.Equal(1000, User.Instance.Model!.Money);

        // The next season's target is announced in the chain from last season's place.
        var lastPlace = ClubManager.Instance.GetClub(101)!.LastSeasonRank;
        BattleResultUIManager.Instance.Clear();
        User.Instance.ClubManager!.DoClubTarget();
        var announced = BattleResultUIManager.Instance.Pending.Single();
        _world.Open(announced.ScreenId, announced.Data);
        Assert.Equal("Finish in the top " + (lastPlace + 1), _world.Screen<ClubTargetUI>(ScreenIds.ClubTargetUI).targetText.Value);
        _world.Press("ClubTargetUI/Dialog/Frame/Buttons/closeBtn");
        _world.Ui.StepUntil("chain ended", () => _world.ChainsEnded == 5);
    }

    /// <summary>Where the quits of the season's last chain fall: with the screen of that place on show (0 the stage
    /// detail, 3 the season review, 7 the rating prompt); a place named twice is quit twice.</summary>
    public static TheoryData<int[]> QuitsInsideTheSeasonEnd => new()
    {
        { [3] },
        { [4] },
        { [3, 5] },
        { [5, 5] },
        { [7] },
        { [1, 6] },
    };

    [Theory]
    [MemberData(nameof(QuitsInsideTheSeasonEnd))]
    public void A_career_quit_inside_its_season_end_shows_each_panel_still_due_once_in_order_when_entered_again(int[] quits)
    {
        string[] chain = [ScreenIds.BattleDetailUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI,
            ScreenIds.SeasonEndUI, ScreenIds.SeasonEndLeagueRankUI, ScreenIds.RacerRankUI, ScreenIds.ClubTargetResultUI, ScreenIds.EvaluateUI];
        var seen = QualifyAndStartTheRace();
        _world.Until(ScreenIds.BattleDetailUI);
        var mark = _world.Opened.Count - 1;

        var pending = new Queue<int>(quits);
        var left = 0;
        for (var guard = 0; left < chain.Length; guard++)
        {
            Assert.True(guard < 2000, "the chain stopped after " + string.Join(", ", Opens()));
            _world.Ui.Step();
            if (_world.Showing(chain) is not { } id || !_world.Ui.Ui.Input.Enabled)
            {
                continue;
            }

            Assert.Equal(chain[left], id);
            if (pending.Count > 0 && pending.Peek() == left)
            {
                pending.Dequeue();
                _world.QuitAndEnter();
                continue;
            }

            var screen = _world.Controller.UIFrame!.GetScreenById(id)!;
            CloseShown(id);
            _world.Ui.StepUntil(id + " left", () => !screen.IsVisible);
            left++;
        }

        _world.Ui.StepUntil("chain ended", () => BattleResultUIManager.Instance.List.Count == 0 && _world.Showing(chain) is null);
        // Each panel opened once, and once more for every quit while it was on show.
        var expected = chain.SelectMany((id, i) => Enumerable.Repeat(id, 1 + quits.Count(q => q == i))).ToList();
        Assert.Equal(expected, Opens());

        // Left once, each stays left: entered again, the career shows none of them.
        _world.QuitAndEnter();
        _world.Ui.Wait(1);
        Assert.Null(_world.Showing(chain));
        Assert.Empty(User.Instance.BattleManager!.UnseenPanels);

        List<string> Opens() => _world.Opened.Skip(mark).Where(chain.Contains).ToList();
    }

    [Fact]
    public void The_back_key_on_the_strategy_screen_goes_back_to_the_hub_so_the_window_close_button_does_not_quit()
    {
        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Ui.Wait(0.5);
        var gp = User.Instance.BattleManager!.CurGp!;
        var (date, state) = (GameTime.NowTime, gp.CurGrandPrixState);

        Assert.True(_world.Ui.Ui.Input.PressBack());
        _world.Ui.Wait(0.5);
        Assert.Null(_world.Showing(ScreenIds.BattleStrategyUI));
        Assert.True(User.Instance.BattleManager!.needStratedgy);
        // Going back moves nothing: the day and the weekend are where the step that brought the screen left them.
        Assert.Equal((date, state), (GameTime.NowTime, gp.CurGrandPrixState));

        // Escape itself does the same when the screen comes again.
        EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, ScreenIds.BattleStrategyUI, new BattleStrategyProperties(User.Instance.BattleManager.CurGp!));
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Ui.Back();
        _world.Ui.Wait(0.5);
        Assert.Null(_world.Showing(ScreenIds.BattleStrategyUI));
        Assert.Equal((date, state), (GameTime.NowTime, gp.CurGrandPrixState));
    }

    [Fact]
    public void Escape_on_each_result_screen_does_what_its_one_button_does()
    {
        var seen = new List<string>();
        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        Play(seen, byBackKey: true);
        for (var stage = 0; stage < 2; stage++)
        {
            _world.Next();
            Play(seen, byBackKey: true);
        }

        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        _world.Ui.StepUntil("race result", () => _world.Showing(ScreenIds.BattleDetailUI) is not null);
        Play(seen, byBackKey: true, until: ScreenIds.ClubTargetResultUI);

        string[] qualifying = [ScreenIds.BattleDetailUI, ScreenIds.QualifyingResultUI];
        Assert.Equal([.. qualifying, .. qualifying, .. qualifying, ScreenIds.BattleDetailUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI,
            ScreenIds.SeasonEndUI, ScreenIds.SeasonEndLeagueRankUI, ScreenIds.RacerRankUI], seen);
        Assert.Equal(GrandPrixState.FINISHED, SeasonWorld.RoundOf(1011, 1).theBattle.gp.CurGrandPrixState);
    }

    [Fact]
    public void Next_pressed_between_the_race_and_its_first_result_screen_is_refused_and_the_results_show()
    {
        var gp = SeasonWorld.RoundOf(1011, 1).theBattle.gp;
        var seen = QualifyAndStartTheRace();

        // The race has run and its chain is built; its first screen opens a moment later. "Next" pressed in between
        // (the hub is still uncovered) must wait, or the next step would release the weekend unseen.
        _world.Ui.StepUntil("the race's chain built", () => gp.CurGrandPrixState == GrandPrixState.FINISHED && BattleResultUIManager.Instance.List.Count > 0);
        Assert.Null(_world.Showing(ChainScreens));
        var date = GameTime.NowTime;
        _world.Ui.Do("next", () => _ = TimeManager.Instance.Next());
        _world.Until(ScreenIds.BattleDetailUI);

        Assert.Equal(date, GameTime.NowTime);
        Assert.Equal(GrandPrixState.FINISHED, gp.CurGrandPrixState);
        Assert.Same(gp, User.Instance.BattleManager!.CurGp);
        seen.Clear();
        Play(seen, until: ScreenIds.SeasonEndUI);
        Assert.Equal([ScreenIds.BattleDetailUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI], seen);
    }

    [Fact]
    public void The_qualifying_order_slides_in_and_a_tap_does_nothing_until_its_rows_are_in()
    {
        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        _world.Until(ScreenIds.BattleDetailUI);
        CloseShown(ScreenIds.BattleDetailUI);
        _world.Until(ScreenIds.QualifyingResultUI);

        var rows = _world.Screen<QualifyingResultUI>(ScreenIds.QualifyingResultUI).ScrollContent;
        Assert.True(rows.GetComponent<ShiftFX>()!.flag);
        _world.Press("QualifyingResultUI/Foot/Buttons/NextBtn");
        Assert.NotNull(_world.Showing(ScreenIds.QualifyingResultUI));

        CloseShown(ScreenIds.QualifyingResultUI);
        _world.Ui.Wait(0.6);
        Assert.Null(_world.Showing(ScreenIds.QualifyingResultUI));
        Assert.All(rows.Children, r => Assert.Equal(System.Numerics.Vector2.Zero, r.Rect.Nudge));
    }

    [Theory]
    [InlineData(false, "No driving style chosen yet!")]
    [InlineData(true, "No tyre chosen yet!")]
    public void Shown_again_the_strategy_screen_clears_its_marks_with_its_choices_and_start_names_what_is_missing(bool chooseStyle, string tip)
    {
        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Ui.Step();
        var strategy = _world.Screen<BattleStrategyUI>(ScreenIds.BattleStrategyUI);
        EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, ScreenIds.BattleStrategyUI, new BattleStrategyProperties(User.Instance.BattleManager!.CurGp));
        _world.Ui.Step();

        Assert.Equal((0, 0), (strategy._selectedStrategy, strategy._selectedWheel));
        Assert.All(strategy.wheels, w => Assert.False(w.Tile.Selected));
        Assert.All(strategy.strategy.strategys, row => Assert.False(row.Object.Find("Trailing/selected")!.ActiveSelf));
        if (chooseStyle)
        {
            _world.Press("BattleStrategyUI/Body/Scroll/Content/Strategy2");
            _world.Ui.Step();
            Assert.Equal(2, strategy._selectedStrategy);
        }

        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        _world.Ui.Step();
        _world.Ui.Step();
        var tips = _world.Screen<TipsUI>(ScreenIds.TipsUI);
        Assert.True(tips.IsVisible);
        Assert.Contains(tip, _world.Ui.Dump());
        Assert.True(strategy.IsVisible);
        Assert.Equal(GrandPrixState.BEGINNING, User.Instance.BattleManager.CurGp!.CurGrandPrixState);
    }

    /// <summary>Plays the three qualifying sessions through their panels and starts the race from its strategy
    /// screen; gives the panels seen.</summary>
    private List<string> QualifyAndStartTheRace()
    {
        var seen = new List<string>();
        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        Play(seen);
        for (var stage = 0; stage < 2; stage++)
        {
            _world.Next();
            Play(seen);
        }

        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        return seen;
    }

    /// <summary>Closes every result screen as it comes, noting its id, until the chain hands back to the hub. With
    /// <paramref name="byBackKey"/> every screen is left by the back key instead of its button, and a screen left no
    /// other way fails the test; <paramref name="until"/> stops at that screen.</summary>
    private void Play(List<string> seen, bool byBackKey = false, string? until = null)
    {
        var ended = _world.ChainsEnded;
        for (var guard = 0; _world.ChainsEnded == ended; guard++)
        {
            Assert.True(guard < 2000, "the chain never handed back to the hub");
            if (_world.Showing(ChainScreens) is { } id)
            {
                if (id == until)
                {
                    return;
                }

                seen.Add(id);
                if (byBackKey)
                {
                    var screen = _world.Controller.UIFrame!.GetScreenById(id)!;
                    _world.Ui.StepUntil("rows in", () => _world.Ui.Ui.Input.Enabled);
                    _world.Ui.Back();
                    _world.Ui.StepUntil(id + " left by the back key", () => !screen.IsVisible);
                    continue;
                }

                CloseShown(id);
            }

            _world.Ui.Step();
        }
    }

    private void CloseShown(string id)
    {
        var screen = _world.Controller.UIFrame!.GetScreenById(id);
        if (screen is PlaceholderScreen)
        {
            _world.Ui.Back();
            EventManager.Instance!.Dispatch(EventNames.ShowNextBattleEndUI);
            return;
        }

        if (_world.Controller.UIFrame!.GetScreenById(id) is ClubTargetResultUI judged)
        {
            Assert.NotEqual(judged.successResult.ActiveSelf, judged.failResult.ActiveSelf);
            _judged = (judged.successResult.ActiveSelf, judged.SuccessTargetContent.Value, judged.bonusText.Value);
            _world.Press(id + "/Dialog/Frame/Buttons/closeBtn");
            // The next panel may open while this one is still on its way out.
            _world.Ui.StepUntil("target result closed", () => !judged.IsVisible);
            return;
        }

        if (id == ScreenIds.EvaluateUI)
        {
            _world.Press(id + "/Dialog/Frame/Buttons/refuseBtn");
            _world.Ui.Step();
            return;
        }

        var button = id switch
        {
            ScreenIds.BattleDetailUI or ScreenIds.FullScreenLeagueRankUI or ScreenIds.SeasonEndLeagueRankUI or ScreenIds.RacerRankUI
                or ScreenIds.SeasonEndUI => "closeBtn",
            ScreenIds.SeasonBeginUI => "btn",
            _ => "NextBtn",
        };
        // Taps do nothing while a list's rows come in: the player waits for them.
        _world.Ui.StepUntil("rows in", () => _world.Ui.Ui.Input.Enabled);
        _world.Press(id + "/Foot/Buttons/" + button);
        _world.Ui.Step();
    }
}
