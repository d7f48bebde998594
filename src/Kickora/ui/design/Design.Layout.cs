using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Rows and columns: how a screen puts its pieces side by side or top to bottom, in the house spacing.
public static partial class Design
{
    /// <summary>A new column: its children top to bottom across its full width, each at its preferred height,
    /// <paramref name="spacing"/> apart. It grows with them (<see cref="Layout.FitHeight"/>).</summary>
    public static SceneObject Column(SceneObject parent, float spacing = Spacing.S, string name = "Column") =>
        Node(parent, name).AsColumn(spacing).FitHeight();

    /// <summary>
    /// A new row <paramref name="height"/> tall (0: as tall as its tallest piece): its children side by side from
    /// the left at their preferred widths, centred on its height (or as tall as it with
    /// <paramref name="fillHeight"/>), <paramref name="spacing"/> apart. Only the pieces marked
    /// <see cref="Layout.Flexible"/> or <see cref="Layout.Even"/> take the width left over.
    /// </summary>
    public static SceneObject Row(SceneObject parent, float height = 0, float spacing = Spacing.XS, string name = "Row", bool fillHeight = false)
    {
        var row = Node(parent, name).AsRow(spacing, fillHeight: fillHeight);
        if (height > 0)
        {
            var element = row.Element();
            element.PreferredHeight = element.MinHeight = height;
            row.Rect.SizeDelta = new Vector2(row.Rect.SizeDelta.X, height);
        }

        return row;
    }
}

/// <summary>
/// The layout words of the design system, on any scene object: <c>card.AsColumn(Spacing.S)</c> stacks a card's
/// pieces, <c>label.Object.Flexible()</c> lets a text take a row's spare width, <c>icon.Object.Square(size)</c>
/// keeps a picture square. Each returns the object, so they chain.
/// </summary>
public static class Layout
{
    /// <summary>Lays the object's children out top to bottom across its width, each at its preferred height.
    /// With <paramref name="fillHeight"/> the height left over is shared out among the children by their flexible
    /// heights: 1 for a child that sets none, so mark the pieces that keep theirs <see cref="FixedHeight"/>
    /// (or, with <paramref name="onlyFlexible"/>, only the children marked <see cref="FlexibleHeight"/> grow).</summary>
    public static SceneObject AsColumn(this SceneObject node, float spacing = Spacing.S, Padding padding = default,
        Alignment alignment = Alignment.UpperLeft, bool fillHeight = false, bool onlyFlexible = false)
    {
        node.AddComponent(new VerticalLayoutGroup
        {
            DefaultChildFlexible = onlyFlexible ? 0 : 1,
            Padding = padding,
            Spacing = spacing,
            ChildAlignment = alignment,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = fillHeight,
        });
        return node;
    }

    /// <summary>Lays the object's children out side by side at their preferred widths and heights, placed on
    /// its height as <paramref name="alignment"/> says (as tall as it with <paramref name="fillHeight"/>); the
    /// width left over goes to the children marked <see cref="Flexible"/> or <see cref="Even"/>, or is shared out
    /// among all with <paramref name="shareAll"/>.</summary>
    public static SceneObject AsRow(this SceneObject node, float spacing = Spacing.XS, Padding padding = default,
        Alignment alignment = Alignment.MiddleLeft, bool shareAll = false, bool fillHeight = false)
    {
        node.AddComponent(new HorizontalLayoutGroup
        {
            Padding = padding,
            Spacing = spacing,
            ChildAlignment = alignment,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = fillHeight,
            DefaultChildFlexible = shareAll ? 1 : 0,
        });
        return node;
    }

    /// <summary>Lays the object's children out side by side at the sizes they have, from where
    /// <paramref name="alignment"/> puts them (icon buttons in a corner, a caption beside its figure); with
    /// <paramref name="preferredHeights"/> each at its preferred height.</summary>
    public static SceneObject AsStrip(this SceneObject node, float spacing = Spacing.XS, Alignment alignment = Alignment.MiddleLeft,
        bool preferredHeights = false)
    {
        node.AddComponent(new HorizontalLayoutGroup { Spacing = spacing, ChildAlignment = alignment, ControlChildHeight = preferredHeights });
        return node;
    }

    /// <summary>The object grows with its children's preferred height (a card, a list that holds rows).</summary>
    public static SceneObject FitHeight(this SceneObject node)
    {
        node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return node;
    }

    /// <summary>In a row, the object keeps the width its content wants (a label, a row of badges).</summary>
    public static SceneObject Fit(this SceneObject node)
    {
        node.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        node.Element().FlexibleWidth = 0;
        return node;
    }

