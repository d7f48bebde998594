using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Base of the framework services: scene components placed in the first scene (see
/// <see cref="FrameworkScene"/>). A service registers itself in its creation hook; nothing makes one
/// on demand. A second object of the same class replaces the registered one; the registration ends
/// when its object is destroyed (with its world), so callers on any thread read <see cref="Instance"/>
/// as "none" once the service is gone.
/// </summary>
public abstract class KelmoSingleton<T> : Component where T : KelmoSingleton<T>
{
    /// <summary>The registered service; none before its scene object was created.</summary>
    public static T? Instance => ServiceRegistry.Find<T>();

    /// <summary>Registers the service. Services that extend it call the base first, so the service
    /// is registered before its own set-up runs.</summary>
    protected override void OnCreate() => ServiceRegistry.Register((T)this);

    /// <summary>Unregisters the service when it is the registered one, so a world that ends leaves no
    /// service of its own current for the next. Services that extend it call the base last.</summary>
    protected override void OnDestroy() => ServiceRegistry.Unregister((T)this);
}
