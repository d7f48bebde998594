/*
 * Plays the guide overlay step by step and checks its typed text, its taps, its hint cards and the
 * way it hands over to the hub. Most tests call Open, which raises the open event for one step in
 * an already tutored world, and then move time on with Wait to land just before or after a known
 * moment of the animation. The waits are sums of the unfolding time, the typing time worked out
 * from the text, and small margins, so a changed timing in the overlay shifts several tests
 * together. Progress is read from the overlay's index and tutorialId and from what TutorialManager
 * has recorded as done.
 */
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;
using Step = Kickora.TutorialEnums.TutorialId;

namespace Kickora.Tests.Ui.Main;

public sealed class TutorialUITests
{
    // Unfold: the dimming fades in over 0.5 s, then the panel unfolds over 0.3 s.
    private const double Unfold = 0.8;

    /// <summary>
    /// The tutored world keeps the game from starting a guide of its own, so the overlay shown is
    /// the one asked for. Ownership of the world passes to the caller, which disposes it with a
    /// using declaration on the returned value.
    /// </summary>
    private static (ScreenWorld World, TutorialUI Overlay) Open(Step step)
    {
        var world = ScreenWorld.OverShipped(tutored: true);
        world.Raise(EventNames.UIOpenPanel, ScreenIds.TutorialUI, new TutorialProperties((int)step));
        world.Ui.StepUntil("the overlay", () => world.IsShown(ScreenIds.TutorialUI));
        return (world, world.Screen<TutorialUI>(ScreenIds.TutorialUI));
    }

    /// <summary>
    /// Typing time grows with the number of characters: a line of 30 takes three times
    /// LineDurationFactor. The text must be passed exactly as it is typed, including a joining
    /// space, or the waits drift.
    /// </summary>
    private static double TypingSeconds(string line) => TutorialUI.LineDurationFactor * line.Length / 10.0;

    [Fact]
    public void Two_lines_of_a_page_are_typed_one_after_the_other_a_fifth_of_a_second_apart_with_a_space_between()
    {
        var (world, overlay) = Open(Step.TrainMessage);
        using var _ = world;
        // The joining space is put in front of the second line because it is typed along with it
        // and so counts towards that line's duration.
        var (first, second) = (Lang.Get(9011), " " + Lang.Get(9012));
        var (d1, d2) = (TypingSeconds(first), TypingSeconds(second));

        // The waits land around each end. This one stops 0.1 s before the first line is complete
        // and the next 0.05 s after it. Adding 0.2 + d2 - 0.1 then stops 0.05 s before the second
        // line ends, given the pause of 0.2 s between the lines, and the last 0.15 s passes that
        // end by 0.1 s.
        world.Ui.Wait(Unfold + d1 - 0.1);
        Assert.True(overlay.tutorialText.Value.Length < first.Length);
        world.Ui.Wait(0.15);
        Assert.Equal(first, overlay.tutorialText.Value);
        world.Ui.Wait(0.2 + d2 - 0.1);
        Assert.StartsWith(first, overlay.tutorialText.Value, StringComparison.Ordinal);
        Assert.True(overlay.tutorialText.Value.Length < first.Length + second.Length);
        Assert.Equal(0f, overlay.continueText.Alpha);
        world.Ui.Wait(0.15);
        Assert.Equal(first + second, overlay.tutorialText.Value);
        Assert.DoesNotContain(".  ", overlay.tutorialText.Value, StringComparison.Ordinal);
        // The prompt to continue was still invisible while the text was being typed. Once the page
        // is complete it fades in, and 2.1 s later it stands at 0.8, not at full opacity.
        world.Ui.Wait(2.1);
        Assert.Equal(0.8f, overlay.continueText.Alpha, 2);
    }

    [Fact]
    public void The_versus_lessons_offer_enrolment_answer_it_and_fold_the_overlay_away()
    {
        var (world, overlay) = Open(Step.ClubEnter);
        using var _ = world;
        Assert.False(overlay.versusEnrollPanel.ActiveSelf);
        var answers = new List<object>();
        EventManager.Instance!.Register(EventNames.VersusEnrollResult, args => answers.Add(args[0]));

        world.Ui.Do("the versus lessons", () =>
        {
            overlay.StartVersusEnrollTutorial();
            TutorialUI.TestEnroll();
        });
        Assert.True(overlay.versusEnrollPanel.ActiveSelf);
        Assert.True(overlay.versusEnrollBtn.Interactable);
        world.Ui.Step();
        // The answer arrives on the step after the call. Comparing the whole list shows that it
        // came once and was positive.
        Assert.Equal([true], answers);

        world.Ui.Do("the end", overlay.EndVersusTutorial);
        world.Ui.StepUntil("the overlay gone", () => !world.IsShown(ScreenIds.TutorialUI));
    }

