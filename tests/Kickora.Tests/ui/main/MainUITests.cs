/*
 * Drives the hub screen inside a whole running game and checks what the player would see after a
 * press, a clock change or a raised event. Each test starts by building its own ScreenWorld, then
 * arranges state in shared singletons such as User.Instance and GameTime, so the world has to
 * exist before that state is touched. It then acts through a pressed scene path, a direct call on
 * the hub or a raised event. The interface and its animations advance when the test calls Step,
 * Wait or StepUntil, so such a call stands between an action and any check that depends on later
 * frames. The using declaration disposes the world when the test ends.
 */
using Engine.Ui;
using System.Globalization;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Ui.Main;

public sealed class MainUITests
{
    /// <summary>
    /// Base value for the fake real-time clock. The tests add small offsets in seconds to it and
    /// compare it directly with the hub's NextMatchTime, so both must stay in the same unit.
    /// </summary>
    private const long Start = 1_800_000_000;

    [Fact]
    public void A_new_career_opens_the_hub_with_the_driver_and_the_first_tutorial_step()
    {
        using var world = ScreenWorld.OverShipped();
        var hub = world.Hub;

        Assert.Equal("Ada Lane", hub.nameText.Value);
        Assert.Equal(GameTime.GetNowTimeDate(), hub.dateText.Value);
        Assert.Equal(Lang.Get(LangID.UIFreeClubPlayer), hub.clubText.Value);
        // With no club the text falls back to the free-agent phrase and the icon object is
        // switched off, rather than left on with nothing to show.
        Assert.False(hub.clubIcon.Object.ActiveSelf);
        Assert.True(hub.internationalCoinBack.ActiveSelf);
        Assert.False(hub.coinBack.ActiveSelf);
        // The tutorial is not opened by the test, it comes up by itself some frames later.
        // Stepping until it is shown has to come before its tutorialId is read from the screen.
        world.Ui.StepUntil("the tutorial", () => world.IsShown(ScreenIds.TutorialUI));
        Assert.Equal((int)TutorialEnums.TutorialId.GameStart, world.Screen<TutorialUI>(ScreenIds.TutorialUI).tutorialId);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Escape_on_the_hub_asks_whether_to_quit_keep_playing_stays_and_quit_quits()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        // Scene path down to the dialog's buttons. The button's object name is appended to it, so
        // renaming any object along the path breaks the presses below.
        var dialog = "SecondaryConfirmationUI/Dialog/Frame/Buttons/";

        world.Ui.Back();
        // The same pause follows each Back and each press in this test, so that IsShown is read
        // once the dialog has had time to open or close.
        world.Ui.Wait(0.6);
        Assert.True(world.IsShown(ScreenIds.SecondaryConfirmationUI));
        var dump = world.Ui.Dump();
        Assert.Contains("Quit the game?", dump);
        Assert.Contains("Keep playing", dump);

        world.Press(dialog + "Cancel");
        world.Ui.Wait(0.6);
        Assert.False(world.IsShown(ScreenIds.SecondaryConfirmationUI));
        // A closed dialog alone would not tell the two buttons apart, since either answer may
        // close it. The quit flag shows which answer was taken.
        Assert.False(world.Framework.World.QuitRequested);

        // Escape on the question itself is "keep playing" too.
        world.Ui.Back();
        world.Ui.Wait(0.6);
        world.Ui.Back();
        world.Ui.Wait(0.6);
        Assert.False(world.IsShown(ScreenIds.SecondaryConfirmationUI));
        Assert.False(world.Framework.World.QuitRequested);

        // The question has been dismissed twice by now, so this round also shows that it can be
        // asked again and that the earlier refusals left nothing behind that blocks quitting.
        world.Ui.Back();
        world.Ui.Wait(0.6);
        world.Press(dialog + "Confirm");
        world.Ui.Wait(0.6);
        Assert.True(world.Framework.World.QuitRequested);
    }

