/*
 * Runs the whole start-up road, from consent through loading to the sign-in or play buttons, and
 * checks where each kind of player ends. Most cases build a ScreenWorld with OverStartupRoad, step
 * it with Until or UntilLoaded, act through Press or Back, then read the loading screen, the
 * recorded screen requests and the quit state. Privacy is accepted in advance where consent is not
 * the subject. The last case needs no screens and checks IsAllFileExist against saved files in a
 * FrameworkWorld.
 */
using Kelmo.SDK;

namespace Kickora.Tests.Ui;

/// <summary>The start-up road on the headless host against the maker's service in process.</summary>
public sealed class LoadingUITests
{
    [Fact]
    public void A_fresh_install_asks_for_consent_loads_then_offers_sign_in_and_a_new_player_goes_to_career_creation()
    {
        using var road = ScreenWorld.OverStartupRoad();

        road.Until("the consent window opens", () => road.IsShown(ScreenIds.UserPrivacyUI));
        // While consent is pending the bar has started but may not pass 0.2.
        Assert.True(road.Loading.Progress is > 0f and <= 0.2f);
        Assert.Equal(LoadingUI.StartingServicesText, road.Loading.ProgressText);
        road.AcceptTerms();
        var seen = new List<float>();
        // The condition runs at each poll, so it also samples the progress and leaves the whole
        // run in seen.
        road.Until("loading ends", () =>
        {
            seen.Add(road.Loading.Progress);
            return road.Loading.IsLoadCompleted;
        });

        // Equal to its own sorted copy means the progress never went back; repeated values are
        // allowed.
        Assert.Equal(seen.Order(), seen);
        // At least one sample must lie strictly between 0.5 and 0.9, which a bar leaping from its
        // start to its end would not give.
        Assert.Contains(seen, p => p is > 0.5f and < 0.9f);
        Assert.True(road.SignInShown);
        Assert.False(road.PlayShown);
        Assert.False(road.IsShown(ScreenIds.UserPrivacyUI));

        road.Press(road.Loading, "Actions/OverseaLoginBtns/googleBtn");
        road.Until("career creation is asked for", () => road.CountOpened(ScreenIds.CreateUI) == 1);

        Assert.True(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
        Assert.True(AccountServiceManager.Instance!.IsLogined(AccountServiceManager.AccountServiceType.Local));
        Assert.Equal(1, road.CountOpened(ScreenIds.NetworkDelayUI));
        Assert.False(road.Loading.IsVisible);
        // A smooth sign-in leaves no question and no tip among the requests, even one that was
        // closed again.
        Assert.DoesNotContain(road.Requests, o => o.Screen is ScreenIds.SecondaryConfirmationUI or ScreenIds.TipsUI);
    }

    [Fact]
    public void A_returning_player_skips_consent_and_sign_in_and_play_opens_creation_or_the_slots()
    {
        string kept;
        // The first world signs in and is disposed at the end of this block, before the second
        // starts. Its data folder has to be kept while it is still alive, as the block's last
        // step.
        using (var first = ScreenWorld.OverStartupRoad())
        {
            first.RunToButtons();
            first.Press(first.Loading, "Actions/OverseaLoginBtns/googleBtn");
            first.Until("career creation is asked for", () => first.CountOpened(ScreenIds.CreateUI) == 1);
            kept = first.KeepDataFolder();
        }

        using var again = ScreenWorld.OverStartupRoad(copyFrom: kept);
        // The kept folder goes as soon as the second world is built, so the rest of the case runs
        // on that world's own copy.
        Directory.Delete(kept, recursive: true);
        again.UntilLoaded();

        Assert.Equal(0, again.CountOpened(ScreenIds.UserPrivacyUI));
        Assert.True(again.PlayShown);
        Assert.False(again.SignInShown);
        // One play button per language: the current language's is the one on show.
        Assert.Equal(["playerBtn_en"], again.Loading.Object.Find("Actions/playerBtn")!.Children.Where(c => c.ActiveSelf).Select(c => c.Name));

        again.Press(again.Loading, "Actions/playerBtn");
        // The first run stopped at the request for creation and made no career, so play asks for
        // creation again.
        again.Until("career creation is asked for", () => again.CountOpened(ScreenIds.CreateUI) == 1);
    }

    [Fact]
    public void Escape_on_the_start_screen_asks_whether_to_leave_the_game_and_Escape_again_keeps_playing()
    {
        using var road = ScreenWorld.OverStartupRoad(privacyAccepted: true);
        road.UntilLoaded();

        road.Ui.Back();
        road.Until("the quit question", () => road.IsShown(ScreenIds.SecondaryConfirmationUI));
        // Both captions must be set, so the question offers leaving as well as staying.
        Assert.Contains(road.Requests, o => o.Screen == ScreenIds.SecondaryConfirmationUI
            && o.Properties is SecondaryConfirmationProperties { confirmCaption: not null, cancelCaption: not null });

        // The second Back answers the question instead of asking another: the dialog goes, no quit
        // is requested and the loading screen stays.
        road.Ui.Back();
        road.Until("the question is gone", () => !road.IsShown(ScreenIds.SecondaryConfirmationUI));
        Assert.False(road.Ui.World.QuitRequested);
        Assert.True(road.Loading.IsVisible);
    }

    [Fact]
    public void Declining_the_consent_ends_the_app_and_the_road_goes_no_further()
    {
        using var road = ScreenWorld.OverStartupRoad();
        road.Until("the consent window opens", () => road.IsShown(ScreenIds.UserPrivacyUI));

        // The button's path is relative to the consent window, so the window itself is fetched
        // from the window layer and handed to Press.
        road.Press((IUIScreenController)road.Controller.UIFrame!.WindowLayer!.GetScreenById(ScreenIds.UserPrivacyUI)!, "Dialog/Frame/Buttons/cancelBtn");

        Assert.True(road.Ui.World.QuitRequested);
        // An unset preference reads as the default 0, so this holds only if declining did not
        // store an acceptance.
        Assert.Equal(0, Engine.Platform.Prefs.GetInt(SDKRequestPrivacy.UserPrefKey, 0));
        // Still Idle: loading never began behind the consent window.
        Assert.Equal(GameManager.LoadStage.Idle, GameManager.Instance.StartLoadStage);
    }

    [Fact]
    public void A_start_up_table_that_cannot_be_used_stops_the_road_with_its_reason_and_the_window_closes_with_code_1()
    {
        // The servers callback serves here as a hook that removes one table before the road comes
        // to read it.
        using var road = ScreenWorld.OverStartupRoad(privacyAccepted: true,
            servers: () => File.Delete(Path.Combine(Engine.Platform.AppFolders.AssetsPath, "config", "cfg_circuit")));

        road.Until("the start-up fails", () => road.CountOpened(ScreenIds.SecondaryConfirmationUI) == 1);
        var dialog = road.LastOpened<SecondaryConfirmationProperties>(ScreenIds.SecondaryConfirmationUI);

        Assert.Contains("cfg_circuit", dialog.description);
        // One text serves the dialog, the failure reason and the progress line, so the player and
        // the screen's state give the same cause.
        Assert.Equal(dialog.description, road.Loading.FailureReason);
        Assert.Equal(dialog.description, road.Loading.ProgressText);
        Assert.False(road.Loading.IsLoadCompleted);
        // The exit code is set as soon as the failure shows, well before the quit is requested.
        Assert.Equal(1, road.Ui.World.ExitCode);
        // Brackets the closing time: one second before FailureShownSeconds the window is still
        // open, and the further 1.5 seconds carry the clock half a second past it.
        road.Ui.Wait(LoadingUI.FailureShownSeconds - 1, 0.5);
        Assert.False(road.Ui.World.QuitRequested);
        road.Ui.Wait(1.5, 0.5);
        Assert.True(road.Ui.World.QuitRequested);
    }

    [Fact]
    public void The_play_time_rules_say_their_text_in_a_no_cancel_dialog_and_a_minor_out_of_time_quits_on_confirm()
    {
        using var road = ScreenWorld.OverStartupRoad(privacyAccepted: true);
        road.UntilLoaded();
        // Quits tells whether the dialog must carry a confirm action. Only the two cases of a
        // minor out of time have one; the others just inform.
        var cases = new (Action Show, string Text, bool Quits)[]
        {
            (road.Loading.OnGuestLogin, "Playing as a guest.", false),
            (road.Loading.OnGuestTimeUsed, "Guest time used up.", false),
            (() => road.Loading.OnGuestPreReminder(15), "Guest: 15 min left.", false),
            (road.Loading.OnUnadultLogin, "Minors have limited time.", false),
            (road.Loading.OnUnadultTimeUesed, "Minor time used up.", true),
            (road.Loading.OnUnadultLimitDuration, "Minors may not play now.", true),
        };

        foreach (var (show, text, quits) in cases)
        {
            // The cases all open the same dialog id, so a new request is recognised by the growing
            // count and not by the dialog being on show.
            var before = road.Requests.Count;
            show();
            road.Until("the dialog is asked for", () => road.Requests.Count > before);
            var dialog = Assert.IsType<SecondaryConfirmationProperties>(road.Requests[^1].Properties);
            Assert.Equal((text, SecondaryConfirmationProperties.Type.NoCancel, quits), (dialog.description, dialog.type, dialog.confirmAction is not null));
        }
    }

    [Fact]
    public void Every_coach_career_has_its_older_files_only_when_each_holds_all_five()
    {
        using var world = new Kickora.Tests.Framework.FrameworkWorld();
        // Clears the save store now and again at the end. Declared after the world, it is disposed
        // first, while the world still exists.
        using var reset = new Reset(Kickora.Tests.Save.SaveStore.Reset);
        // With no coach careers recorded there is nothing to lack, so the answer is true.
        Assert.True(LoadingUI.IsAllFileExist());
        RecordManager.Instance.GetCoachRecords().AddRange([7, 8]);
        foreach (var dir in new[] { "7", "8" })
        {
            // Career 7 gets every file, career 8 all but the first of the list. One incomplete
            // career is enough to turn the answer false.
            foreach (var file in LoadingUI.CoachRecordFiles.Skip(dir == "8" ? 1 : 0))
            {
                RecordLogic.SaveData(dir, file, new SaveConfig(), true, false);
            }
        }

        Assert.False(LoadingUI.IsAllFileExist());
        // UserData is the file that Skip(1) left out for career 8, so this save completes it. If
        // the order of CoachRecordFiles changes, this name has to follow.
        RecordLogic.SaveData("8", SaveFileName.UserData, new SaveConfig(), true, false);
        Assert.True(LoadingUI.IsAllFileExist());
    }

    private sealed class Reset : IDisposable
    {
        private readonly Action _undo;

        /// <summary>
        /// Runs the action at once as well as on Dispose, so the case neither inherits nor leaves
        /// saved files.
        /// </summary>
        public Reset(Action undo)
        {
            _undo = undo;
            undo();
        }

        public void Dispose() => _undo();
    }
}
