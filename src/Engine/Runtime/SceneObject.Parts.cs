namespace Engine.Runtime;

// The parts higher layers keep on an object. Objects hold one or two at most, so a short array
// searched in order beats a dictionary.
public sealed partial class SceneObject
{
    private ISceneObjectPart[] _parts = [];

    /// <summary>This object's part of type <typeparamref name="T"/>, made by <paramref name="make"/> when it has none yet.</summary>
    public T Part<T>(Func<SceneObject, T> make) where T : class, ISceneObjectPart
    {
        if (FindPart<T>() is { } found)
        {
            return found;
        }

        var made = make(this);
        _parts = [.. _parts, made];
        return made;
    }

    /// <summary>This object's part of type <typeparamref name="T"/>; none when it was never asked for.</summary>
    public T? FindPart<T>() where T : class, ISceneObjectPart
    {
        foreach (var part in _parts)
        {
            if (part is T found)
            {
                return found;
            }
        }

        return null;
    }

    internal void CopyPartsTo(SceneObject copy, CloneMap map)
    {
        foreach (var part in _parts)
        {
            part.CopyTo(copy, map);
        }
    }
}
