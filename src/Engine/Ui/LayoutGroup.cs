using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// Places the object's active children (those without <see cref="LayoutElement.IgnoreLayout"/>) inside
/// its rectangle once a frame, in sibling order, before drawing. Children are anchored to the top left
/// and keep their pivots.
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set => SceneVersion.Set(ref field, value); }

    public Alignment ChildAlignment { get; set => SceneVersion.Set(ref field, value); } = Alignment.UpperLeft;

    /// <summary>The extent the group would like along an axis, from its children.</summary>
    public abstract float PreferredSize(RectAxis axis);

    /// <summary>The height the group would like when it is <paramref name="width"/> wide: wrapping texts
    /// inside it are measured at the widths they will be given.</summary>
    internal virtual float PreferredHeightAt(float width) => PreferredSize(RectAxis.Vertical);

    /// <summary>Places the children now, outside the frame's layout (for code that reads their sizes at once,
    /// before the first frame has laid them out).</summary>
    public void ArrangeNow() => Arrange(Object.Rect.Rect);

    /// <summary>Lays out now every layout group above <paramref name="node"/>, the outermost first, so the node
    /// has the place the frame's layout will give it (for code that measures it before its first frame).</summary>
    public static void ArrangeAbove(SceneObject node)
    {
        var groups = new List<LayoutGroup>();
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group)
            {
                groups.Add(group);
            }
        }

        for (var i = groups.Count - 1; i >= 0; i--)
        {
            groups[i].ArrangeNow();
        }
    }

    /// <summary>Places the children inside <paramref name="rect"/> (the group's own local rectangle).</summary>
    internal abstract void Arrange(RectF rect);

    private readonly List<SceneObject> _layoutChildren = [];

    /// <summary>The children the group places, in sibling order. The list is the group's own and is filled
    /// again by the next call: a measure of the group never reaches the group itself again, only its children.</summary>
    protected List<SceneObject> LayoutChildren()
    {
        var list = _layoutChildren;
        list.Clear();
        foreach (var child in Object.ChildList)
        {
            if (!child.IsDestroyed && LayoutUtility.TakesPart(child))
            {
                list.Add(child);
            }
        }

        return list;
    }

    /// <summary>Puts a child's top-left corner at (<paramref name="x"/>, <paramref name="y"/>) measured
    /// right and down from the group's top-left corner, with that size.</summary>
    protected static void Place(SceneObject child, float x, float y, float width, float height)
    {
        var rect = child.Rect;
        var pivot = rect.Pivot;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(0, 1);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x + pivot.X * width, -(y + (1 - pivot.Y) * height));
    }

    /// <summary>The child's current size (what it had before this layout).</summary>
    protected static Vector2 CurrentSize(SceneObject child, RectF parent) =>
        parent.Size * (child.Rect.AnchorMax - child.Rect.AnchorMin) + child.Rect.SizeDelta;
}