    /// <summary>
    /// The guard compares whole seconds and wants a difference of more than one. With the first
    /// press at 1_800_000_000, a second at the same value or at 1_800_000_001 is refused, and one
    /// at 1_800_000_002 is accepted and becomes the new NextMatchTime.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(7, true)]
    public void A_next_press_within_the_same_or_the_following_second_of_the_last_is_ignored(int secondsLater, bool accepted)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var hub = world.Hub;
        world.SetRealTime(Start);
        hub.OnNextWeek();
        // The accepted step can leave result panels open over the hub. They are closed before the
        // next press, so that a refusal there speaks for the time guard and not for a panel in the
        // way.
        world.CloseResultPanels();
        // Taken after the first press, which has already moved the calendar. Taken earlier, the
        // date would differ even when the second press is refused.
        var date = GameTime.NowTime;

        world.SetRealTime(Start + secondsLater);
        hub.OnNextWeek();
        world.CloseResultPanels();

        // A refused press must leave two things alone: the remembered press time, which would
        // otherwise lengthen the guard with every impatient tap, and the game date.
        Assert.Equal(accepted ? Start + secondsLater : Start, hub.NextMatchTime);
        Assert.Equal(accepted, GameTime.NowTime > date);
    }

    [Fact]
    public void Both_next_buttons_share_one_guard()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var hub = world.Hub;
        world.SetRealTime(Start);
        hub.OnNextMatch();
        world.CloseResultPanels();
        var date = GameTime.NowTime;

        // One second later is still inside the guard. The first press went through the match
        // handler and this one goes through the week handler, so if each kept its own time this
        // press would be accepted and the date would move.
        world.SetRealTime(Start + 1);
        hub.OnNextWeek();
        world.CloseResultPanels();

        Assert.Equal(Start, hub.NextMatchTime);
        Assert.Equal(date, GameTime.NowTime);
    }

    [Fact]
    public void The_cup_crown_darkens_the_hub_round_its_badge_brings_up_the_crown_and_stars_and_says_so_in_a_bubble()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var hub = world.Hub;
        // The calendar of a new career need not have a cup round next, so the match group and the
        // cup badge are switched on by hand. The crown springs from that badge, which therefore
        // has to be active before PlayCrown is called.
        world.Ui.Do("a cup round is next", () =>
        {
            hub.nextMatchGroup.SetActive(true);
            hub.clLeagueImg.Object.SetActive(true);
            hub.PlayCrown(first: true);
        });
        // State straight after the call, before any time has passed: the match button is already
        // locked and the shade is up, while the crown itself is still hidden.
        Assert.False(hub.nextMatchBtn.Interactable);
        Assert.True(hub.crownShade.Object.ActiveSelf);
        Assert.False(hub.crown.Object.ActiveSelf);

        // By 0.8 seconds the circle has closed to its narrow radius and the dimming has reached
        // half opacity, but the ceremony is still running. A change to the animation's timings has
        // to be matched here.
        world.Ui.Wait(0.8);
        var hole = hub.crownShade.Material!;
        Assert.Equal(Engine.Rendering.Material.CircleHole, hole.Shader);
        Assert.Equal(CrownTrigger.NarrowRadius, hole.GetFloat(CrownTrigger.RadiusProperty));
        Assert.Equal(0.5f, hole.GetColor(CrownTrigger.ColorProperty, default).A, 3);
        // Corner 0 is the lower left and corner 2 the upper right, so their average is the middle
        // of the crown. It is taken into the shade's local space and measured from the middle of
        // the shade, because the shader's centre property is expressed that way.
        var corners = hub.crown.Rect.GetWorldCorners();
        var centre = hub.crownShade.Rect.InverseTransformPoint((corners[0] + corners[2]) / 2) - hub.crownShade.Rect.Rect.Center;
        // The clear circle is round the crown (which has begun to spring up from the badge).
        var off = System.Numerics.Vector2.Distance(centre, new System.Numerics.Vector2(hole.GetVector(CrownTrigger.CenterProperty).X, hole.GetVector(CrownTrigger.CenterProperty).Y));
        // The crown is already moving away from the badge at this moment, so an exact match cannot
        // be asked for. Half an icon button is the distance allowed between the circle's centre
        // and the crown's.
        Assert.True(off < ComponentSize.IconButton / 2, "the circle is round the crown");
        Assert.True(hub.crown.Object.ActiveInHierarchy);
        Assert.All(hub.crownStars, s => Assert.True(s.Object.ActiveInHierarchy));

        world.Ui.StepUntil("the ceremony ends", () => !hub.CrownPlaying);
        Assert.True(hub.nextMatchBtn.Interactable);
        Assert.True(hub.crownBubble.Object.ActiveSelf);
        Assert.Equal(Lang.Get(DialogFX.BubbleText), hub.crownDialog.Value);
        var (bubble, screen) = (hub.crownBubble.Rect.GetWorldCorners(), hub.Object.Rect.GetWorldCorners());
        // Compares the bubble's lower edge with the crown's upper edge. The half unit absorbs
        // rounding in the layout.
        Assert.True(bubble[0].Y >= hub.crown.Rect.GetWorldCorners()[1].Y - 0.5f, "the bubble stands over the crown");
        Assert.True(bubble[0].X >= screen[0].X && bubble[2].X <= screen[2].X, "the bubble is on the screen");

        // The bubble outlives the ceremony and runs on its own timer. The wait is that timer plus
        // a margin of 0.2 seconds, after which the shade must have gone as well.
        world.Ui.Wait(MainUI.CrownBubbleStay + 0.2);
        Assert.False(hub.crownBubble.Object.ActiveSelf);
        Assert.False(hub.crownShade.Object.ActiveSelf);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_press_while_the_last_step_still_runs_is_refused_even_after_the_guard()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var hub = world.Hub;
        // The log upload before the step makes it outlast a frame.
        SDKConfigUploadLog.Instance!.Index = 1;
        world.SetRealTime(Start);
        hub.OnNextWeek();
        Assert.True(hub.StepRunning);

        // Five seconds is well past the time guard, so the refusal that follows has to come from
        // the step still running. NextMatchTime staying at Start is the proof that the press was
        // not taken.
        world.SetRealTime(Start + 5);
        hub.OnNextWeek();

        Assert.Equal(Start, hub.NextMatchTime);
        // Lets the unfinished step run to its end before the panels are closed and the log is
        // read, so that nothing is still working on the world when it is disposed.
        world.Framework.PumpUntil(() => !hub.StepRunning);
        world.CloseResultPanels();
        Assert.DoesNotContain(world.Framework.Messages(Engine.Runtime.LogType.Warning), m => m.Contains("a step is still running", StringComparison.Ordinal));
    }

    [Fact]
    public void With_a_strategy_due_a_press_opens_the_strategy_screen_and_leaves_the_calendar()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var battle = User.Instance.BattleManager!;
        // A grand prix together with the needStratedgy flag makes a strategy due without playing
        // the calendar up to a race. The press must then lead to the strategy screen in place of a
        // time step, which is why the date is compared afterwards.
        battle.SetGp(new GrandPrix());
        battle.needStratedgy = true;
        var date = GameTime.NowTime;
        world.SetRealTime(Start);

        world.Hub.OnNextMatch();
        world.Ui.StepUntil("the strategy screen", () => world.Opened.Contains(ScreenIds.BattleStrategyUI));

        Assert.Equal(date, GameTime.NowTime);
        Assert.True(TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.BattleStart));
    }

    [Fact]
    public void The_log_upload_the_server_asked_for_is_reported_done_only_after_it_was_sent()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var upload = SDKConfigUploadLog.Instance ?? throw new InvalidOperationException("the start-up chain has no log-upload step");
        // A value other than zero stands for a requested upload, and zero means it has been
        // reported done. The test follows this one field from 3 to 0.
        upload.Index = 3;
        world.SetRealTime(Start);
        var date = GameTime.NowTime;

        world.Hub.OnNextWeek();
        // Directly after the press neither the index nor the date has moved: the upload takes
        // further frames, and the calendar waits for it. Clearing the index up front would fail
        // here.
        Assert.Equal(3, upload.Index);
        Assert.Equal(date, GameTime.NowTime);
        world.Framework.PumpUntil(() => upload.Index == 0);
        world.CloseResultPanels();

        Assert.Equal(0, upload.Index);
        Assert.True(GameTime.NowTime > date);
        Assert.True(world.Framework.Messages(Engine.Runtime.LogType.Log).ToList().FindIndex(m => m.StartsWith("Upload Log result: ok", StringComparison.Ordinal))
            < world.Framework.Messages(Engine.Runtime.LogType.Log).ToList().FindIndex(m => m == "CompleteUploadLog"));
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 19 makes the button live with state "Show",
    /// and 20, the limit itself, already counts as enough and gives "Idle".
    /// </summary>
    [Theory]
    [InlineData(19, true, "Show")]
    [InlineData(20, false, "Idle")]
    public void The_recovery_button_is_live_only_below_20_stamina(int hp, bool interactable, string state)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        User.Instance.HP = hp;

        world.Raise(EventNames.HP);

        Assert.Equal(interactable, world.Hub.powerBtn.Interactable);
        Assert.Equal(state, world.Hub.PowerBtnState);
    }

    /// <summary>
    /// Percent formats differ by culture: French puts a space before the sign and Turkish puts the
    /// sign first. A culture-dependent format would therefore turn 25% into "25 %" or "%25" on the
    /// hub.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("tr-TR")]
    public void The_stamina_share_is_a_whole_percentage_whatever_the_culture(string culture)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // Dividing by 4.0 keeps the fraction, so the share is a true quarter even when the
            // maximum is not a multiple of four. A maximum of 50 would give 12.5, not 12.
            User.Instance.HP = User.Instance.GetMaxHP() / 4.0;
            world.Raise(EventNames.HP);
            Assert.Equal("25%", world.Hub.powerText.Value);
        }
        finally
        {
            // Put back in the finally block, so that a failed assertion does not leave the foreign
            // culture in place for code that runs afterwards in the same context.
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// 39 and 40 fix the limit, with 40 itself refused. The higher values check that the
    /// explanation carries the driver's real figure, and the last flag repeats both outcomes from
    /// the strategy screen's own button.
    /// </summary>
    [Theory]
    [InlineData(39, true, false)]
    [InlineData(40, false, false)]
    [InlineData(80, false, false)]
    [InlineData(100, false, false)]
    [InlineData(39, true, true)]
    [InlineData(100, false, true)]
    public void The_form_recovery_opens_only_below_40_and_the_hub_and_the_strategy_screen_say_why_when_it_does_not(int status, bool opens, bool onStrategy)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        User.Instance.Status = status;
        if (onStrategy)
        {
            world.Open(ScreenIds.BattleStrategyUI, new BattleStrategyProperties(null));
            // The button sits inside a scrolling list and may lie outside the visible part, so it
            // is brought into view before the press by path.
            world.Ui.ScrollTo(world.Screen<BattleStrategyUI>(ScreenIds.BattleStrategyUI).statusBtn.Object);
        }

        TipProperties? tip = null;
        // Listens to the opening of panels and keeps the first TipProperties that arrives as
        // second argument. Openings with one argument or with properties of another type leave the
        // variable null, so null means that no explanation was given.
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args => tip ??= args.Length > 1 ? args[1] as TipProperties : null);

        world.Press(onStrategy ? "BattleStrategyUI/Body/Scroll/Content/statusBtn" : "MainUI/Content/Condition/Status/BtnStatus");
        world.Ui.Step();

        Assert.Equal(opens, world.Opened.Contains(ScreenIds.StatusUI));
        // Exactly one of the two must happen: either the recovery screen opens or a tip explains
        // the refusal. A press that did nothing would fail here.
        Assert.Equal(opens, tip is null);
        if (!opens)
        {
            Assert.StartsWith("Your form is " + status.ToString(CultureInfo.InvariantCulture) + ".", tip!.message1, StringComparison.Ordinal);
            Assert.Contains("below 40", tip.message1, StringComparison.Ordinal);
        }
    }

    /// <summary>The hub stays up under the result panels: what is spent there shows when it is back, and a
    /// restart on that day shows the same total.</summary>
    [Fact]
    public void The_ability_total_follows_the_experience_spent_under_it_and_reads_the_same_after_a_restart()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var user = User.Instance;
        var abilities = user.AbilityManager!;
        var (first, second) = (abilities.AbilityDic.Keys.First(), abilities.AbilityDic.Keys.Last());
        // Sets up 500 experience in two portions. The AssignExpOnce call below spends one of them
        // on the first ability, so the hub's total has to follow a partial assignment.
        world.Ui.Do("a stage's portions", () => (user.AssignedExp, user.AssignedExpCount) = (500, 2));

        world.Ui.Do("one portion spent", () => user.AssignExpOnce(first));
        world.Ui.Step();
        Assert.Equal(Total(), world.Hub.abilities.Value);

        // A panel of the chain that gives experience quietly (a life event): shown once the chain hands back.
        world.Ui.Do("a quiet gain", () => abilities.AddAbilityExp(second, 500, false));
        // The quiet gain is followed by this event, which stands for the chain of panels returning
        // to the hub and is the hub's cue to read the total again.
        world.Raise(EventNames.EntermainUI);
        world.Ui.Step();
        var shown = world.Hub.abilities.Value;
        Assert.Equal(Total(), shown);
        // Two zeros would agree with each other and prove nothing, so the total must have risen
        // above "0" before it is compared across the restart.
        Assert.NotEqual("0", shown);

        world.Ui.Do("the save", RecordManager.Instance.SaveRecord);
        // The restart loads what was just saved, so the save has to come first. The hub is fetched
        // again through the world afterwards instead of being kept in a local.
        world.Restart();
        Assert.Equal(shown, world.Hub.abilities.Value);

        static string Total() => User.Instance.AbilityManager!.GetTotalAbilityLevel().ToString(CultureInfo.InvariantCulture);
    }

    // The feed shows whole rows only: the row at its foot is never cut by the edge over the button row.
    [Fact]
    public void The_feed_shows_whole_rows_and_stands_clear_of_the_button_row()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var inbox = User.Instance.MessageManager!;
        for (var i = 0; i < 9; i++)
        {
            inbox.AddMessage(new StopPTMessage("Coach " + i.ToString(CultureInfo.InvariantCulture)));
        }

        world.Raise(EventNames.RefreshMessage);
        world.Ui.Step();

        var feed = world.Hub.PersonalMessageScroller;
        var view = feed.ScrollRect!.Viewport.GetWorldCorners();
        var buttons = world.Hub.bottomRightBtns.Rect.GetWorldCorners();
        // Corner 0 of the view is its lower edge and corner 1 of the buttons their upper edge, so
        // the feed may touch the row but not overlap it.
        Assert.True(view[0].Y >= buttons[1].Y, "the feed reaches into the button row");
        var shown = 0;
        foreach (var row in feed.VisibleItems)
        {
            var corners = row.RootRect.GetWorldCorners();
            // A row must lie wholly inside the view or wholly outside it, within half a unit. For
            // a view from 100 to 400, a row from 100 to 160 is inside and one from 60 to 100 is
            // outside, while one from 80 to 140 is neither and fails.
            var inside = corners[0].Y >= view[0].Y - 0.5f && corners[1].Y <= view[1].Y + 0.5f;
            var outside = corners[1].Y <= view[0].Y + 0.5f || corners[0].Y >= view[1].Y - 0.5f;
            Assert.True(inside || outside, "row " + row.ItemIndex.ToString(CultureInfo.InvariantCulture) + " is cut by the feed's edge");
            shown += inside ? 1 : 0;
        }

        // Without this, a feed with no rows, or with all of them scrolled away, would pass the
        // loop above.
        Assert.True(shown >= 1);
    }

    [Fact]
    public void A_message_waiting_for_an_answer_shows_its_button_word_on_one_line()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        User.Instance.Model!.InjuredType = InjuryType.SERIOUS_INJURY;
        User.Instance.MessageManager!.AddMessage(new InjuredMessage("Kessingford"));
        world.Raise(EventNames.RefreshMessage);
        world.Ui.Wait(1);

        // Single fails when no row matches and also when several do, so the injury message must
        // have produced exactly one row that waits for an answer.
        var row = world.Hub.PersonalMessageScroller.VisibleItems.OfType<PersonalMessageVH>().Single(r => r.Actionable && r.message is InjuredMessage);
        Assert.Equal(Lang.Get(LangID.NeedProcesse), row.ButtonText!.Value);
        Assert.Equal(1, row.ButtonText.CurrentLayout.LineCount);
        // One line alone does not show that the word fits, since text can run past its box without
        // wrapping. The width the text wants is therefore compared with the width it has.
        Assert.True(row.ButtonText.PreferredSize.X <= row.ButtonText.Rect.Width, "the word is cut");
    }

    [Fact]
    public void An_expired_message_leaves_the_rest_of_the_feed_on_show()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var inbox = User.Instance.MessageManager!;
        var old = new StopPTMessage("Coach Kim");
        inbox.AddMessage(old);
        // Moves the game clock a day on between the two messages, so that the first is old enough
        // to expire while the second carries the new date.
        GameTime.SetTime(GameTime.NowTime + GameConst.DAY);
        var fresh = new StopPTMessage("Coach Lee");
        inbox.AddMessage(fresh);
        world.Raise(EventNames.RefreshMessage);

        world.Ui.Do("expire", inbox.CheckRemoveMessage);
        world.Ui.Step();

        // Other kinds of message may be in the feed, so they are filtered out. The comparison then
        // demands that the old one is gone and the fresh one is left.
        Assert.Equal([fresh], world.Hub.PersonalMessageScroller.Messages.Where(m => m is StopPTMessage));
        Assert.False(world.Hub.emptyFeed.Object.ActiveSelf);
    }

    [Fact]
    public void The_button_row_keeps_the_sponsors_place_while_the_sponsor_is_away()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var hub = world.Hub;
        // Lays the row out once with the sponsor present and measures it. These figures are the
        // reference for the second layout, where the locked button has to fill the same place so
        // that its neighbours do not shift.
        world.Raise(EventNames.AdvocateShow);
        world.Ui.Step();
        var shopWidth = hub.shopBtn.Rect.Width;
        var ranks = hub.wclRankBtn.Rect.Position;
        Assert.False(hub.advocateLocked.Object.ActiveSelf);

        world.Raise(EventNames.AdvocateHid);
        world.Ui.Step();

        Assert.False(hub.advocateBtn.Object.ActiveSelf);
        Assert.True(hub.advocateLocked.Object.ActiveInHierarchy);
        Assert.False(hub.advocateLocked.Interactable);
        Assert.Equal(shopWidth, hub.shopBtn.Rect.Width, 1);
        Assert.Equal(shopWidth, hub.advocateLocked.Rect.Width, 1);
        Assert.Equal(ComponentSize.ButtonHeight, hub.advocateLocked.Rect.Height, 1);
        Assert.Equal(ranks, hub.wclRankBtn.Rect.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_no_next_button_stands_the_action_row_says_what_to_do(bool tutored)
    {
        using var world = ScreenWorld.OverShipped(tutored: tutored);
        var hub = world.Hub;

        // Before the guide has shown the next button a new driver has none; afterwards next week stands alone.
        Assert.Equal(tutored, hub.nextWeekBtn.Object.ActiveSelf);
        Assert.False(hub.nextMatchGroup.ActiveSelf);
        // The hint is the exact opposite of the week button: an untutored driver sees the hint
        // with its text, and a tutored one sees the button, so the row is not left empty in either
        // case.
        Assert.Equal(!tutored, hub.nextHint.ActiveSelf);
        if (!tutored)
        {
            Assert.Equal(MainUI.NoTeamHint, hub.nextHintText.Value);
        }
    }

    [Fact]
    public void Without_a_team_the_hub_shows_a_free_agent_and_the_team_tab_says_so()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        Assert.Null(User.Instance.ClubManager!.Club);

        world.Press("NavigationUI/Tabs/Tab3/ClubBtn");
        world.Ui.Step();

        Assert.Equal(Lang.Get(LangID.UIFreeClubPlayer), world.Hub.clubText.Value);
        Assert.Contains(ScreenIds.TipsUI, world.Opened);
        // The press on the team tab is answered by a tip instead of the team screen, and the
        // highlight stays on index 2, the hub's tab.
        Assert.DoesNotContain(ScreenIds.ClubUI, world.Opened);
        Assert.Equal(2, world.Navigation.Highlighted);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void On_a_race_day_under_way_the_card_names_the_circuit_its_weather_and_one_competition()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        // A club from an ordinary league is picked so that its first round belongs to one known
        // competition. LoadClub has to come before the search for a race day, as that search asks
        // for the rounds of the user's own club.
        var club = ClubManager.Instance.GetClubs().First(c => c.GetBelongLeague() is Kickora.League);
        User.Instance.ClubManager!.LoadClub(club.Id);
        var day = Enumerable.Range(0, 366).Select(d => GameTime.NowTime + d * GameConst.DAY)
            .First(d => LeagueManager.Instance.GetUserRoundByDate(d) is not null);

        // The game was closed in the middle of the weekend: the hub is built anew on the race day, qualifying under way.
        GameTime.NowTime = day;
        var today = TimeManager.Instance.GetUserTodayBattleInfo()!;
        today.gp.CurGrandPrixState = GrandPrixState.Q1;
        var hub = world.Hub;
        // The text, the picture and the badges are deliberately set wrong first. The refresh has
        // to write each of them, including switching two badges off, and leftovers from an earlier
        // draw cannot pass for a result.
        hub.txtCity.Value = "";
        hub.imgWeather.SpritePath = null;
        foreach (var badge in new[] { hub.normalLeagueImg, hub.clLeagueImg, hub.wclLeagueImg })
        {
            badge.Object.SetActive(true);
        }

        world.Raise(EventNames.RefreshMatchInfo);

        Assert.True(hub.nextMatchGroup.ActiveSelf);
        var circuit = today.gp._C!;
        Assert.Equal(circuit.Country + " " + circuit.City, hub.txtCity.Value);
        Assert.Equal("Sprites/Race/weather" + today.gp._W!.climate.ToString(CultureInfo.InvariantCulture), hub.imgWeather.SpritePath);
        Assert.Equal([true, false, false], new[] { hub.normalLeagueImg, hub.clLeagueImg, hub.wclLeagueImg }.Select(b => b.Object.ActiveSelf));
    }

    [Fact]
    public void A_retired_driver_gets_only_the_rebirth_button_which_starts_a_new_career_from_him()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        User.Instance.Model!.IsRetire = true;
        world.Raise(EventNames.RefreshMatchInfo);
        var hub = world.Hub;
        Assert.True(hub.rebornBtn.Object.ActiveSelf);
        Assert.False(hub.nextWeekBtn.Object.ActiveSelf);
        Assert.False(hub.nextMatchGroup.ActiveSelf);
        Assert.False(hub.retireBtn.Object.ActiveSelf);
        CreateProperties? created = null;
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args => created ??= args.Length > 1 ? args[1] as CreateProperties : null);

        world.Press("MainUI/Content/Actions/RebornBtn");
        world.Ui.Step();

        Assert.Equal("Ada Lane", created?.data?.name);
        // Choosing rebirth also sets the game clock back to zero, so the new career starts from
        // the beginning and not from the retirement date.
        Assert.Equal(0, GameTime.NowTime);
    }

    [Fact]
    public void On_the_retirement_day_the_retire_button_opens_the_farewell_and_retires_the_driver()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        // The retirement day is looked up by the data version in use, so the test follows the
        // table and needs no date of its own.
        GameTime.NowTime = GameConst.RETIRE_DAY_TICK[GameManager.Csv_Version];
        world.Raise(EventNames.RefreshMatchInfo);
        Assert.True(world.Hub.retireBtn.Object.ActiveSelf);

        world.Press("MainUI/Content/Actions/RetireBtn");
        world.Ui.Step();

        Assert.Contains(ScreenIds.RetireUI, world.Opened);
        Assert.True(User.Instance.Model!.IsRetire);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void World_news_and_the_achievement_mark_follow_their_events(bool oneNew, bool markShown)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var news = new ConfigWorldMessage("Rain expected at the next round.");
        var saved = AchievementManager.Instance.AchievementDic.Values.Where(a => a.Save is not null).ToList();
        Assert.NotEmpty(saved);
        // All marks are cleared first, so that the red point depends on the first saved
        // achievement alone. The check that the list is not empty protects both the index 0 below
        // and the meaning of the clearing.
        saved.ForEach(a => a.Save!.isNew = false);
        saved[0].Save!.isNew = oneNew;

        world.Raise(EventNames.NewWorldMessage, news);
        world.Raise(EventNames.AchievementComplete);

        Assert.Equal("Rain expected at the next round.", world.Hub.worldMessageText.Value);
        Assert.True(world.Hub.worldMessageText.Object.ActiveInHierarchy);
        Assert.Equal(markShown, world.Hub.achievementRedPoint.Object.ActiveSelf);

        // The news left the ticker: at the next step the ticker's strip goes, no empty strip stays.
        typeof(UserMessageManager).GetProperty(nameof(UserMessageManager.ShowWorldMessage))!.SetValue(User.Instance.MessageManager, null);
        // The hub looks at the current world message again when time changes. With the property
        // now null, the strip must disappear, and not stay behind with the old text.
        world.Raise(EventNames.TimeChange);
        Assert.False(world.Hub.worldMessageText.Object.ActiveInHierarchy);
    }
}
