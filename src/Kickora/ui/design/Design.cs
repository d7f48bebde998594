using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The game's one look, as factories: a screen says what a thing is and gets it in the house style,
/// <c>Design.PrimaryButton(parent, "Start")</c>, <c>Design.Card(parent)</c>, <c>Design.ListRow(parent, title)</c>,
/// never a colour or a pixel size of its own. Every factory makes a child of <paramref name="parent"/> named after
/// its role (or the name given, for finding it in the UI dump and in tests), with a preferred height for the
/// layout groups, and its default rectangle otherwise: put it in a layout group, or set its anchors.
/// </summary>
/// <remarks>Colours come from <see cref="Palette"/>, text sizes from <see cref="TypeScale"/>, gaps from
/// <see cref="Spacing"/>, corners from <see cref="Radius"/> and the pieces' sizes from <see cref="ComponentSize"/>.</remarks>
public static partial class Design
{
    /// <summary>Fills the parent with the screen background; make it first, so it lies beneath the rest.</summary>
    public static Image Background(SceneObject parent, string name = "Background")
    {
        var image = Node(parent, name).AddComponent(new Image { Color = Palette.Background });
        image.Rect.Stretch();
        return image;
    }

    /// <summary>A text in a style of the type scale and a tone of the palette (one line, middle left unless told).</summary>
    public static Text Label(SceneObject parent, string text, TextStyle style = TextStyle.Body, TextTone tone = TextTone.Primary,
        Alignment alignment = Alignment.MiddleLeft, string name = "Label")
    {
        var label = Node(parent, name).AddComponent(new Text { Value = text, Alignment = alignment });
        Style(label, style, tone);
        label.Rect.SizeDelta = new Vector2(label.Rect.SizeDelta.X, LineHeight(style));
        label.Object.AddComponent(new LayoutElement { PreferredHeight = LineHeight(style) });
        return label;
    }

    /// <summary>A text that wraps over as many lines as it needs (for messages and descriptions in a vertical layout).</summary>
    public static Text Paragraph(SceneObject parent, string text, TextStyle style = TextStyle.Body, TextTone tone = TextTone.Secondary,
        Alignment alignment = Alignment.UpperLeft, string name = "Paragraph")
    {
        var label = Node(parent, name).AddComponent(new Text { Value = text, Alignment = alignment, Wrap = TextWrap.Wrap, VerticalOverflow = VerticalOverflow.Overflow });
        Style(label, style, tone);
        return label;
    }

    /// <summary>Gives an existing text a style and a tone (for texts that change, e.g. a selected tab's name).</summary>
    public static void Style(Text text, TextStyle style, TextTone tone)
    {
        text.FontSize = TypeScale.Size(style);
        text.Bold = TypeScale.IsBold(style);
        text.TabularFigures = TypeScale.IsTabular(style);
        text.Color = TypeScale.Color(tone);
    }

    /// <summary>An icon or picture by sprite path, keeping its shape inside its rectangle.</summary>
    public static Image Icon(SceneObject parent, string spritePath, string name = "Icon")
    {
        var image = Node(parent, name).AddComponent(new Image { SpritePath = spritePath, PreserveAspect = true, RaycastTarget = false });
        image.Rect.SizeDelta = new Vector2(ComponentSize.Icon, ComponentSize.Icon);
        image.Object.AddComponent(new LayoutElement { PreferredWidth = ComponentSize.Icon, PreferredHeight = ComponentSize.Icon });
        return image;
    }

    /// <summary>A large picture (an honour, a result mark, a portrait) centred across a stacking card or dialog
    /// body, a tile's picture high.</summary>
    public static Image Picture(SceneObject parent, string spritePath, string name = "Picture")
    {
        var image = Icon(parent, spritePath, name);
        image.Object.GetComponent<LayoutElement>()!.PreferredHeight = ComponentSize.TileIcon;
        return image;
    }

    /// <summary>A hairline across its parent's width, between rows or sections.</summary>
    public static Image Divider(SceneObject parent, string name = "Divider")
    {
        var image = Node(parent, name).AddComponent(new Image { Color = Palette.Divider, RaycastTarget = false });
        image.Rect.SizeDelta = new Vector2(image.Rect.SizeDelta.X, ComponentSize.Divider);
        image.Object.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.Divider });
        return image;
    }

    /// <summary>The height a one-line text of a style wants.</summary>
    public static float LineHeight(TextStyle style) => MathF.Ceiling(TypeScale.Size(style) * 1.3f);

    private static SceneObject Node(SceneObject parent, string name) => new(name, parent);

    /// <summary>Stretches a rectangle over its parent, kept <paramref name="inset"/> inside each edge.</summary>
    private static void Fill(RectTransform rect, float inset = 0) => Fill(rect, new Padding(inset));

    private static void Fill(RectTransform rect, Padding inset)
    {
        rect.Stretch();
        rect.OffsetMin = new Vector2(inset.Left, inset.Bottom);
        rect.OffsetMax = new Vector2(-inset.Right, -inset.Top);
    }

    /// <summary>Gives a node its fill colour, corner radius and the shadow of its elevation (beneath it).</summary>
    private static Image Surface(SceneObject node, Color color, float radius, Elevation elevation)
    {
        if (elevation != Elevation.Flat)
        {
            var (offset, blur, strength) = elevation switch
            {
                Elevation.Low => (-3f, 10f, 0.55f),
                Elevation.Medium => (-6f, 20f, 0.75f),
                _ => (-12f, 40f, 1f),
            };
            node.AddComponent(new Shadow
            {
                Color = Palette.ShadowColor.WithAlpha(Palette.ShadowColor.A * strength),
                Offset = new Vector2(0, offset),
                Blur = blur,
                CornerRadius = radius,
            });
        }

        return node.AddComponent(new Image { Color = color, CornerRadius = radius });
    }

    private static void PreferHeight(SceneObject node, float height, float width = -1)
    {
        node.Rect.SizeDelta = new Vector2(width > 0 ? width : node.Rect.SizeDelta.X, height);
        node.AddComponent(new LayoutElement { PreferredHeight = height, PreferredWidth = width });
    }

    private static Sprite? SpriteOrNone(string? path) => string.IsNullOrEmpty(path) ? null : Resources.LoadSprite(path);
}
