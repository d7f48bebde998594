using System.Reflection;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// Where the frame makes screens from, by id, as it would load the template "Panels/" + id. An id finds,
/// in this order: a builder registered here (tests); the screen class named like the id (the part after
/// any folder), found in the game's assembly; a stand-in registered for an id whose screen is not built
/// yet; and for any other id of <see cref="ScreenIds"/>, a <see cref="PlaceholderScreen"/> that names
/// itself and closes with the back key, so that no chain of screens ever stops. Other ids make nothing.
/// </summary>
public sealed class ScreenRegistry
{
    private static readonly Lazy<Dictionary<string, Type>> GameScreens = new(() => Discover(typeof(ScreenIds).Assembly));
    private static readonly Lazy<HashSet<string>> KnownIds = new(() => [.. AllScreenIds()]);
    private readonly Dictionary<string, Func<SceneObject>> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<SceneObject>> _standIns = new(StringComparer.Ordinal);

    /// <summary>The game's screens with no builders or stand-ins of their own.</summary>
    public static ScreenRegistry Default { get; } = new();

    /// <summary>Every id of <see cref="ScreenIds"/>.</summary>
    public static IEnumerable<string> AllScreenIds() =>
        typeof(ScreenIds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Distinct(StringComparer.Ordinal);

    /// <summary>The screen object's name for an id: the part after its folder.</summary>
    public static string ObjectName(string screenId) => screenId[(screenId.LastIndexOf('/') + 1)..];

    /// <summary>Makes <paramref name="screenId"/> with <paramref name="build"/> (which returns the screen object with its controller).</summary>
    public ScreenRegistry Register(string screenId, Func<SceneObject> build)
    {
        _builders[screenId] = build ?? throw new ArgumentNullException(nameof(build));
        return this;
    }

    /// <summary>Makes <paramref name="screenId"/> as a <typeparamref name="TScreen"/>.</summary>
    public ScreenRegistry Register<TScreen>(string screenId) where TScreen : Component, IUIScreenController, new() =>
        Register(screenId, () => Make<TScreen>(screenId));

    /// <summary>Makes <paramref name="screenId"/> with <paramref name="build"/> only while the game has no screen class for it.</summary>
    public ScreenRegistry RegisterStandIn(string screenId, Func<SceneObject> build)
    {
        _standIns[screenId] = build ?? throw new ArgumentNullException(nameof(build));
        return this;
    }

    /// <summary>Whether the id would open a placeholder.</summary>
    public bool IsPlaceholder(string screenId) =>
        !_builders.ContainsKey(screenId) && !GameScreens.Value.ContainsKey(screenId) && !_standIns.ContainsKey(screenId)
        && KnownIds.Value.Contains(screenId);

    /// <summary>A new screen object for the id, created (its creation hooks have run); none for an unknown id.</summary>
    public SceneObject? Create(string screenId)
    {
        if (_builders.TryGetValue(screenId, out var build))
        {
            return build();
        }

        if (GameScreens.Value.TryGetValue(screenId, out var type))
        {
            return Make(screenId, type);
        }

        if (_standIns.TryGetValue(screenId, out var standIn))
        {
            return standIn();
        }

        return KnownIds.Value.Contains(screenId) ? Make<PlaceholderScreen>(screenId) : null;
    }

    /// <summary>Makes a screen object named after <paramref name="screenId"/> with a new <typeparamref name="TScreen"/>:
    /// the screen builds its tree, then its creation hooks run. The object is left active.</summary>
    public static SceneObject Make<TScreen>(string screenId, Action<TScreen>? configure = null) where TScreen : Component, IUIScreenController, new()
    {
        var screen = new TScreen();
        configure?.Invoke(screen);
        return Make(screenId, screen);
    }

    private static SceneObject Make(string screenId, Type type) => Make(screenId, (Component)Activator.CreateInstance(type)!);

    private static SceneObject Make(string screenId, Component screen)
    {
        // Made under a canvas, as it will live: pieces that sort on their own (a toast) then stay where they were put.
        var node = new SceneObject(ObjectName(screenId), Workshop());
        node.SetActive(false);
        node.AddComponent(screen);
        if (screen is IUIScreenController controller)
        {
            controller.ScreenId = screenId;
        }

        (screen as IScreenBuild)?.RunBuild();
        node.SetActive(true);
        return node;
    }

    private static SceneObject Workshop()
    {
        var world = World.Current ?? throw new InvalidOperationException("no engine world is running");
        if (world.KeptScene.Roots.FirstOrDefault(r => r.Name == WorkshopName && r.IsAlive) is { } workshop)
        {
            return workshop;
        }

        workshop = world.CreateHiddenObject(WorkshopName);
        workshop.KeepAcrossLoads();
        workshop.AddComponent(new Engine.Ui.Canvas());
        return workshop;
    }

    private const string WorkshopName = "ScreenWorkshop";

    private static Dictionary<string, Type> Discover(Assembly assembly)
    {
        var byName = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var type in assembly.GetTypes())
        {
            if (type is { IsAbstract: false, IsGenericTypeDefinition: false } && typeof(IUIScreenController).IsAssignableFrom(type)
                && typeof(Component).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) is not null && type != typeof(PlaceholderScreen))
            {
                byName.TryAdd(type.Name, type);
            }
        }

        var screens = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var id in AllScreenIds())
        {
            if (byName.TryGetValue(ObjectName(id), out var type))
            {
                screens[id] = type;
            }
        }

        return screens;
    }
}
