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

    /// <summary>A chart of six attributes: a filled hexagon over its rim, with a short name at each corner
    /// (set the corners with <see cref="PolygonGraphic.SetValues"/>).</summary>
    public static (PolygonGraphic Shape, PolygonGraphic Rim, IReadOnlyList<Text> Names) AttributeChart(SceneObject parent, string name = "Chart")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.AttributeChart, ComponentSize.AttributeChart);
        // The chart keeps its size in a row; the pieces beside it take the rest.
        node.GetComponent<LayoutElement>()!.FlexibleWidth = 0;
        var inset = TypeScale.Size(TextStyle.Caption) * 1.4f;
        var rim = Node(node, "Rim").AddComponent(new PolygonGraphic { Color = Palette.SurfaceSunken });
        Fill(rim.Rect, inset);
        // The scale: hairline rings from the starting share up to the full value, so an empty or a small shape
        // still reads against its frame.
        foreach (var level in ChartRings)
        {
            var ring = Node(node, ObjectNames.Numbered("Ring", (int)(level * 100))).AddComponent(new PolygonGraphic { Color = Palette.Divider });
            Fill(ring.Rect, inset);
            ring.SetValues([level, level, level, level, level, level]);
            var inner = Node(node, ObjectNames.Numbered("RingIn", (int)(level * 100))).AddComponent(new PolygonGraphic { Color = Palette.SurfaceSunken });
            Fill(inner.Rect, inset);
            var within = level - ChartRingWidth;
            inner.SetValues([within, within, within, within, within, within]);
        }

        var shape = Node(node, "Shape").AddComponent(new PolygonGraphic { Color = Palette.Info.WithAlpha(0.75f) });
        Fill(shape.Rect, inset);
        shape.SetValues([0, 0, 0, 0, 0, 0]);
        var names = new List<Text>();
        for (var k = 0; k < 6; k++)
        {
            var angle = MathF.PI / 2f - k * MathF.Tau / 6;
            var label = Label(node, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, ObjectNames.Numbered("Name", k));
            label.Rect.AnchorMin = label.Rect.AnchorMax = new Vector2(0.5f + 0.5f * MathF.Cos(angle), 0.5f + 0.5f * MathF.Sin(angle));
            label.Rect.AnchoredPosition = new Vector2(-MathF.Cos(angle), -MathF.Sin(angle)) * (inset / 2);
            label.Rect.SizeDelta = new Vector2(inset * 2, LineHeight(TextStyle.Caption));
            names.Add(label);
        }

        return (shape, rim, names);
    }
}
