/*
 * Drives a ScrollRect through its properties and through scripted pointer input, and checks where
 * its content comes to rest. The constructor builds a 300x400 masked view with content 1000 tall,
 * so the scroll range is 1000 - 400 = 600. Tests that use the pointer first step the host, then
 * take the view's or row's window centre, script the input and call Play before reading the
 * position. RunFrames afterwards gives glides and springs time to finish.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class ScrollRectTests : IDisposable
{
    private readonly UiHarness _screen = new();
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;

    public ScrollRectTests()
    {
        var view = _screen.Node("View", size: new Vector2(300, 400));
        view.AddComponent<Image>();
        view.AddComponent<Mask>();
        _scroll = view.AddComponent<ScrollRect>();
        // The content hangs from the view's top edge: anchors at y = 1 with the pivot at its own
        // top, and a width delta of 0 that makes it as wide as the view. AnchoredY is therefore
        // the distance scrolled, 0 at the top and 600 at the bottom; the expected numbers below
        // rest on this.
        var content = _screen.Node("Content", view, size: new Vector2(0, 1000));
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.AddComponent<Image>();
        _content = content.Rect;
        _scroll.Content = _content;
    }

    public void Dispose() => _screen.Dispose();

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 600f)]
    [InlineData(0.5f, 300f)]
    public void The_normalised_position_runs_from_the_bottom_end_to_the_top_end(float normalised, float contentY)
    {
        // Position 1 is the top and 0 the bottom, so AnchoredY = (1 - position) * 600, and 0.5
        // gives 300.
        _scroll.VerticalNormalizedPosition = normalised;

        Assert.Equal(contentY, _content.AnchoredY, 3);
        Assert.Equal(normalised, _scroll.VerticalNormalizedPosition, 3);
    }

    // The content is 1000 tall in a 400 view; a 50-tall row starts at the given depth below the content's top.
    [Theory]
    [InlineData(200f, 0f, 200f)]
    [InlineData(200f, 50f, 150f)]
    [InlineData(900f, 0f, 600f)]
    [InlineData(0f, 100f, 0f)]
    public void Scrolling_a_row_to_the_top_stops_at_the_contents_ends(float depth, float gap, float contentY)
    {
        var row = Row(depth);
        _screen.Host.Step();

        // The target is depth - gap, held within 0 to 600: 200 - 50 gives 150, 900 stops at 600,
        // and 0 - 100 stops at 0.
        _scroll.ScrollToTop(row, gap);

        Assert.Equal(contentY, _content.AnchoredY, 3);
    }

    [Theory]
    [InlineData(100f, 0f, 0f)]
    [InlineData(500f, 0f, 150f)]
    [InlineData(100f, 600f, 100f)]
    public void Scrolling_a_row_into_view_moves_the_least_and_leaves_a_shown_row(float depth, float from, float contentY)
    {
        var row = Row(depth);
        _content.AnchoredY = from;
        _screen.Host.Step();

        // A row at 500 ends at 550, so the 400-tall view has to move 550 - 400 = 150. Coming from
        // 600, a row at 100 lies above the view and is brought to its top edge, at 100. From 0
        // that row is already shown and nothing moves.
        _scroll.ScrollIntoView(row);

        Assert.Equal(contentY, _content.AnchoredY, 3);
    }

    /// <summary>
    /// Adds a 50-tall row hung from the content's top. The depth is negated because anchored y
    /// grows upwards, so depth 200 becomes AnchoredY -200.
    /// </summary>
    private RectTransform Row(float depth)
    {
        var row = _screen.Node("Row", _content.Object, size: new Vector2(0, 50));
        row.Rect.AnchorMin = new Vector2(0, 1);
        row.Rect.AnchorMax = new Vector2(1, 1);
        row.Rect.Pivot = new Vector2(0.5f, 1);
        row.Rect.AnchoredY = -depth;
        return row.Rect;
    }

    [Fact]
    public void A_clamped_view_stops_the_content_at_its_ends()
    {
        _scroll.MovementType = ScrollMovement.Clamped;
        _screen.Host.Step();
        var centre = _screen.Ui.WindowCenterOf(_scroll.Object.Rect);

        // Window y grows downwards, so this drag pulls the content down from its top end, where a
        // clamped view must hold it at 0. The second drag goes 2000 up, far beyond the 600 range.
        _screen.Input.Drag(centre, centre + new Vector2(0, 300));
        _screen.Play();
        Assert.Equal(0, _content.AnchoredY, 3);

        _screen.Input.Drag(centre, centre - new Vector2(0, 2000), steps: 10);
        _screen.Play();
        _screen.Host.RunFrames(60);
        Assert.Equal(600, _content.AnchoredY, 3);
    }

    [Fact]
    public void An_elastic_view_can_be_pulled_past_an_end_and_springs_back()
    {
        // Without inertia, the return after the release comes from the spring and not from a
        // leftover fling.
        _scroll.Inertia = false;
        _screen.Host.Step();
        var centre = _screen.Ui.WindowCenterOf(_scroll.Object.Rect);

        _screen.Input.Press(centre).MoveTo(centre + new Vector2(0, 100)).MoveTo(centre + new Vector2(0, 200));
        _screen.Play();
        // Read while the pointer is still pressed, because the spring takes over after the
        // release. The content must be past the top end, yet not further than the pointer's 200 of
        // travel.
        var pulled = _content.AnchoredY;
        _screen.Input.Release();
        _screen.Play();
        _screen.Host.RunFrames(60);

        Assert.InRange(pulled, -200f, -1f);
        Assert.Equal(0, _content.AnchoredY, 1);
    }

    [Fact]
    public void After_a_fling_the_content_glides_on_and_comes_to_rest()
    {
        _screen.Host.Step();
        var centre = _screen.Ui.WindowCenterOf(_scroll.Object.Rect);

        // The position is sampled at the release and 10 frames later to show the glide, then 600
        // more frames let the velocity reach exactly zero.
        _screen.Input.Drag(centre, centre - new Vector2(0, 150), steps: 3);
        _screen.Play();
        var released = _content.AnchoredY;
        _screen.Host.RunFrames(10);
        var gliding = _content.AnchoredY;
        _screen.Host.RunFrames(600);

        Assert.True(gliding > released, $"still moving after the release ({released} -> {gliding})");
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
        Assert.InRange(_content.AnchoredY, 0f, 600f);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_ends()
    {
        _screen.Host.Step();
        var centre = _screen.Ui.WindowCenterOf(_scroll.Object.Rect);

        // Negative notches scroll towards the bottom, so two of them move the content by twice the
        // sensitivity. The 50 notches back overshoot the top and must stop at 0.
        _screen.Input.Wheel(centre, -2);
        _screen.Play();
        Assert.Equal(2 * _scroll.ScrollSensitivity, _content.AnchoredY, 3);

        _screen.Input.Wheel(centre, 50);
        _screen.Play();
        Assert.Equal(0, _content.AnchoredY, 3);
    }

    [Fact]
    public void Dragging_a_list_does_not_click_the_row_it_started_on()
    {
        // The node is placed from the content's centre, 500 below its top, so 440 up puts the
        // row's centre 60 below the top, inside the view where a press can hit it.
        var row = _screen.Node("Row", _content.Object, position: new Vector2(0, 440), size: new Vector2(300, 100));
        row.AddComponent<Image>();
        var clicks = 0;
        row.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        _screen.Host.Step();
        var start = _screen.Ui.WindowCenterOf(row.Rect);

        _screen.Input.Drag(start, start - new Vector2(0, 80));
        _screen.Play();

        Assert.Equal(0, clicks);
        Assert.True(_content.AnchoredY > 0);
    }

    [Fact]
    public void Content_smaller_than_the_view_rests_at_the_top()
    {
        // Content of 100 in a 400 view has no scroll range. It starts 50 too low and must settle
        // back at 0 without any input.
        _content.SizeDelta = new Vector2(0, 100);
        _content.AnchoredY = -50;

        _screen.Host.RunFrames(60);

        Assert.Equal(0, _content.AnchoredY, 1);
    }

    [Fact]
    public void A_horizontal_view_scrolls_sideways_and_measures_from_the_left_end()
    {
        // The content now hangs from the left edge and is 900 wide in a 300 view, so the range is
        // 600 and position 1 means AnchoredX -600. With vertical scrolling off, the wheel moves
        // the horizontal axis, and a positive notch goes back towards the left end.
        _scroll.Vertical = false;
        _scroll.Horizontal = true;
        _content.AnchorMin = new Vector2(0, 0);
        _content.AnchorMax = new Vector2(0, 1);
        _content.Pivot = new Vector2(0, 0.5f);
        _content.SizeDelta = new Vector2(900, 0);
        _content.AnchoredPosition = Vector2.Zero;

        _scroll.HorizontalNormalizedPosition = 1;
        Assert.Equal(-600, _content.AnchoredX, 3);

        _screen.Host.Step();
        var centre = _screen.Ui.WindowCenterOf(_scroll.Object.Rect);
        _screen.Input.Wheel(centre, 1);
        _screen.Play();
        Assert.Equal(-600 + _scroll.ScrollSensitivity, _content.AnchoredX, 3);
        Assert.Equal(0, _content.AnchoredY);
    }

    [Fact]
    public void Stopping_the_movement_ends_a_glide_at_once()
    {
        // The velocity is set and stopped before any frame runs, so any speed left over would show
        // as movement within the five frames.
        _scroll.Velocity = new Vector2(0, 500);
        _scroll.StopMovement();
        _screen.Host.RunFrames(5);

        Assert.Equal(0, _content.AnchoredY);
    }
}
