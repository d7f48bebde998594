/*
 * Checks the height LoadingUI.LogoY computes for the logo, and the tap counter behind gmBtn that
 * opens the GMReviewUI screen. The tap tests press the button in a ScreenWorld and watch the
 * open-panel events or the counter itself.
 */
using System.Numerics;

namespace Kickora.Tests.Ui;

/// <summary>The loading screen's own arithmetic and its hidden developer entry.</summary>
public sealed class LoadingUILayoutTests
{
    /// <summary>
    /// The values fit 482 plus a quarter of the height beyond 1280, once the window is scaled to a
    /// width of 720: 1080 by 2340 becomes 1560 high, giving 482 + 70 = 552. An empty window gets
    /// 482.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 482)]
    [InlineData(540, 960, 482)]
    [InlineData(720, 1600, 562)]
    [InlineData(1080, 2340, 552)]
    [InlineData(0, 0, 482)]
    public void The_logo_sits_higher_on_a_taller_window_in_whole_numbers(int width, int height, int y) =>
        Assert.Equal(y, LoadingUI.LogoY(new Vector2(width, height)));

    [Theory]
    [InlineData(false, 21, 0)]
    [InlineData(true, 20, 0)]
    [InlineData(true, 21, 1)]
    public void The_developer_entry_opens_after_21_quick_taps_and_only_in_a_developer_build(bool developer, int taps, int opened)
    {
        using var world = new ScreenWorld();
        Kelmo.Environment.SetValue("enable_debug_model", developer);
        var screens = new List<string>();
        Kelmo.EventManager.Instance!.Register(Kelmo.EventNames.UIOpenPanel, args => screens.Add((string)args[0]));

        for (var i = 0; i < taps; i++)
        {
            world.Ui.Press("UIFrame/PanelLayer/Default/LoadingUI/gmBtn");
        }

        Assert.Equal(opened, screens.Count(s => s == ScreenIds.GMReviewUI));
    }

    [Fact]
    public void A_pause_of_more_than_ten_seconds_starts_the_count_again()
    {
        using var world = new ScreenWorld();
        var screen = world.Screen<LoadingUI>(ScreenIds.LoadingUI);
        for (var i = 0; i < 15; i++)
        {
            world.Ui.Press("UIFrame/PanelLayer/Default/LoadingUI/gmBtn");
        }

        // Fifteen taps are still too few to open the screen. After the pause the next tap counts
        // as 1, not 16.
        world.Ui.Wait(10.5, 0.5);
        world.Ui.Press("UIFrame/PanelLayer/Default/LoadingUI/gmBtn");

        Assert.Equal(1, screen.DebugTapCount);
    }
}
