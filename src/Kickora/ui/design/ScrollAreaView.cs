using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A scrolling area made by <see cref="Design.ScrollArea"/>: its object, the scroller and the content to fill.</summary>
public sealed class ScrollAreaView(SceneObject root, ScrollRect scroll, SceneObject content)
{
    public SceneObject Object { get; } = root;

    public RectTransform Rect => Object.Rect;

    public ScrollRect Scroll { get; } = scroll;

    /// <summary>Lays its children out top to bottom at full width and grows with them.</summary>
    public SceneObject Content { get; } = content;

    /// <summary>Back to the top of the content.</summary>
    public void ScrollToTop() => Scroll.NormalizedPosition = new System.Numerics.Vector2(0, 1);
}
