/*
 * Plays the start of a career through the hub on the shipped data, with the tutorial overlay
 * leading. The first test goes from the welcome to the first race; the other two restart the game
 * partway and check where it picks up. Progress is read from the tutorial manager's finished steps
 * and the game date, while pages are advanced by real presses. The order is fixed: welcome, first
 * team, team talk, next button, training talk, first race.
 */
using Kelmo;
using Step = Kickora.TutorialEnums.TutorialId;

namespace Kickora.Tests.Ui.Main;

/// <summary>A career's first weeks through the hub: the tutorial pages, the first team, the week animation, the
/// training talk, the arrow over the next button, a step and its result chain back to the hub.</summary>
public sealed class BeginnerRoadTests
{
    private const string Tap = "TutorialUI/Btn";

    [Fact]
    public void The_first_weeks_run_through_the_tutorial_the_next_buttons_and_the_result_chain_back_to_the_hub()
    {
        using var world = ScreenWorld.OverShipped();
        var ui = world.Ui;
        ui.StepUntil("the welcome", () => world.IsShown(ScreenIds.TutorialUI));
        var tutorial = world.Screen<TutorialUI>(ScreenIds.TutorialUI);
        var tutored = TutorialManager.Instance;

        // Four taps finish the welcome, and finishing it is what hands out the first team.
        TapPages(world, 4);
        ui.StepUntil("the first team", () => world.Opened.Contains(ScreenIds.UserClubSignUI));
        Assert.True(tutored.IsTutored(Step.GameStart));
        Assert.False(world.IsShown(ScreenIds.TutorialUI));
        Assert.NotNull(User.Instance.ClubManager!.Club);
        Assert.Equal(User.Instance.ClubManager.Club!.Name, world.Hub.clubText.Value);

        // The signing screen hands over to the team talk once it has shown.
        world.Raise(EventNames.UIClosePanel, ScreenIds.UserClubSignUI);
        world.Raise(EventNames.UIOpenPanel, ScreenIds.TutorialUI, new TutorialProperties((int)Step.ClubEnter));
        TapPages(world, 3);
        ui.StepUntil("the next-button page", () => tutorial.nextBtn.Interactable && tutorial.nextBtnGo.ActiveSelf);
        Assert.Equal((int)Step.NextBtn, tutorial.tutorialId);
        Assert.True(tutored.IsTutored(Step.ClubEnter));

        // Kept to tell that the calendar has moved, and to work out how many days the animation
        // should have counted.
        var before = GameTime.NowTime;
        world.Press("TutorialUI/NextBtnGo/NextBtn");
        ui.StepUntil("the week animation", () => tutorial.dateText.Value == "6");
        // Both halves are needed: the date may move while the step is still running, and before
        // the step begins nothing is running either.
        ui.StepUntil("the step", () => GameTime.NowTime > before && !TimeManager.Instance.IsRunning, 30);
        // The days counted are the days the calendar moved: the first day of a career is played by its first step.
        Assert.Equal(((GameTime.NowTime - before) / GameConst.DAY).ToString(System.Globalization.CultureInfo.InvariantCulture), tutorial.dateText.Value);
        Assert.True(tutored.IsTutored(Step.NextBtn));
        world.CloseResultPanels();
        // The overlay object is reused for each talk, so its id must have changed and its button
        // must accept taps before pages are tapped.
        ui.StepUntil("the training talk", () => tutorial.tutorialId == (int)Step.TrainMessage && tutorial.btn.Interactable);

        TapPages(world, 2);
        Assert.True(tutored.IsTutored(Step.TrainMessage));
        Assert.False(tutored.IsTutored(Step.BattleStart));
        Assert.Equal(GameTime.GetNowTimeDate(), world.Hub.dateText.Value);

        // The next-match button is there whenever a race is due within the week; press until one is. Until then
        // the arrow and its spotlight wait for it: nothing points at an empty place or dims the hub.
        world.SetRealTime(1_800_000_000);
        // Mirrors the real time just set; the two are moved together by hand from here on.
        var time = 1_800_000_000L;
        var weeks = 0;
        // The upper limit of twelve weeks keeps the test from looping for ever if no race comes
        // due; the check after the loop then fails.
        for (; weeks < 12 && !world.Hub.nextMatchGroup.ActiveSelf; weeks++)
        {
            ui.Step();
            // Checked before each press, so it covers every week in which the next-match button is
            // still missing.
            Assert.False(world.Hub.ArrowRunning || world.Hub.hole.Object.ActiveSelf);
            Assert.True(world.Hub.nextWeekBtn.Object.ActiveSelf);
            // Moves real time on before the press, so that no two presses fall on the same moment.
            time += 3;
            world.SetRealTime(time);
            world.Press("MainUI/Content/Actions/NextWeekBtn");
            world.CloseResultPanels();
        }

        // With zero weeks the loop body would never have run, and the checks on the waiting arrow
        // would have passed without being made.
        Assert.True(weeks > 0, "the first race is more than a week away from the training talk in the shipped calendar");
        Assert.True(world.Hub.nextMatchGroup.ActiveSelf);
        ui.StepUntil("the arrow", () => world.Hub.ArrowRunning);
        Assert.True(world.Hub.hole.Object.ActiveSelf);
        // It points down at the next-race button, just above it.
        var (arrow, button) = (world.Hub.arrow.Rect, world.Hub.nextMatchBtn.Rect);
        Assert.InRange(arrow.Position.X, button.Position.X - 1, button.Position.X + 1);
        // A greater Y is higher on the screen, so the arrow sits above the button it points down
        // at.
        Assert.True(arrow.Position.Y > button.Position.Y);
        time += 3;
        world.SetRealTime(time);
        before = GameTime.NowTime;
        world.Press("MainUI/Content/NextMatch/NextMatchBtn");
        Assert.True(tutored.IsTutored(Step.BattleStart));
        Assert.False(world.Hub.ArrowRunning);
        world.CloseResultPanels();
        Assert.True(world.IsShown(ScreenIds.MainUI));
        // The press either moves the date or leaves a race weekend as the current one; both count
        // as the game having gone on.
        Assert.True(GameTime.NowTime > before || User.Instance.BattleManager!.CurGp is not null);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// Restarts twice: once between two talks, where the next one must come up, and once after the
    /// training talk, where the overlay must stay away.
    /// </summary>
    [Fact]
    public void After_a_restart_the_tutorial_goes_on_from_its_first_unfinished_step_and_never_shows_a_finished_one_again()
    {
        using var world = ScreenWorld.OverShipped();
        var ui = world.Ui;
        ui.StepUntil("the welcome", () => world.IsShown(ScreenIds.TutorialUI));
        TapPages(world, 4);
        ui.StepUntil("the first team", () => world.Opened.Contains(ScreenIds.UserClubSignUI));

        // Quit on the signing screen: the team talk is what comes next.
        world.Restart();
        ui.StepUntil("the overlay", () => world.IsShown(ScreenIds.TutorialUI));
        // Fetched again because the restart may have built a new overlay; the reference from
        // before it is not used any more.
        var tutorial = world.Screen<TutorialUI>(ScreenIds.TutorialUI);
        Assert.Equal((int)Step.ClubEnter, tutorial.tutorialId);
        Assert.NotNull(User.Instance.ClubManager!.Club);
        TapPages(world, 3);
        ui.StepUntil("the next-button page", () => tutorial.nextBtn.Interactable && tutorial.nextBtnGo.ActiveSelf);
        world.Press("TutorialUI/NextBtnGo/NextBtn");
        ui.StepUntil("the step", () => TutorialManager.Instance.IsTutored(Step.NextBtn) && !TimeManager.Instance.IsRunning, 30);
        world.CloseResultPanels();
        ui.StepUntil("the training talk", () => tutorial.tutorialId == (int)Step.TrainMessage && tutorial.btn.Interactable);
        TapPages(world, 2);
        var date = GameTime.NowTime;

        world.Restart();
        // Leaves time for a finished talk to come up wrongly before its absence is checked.
        ui.Wait(2);

        Assert.False(world.IsShown(ScreenIds.TutorialUI));
        // The arrow belongs to the next-match button, so after a restart the two must be on or off
        // together, whichever the calendar gives.
        Assert.Equal(world.Hub.nextMatchGroup.ActiveSelf, world.Hub.ArrowRunning);
        Assert.Equal(date, GameTime.NowTime);
        foreach (var step in new[] { Step.GameStart, Step.ClubEnter, Step.NextBtn, Step.TrainMessage })
        {
            Assert.True(TutorialManager.Instance.IsTutored(step), step.ToString());
        }

        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// Hits the gap in which the welcome counts as finished but the team has not been given yet;
    /// the restart has to make up for the missing team before the team talk starts.
    /// </summary>
    [Fact]
    public void A_quit_as_the_welcome_closes_still_brings_the_first_team_before_the_team_talk()
    {
        using var world = ScreenWorld.OverShipped();
        var ui = world.Ui;
        ui.StepUntil("the welcome", () => world.IsShown(ScreenIds.TutorialUI));
        // Only three of the four pages go through TapPages. Its closing wait would let the team
        // arrive, so the last tap is made by hand and checked at once.
        TapPages(world, 3);
        world.Ui.Wait(TutorialUI.TapGuardSeconds + 0.1);
        world.Press(Tap);
        Assert.True(TutorialManager.Instance.IsTutored(Step.GameStart));
        Assert.Null(User.Instance.ClubManager!.Club);

        world.Restart();
        ui.StepUntil("the first team", () => User.Instance.ClubManager!.Club is not null && world.IsShown(ScreenIds.UserClubSignUI));
        Assert.False(world.IsShown(ScreenIds.TutorialUI));

        world.Raise(EventNames.UIClosePanel, ScreenIds.UserClubSignUI);
        ui.StepUntil("the team talk", () => world.IsShown(ScreenIds.TutorialUI));
        Assert.Equal((int)Step.ClubEnter, world.Screen<TutorialUI>(ScreenIds.TutorialUI).tutorialId);
    }

    /// <summary>
    /// Waits out the tap guard before each tap, as a tap made sooner might not count, and then a
    /// second more so that whatever the last page sets off can happen.
    /// </summary>
    private static void TapPages(ScreenWorld world, int pages)
    {
        for (var page = 0; page < pages; page++)
        {
            world.Ui.Wait(TutorialUI.TapGuardSeconds + 0.1);
            world.Press(Tap);
        }

        world.Ui.Wait(1);
    }
}
