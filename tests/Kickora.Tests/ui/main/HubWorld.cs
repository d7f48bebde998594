using Engine.Platform;
using Engine.Runtime;
using Engine.Testing;
using Kelmo;
using Kickora.Tests.Data;
using Kickora.Tests.Framework;
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Main;

/// <summary>
/// A headless game on the shipped world with the real screens: the framework and platform services, the UI
/// controller with the game's screen registry, the start-up loading done, and a new career registered the way
/// career creation does it, which opens the hub and the navigation bar. Draws are seeded; time is the manual
/// clock. Screens not built yet open their placeholder; <see cref="CloseResultPanels"/> closes them as a player
/// would close each result panel.
/// </summary>
public sealed class HubWorld : IDisposable
{
    private readonly SeededRandom _random;
    private readonly List<string> _opened = [];

    public HubWorld(int seed = 5, bool tutored = false)
    {
        GameManager.ClearAutoSave();
        _random = new SeededRandom(seed);
        Framework = new FrameworkWorld(prepare: _ => AppFolders.AssetsPath = ShippedData.AssetsFolder, scene: scene =>
        {
            Kelmo.SDK.SDKScene.Build(scene);
            new SceneObject("UIController").AddComponent(new UIController { DefaultUISettings = new UISettings { Screens = Screens() } });
        }, startupHooks: true);
        Ui = new UiHarness(Framework.Host);
        var bus = EventManager.Instance!;
        bus.Register(EventNames.UIOpenPanel, args => _opened.Add((string)args[0]));
        var ready = false;
        bus.Register(EventNames.GameManagerInitOK, _ => ready = true);
        // Without an account the loading screen reads the local records itself, as here.
        bus.Register(EventNames.GameManagerInitOkWithoutAccountId, _ => Framework.OnMainThread(() => GameManager.Instance.LoadRecordAsyncImpl(false)).ContinueWith(_ => ready = true, TaskScheduler.Default));
        Framework.OnMainThread(() => { GameManager.Instance.StartLoad(); return 0; });
        Ui.StepUntil("start-up loading", () => ready, 120);
        var created = false;
        GameManager.Instance.StartLoadSpecificCoroutine(PlayModelType.Player, GameConst.NEW_CONFIG_VER, () =>
        {
            if (tutored)
            {
                foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
                {
                    TutorialManager.Instance.Save(step);
                }
            }

            GameManager.Instance.Regist("Ada Lane", "1", 1, 1000168);
            created = true;
        });
        Ui.StepUntil("career creation", () => created, 60);
        Ui.StepUntil("the hub", () => IsShown(ScreenIds.MainUI) && IsShown(ScreenIds.NavigationUI));
        // The hub's lists start in the frame after it came in.
        Ui.Step();
    }

    public FrameworkWorld Framework { get; }

    // The game's screens, but for the loading screen: the test starts the game's loading itself, with no
    // sign-in road and no privacy window over the hub.
    private static ScreenRegistry Screens() =>
        new ScreenRegistry().Register(ScreenIds.LoadingUI, () => ScreenRegistry.Make<PlaceholderScreen>(ScreenIds.LoadingUI));

    public UiHarness Ui { get; }

    public UIFrame Frame => UIController.Instance.UIFrame!;

    public MainUI Hub => Screen<MainUI>(ScreenIds.MainUI);

    public NavigationUI Navigation => Screen<NavigationUI>(ScreenIds.NavigationUI);

    /// <summary>Screen ids opened through the bus, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    public IEnumerable<string> Errors => Framework.Messages(LogType.Error).Concat(Framework.Messages(LogType.Exception));

    public T Screen<T>(string id) where T : class =>
        Frame.GetScreenById(id) as T ?? Frame.WindowLayer!.GetScreenById(id) as T ?? throw new InvalidOperationException(id + " is not open as a " + typeof(T).Name);

    public bool IsShown(string id) => Frame.IsPanelOpen(id) || Frame.WindowLayer!.GetScreenById(id) is { IsVisible: true };

    /// <summary>Presses the control at a path that starts at a shown screen's object ("MainUI/Content/...").</summary>
    public void Press(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var screen = Frame.PanelLayer!.GetRegisteredScreens().Cast<IUIScreenController>().Concat(Frame.WindowLayer!.GetRegisteredScreens())
            .FirstOrDefault(s => s.Object.Name == name && s.Object.ActiveInHierarchy) ?? throw new InvalidOperationException("no screen " + name + " on show");
        var node = (slash < 0 ? screen.Object : screen.Object.Find(path[(slash + 1)..])) ?? throw new InvalidOperationException("no control at " + path);
        Ui.Click(node);
    }

