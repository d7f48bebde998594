/*
 * Takes components through creation, enabling, start, updates, disabling and destruction, and
 * copies object trees. A new component goes to Activate at once, or by way of _deferredCreates
 * while a scene is being built; EnableComponent then lists it for updates and queues its first
 * Start. RunFrame calls StartPending, then RunUpdates twice, and ProcessDestroyQueue near its end.
 * Flags on the component record which hooks have run and are set before the hook is called, so a
 * hook that leads back here does not run twice. Shared lists are copied before hooks run, because
 * hooks may change them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Runtime;

// Component life cycle, destruction and copying of object trees.
public sealed partial class World
{
    /// <summary>
    /// Filled by ReferenceFieldsOf on the first copy of a component type and shared by all worlds,
    /// so reflection over a type's fields is not repeated for each copy.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    internal void ComponentAdded(Component component)
    {
        // While a builder runs, its objects are only half made, so hooks wait for
        // FlushDeferredCreates.
        if (_building > 0)
        {
            _deferredCreates.Add(component);
            return;
        }

        if (component.Object.ActiveInHierarchy)
        {
            Activate(component);
        }
    }

    private void FlushDeferredCreates()
    {
        var created = _deferredCreates.ToArray();
        _deferredCreates.Clear();
        foreach (var component in created)
        {
            // The state is read now, not when the component was added. One on an inactive object
            // is skipped with Created still false, so a later HierarchyActivityChanged can still
            // create it.
            if (!component.Destroyed && component.OwnerObject is { IsDestroyed: false, ActiveInHierarchy: true })
            {
                Activate(component);
            }
        }
    }

    /// <summary>
    /// Can be called repeatedly: OnCreate runs once in a component's life, OnEnable once for each
    /// change from disabled to enabled.
    /// </summary>
    private void Activate(Component component)
    {
        if (component.Destroyed)
        {
            return;
        }

        if (!component.Created)
        {
            component.Created = true;
            Guard(component.CallOnCreate, component.GetType().Name + ".OnCreate");
        }

        // The creation hook may have disabled, deactivated or destroyed it.
        if (component.IsActiveAndEnabled && !component.EnabledCalled)
        {
            EnableComponent(component);
        }
    }

    private void EnableComponent(Component component)
    {
        component.EnabledCalled = true;
        component.EnableSequence = ++_enableSequence;
        // Listed before OnEnable runs, so a hook that disables its own component finds the entry
        // and DisableComponent can take it out again.
        InsertUpdatable(component);
        // Disabling and enabling again before the next StartPending leaves one queue entry, not
        // two.
        if (!component.Started && !component.StartQueued)
        {
            component.StartQueued = true;
            _pendingStart.Add(component);
        }

        Guard(component.CallOnEnable, component.GetType().Name + ".OnEnable");
    }

    private void DisableComponent(Component component)
    {
        // OnDisable runs only to match an earlier OnEnable; a component that was never enabled
        // gets neither.
        if (!component.EnabledCalled)
        {
            return;
        }

        component.EnabledCalled = false;
        _updatables.Remove(component);
        // A RunUpdates pass already under way keeps its old snapshot; the cleared EnabledCalled is
        // what makes it skip this component.
        _updatablesDirty = true;
        Guard(component.CallOnDisable, component.GetType().Name + ".OnDisable");
    }

    private void InsertUpdatable(Component component)
    {
        // Sorted by update order; equal orders keep the order in which they were enabled.
        var order = component.UpdateOrder;
        var index = _updatables.Count;
        // Searches from the end. With orders 0, 0, 5 and a new 0, index goes from 3 to 2 and
        // stops, so the new one lands after both zeros and before the 5.
        while (index > 0 && _updatables[index - 1].UpdateOrder > order)
        {
            index--;
        }

        _updatables.Insert(index, component);
        _updatablesDirty = true;
    }

    internal void RefreshEnabled(Component component)
    {
        // Changes made while building need no hooks, since FlushDeferredCreates looks at the final
        // state.
        if (_building > 0 || component.Destroyed)
        {
            return;
        }

        if (component.IsActiveAndEnabled)
        {
            Activate(component);
        }
        else
        {
            DisableComponent(component);
        }
    }

    /// <summary>
    /// Runs the hooks of a node's own components before those of its children, and leaves out any
    /// subtree whose top is itself inactive.
    /// </summary>
    internal void HierarchyActivityChanged(SceneObject node, bool active)
    {
        if (_building > 0)
        {
            return;
        }

        foreach (var component in node.ComponentList.ToArray())
        {
            if (active)
            {
                Activate(component);
            }
            else
            {
                DisableComponent(component);
            }
        }

        foreach (var child in node.ChildList.ToArray())
        {
            // A child that is inactive itself did not change.
            if (child.ActiveSelf)
            {
                HierarchyActivityChanged(child, active);
            }
        }
    }

    private void StartPending()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        var pending = _pendingStart.ToArray();
        // Emptied before the hooks run, so a component enabled by another's Start is queued for
        // the next frame.
        _pendingStart.Clear();
        foreach (var component in pending)
        {
            // Cleared even when the entry is skipped below. A component disabled before its Start
            // can then be queued again when it is next enabled.
            component.StartQueued = false;
            if (component.Started || component.Destroyed || !component.EnabledCalled)
            {
                continue;
            }

            component.Started = true;
            Guard(component.CallStart, component.GetType().Name + ".Start");
        }
    }

    private void RunUpdates(bool late)
    {
        // The array is rebuilt only after a change, so frames without one allocate nothing here. A
        // change made during Update is seen by the late pass of the same frame.
        if (_updatablesDirty)
        {
            _updateSnapshot = _updatables.ToArray();
            _updatablesDirty = false;
        }

        foreach (var component in _updateSnapshot)
        {
            // Components enabled during this frame's updates have not started yet and wait a frame.
            if (!component.EnabledCalled || !component.Started || component.Destroyed)
            {
                continue;
            }

            // Caught here rather than through Guard, which would need a delegate and a context
            // string for every call, even when nothing fails.
            try
            {
                if (late)
                {
                    component.CallLateUpdate();
                }
                else
                {
                    component.CallUpdate();
                }
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, component.GetType().Name + (late ? ".LateUpdate" : ".Update"));
            }
        }
    }

    /// <summary>Destroys an object and its children: at the end of the frame when called during one, else at once.</summary>
    public void Destroy(SceneObject target)
    {
        if (target.IsDestroyed || target.DestroyQueued)
        {
            return;
        }

        if (InFrame)
        {
            // Until the queue is processed the object is not destroyed and its components still
            // get their updates; the flag only drops repeated requests.
            target.DestroyQueued = true;
            _destroyQueue.Add(target);
            return;
        }

        DestroyNow(target);
    }

    /// <summary>Destroys one component: at the end of the frame when called during one, else at once.</summary>
    public void Destroy(Component target)
    {
        if (target.Destroyed || target.DestroyQueued)
        {
            return;
        }

        if (InFrame)
        {
            target.DestroyQueued = true;
            // Objects and single components share one queue and are destroyed in the order they
            // were asked for.
            _destroyQueue.Add(target);
            return;
        }

        DestroyComponentNow(target);
    }

    /// <summary>Destroys at once, even during a frame.</summary>
    public void DestroyImmediate(SceneObject target) => DestroyNow(target);

    private void ProcessDestroyQueue()
    {
        // Destruction hooks may destroy more; keep going until nothing is left.
        while (_destroyQueue.Count > 0)
        {
            // InFrame is still true here, so Destroy called from a hook adds to the emptied queue
            // and is handled in the next round. An item already destroyed along with its parent is
            // passed over by the checks in the methods below.
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var item in batch)
            {
                if (item is SceneObject node)
                {
                    DestroyNow(node);
                }
                else
                {
                    DestroyComponentNow((Component)item);
                }
            }
        }
    }

    private void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        var nodes = new List<SceneObject>();
        Collect(target, nodes);
        // Separate passes over the whole tree: for a parent and child, both get OnDisable before
        // either gets OnDestroy. No OnDisable hook therefore meets a component that this call has
        // already finished.
        foreach (var node in nodes)
        {
            foreach (var component in node.ComponentList.ToArray())
            {
                DisableComponent(component);
            }
        }

        foreach (var node in nodes)
        {
            foreach (var component in node.ComponentList.ToArray())
            {
                FinishComponent(component);
            }
        }

        foreach (var node in nodes)
        {
            if (_routinesByOwner.TryGetValue(node, out var routines))
            {
                // RoutineEnded removes routines from this same list, hence the copy.
                foreach (var routine in routines.ToArray())
                {
                    routine.Stop();
                }
            }
        }

        // Marked last, after the hooks have run and the routines are stopped.
        target.MarkDestroyed();
        foreach (var node in nodes)
        {
            node.MarkDestroyedFlag();
        }
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.Destroyed)
        {
            return;
        }

        DisableComponent(component);
        FinishComponent(component);
        // Only needed when the object lives on; DestroyNow leaves its components' entries alone.
        component.OwnerObject?.RemoveComponentEntry(component);
    }

    private void FinishComponent(Component component)
    {
        if (component.Destroyed)
        {
            return;
        }

        component.Destroyed = true;
        SceneVersion.Touch();
        // A component whose object was never active had no OnCreate, so it gets no OnDestroy.
        if (component.Created)
        {
            Guard(component.CallOnDestroy, component.GetType().Name + ".OnDestroy");
        }
    }

    /// <summary>
    /// Lists a parent before its children, which sets the order of hooks in DestroyNow.
    /// </summary>
    private static void Collect(SceneObject node, List<SceneObject> into)
    {
        into.Add(node);
        foreach (var child in node.ChildList)
        {
            Collect(child, into);
        }
    }

    /// <summary>
    /// Copies a template object with its children and components under <paramref name="parent"/>
    /// (none: a root of the active scene). Fields of the copied components that point inside the
    /// template point at the copies. The copy's hooks run once it is whole.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null)
    {
        if (template.IsDestroyed)
        {
            throw new InvalidOperationException($"template '{template.Name}' is destroyed");
        }

        var map = new CloneMap();
        var copies = new List<Component>();
        var copy = CopyTree(template, parent, map, copies);
        // Waits until the whole tree is copied, because a field may point at an object or
        // component that comes later in it.
        foreach (var component in copies)
        {
            foreach (var field in ReferenceFieldsOf(component.GetType()))
            {
                if (field.GetValue(component) is { } value)
                {
                    field.SetValue(component, map.Map(value));
                }
            }
        }

        // Runs after all fields are redirected and before any OnCreate. The hook gets the same
        // map, so it can translate references the field pass does not reach, such as those in a
        // list.
        foreach (var component in copies)
        {
            Guard(() => component.CallOnCloned(map), component.GetType().Name + ".OnCloned");
        }

        if (_building > 0)
        {
            _deferredCreates.AddRange(copies);
        }
        else
        {
            foreach (var component in copies)
            {
                // Checked for each copy in turn, since the hooks of an earlier one may have
                // deactivated or destroyed this one's object.
                if (component.OwnerObject is { ActiveInHierarchy: true })
                {
                    Activate(component);
                }
            }
        }

        parent?.NotifyChildAdded();
        return copy;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent, CloneMap map, List<Component> copies)
    {
        var copy = new SceneObject(this, parent is null ? source.Name : source.Name, parent, parent is null ? ActiveScene : null);
        copy.SetActiveSilently(source.ActiveSelf);
        map.Add(source, copy);
        source.CopyPartsTo(copy, map);
        foreach (var component in source.ComponentList)
        {
            if (component.Destroyed)
            {
                continue;
            }

            var clone = component.CloneRaw();
            copy.AttachClone(clone);
            map.Add(component, clone);
            // A node's components come before those of its children, and Instantiate activates
            // them in this order.
            copies.Add(clone);
        }

        foreach (var child in source.ChildList)
        {
            if (!child.IsDestroyed)
            {
                CopyTree(child, copy, map, copies);
            }
        }

        return copy;
    }

    private static FieldInfo[] ReferenceFieldsOf(Type type) => ReferenceFields.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // GetFields on a derived type leaves out private fields of its bases, so each level is
        // read by itself. For B : A : Component, B's fields come first, then A's, and the walk
        // stops at Component.
        for (var current = t; current is not null && current != typeof(Component); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (typeof(Component).IsAssignableFrom(field.FieldType) || field.FieldType == typeof(SceneObject))
                {
                    fields.Add(field);
                }
            }
        }

        return fields.ToArray();
    });
}
