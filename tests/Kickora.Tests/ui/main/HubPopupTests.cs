/*
 * Drives a headless game through the pop-ups and notices that open over the hub: message rows,
 * achievements, the hot shop notice, the diamond counter and gain pop-up, and the help dialog.
 * Each test first builds a tutored world, because the singletons it then reaches, such as
 * User.Instance and AchievementManager.Instance, belong to the running game; the using declaration
 * disposes that world at the end. Input goes in as clicks, path presses or raised bus events, and
 * frames are then stepped or time waited before the screens are read. Expected state is checked
 * both on the screen and in the manager behind it.
 */
using Kelmo;

namespace Kickora.Tests.Ui.Main;

public sealed class HubPopupTests
{
    [Fact]
    public void An_open_stamina_row_marks_its_message_handled_opens_the_recovery_and_redraws_as_done()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var message = new HpNotEnoughMessage();
        User.Instance.MessageManager!.AddMessage(message);
        // Adding the message only puts it in the inbox; the row is looked up after this event has
        // had the feed refreshed.
        world.Raise(EventNames.RefreshMessage);
        var feed = world.Hub.PersonalMessageScroller;
        var row = feed.VisibleItems.Single(h => h.message == message);
        Assert.True(row.Button!.Object.ActiveSelf);
        Assert.Equal(Lang.Get(3074), row.ButtonText!.Value);

        world.Ui.Click(row.Button.Object);
        world.Ui.Step();
        world.Ui.Step();

