using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Choices: chips and pictures of which one of a set is chosen, and the attribute chart.
public static partial class Design
{
    /// <summary>One choice among a few (a role, a country): a rounded chip with its name, filled with the accent while
    /// it is on. Give the chips one <paramref name="group"/> so that one is chosen at a time.</summary>
    public static ChipView ChoiceChip(SceneObject parent, string text, ToggleGroup? group = null, string name = "Chip")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.ChipHeight);
        var back = Surface(node, Palette.SurfaceRaised, Radius.Pill, Elevation.Flat);
        var on = Node(node, "On").AddComponent(new Image { Color = Palette.Accent, CornerRadius = Radius.Pill, RaycastTarget = false });
        Fill(on.Rect);
        var label = ChipLabel(node, text);
        var toggle = node.AddComponent(new Toggle { Checkmark = on, Group = group, PressedTint = PressedTint, DisabledTint = DisabledTint });
        toggle.TargetGraphic = back;
        node.AddComponent(new StateLook { Toggle = toggle, Label = label, OnColor = Palette.TextOnAccent });
        return new ChipView(toggle, label);
    }

    /// <summary>A chip that acts rather than chooses ("Other", which opens a picker): the shape and colours of
    /// a chip that is off, so it stands among the chips as one of them.</summary>
    public static ButtonView ChipButton(SceneObject parent, string text, string name = "ChipButton")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.ChipHeight);
        var back = Surface(node, Palette.SurfaceRaised, Radius.Pill, Elevation.Flat);
        var label = ChipLabel(node, text);
        var button = node.AddComponent(new Button { TargetGraphic = back, PressedTint = PressedTint, DisabledTint = Color.White });
        node.AddComponent(new ButtonLook { Button = button, Background = back, Fill = back.Color, Content = label, ContentColor = label.Color });
        return new ButtonView(node, button, back, label, null);
    }

    // A chip's caption stays on one line: a long name ("United Kingdom") shrinks instead of wrapping.
    private static Text ChipLabel(SceneObject node, string text)
    {
        var label = Label(node, text, TextStyle.Label, TextTone.Secondary, Alignment.MiddleCenter, "Text");
        Fill(label.Rect, new Padding(Spacing.S, Spacing.S, 0, 0));
        label.Wrap = TextWrap.Overflow;
        label.BestFit = true;
        label.MinSize = TypeScale.Size(TextStyle.Caption);
        label.MaxSize = TypeScale.Size(TextStyle.Label);
        return label;
    }

    /// <summary>A grid that lays chips out <paramref name="columns"/> to a row across the screen's content width.</summary>
    public static SceneObject ChipGrid(SceneObject parent, int columns, string name = "Chips")
    {
        if (columns < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(columns), columns, "a grid needs at least one column");
        }

        var node = Node(parent, name);
        var width = (ComponentSize.ReferenceWidth - 2 * Spacing.ScreenEdge - (columns - 1) * Spacing.S) / columns;
        node.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(MathF.Floor(width), ComponentSize.ChipHeight),
            Spacing = new Vector2(Spacing.S, Spacing.S),
            ConstraintCount = columns,
            ShrinkToFit = true,
        });
        node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return node;
    }

    /// <summary>A picture to choose (a portrait) on a card, ringed with the accent while it is on.</summary>
    public static PictureChoiceView PictureChoice(SceneObject parent, string spritePath, ToggleGroup? group = null, string name = "Picture")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.PictureChoice, ComponentSize.PictureChoice);
        var ring = node.AddComponent(new Image { Color = Palette.Accent, CornerRadius = Radius.Medium });
        var card = Surface(Node(node, "Card"), Palette.Surface, Radius.Medium, Elevation.Flat);
        card.RaycastTarget = false;
        Fill(card.Rect, Spacing.XXS);
        var picture = Icon(card.Object, spritePath, "Picture");
        Fill(picture.Rect, Spacing.XS);
        var toggle = node.AddComponent(new Toggle { Group = group, PressedTint = PressedTint, DisabledTint = DisabledTint });
        toggle.TargetGraphic = card;
        node.AddComponent(new StateLook { Toggle = toggle, Ring = ring });
        return new PictureChoiceView(toggle, picture);
    }

    // The innermost ring stands where a driver's attributes start (an untrained attribute draws at 0.3), the
    // others evenly above it, so the growth of a young driver's shape reads against the rings.
    private static readonly float[] ChartRings = [1f, 0.65f, 0.3f];
    private const float ChartRingWidth = 0.025f;
    private const float ChartEdgeWidth = 3;
    private const float ChartDot = 10;

    /// <summary>
    /// A chart of six attributes in a frame of <paramref name="size"/> (300 square when none is given): the largest
    /// hexagon the frame holds with room for a short name at each corner and, <paramref name="withValues"/>, the
    /// value with it; the driver's shape is set through <see cref="AttributeChartView.SetValues"/>.
    /// </summary>
    public static AttributeChartView AttributeChart(SceneObject parent, string name = "Chart", Vector2? size = null, bool withValues = false)
    {
        var frame = size ?? new Vector2(ComponentSize.AttributeChart, ComponentSize.AttributeChart);
        var node = Node(parent, name);
        PreferHeight(node, frame.Y, frame.X);
        // The chart keeps its size in a row; the pieces beside it take the rest.
        node.GetComponent<LayoutElement>()!.FlexibleWidth = 0;
        var (radius, boxes) = AttributeChartView.Measure(frame, withValues);
        var plot = Node(node, "Plot");
        plot.Rect.Place(AnchorPreset.Center, Vector2.Zero, new Vector2(2 * radius, 2 * radius));
        var rim = ChartLayer(plot, "Rim", Palette.SurfaceSunken);
        // The scale: hairline rings from the starting share up to the full value, so an empty or a small shape
        // still reads against its frame.
        foreach (var level in ChartRings)
        {
            ChartLayer(plot, ObjectNames.Numbered("Ring", (int)(level * 100)), Palette.Divider).SetValues([level, level, level, level, level, level]);
            var within = level - ChartRingWidth;
            ChartLayer(plot, ObjectNames.Numbered("RingIn", (int)(level * 100)), Palette.SurfaceSunken).SetValues([within, within, within, within, within, within]);
        }

        var shape = ChartLayer(plot, "Shape", Palette.Info.WithAlpha(0.45f));
        var edge = ChartLayer(plot, "Edge", Palette.Info);
        edge.LineWidth = ChartEdgeWidth;
        var dots = new List<Image>();
        for (var k = 0; k < 6; k++)
        {
            var dot = Node(plot, ObjectNames.Numbered("Dot", k)).AddComponent(new Image { Color = Palette.Info, CornerRadius = ChartDot / 2, RaycastTarget = false });
            dot.Rect.Place(AnchorPreset.Center, Vector2.Zero, new Vector2(ChartDot, ChartDot));
            dots.Add(dot);
        }

        var names = new List<Text>();
        var values = new List<Text>();
        for (var k = 0; k < 6; k++)
        {
            var box = boxes[k];
            var side = k % 3 != 0;
            var outward = AttributeChartView.Direction(k).X > 0 ? Alignment.MiddleLeft : Alignment.MiddleRight;
            var label = Label(node, "", TextStyle.Caption, TextTone.Secondary, side ? outward : Alignment.MiddleCenter, ObjectNames.Numbered("Name", k));
            names.Add(label);
            if (!withValues)
            {
                PlaceIn(label.Rect, box);
                continue;
            }

            var value = Label(node, "", TextStyle.Number, TextTone.Primary, side ? outward : Alignment.MiddleLeft, ObjectNames.Numbered("Value", k));
            value.BestFit = true;
            values.Add(value);
            if (side)
            {
                // The name over the value, both lined up on the side of the corner.
                var nameLine = LineHeight(TextStyle.Caption);
                PlaceIn(label.Rect, box with { Y = box.Y + box.Height - nameLine, Height = nameLine });
                PlaceIn(value.Rect, box with { Height = box.Height - nameLine });
            }
            else
            {
                // One line on the axis: the name ends just left of it, the value starts just right of it.
                label.Alignment = Alignment.MiddleRight;
                var halfWidth = box.Width / 2 - Spacing.XXS;
                PlaceIn(label.Rect, box with { Width = halfWidth });
                PlaceIn(value.Rect, box with { X = box.X + box.Width - halfWidth, Width = halfWidth });
            }
        }

        var view = new AttributeChartView(node, shape, edge, rim, dots, names, values);
        view.SetValues([0, 0, 0, 0, 0, 0]);
        return view;
    }

    private static PolygonGraphic ChartLayer(SceneObject plot, string name, Color color)
    {
        var layer = Node(plot, name).AddComponent(new PolygonGraphic { Color = color });
        Fill(layer.Rect);
        return layer;
    }

    // A box given from the frame's centre (y up).
    private static void PlaceIn(RectTransform rect, RectF box) =>
        rect.Place(AnchorPreset.Center, new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2), new Vector2(box.Width, box.Height));
}
