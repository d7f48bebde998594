namespace Engine.Runtime;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The engine calls the hooks below in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/>: once, when the component's object is first active in the hierarchy
/// (at once when it is added to an active object; after the whole scene is built during a scene load;
/// on first activation for objects built inactive).</item>
/// <item><see cref="OnEnable"/>: right after <see cref="OnCreate"/> and again whenever the component
/// becomes enabled and active in the hierarchy.</item>
/// <item><see cref="Start"/>: once, at the start of the update phase of the first frame in which the
/// component is enabled and active. A component made during a frame's updates starts next frame.</item>
/// <item><see cref="Update"/> then <see cref="LateUpdate"/>: every frame while enabled and active,
/// ordered by <see cref="UpdateOrder"/>, then by the order the components were enabled.</item>
/// <item><see cref="OnDisable"/>: when it stops being enabled and active, and before destruction.</item>
/// <item><see cref="OnDestroy"/>: once, when it or its object is destroyed (at the end of the frame
/// in which <see cref="Destroy()"/> was called), provided <see cref="OnCreate"/> ran.</item>
/// </list>
/// Components are copied by <see cref="World.Instantiate"/> with a shallow member copy, in which fields
/// that point at objects or components inside the copied tree are redirected to their copies.
/// Components holding collections override <see cref="OnCloned"/> to copy them.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal SceneObject? OwnerObject;
    internal bool Created;
    internal bool EnabledCalled;
    internal bool Started;
    internal bool Destroyed;
    internal bool DestroyQueued;
    internal bool StartQueued;
    internal long EnableSequence;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object => OwnerObject ?? throw new InvalidOperationException("component is not attached");

    public World World => Object.World;

    public string Name => Object.Name;

    /// <summary>Lower values update earlier in a frame. Framework services use negative values.</summary>
    public virtual int UpdateOrder => 0;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            SceneVersion.Touch();
            OwnerObject?.World.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && OwnerObject is { ActiveInHierarchy: true } && !Destroyed;

    /// <summary>False once destroyed.</summary>
    public bool IsAlive => !Destroyed && OwnerObject is { IsAlive: true };

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    public T? GetComponentInParent<T>() where T : class => Object.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetComponentInChildren<T>(includeInactive);

    /// <summary>Starts a routine owned by this component's object.</summary>
    public Routine StartRoutine(Func<Task> body) => World.StartRoutine(body, Object);

    /// <summary>Destroys this component alone at the end of the frame.</summary>
    public void Destroy() => World.Destroy(this);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called on every active component when the application is about to quit.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Called on every active component when the application is sent to the background
    /// (true) or comes back (false).</summary>
    protected virtual void OnPauseChanged(bool paused)
    {
    }

    /// <summary>Called when this component's object moved to another parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Called when a child was added to, removed from or moved within this component's object.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Called on a copy made by <see cref="World.Instantiate"/>, before any hook of the copy.</summary>
    protected virtual void OnCloned(CloneMap map)
    {
    }

    internal void CallOnCreate() => OnCreate();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal void CallOnQuit() => OnQuit();

    internal void CallOnPauseChanged(bool paused) => OnPauseChanged(paused);

    internal void CallOnParentChanged() => OnParentChanged();

    internal void CallOnChildrenChanged() => OnChildrenChanged();

    internal void CallOnCloned(CloneMap map) => OnCloned(map);

    internal Component CloneRaw()
    {
        var copy = (Component)MemberwiseClone();
        copy.OwnerObject = null;
        copy.Created = false;
        copy.EnabledCalled = false;
        copy.Started = false;
        copy.Destroyed = false;
        copy.DestroyQueued = false;
        copy.StartQueued = false;
        copy.EnableSequence = 0;
        return copy;
    }
}
