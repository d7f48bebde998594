using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// An attribute chart made by <see cref="Design.AttributeChart"/>: six axes around a hexagon, each named at its
/// corner (and, when the chart shows values, with the value under or beside its name), the driver's shape filled
/// over the scale rings with a solid edge and a dot at each corner, so even a small shape near the centre reads.
/// </summary>
public sealed class AttributeChartView(SceneObject root, PolygonGraphic shape, PolygonGraphic edge, PolygonGraphic rim,
    IReadOnlyList<Image> dots, IReadOnlyList<Text> names, IReadOnlyList<Text> values)
{
    /// <summary>Space between a corner and its label.</summary>
    public const float LabelGap = Spacing.XXS;

    /// <summary>The width of a label beside a side corner: a short name, or a name over a value.</summary>
    public const float SideLabelWidth = 52;

    /// <summary>As <see cref="SideLabelWidth"/> when the value stands under the name.</summary>
    public const float SideValueLabelWidth = 76;

    public SceneObject Object { get; } = root;

    /// <summary>The driver's shape (the fill).</summary>
    public PolygonGraphic Shape { get; } = shape;

    /// <summary>The shape's edge, drawn over the fill.</summary>
    public PolygonGraphic Edge { get; } = edge;

    /// <summary>The full hexagon under the scale, the chart's face.</summary>
    public PolygonGraphic Rim { get; } = rim;

    /// <summary>One dot on each corner of the shape.</summary>
    public IReadOnlyList<Image> Dots { get; } = dots;

    /// <summary>The six axis names, in corner order (the first straight up, then clockwise).</summary>
    public IReadOnlyList<Text> Names { get; } = names;

    /// <summary>The six values, in corner order; empty (and hidden) on a chart without values.</summary>
    public IReadOnlyList<Text> Values { get; } = values;

    /// <summary>Sets the shape's corners (shares of the full radius, 0 to 1); with <paramref name="closed"/> the last
    /// value repeats the first and is not a corner of its own.</summary>
    public void SetValues(IReadOnlyList<float> shares, bool closed = false)
    {
        Shape.SetValues(shares, closed);
        Edge.SetValues(shares, closed);
        var corners = Shape.Values;
        for (var k = 0; k < Dots.Count && k < corners.Count; k++)
        {
            var direction = Direction(k);
            Dots[k].Rect.AnchorMin = Dots[k].Rect.AnchorMax = new Vector2(0.5f, 0.5f) + direction * (0.5f * corners[k]);
        }
    }

    /// <summary>The unit ray of corner <paramref name="k"/> of six: the first straight up, the others clockwise.</summary>
    public static Vector2 Direction(int k)
    {
        var angle = MathF.PI / 2f - k * MathF.Tau / 6;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>
    /// Where the chart's pieces go in a frame of <paramref name="frame"/> (centre at the origin, y up): the largest
    /// hexagon radius that leaves each label room beside its corner, and each label's box. The top and bottom
    /// labels stand above and below their corners on one line; the side labels stand beside theirs, centred on
    /// the corner's height, the value under the name when the chart shows values.
    /// </summary>
    public static (float Radius, RectF[] Labels) Measure(Vector2 frame, bool withValues)
    {
        var nameLine = Design.LineHeight(TextStyle.Caption);
        var valueLine = Design.LineHeight(TextStyle.Number);
        var endHeight = withValues ? valueLine : nameLine;
        var sideWidth = withValues ? SideValueLabelWidth : SideLabelWidth;
        var sideHeight = withValues ? nameLine + valueLine : nameLine;
        var cos30 = MathF.Sqrt(3) / 2;
        var half = frame / 2;
        var radius = MathF.Min(half.Y - LabelGap - endHeight, (half.X - LabelGap - sideWidth) / cos30);
        radius = MathF.Max(0, MathF.Min(radius, 2 * (half.Y - sideHeight / 2)));
        var labels = new RectF[6];
        for (var k = 0; k < 6; k++)
        {
            var direction = Direction(k);
            if (k % 3 == 0)
            {
                var centreY = MathF.Sign(direction.Y) * (radius + LabelGap + endHeight / 2);
                labels[k] = new RectF(-sideWidth, centreY - endHeight / 2, 2 * sideWidth, endHeight);
            }
            else
            {
                var left = direction.X > 0 ? cos30 * radius + LabelGap : -(cos30 * radius + LabelGap + sideWidth);
                labels[k] = new RectF(left, direction.Y * radius - sideHeight / 2, sideWidth, sideHeight);
            }
        }

        return (radius, labels);
    }
}
