/*
 * Checks the arithmetic of rect transforms: how anchors, pivot, anchored position and size delta
 * give a rectangle, and how setting one position updates the others. Further tests cover the UI's
 * scaling and the conversions between window pixels, canvas units and a node's local space. Canvas
 * y grows upwards from the lower left while window y grows downwards from the top, so expected
 * values flip between the two. Most tests read results straight after setting properties; the root
 * canvas size is read after a Host.Step.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class RectTransformTests : IDisposable
{
    private readonly UiHarness _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The size delta is added to the distance between the anchors. In the last row the anchors
    /// span the top edge, so the width is 400 + 0; the pivot on the child's top edge sits at 500 -
    /// 10 = 490, and a height of 50 puts the bottom at 440.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Placements => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> world rectangle in a 400x300 parent at (100, 200)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(40, 20), new(280, 340, 40, 20) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 5), new(40, 20), new(110, 205, 40, 20) },
        { new(0, 1), new(0, 1), new(0, 1), new(10, -5), new(40, 20), new(110, 475, 40, 20) },
        { Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, new(40, 20), new(460, 480, 40, 20) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -10), new(110, 205, 380, 290) },
        { new(0, 1), Vector2.One, new(0.5f, 1), new(0, -10), new(0, 50), new(100, 440, 400, 50) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_child_is_placed_by_its_anchors_pivot_position_and_size(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, RectF expected)
    {
        var parent = _screen.Node("Parent", anchor: Vector2.Zero, size: new Vector2(400, 300));
        // With the pivot at the lower left, the anchored position is the parent's corner, which
        // the expected rectangles count from.
        parent.Rect.Pivot = Vector2.Zero;
        parent.Rect.AnchoredPosition = new Vector2(100, 200);
        var child = _screen.Node("Child", parent);
        child.Rect.AnchorMin = anchorMin;
        child.Rect.AnchorMax = anchorMax;
        child.Rect.Pivot = pivot;
        child.Rect.AnchoredPosition = position;
        child.Rect.SizeDelta = size;

        Assert.Equal(expected, RectF.Bounds(child.Rect.GetWorldCorners()));
    }

    /// <summary>
    /// The offsets are margins from the parent's corners, so the new size is 600 - 10 - 30 = 560 by
    /// 500 - 20 - 40 = 440. Local positions count from the parent's centre, which puts its lower
    /// left at (-300, -250) and its lower right, where Pinned hangs, at (300, -250).
    /// </summary>
    [Fact]
    public void Stretched_children_follow_their_parent_when_it_is_resized()
    {
        var parent = _screen.Node("Parent", size: new Vector2(400, 300));
        var child = _screen.Node("Child", parent);
        child.Rect.Stretch();
        child.Rect.OffsetMin = new Vector2(10, 20);
        child.Rect.OffsetMax = new Vector2(-30, -40);
        var pinned = _screen.Node("Pinned", parent, anchor: new Vector2(1, 0), position: new Vector2(-25, 25), size: new Vector2(50, 50));

        parent.Rect.SizeDelta = new Vector2(600, 500);

        Assert.Equal(new Vector2(560, 440), child.Rect.Size);
        Assert.Equal(new Vector2(-300 + 10, -250 + 20), child.Rect.LocalPosition.AsVector2() - child.Rect.Size / 2);
        Assert.Equal(new Vector2(300 - 25, -250 + 25), pinned.Rect.LocalPosition.AsVector2());
    }

    /// <summary>
    /// The scale is the smaller of 1080 / 720 and 1280 / 1280, so 1, and the spare 360 pixels split
    /// into margins of 180. Canvas (0, 0) is the lower left, which is window (180, 1280).
    /// </summary>
    [Fact]
    public void Root_canvases_fill_the_canvas_area_and_letterboxing_keeps_the_reference_resolution()
    {
        _screen.Ui.WindowSize = new Vector2(1080, 1280);
        _screen.Host.Step();

        Assert.Equal(new Vector2(720, 1280), _screen.Root.Rect.Size);
        Assert.Equal(1f, _screen.Ui.ScaleFactor);
        Assert.Equal(new Vector2(180, 0), _screen.Ui.CanvasOrigin);
        Assert.Equal(new Vector2(180, 1280), _screen.Ui.CanvasToWindow(Vector2.Zero));
        Assert.Equal(new Vector2(720, 0), _screen.Ui.WindowToCanvas(new Vector2(900, 1280)));
    }

    /// <summary>
    /// At 540 x 1280 the width limits the scale to 0.75. The canvas is then 960 pixels high, and
    /// the remaining 320 become 160 above and below.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 0.5f, 0, 0)]
    [InlineData(540, 1280, 0.75f, 0, 160)]
    [InlineData(1440, 1280, 1f, 360, 0)]
    public void The_reference_resolution_is_scaled_to_fit_the_window_and_centred(float width, float height, float scale, float marginX, float marginY)
    {
        _screen.Ui.WindowSize = new Vector2(width, height);

        Assert.Equal(scale, _screen.Ui.ScaleFactor);
        Assert.Equal(new Vector2(marginX, marginY), _screen.Ui.CanvasOrigin);
        // The canvas's top right corner lands at the top margin in window pixels, since window y
        // counts down.
        var corner = _screen.Ui.CanvasToWindow(new Vector2(720, 1280));
        Assert.Equal(new Vector2(width - marginX, marginY), corner);
    }

    /// <summary>
    /// The scale is 360 / 720 = 0.5, and 800 pixels at that scale are 1600 canvas units, so no
    /// margin is left on either axis.
    /// </summary>
    [Fact]
    public void Matching_the_width_makes_the_canvas_as_tall_as_the_window_allows()
    {
        _screen.Ui.ScaleMode = CanvasScaleMode.MatchWidth;
        _screen.Ui.WindowSize = new Vector2(360, 800);

        Assert.Equal(new Vector2(720, 1600), _screen.Ui.CanvasSize);
        Assert.Equal(Vector2.Zero, _screen.Ui.CanvasOrigin);
    }

    [Fact]
    public void Window_pixels_convert_into_a_rotated_and_scaled_rectangle_and_back()
    {
        var node = _screen.Node("Turned", size: new Vector2(200, 100));
        node.Rect.Rotation = 90;
        node.Rect.LocalScale = new Vector3(2, 2, 1);
        _screen.Ui.WindowSize = new Vector2(360, 640);

        // Doubling gives (20, 40), the quarter turn makes that (-40, 20), and adding the node's
        // centre at (360, 640) gives (320, 660). The window runs at half scale, so the round trip
        // has to undo scaling as well as rotation.
        var local = new Vector2(10, 20);
        var window = _screen.Ui.CanvasToWindow(node.Rect.TransformPoint(local));
        var back = _screen.Ui.WindowToLocal(node.Rect, window);

        Assert.Equal(local.X, back.X, 3);
        Assert.Equal(local.Y, back.Y, 3);
        // Turned a quarter anticlockwise and doubled: local +x points up the canvas.
        Assert.Equal(new Vector2(360 - 40, 640 + 20), node.Rect.TransformPoint(local), new Vector2Comparer());
    }

    /// <summary>
    /// The parent's centre is at (100, 100) and its top right corner, the child's anchor, at (200,
    /// 200). World (150, 120) is therefore (50, 20) from the centre and (-50, -80) from the anchor.
    /// A local position of zero is (-100, -100) from the anchor, and its z is kept apart in LocalZ.
    /// </summary>
    [Fact]
    public void Setting_the_world_or_local_position_moves_the_anchored_position()
    {
        var parent = _screen.Node("Parent", anchor: Vector2.Zero, position: new Vector2(100, 100), size: new Vector2(200, 200));
        var child = _screen.Node("Child", parent, anchor: Vector2.One);

        child.Rect.Position = new Vector2(150, 120);

        Assert.Equal(new Vector2(50, 20), child.Rect.LocalPosition.AsVector2());
        Assert.Equal(new Vector2(-50, -80), child.Rect.AnchoredPosition);
        child.Rect.LocalPosition = new Vector3(0, 0, 5);
        Assert.Equal(new Vector2(-100, -100), child.Rect.AnchoredPosition);
        Assert.Equal(5, child.Rect.LocalZ);
    }

    /// <summary>
    /// The expected value is the child's centre, measured from the parent's lower left. For Right
    /// that is 400 - 10 - 25 = 365, and for Top 300 - 20 - 30 = 250. The 0 in a row belongs to the
    /// axis the edge doesn't set, which isn't checked.
    /// </summary>
    [Theory]
    [InlineData(RectEdge.Left, 10, 50, 35, 0)]
    [InlineData(RectEdge.Right, 10, 50, 365, 0)]
    [InlineData(RectEdge.Top, 20, 60, 0, 250)]
    [InlineData(RectEdge.Bottom, 20, 60, 0, 50)]
    public void A_child_can_be_inset_from_one_parent_edge(RectEdge edge, float inset, float size, float centreX, float centreY)
    {
        var parent = _screen.Node("Parent", size: new Vector2(400, 300));
        parent.Rect.Pivot = Vector2.Zero;
        var child = _screen.Node("Child", parent);

        child.Rect.SetInsetAndSizeFromParentEdge(edge, inset, size);

        var centre = child.Rect.LocalPosition.AsVector2();
        if (edge is RectEdge.Left or RectEdge.Right)
        {
            Assert.Equal(centreX, centre.X, 3);
            Assert.Equal(size, child.Rect.Width, 3);
        }
        else
        {
            Assert.Equal(centreY, centre.Y, 3);
            Assert.Equal(size, child.Rect.Height, 3);
        }
    }

    [Fact]
    public void A_copy_of_a_template_keeps_its_layout()
    {
        var template = _screen.Node("Row", position: new Vector2(5, 6), size: new Vector2(70, 80));
        template.Rect.Pivot = new Vector2(0, 1);

        var copy = _screen.Host.World.Instantiate(template, _screen.Root);

        Assert.Equal(template.Rect.AnchoredPosition, copy.Rect.AnchoredPosition);
        Assert.Equal(template.Rect.Size, copy.Rect.Size);
        Assert.Equal(template.Rect.Pivot, copy.Rect.Pivot);
        // Changing the copy must leave the template at 5, which shows the two don't share layout
        // state.
        copy.Rect.AnchoredX = 99;
        Assert.Equal(5, template.Rect.AnchoredX);
    }

    /// <summary>
    /// Allows for the rounding that rotation brings, accepting points less than 0.01 apart. The
    /// constant hash keeps the contract that equal values have equal hashes, which a hash of the
    /// exact coordinates would break.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector2 v) => 0;
    }
}

/// <summary>
/// Drops z so that local positions can be compared with two-dimensional expectations.
/// </summary>
internal static class VectorExtensions
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
