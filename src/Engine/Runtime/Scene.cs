namespace Engine.Runtime;

/// <summary>A named set of root objects. The world has one active scene and one scene of objects
/// kept across loads.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    internal List<SceneObject> RootList { get; } = [];

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal void AddRoot(SceneObject root) => RootList.Add(root);

    public override string ToString() => Name;
}