    /// <summary>
    /// A space is added where neither line brings one, and is not doubled where the first ends with
    /// it or the second begins with it. All three rows therefore have one space at the joint.
    /// </summary>
    [Theory]
    [InlineData("your career.", "Tap on.", "your career. Tap on.")]
    [InlineData("Ready ", "go.", "Ready go.")]
    [InlineData("Ready", " go.", "Ready go.")]
    public void The_lines_of_a_page_keep_one_space_between_them(string first, string second, string typed)
    {
        var (world, overlay) = Open(Step.BattleEnd);
        using var _ = world;
        world.Ui.Wait(Unfold + 3);

        world.Ui.Do("type", () => overlay.ShowText([first, second]));
        world.Ui.Wait(3);

        Assert.Equal(typed, overlay.tutorialText.Value);
    }

    /// <summary>
    /// An ordinary character takes 0.05 s here, so the seven of "Hold on" take 0.35 s. Each of the
    /// three dots then takes 0.5 s and is typed with a space after it. Two dots are not special and
    /// are typed like the two letters of "Go", in 0.1 s.
    /// </summary>
    [Theory]
    [InlineData("Hold on...", "Hold on. . . ", 0.35 + 3 * 0.5)]
    [InlineData("..", "..", 0.1)]
    [InlineData("Go", "Go", 0.1)]
    public void A_line_ending_in_three_dots_ends_with_three_typed_dots(string line, string typed, double seconds)
    {
        var (world, overlay) = Open(Step.BattleEnd);
        using var _ = world;
        world.Ui.Wait(Unfold + 3);

        world.Ui.Do("type", () => overlay.ShowText([line, "never typed after the dots"]));
        world.Ui.Wait(seconds + 0.05);

        Assert.StartsWith(typed, overlay.tutorialText.Value, StringComparison.Ordinal);
        // After ordinary lines the second line goes on being typed, which is why the check above
        // looks at the start of the text. After three dots the text must stand still, so two more
        // seconds may add nothing.
        if (line.EndsWith("...", StringComparison.Ordinal))
        {
            world.Ui.Wait(2);
            Assert.Equal(typed, overlay.tutorialText.Value);
        }
    }

    [Fact]
    public void Taps_closer_than_half_a_second_count_once_and_a_tap_moves_on_during_typing()
    {
        var (world, overlay) = Open(Step.TutorialEnd);
        using var _ = world;
        world.Ui.Wait(Unfold + 0.1);
        Assert.True(overlay.Typing);

        world.Press("TutorialUI/Btn");
        world.Ui.Wait(0.3);
        world.Press("TutorialUI/Btn");
        world.Ui.Step();

        // The first tap moves on although the page was still being typed, and the one 0.3 s later
        // falls inside the guard, so the index is 2 and not 3. The further wait brings the
        // distance to about 0.6 s, and the next tap counts.
        Assert.Equal(2, overlay.index);
        world.Ui.Wait(0.3);
        world.Press("TutorialUI/Btn");
        Assert.Equal(3, overlay.index);
    }

