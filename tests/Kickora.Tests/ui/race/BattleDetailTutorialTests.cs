/*
 * Plays the first stage of a fresh career through a scripted screen world and checks the lesson
 * laid over the result screen. The constructor rewrites the shared TutorialManager record so that
 * the earlier steps count as done and BattleEnd does not. The tests then press next, start from
 * the strategy screen, wait for the result screen and the lesson, and read the tutorial record,
 * the visible parts and the pointer over the close button. The record, the events and the current
 * weekend are reached through singletons, so the order of the set-up steps matters in each test.
 */
using Kelmo;
using Kickora.Tests.Seasons;
using Step = Kickora.TutorialEnums.TutorialId;

namespace Kickora.Tests.Ui.Race;

/// <summary>The lesson on a career's first session result: it is the results lesson whatever the overlay showed last
/// (or when it never showed in this run, as after a restart), it can be read and tapped away, and the result
/// screen under it takes input again afterwards.</summary>
public sealed class BattleDetailTutorialTests : IDisposable
{
    /// <summary>
    /// The initialiser runs before the constructor body, so the season is already in place when the
    /// tutorial record is rewritten there.
    /// </summary>
    private readonly ScreenWorld _world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2));

    public BattleDetailTutorialTests()
    {
        // Clearing first leaves just the steps saved below as done. BattleEnd has to stay unsaved,
        // or the results lesson would not open.
        TutorialManager.Instance.Clear();
        foreach (var done in new[] { Step.GameStart, Step.ClubEnter, Step.NextBtn, Step.TrainMessage, Step.BattleStart })
        {
            TutorialManager.Instance.Save(done);
        }
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_result_opens_the_results_lesson_which_taps_away_and_hands_the_screen_back(bool overlayLeftOnTheArrowStep)
    {
        if (overlayLeftOnTheArrowStep)
        {
            // In a new career the overlay last ran the training talk, which hands over to the hub's arrow.
            _world.Open(ScreenIds.TutorialUI, new TutorialProperties((int)Step.BattleStart));
            _world.Ui.Step();
            // The overlay is closed by event instead of being tapped through, and the short wait
            // lets it go before the stage is started over it.
            EventManager.Instance!.Dispatch(EventNames.UIClosePanel, ScreenIds.TutorialUI);
            _world.Ui.Wait(0.2);
        }

        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        _world.Until(ScreenIds.BattleDetailUI);
        _world.Until(ScreenIds.TutorialUI);
        var lesson = _world.Screen<TutorialUI>(ScreenIds.TutorialUI);
        // The text backing is expected at its full Y scale further down, so the lesson gets a
        // second to open before anything is read.
        _world.Ui.Wait(1);

        Assert.Equal((int)Step.BattleEnd, lesson.tutorialId);
        // The normal page must be on and the next-button, training and date parts off. Parts left
        // over from an earlier step would show up here in the case where the overlay was used
        // before.
        Assert.True(lesson.normalGo.ActiveSelf);
        Assert.False(lesson.nextBtnGo.ActiveSelf);
        Assert.False(lesson.trainGo.ActiveSelf);
        Assert.False(lesson.dateRT.Object.ActiveSelf);
        Assert.Equal(1f, lesson.blueTextBack.LocalScale.Y, 2);

        _world.Ui.Wait(3);
        _world.Press("TutorialUI/Btn");
        _world.Ui.StepUntil("the lesson closed", () => _world.Showing(ScreenIds.TutorialUI) is null);
        Assert.True(TutorialManager.Instance.IsTutored(Step.BattleEnd));

        // The lesson leaves its pointer bobbing over the close button.
        var detail = _world.Screen<BattleDetailUI>(ScreenIds.BattleDetailUI);
        Assert.True(detail.arrow.Object.ActiveSelf);
        Assert.True(detail.arrowTween is { IsActive: true });
        // Only the side is checked, not the height, because the pointer moves while its tween
        // runs: a positive Y means higher than the button, and X may differ by less than one unit.
        var over = detail.arrow.Rect.Position - detail.closeBtn.Rect.Position;
        Assert.True(over.Y > 0 && Math.Abs(over.X) < 1, "the pointer stands above the close button");

        _world.Press("BattleDetailUI/Foot/Buttons/closeBtn");
        _world.Ui.Wait(0.5);
        Assert.Null(_world.Showing(ScreenIds.BattleDetailUI));
        // The screen object is still readable after closing. Its pointer must be hidden and the
        // tween reference dropped, so no animation keeps running for a screen that has gone.
        Assert.False(detail.arrow.Object.ActiveSelf);
        Assert.Null(detail.arrowTween);
    }

    [Fact]
    public void Before_the_lesson_has_come_the_close_button_does_nothing()
    {
        // The helper returns as soon as the result screen shows, which leaves the gap before the
        // lesson in which the press must be ignored.
        ToFirstDetail();

        _world.Press("BattleDetailUI/Foot/Buttons/closeBtn");
        _world.Ui.Wait(0.5);

        Assert.NotNull(_world.Showing(ScreenIds.BattleDetailUI));
        Assert.False(TutorialManager.Instance.IsTutored(Step.BattleEnd));
        _world.Until(ScreenIds.TutorialUI);
    }

    [Fact]
    public void A_lesson_closed_before_its_end_holds_the_close_button_no_longer()
    {
        ToFirstDetail();
        _world.Until(ScreenIds.TutorialUI);
        EventManager.Instance!.Dispatch(EventNames.UIClosePanel, ScreenIds.TutorialUI);
        _world.Ui.StepUntil("the lesson closed", () => _world.Showing(ScreenIds.TutorialUI) is null);
        Assert.False(TutorialManager.Instance.IsTutored(Step.BattleEnd));

        _world.Ui.Wait(0.3);
        _world.Press("BattleDetailUI/Foot/Buttons/closeBtn");
        _world.Ui.Wait(0.5);

        Assert.Null(_world.Showing(ScreenIds.BattleDetailUI));
        // The step was still unsaved after the lesson's early close, so it must have been recorded
        // by the time the result screen is gone.
        Assert.True(TutorialManager.Instance.IsTutored(Step.BattleEnd));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_raw_figures_toggle_is_there_in_a_developer_build_only(bool developer)
    {
        GameManager.Instance.DebugModel = developer;
        // With the lesson already recorded, no overlay comes up to take the click on the toggle.
        TutorialManager.Instance.Save(Step.BattleEnd);
        ToFirstDetail();
        var detail = _world.Screen<BattleDetailUI>(ScreenIds.BattleDetailUI);

        Assert.Equal(developer, GameManager.Instance.DebugModel);
        Assert.Equal(developer, detail.TestBtn.Object.ActiveSelf);
        // ActiveSelf alone would also be true under a hidden parent, so the hierarchy is checked
        // as well.
        Assert.Equal(developer, detail.TestBtn.Object.ActiveInHierarchy);
        Assert.False(detail.TestData.ActiveSelf);
        if (developer)
        {
            _world.Ui.ScrollTo(detail.TestBtn.Object);
            _world.Ui.Click(detail.TestBtn.Object);
            _world.Ui.Wait(0.2);
            Assert.True(detail.TestData.ActiveSelf);
            Assert.Equal(User.Instance.BattleManager!.CurGp!.GetUserPlayer()!.ToString(), detail.TestText.Value);
        }
    }

    /// <summary>
    /// Stops at the result screen without waiting for the lesson; a test that needs the lesson must
    /// wait for it itself.
    /// </summary>
    private void ToFirstDetail()
    {
        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        _world.Until(ScreenIds.BattleDetailUI);
    }

    [Fact]
    public void Escape_on_the_lesson_turns_its_page_and_never_reaches_the_screen_under_it()
    {
        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        _world.Until(ScreenIds.BattleDetailUI);
        _world.Until(ScreenIds.TutorialUI);
        _world.Ui.Wait(2);

        _world.Ui.Back();
        _world.Ui.StepUntil("the lesson closed", () => _world.Showing(ScreenIds.TutorialUI) is null);

        // One Back has to count as reading the lesson, hence the saved step, while the result
        // screen stays open below.
        Assert.True(TutorialManager.Instance.IsTutored(Step.BattleEnd));
        Assert.NotNull(_world.Showing(ScreenIds.BattleDetailUI));
    }
    [Fact]
    public void The_closing_talk_waits_for_the_end_of_the_first_weekend_not_for_the_end_of_its_first_session()
    {
        _world.Next();
        _world.Until(ScreenIds.BattleStrategyUI);
        _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
        _world.Until(ScreenIds.TutorialUI);
        _world.Ui.Wait(2);
        _world.Press("TutorialUI/Btn");
        _world.Ui.StepUntil("the lesson closed", () => _world.Showing(ScreenIds.TutorialUI) is null);
        var gp = User.Instance.BattleManager!.CurGp!;
        Assert.Equal(GrandPrixState.Q1, gp.CurGrandPrixState);

        // The session's chain ends: the weekend is still to be raced.
        var asked = new List<object>();
        // Collects the step ids asked for from here on, so the closing talk can be shown not to be
        // among them.
        EventManager.Instance!.Register(EventNames.TutorialCheckForBeginner, args => asked.Add(args[0]));
        _world.Raise(EventNames.UIClosePanel, ScreenIds.BattleDetailUI);
        while (BattleResultUIManager.Instance.List.Count > 0)
        {
            _world.Raise(EventNames.ShowNextBattleEndUI);
        }

        // The loop stops when the queue is empty; this further request is the one that finds
        // nothing left and ends the chain.
        _world.Raise(EventNames.ShowNextBattleEndUI);
        _world.Ui.Wait(0.5);
        Assert.False(TutorialManager.Instance.IsTutorialEndDue());
        Assert.DoesNotContain((int)Step.TutorialEnd, asked);

        // The state is set by hand instead of racing on: of the three tried, only FINISHED makes
        // the closing talk due.
        foreach (var (state, due) in new[] { (GrandPrixState.QUALIFY_FINISHED, false), (GrandPrixState.CHAMPIONSHIP, false), (GrandPrixState.FINISHED, true) })
        {
            gp.CurGrandPrixState = state;
            Assert.Equal(due, TutorialManager.Instance.IsTutorialEndDue());
        }
    }
}