    /// <summary>Sets the real clock (whole unix seconds) the next buttons read.</summary>
    public void SetRealTime(long unixSeconds) => TimeUtils.UtcNowSource = () => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime;

    /// <summary>Raises a bus event and steps the frame that delivers it.</summary>
    public void Raise(string name, params object[] args)
    {
        Ui.Do("raise " + name, () => EventManager.Instance!.Dispatch(name, args));
        Ui.Step();
    }

    /// <summary>Closes each result panel (a placeholder until the panel is built) as it comes, until the chain has
    /// handed back to the hub; the strategy screen is answered as the player would.</summary>
    public void CloseResultPanels(double timeout = 60)
    {
        var end = Framework.World.Time.RealtimeSinceStartup + timeout;
        while (Framework.World.Time.RealtimeSinceStartup < end)
        {
            Ui.Step(0.05);
            if (TimeManager.Instance.IsRunning)
            {
                continue;
            }

            var placeholder = Frame.PanelLayer!.GetRegisteredScreens().OfType<PlaceholderScreen>().FirstOrDefault(p => p.IsVisible);
            if (placeholder is not null)
            {
                Ui.Do("close " + placeholder.ScreenId, () =>
                {
                    EventManager.Instance!.Dispatch(EventNames.UIClosePanel, placeholder.ScreenId);
                    if (placeholder.ScreenId is not ScreenIds.BattleStrategyUI)
                    {
                        EventManager.Instance.Dispatch(EventNames.ShowNextBattleEndUI);
                    }
                });
                continue;
            }

            if (BattleResultUIManager.Instance.List.Count == 0 && !Hub.StepRunning && Hub.IsVisible)
            {
                Ui.Wait(0.5);
                if (Frame.PanelLayer!.GetRegisteredScreens().OfType<PlaceholderScreen>().All(p => !p.IsVisible))
                {
                    return;
                }
            }
        }

        throw new InvalidOperationException("the result chain never handed back to the hub");
    }

    /// <summary>Quits and starts again on the same data folder as far as the career sees it: what is marked for
    /// saving is written, the career is left, the screens the quit would take down are closed, and the slot is
    /// entered again the way the save-slot screen enters it.</summary>
    public void Restart()
    {
        var id = RecordManager.Instance.RecordId;
        // The quit takes every screen down at once; what their closing asks for (a screen that opens the next
        // one as it closes) never happens, so it is delivered here and taken down as well.
        for (var round = 0; round < 5; round++)
        {
            var up = Frame.PanelLayer!.GetRegisteredScreens().Where(s => s.Object.ActiveSelf && s.ScreenId is not (ScreenIds.MainUI or ScreenIds.NavigationUI)).ToList();
            if (up.Count == 0)
            {
                break;
            }

            Ui.Do("take down", () => up.ForEach(s => s.Hide(false)));
            Ui.Step();
        }

        Ui.Do("quit", () =>
        {
            GameManager.SaveAutoSaveObjects();
            GameManager.Instance.Logout();
        });
        Ui.Wait(1);
        var routine = GameManager.Instance.StartLoadSpecificCoroutine(PlayModelType.Player, GameConst.NEW_CONFIG_VER, null);
        Ui.StepUntil("the tables", () => !routine.IsRunning, 60);
        var entered = Framework.OnMainThread(() => Enter(id));
        Ui.StepUntil("the career again", () => entered.IsCompleted, 60);
        entered.GetAwaiter().GetResult();
        Ui.StepUntil("the hub again", () => IsShown(ScreenIds.MainUI) && IsShown(ScreenIds.NavigationUI));
        Ui.Step();
    }

    private static async Task Enter(int id)
    {
        await GameManager.Instance.Login(id);
        SaveUI.OpenCareerScreens();
    }

    public void Dispose()
    {
        SeasonWorld.ResetWorld();
        GameManager.ClearAutoSave();
        ConfigManger.Instance.RemoveAll();
        _random.Dispose();
        Framework.Dispose();
        AppFolders.Reset();
    }
}
