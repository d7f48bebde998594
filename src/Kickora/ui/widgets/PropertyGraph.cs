using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The attribute polygon: a faint hexagon for the full scale, the driver's shares over it (first corner
/// straight up, then clockwise) and the six short axis names just outside the corners.
/// </summary>
public sealed class PropertyGraph : Component
{
    private readonly List<Text> _names = [];

    public PolygonGraphic Shape { get; private set; } = null!;

    public IReadOnlyList<Text> Names => _names;

    /// <summary>Makes a polygon under <paramref name="parent"/> in the house style.</summary>
    public static PropertyGraph Create(SceneObject parent, string name = "Polygon")
    {
        var node = new SceneObject(name, parent);
        var graph = node.AddComponent(new PropertyGraph());
        var inner = node.FillChild("Chart", new Padding(Spacing.L));
        inner.FillChild("Scale").AddComponent(new PolygonGraphic { Color = Palette.Divider });
        graph.Shape = inner.FillChild("Values").AddComponent(new PolygonGraphic { Color = Palette.Accent.WithAlpha(0.75f) });
        graph.Shape.SetValues([0, 0, 0, 0, 0, 0]);
        for (var k = 0; k < 6; k++)
        {
            var label = Design.Label(node, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "Axis" + k);
            var angle = MathF.PI / 2f - k * MathF.Tau / 6;
            label.Rect.AnchorMin = label.Rect.AnchorMax = new Vector2(0.5f + 0.44f * MathF.Cos(angle), 0.5f + 0.44f * MathF.Sin(angle));
            label.Rect.SizeDelta = new Vector2(Spacing.XXL, Design.LineHeight(TextStyle.Caption));
            graph._names.Add(label);
        }

        return graph;
    }

    /// <summary>Writes the axis names, in corner order.</summary>
    public void SetNames(IReadOnlyList<string> names)
    {
        for (var k = 0; k < _names.Count && k < names.Count; k++)
        {
            _names[k].Value = names[k];
        }
    }

    /// <summary>Draws the shares (0 to 1); the last value repeats the first to close the outline.</summary>
    public void DrawPolygon(IReadOnlyList<float> values) => Shape.SetValues(values, closed: true);
}
