using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Scrolling: a clipped column that scrolls vertically, for lists longer than the screen.
public static partial class Design
{
    /// <summary>
    /// A vertically scrolling column filling its parent: drag or wheel to scroll, clipped at its edges. Add rows
    /// to the returned content; it lays them out top to bottom at full width with the list gap and grows with them.
    /// </summary>
    public static SceneObject ScrollColumn(SceneObject parent, string name = "Scroll")
    {
        var view = Node(parent, name);
        view.Rect.Stretch();
        view.Rect.SizeDelta = Vector2.Zero;
        // A clear image takes the drags and wheel turns over the whole view.
        view.AddComponent(new Image { Color = Palette.Background.WithAlpha(0f) });
        view.AddComponent<Mask>();
        var scroll = view.AddComponent(new ScrollRect { Vertical = true, Horizontal = false, MovementType = ScrollMovement.Elastic });
        var content = Node(view, "Content");
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = Vector2.One;
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = Vector2.Zero;
        content.AddComponent(new VerticalLayoutGroup
        {
            Padding = new Padding(Spacing.ScreenEdge, Spacing.ScreenEdge, Spacing.M, Spacing.M),
            Spacing = Spacing.S,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ChildForceExpandWidth = true,
        });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        scroll.Content = content.Rect;
        return content;
    }

    /// <summary>The scroll view that moves <paramref name="content"/>, a content made by <see cref="ScrollColumn"/>,
    /// <see cref="ScrollList"/> or <see cref="ScrollRow"/>: to scroll it from code, or to hang a recycling list and
    /// its row templates on the view.</summary>
    public static ScrollRect ScrollerOf(SceneObject content) =>
        content.Parent?.GetComponent<ScrollRect>() is { Content: var moved } scroll && moved == content.Rect
            ? scroll
            : throw new ArgumentException($"'{content.Name}' is not the content of a scroll view", nameof(content));

    /// <summary>A <see cref="ScrollColumn"/> whose content a recycling list lays out itself: the content has no
    /// row layout and no size of its own; the list places its rows and sizes it.</summary>
    public static SceneObject ScrollList(SceneObject parent, string name = "Scroll")
    {
        var content = ScrollColumn(parent, name);
        content.GetComponent<VerticalLayoutGroup>()!.Enabled = false;
        content.GetComponent<ContentSizeFitter>()!.Enabled = false;
        return content;
    }

    /// <summary>
    /// A strip that scrolls sideways, as tall as <paramref name="height"/> (a size of <see cref="ComponentSize"/>):
    /// add items to the returned content; it lays them out left to right with the list gap and grows with them.
    /// </summary>
    public static SceneObject ScrollRow(SceneObject parent, float height, string name = "Strip")
    {
        var view = Node(parent, name);
        PreferHeight(view, height);
        view.AddComponent(new Image { Color = Palette.Background.WithAlpha(0f) });
        view.AddComponent<Mask>();
        var scroll = view.AddComponent(new ScrollRect { Vertical = false, Horizontal = true, MovementType = ScrollMovement.Elastic });
        var content = Node(view, "Content");
        content.Rect.AnchorMin = Vector2.Zero;
        content.Rect.AnchorMax = new Vector2(0, 1);
        content.Rect.Pivot = new Vector2(0, 0.5f);
        content.Rect.SizeDelta = Vector2.Zero;
        content.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.S, ControlChildWidth = true, ControlChildHeight = true });
        content.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        scroll.Content = content.Rect;
        return content;
    }
}
