using Engine.Runtime;
using Engine.Testing;
using Kelmo;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Ui;

/// <summary>
/// The one headless world the screen tests drive: a UI controller over a world of the rules (a bare
/// framework, a season, a career, the save slots, the shipped game, the start-up road or a football world
/// through <see cref="Over"/>), the harness that steps the manual
/// clock and presses as the pointer would, and a record of every screen asked for through the bus. Made
/// through the constructor (a bare framework with a registry of the test's own) or one of the
/// <c>Over...</c> makers; everything the world it sits over needs is undone on dispose.
/// </summary>
public sealed partial class ScreenWorld : IDisposable
{
    private readonly List<(string Screen, object? Properties)> _requests = [];
    private readonly List<Action> _undo = [];
    private readonly ScreenRegistry? _registry;
    private UIController? _controller;

    /// <summary>A bare framework whose controller makes screens from this world's own registry. Opening a
    /// screen steps only the frame that delivers it, so a test sees its transition from the start.</summary>
    public ScreenWorld(Action<ScreenRegistry>? screens = null, UISettings? settings = null)
    {
        _registry = settings?.Screens ?? new ScreenRegistry();
        screens?.Invoke(_registry);
        var uiSettings = settings ?? new UISettings { Screens = _registry };
        Framework = new FrameworkWorld(scene: scene => AddScreens(scene, uiSettings));
        _undo.Add(Framework.Dispose);
        Ui = new UiHarness(Framework.Host);
        Listen();
        WaitsForScreens = false;
        Ui.Step();
    }

    private ScreenWorld(FrameworkWorld framework)
    {
        Framework = framework;
        Ui = new UiHarness(framework.Host);
        _undo.Add(Ui.Dispose);
        Listen();
    }

    /// <summary>The screens over a world a test has made with <see cref="AddScreens(Scene)"/> as (part of) its
    /// scene, or, when its scene has no controller, with one added now; the loading screen is closed, as the
    /// screens under test come after it. The test disposes the world under it itself.</summary>
    public static ScreenWorld Over(FrameworkWorld framework)
    {
        if (framework.World.FindObjectOfType<UIController>() is null)
        {
            framework.OnMainThread(() => new SceneObject("UIController").AddComponent(new UIController { DefaultUISettings = new UISettings() }));
        }

        var world = new ScreenWorld(framework);
        world.Ui.Step();
        world.Close(ScreenIds.LoadingUI);
        world.Forget();
        return world;
    }

    /// <summary>Adds a UI controller making every screen from the game's own registry; a world's scene step.</summary>
    public static void AddScreens(Scene scene) => AddScreens(scene, new UISettings { Screens = ScreenRegistry.Default });

    private static void AddScreens(Scene scene, UISettings settings) =>
        new SceneObject("UIController").AddComponent(new UIController { DefaultUISettings = settings });

    public FrameworkWorld Framework { get; }

    public UiHarness Ui { get; }

    /// <summary>The registry of a bare world.</summary>
    public ScreenRegistry Registry => _registry ?? throw new InvalidOperationException("the screens come from the game's registry");

    public UIController Controller => _controller ??= Framework.World.FindObjectOfType<UIController>()
        ?? throw new InvalidOperationException("the world has no UI controller");

    public UIFrame Frame => Controller.UIFrame!;

    public WindowUILayer Windows => Frame.WindowLayer!;

    /// <summary>Whether an open steps on until the screen is on show (all but the bare world).</summary>
    public bool WaitsForScreens { get; private set; } = true;

    /// <summary>Clock seconds let pass after an open, a close or a press, for the motions they start.</summary>
    public double Settle { get; private set; }

    /// <summary>The screen ids asked for through the bus, in order.</summary>
    public IReadOnlyList<string> Opened => _requests.Select(r => r.Screen).ToList();

    /// <summary>Every screen asked for, with its properties, in order.</summary>
    public IReadOnlyList<(string Screen, object? Properties)> Requests => _requests;

    /// <summary>How many times a screen asked the result queue for the next panel.</summary>
    public int HandOns { get; private set; }

    /// <summary>How many times the result chain handed back to the hub.</summary>
    public int ChainsEnded { get; private set; }

    public IEnumerable<string> Errors => Framework.Messages(LogType.Error).Concat(Framework.Messages(LogType.Exception));

    public IEnumerable<string> Warnings => Framework.Messages(LogType.Warning);

    /// <summary>The properties of the last request for a screen of that id.</summary>
    public T LastOpened<T>(string screenId) where T : class =>
        _requests.LastOrDefault(o => o.Screen == screenId).Properties as T
        ?? throw new InvalidOperationException(screenId + " was not asked for with a " + typeof(T).Name);

    public int CountOpened(string screenId) => _requests.Count(o => o.Screen == screenId);

    /// <summary>Forgets the screens asked for and the hand-ons counted so far.</summary>
    public void Forget()
    {
        _requests.Clear();
        HandOns = 0;
        ChainsEnded = 0;
    }

    /// <summary>Raises "UIOpenPanel" and steps the frame that delivers it; over a world of the rules, on until
    /// the screen is on show and one frame more.</summary>
    public void Open(string screenId, object? properties = null)
    {
        Ui.Do("open " + screenId, () => EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, properties is null ? [screenId] : [screenId, properties]));
        Ui.Step();
        if (WaitsForScreens)
        {
            Until(screenId);
            Ui.Step();
        }

