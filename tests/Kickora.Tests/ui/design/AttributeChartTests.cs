/*
 * Checks the chart's geometry in two ways. The first test calls AttributeChartView.Measure alone
 * and compares the returned radius and label boxes with a frame centred on the origin, using
 * Hexagon, Overlap and Nearest for the arithmetic. The second builds a chart in a UiHarness, sets
 * its values, steps once and then compares the drawn corners with the dots in world space.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Testing;

namespace Kickora.Tests.Ui.Designs;

/// <summary>The attribute chart's layout as arithmetic, and its shape's marks on the corners.</summary>
public sealed class AttributeChartTests
{
    public static TheoryData<float, float, bool> Frames => new()
    {
        // The hub's profile card: a wide frame with a value at every corner.
        { 304, 236, true },
        // The save slot: the design's square, names only.
        { ComponentSize.AttributeChart, ComponentSize.AttributeChart, false },
    };

    /// <summary>
    /// Corners are offsets from the origin, the same space as the label boxes from Measure, so the
    /// two compare without conversion.
    /// </summary>
    private static Vector2[] Hexagon(float radius) => Enumerable.Range(0, 6).Select(k => AttributeChartView.Direction(k) * radius).ToArray();

    /// <summary>
    /// Boxes that merely touch, or share up to 0.01, do not count as overlapping, which leaves room
    /// for float rounding.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.XMax - 0.01f && b.X < a.XMax - 0.01f && a.Y < b.YMax - 0.01f && b.Y < a.YMax - 0.01f;

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_hexagon_is_as_large_as_the_frame_allows_with_every_label_inside_it_and_clear_of_the_others(float width, float height, bool withValues)
    {
        var (radius, labels) = AttributeChartView.Measure(new Vector2(width, height), withValues);
        // Centred on the origin like the measured labels: 304 by 236 runs from -152 to 152 and
        // from -118 to 118.
        var frame = new RectF(-width / 2, -height / 2, width, height);

        Assert.All(labels, l => Assert.True(l.X >= frame.X - 0.01f && l.XMax <= frame.XMax + 0.01f && l.Y >= frame.Y - 0.01f && l.YMax <= frame.YMax + 0.01f, l + " leaves the frame"));
        for (var a = 0; a < 6; a++)
        {
            for (var b = a + 1; b < 6; b++)
            {
                Assert.False(Overlap(labels[a], labels[b]), "labels " + a + " and " + b + " overlap");
            }
        }

        // Each label stands beside its own corner and covers no corner.
        var corners = Hexagon(radius);
        Assert.All(labels, l => Assert.DoesNotContain(corners, c => c.X > l.X + 0.01f && c.X < l.XMax - 0.01f && c.Y > l.Y + 0.01f && c.Y < l.YMax - 0.01f));
        Assert.All(Enumerable.Range(0, 6), k => Assert.True(Vector2.Distance(corners[k], Nearest(labels[k], corners[k])) <= AttributeChartView.LabelGap + 0.01f, "label " + k + " stands away from its corner"));
        // Nothing is left over: the labels reach the frame's edge, and the hexagon takes most of its height.
        Assert.True(labels.Any(l => l.YMax >= frame.YMax - 0.5f || l.XMax >= frame.XMax - 0.5f), "the chart does not reach its frame");
        // For the 236 high frame the hexagon must span at least 141.6, so its radius is 70.8 or
        // more.
        Assert.True(2 * radius >= 0.6f * height, "a hexagon of " + (2 * radius) + " in a frame " + height + " high");
    }

    /// <summary>
    /// Clamping gives the box's closest point to the corner. A corner inside the box yields itself,
    /// so the distance is 0.
    /// </summary>
    private static Vector2 Nearest(RectF box, Vector2 point) => new(Math.Clamp(point.X, box.X, box.XMax), Math.Clamp(point.Y, box.Y, box.YMax));

    [Fact]
    public void A_small_shape_has_a_dot_on_each_corner_and_an_edge_over_its_fill()
    {
        using var ui = new UiHarness();
        var chart = Design.AttributeChart(ui.Root, "Chart", new Vector2(304, 236), withValues: true);
        chart.SetValues([0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f], closed: true);
        ui.Step();

        var plot = chart.Shape.Rect;
        var centre = plot.TransformPoint(plot.Rect.Center);
        for (var k = 0; k < 6; k++)
        {
            var corner = plot.TransformPoint(chart.Shape.Corner(k, plot.Rect));
            var dot = chart.Dots[k].Rect;
            // Dot and shape each have their own local space, so both points go through
            // TransformPoint before they are compared.
            Assert.True(Vector2.Distance(corner, dot.TransformPoint(dot.Rect.Center)) < 0.5f, "dot " + k + " is off its corner");
            Assert.True(Vector2.Distance(corner, centre) > 20, "a rookie's corner lies " + Vector2.Distance(corner, centre) + " from the centre");
        }

        Assert.Equal(chart.Shape.Values, chart.Edge.Values);
        Assert.True(chart.Edge.LineWidth > 0);
        Assert.Equal(6, chart.Values.Count);
    }
}
