namespace Engine.Runtime;

/// <summary>
/// A piece of state that a higher layer keeps on a scene object (the UI keeps its rectangle layout
/// this way), made when first asked for and carried over to the copies <see cref="World.Instantiate"/> makes.
/// </summary>
public interface ISceneObjectPart
{
    /// <summary>Gives <paramref name="copy"/>, the copy of this part's object, a copy of this part
    /// and records it in <paramref name="map"/>.</summary>
    void CopyTo(SceneObject copy, CloneMap map);
}
