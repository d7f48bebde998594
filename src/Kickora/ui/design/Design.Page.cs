using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Pages and facts: the frame of a full screen, and the label-and-value lines that fill its cards.
public static partial class Design
{
    /// <summary>
    /// Lays a full screen out over <paramref name="screen"/>: the background, the header with the title (and a
    /// back button when <paramref name="withBack"/>), a scrolling body between the header and the foot, and the
    /// foot's button row on a raised bar along the bottom edge (none without <paramref name="withFoot"/>: the body
    /// then runs to the bottom edge).
    /// </summary>
    public static PageView Page(SceneObject screen, string title, bool withBack = false, bool withFoot = true)
    {
        screen.Rect.Stretch();
        var background = Background(screen);
        var footHeight = withFoot ? ComponentSize.ButtonHeight + 2 * Spacing.M : 0;
        var bodyArea = Node(screen, "Body");
        Fill(bodyArea.Rect, new Padding(0, 0, ComponentSize.HeaderHeight, footHeight));
        var body = ScrollColumn(bodyArea, "Scroll");
        var buttons = withFoot ? FootBar(screen, footHeight) : null;
        var header = ScreenHeader(screen, title, withBack);
        return new PageView(screen, background, header, body, buttons) { BodyArea = bodyArea };
    }

    /// <summary>
    /// As <see cref="Page"/>, for a screen built around one long list: the body does not scroll itself but stacks
    /// its pieces top to bottom (tabs, a line of column titles) and gives the rest of its height to the
    /// <see cref="ListArea"/> added to it, where the screen puts its scroll list (pieces added after the area keep
    /// their heights when marked <see cref="Layout.FixedHeight"/>).
    /// </summary>
    public static PageView ListPage(SceneObject screen, string title, bool withBack = false, bool withFoot = true)
    {
        screen.Rect.Stretch();
        var background = Background(screen);
        var footHeight = withFoot ? ComponentSize.ButtonHeight + 2 * Spacing.M : 0;
        var body = Node(screen, "Body");
        Fill(body.Rect, new Padding(0, 0, ComponentSize.HeaderHeight, footHeight));
        body.AddComponent(new VerticalLayoutGroup
        {
            Padding = new Padding(Spacing.ScreenEdge, Spacing.ScreenEdge, Spacing.M, Spacing.M),
            Spacing = Spacing.S,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ChildForceExpandWidth = true,
        });
        var buttons = withFoot ? FootBar(screen, footHeight) : null;
        var header = ScreenHeader(screen, title, withBack);
        return new PageView(screen, background, header, body, buttons) { BodyArea = body };
    }

    /// <summary>The part of a <see cref="ListPage"/>'s body left below the pieces added before it, for a scroll
    /// list: those keep their own heights and the area takes the rest.</summary>
    public static SceneObject ListArea(SceneObject body, string name = "List")
    {
        foreach (var piece in body.Children)
        {
            var element = piece.GetComponent<LayoutElement>() ?? piece.AddComponent(new LayoutElement());
            element.FlexibleHeight = 0;
        }

        body.GetComponent<VerticalLayoutGroup>()!.ChildForceExpandHeight = true;
        var node = Node(body, name);
        node.AddComponent(new LayoutElement { FlexibleHeight = 1, MinHeight = ComponentSize.RowHeight });
        return node;
    }

    private static SceneObject FootBar(SceneObject screen, float height)
    {
        var footBar = Node(screen, "Foot");
        footBar.Rect.AnchorMin = Vector2.Zero;
        footBar.Rect.AnchorMax = new Vector2(1, 0);
        footBar.Rect.Pivot = new Vector2(0.5f, 0);
        footBar.Rect.AnchoredPosition = Vector2.Zero;
        footBar.Rect.SizeDelta = new Vector2(0, height);
        Surface(footBar, Palette.Surface, 0, Elevation.Low);
        var buttons = ButtonRow(footBar);
        Fill(buttons.Rect, new Padding(Spacing.ScreenEdge, Spacing.ScreenEdge, Spacing.M, Spacing.M));
        return buttons;
    }

    /// <summary>A card that stacks its children top to bottom at full width (facts, rows, a heading); it grows
    /// with them. The pieces stand <paramref name="spacing"/> apart: the fact gap, or <see cref="Spacing.S"/> for a
    /// card that mixes facts with buttons, switches and bars.</summary>
    public static Image StackCard(SceneObject parent, string name = "Card", float spacing = Spacing.XS)
    {
        var card = Card(parent, name);
        card.Object.AddComponent(new VerticalLayoutGroup
        {
            Padding = new Padding(Spacing.L, Spacing.L, Spacing.M, Spacing.M),
            Spacing = spacing,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ChildForceExpandWidth = true,
        });
        card.Object.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return card;
    }

    /// <summary>
    /// The card of a big moment (a cup starts, a stage begins, a call-up, a promotion): tall enough to fill most
    /// of its page, its pieces stacked and centred in it; with <paramref name="art"/> it opens with that picture
    /// at moment size (<see cref="MomentView.Art"/>, none without one).
    /// </summary>
    public static MomentView MomentCard(SceneObject parent, string? art = null, string name = "Moment")
    {
        var card = Card(parent, name);
        card.Object.AddComponent(new VerticalLayoutGroup
        {
            Padding = new Padding(Spacing.L, Spacing.L, Spacing.XL, Spacing.XL),
            Spacing = Spacing.M,
            ChildAlignment = Alignment.MiddleCenter,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ChildForceExpandWidth = true,
        });
        card.Object.AddComponent(new LayoutElement { MinHeight = ComponentSize.MomentHeight });
        card.Object.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        Image? picture = null;
        if (art is not null)
        {
            picture = Icon(card.Object, art, "Art");
            picture.PreserveAspect = true;
            var element = picture.Object.GetComponent<LayoutElement>() ?? picture.Object.AddComponent(new LayoutElement());
            element.PreferredHeight = ComponentSize.MomentArt;
        }

        return new MomentView(card, picture);
    }

    /// <summary>One fact on a line: its label on the left in the secondary tone and its value on the right as a
    /// number; returns the value's text. The line is named <paramref name="name"/>, its value "Value".</summary>
    public static Text FactRow(SceneObject parent, string label, string value = "", string name = "Fact") =>
        Fact(parent, label, value, name).Value;

    /// <summary>As <see cref="FactRow"/>, handing back the line and both its texts (keep the line to show or hide
    /// the fact). A value in a larger style than <see cref="TextStyle.Number"/> (a figure that leads its card) makes
    /// the line as tall as the value's.</summary>
    public static FactView Fact(SceneObject parent, string label, string value = "", string name = "Fact",
        TextStyle valueStyle = TextStyle.Number, TextTone valueTone = TextTone.Primary)
    {
        var node = Node(parent, name);
        PreferHeight(node, MathF.Max(LineHeight(TextStyle.Body) + Spacing.XXS, LineHeight(valueStyle)));
        var labelText = Label(node, label, TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "Label");
        Fill(labelText.Rect);
        var valueText = Label(node, value, valueStyle, valueTone, Alignment.MiddleRight, "Value");
        Fill(valueText.Rect);
        return new FactView(node, labelText, valueText);
    }

    /// <summary>A line of pieces side by side (badges, labels, buttons) at their own widths from the left.</summary>
    public static SceneObject InlineRow(SceneObject parent, string name = "Inline")
    {
        var node = Node(parent, name);
        node.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.XS, ChildAlignment = Alignment.MiddleLeft, ControlChildHeight = false });
        PreferHeight(node, ComponentSize.BadgeHeight + Spacing.XXS);
        return node;
    }
}
