/*
 * Checks how ScreenUtil sorts screens by aspect and how far BottomBtnFit lifts a bottom button.
 * The first theory passes the aspect in, while the other tests call the overloads that take none;
 * the last one sets the window size and scale mode through a UiHarness first.
 */
using System.Numerics;
using Engine.Testing;
using Engine.Ui;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Framework;

public class ScreenUtilTests
{
    [Theory]
    [InlineData(1080, 1920, true, false)]
    // Exactly 16:9 passes only in 32-bit reals (in double 1280/720 is just below 1.7777778).
    [InlineData(720, 1280, true, false)]
    [InlineData(1080, 2160, true, true)]
    [InlineData(1080, 1900, false, false)]
    public void Tall_screens_are_told_by_their_aspect(int width, int height, bool normal, bool longScreen)
    {
        // The aspect is height over width: 1900 / 1080 is about 1.759, short of 16:9, while 2160 /
        // 1080 is 2 and passes both tests.
        var aspect = ScreenUtil.Aspect(width, height);

        Assert.Equal(normal, ScreenUtil.IsNormal(aspect));
        Assert.Equal(longScreen, ScreenUtil.IsLongScreen(aspect));
    }

    [Fact]
    public void A_world_without_a_screen_has_the_portrait_reference_aspect()
    {
        Assert.True(ScreenUtil.IsNormal());
        Assert.False(ScreenUtil.IsLongScreen());
    }

    [Theory]
    [InlineData(CanvasScaleMode.MatchWidth, 1080, 1920, true, 0)]
    [InlineData(CanvasScaleMode.MatchWidth, 1080, 2160, true, 20)]
    [InlineData(CanvasScaleMode.MatchWidth, 1080, 1900, false, 0)]
    // Letterboxed, the canvas keeps the reference shape and never reaches a tall window's bottom edge.
    [InlineData(CanvasScaleMode.Letterbox, 1080, 2160, true, 0)]
    public void A_bottom_button_is_lifted_only_where_the_canvas_is_taller_than_its_limit(CanvasScaleMode mode, int width, int height, bool normal, float lift)
    {
        using var canvas = new UiHarness();
        canvas.Ui.ScaleMode = mode;
        canvas.Ui.WindowSize = new Vector2(width, height);
        var bottom = canvas.Node("Bottom", size: new System.Numerics.Vector2(100, 80));
        bottom.Rect.AnchoredY = -500;

        ScreenUtil.BottomBtnFit(bottom.Rect);

        // The lift is added to the offset the button already had: at 1080 x 2160 matched by width,
        // -500 becomes -480.
        Assert.Equal(-500 + lift, bottom.Rect.AnchoredY);
        Assert.Equal(normal, ScreenUtil.IsNormal());
    }
}
