using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Scrolling: a clipped area whose content scrolls up and down.
public static partial class Design
{
    /// <summary>
    /// An area that clips what it holds and scrolls it up and down (wheel or drag): fill
    /// <see cref="ScrollAreaView.Content"/>, which lays its children out top to bottom at full width
    /// and grows with them. Give the area its size (a layout group, or its anchors).
    /// </summary>
    public static ScrollAreaView ScrollArea(SceneObject parent, string name = "ScrollArea")
    {
        var node = Node(parent, name);
        // A clear surface: the area takes the pointer for dragging, and the mask clips to it.
        node.AddComponent(new Image { Color = Palette.Surface.WithAlpha(0f) });
        node.AddComponent<Mask>();
        var scroll = node.AddComponent(new ScrollRect { MovementType = ScrollMovement.Clamped });
        var content = Node(node, "Content");
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = Vector2.One;
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = Vector2.Zero;
        content.AddComponent(new VerticalLayoutGroup { Spacing = Spacing.M, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        scroll.Content = content.Rect;
        return new ScrollAreaView(node, scroll, content);
    }
}
