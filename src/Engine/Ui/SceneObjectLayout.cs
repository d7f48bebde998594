using Engine.Ui;

namespace Engine.Runtime;

// Every scene object carries a rectangle layout, made when first asked for.
public sealed partial class SceneObject
{
    private RectTransform? _rect;

    /// <summary>This object's rectangle layout (position, size, anchors, pivot, scale, rotation).</summary>
    public RectTransform Rect => _rect ??= new RectTransform(this);

    internal bool HasRect => _rect is not null;

    /// <summary>Gives a copy made by <see cref="World.Instantiate"/> the template's layout.</summary>
    internal void CopyLayoutFrom(SceneObject source, CloneMap map)
    {
        if (source._rect is { } rect)
        {
            Rect.CopyFrom(rect);
            map.Add(rect, Rect);
        }
    }
}
