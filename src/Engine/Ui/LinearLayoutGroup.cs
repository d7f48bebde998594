using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>A row or a column of children with spacing; see <see cref="HorizontalLayoutGroup"/> and
/// <see cref="VerticalLayoutGroup"/>.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Sizes children to their preferred width (horizontal) or height (vertical) along the line.</summary>
    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    /// <summary>Shares leftover space out among the children along that axis; across the line it stretches them.</summary>
    public bool ChildForceExpandWidth { get; set; }

    public bool ChildForceExpandHeight { get; set; }

    public bool ReverseArrangement { get; set; }

    protected abstract RectAxis MainAxis { get; }

    public override float PreferredSize(RectAxis axis)
    {
        var children = LayoutChildren();
        var parent = Object.Rect.Rect;
        var total = 0f;
        foreach (var child in children)
        {
            var size = ChildSize(child, axis, parent);
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
        }

        if (axis == MainAxis && children.Count > 1)
        {
            total += Spacing * (children.Count - 1);
        }

        return total + (axis == RectAxis.Horizontal ? Padding.Horizontal : Padding.Vertical);
    }

    private float ChildSize(SceneObject child, RectAxis axis, RectF parent)
    {
        var control = axis == RectAxis.Horizontal ? ControlChildWidth : ControlChildHeight;
        if (control)
        {
            return LayoutUtility.GetPreferredSize(child, axis);
        }

        var current = CurrentSize(child, parent);
        return axis == RectAxis.Horizontal ? current.X : current.Y;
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
        var mainAvailable = horizontal ? rect.Width - Padding.Horizontal : rect.Height - Padding.Vertical;
        var crossAvailable = horizontal ? rect.Height - Padding.Vertical : rect.Width - Padding.Horizontal;
        var crossAxis = horizontal ? RectAxis.Vertical : RectAxis.Horizontal;
        var expandMain = horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;
        var expandCross = horizontal ? ChildForceExpandHeight : ChildForceExpandWidth;
        var controlMain = horizontal ? ControlChildWidth : ControlChildHeight;
        var controlCross = horizontal ? ControlChildHeight : ControlChildWidth;

        Span<float> sizes = children.Count <= 128 ? stackalloc float[children.Count] : new float[children.Count];
        var used = Spacing * (children.Count - 1);
        var flexibleTotal = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            sizes[i] = ChildSize(children[i], MainAxis, rect);
            used += sizes[i];
            flexibleTotal += LayoutUtility.Flexible(children[i], MainAxis);
        }

        var leftover = mainAvailable - used;
        var start = 0f;
        if (leftover > 0 && expandMain && flexibleTotal > 0)
        {
            for (var i = 0; i < children.Count; i++)
            {
                sizes[i] += leftover * LayoutUtility.Flexible(children[i], MainAxis) / flexibleTotal;
            }
        }
        else if (leftover > 0)
        {
            start = leftover * (horizontal ? ChildAlignment.Horizontal() : ChildAlignment.Vertical());
        }

        var crossFraction = horizontal ? ChildAlignment.Vertical() : ChildAlignment.Horizontal();
        var position = start;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var current = CurrentSize(child, rect);
            var cross = controlCross
                ? expandCross ? crossAvailable : LayoutUtility.GetPreferredSize(child, crossAxis)
                : horizontal ? current.Y : current.X;
            var crossOffset = (crossAvailable - cross) * crossFraction;
            var main = controlMain || expandMain ? sizes[i] : horizontal ? current.X : current.Y;
            if (horizontal)
            {
                Place(child, Padding.Left + position, Padding.Top + crossOffset, main, cross);
            }
            else
            {
                Place(child, Padding.Left + crossOffset, Padding.Top + position, cross, main);
            }

            position += sizes[i] + Spacing;
        }
    }
}
