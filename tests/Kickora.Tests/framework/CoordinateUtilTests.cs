/*
 * Checks conversions between world, screen and rectangle positions on a real canvas built by
 * UiHarness, a new one for each test, which Dispose releases. Changing the window size must alter
 * screen points but not positions inside a panel.
 */
using System.Numerics;
using Engine.Testing;
using Engine.Ui;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Framework;

public sealed class CoordinateUtilTests : IDisposable
{
    private readonly UiHarness _canvas = new();

    public void Dispose() => _canvas.Dispose();

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1440, 2560)]
    [InlineData(1600, 1280)]
    public void A_position_reaches_a_rectangle_through_the_window_at_any_window_size(float width, float height)
    {
        _canvas.Ui.WindowSize = new Vector2(width, height);
        var panel = _canvas.Node("Panel", size: new System.Numerics.Vector2(400, 300));
        panel.Rect.AnchoredPosition = new Vector2(-100, 200);
        var button = _canvas.Node("Button", panel, position: new System.Numerics.Vector2(50, 0), size: new System.Numerics.Vector2(100, 80));

        // The answer has to be the button's own offset of (50, 0): neither the panel's shift of
        // (-100, 200) nor the window scale may show in it.
        var inPanel = CoordinateUtil.World2UI(button.Rect.Position, panel.Rect);

        Assert.Equal(50, inPanel.X, 3);
        Assert.Equal(0, inPanel.Y, 3);
    }

    [Fact]
    public void Screen_points_are_window_pixels_from_the_top_left()
    {
        _canvas.Ui.WindowSize = new Vector2(1440, 2560);
        var corner = _canvas.Node("Corner", size: new System.Numerics.Vector2(100, 80));
        corner.Rect.AnchorMin = corner.Rect.AnchorMax = Vector2.Zero;

        // World y grows upwards and screen y downwards, at two pixels per unit here. Screen point
        // (100, 2460) is therefore 100 / 2 = 50 across and (2560 - 2460) / 2 = 50 up.
        Assert.Equal(new Vector2(0, 2560), CoordinateUtil.World2Screen(Vector2.Zero));
        Assert.Equal(new Vector2(1440, 0), CoordinateUtil.World2Screen(new Vector2(720, 1280)));
        Assert.Equal(new Vector2(50, 50), CoordinateUtil.Screen2UI(new Vector2(100, 2460), corner.Rect));
    }
}
