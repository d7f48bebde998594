namespace Engine.Runtime;

/// <summary>
/// Reuses copies of named templates: <see cref="Spawn"/> hands out a parked copy (or makes one)
/// under a parent, <see cref="Despawn"/> parks it again, at once or after some real seconds.
/// Parked copies are inactive under a hidden holder kept across scene loads. Templates are
/// registered by name, or found on first use through <see cref="TemplateLoader"/>.
/// </summary>
public sealed class ObjectPool
{
    private static readonly PerWorld<ObjectPool> Instances = new(world => new ObjectPool(world));

    private readonly Dictionary<string, SceneObject> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Stack<SceneObject>> _parked = new(StringComparer.Ordinal);
    private readonly Dictionary<SceneObject, Spawned> _spawned = new(ReferenceEqualityComparer.Instance);
    private readonly List<(SceneObject Instance, int Generation, double Due)> _pending = [];
    private SceneObject? _holder;
    private int _generation;

    private ObjectPool(World world)
    {
        World = world;
        world.AddSystem(FramePhase.AfterUpdate, ReturnDue);
    }

    /// <summary>The pool of the running world, made on first use.</summary>
    public static ObjectPool Current => Instances.Current;

    public static ObjectPool For(World world) => Instances.For(world);

    public World World { get; }

    /// <summary>Finds the template of a name that was not registered (none: the name is unknown).</summary>
    public Func<string, SceneObject?>? TemplateLoader { get; set; }

    /// <summary>Registers (or replaces) the template copied for <paramref name="name"/>.</summary>
    public void Register(string name, SceneObject template)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(template);
        _templates[name] = template;
    }

    /// <summary>An active copy of the template under <paramref name="parent"/> (or at the scene's roots).</summary>
    public SceneObject Spawn(string name, SceneObject? parent = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        SceneObject? instance = null;
        if (_parked.TryGetValue(name, out var parked))
        {
            while (instance is null && parked.Count > 0)
            {
                var candidate = parked.Pop();
                if (candidate.IsAlive)
                {
                    instance = candidate;
                }
            }
        }

        if (instance is null)
        {
            instance = World.Instantiate(Template(name), parent);
        }
        else
        {
            instance.SetParent(parent);
        }

        _spawned[instance] = new Spawned(name, ++_generation);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Parks a spawned copy, now or after <paramref name="delaySeconds"/> real seconds
    /// (if it is not spawned again or destroyed meanwhile). Parking a parked copy does nothing.</summary>
    public void Despawn(SceneObject instance, float delaySeconds = 0f)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (!(delaySeconds >= 0) || float.IsInfinity(delaySeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(delaySeconds), delaySeconds, "seconds must be zero or more");
        }

        if (!_spawned.TryGetValue(instance, out var spawned))
        {
            if (IsParked(instance))
            {
                return;
            }

            throw new ArgumentException($"'{instance.Name}' was not spawned by the pool", nameof(instance));
        }

        if (delaySeconds > 0)
        {
            _pending.Add((instance, spawned.Generation, World.Time.RealtimeSinceStartup + delaySeconds));
            return;
        }

        Park(instance, spawned.Name);
    }

    /// <summary>Parked copies of a template, ready for reuse.</summary>
    public int ParkedCount(string name) => _parked.TryGetValue(name, out var parked) ? parked.Count(o => o.IsAlive) : 0;

    /// <summary>Copies handed out and not yet parked.</summary>
    public int SpawnedCount(string name) => _spawned.Count(pair => pair.Value.Name == name && pair.Key.IsAlive);

    private SceneObject Template(string name)
    {
        if (_templates.TryGetValue(name, out var template) && template.IsAlive)
        {
            return template;
        }

        template = TemplateLoader?.Invoke(name)
            ?? throw new KeyNotFoundException($"the pool has no template named '{name}'");
        _templates[name] = template;
        return template;
    }

    private bool IsParked(SceneObject instance) => _parked.Values.Any(stack => stack.Contains(instance));

    private void Park(SceneObject instance, string name)
    {
        _spawned.Remove(instance);
        if (!instance.IsAlive)
        {
            return;
        }

        instance.SetActive(false);
        _holder ??= World.CreateHiddenObject("ObjectPool");
        instance.SetParent(_holder);
        if (!_parked.TryGetValue(name, out var parked))
        {
            parked = new Stack<SceneObject>();
            _parked[name] = parked;
        }

        parked.Push(instance);
    }

    private void ReturnDue()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var now = World.Time.RealtimeSinceStartup;
        for (var i = 0; i < _pending.Count; i++)
        {
            var (instance, generation, due) = _pending[i];
            if (due > now)
            {
                continue;
            }

            _pending.RemoveAt(i--);
            if (_spawned.TryGetValue(instance, out var spawned) && spawned.Generation == generation)
            {
                Park(instance, spawned.Name);
            }
            else if (!instance.IsAlive)
            {
                _spawned.Remove(instance);
            }
        }
    }

    private readonly record struct Spawned(string Name, int Generation);
}
