using Engine.Runtime;

namespace Engine.Ui;

/// <summary>Reads the layout sizes of objects: the preferred size along an axis comes from a
/// <see cref="LayoutElement"/>, else the object's layout group, else its graphic, else nothing (0).</summary>
public static class LayoutUtility
{
    public static float GetPreferredSize(SceneObject node, RectAxis axis) =>
        Preferred(node, axis, axis == RectAxis.Vertical ? node.Rect.Rect.Width : float.NaN);

    /// <summary>The preferred height of the object when it is <paramref name="width"/> wide (what a wrapping
    /// text, or a group holding one, needs at the width its parent is about to give it).</summary>
    internal static float PreferredHeightAt(SceneObject node, float width) => Preferred(node, RectAxis.Vertical, width);

    private static float Preferred(SceneObject node, RectAxis axis, float width)
    {
        float value = -1;
        float min = 0;
        foreach (var component in node.ComponentList)
        {
            if (component is LayoutElement { IsActiveAndEnabled: true } element)
            {
                var preferred = axis == RectAxis.Horizontal ? element.PreferredWidth : element.PreferredHeight;
                min = MathF.Max(min, axis == RectAxis.Horizontal ? element.MinWidth : element.MinHeight);
                if (preferred >= 0)
                {
                    return MathF.Max(preferred, min);
                }
            }
        }

        foreach (var component in node.ComponentList)
        {
            if (component is LayoutGroup { IsActiveAndEnabled: true } group)
            {
                value = MathF.Max(value, axis == RectAxis.Vertical ? group.PreferredHeightAt(width) : group.PreferredSize(axis));
            }
        }

        if (value < 0)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is Graphic { IsActiveAndEnabled: true } graphic)
                {
                    value = MathF.Max(value, axis == RectAxis.Horizontal ? graphic.PreferredSize.X : graphic.PreferredHeightAt(width));
                }
            }
        }

        return MathF.Max(MathF.Max(value, 0), min);
    }

    /// <summary>Whether the object takes part in its parent's layout group.</summary>
    public static bool TakesPart(SceneObject node) =>
        node.ActiveInHierarchy && node.GetComponent<LayoutElement>() is not { IsActiveAndEnabled: true, IgnoreLayout: true };

    internal static float Flexible(SceneObject node, RectAxis axis, float unset = 1f)
    {
        var element = node.GetComponent<LayoutElement>();
        if (element is not { IsActiveAndEnabled: true })
        {
            return unset;
        }

        var flexible = axis == RectAxis.Horizontal ? element.FlexibleWidth : element.FlexibleHeight;
        return flexible < 0 ? unset : flexible;
    }
}
