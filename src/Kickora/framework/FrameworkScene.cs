using Engine.Runtime;
using Kelmo.Serialization;

namespace Kelmo;

/// <summary>
/// The framework's part of the first scene: one root object "Kelmo", kept across scene loads, with one
/// child object per service, made in this order (so each service exists before the ones that use it
/// at set-up, and the logger hears every later line):
/// <list type="number">
/// <item><see cref="Logger"/></item>
/// <item><see cref="MainThreadTaskService"/></item>
/// <item><see cref="DelayTaskService"/></item>
/// <item><see cref="RetryTaskService"/></item>
/// <item><see cref="BackgroundThreadTaskService"/></item>
/// <item><see cref="EventManager"/></item>
/// <item><see cref="StorageManager"/></item>
/// <item><see cref="SerializeManager"/></item>
/// <item><see cref="HttpService"/></item>
/// <item><see cref="KelmoHttpService"/></item>
/// <item><see cref="Globalization.Globalizer"/> (chooses the language as it is created)</item>
/// <item><see cref="SocketService"/>, <see cref="SocketResponseCenter"/>, <see cref="ServerNotificationCenter"/> (idle until a connection is opened)</item>
/// </list>
/// Per frame the bus delivers first, then the main-thread queue runs, then start-up chains advance
/// (see <see cref="FrameworkUpdateOrder"/>), all before game components.
/// </summary>
public static class FrameworkScene
{
    public const string RootName = "Kelmo";

    /// <summary>Adds the framework's objects to the scene being built. A second call in the same world
    /// (the first scene loaded again) adds nothing, since the services are kept.</summary>
    public static void Build(Scene scene)
    {
        var world = World.Current ?? throw new InvalidOperationException("no engine world is running");
        if (world.KeptScene.Roots.Any(r => r.Name == RootName && r.IsAlive)
            || scene.Roots.Any(r => r.Name == RootName && r.IsAlive))
        {
            return;
        }

        var root = new SceneObject(RootName);
        root.KeepAcrossLoads();
        Add<Logger>(root);
        Add<MainThreadTaskService>(root);
        Add<DelayTaskService>(root);
        Add<RetryTaskService>(root);
        Add<BackgroundThreadTaskService>(root);
        Add<EventManager>(root);
        Add<StorageManager>(root);
        Add<SerializeManager>(root);
        Add<HttpService>(root);
        Add<KelmoHttpService>(root);
        Add<Globalization.Globalizer>(root);
        Add<SocketService>(root);
        Add<SocketResponseCenter>(root);
        Add<ServerNotificationCenter>(root);
    }

    private static void Add<T>(SceneObject root) where T : Component, new() =>
        new SceneObject(typeof(T).Name, root).AddComponent<T>();
}
