using Engine.Runtime;

namespace Engine.Ui;

/// <summary>The rectangle layout every scene object carries, made when first asked for.</summary>
public static class SceneObjectLayout
{
    private static readonly Func<SceneObject, RectTransform> MakeRect = static owner => new RectTransform(owner);

    extension(SceneObject obj)
    {
        /// <summary>This object's rectangle layout (position, size, anchors, pivot, scale, rotation).</summary>
        public RectTransform Rect => obj.Part(MakeRect);
    }
}
