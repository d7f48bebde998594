/*
 * Exercises the settings screen as a player reaches it in a career, with the shipped data and
 * through the hub's button. Every test gets its own world with the settings already open, because
 * the constructor ends in OpenFromHub. CloseAndReopen provides further showings, which matter
 * here: several tests check that a state survives them or that nothing is done twice. The last two
 * tests leave the career through a confirmation dialog and follow it to the career list.
 */
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Ui.Main;

namespace Kickora.Tests.Ui.Settings;

/// <summary>The settings screen in a running career, opened from the hub's settings button.</summary>
public sealed class UserSetUITests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor body runs, so OpenFromHub can use it there.
    /// </summary>
    private readonly ScreenWorld _world = ScreenWorld.OverShipped(tutored: true);

    public UserSetUITests() => OpenFromHub();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Looked up again on each use, so it stays right after the screen has been closed and
    /// reopened.
    /// </summary>
    private UserSetUI Settings => _world.Screen<UserSetUI>(ScreenIds.UserSetUI);

    private void OpenFromHub()
    {
        _world.Ui.Click(_world.Hub.setBtn.Object);
        _world.Ui.StepUntil("the settings", () => _world.IsShown(ScreenIds.UserSetUI));
    }

    private void CloseAndReopen()
    {
        _world.Ui.Click(Settings.closeBtn.Object);
        _world.Ui.StepUntil("the settings close", () => !_world.IsShown(ScreenIds.UserSetUI));
        // Lets half a second pass after the close before the hub's button is clicked again.
        _world.Ui.Wait(0.5);
        OpenFromHub();
    }

    private void Press(SwitchView view) => _world.Ui.Click(view.Object);

    [Theory]
    [InlineData("music")]
    [InlineData("sound")]
    public void Each_switch_press_turns_its_setting_over_and_shows_the_other_switch_after_any_number_of_shows(string which)
    {
        var audio = AudioManager.Instance;
        // Local functions rather than variables, because setting and switches must be read afresh
        // after each press and each reopening.
        bool Setting() => which == "music" ? audio.BgmSet : audio.SoundSet;
        (SwitchView On, SwitchView Off) Views() => which == "music" ? (Settings.bgmOpenBtn, Settings.bgmCloseBtn) : (Settings.soundOpenBtn, Settings.soundCloseBtn);
        var key = which == "music" ? "BgmSet" : "SoundSet";

        // Each round starts and ends with the setting on. Repeating it over three showings would
        // expose a press handler added anew at every show: two handlers would turn the setting
        // over and straight back.
        for (var show = 0; show < 3; show++)
        {
            Assert.True(Setting());
            Assert.True(Views().On.Object.ActiveSelf);
            Assert.False(Views().Off.Object.ActiveSelf);

            Press(Views().On);
            Assert.False(Setting());
            // The preference is written by the press itself, without waiting for the screen to
            // close.
            Assert.Equal(AudioManager.SWITCH_CLOSE, Prefs.GetInt(key));
            Assert.False(Views().On.Object.ActiveSelf);
            Assert.True(Views().Off.Object.ActiveSelf);

            Press(Views().Off);
            Assert.True(Setting());
            Assert.Equal(AudioManager.SWITHC_OPEN, Prefs.GetInt(key));
            CloseAndReopen();
        }
    }

    [Fact]
    public void Music_switched_off_stops_at_once_and_a_later_start_keeps_both_switches_as_set()
    {
        var audio = AudioManager.Instance;
        // The music has to be playing first, otherwise the check that it stopped would prove
        // nothing.
        audio.StartBgm();

        Press(Settings.bgmOpenBtn);
        Press(Settings.soundOpenBtn);

        Assert.False(audio.Channels[0].IsPlaying);
        // The next start: the preferences read from disk by a new audio manager.
        Prefs.Save();
        // Saving puts the values on disk and the reset drops those in memory, so the next read
        // must come from the file.
        Prefs.Reset();
        // The step after the destruction lets it take effect before Instance is read again.
        // NotSame below then shows that the settings were loaded by a new manager and not
        // remembered by the old one.
        audio.Object.Destroy();
        _world.Ui.Step();
        var next = AudioManager.Instance;
        _world.Ui.Step();
        Assert.NotSame(audio, next);
        Assert.False(next.BgmSet);
        Assert.False(next.SoundSet);
    }

    [Fact]
    public void The_consent_geography_is_logged_at_the_first_showing_and_again_only_when_it_changed()
    {
        // Counts exact matches of the log line for one geography.
        int Logged(string geography) => _world.Framework.Messages(LogType.Log).Count(m => m == "Consent geography: " + geography);

        // With the opening in the constructor this makes three showings, yet the geography may be
        // logged just once.
        CloseAndReopen();
        CloseAndReopen();
        Assert.Equal(1, Logged("Unknown"));
        Assert.False(Settings.privacyBtn.Object.ActiveSelf);

        AdMediationSdk.Geography = AdMediationSdk.ConsentGeography.Gdpr;
        CloseAndReopen();
        CloseAndReopen();
        // The older count is checked again as well, so the change may add one new line and must
        // not repeat the first.
        Assert.Equal((1, 1), (Logged("Unknown"), Logged("Gdpr")));
        Assert.True(Settings.privacyBtn.Object.ActiveSelf);
    }

    [Fact]
    public void The_id_copied_without_an_account_is_the_temporary_one_and_stays_the_same()
    {
        // The screen is reopened after the account is cleared, so that it shows the id used
        // without one.
        RecordManager.Instance.SetAccountId(null);
        CloseAndReopen();

        _world.Ui.Click(Settings.CopyIdBtn.Object);
        var first = App.Clipboard;
        // Two seconds pass before the second copy, made through the other button, so an id
        // generated anew from the time would differ.
        _world.Ui.Wait(2);
        _world.Ui.Click(Settings.IdPanelBtn.Object);

        Assert.False(string.IsNullOrEmpty(first));
        Assert.Equal(first, App.Clipboard);
        Assert.Equal(first, Settings.AccountIdText.Value);
        Assert.Contains(ScreenIds.TipsUI, _world.Opened);
    }

    [Fact]
    public void Return_asks_first_and_its_confirm_leaves_the_career_for_the_career_list()
    {
        _world.Ui.Click(Settings.returnBtn.Object);
        _world.Ui.StepUntil("the question", () => _world.IsShown(ScreenIds.SecondaryConfirmationUI));

        // The settings give way to the question and do not stay open beneath it.
        Assert.False(_world.IsShown(ScreenIds.UserSetUI));
        var dialog = _world.Screen<SecondaryConfirmationUI>(ScreenIds.SecondaryConfirmationUI);
        Assert.Equal(Lang.Get(LangID.ReturnToSaveUI), dialog.Properties!.description);
        _world.Ui.Click(dialog.confirmBtn.Object);
        _world.Ui.StepUntil("the career list", () => _world.IsShown(ScreenIds.SaveUI));

        Assert.Null(User.Instance.Model);
        Assert.False(_world.IsShown(ScreenIds.MainUI));
    }

    [Fact]
    public void Deleting_the_career_logs_it_out_opens_the_career_list_and_removes_its_slot()
    {
        // Noted before the deletion, because the slot must still be known for the check that it is
        // gone.
        var slot = RecordManager.Instance.GetLastPlayerId();
        Assert.Contains(slot, RecordManager.Instance.GetRecords());

        _world.Ui.Click(Settings.deleteBtn.Object);
        _world.Ui.StepUntil("the question", () => _world.IsShown(ScreenIds.SecondaryConfirmationUI));
        var dialog = _world.Screen<SecondaryConfirmationUI>(ScreenIds.SecondaryConfirmationUI);
        Assert.Equal(Lang.Get(LangID.DeleteRecordConfirm), dialog.Properties!.description);
        _world.Ui.Click(dialog.confirmBtn.Object);
        // With its only career gone, the career list hands on to creation.
        _world.Ui.StepUntil("the career list", () => _world.IsShown(ScreenIds.SaveUI) || _world.IsShown(ScreenIds.CreateUI));

        // Checks the history of opened screens, since the career list may already have been
        // replaced by creation.
        Assert.Contains(ScreenIds.SaveUI, _world.Opened);
        Assert.False(_world.IsShown(ScreenIds.UserSetUI));
        Assert.Null(User.Instance.Model);
        Assert.DoesNotContain(slot, RecordManager.Instance.GetRecords());
        Assert.Empty(_world.Errors);
    }
}
