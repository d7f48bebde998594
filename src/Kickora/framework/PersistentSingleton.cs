using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Base of the long-lived scene components that survive scene loads (game manager, UI controller,
/// audio, notifications). The first object registers itself; a later one destroys its whole object.
/// When none exists, <see cref="Instance"/> makes one on a hidden holder object. Main thread only.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    /// <summary>The live object: the registered one, else the first active one in the loaded scenes,
    /// else a new one on a hidden holder object.</summary>
    public static T Instance
    {
        get
        {
            if (ServiceRegistry.Find<T>() is { IsAlive: true } alive)
            {
                return alive;
            }

            var world = World.Current ?? throw new InvalidOperationException("no engine world is running");
            var found = world.FindObjectOfType<T>();
            if (found is null || !found.IsAlive)
            {
                var holder = world.CreateHiddenObject(typeof(T).Name);
                found = holder.AddComponent<T>();
            }

            ServiceRegistry.Register(found);
            return found;
        }
    }

    /// <summary>Keeps the object across scene loads, and registers it unless another one lives.</summary>
    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        if (ServiceRegistry.Find<T>() is { IsAlive: true } live && !ReferenceEquals(live, this))
        {
            World.Destroy(Object);
            return;
        }

        ServiceRegistry.Register((T)this);
    }
}