        Assert.Equal(MessageState.HANDLED, message.GetState());
        Assert.Contains(ScreenIds.PowerRecoveryUI, world.Opened);
        // The row is looked up again by its message, not reused, so the checks hold for whichever
        // row object carries the message after the redraw.
        var redrawn = feed.VisibleItems.Single(h => h.message == message);
        Assert.False(redrawn.Button!.Object.ActiveSelf);
        Assert.True(redrawn.Handled!.ActiveSelf);
        Assert.Equal(Lang.Get(3075), redrawn.HandledText!.Value);
    }

    /// <summary>
    /// Accept handles the offer and trains, decline handles it without training, and close does
    /// neither, so the message stays INIT and the offer remains open.
    /// </summary>
    [Theory]
    [InlineData("accept", true, true)]
    [InlineData("decline", true, false)]
    [InlineData("close", false, false)]
    public void The_late_night_row_opens_the_offer_whose_buttons_train_decline_or_leave_it_open(string button, bool decided, bool trained)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        // Saved before the team is given, so the team-entry tutorial step already counts as done
        // when the welcome screen comes up.
        TutorialManager.Instance.Save(TutorialEnums.TutorialId.ClubEnter);
        world.Ui.Do("first team", () => User.Instance.ClubManager!.FirstGiveClub());
        world.Ui.Step();
        // The welcome screen that comes with the first team has to be closed, and given a second
        // to go, before the feed row below can be clicked.
        world.Raise(EventNames.UIClosePanel, ScreenIds.UserClubSignUI);
        world.Ui.Wait(1);
        var train = User.Instance.TrainManager!;
        world.Ui.Do("the offer", train.TriggerLosAngeles4am);
        world.Raise(EventNames.RefreshMessage);
        // Single also asserts that one trigger leaves exactly one offer in the inbox.
        var message = User.Instance.MessageManager!.MessageList.OfType<LosAngeles4amMessage>().Single();
        var row = world.Hub.PersonalMessageScroller.VisibleItems.Single(h => h.message == message);

        world.Ui.Click(row.Button!.Object);
        world.Ui.StepUntil("the offer", () => world.IsShown(ScreenIds.LosAngeles4amUI));
        var screen = world.Screen<LosAngeles4amUI>(ScreenIds.LosAngeles4amUI);
        Assert.True(screen.IsOpen);
        Assert.Equal(message.GetContent(), screen.questionText.Value);
        // Any name other than accept or decline falls through to the close button, so a misspelt
        // case would silently test closing.
        world.Ui.Click((button switch { "accept" => screen.acceptBtn, "decline" => screen.declineBtn, _ => screen.closeBtn }).Object);
        world.Ui.StepUntil("closed", () => !world.IsShown(ScreenIds.LosAngeles4amUI));
        world.Ui.Step();

        Assert.Equal(decided, train.LosAngelesTrain.IsHandle);
        Assert.Equal(trained, train.IsLosAngelesBuffEffect());
        // The result message must exist only when training took place; declining handles the offer
        // but leaves no result behind.
        Assert.Equal(trained, User.Instance.MessageManager.MessageList.OfType<LosAngeles4amTrainResultMessage>().Any());
        Assert.Equal(decided ? MessageState.HANDLED : MessageState.INIT, message.GetState());
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void New_messages_slide_in_one_after_another_with_one_news_sound_and_only_once()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var inbox = User.Instance.MessageManager!;
        var feed = world.Hub.PersonalMessageScroller;
        // The sound count is taken as a baseline before anything is added, so the checks below
        // measure growth and do not depend on sounds played while the world started.
        var sounds = feed.NewsSounds;
        // All three messages go in before a single refresh, so they arrive as one batch; that is
        // what makes one news sound the expected number.
        for (var k = 0; k < 3; k++)
        {
            inbox.AddMessage(new HpNotEnoughMessage());
        }

        world.Raise(EventNames.RefreshMessage);

        // The feed shows as many whole rows as the hub leaves it; each row on show starts 0.4 of an entry after
        // the one above, and a message not yet on show keeps its entry for its first showing.
        var onShow = feed.VisibleItems.Count(h => h.Root.ActiveSelf);
        Assert.InRange(onShow, 2, 3);
        // Rounding to three decimals lets computed float starts compare equal to the literals.
        // With two rows on show the expected starts are 0 and 0.2; with three, 0.4 follows.
        var starts = inbox.MessageList.Take(onShow).Select(m => MathF.Round(feed.EntryStarts[m], 3)).ToList();
        Assert.Equal(new[] { 0f, 0.2f, 0.4f }.Take(onShow), starts);
        Assert.Equal(sounds + 1, feed.NewsSounds);
        Assert.All(inbox.MessageList.Take(onShow), m => Assert.Equal(MessageAnimatorState.Idle, m.GetAnimatorState()));
        // With two rows on show this checks the third message, which must still be waiting in
        // Show. With three on show it takes zero messages and passes trivially.
        Assert.All(inbox.MessageList.Skip(onShow).Take(3 - onShow), m => Assert.Equal(MessageAnimatorState.Show, m.GetAnimatorState()));

        // A second refresh with nothing new must start no entry and play no sound, which shows
        // that the first one used up the entries of the rows on show.
        world.Raise(EventNames.RefreshMessage);
        Assert.Empty(feed.EntryStarts);
        Assert.Equal(sounds + 1, feed.NewsSounds);
    }

    [Fact]
    public void Three_achievements_give_three_toasts_three_and_a_half_seconds_apart_and_the_screen_then_hides()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var ids = ConfigManger.Instance.GetTable<AchievementConfigTable>()!.GetConfigList().Take(3).Select(r => r.id).ToList();
        var manager = AchievementManager.Instance;
        world.Ui.Do("unlock", () => ids.ForEach(manager.AddIntoPopList));
        world.Ui.StepUntil("the toasts", () => world.IsShown(ScreenIds.AchievementPopUI));
        var toasts = world.Screen<AchievementPopUI>(ScreenIds.AchievementPopUI);
        world.Ui.Step();
        Assert.Equal([ids[0]], toasts.Shown);

        // Measured from the first toast, the waits reach 3.4 s (still one), 3.6 s (two) and 7.1 s
        // (three), placing the changes near 3.5 and 7 s. The last wait ends at 11.1 s, past the
        // 10.5 s at which the third toast's turn is over.
        world.Ui.Wait(3.4);
        Assert.Single(toasts.Shown);
        world.Ui.Wait(0.2);
        Assert.Equal(2, toasts.Shown.Count);
        world.Ui.Wait(3.5);
        Assert.Equal(ids, toasts.Shown);
        // The screen must outlive the arrival of the last toast, which still needs its own time on
        // show.
        Assert.True(world.IsShown(ScreenIds.AchievementPopUI));

        world.Ui.Wait(4);
        Assert.False(world.IsShown(ScreenIds.AchievementPopUI));
        Assert.False(manager.isPoping);
        Assert.Empty(manager.PopList);
    }

    [Fact]
    public void Closing_the_achievements_clears_every_new_mark_and_tells_the_hub_once()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var completes = 0;
        // Registered before the screen opens, so an event sent on opening would also be counted
        // and break the expected total of one.
        EventManager.Instance!.Register(EventNames.AchievementComplete, _ => completes++);
        world.Press("MainUI/Content/BottomRightBtns/AchievementBtn");
        world.Ui.StepUntil("the achievements", () => world.IsShown(ScreenIds.AchievementUI));
        var screen = world.Screen<AchievementUI>(ScreenIds.AchievementUI);
        Assert.Equal(AchievementConst.AchievementModel.Player, screen.Model);
        Assert.Equal("Points " + AchievementManager.Instance.Point, screen.pointText.Value);
        Assert.NotEmpty(screen.AchievementScroller.Data);
        // The list mixes type headers with achievement rows, and a header has to come first.
        Assert.IsType<AchievementTypeItemModel>(screen.AchievementScroller.Data[0]);

        world.Press("AchievementUI/Dialog/Frame/Close");
        world.Ui.StepUntil("closed", () => !world.IsShown(ScreenIds.AchievementUI));
        world.Ui.Step();

        Assert.Equal(1, completes);
        Assert.False(AchievementManager.Instance.HasNew());
    }

    private sealed class GamesAccount(bool answer) : Kelmo.SDK.AccountService
    {
        public override bool IsLogined => answer;

        public override string? AccountId => "games";

        public override string Token => "";

        public override void SilentLogin(Action<bool> callback) => callback(answer);

        public override void Login(Action<bool> callback) => callback(answer);

        public override void Logout()
        {
        }
    }

    /// <summary>
    /// Records score reports and page openings in call order, so a test can compare the whole
    /// sequence. Achievement progress is answered with success but not recorded, which keeps it out
    /// of those comparisons.
    /// </summary>
    private sealed class GamesService : Kelmo.SDK.AchievementService
    {
        public List<string> Asked { get; } = [];

        public override void ReportAchievementProgress(string achievementId, double progress, Action<bool>? callback) => callback?.Invoke(true);

        public override void ReportLeaderboardScore(string leaderboardId, long score, Action<bool>? callback)
        {
            Asked.Add("score " + score);
            callback?.Invoke(true);
        }

        public override void ShowAchievementsUI() => Asked.Add("achievements");

        public override void ShowLeaderboardUI() => Asked.Add("leaderboard");
    }

    [Theory]
    [InlineData(false, "", "")]
    [InlineData(true, "achievements", "leaderboard")]
    public void The_hidden_platform_buttons_sign_in_to_the_games_service_and_open_its_pages_only_when_that_succeeds(bool signsIn, string achievements, string leaderboard)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        // In the failing case no games account is registered at all, rather than one that answers
        // false.
        if (signsIn)
        {
            Kelmo.SDK.AccountServiceManager.Instance!.AddAccountService(Kelmo.SDK.AccountServiceManager.AccountServiceType.GooglePlayGame, new GamesAccount(true));
        }

        var games = new GamesService();
        Kelmo.SDK.AchievementServiceManager.Instance!.SetAchievementService(games);
        world.Press("MainUI/Content/BottomRightBtns/AchievementBtn");
        world.Ui.StepUntil("the achievements", () => world.IsShown(ScreenIds.AchievementUI));
        var screen = world.Screen<AchievementUI>(ScreenIds.AchievementUI);
        Assert.False(screen.achievementsBtn.Object.ActiveInHierarchy);
        Assert.False(screen.leaderboardBtn.Object.ActiveInHierarchy);

        // Hidden on the desktop, the buttons take no pointer: their handlers are called as a platform that
        // shows them would call them.
        screen.achievementsBtn.Button.OnClick.Invoke();
        // Signing in also reports the score, so score entries are filtered out here to leave only
        // the page that was opened.
        Assert.Equal(achievements, string.Join(",", games.Asked.Where(a => !a.StartsWith("score", StringComparison.Ordinal))));
        // Emptied so that the exact comparison below covers the leaderboard press alone.
        games.Asked.Clear();
        screen.leaderboardBtn.Button.OnClick.Invoke();

        // A sign-in reports the score once; the leaderboard reports it again after its page.
        var point = AchievementManager.Instance.Point;
        Assert.Equal(signsIn ? ["score " + point, leaderboard, "score " + point] : [], games.Asked);
    }

    [Fact]
    public void Collapsing_a_type_removes_its_rows_right_below_its_header()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        world.Press("MainUI/Content/BottomRightBtns/AchievementBtn");
        world.Ui.StepUntil("the achievements", () => world.IsShown(ScreenIds.AchievementUI));
        var list = world.Screen<AchievementUI>(ScreenIds.AchievementUI).AchievementScroller;
        var types = AchievementManager.Instance.AchievementListByModel[(int)AchievementConst.AchievementModel.Player];
        // Relies on the dictionary's enumeration order being the order in which the list shows the
        // types.
        var (first, second) = (types.Keys.ElementAt(0), types.Keys.ElementAt(1));
        var before = list.Data.Count;

        // The false argument asks for the type to be collapsed.
        world.Raise(EventNames.AchievementExpand, second, false);

        // The first header sits at 0 and its n rows follow, so the second header is at 1 + n and
        // the returned index is the place just below it. With n = 4 the header is at 5 and the
        // index is 6, where the third type's header must stand once the second type's rows are
        // gone.
        Assert.Equal(2 + types[first].Count, list.GetIndexByType(second));
        Assert.Equal(before - types[second].Count, list.Data.Count);
        Assert.Equal(second, Assert.IsType<AchievementTypeItemModel>(list.Data[1 + types[first].Count]).type);
        Assert.IsType<AchievementTypeItemModel>(list.Data[2 + types[first].Count]);
    }

    [Fact]
    public void Closing_the_hot_shop_notice_opens_the_medicine_shop_and_ends_the_result_chain()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var ends = 0;
        EventManager.Instance!.Register(EventNames.MainUIMask, _ => ends++);
        ShopProperties? shop = null;
        // Keeps the first shop properties sent with any panel opening. Openings that carry only a
        // screen id yield null and leave the variable unset, so opening the notice itself does not
        // fill it.
        EventManager.Instance.Register(EventNames.UIOpenPanel, args => shop ??= args.Length > 1 ? args[1] as ShopProperties : null);
        world.Raise(EventNames.UIOpenPanel, ScreenIds.HotShopUI);
        world.Ui.StepUntil("the notice", () => world.IsShown(ScreenIds.HotShopUI));

        world.Press("HotShopUI/Dialog/Frame/Close");
        world.Ui.Step();
        world.Ui.Step();

        Assert.Equal(ShopProperties.Page.Medicine, shop?.page);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Covers a gain, a loss, no change and a shortened text. "1.2K" against 150 is expected to be
    /// a gain, so the shown text must not be taken as 1200, which would make it a loss.
    /// </summary>
    [Theory]
    [InlineData("120", 150, true)]
    [InlineData("150", 100, false)]
    [InlineData("150", 150, false)]
    [InlineData("1.2K", 150, true)]
    public void The_diamond_counter_counts_to_the_balance_in_two_seconds_and_flies_only_on_a_gain(string shown, int balance, bool flies)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        world.Raise(EventNames.UIOpenPanel, ScreenIds.DiamondAnimUI);
        world.Ui.StepUntil("the overlay", () => DiamondAnimUI.Instance is not null);
        // The hub would animate the change itself; here the overlay is driven directly.
        world.Raise(EventNames.UIClosePanel, ScreenIds.MainUI);
        Kelmo.SDK.DiamondServiceManager.Instance!.Service.SetDiamond(balance);
        world.Ui.Step();
        var text = world.Hub.diamondText;
        // Written after the balance change and its frame, so the count starts from the case's text
        // and not from whatever the hub last displayed.
        text.Value = shown;
        var overlay = DiamondAnimUI.Instance!;

        world.Ui.Do("change", () => overlay.PlayFlyDiamond(text, world.Hub.diamondObject, System.Numerics.Vector2.Zero));
        world.Ui.Step();

        Assert.Equal(flies, overlay.LastWasGain);
        // One flight is counted in all four cases, loss and no change included; LastWasGain is
        // what tells them apart.
        Assert.Equal(1, overlay.Flights);
        world.Ui.Wait(1.9);
        // Just short of two seconds the text must not have reached the balance yet. The 150 to 150
        // case is exempt, since it shows the final value from the start.
        Assert.True(shown == "150" && balance == 150 || text.Value != balance.ToString(System.Globalization.CultureInfo.InvariantCulture));
        world.Ui.Wait(0.2);
        Assert.Equal(balance.ToString(System.Globalization.CultureInfo.InvariantCulture), text.Value);
        world.Ui.Wait(3);
        Assert.Equal(0, overlay.Flights);
    }

    [Fact]
    public void The_diamond_gain_pop_up_shows_the_amount_moves_for_a_second_and_restarts_when_opened_again()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        world.Raise(EventNames.UIOpenPanel, ScreenIds.DiamondGetUI, new DiamondGetUIProperties(30));
        world.Ui.StepUntil("the pop-up", () => world.IsShown(ScreenIds.DiamondGetUI));
        var popup = world.Screen<DiamondGetUI>(ScreenIds.DiamondGetUI);
        Assert.Equal("+◆30", popup.diamondCount.Value);

        // The reopening comes 0.6 s into the first showing. After 0.8 s more, 1.4 s have passed
        // since the first opening but only 0.8 s since the second, so still moving proves the
        // restart. Another 0.5 s brings the second run to 1.3 s, past its one second.
        world.Ui.Wait(0.6);
        world.Raise(EventNames.UIOpenPanel, ScreenIds.DiamondGetUI, new DiamondGetUIProperties(12));
        Assert.Equal("+◆12", popup.diamondCount.Value);
        world.Ui.Wait(0.8);
        Assert.True(popup.Moving);
        world.Ui.Wait(0.5);
        Assert.False(world.IsShown(ScreenIds.DiamondGetUI));
    }

    [Fact]
    public void Escape_closes_the_help_dialog_over_the_hub_as_its_close_button_does()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        world.Ui.Do("prestige help", () => HelpTips.Show(HelpTipsId.BATTLE_DETAIL_PRESTIGE));
        world.Ui.StepUntil("the help", () => world.IsShown(ScreenIds.HelpTipsUI));

        world.Ui.Back();
        world.Ui.StepUntil("closed", () => !world.IsShown(ScreenIds.HelpTipsUI));

        // One back press must close the dialog alone and leave the hub beneath it open.
        Assert.True(world.IsShown(ScreenIds.MainUI));
    }
}