        Ui.Wait(Settle);
    }

    /// <summary>As <see cref="Open(string, object?)"/>, giving the screen.</summary>
    public T Open<T>(string screenId, object? properties = null) where T : class
    {
        Open(screenId, properties);
        return Screen<T>(screenId);
    }

    /// <summary>Raises "UIClosePanel" and steps the frame that delivers it.</summary>
    public void Close(string screenId)
    {
        Ui.Do("close " + screenId, () => EventManager.Instance!.Dispatch(EventNames.UIClosePanel, screenId));
        Ui.Step();
        Ui.Wait(Settle);
    }

    /// <summary>Raises a bus event and steps the frame that delivers it.</summary>
    public void Raise(string name, params object[] args)
    {
        Ui.Do("raise " + name, () => EventManager.Instance!.Dispatch(name, args));
        Ui.Step();
    }

    /// <summary>Presses the control at a path that starts at a shown screen, by its id or its object's name
    /// ("MainUI/Content/..."), or else at a scene root; fails when it is not shown.</summary>
    public void Press(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        var screen = ShownScreens().FirstOrDefault(s => s.ScreenId == first) ?? ShownScreens().FirstOrDefault(s => s.Object.Name == first);
        if (screen is null)
        {
            Ui.Press(path);
        }
        else
        {
            Click(screen, slash < 0 ? null : path[(slash + 1)..]);
        }

        Ui.Wait(Settle);
    }

    /// <summary>Presses a control of a screen by its path below the screen's object.</summary>
    public void Press(string screenId, string path) => Press(Screen<IUIScreenController>(screenId), path);

    public void Press(IUIScreenController screen, string path)
    {
        Click(screen, path);
        Ui.Wait(Settle);
    }

    /// <summary>Presses a control by its path from a screen and steps until the screen has hidden.</summary>
    public void Dismiss(string path)
    {
        var id = path[..path.IndexOf('/')];
        // Taps do nothing while a list's rows come in: the player waits for them.
        Ui.StepUntil("rows in", () => Ui.Ui.Input.Enabled);
        Press(path);
        Ui.StepUntil(id + " hidden", () => !IsShown(id));
    }

    /// <summary>Steps until <paramref name="screenId"/> is on show.</summary>
    public void Until(string screenId) => Ui.StepUntil(screenId + " shown", () => IsShown(screenId));

    /// <summary>Steps frames, letting work on other threads end, until <paramref name="condition"/> holds.</summary>
    public void Until(string name, Func<bool> condition, double realSeconds = 30) =>
        Ui.Do("until " + name, () => Assert.True(Framework.PumpUntil(condition, realSeconds), "'" + name + "' did not happen\n" + Story()));

    public T Screen<T>(string screenId) where T : class =>
        Find<T>(screenId) ?? throw new InvalidOperationException(screenId + " is not registered as a " + typeof(T).Name);

    /// <summary>The screen of that id, none when it was never made.</summary>
    public T? Find<T>(string screenId) where T : class =>
        Controller.UIFrame?.GetScreenById(screenId) as T ?? Controller.UIFrame?.WindowLayer?.GetScreenById(screenId) as T;

    /// <summary>Whether a screen (a placeholder too) is on show.</summary>
    public bool IsShown(string screenId) =>
        Controller.UIFrame?.IsPanelOpen(screenId) == true || Find<IUIScreenController>(screenId) is { IsVisible: true };

    /// <summary>The first of <paramref name="screenIds"/> on show, none while none is.</summary>
    public string? Showing(params string[] screenIds) => screenIds.FirstOrDefault(IsShown);

    /// <summary>The text of the tip on show, none when there is none.</summary>
    public string? Tip() => IsShown(ScreenIds.TipsUI)
        ? Ui.Dump().Split('\n').FirstOrDefault(l => l.Contains("TipsUI/") && l.Contains("text="))?.Split("text=")[1].Trim('"')
        : null;

    public void Dispose()
    {
        for (var i = _undo.Count - 1; i >= 0; i--)
        {
            _undo[i]();
        }
    }

    private void Listen()
    {
        var bus = EventManager.Instance!;
        bus.Register(EventNames.UIOpenPanel, args => _requests.Add(((string)args[0], args.Length > 1 ? args[1] : null)));
        bus.Register(EventNames.ShowNextBattleEndUI, _ => HandOns++);
        bus.Register(EventNames.EntermainUI, _ => ChainsEnded++);
    }

    private IEnumerable<IUIScreenController> ShownScreens() =>
        Frame.PanelLayer!.GetRegisteredScreens().Cast<IUIScreenController>().Concat(Windows.GetRegisteredScreens())
            .Where(s => s.Object.ActiveInHierarchy);

    private void Click(IUIScreenController screen, string? path)
    {
        var node = (path is null ? screen.Object : screen.Object.Find(path))
            ?? throw new InvalidOperationException("no control at " + screen.ScreenId + "/" + path + "\n" + Ui.Dump());
        Assert.True(node.ActiveInHierarchy, screen.ScreenId + "/" + path + " is not shown");
        Ui.Do("press " + screen.ScreenId + "/" + path, () => Ui.Click(node));
    }

    private string Story() =>
        "asked for: " + string.Join(", ", _requests.Select(o => o.Screen)) + "\nlog: "
        + string.Join("\n", Framework.Log.Where(e => !e.Message.Contains("table") && !e.Message.StartsWith("   at", StringComparison.Ordinal)).TakeLast(40).Select(e => e.Type + " " + e.Message))
        + "\n" + Ui.Dump();
}
