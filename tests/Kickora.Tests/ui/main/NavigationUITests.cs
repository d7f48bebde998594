/*
 * Checks the tab bar that switches between the hub and the other pages, its red points and its
 * answer to the back key. The tests press tabs by scene path or raise events, then compare the
 * screens that were opened or are shown with the bar's own record, Highlighted and curPanel,
 * because the two must agree after each switch. Red points are followed through flags on the
 * user's managers and through the count of pops kept by their triggers. Switching pages takes
 * several frames, so the tests step until the new page is up before they read the bar.
 */
using Kelmo;

namespace Kickora.Tests.Ui.Main;

public sealed class NavigationUITests
{
    /// <summary>
    /// Common prefix of the tab paths. The number in a tab's name is also the value Highlighted
    /// takes for it, so Tab2, the hub, corresponds to 2 and Tab4 to 4.
    /// </summary>
    private const string Tabs = "NavigationUI/Tabs/";

    [Fact]
    public void Profile_and_training_stay_shut_until_the_team_talk_is_done()
    {
        using var world = ScreenWorld.OverShipped();
        world.Ui.StepUntil("the tutorial", () => world.IsShown(ScreenIds.TutorialUI));
        // Closes the overlay by event without playing its pages, so the tabs can be pressed while
        // the team talk is still not done.
        world.Raise(EventNames.UIClosePanel, ScreenIds.TutorialUI);

        world.Press(Tabs + "Tab0/UserBtn");
        world.Press(Tabs + "Tab1/TrainBtn");
        // The trigger event is a second way into the training page besides its tab, and it has to
        // respect the same lock.
        world.Raise(EventNames.TutorialTrigger, (int)TutorialEnums.TutorialId.Train);

        Assert.DoesNotContain(ScreenIds.UserUI, world.Opened);
        Assert.DoesNotContain(ScreenIds.TrainUI, world.Opened);
        Assert.Equal(2, world.Navigation.Highlighted);
    }

    /// <summary>
    /// Steps 0 and 1 open the training page. Step 5 stands for a step outside those two and must
    /// leave the hub as the current panel.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void The_training_trigger_opens_the_training_tab_for_the_two_training_steps(int step, bool opens)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);

        world.Raise(EventNames.TutorialTrigger, step);
        world.Ui.Step();