    /// <summary>In a row, the object takes <paramref name="share"/> of the width left over beside its own.</summary>
    public static SceneObject Flexible(this SceneObject node, float share = 1)
    {
        node.Element().FlexibleWidth = share;
        return node;
    }

    /// <summary>In a row, the object takes an equal share of the row's width whatever its content wants
    /// (buttons side by side), or <paramref name="share"/> of it.</summary>
    public static SceneObject Even(this SceneObject node, float share = 1)
    {
        var element = node.Element();
        element.PreferredWidth = 0;
        element.FlexibleWidth = share;
        return node;
    }

    /// <summary>As <see cref="Even(SceneObject, float)"/>, for a button.</summary>
    public static ButtonView Even(this ButtonView button, float share = 1)
    {
        button.Object.Even(share);
        return button;
    }

    /// <summary>In a column laid out with fillHeight, the object takes the height left over, never less than
    /// <paramref name="minHeight"/>.</summary>
    public static SceneObject FlexibleHeight(this SceneObject node, float minHeight = 0)
    {
        var element = node.Element();
        element.FlexibleHeight = 1;
        if (minHeight > 0)
        {
            element.MinHeight = minHeight;
        }

        return node;
    }

    /// <summary>In a column laid out with fillHeight, the object keeps its own height.</summary>
    public static SceneObject FixedHeight(this SceneObject node)
    {
        node.Element().FlexibleHeight = 0;
        return node;
    }

    /// <summary>The object is <paramref name="size"/> square, in a row or a column alike.</summary>
    public static SceneObject Square(this SceneObject node, float size)
    {
        var element = node.Element();
        element.PreferredWidth = element.PreferredHeight = size;
        element.FlexibleWidth = 0;
        node.Rect.SizeDelta = new Vector2(size, size);
        return node;
    }

    /// <summary>Down a column, the object is never shorter than <paramref name="height"/> (0: only as tall as
    /// its content, for a card whose kind has a floor of its own).</summary>
    public static SceneObject MinHeight(this SceneObject node, float height)
    {
        node.Element().MinHeight = height;
        return node;
    }

    /// <summary>The object stays out of its parent's row or column: it lies where it is placed, over the pieces
    /// the layout lines up (a mark on a badge, a hairline inside a card's edge).</summary>
    public static SceneObject Floating(this SceneObject node)
    {
        node.Element().IgnoreLayout = true;
        return node;
    }

    /// <summary>The object wants <paramref name="width"/> across (and takes none of a row's spare width).</summary>
    public static SceneObject Width(this SceneObject node, float width)
    {
        var element = node.Element();
        element.PreferredWidth = width;
        element.FlexibleWidth = 0;
        node.Rect.SizeDelta = new Vector2(width, node.Rect.SizeDelta.Y);
        return node;
    }

    /// <summary>The object wants <paramref name="height"/> down a column or in a row.</summary>
    public static SceneObject Height(this SceneObject node, float height)
    {
        node.Element().PreferredHeight = height;
        node.Rect.SizeDelta = new Vector2(node.Rect.SizeDelta.X, height);
        return node;
    }

    /// <summary>The object stretches along its parent's bottom edge, <paramref name="height"/> tall and
    /// <paramref name="up"/> above it, <paramref name="inset"/> in from both sides.</summary>
    public static SceneObject AlongBottom(this SceneObject node, float height, float up = 0, float inset = 0)
    {
        node.Rect.Place(AnchorPreset.StretchBottom, new Vector2(0, up), new Vector2(0f - (2 * inset), height));
        return node;
    }

    /// <summary>The object stretches along its parent's top edge, <paramref name="height"/> tall and
    /// <paramref name="down"/> below it, <paramref name="inset"/> in from both sides (a tab bar under a header,
    /// a notice across the top of the screen).</summary>
    public static SceneObject AlongTop(this SceneObject node, float height, float down = 0, float inset = 0)
    {
        node.Rect.Place(AnchorPreset.StretchTop, new Vector2(0, 0f - down), new Vector2(0f - (2 * inset), height));
        return node;
    }

    /// <summary>The object stretches across its parent's middle, <paramref name="height"/> tall (a bar in a
    /// taller slot).</summary>
    public static SceneObject AcrossMiddle(this SceneObject node, float height)
    {
        node.Rect.Place(AnchorPreset.StretchMiddle, Vector2.Zero, new Vector2(0, height));
        return node;
    }

