using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>Draws an outline round the text on the same object: the glyphs again in
/// <see cref="EffectColor"/>, shifted by <see cref="Distance"/> in the four diagonal directions,
/// beneath the text. Disable the component to take the outline away.</summary>
public sealed class Outline : Component
{
    public Color EffectColor { get; set => SceneVersion.Set(ref field, value); } = new(0, 0, 0, 0.5f);

    /// <summary>Shift in canvas units along x and y.</summary>
    public Vector2 Distance { get; set => SceneVersion.Set(ref field, value); } = new(1, 1);
}