        Assert.Equal(opens, world.Opened.Contains(ScreenIds.TrainUI));
        Assert.Equal(opens ? ScreenIds.TrainUI : ScreenIds.MainUI, world.Navigation.curPanel);
    }

    [Fact]
    public void The_hub_tab_is_ignored_on_the_hub_and_brings_it_back_from_the_honours()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        // The list already holds what was opened at the start, so the press on the current tab is
        // judged by the count staying the same.
        var opened = world.Opened.Count;

        world.Press(Tabs + "Tab2/MainBtn");
        world.Ui.Step();
        Assert.Equal(opened, world.Opened.Count);

        world.Press(Tabs + "Tab4/HonorBtn");
        // Waits for both halves of the switch, the new page shown and the old one gone, because
        // the next press should not fall into the middle of it.
        world.Ui.StepUntil("the honours", () => world.IsShown(ScreenIds.HonorUI) && !world.IsShown(ScreenIds.MainUI));
        Assert.Equal(4, world.Navigation.Highlighted);

        world.Press(Tabs + "Tab2/MainBtn");
        world.Ui.StepUntil("the hub", () => world.IsShown(ScreenIds.MainUI) && !world.IsShown(ScreenIds.HonorUI));
        Assert.Equal(2, world.Navigation.Highlighted);
        Assert.Equal(ScreenIds.MainUI, world.Navigation.curPanel);
    }

    [Fact]
    public void The_three_red_points_follow_their_flags_and_pop_once_each_time_they_turn_on()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var nav = world.Navigation;
        var user = User.Instance;

        // The club manager's flag drives the point on the user tab, and the training manager's the
        // one on the training tab. The honours flag is left alone, so its point must stay off.
        user.TrainManager!.ChangeRedPointNotice(true);
        user.ClubManager!.ChangeRedPointNotice(true);
        world.Ui.Wait(0.5);
        Assert.True(nav.trainRedPoint.Object.ActiveSelf);
        Assert.True(nav.userRedPoint.Object.ActiveSelf);
        Assert.False(nav.honorRedPoint.Object.ActiveSelf);
        Assert.Equal(1, nav.trainRedPoint.Object.GetComponent<RedPointTrigger>()!.Pops);

        user.ClubManager.ChangeRedPointNotice(false);
        world.Raise(EventNames.MainUIRedPoint);
        world.Ui.Wait(0.5);
        Assert.False(nav.userRedPoint.Object.ActiveSelf);
        // The general refresh runs while the training flag is still on. The count staying at 1
        // shows that a pop belongs to the change from off to on and not to each redraw.
        Assert.Equal(1, nav.trainRedPoint.Object.GetComponent<RedPointTrigger>()!.Pops);
    }

    [Fact]
    public void A_red_point_that_turns_on_under_an_open_window_pops_when_the_window_has_gone()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var trigger = world.Navigation.honorRedPoint.Object.GetComponent<RedPointTrigger>()!;
        world.Raise(EventNames.UIOpenPanel, ScreenIds.TipsUI, new TipProperties("A window"));
        world.Ui.StepUntil("the window", () => world.IsShown(ScreenIds.TipsUI));

        User.Instance.HonorManager!.ChangeRedPointNotice(true);
        world.Ui.Wait(0.3);
        // The flag has changed, but the window still covers the bar, so the pop is held back. It
        // must be played once the window has gone, or the player would miss it.
        Assert.Equal(0, trigger.Pops);

        // The test does not press anything to close the tip. It is expected to go by itself within
        // the limit of 5 given here.
        world.Ui.StepUntil("the window closes", () => !world.IsShown(ScreenIds.TipsUI), 5);
        world.Ui.Wait(0.3);
        Assert.Equal(1, trigger.Pops);
    }

    [Fact]
    public void The_honours_tab_clears_its_red_point_and_always_opens_on_the_personal_honours()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        User.Instance.HonorManager!.ChangeRedPointNotice(true);
        world.Press(Tabs + "Tab4/HonorBtn");
        world.Ui.StepUntil("the honours", () => world.IsShown(ScreenIds.HonorUI));
        var honours = world.Screen<HonorUI>(ScreenIds.HonorUI);
        Assert.False(User.Instance.HonorManager.RedPointNotice);
        Assert.Equal(HonorUI.Personal, honours.Kind);

        // Moves to the team honours first, so that opening the tab again has something to reset.
        // Without this step the final check would hold even if the page kept its last choice.
        world.Press("HonorUI/Kinds/Tab1");
        world.Ui.Step();
        Assert.Equal(HonorUI.Team, honours.Kind);
        world.Press(Tabs + "Tab2/MainBtn");
        world.Ui.StepUntil("the hub", () => world.IsShown(ScreenIds.MainUI));
        world.Press(Tabs + "Tab4/HonorBtn");
        world.Ui.StepUntil("the honours", () => world.IsShown(ScreenIds.HonorUI));

        Assert.Equal(HonorUI.Personal, honours.Kind);
        Assert.True(honours.PersonalBtn.IsOn);
    }

    /// <summary>
    /// Pages with a back arrow of their own. A new row also needs an arm in the switch of the test
    /// below, which throws for a screen it does not know.
    /// </summary>
    public static TheoryData<string, string> TabsWithBack => new()
    {
        { "Tab0/UserBtn", ScreenIds.UserUI },
        { "Tab1/TrainBtn", ScreenIds.TrainUI },
    };

    [Theory]
    [MemberData(nameof(TabsWithBack))]
    public void The_back_arrow_of_a_tab_brings_back_the_hub_with_its_tab_bar(string tab, string screen)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        world.Press(Tabs + tab);
        world.Ui.StepUntil(screen, () => world.IsShown(screen));

        var back = world.Frame.GetScreenById(screen) switch
        {
            UserUI profile => profile.closeBtn,
            TrainUI training => training.closeBtn,
            _ => throw new InvalidOperationException(screen),
        };
        world.Ui.Click(back.Object);
        world.Ui.StepUntil("the hub", () => world.IsShown(ScreenIds.MainUI) && !world.IsShown(screen));

        Assert.True(world.IsShown(ScreenIds.NavigationUI));
        Assert.Equal(2, world.Navigation.Highlighted);
        Assert.Equal(ScreenIds.MainUI, world.Navigation.curPanel);

        // And the tab opens again from there.
        world.Press(Tabs + tab);
        world.Ui.StepUntil(screen + " again", () => world.IsShown(screen) && !world.IsShown(ScreenIds.MainUI));
    }

    [Theory]
    [InlineData("Tab0/UserBtn", ScreenIds.UserUI)]
    [InlineData("Tab1/TrainBtn", ScreenIds.TrainUI)]
    [InlineData("Tab4/HonorBtn", ScreenIds.HonorUI)]
    public void Escape_on_a_tab_page_goes_back_to_the_hub_and_on_the_hub_asks_whether_to_quit(string tab, string screen)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        world.Press(Tabs + tab);
        world.Ui.StepUntil(screen, () => world.IsShown(screen));

        world.Ui.Back();
        world.Ui.StepUntil("the hub", () => world.IsShown(ScreenIds.MainUI) && !world.IsShown(screen));

        Assert.Equal(2, world.Navigation.Highlighted);
        Assert.Equal(ScreenIds.MainUI, world.Navigation.curPanel);
        // On the hub the bar reports that it did not use the back key. That leaves the key to the
        // quit question, which the next Back brings up.
        Assert.False(world.Navigation.OnBackKey());
        world.Ui.Back();
        world.Ui.Wait(0.6);
        Assert.True(world.IsShown(ScreenIds.SecondaryConfirmationUI));
        Assert.False(world.Framework.World.QuitRequested);
    }
}