    [Fact]
    public void A_tap_that_closes_the_step_while_its_last_page_types_shows_that_page_whole_as_it_folds()
    {
        var (world, overlay) = Open(Step.TutorialEnd);
        using var _ = world;
        // Two taps lead to the last page. Each waits out the tap guard first, or the second would
        // be swallowed.
        for (var page = 0; page < 2; page++)
        {
            world.Ui.Wait(TutorialUI.TapGuardSeconds + 0.1);
            world.Press("TutorialUI/Btn");
        }

        world.Ui.Wait(1.5);
        Assert.True(overlay.Typing);
        world.Press("TutorialUI/Btn");
        world.Ui.Step();

        Assert.True(TutorialManager.Instance.IsTutored(Step.TutorialEnd));
        // The ending checks that the text was completed by the closing tap, markup included, since
        // typing was still under way just before it.
        Assert.EndsWith("</color>!", overlay.tutorialText.Value, StringComparison.Ordinal);
        Assert.StartsWith(Lang.Get(9020), overlay.tutorialText.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void The_guide_event_goes_out_at_every_page_and_once_more_as_the_step_closes()
    {
        var (world, overlay) = Open(Step.BattleEnd);
        using var _ = world;
        var guides = new GuideCounter();
        // The counter joins after the overlay has opened, so it hears what is sent from here until
        // the step has closed. That is a single entry, whatever went out on opening.
        AppEventManager.Instance!.AddDispatcher(guides);
        world.Ui.Wait(1);

        world.Press("TutorialUI/Btn");
        world.Ui.StepUntil("closed", () => !world.IsShown(ScreenIds.TutorialUI));

        Assert.Equal(["BattleEnd"], guides.Heard);
        Assert.True(TutorialManager.Instance.IsTutored(Step.BattleEnd));
        Assert.Equal(1, overlay.index);
    }

    [Fact]
    public void The_training_prompt_records_its_step_at_once_and_its_press_opens_the_training_tab()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        // Clears the record and saves the steps that come before the training prompt again. Train
        // and RoutineTrain are then both open, so the checks can tell which of them gets recorded,
        // and when.
        TutorialManager.Instance.Clear();
        foreach (var done in new[] { Step.GameStart, Step.ClubEnter, Step.NextBtn, Step.TrainMessage, Step.BattleStart })
        {
            TutorialManager.Instance.Save(done);
        }

        world.Raise(EventNames.UIOpenPanel, ScreenIds.TutorialUI, new TutorialProperties((int)Step.Train));
        world.Ui.StepUntil("the prompt", () => world.IsShown(ScreenIds.TutorialUI));
        var overlay = world.Screen<TutorialUI>(ScreenIds.TutorialUI);
        // The step counts as done as soon as the prompt is on screen, before its button is
        // pressed. Leaving at this point would not bring it up again as an undone step.
        Assert.True(TutorialManager.Instance.IsTutored(Step.Train));
        Assert.True(overlay.TrainTextGo.ActiveSelf);
        Assert.False(overlay.TrainRoutineTextGo.ActiveSelf);

        world.Press("TutorialUI/TrainGo/TrainBtn");
        world.Ui.StepUntil("the training tab", () => world.Opened.Contains(ScreenIds.TrainUI));

        Assert.False(world.IsShown(ScreenIds.TutorialUI));
        Assert.False(TutorialManager.Instance.IsTutored(Step.RoutineTrain));
    }

    [Theory]
    [InlineData(Step.Train)]
    [InlineData(Step.RoutineTrain)]
    [InlineData(Step.NextBtn)]
    public void A_hint_card_lies_over_the_hubs_shortcut_row_and_leaves_the_empty_inbox_readable(Step step)
    {
        var (world, overlay) = Open(step);
        using var _ = world;
        User.Instance.MessageManager!.MessageList.Clear();
        world.Raise(EventNames.RefreshMessage);
        world.Ui.Wait(2);

        // Each step shows its hint in a different object, so the card is chosen by step. A new row
        // in the theory falls to desImage unless it gets an arm here.
        var card = (step switch
        {
            Step.Train => overlay.TrainTextGo,
            Step.RoutineTrain => overlay.TrainRoutineTextGo,
            _ => overlay.desImage.Object,
        }).Rect.GetWorldCorners();
        Assert.True(world.Hub.emptyFeed.Object.ActiveInHierarchy);
        var empty = world.Hub.emptyFeedText.Rect.GetWorldCorners();
        // Corner 1 is an upper edge and corner 0 a lower one. The card's top may touch the last
        // line of the empty-inbox text but not rise above it, while its bottom lines up with the
        // shortcut row to one decimal place.
        Assert.True(card[1].Y <= empty[0].Y, "the hint covers the end of the empty inbox");
        var shortcuts = world.Hub.bottomRightBtns.Rect.GetWorldCorners();
        Assert.Equal(shortcuts[0].Y, card[0].Y, 1);
        Assert.True(card[1].Y >= shortcuts[1].Y, "the shortcut row shows above the card");
        if (step == Step.NextBtn)
        {
            // The arrow stands clear of the card's words.
            var words = overlay.desImage.Object.Find("Text")!.GetComponent<Engine.Ui.Text>()!;
            var arrow = overlay.nextBtnArrow.Rect.GetWorldCorners();
            // The right end of the words is worked out from their left edge plus the width the
            // text wants, because the text box may be wider than the words inside it.
            Assert.True(arrow[0].X >= words.Rect.GetWorldCorners()[0].X + words.PreferredSize.X);
        }
    }

    [Fact]
    public void The_team_talk_opened_after_a_restart_runs_from_its_first_page_into_the_next_button_without_closing()
    {
        var (world, overlay) = Open(Step.ClubEnter);
        using var _ = world;
        for (var page = 0; page < 3; page++)
        {
            // Longer than the half second within which taps count once, so all three taps move the
            // talk on.
            world.Ui.Wait(0.6);
            world.Press("TutorialUI/Btn");
        }

        world.Ui.Wait(2);

        Assert.True(world.IsShown(ScreenIds.TutorialUI));
        // The overlay has gone over to the next step in the same instance, and it has not closed
        // in between with the button left for a later opening.
        Assert.Equal((int)Step.NextBtn, overlay.tutorialId);
        Assert.True(overlay.nextBtnGo.ActiveSelf);
        Assert.True(overlay.nextBtn.Interactable);
    }

    [Fact]
    public void Escape_on_the_next_button_page_plays_its_entrance_again_and_on_the_training_prompt_closes_it()
    {
        var (world, overlay) = Open(Step.NextBtn);
        using var _ = world;
        world.Ui.StepUntil("the next button", () => overlay.nextBtn.Interactable);

        world.Ui.Back();
        world.Ui.Step();
        // Back does not leave this page. The button is locked again while its entrance replays,
        // and the key is used up by the overlay, so the quit question does not appear.
        Assert.False(overlay.nextBtn.Interactable);
        Assert.True(overlay.nextBtnGo.ActiveSelf);
        Assert.False(world.IsShown(ScreenIds.SecondaryConfirmationUI));
        world.Ui.StepUntil("the next button again", () => overlay.nextBtn.Interactable);

        // Opening the same screen with other properties changes the running overlay to the
        // training prompt, where Back does close it.
        world.Raise(EventNames.UIOpenPanel, ScreenIds.TutorialUI, new TutorialProperties((int)Step.RoutineTrain));
        world.Ui.Wait(0.3);
        world.Ui.Back();
        world.Ui.Wait(0.6);
        Assert.False(world.IsShown(ScreenIds.TutorialUI));
        Assert.False(world.IsShown(ScreenIds.SecondaryConfirmationUI));
    }

    [Fact]
    public void While_the_week_passes_after_the_next_button_the_empty_overlay_lets_the_pointer_reach_the_hub()
    {
        var (world, overlay) = Open(Step.NextBtn);
        using var _ = world;
        world.Ui.StepUntil("the next button", () => overlay.nextBtn.Interactable);
        world.Press("TutorialUI/NextBtnGo/NextBtn");
        // The calendar leaf is on show while the week passes. Waiting first for it to appear and
        // then for it to go keeps the second wait from succeeding before the week has begun.
        world.Ui.StepUntil("the leaf", () => overlay.dateRT.Object.ActiveSelf);
        world.Ui.StepUntil("the week passed", () => !overlay.dateRT.Object.ActiveSelf, 30);
        world.Ui.Step();

        var next = FindDeep(world.Hub.Object, "NextWeekBtn") ?? FindDeep(world.Hub.Object, "NextMatchBtn")!;
        var ui = world.Ui.Ui;
        Assert.False(overlay.btn.Interactable);
        // Asks what a pointer over the hub's button would hit. The overlay is still there but
        // empty, and has to let the pointer through, or the hub would look usable and not respond.
        var hit = ui.Raycast(ui.WindowCenterOf(next.Rect));
        Assert.NotNull(hit);
        Assert.False(hit.Object.Path.Contains("TutorialUI", StringComparison.Ordinal), hit.Object.Path);

        world.Ui.StepUntil("the training talk", () => overlay.tutorialId == (int)Step.TrainMessage && overlay.btn.Interactable);
        // The same point is tested once the training talk is up: now the overlay has to catch the
        // pointer again, so that a tap turns the page and does not press the hub's button below.
        Assert.Contains("TutorialUI", ui.Raycast(ui.WindowCenterOf(next.Rect))!.Object.Path, StringComparison.Ordinal);
    }

    /// <summary>
    /// Looks depth first: each child is compared by name and then searched before its next sibling.
    /// The starting node is not compared, and null means that no descendant has the name.
    /// </summary>
    private static Engine.Runtime.SceneObject? FindDeep(Engine.Runtime.SceneObject node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (FindDeep(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private sealed class GuideCounter : AppEventDispatcher
    {
        public List<string> Heard { get; } = [];

        public override string getDispatcherName() => "GuideCounter";

        /// <summary>
        /// The guide's id travels under this key as a string. A missing key or a value of another
        /// type throws here and is not counted.
        /// </summary>
        public override void OnComplateGuide(IDictionary<string, object> args) => Heard.Add((string)args["guide_id"]);
    }
}
