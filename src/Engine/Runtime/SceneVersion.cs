namespace Engine.Runtime;

/// <summary>
/// A count of the changes that can move what a frame lays out: objects made, moved, activated or
/// destroyed, components added, removed or enabled, and the properties of the layout and drawing parts
/// that say where and how big things are. A system that derives something from the scene (the UI's
/// layout) does it again only when the count moved since it last did. One count for every world: a
/// change in another world only costs a layout that was not needed.
/// </summary>
public static class SceneVersion
{
    private static long _version;

    /// <summary>The count now.</summary>
    public static long Current => Interlocked.Read(ref _version);

    /// <summary>Counts a change.</summary>
    public static void Touch() => Interlocked.Increment(ref _version);

    /// <summary>Sets a property's field, counting a change when the value is a new one.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Touch();
        }
    }
}
