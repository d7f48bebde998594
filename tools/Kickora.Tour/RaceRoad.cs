using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora.Tour;

/// <summary>
/// The race part of the road: a career started the way the game's own code starts one (when the road has not
/// reached one yet), then "next" pressed as a player would until a whole weekend, the season's end, the
/// cool-down and the next season's begin have come in. Every result screen is left by its foot's last button
/// (its way forward); the strategy screen is started with its defaults and the cool-down cleared by its free
/// offer. The tour shortens every season to one round (a developer setting of the calendar).
/// </summary>
public sealed class RaceRoad
{
    /// <summary>Steps of the calendar after which the road gives up.</summary>
    private const int MaxSteps = 400;

    private const double ActDelay = 0.2;

    /// <summary>The screens the result queue opens; a placeholder among them must hand on to the next entry.</summary>
    private static readonly HashSet<string> ChainScreens =
    [
        ScreenIds.PropertyUI, ScreenIds.SkillCompleteUI, ScreenIds.ClubLevelChangeUI, ScreenIds.SalaryAdjustmentUI,
        ScreenIds.ChampionsBeginUI, ScreenIds.EliminationBeginUI, ScreenIds.ClubTargetUI, ScreenIds.ClubTargetResultUI,
        ScreenIds.GroupStageBeginUI, ScreenIds.EliminationStageBeginUI, ScreenIds.WorldCupCallUpUI, ScreenIds.WorldCupEliminationUI,
        ScreenIds.UserRandomEventUI, ScreenIds.HotShopUI, ScreenIds.WorldHonorNoticeUI, ScreenIds.WorldHonorRewardUI, ScreenIds.HonorGetUI,
    ];
    private const double StallSeconds = 20;
    private const double ReactSeconds = 3;

    // The hub's next is pressed only once nothing has come in for a while (a chain's first screen opens a frame late).
    private const double QuietBeforeNext = 0.5;
    private readonly HashSet<IUIScreenController> _background = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<IUIScreenController, double> _acted = new(ReferenceEqualityComparer.Instance);
    private readonly TourDriver _driver;
    private bool _started;
    private bool _loaded;
    private bool _created;
    private bool _chainEnded = true;
    private bool _pitsShown;
    private bool _pitSnapshotDue;
    private bool _stepRunning;
    private int _steps;
    private double _lastAct;

    public RaceRoad(TourDriver driver) => _driver = driver;

    public bool Finished { get; private set; }

    public string? Problem { get; private set; }

    /// <summary>Whether the next season's begin has been shown, which ends the road.</summary>
    public bool SeasonBegun { get; private set; }

    /// <summary>Acts for one frame, given the screens the frame holds, on the world's main-thread context so
    /// that the game code it starts resumes inside the world's frames.</summary>
    public void Drive(World world, double now, IReadOnlyList<IUIScreenController> screens)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(world.MainContext);
        try
        {
            DriveFrame(now, screens);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private void DriveFrame(double now, IReadOnlyList<IUIScreenController> screens)
    {
        if (!_started)
        {
            Start(screens);
            return;
        }

        // A player waits while a list's rows come in: taps do nothing then.
        if (!_created || now - _lastAct < ActDelay || !Engine.Ui.UiSystem.Current.Input.Enabled)
        {
            return;
        }

        // A screen is left once per showing: while it plays its way out it still counts as shown.
        // A screen still shown long after it was left (one that ignored the back key) is left again.
        foreach (var gone in _acted.Where(p => !p.Key.IsVisible || now - p.Value > ReactSeconds).Select(static p => p.Key).ToList())
        {
            _acted.Remove(gone);
        }

        // The screen on top: windows lie above panels, and later siblings above earlier ones.
        // An achievement toast leaves by itself and takes no input: the screen under it is the one to act on.
        var top = screens.Where(s => s.IsVisible && !_background.Contains(s) && s is not AchievementPopUI && s.Object.ActiveInHierarchy)
            .OrderBy(static s => s is IWindowController ? 1 : 0).ThenBy(static s => s.Object.SiblingIndex).LastOrDefault();
        if (top is not null && _acted.ContainsKey(top))
        {
            return;
        }

        if (top is { } shown)
        {
            // A player reads a screen before he presses on: the tour pictures it first.
            if (!_driver.Pictured(shown))
            {
                return;
            }

            _lastAct = now;
            _acted[shown] = now;
            Act(shown);
            return;
        }

        if (_acted.Count > 0 || now - _lastAct < QuietBeforeNext)
        {
            return;
        }

        if (_stepRunning || !_chainEnded || TimeManager.Instance.IsRunning)
        {
            if (now - _lastAct > StallSeconds)
            {
                Fail($"stalled after step {_steps} (step running {_stepRunning}, chain ended {_chainEnded}, calendar running {TimeManager.Instance.IsRunning})");
            }

            return;
        }

        if (SeasonBegun)
        {
            Finished = true;
            return;
        }

        if (++_steps > MaxSteps)
        {
            Fail("the season's begin never came in after " + MaxSteps + " steps");
            return;
        }

        _lastAct = now;
        _chainEnded = false;
        var battle = User.Instance.BattleManager!;
        if (battle.needStratedgy && battle.CurGp is { } gp)
        {
            EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, ScreenIds.BattleStrategyUI, new BattleStrategyProperties(gp));
            return;
        }

        _stepRunning = true;
        TimeManager.Instance.Next().ContinueWith(t =>
        {
            if (t.Exception is { } e)
            {
                EngineLog.Error("tour: " + e.GetBaseException().Message);
            }

            _stepRunning = false;
        }, TaskScheduler.FromCurrentSynchronizationContext());
    }

