using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>A row or a column of children with spacing; see <see cref="HorizontalLayoutGroup"/> and
/// <see cref="VerticalLayoutGroup"/>.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Sizes children to their preferred width (horizontal) or height (vertical) along the line.</summary>
    public bool ControlChildWidth { get; set => SceneVersion.Set(ref field, value); }

    public bool ControlChildHeight { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Shares leftover space out among the children along that axis; across the line it stretches them.</summary>
    public bool ChildForceExpandWidth { get; set => SceneVersion.Set(ref field, value); }

    public bool ChildForceExpandHeight { get; set => SceneVersion.Set(ref field, value); }

    public bool ReverseArrangement { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>The share of the leftover space a child gets that sets no flexible size of its own: 1 shares it out
    /// among all children, 0 gives it only to those marked flexible.</summary>
    public float DefaultChildFlexible { get; set; } = 1f;

    protected abstract RectAxis MainAxis { get; }

    public override float PreferredSize(RectAxis axis)
    {
        if (axis == RectAxis.Vertical)
        {
            return PreferredHeightAt(Object.Rect.Rect.Width);
        }

        var children = LayoutChildren();
        var parent = Object.Rect.Rect;
        var total = 0f;
        foreach (var child in children)
        {
            var size = ControlChildWidth ? LayoutUtility.GetPreferredSize(child, axis) : CurrentSize(child, parent).X;
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
        }

        if (axis == MainAxis && children.Count > 1)
        {
            total += Spacing * (children.Count - 1);
        }

        return total + Padding.Horizontal;
    }

    internal override float PreferredHeightAt(float width)
    {
        var children = LayoutChildren();
        Span<float> widths = children.Count <= 128 ? stackalloc float[children.Count] : new float[children.Count];
        Span<float> heights = children.Count <= 128 ? stackalloc float[children.Count] : new float[children.Count];
        Measure(children, new RectF(0, 0, width, Object.Rect.Rect.Height), widths, heights, arranging: false);
        var total = 0f;
        foreach (var height in heights)
        {
            total = MainAxis == RectAxis.Vertical ? total + height : MathF.Max(total, height);
        }

        if (MainAxis == RectAxis.Vertical && children.Count > 1)
        {
            total += Spacing * (children.Count - 1);
        }

        return total + Padding.Vertical;
    }

    /// <summary>
    /// Each child's width, then its height at that width (so a wrapping text is measured at the width it
    /// gets). Along a row the leftover width is always shared out, as the heights depend on it; down a
    /// column the leftover height, and across a row the stretch to the row's height, only when
    /// <paramref name="arranging"/> (a measure asks what the children want). Returns where the line starts
    /// when its children leave room.
    /// </summary>
    private float Measure(List<SceneObject> children, RectF rect, Span<float> widths, Span<float> heights, bool arranging)
    {
        var horizontal = MainAxis == RectAxis.Horizontal;
        var innerWidth = rect.Width - Padding.Horizontal;
        var innerHeight = rect.Height - Padding.Vertical;
        for (var i = 0; i < children.Count; i++)
        {
            widths[i] = !ControlChildWidth ? CurrentSize(children[i], rect).X
                : !horizontal && ChildForceExpandWidth ? innerWidth
                : LayoutUtility.GetPreferredSize(children[i], RectAxis.Horizontal);
        }

        var start = horizontal ? Share(children, widths, innerWidth, ChildForceExpandWidth, ChildAlignment.Horizontal()) : 0f;
        for (var i = 0; i < children.Count; i++)
        {
            heights[i] = !ControlChildHeight ? CurrentSize(children[i], rect).Y
                : horizontal && ChildForceExpandHeight && arranging ? innerHeight
                : LayoutUtility.PreferredHeightAt(children[i], widths[i]);
        }

        return !horizontal && arranging ? Share(children, heights, innerHeight, ChildForceExpandHeight, ChildAlignment.Vertical()) : start;
    }

    /// <summary>Shares the room the line leaves out among flexible children when expanding; otherwise
    /// returns how far the alignment moves the line in.</summary>
    private float Share(List<SceneObject> children, Span<float> sizes, float available, bool expand, float alignment)
    {
        var used = Spacing * (children.Count - 1);
        var flexibleTotal = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            used += sizes[i];
            flexibleTotal += LayoutUtility.Flexible(children[i], MainAxis, DefaultChildFlexible);
        }

        var leftover = available - used;
        if (leftover <= 0)
        {
            // A line longer than its room overflows on the side away from its alignment: a right-aligned line
            // keeps its right end (its first item when arranged in reverse) inside and runs out on the left.
            return leftover * alignment;
        }

        if (!expand || flexibleTotal <= 0)
        {
            return leftover * alignment;
        }

        for (var i = 0; i < children.Count; i++)
        {
            sizes[i] += leftover * LayoutUtility.Flexible(children[i], MainAxis, DefaultChildFlexible) / flexibleTotal;
        }

        return 0f;
    }

    internal override void Arrange(RectF rect)
    {
        var children = LayoutChildren();
        if (children.Count == 0)
        {
            return;
        }

        if (ReverseArrangement)
        {
            children.Reverse();
        }

        var horizontal = MainAxis == RectAxis.Horizontal;
        Span<float> widths = children.Count <= 128 ? stackalloc float[children.Count] : new float[children.Count];
        Span<float> heights = children.Count <= 128 ? stackalloc float[children.Count] : new float[children.Count];
        var position = Measure(children, rect, widths, heights, arranging: true);
        var crossAvailable = horizontal ? rect.Height - Padding.Vertical : rect.Width - Padding.Horizontal;
        var crossFraction = horizontal ? ChildAlignment.Vertical() : ChildAlignment.Horizontal();
        for (var i = 0; i < children.Count; i++)
        {
            if (horizontal)
            {
                Place(children[i], Padding.Left + position, Padding.Top + (crossAvailable - heights[i]) * crossFraction, widths[i], heights[i]);
                position += widths[i] + Spacing;
            }
            else
            {
                Place(children[i], Padding.Left + (crossAvailable - widths[i]) * crossFraction, Padding.Top + position, widths[i], heights[i]);
                position += heights[i] + Spacing;
            }
        }
    }
}