    /// <summary>The object is <paramref name="size"/> big with its middle on its parent's middle, moved by
    /// <paramref name="offset"/> (up and right grow); a height of 0 with <see cref="FitHeight"/> lets it grow with
    /// what it holds.</summary>
    public static SceneObject Centred(this SceneObject node, Vector2 size, Vector2 offset = default)
    {
        node.Rect.Place(AnchorPreset.Center, offset, size);
        return node;
    }

    /// <summary>The object is <paramref name="size"/> big at its parent's left edge, <paramref name="inset"/> in
    /// from it (less than 0: that far out), centred on the parent's height: the badge and name of a match line's
    /// home side, a column of a table row drawn by hand.</summary>
    public static SceneObject AtLeft(this SceneObject node, Vector2 size, float inset = 0)
    {
        node.Rect.Place(AnchorPreset.Left, new Vector2(inset, 0), size);
        return node;
    }

    /// <summary>As <see cref="AtLeft"/>, at the parent's right edge.</summary>
    public static SceneObject AtRight(this SceneObject node, Vector2 size, float inset = 0)
    {
        node.Rect.Place(AnchorPreset.Right, new Vector2(0f - inset, 0), size);
        return node;
    }

    /// <summary>As <see cref="AtLeft"/> on the left (<paramref name="left"/>) or <see cref="AtRight"/> on the right:
    /// for the two sides of a match line built by one method.</summary>
    public static SceneObject AtSide(this SceneObject node, bool left, Vector2 size, float inset = 0) =>
        left ? node.AtLeft(size, inset) : node.AtRight(size, inset);

    /// <summary>The object is <paramref name="size"/> big, centred across its parent with its top
    /// <paramref name="down"/> below the parent's top edge, its pivot in its middle (so it turns about it).</summary>
    public static SceneObject BelowTop(this SceneObject node, Vector2 size, float down)
    {
        node.Rect.Place(AnchorPreset.Top, new Vector2(0, -down - (size.Y / 2)), size);
        node.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return node;
    }

    /// <summary>The object lies exactly where <paramref name="other"/> lies (a sibling): the same anchors, pivot,
    /// position and size, for a frame behind a picture or a mark over it; with <paramref name="inset"/>, that far
    /// inside the other's edges (bars in place of a text).</summary>
    public static SceneObject PlaceOver(this SceneObject node, RectTransform other, Padding inset = default)
    {
        var rect = node.Rect;
        rect.AnchorMin = other.AnchorMin;
        rect.AnchorMax = other.AnchorMax;
        rect.Pivot = other.Pivot;
        rect.AnchoredPosition = other.AnchoredPosition;
        rect.SizeDelta = other.SizeDelta;
        if (inset != default)
        {
            rect.OffsetMin = other.OffsetMin + new Vector2(inset.Left, inset.Bottom);
            rect.OffsetMax = other.OffsetMax - new Vector2(inset.Right, inset.Top);
        }

        return node;
    }

    /// <summary>The object is as big as <paramref name="other"/> (a sibling anchored at a point, not stretched)
    /// and its middle lies on the other's middle, with its pivot there too: a halo behind a picture that grows and
    /// shrinks about its centre.</summary>
    public static SceneObject CentredOn(this SceneObject node, RectTransform other)
    {
        var rect = node.Rect;
        rect.AnchorMin = other.AnchorMin;
        rect.AnchorMax = other.AnchorMax;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = other.AnchoredPosition + ((new Vector2(0.5f, 0.5f) - other.Pivot) * other.SizeDelta);
        rect.SizeDelta = other.SizeDelta;
        return node;
    }

    /// <summary>The object's middle lies on its parent's top right corner, at the size it has (a check mark on a
    /// chip's corner).</summary>
    public static SceneObject OnTopRightCorner(this SceneObject node)
    {
        node.Rect.Place(AnchorPreset.TopRight, Vector2.Zero, node.Rect.SizeDelta);
        node.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return node;
    }

    /// <summary>The object hangs in its parent's top right corner, <paramref name="inset"/> in from both edges,
    /// at the size it has.</summary>
    public static SceneObject InTopRightCorner(this SceneObject node, float inset)
    {
        node.Rect.SetAnchor(AnchorPreset.TopRight);
        node.Rect.AnchoredPosition = new Vector2(-inset, -inset);
        return node;
    }

    /// <summary>The object's layout sizes, made when first asked for.</summary>
    internal static LayoutElement Element(this SceneObject node) =>
        node.GetComponent<LayoutElement>() ?? node.AddComponent(new LayoutElement());
}
