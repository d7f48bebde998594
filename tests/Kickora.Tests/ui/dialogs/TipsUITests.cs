/*
 * Drives the toast screen through a ScreenWorld whose clock moves only when a test waits or steps,
 * so its timing can be checked to the frame. Each test opens the toast with Tip, lets time pass in
 * steps of Frame, then reads the screen through Tips or asks Open whether it is the current
 * window. Tips still returns the screen object once the toast has closed, which lets tests check
 * that it is hidden.
 */
using Engine.Ui;

namespace Kickora.Tests.Ui.Dialogs;

/// <summary>The toast on the manual clock: still for 1 s, rising and fading until 1.3 s, then closed.</summary>
public sealed class TipsUITests : IDisposable
{
    private const double Frame = 0.05;
    private readonly ScreenWorld _world = new();

    public TipsUITests() => _world.Close(ScreenIds.LoadingUI);

    public void Dispose() => _world.Dispose();

    private TipsUI Tips => _world.Screen<TipsUI>(ScreenIds.TipsUI);

    private bool Open => _world.Windows.CurrentWindow is TipsUI;

    private void Tip(TipProperties tip) => _world.Open(ScreenIds.TipsUI, tip);

    [Fact]
    public void A_plain_tip_stays_still_for_a_second_then_rises_130_fading_to_0_3_and_closes_itself_at_1_3_s()
    {
        Tip(new TipProperties("Saved"));
        var start = Tips.Object.Rect.AnchoredY;

        Assert.Equal("Saved", Tips.messageText.Value);
        Assert.False(Tips.tipObject.ActiveSelf);
        // The waits add up to 0.9, 1.0 and 1.3 s; the toast closes only on the frame after that,
        // hence the single Step.
        _world.Ui.Wait(0.9, Frame);
        Assert.Equal(start, Tips.Object.Rect.AnchoredY, 3);
        _world.Ui.Wait(0.1, Frame);
        _world.Ui.Wait(0.3, Frame);
        Assert.Equal(start + 130f, Tips.Object.Rect.AnchoredY, 1);
        Assert.Equal(0.3f, Tips.messageText.Alpha, 2);
        _world.Ui.Step(Frame);
        Assert.False(Open);
    }

    [Theory]
    [InlineData(ScreenIds.SeasonCdListUI, false)]
    [InlineData(ScreenIds.HelpTipsUI, true)]
    [InlineData(ScreenIds.TipsUI, true)]
    public void A_tip_ends_as_soon_as_another_screen_opens_but_outlasts_the_small_overlays(string screenId, bool stays)
    {
        Tip(new TipProperties("Stamina +5\n"));
        _world.Ui.Wait(0.2, Frame);

        // Each screen gets the properties object of its own kind; SeasonCdListUI opens with null.
        _world.Open(screenId, screenId == ScreenIds.TipsUI ? new TipProperties("again") : screenId == ScreenIds.HelpTipsUI ? new HelpTipProperties(1001) : null);
        _world.Ui.Wait(0.3, Frame);

        // In the TipsUI row the second tip is only 0.3 s old here, so it is still up.
        Assert.Equal(stays, Tips.IsVisible);
    }

    [Fact]
    public void A_tip_with_diamonds_shows_the_amount_beside_the_message()
    {
        Tip(new TipProperties("Reward", 5));

        Assert.False(Tips.messageText.Object.ActiveSelf);
        Assert.True(Tips.tipObject.ActiveSelf);
        Assert.Equal("Reward", Tips.messageText1.Value);
        Assert.Equal("5", Tips.messageText2.Value);
    }

    [Fact]
    public void A_new_tip_ends_the_running_one_so_it_shows_its_full_time_and_the_old_message_never_comes_back()
    {
        Tip(new TipProperties("first"));
        _world.Ui.Wait(0.8, Frame);

        Tip(new TipProperties("second"));
        // The first tip would have closed at 1.3 s, which is 0.5 s into the second. Being open at
        // 1.8 s shows that its timer went with it.
        _world.Ui.Wait(1.0, Frame);
        Assert.True(Open);
        Assert.Equal("second", Tips.messageText.Value);

        _world.Ui.Wait(0.5, Frame);
        Assert.False(Open);
        _world.Ui.Wait(2.0, Frame);
        Assert.False(Tips.Object.ActiveSelf);
        Assert.Empty(_world.Windows.WindowHistory);
    }

    [Fact]
    public void A_tip_does_not_take_taps_from_the_screen_beneath()
    {
        Tip(new TipProperties("Saved"));
        _world.Ui.Wait(0.1, Frame);

        Assert.DoesNotContain(_world.Ui.Dump().Split('\n'), line => line.StartsWith("UIFrame/WindowLayer/TipsUI", StringComparison.Ordinal) && line.Contains(" blocker"));
        Assert.Null(_world.Ui.Ui.Raycast(_world.Ui.Ui.WindowCenterOf(Tips.messageText.Rect)));
    }
}