    /// <summary>
    /// The tour's season is its first round, run in March; a season the game counts as played to its end is one
    /// that ends in December or in a later year than the driver's yearly snapshot. Before the season's last race
    /// the snapshot is dated a year back, so the race's end is the season's real end: the game itself then queues
    /// the season summary and starts the break between seasons, as after a full calendar.
    /// </summary>
    private static void EndSeasonAsInDecember()
    {
        if (User.Instance.StatisticsManager?.NewYearLogData is { } snapshot
            && TimeStamp.GetUnixTimeString(snapshot.CTime, "yyyy") == TimeStamp.GetUnixTimeString(GameTime.NowTime, "yyyy"))
        {
            snapshot.CTime -= 366 * GameConst.DAY;
            EngineLog.Info("tour: the season's last race ends the season");
        }
    }

    private void Start(IReadOnlyList<IUIScreenController> screens)
    {
        _started = true;
        foreach (var screen in screens.Where(static s => s.IsVisible))
        {
            _background.Add(screen);
        }

        var bus = EventManager.Instance!;
        bus.Register(EventNames.EntermainUI, _ => _chainEnded = true);
        bus.Register(EventNames.UIOpenPanel, args =>
        {
            if (args is [ScreenIds.BattleStrategyUI or ScreenIds.SeasonCdUI, ..])
            {
                _chainEnded = true;
            }
        });
        if (User.Instance.Model is not null && User.Instance.ClubManager?.Club is not null)
        {
            _loaded = _created = true;
            return;
        }

        if (GameManager.Instance.StartLoadStage == GameManager.LoadStage.Done)
        {
            // The start-up road has loaded the tables and the records: the career can begin at once.
            Create();
            return;
        }

        bus.Register(EventNames.GameManagerInitOK, _ => Create());
        bus.Register(EventNames.GameManagerInitOkWithoutAccountId, _ =>
            GameManager.Instance.LoadRecordAsyncImpl(false).ContinueWith(_ => Create(), TaskScheduler.FromCurrentSynchronizationContext()));
        GameManager.Instance.StartLoad();
    }

    private void Create()
    {
        if (_loaded)
        {
            return;
        }

        _loaded = true;
        GameManager.Instance.StartLoadSpecificCoroutine(PlayModelType.Player, GameConst.NEW_CONFIG_VER, () =>
        {
            GameManager.Instance.Regist("Tour Driver", "1", 1, 1000168);
            foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
            {
                TutorialManager.Instance.Save(step);
            }

            User.Instance.ClubManager!.FirstGiveClub();
            _created = true;
        });
    }

    private void Act(IUIScreenController screen)
    {
        if (screen is SeasonBeginUI { Properties.type: SeasonBeginType.Normal })
        {
            SeasonBegun = true;
        }

        if (screen is PlaceholderScreen)
        {
            // A screen another issue builds: leave it as a player would and let the chain go on.
            EventManager.Instance?.Dispatch(EventNames.UIClosePanel, screen.ScreenId);
            if (ChainScreens.Contains(screen.ScreenId))
            {
                EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
            }

            return;
        }

        if (screen is BattleDetailUI { raceTabs.Object.ActiveSelf: true } detail && !_pitsShown)
        {
            // The first race's detail: its pit-stop tab (below the fold, so chosen directly) is pictured, then the tour goes on.
            _pitsShown = true;
            detail.raceTabs.Selected = 1;
            _acted.Remove(screen);
            _pitSnapshotDue = true;
            return;
        }

        if (screen is BattleDetailUI && _pitSnapshotDue)
        {
            _pitSnapshotDue = false;
            _driver.Snapshot(ScreenIds.BattleDetailUI, "pit-stops");
        }

        if (screen is PropertyUI { Rows.Count: > 0 } points && User.Instance.AssignedExpCount > 0)
        {
            // Spend the portions as a player would, one tap each on the first ability, before going on.
            _driver.Input.ClickOn(points.Rows[0].Object);
            _acted.Remove(screen);
            return;
        }

        if (screen is SecondaryConfirmationUI
            && screen.Object.Find("Dialog/Frame/Body/Description")?.GetComponent<Text>()?.Value == Lang.Get(LangID.QuitGameQuestion)
            && screen.Object.Find("Dialog/Frame/Buttons/Cancel") is { } keepPlaying)
        {
            // The back key reached the hub (a toast above it takes none), which asks whether to quit: keep playing.
            _driver.Input.ClickOn(keepPlaying);
            return;
        }

        // A page goes on by its foot's last button; a dialog (a life event, a salary review) by its first
        // choice or its last button.
        var choice = screen.Object.Find("Dialog/Frame/Body/Options/Option1");
        var forward = LastButton(screen, "Foot/Buttons")
            ?? (choice is { ActiveInHierarchy: true } ? choice : LastButton(screen, "Dialog/Frame/Buttons"));
        if (forward is null)
        {
            _driver.Back();
            return;
        }

        if (screen is BattleStrategyUI { _gp.CurGrandPrixState: > GrandPrixState.Q3 })
        {
            EndSeasonAsInDecember();
        }

        _driver.Input.ClickOn(forward);
        if (screen.ScreenId == ScreenIds.BattleStrategyUI)
        {
            // Starting runs the session, and its result chain follows.
            _chainEnded = false;
        }
    }

    private static SceneObject? LastButton(IUIScreenController screen, string path) =>
        screen.Object.Find(path) is { } buttons
            ? buttons.Children.LastOrDefault(static c => c.ActiveSelf && c.GetComponent<Button>() is not null)
            : null;

    private void Fail(string problem)
    {
        Problem = "race road: " + problem;
        Finished = true;
    }
}
