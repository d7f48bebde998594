using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Surfaces: panels, cards, the screen header and the dialog frame.
public static partial class Design
{
    /// <summary>A flat rounded surface that groups things on the background (no shadow).</summary>
    public static Image Panel(SceneObject parent, string name = "Panel") =>
        Surface(Node(parent, name), Palette.Surface, Radius.Medium, Elevation.Flat);

    /// <summary>A surface that floats above the whole screen (a banner that slides in, a pop-up notice): raised,
    /// with the deepest shadow, so nothing of the screen below reads through it.</summary>
    public static Image Popover(SceneObject parent, string name = "Popover") =>
        Surface(Node(parent, name), Palette.SurfaceRaised, Radius.Medium, Elevation.High);

    /// <summary>Gives a list row the surface of its standing: the plain card, a raised one for the leader, a
    /// sunken one for a row out of the running.</summary>
    public static void Standing(ListRowView row, RowStanding standing)
    {
        row.Background.SpritePath = null;
        row.Background.Color = standing switch
        {
            RowStanding.Leading => Palette.SurfaceRaised,
            RowStanding.Out => Palette.SurfaceSunken,
            _ => Palette.Surface,
        };
    }

    /// <summary>A raised rounded surface with a soft shadow: one item, one fact, one choice.</summary>
    public static Image Card(SceneObject parent, string name = "Card") =>
        Surface(Node(parent, name), Palette.Surface, Radius.Medium, Elevation.Low);

    /// <summary>A tint of <paramref name="tone"/> over the whole of its parent (a card, a bar), rounded by
    /// <paramref name="radius"/>, outside the parent's layout and taking no clicks: clear until an effect fades it in.
    /// <paramref name="behind"/> puts it beneath the parent's other children.</summary>
    public static Image Glow(SceneObject parent, Color tone, float radius, bool behind, string name = "Glow")
    {
        var node = Node(parent, name);
        Fill(node.Rect);
        node.AddComponent(new LayoutElement { IgnoreLayout = true });
        if (behind)
        {
            node.SetAsFirstSibling();
        }

        return node.AddComponent(new Image { Color = tone.WithAlpha(0f), CornerRadius = radius, RaycastTarget = false });
    }

    /// <summary>A spotlight over the whole parent (a guide's "press here"): the scrim everywhere but over
    /// <see cref="Spotlight.Target"/>. It takes no clicks and ignores the parent's layout.</summary>
    public static Spotlight Spotlight(SceneObject parent, float dimming = 0.55f, string name = "Spotlight")
    {
        var node = Node(parent, name);
        Fill(node.Rect);
        node.AddComponent(new LayoutElement { IgnoreLayout = true });
        var shades = new Image[4];
        for (var k = 0; k < shades.Length; k++)
        {
            shades[k] = Node(node, ObjectNames.Numbered("Shade", k)).AddComponent(new Image { Color = Palette.Scrim.WithAlpha(dimming), RaycastTarget = false });
        }

        var spotlight = node.AddComponent(new Spotlight());
        spotlight.Init(shades);
        return spotlight;
    }

