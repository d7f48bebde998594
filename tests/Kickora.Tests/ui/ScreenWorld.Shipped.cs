using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.Data;
using Kickora.Tests.Framework;
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui;

/// <summary>The screen world over the shipped game.</summary>
public sealed partial class ScreenWorld
{
    /// <summary>
    /// A headless game on the shipped world with the real screens: the framework and platform services, the
    /// game's screen registry, the start-up loading done, and a new career registered the way career creation
    /// does it, which opens the hub and the navigation bar. Draws are seeded; time is the manual clock. Screens
    /// not built yet open their placeholder; <see cref="CloseResultPanels"/> closes them as a player would
    /// close each result panel. Opens step until the screen is on show.
    /// </summary>
    public static ScreenWorld OverShipped(int seed = 5, bool tutored = false)
    {
        GameManager.ClearAutoSave();
        var random = new SeededRandom(seed);
        // The game's screens, but for the loading screen: the test starts the game's loading itself, with no
        // sign-in road and no privacy window over the hub.
        var screens = new ScreenRegistry().Register(ScreenIds.LoadingUI, () => ScreenRegistry.Make<PlaceholderScreen>(ScreenIds.LoadingUI));
        var framework = new FrameworkWorld(prepare: _ => AppFolders.AssetsPath = ShippedData.AssetsFolder, scene: scene =>
        {
            Kelmo.SDK.SDKScene.Build(scene);
            AddScreens(scene, new UISettings { Screens = screens });
        }, startupHooks: true);
        var world = new ScreenWorld(framework);
        world._undo.Insert(0, () =>
        {
            SeasonWorld.ResetWorld();
            GameManager.ClearAutoSave();
            ConfigManger.Instance.RemoveAll();
            random.Dispose();
            framework.Dispose();
            AppFolders.Reset();
        });
        var ui = world.Ui;
        var bus = EventManager.Instance!;
        var ready = false;
        bus.Register(EventNames.GameManagerInitOK, _ => ready = true);
        // Without an account the loading screen reads the local records itself, as here.
        bus.Register(EventNames.GameManagerInitOkWithoutAccountId, _ => framework.OnMainThread(() => GameManager.Instance.LoadRecordAsyncImpl(false)).ContinueWith(_ => ready = true, TaskScheduler.Default));
        framework.OnMainThread(() => { GameManager.Instance.StartLoad(); return 0; });
        ui.StepUntil("start-up loading", () => ready, 120);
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
        ui.StepUntil("career creation", () => created, 60);
        ui.StepUntil("the hub", () => world.IsShown(ScreenIds.MainUI) && world.IsShown(ScreenIds.NavigationUI));
        // The hub's lists start in the frame after it came in.
        ui.Step();
        return world;
    }

    public MainUI Hub => Screen<MainUI>(ScreenIds.MainUI);

    public NavigationUI Navigation => Screen<NavigationUI>(ScreenIds.NavigationUI);

    /// <summary>Sets the real clock (whole unix seconds) the next buttons read.</summary>
    public void SetRealTime(long unixSeconds) => TimeUtils.UtcNowSource = () => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime;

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
        TakeDown();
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

    /// <summary>Takes every screen but the hub and its navigation bar down at once, as a quit does; what their closing
    /// asks for (a screen that opens the next one as it closes) never happens, so it is delivered here and taken down as well.</summary>
    public void TakeDown()
    {
        for (var round = 0; round < 5; round++)
        {
            var up = Frame.PanelLayer!.GetRegisteredScreens().Cast<IUIScreenController>().Concat(Windows.GetRegisteredScreens())
                .Where(s => s.Object.ActiveSelf && s.ScreenId is not (ScreenIds.MainUI or ScreenIds.NavigationUI)).ToList();
            if (up.Count == 0)
            {
                break;
            }

            Ui.Do("take down", () => up.ForEach(s => s.Hide(false)));
            Ui.Step();
        }
    }

    private static async Task Enter(int id)
    {
        await GameManager.Instance.Login(id);
        SaveUI.OpenCareerScreens();
    }
}
