using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Base of the long-lived scene components that survive scene loads (game manager, UI controller,
/// audio, notifications). The first object registers itself; a later one destroys its whole object.
/// When none exists, <see cref="Instance"/> makes one on a hidden holder object. Main thread only.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>The live object: the registered one, else the first active one in the loaded scenes,
    /// else a new one on a hidden holder object.</summary>
    public static T Instance
    {
        get
        {
            if (_instance is { IsAlive: true } alive)
            {
                return alive;
            }

            var world = World.Current ?? throw new InvalidOperationException("no engine world is running");
            _instance = world.FindObjectOfType<T>();
            if (_instance is null || !_instance.IsAlive)
            {
                var holder = world.CreateHiddenObject(typeof(T).Name);
                _instance = holder.AddComponent<T>();
            }

            return _instance;
        }
    }

    /// <summary>Keeps the object across scene loads, and registers it unless another one lives.</summary>
    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        if (_instance is { IsAlive: true } && !ReferenceEquals(_instance, this))
        {
            World.Destroy(Object);
            return;
        }

        _instance = (T)this;
    }
}
