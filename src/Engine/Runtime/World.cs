using System.Reflection;

namespace Engine.Runtime;

/// <summary>
/// The running engine: scenes and their objects, the frame loop, routines and timing.
/// One world is current per process at a time (<see cref="Current"/>); its main thread is the
/// thread that made it. See <see cref="FramePhase"/> for the order of one frame.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? _current;

    private readonly int _mainThreadId;
    private readonly Dictionary<string, Action<Scene>> _sceneBuilders = new(StringComparer.Ordinal);
    private readonly List<Action> _startupHooks = [];
    private readonly Dictionary<FramePhase, List<FrameSystem>> _systems = [];
    private readonly List<Component> _updatables = [];
    private Component[] _updateSnapshot = [];
    private bool _updatablesDirty;
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _deferredCreates = [];
    private readonly List<object> _destroyQueue = [];
    private readonly Dictionary<SceneObject, List<Routine>> _routinesByOwner = new(ReferenceEqualityComparer.Instance);
    private readonly List<Action> _endOfFrameOnce = [];
    private int _building;
    private long _enableSequence;
    private long _systemSequence;
    private bool _startupHooksRan;
    private string? _pendingScene;

    public World(IClock clock)
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        Clock = clock;
        Time = new Timing(clock);
        MainContext = new MainThreadContext(this);
        Scheduler = new RoutineScheduler(this);
        KeptScene = new Scene("KeptAcrossLoads");
        ActiveScene = new Scene("Untitled");
        _current = this;
    }

    /// <summary>The world now running, or none.</summary>
    public static World? Current => _current;

    internal static World RequireCurrent() =>
        _current ?? throw new InvalidOperationException("no engine world is running");

    public IClock Clock { get; }

    public Timing Time { get; }

    /// <summary>The context that resumes awaits on the main thread; hosts install it on their thread.</summary>
    public MainThreadContext MainContext { get; }

    /// <summary>
    /// Starts async work on the main thread so that every await in it comes back to the main thread: inside a
    /// frame the main context is already current and the work simply starts; anywhere else (a routine, a host's
    /// hook, a test's call) the context is put in for the start and taken out again.
    /// </summary>
    public Task StartOnMainContext(Func<Task> start)
    {
        // The frame's own context stays. A routine's is replaced: the work must not end with the routine that
        // started it; and so is one left by an ended world.
        if (SynchronizationContext.Current == MainContext)
        {
            return start();
        }

        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainContext);
        try
        {
            return start();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    internal RoutineScheduler Scheduler { get; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public Scene ActiveScene { get; private set; }

    /// <summary>Objects kept across scene loads, including hidden holder objects.</summary>
    public Scene KeptScene { get; }

    /// <summary>True while a frame runs.</summary>
    public bool InFrame { get; private set; }

    public bool QuitRequested { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Asks the host to end the frame loop after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>The exit code the host ends the process with (0 unless something failed).</summary>
    public int ExitCode { get; set; }

    /// <summary>Registers the builder of a scene: it makes the scene's objects and components.</summary>
    public void RegisterScene(string name, Action<Scene> build) => _sceneBuilders[name] = build;

    /// <summary>
    /// Loads a scene: every object of the active scene is destroyed, the builder makes the new one,
    /// then the new components get their creation and enable hooks in the order they were made.
    /// After the first load the start-up hooks run. Called during a frame, it happens at the frame's end.
    /// </summary>
    public void LoadScene(string name)
    {
        if (!_sceneBuilders.ContainsKey(name))
        {
            throw new ArgumentException($"no scene named '{name}' is registered", nameof(name));
        }

        if (InFrame)
        {
            _pendingScene = name;
            return;
        }

        LoadSceneNow(name);
    }

    private void LoadSceneNow(string name)
    {
        foreach (var root in ActiveScene.RootList.ToArray())
        {
            DestroyNow(root);
        }

        ActiveScene = new Scene(name);
        _building++;
        try
        {
            _sceneBuilders[name](ActiveScene);
        }
        finally
        {
            _building--;
        }

        FlushDeferredCreates();
        if (!_startupHooksRan)
        {
            _startupHooksRan = true;
            foreach (var hook in _startupHooks)
            {
                Guard(hook, "Start-up hook " + hook.Method.DeclaringType?.Name + "." + hook.Method.Name);
            }
        }
    }

    public void AddStartupHook(Action hook) => _startupHooks.Add(hook);

    /// <summary>Adds every static parameterless method marked <see cref="StartupHookAttribute"/> in the assemblies.</summary>
    public void AddStartupHooks(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var method in StartupHookScan.Marked(assembly))
            {
                _startupHooks.Add(method.CreateDelegate<Action>());
            }
        }
    }

    /// <summary>Adds work to a phase of every frame, ordered by <paramref name="order"/> then by
    /// registration. Disposing the result removes it.</summary>
    public IDisposable AddSystem(FramePhase phase, Action system, int order = 0)
    {
        if (!_systems.TryGetValue(phase, out var list))
        {
            list = [];
            _systems[phase] = list;
        }

        var entry = new FrameSystem(this, phase, system, order, ++_systemSequence);
        var index = list.FindIndex(s => s.Order > order);
        list.Insert(index < 0 ? list.Count : index, entry);
        return entry;
    }

    internal void RemoveSystem(FrameSystem system)
    {
        if (_systems.TryGetValue(system.Phase, out var list))
        {
            list.Remove(system);
        }
    }

    /// <summary>Runs <paramref name="action"/> once, at the end of the current (or next) frame.</summary>
    public void RunAtEndOfFrame(Action action) => _endOfFrameOnce.Add(action);

    /// <summary>Runs one frame. Must be called on the main thread.</summary>
    /// <param name="draw">False for a frame whose picture is the last one's: every phase runs but drawing
    /// (a window host that presents only frames in which something changed).</param>
    public void RunFrame(bool draw = true)
    {
        if (!IsMainThread)
        {
            throw new InvalidOperationException("frames run on the main thread only");
        }

        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainContext);
        InFrame = true;
        try
        {
            Time.BeginFrame();
            RunSystems(FramePhase.Input);
            StartPending();
            RunUpdates(late: false);
            RunSystems(FramePhase.AfterUpdate);
            Scheduler.RunRoutineStep();
            RunUpdates(late: true);
            RunSystems(FramePhase.Animation);
            RunSystems(FramePhase.Layout);
            if (draw)
            {
                RunSystems(FramePhase.Draw);
            }

            Scheduler.RunEndOfFrame();
            RunSystems(FramePhase.EndOfFrame);
            RunEndOfFrameOnce();
            ProcessDestroyQueue();
        }
        finally
        {
            InFrame = false;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }

        if (_pendingScene is { } scene)
        {
            _pendingScene = null;
            LoadSceneNow(scene);
        }
    }

    private void RunSystems(FramePhase phase)
    {
        if (!_systems.TryGetValue(phase, out var list) || list.Count == 0)
        {
            return;
        }

        // A system may add or remove systems: the frame runs the ones there were when the phase began,
        // from a rented copy (a nested frame rents its own), and names the phase only when one fails.
        var count = list.Count;
        var snapshot = System.Buffers.ArrayPool<FrameSystem>.Shared.Rent(count);
        try
        {
            list.CopyTo(snapshot);
            for (var i = 0; i < count; i++)
            {
                var system = snapshot[i];
                if (system.Removed)
                {
                    continue;
                }

                try
                {
                    system.Action();
                }
                catch (Exception e)
                {
                    EngineLog.Exception(e, "Frame system " + phase);
                }
            }
        }
        finally
        {
            System.Buffers.ArrayPool<FrameSystem>.Shared.Return(snapshot, clearArray: true);
        }
    }

    private void RunEndOfFrameOnce()
    {
        if (_endOfFrameOnce.Count == 0)
        {
            return;
        }

        var actions = _endOfFrameOnce.ToArray();
        _endOfFrameOnce.Clear();
        foreach (var action in actions)
        {
            Guard(action, "End of frame");
        }
    }

    /// <summary>Starts an async method as a routine owned by <paramref name="owner"/> (stopped when it is destroyed).</summary>
    public Routine StartRoutine(Func<Task> body, SceneObject? owner = null, string? name = null)
    {
        var routine = new Routine(this, owner, name ?? body.Method.Name);
        if (owner is not null)
        {
            if (owner.IsDestroyed)
            {
                throw new InvalidOperationException($"'{owner.Name}' is destroyed");
            }

            if (!_routinesByOwner.TryGetValue(owner, out var list))
            {
                list = [];
                _routinesByOwner[owner] = list;
            }

            list.Add(routine);
        }

        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(routine.Context);
        Task task;
        try
        {
            task = body();
        }
        catch (Exception e)
        {
            task = Task.FromException(e);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }

        task.ContinueWith(routine.Finish, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return routine;
    }

    internal void RoutineEnded(Routine routine)
    {
        if (routine.Owner is { } owner && _routinesByOwner.TryGetValue(owner, out var list))
        {
            list.Remove(routine);
            if (list.Count == 0)
            {
                _routinesByOwner.Remove(owner);
            }
        }
    }

    /// <summary>A new object kept across scene loads and skipped by lookups by name.</summary>
    public SceneObject CreateHiddenObject(string name)
    {
        var holder = new SceneObject(this, name, null, KeptScene) { IsHidden = true };
        return holder;
    }

    /// <summary>The first active object of that name among the roots and their descendants, in all scenes.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.RootList)
            {
                var found = FindByName(root, name);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private static SceneObject? FindByName(SceneObject node, string name)
    {
        if (!node.ActiveInHierarchy || node.IsHidden)
        {
            return null;
        }

        if (node.Name == name)
        {
            return node;
        }

        foreach (var child in node.ChildList)
        {
            var found = FindByName(child, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The active scene then the kept scene.</summary>
    public IEnumerable<Scene> LoadedScenes
    {
        get
        {
            yield return ActiveScene;
            yield return KeptScene;
        }
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.RootList)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var all = new List<T>();
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.RootList)
            {
                all.AddRange(root.GetComponentsInChildren<T>(includeInactive));
            }
        }

        return all;
    }

    /// <summary>Tells every active component that the application was paused or resumed.</summary>
    public void NotifyPause(bool paused)
    {
        foreach (var component in _updatables.ToArray())
        {
            Guard(() => component.CallOnPauseChanged(paused), component.GetType().Name + ".OnPauseChanged");
        }
    }

    /// <summary>Raised after any world has been disposed (its objects destroyed): process-wide services
    /// that outlive worlds, such as the background file writer, finish their work here.</summary>
    public static event Action? AnyDisposed;

    /// <summary>Quits: active components hear of it, then every object is destroyed, then
    /// <see cref="AnyDisposed"/> is raised (every file handed to the background writer is put on disk).</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        foreach (var component in _updatables.ToArray())
        {
            Guard(component.CallOnQuit, component.GetType().Name + ".OnQuit");
        }

        foreach (var scene in LoadedScenes.ToArray())
        {
            foreach (var root in scene.RootList.ToArray())
            {
                DestroyNow(root);
            }
        }

        Scheduler.Clear();
        IsDisposed = true;
        if (_current == this)
        {
            _current = null;
        }

        AnyDisposed?.Invoke();
    }

    internal static void Guard(Action action, string context)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, context);
        }
    }
}
