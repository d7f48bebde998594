/*
 * Checks the helpers that create a child with its anchors already set, by comparing the child's
 * world bounds with hand-worked rectangles.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>The one-call layout helpers, checked as arithmetic in a 400x300 parent whose lower left is at (100, 200).</summary>
public sealed class RectLayoutTests : IDisposable
{
    private readonly UiHarness _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Anchor and pivot both at the lower left make AnchoredPosition that corner itself, so the
    /// parent covers x 100 to 500 and y 200 to 500.
    /// </summary>
    private Engine.Runtime.SceneObject Parent()
    {
        var parent = _screen.Node("Parent", anchor: Vector2.Zero, size: new Vector2(400, 300));
        parent.Rect.Pivot = Vector2.Zero;
        parent.Rect.AnchoredPosition = new Vector2(100, 200);
        return parent;
    }

    /// <summary>
    /// World y grows upwards. TopLeft puts the child's top left at (110, 480), so its bottom is
    /// 450. Along a stretched axis the size is added to the parent's: StretchTop with -20 is 400 -
    /// 20 = 380 wide, starting at 110.
    /// </summary>
    public static TheoryData<AnchorPreset, Vector2, Vector2, RectF> Presets => new()
    {
        { AnchorPreset.TopLeft, new(10, -20), new(40, 30), new(110, 450, 40, 30) },
        { AnchorPreset.Top, new(0, -20), new(40, 30), new(280, 450, 40, 30) },
        { AnchorPreset.BottomRight, new(-10, 20), new(40, 30), new(450, 220, 40, 30) },
        { AnchorPreset.Center, new(5, 5), new(40, 30), new(285, 340, 40, 30) },
        { AnchorPreset.StretchTop, new(0, -10), new(-20, 50), new(110, 440, 380, 50) },
        { AnchorPreset.StretchBottom, new(0, 10), new(0, 50), new(100, 210, 400, 50) },
        { AnchorPreset.StretchLeft, new(10, 0), new(60, 0), new(110, 200, 60, 300) },
        { AnchorPreset.Fill, Vector2.Zero, new(-40, -40), new(120, 220, 360, 260) },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void A_preset_places_a_child_at_its_point_or_along_its_edge(AnchorPreset preset, Vector2 position, Vector2 size, RectF expected)
    {
        var child = Parent().Child("Child", preset, position, size);

        Assert.Equal(expected, RectF.Bounds(child.Rect.GetWorldCorners()));
    }

    [Fact]
    public void Fill_with_padding_keeps_each_margin_when_the_parent_is_resized()
    {
        var parent = Parent();
        // Padding is left, right, top, bottom, so the width is 400 - 30 = 370 and the height 300 -
        // 70 = 230. After the resize they are 570 and 430, with the lower left corner unmoved and
        // no step needed.
        var child = parent.FillChild("Body", new Padding(10, 20, 30, 40));

        Assert.Equal(new RectF(110, 240, 370, 230), RectF.Bounds(child.Rect.GetWorldCorners()));
        parent.Rect.SizeDelta = new Vector2(600, 500);
        Assert.Equal(new RectF(110, 240, 570, 430), RectF.Bounds(child.Rect.GetWorldCorners()));
    }

    [Fact]
    public void An_unknown_preset_is_refused()
    {
        // C# lets any number be cast to an enum, so AnchorsOf has to reject undefined values
        // itself.
        Assert.Throws<ArgumentOutOfRangeException>(() => RectLayout.AnchorsOf((AnchorPreset)99));
    }
}
