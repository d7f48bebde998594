/*
 * Follows the busy overlay through simulated time, moved on by the UI harness in small steps. The
 * first flag of NetworkDelayProperties shows the processing line and the second lets the player
 * close the overlay, but only after ten seconds. Tests open it with a pair of flags, wait, tap,
 * and read its caption, CanClose and IsSpinning. Upload progress reaches the same line by way of
 * RecordManager's counters.
 */
namespace Kickora.Tests.Ui.Dialogs;

/// <summary>The busy overlay's close permit and its spinner.</summary>
public sealed class NetworkDelayUITests : IDisposable
{
    private readonly ScreenWorld _world = new();

    /// <summary>
    /// Runs before each test, so the loading screen is not up when the overlay is opened and
    /// tapped.
    /// </summary>
    public NetworkDelayUITests() => _world.Close(ScreenIds.LoadingUI);

    public void Dispose() => _world.Dispose();

    private NetworkDelayUI Overlay => _world.Screen<NetworkDelayUI>(ScreenIds.NetworkDelayUI);

    private void Tap() => _world.Ui.Click(Overlay.Object);

    [Fact]
    public void A_closable_overlay_ignores_taps_for_10_s_after_it_came_in_then_says_a_tap_cancels_and_closes_on_the_first_tap()
    {
        _world.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(true, true));
        Assert.True(Overlay.processingTextGo.Object.ActiveSelf);
        Assert.Equal(NetworkDelayUI.ProcessingCaption, Overlay.processingTextGo.Value);

        // Stops just short of the limit: at 9.9 s a tap does nothing, and the further 0.2 s brings
        // the time to 10.1 s, where the caption changes and a tap closes.
        _world.Ui.Wait(9.9, 0.1);
        Tap();
        Assert.True(Overlay.Object.ActiveSelf);

        _world.Ui.Wait(0.2, 0.1);
        Assert.Equal(NetworkDelayUI.StillWaitingCaption, Overlay.processingTextGo.Value);
        Tap();
        _world.Ui.Wait(0.5);
        Assert.False(Overlay.Object.ActiveSelf);
        Assert.False(Overlay.IsSpinning);
    }

    [Fact]
    public void A_bulk_upload_shows_its_progress_on_the_processing_line_only_while_the_overlay_is_up()
    {
        _world.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, false));
        Assert.False(Overlay.processingTextGo.Object.ActiveSelf);

        // Sets the total to five; two finished records then give 2 / 5 = 40%. The progress
        // switches the line on although the overlay was opened without it.
        RecordManager.Instance.SetLocalRecordNum(5);
        RecordManager.Instance.AddLocalRecordNum();
        RecordManager.Instance.AddLocalRecordNum();
        Assert.True(Overlay.processingTextGo.Object.ActiveSelf);
        Assert.Equal("40%", Overlay.processingTextGo.Value);

        _world.Close(ScreenIds.NetworkDelayUI);
        // A third record would make 60%. The line staying at 40% shows that a closed overlay no
        // longer follows the count.
        RecordManager.Instance.AddLocalRecordNum();
        Assert.Equal("40%", Overlay.processingTextGo.Value);
    }

    [Fact]
    public void An_overlay_its_caller_keeps_ignores_every_tap_and_stops_spinning_when_the_caller_closes_it()
    {
        _world.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, false));
        _world.Ui.Wait(0.1);
        Assert.True(Overlay.IsSpinning);
        Assert.False(Overlay.processingTextGo.Object.ActiveSelf);

        // Goes past the ten seconds that would free a closable overlay. Here the hint that a tap
        // cancels must not appear, and neither a tap nor the back key has any effect.
        _world.Ui.Wait(11, 0.1);
        Assert.False(Overlay.processingTextGo.Object.ActiveSelf);
        Tap();
        _world.Ui.Back();
        Assert.True(Overlay.Object.ActiveSelf);

        _world.Close(ScreenIds.NetworkDelayUI);
        Assert.False(Overlay.Object.ActiveSelf);
        Assert.False(Overlay.IsSpinning);
    }

    [Fact]
    public void Reopened_while_on_show_it_forbids_closing_again_and_the_first_wait_applies_the_new_permit()
    {
        _world.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, true));
        _world.Ui.Wait(10.1, 0.1);
        Assert.True(Overlay.CanClose);

        // Opened again without a close in between. The permit already won is withdrawn at once,
        // and another 11 s do not restore it, because the new properties forbid closing.
        _world.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, false));
        Assert.False(Overlay.CanClose);
        _world.Ui.Wait(11, 0.1);
        Assert.False(Overlay.CanClose);
        Assert.True(Overlay.IsSpinning);
    }

    [Fact]
    public void The_processing_line_shows_a_callers_message()
    {
        _world.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, false));

        // Opened with the line hidden, so the call has to show it as well as set its text.
        Overlay.ShowNetwordDelayText("Signing in…");

        Assert.True(Overlay.processingTextGo.Object.ActiveSelf);
        Assert.Equal("Signing in…", Overlay.processingTextGo.Value);
    }
}