    /// <summary>
    /// The state of a place that has nothing to show yet (an empty inbox, a table before the first race):
    /// a round mark, a title and a line saying why and what will fill it, centred over the whole parent.
    /// It is drawn over the parent's content, so hide it (<see cref="EmptyStateView.Show"/>) once there is some.
    /// </summary>
    public static EmptyStateView EmptyState(SceneObject parent, string iconPath, string title, string text, string name = "Empty")
    {
        var node = Node(parent, name);
        Fill(node.Rect);
        node.AddComponent(new LayoutElement { IgnoreLayout = true });
        var column = Node(node, "Column");
        column.Rect.AnchorMin = new Vector2(0, 0.5f);
        column.Rect.AnchorMax = new Vector2(1, 0.5f);
        column.Rect.Pivot = new Vector2(0.5f, 0.5f);
        column.Rect.SizeDelta = new Vector2(-2 * Spacing.L, 0);
        column.AddComponent(new VerticalLayoutGroup { Spacing = Spacing.S, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildAlignment = Alignment.MiddleCenter });
        column.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var badge = Node(column, "Mark");
        badge.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.RowIcon });
        var disc = Surface(Node(badge, "Disc"), Palette.SurfaceRaised, Radius.Pill, Elevation.Flat);
        disc.RaycastTarget = false;
        disc.Rect.AnchorMin = disc.Rect.AnchorMax = new Vector2(0.5f, 0.5f);
        disc.Rect.SizeDelta = new Vector2(ComponentSize.RowIcon, ComponentSize.RowIcon);
        var icon = Icon(disc.Object, iconPath, "Icon");
        icon.Color = Palette.TextSecondary;
        icon.Rect.AnchorMin = icon.Rect.AnchorMax = new Vector2(0.5f, 0.5f);
        var heading = Paragraph(column, title, TextStyle.Subheading, TextTone.Primary, Alignment.UpperCenter, "Title");
        var line = Paragraph(column, text, TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Text");
        return new EmptyStateView(node, icon, heading, line);
    }

    /// <summary>
    /// The bar across the top of a screen: the title in the middle, a back button on the left when
    /// <paramref name="withBack"/>, and <see cref="HeaderView.Actions"/> on the right. It anchors itself to the
    /// parent's top edge at full width.
    /// </summary>
    public static HeaderView ScreenHeader(SceneObject parent, string title, bool withBack = true, string name = "Header")
    {
        var node = Node(parent, name);
        node.Rect.AnchorMin = new Vector2(0, 1);
        node.Rect.AnchorMax = Vector2.One;
        node.Rect.Pivot = new Vector2(0.5f, 1);
        node.Rect.AnchoredPosition = Vector2.Zero;
        node.Rect.SizeDelta = new Vector2(0, ComponentSize.HeaderHeight);
        Surface(node, Palette.Surface, 0, Elevation.Low);

        var titleText = Label(node, title, TextStyle.Title, TextTone.Primary, Alignment.MiddleCenter, "Title");
        Fill(titleText.Rect, new Padding(ComponentSize.IconButton + 2 * Spacing.M, ComponentSize.IconButton + 2 * Spacing.M, 0, 0));
        // A title keeps to one line: a long one (a race weekend's full name) is set smaller rather than broken in two.
        titleText.Wrap = TextWrap.Overflow;
        titleText.BestFit = true;
        titleText.MinSize = TypeScale.Size(TextStyle.Body);
        titleText.MaxSize = TypeScale.Size(TextStyle.Title);

        ButtonView? back = null;
        if (withBack)
        {
            back = IconButton(node, DesignIcons.Back, "Back");
            back.Object.AddComponent(new BackKeyButton());
            Pin(back.Rect, new Vector2(0, 0.5f), new Vector2(Spacing.M + ComponentSize.IconButton / 2, 0));
        }

        var actions = Node(node, "Actions");
        actions.Rect.AnchorMin = new Vector2(1, 0);
        actions.Rect.AnchorMax = Vector2.One;
        actions.Rect.Pivot = new Vector2(1, 0.5f);
        actions.Rect.AnchoredPosition = new Vector2(-Spacing.M, 0);
        actions.Rect.SizeDelta = new Vector2(3 * ComponentSize.IconButton, 0);
        actions.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.XS, ChildAlignment = Alignment.MiddleRight, ReverseArrangement = true });
        return new HeaderView(node, titleText, back, actions);
    }

    /// <summary>
    /// A dialog: the dimming over the whole parent (it takes every click behind it), and in its middle a raised
    /// frame that grows with its content: the title, <see cref="DialogView.Body"/> and <see cref="DialogView.Buttons"/>.
    /// With <paramref name="withClose"/> a close button sits in the frame's top right corner.
    /// </summary>
    public static DialogView DialogFrame(SceneObject parent, string title, bool withClose = false, string name = "Dialog")
    {
        var root = Node(parent, name);
        var scrim = root.AddComponent(new Image { Color = Palette.Scrim });
        root.Rect.Stretch();

        var frameNode = Node(root, "Frame");
        frameNode.Rect.SizeDelta = new Vector2(ComponentSize.DialogWidth, 0);
        // The frame is a plain surface lifted by its shadow, so raised pieces in it (secondary buttons) stand out.
        var frame = Surface(frameNode, Palette.Surface, Radius.Large, Elevation.High);
        frameNode.AddComponent(new VerticalLayoutGroup
        {
            Padding = new Padding(Spacing.XL, Spacing.XL, Spacing.XL, Spacing.L),
            Spacing = Spacing.L,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ChildForceExpandWidth = true,
        });
        frameNode.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        var titleText = Label(frameNode, title, TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "Title");
        var body = Node(frameNode, "Body");
        body.AddComponent(new VerticalLayoutGroup { Spacing = Spacing.M, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        var buttons = ButtonRow(frameNode);

        ButtonView? close = null;
        if (withClose)
        {
            close = IconButton(frameNode, DesignIcons.Close, "Close");
            close.Object.AddComponent(new BackKeyButton());
            close.Object.GetComponent<LayoutElement>()!.IgnoreLayout = true;
            Pin(close.Rect, Vector2.One, new Vector2(-Spacing.S - ComponentSize.IconButton / 2, -Spacing.S - ComponentSize.IconButton / 2));
        }

        return new DialogView(root, scrim, frame, titleText, body, buttons, close);
    }

    /// <summary>Anchors a rectangle's centre to one point of its parent, at an offset, keeping its size.</summary>
    private static void Pin(RectTransform rect, Vector2 anchor, Vector2 offset)
    {
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = offset;
    }
}
