/*
 * Keeps the scene tree: an object sits either in its parent's child list or in its scene's root
 * list, and a whole tree shares one scene. Moves, activation and component changes edit these
 * lists here, then tell the affected components or the World, which handles activity changes,
 * added components and destruction. Many of these edits also call SceneVersion.Touch. Lookups walk
 * the live lists in order and pass over destroyed components.
 */
namespace Engine.Runtime;

/// <summary>
/// A node of a scene: a name, a parent, ordered children, an active flag and components.
/// Children are kept in sibling order, which is also their drawing order (first drawn first).
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    /// <summary>Makes a root object in the current world's active scene.</summary>
    public SceneObject(string name = "Object") : this(World.RequireCurrent(), name, null)
    {
    }

    /// <summary>Makes an object under <paramref name="parent"/>.</summary>
    public SceneObject(string name, SceneObject parent) : this(parent.World, name, parent)
    {
    }

    /// <summary>
    /// The scene argument counts only for a root; a child takes its parent's scene. The parent's
    /// components are not told about the new child here, which is what NotifyChildAdded is for.
    /// </summary>
    internal SceneObject(World world, string name, SceneObject? parent, Scene? scene = null)
    {
        World = world;
        Name = name;
        if (parent is null)
        {
            Scene = scene ?? world.ActiveScene;
            Scene.AddRoot(this);
        }
        else
        {
            Scene = parent.Scene;
            Parent = parent;
            parent._children.Add(this);
        }

        SceneVersion.Touch();
    }

    public World World { get; }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The scene this object's root belongs to.</summary>
    public Scene Scene { get; private set; }

    /// <summary>
    /// A live view rather than a snapshot: adding, removing or reordering children while
    /// enumerating it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Hidden holder objects are skipped by lookups by name.</summary>
    public bool IsHidden { get; internal set; }

    public bool IsDestroyed { get; private set; }

    public bool IsAlive => !IsDestroyed;

    internal bool DestroyQueued { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Worked out by climbing the parents on each read, so a destroyed or inactive ancestor makes
    /// the whole subtree inactive without any flag being written to it.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyed;

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>Position among the parent's children (or among the scene's roots).</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set => MoveAmongSiblings(value);
    }

    public void SetAsFirstSibling() => MoveAmongSiblings(0);

    public void SetAsLastSibling() => MoveAmongSiblings(Siblings.Count - 1);

    /// <summary>
    /// Depends on the current Parent and Scene, so code that changes either must read this before
    /// the change to leave the old list and again afterwards to join the new one.
    /// </summary>
    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    private void MoveAmongSiblings(int index)
    {
        var siblings = Siblings;
        // Out-of-range positions are pulled to the nearest end: 9 among three siblings becomes 2.
        index = Math.Clamp(index, 0, siblings.Count - 1);
        var current = siblings.IndexOf(this);
        if (current == index)
        {
            return;
        }

        // The index is the final position, counted after removal. Moving A to 1 in A, B, C leaves
        // B, C and then gives B, A, C.
        siblings.RemoveAt(current);
        siblings.Insert(index, this);
        SceneVersion.Touch();
        Parent?.NotifyChildrenChanged();
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        SceneVersion.Touch();
        // The World hears only of a change in effective activity. Under an inactive parent the
        // object's own flag flips, but ActiveInHierarchy stays false and nothing is reported.
        if (wasActive != ActiveInHierarchy)
        {
            World.HierarchyActivityChanged(this, ActiveInHierarchy);
        }
    }

    /// <summary>Moves this object under <paramref name="parent"/> (null: to the scene's roots),
    /// at <paramref name="siblingIndex"/> or last.</summary>
    public void SetParent(SceneObject? parent, int siblingIndex = -1)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{Name}' is destroyed");
        }

        // The walk starts at the new parent itself, so it also catches an object being put under
        // itself. It runs before any list is touched, so a refused move leaves the tree as it was.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot be its own ancestor");
            }
        }

        var wasActive = ActiveInHierarchy;
        var oldParent = Parent;
        SceneVersion.Touch();
        // Must come before Parent is assigned, because Siblings would then name the new list and
        // the object would stay in the old one.
        Siblings.Remove(this);
        Parent = parent;
        var scene = parent?.Scene ?? Scene;
        SetScene(scene);
        // Read after Parent and Scene are both set. With a null parent the scene is unchanged, so
        // the object joins the roots of the scene it was already in.
        var list = Siblings;
        // The range is checked after removal. For A in A, B, C under the same parent, index 2
        // inserts at the end of B, C; index 3 is beyond the count and also means last.
        if (siblingIndex < 0 || siblingIndex > list.Count)
        {
            list.Add(this);
        }
        else
        {
            list.Insert(siblingIndex, this);
        }

        oldParent?.NotifyChildrenChanged();
        // Reordering under the same parent raises only the children-changed hook above; the
        // parent-changed hook is kept for a real change of parent.
        if (oldParent != parent)
        {
            parent?.NotifyChildrenChanged();
            // Loops over a copy, so a hook may add or remove components on this object without
            // breaking the enumeration.
            foreach (var component in _components.ToArray())
            {
                component.CallOnParentChanged();
            }
        }

        if (wasActive != ActiveInHierarchy)
        {
            World.HierarchyActivityChanged(this, ActiveInHierarchy);
        }
    }

    /// <summary>The root object of this object's tree.</summary>
    public SceneObject Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null)
            {
                node = node.Parent;
            }

            return node;
        }
    }

    /// <summary>Keeps this object's whole tree across scene loads.</summary>
    public void KeepAcrossLoads()
    {
        // The root is moved even when this is called on a deep child, because a tree cannot be
        // split between scenes.
        var root = Root;
        if (root.Scene == World.KeptScene)
        {
            return;
        }

        root.Scene.RootList.Remove(root);
        World.KeptScene.AddRoot(root);
        root.SetScene(World.KeptScene);
    }

    private void SetScene(Scene scene)
    {
        // Stopping here is enough for the whole subtree, since descendants share their parent's
        // scene.
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var child in _children)
        {
            child.SetScene(scene);
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a new component instance; its hooks run as for <see cref="AddComponent{T}()"/>.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{Name}' is destroyed");
        }

        // A component belongs to one object; attaching it a second time would list it under two
        // owners.
        if (component.OwnerObject is not null)
        {
            throw new InvalidOperationException("component is already attached");
        }

        component.OwnerObject = this;
        _components.Add(component);
        SceneVersion.Touch();
        // Comes after the owner and the list are set, so code run from here can already find the
        // component on its object.
        World.ComponentAdded(component);
        return component;
    }

    /// <summary>
    /// Attaches without the checks of AddComponent and without calling World.ComponentAdded, so the
    /// caller has to see to any hooks.
    /// </summary>
    internal void AttachClone(Component component)
    {
        component.OwnerObject = this;
        _components.Add(component);
        SceneVersion.Touch();
    }

    /// <summary>
    /// Only takes the component off the list. OwnerObject stays set, so AddComponent would still
    /// refuse this instance.
    /// </summary>
    internal void RemoveComponentEntry(Component component)
    {
        _components.Remove(component);
        SceneVersion.Touch();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            // T may be an interface as well as a component class. The earliest attached match
            // wins, and destroyed components still on the list are passed over.
            if (component is T match && !component.Destroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // The out value is null when the result is false, although its type does not say so.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && !component.Destroyed)
            {
                list.Add(match);
            }
        }

        return list;
    }

    /// <summary>The first component of type T on this object or its nearest ancestor, active or not.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of type T on this object or its descendants, depth first in
    /// sibling order; inactive objects only when <paramref name="includeInactive"/>.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Tested again at each level of the recursion, so an inactive child hides its whole
        // subtree, and an inactive starting object yields null even if it has a match itself.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>
    /// Fills one shared list through the recursion, in the order GetComponentInChildren searches:
    /// an object's own matches, then each child's subtree in sibling order.
    /// </summary>
    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match && !component.Destroyed)
            {
                list.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.CollectInChildren(list, includeInactive);
        }
    }

    /// <summary>The direct child named <paramref name="name"/>, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            // Names need not be unique: the first match in sibling order is returned, and the
            // comparison is case-sensitive.
            if (child.Name == name && !child.IsDestroyed)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>A descendant by a path of child names separated by '/', active or not.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        // Empty parts are dropped, so "/a//b/" means "a/b" and an empty path returns this object.
        // The search does not back up: with two children named "a", only the first is searched for
        // "b".
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(part);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>Path of names from the root, separated by '/'.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => World.Destroy(this);

    /// <summary>
    /// Unlinks the object from its siblings and tells the parent's components, but leaves Parent
    /// set, so Path still gives the full path. IsDestroyed is set separately by MarkDestroyedFlag.
    /// </summary>
    internal void MarkDestroyed()
    {
        SceneVersion.Touch();
        Siblings.Remove(this);
        var parent = Parent;
        parent?.NotifyChildrenChanged();
    }

    internal void MarkDestroyedFlag()
    {
        IsDestroyed = true;
        SceneVersion.Touch();
    }

    /// <summary>
    /// Unlike SetActive, this changes the flag without reporting to the World, even if the
    /// effective activity changes.
    /// </summary>
    internal void SetActiveSilently(bool active)
    {
        _activeSelf = active;
        SceneVersion.Touch();
    }

    internal void NotifyChildAdded() => NotifyChildrenChanged();

    internal List<SceneObject> ChildList => _children;

    internal List<Component> ComponentList => _components;

    private void NotifyChildrenChanged()
    {
        // Copied first, as a hook may change this object's component list.
        foreach (var component in _components.ToArray())
        {
            component.CallOnChildrenChanged();
        }
    }

    public override string ToString() => Path;
}
