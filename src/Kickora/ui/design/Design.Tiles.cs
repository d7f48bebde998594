using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Tiles: grids of pictures with captions (collections, pickers, the gallery) and section headings.
public static partial class Design
{
    /// <summary>A grid that lays tiles out <paramref name="columns"/> to a row across the screen's content width,
    /// growing downwards with its rows.</summary>
    public static SceneObject TileGrid(SceneObject parent, int columns, string name = "Grid")
    {
        if (columns < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(columns), columns, "a grid needs at least one column");
        }

        var node = Node(parent, name);
        var width = (ComponentSize.ReferenceWidth - 2 * Spacing.ScreenEdge - (columns - 1) * Spacing.S) / columns;
        node.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(MathF.Floor(width), ComponentSize.TileHeight),
            Spacing = new Vector2(Spacing.S, Spacing.S),
            ConstraintCount = columns,
        });
        node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return node;
    }

    /// <summary>A card holding a picture by sprite path over a caption (one line, or two split by a line break,
    /// shrunk to fit).</summary>
    public static TileView Tile(SceneObject parent, string spritePath, string caption, string name = "Tile")
    {
        var card = Card(parent, name);
        var picture = Icon(card.Object, spritePath, "Picture");
        picture.Rect.AnchorMin = picture.Rect.AnchorMax = new Vector2(0.5f, 1);
        picture.Rect.Pivot = new Vector2(0.5f, 1);
        picture.Rect.AnchoredPosition = new Vector2(0, -Spacing.M);
        picture.Rect.SizeDelta = new Vector2(ComponentSize.TileIcon, ComponentSize.TileIcon);
        var text = Label(card.Object, caption, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "Caption");
        text.Rect.AnchorMin = Vector2.Zero;
        text.Rect.AnchorMax = new Vector2(1, 0);
        text.Rect.Pivot = new Vector2(0.5f, 0);
        text.Rect.AnchoredPosition = new Vector2(0, Spacing.XS);
        text.Rect.SizeDelta = new Vector2(-2 * Spacing.S, ComponentSize.TileHeight - ComponentSize.TileIcon - 2 * Spacing.M - Spacing.XS);
        // Lines break only where the caption says, shrunk to the tile's width (paths have no spaces to wrap at).
        text.Wrap = TextWrap.Overflow;
        text.BestFit = true;
        text.MinSize = TypeScale.Smallest;
        text.MaxSize = TypeScale.Size(TextStyle.Caption);
        return new TileView(card, picture, text);
    }

    /// <summary>A pressable tile of a picker (a tyre, a style): a picture over a caption, with an accent bar along its
    /// foot while it is the chosen option. Lay several out in a <see cref="TileGrid"/>.</summary>
    public static ChoiceTileView ChoiceTile(SceneObject parent, string spritePath, string caption, string name = "Choice")
    {
        var tile = Tile(parent, spritePath, caption, name);
        var card = tile.Card;
        var button = card.Object.AddComponent(new Button { TargetGraphic = card, PressedTint = PressedTint, DisabledTint = DisabledTint });
        var marker = Node(card.Object, "selected").AddComponent(new Image { Color = Palette.Accent, CornerRadius = Radius.Pill, RaycastTarget = false });
        marker.Rect.AnchorMin = new Vector2(0.2f, 0);
        marker.Rect.AnchorMax = new Vector2(0.8f, 0);
        marker.Rect.Pivot = new Vector2(0.5f, 0);
        marker.Rect.AnchoredPosition = new Vector2(0, Spacing.XXS);
        marker.Rect.SizeDelta = new Vector2(0, Spacing.XXS);
        var view = new ChoiceTileView(card, button, tile.Picture, tile.Caption, marker)
        {
            Selected = false,
        };
        return view;
    }

    /// <summary>The heading of a section of a long view, with its hairline. It keeps its own height where a
    /// column shares its height out (below a <see cref="ListArea"/>).</summary>
    public static Text SectionHeading(SceneObject parent, string text, string name = "Section")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.SectionHeading);
        node.FixedHeight();
        var label = Label(node, text, TextStyle.Subheading, TextTone.Primary, Alignment.LowerLeft, "Text");
        Fill(label.Rect, new Padding(0, 0, 0, Spacing.XS + ComponentSize.Divider));
        var line = Divider(node);
        line.Rect.AnchorMin = Vector2.Zero;
        line.Rect.AnchorMax = new Vector2(1, 0);
        line.Rect.Pivot = new Vector2(0.5f, 0);
        line.Rect.AnchoredPosition = Vector2.Zero;
        line.Rect.SizeDelta = new Vector2(0, ComponentSize.Divider);
        return label;
    }
}
