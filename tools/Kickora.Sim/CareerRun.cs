using System.Diagnostics;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora.Sim;

/// <summary>
/// Plays a new career headless for a number of seasons, as a player would who takes the default at
/// every prompt: the start-up loading, a new driver, then "next" after "next"; the strategy screen is
/// answered with medium tyres and a steady style, every result panel is closed at once, a life event
/// takes its first choice and the season cool-down is waited out on the clock. With an
/// <see cref="EngagedPlayer"/> the player also acts between steps and answers the strategy screen
/// for the weather.
/// </summary>
public sealed class CareerRun : IDisposable
{
    /// <summary>Frames after which a run that makes no progress is given up.</summary>
    public const int StallFrames = 20000;

    private readonly HeadlessHost _host = new();
    private readonly List<SeasonReport> _seasons = [];
    private readonly HashSet<(int League, int Season)> _reported = [];
    private bool _chainEnded = true;
    private bool _stepAsked;
    private long _steps;
    private bool _entered;
    private readonly Stopwatch _frameWatch = new();
    private readonly Action _frame;
    private TimeSpan _stepFrames;
    private TimeSpan _worstFrame;

    /// <param name="dataFolder">The persistent data folder of the run (its saves and log).</param>
    public CareerRun(string dataFolder, string? assetsFolder = null, EngagedPlayer? player = null)
    {
        Player = player;
        AppFolders.PersistentDataPath = dataFolder;
        if (assetsFolder is not null)
        {
            AppFolders.AssetsPath = assetsFolder;
        }

        _frame = () => _host.Step();
        Prefs.Reset();
        _host.World.RegisterScene("Sim", FrameworkScene.Build);
        _host.World.AddStartupHooks(typeof(FrameworkScene).Assembly);
        _host.World.LoadScene("Sim");
    }

    public IReadOnlyList<SeasonReport> Seasons => _seasons;

    /// <summary>The host the career plays on (a benchmark builds screens in its world).</summary>
    public HeadlessHost Host => _host;

    /// <summary>The engaged player, when the run plays as one.</summary>
    public EngagedPlayer? Player { get; }

    /// <summary>Names the new driver at career creation, as the creation screen's name dice does; "Sim Driver" without it.</summary>
    public Func<string>? NameDriver { get; init; }

    /// <summary>Calendar steps taken.</summary>
    public long Steps => _steps;

    public TimeSpan Elapsed { get; private set; }

    /// <summary>Main-thread time of the calendar steps: the press of "next" and every frame until the
    /// step's result panels are closed, summed over all steps (the start-up and the career creation are not in it).</summary>
    public TimeSpan StepMainThread { get; private set; }

    /// <summary>The longest single frame (or press of "next") during the calendar steps.</summary>
    public TimeSpan WorstStepFrame => _worstFrame;

    /// <summary>The size in bytes of the running career's slot file at the end of the run; 0 when none was written.</summary>
    public long SaveBytes { get; private set; }

    /// <summary>Runs until <paramref name="seasons"/> seasons of the user's league (or the first league) have ended.</summary>
    public void Run(int seasons)
    {
        var watch = Stopwatch.StartNew();
        Begin();
        while (_seasons.Count < seasons && PlayStep())
        {
        }

        Finish();
        Elapsed = watch.Elapsed;
    }

    /// <summary>Starts the game and creates the career, without a calendar step: the world of a new career stands.</summary>
    public void Enter() => OnMainThread(EnterCareer);

    /// <summary>The start-up loading and a new career whose driver has signed his first team.</summary>
    public void Begin() => OnMainThread(() =>
    {
        EnterCareer();
        _stepFrames = TimeSpan.Zero;
        _worstFrame = TimeSpan.Zero;
    });

    /// <summary>One press of "next" after the last step's panels closed, and the frames until the step
    /// ended; false once the driver is due to retire (no step was taken).</summary>
    public bool PlayStep()
    {
        var played = false;
        OnMainThread(() =>
        {
            var before = _steps;
            Until(() => !TimeManager.Instance.IsRunning && !TimeManager.Instance.ResultsDue && _chainEnded && !_stepAsked, "the step's result panels");
            Timed(Press);
            Until(() => _steps > before || TimeManager.Instance.IsTimeToRetire(), "a calendar step");
            if (TimeManager.Instance.IsTimeToRetire())
            {
                return;
            }

            Collect();
            played = true;
        });
        return played;
    }

    /// <summary>Waits for the last step to end and reads the figures of the run.</summary>
    public void Finish() => OnMainThread(() =>
    {
        Until(() => !TimeManager.Instance.IsRunning, "the last step");
        StepMainThread = _stepFrames;
        SaveBytes = SlotFileBytes();
    });

    // The runner's thread is the engine's main thread: game code it starts between frames (a press of
    // "next", the career creation) must resume on it inside the frames, never on a pool thread.
    private void OnMainThread(Action work)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_host.World.MainContext);
        try
        {
            work();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private void EnterCareer()
    {
        if (_entered)
        {
            return;
        }

        _entered = true;
        var manager = GameManager.Instance;
        var bus = EventManager.Instance ?? throw new InvalidOperationException("the framework scene has no event bus");
        var ready = false;
        bus.Register(EventNames.GameManagerInitOK, _ => ready = true);
        bus.Register(EventNames.GameManagerInitOkWithoutAccountId, _ => Start(manager.LoadRecordAsyncImpl(false), () => ready = true));
        bus.Register(EventNames.UIOpenPanel, OnOpenPanel);
        bus.Register(EventNames.EntermainUI, _ => _chainEnded = true);
        string? failure = null;
        bus.Register(EventNames.GameManagerInitFailed, args => failure = args is [string reason, ..] ? reason : "start-up failed");
        manager.StartLoad();
        Until(() => ready || failure is not null, "start-up loading");
        if (failure is not null)
        {
            throw new InvalidOperationException(failure);
        }

        var created = false;
        manager.StartLoadSpecificCoroutine(PlayModelType.Player, GameConst.NEW_CONFIG_VER, () =>
        {
            manager.Regist(NameDriver?.Invoke() ?? "Sim Driver", "1", 1, 1000168);
            // The player goes through the beginners' tutorial, whose closing signs the first team.
            foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
            {
                TutorialManager.Instance.Save(step);
            }

            User.Instance.ClubManager!.FirstGiveClub();
            created = true;
        });
        Until(() => created || failure is not null, "career creation");
        if (failure is not null)
        {
            throw new InvalidOperationException(failure);
        }
    }

    private static long SlotFileBytes()
    {
        var slot = RecordManager.Instance.RecordId;
        var file = new FileInfo(RecordLogic.MakeFileDir(RecordManager.PlayerDir, RecordManager.RecordFilePrefix + slot.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return slot > 0 && file.Exists ? file.Length : 0;
    }

    private void Timed(Action frame)
    {
        _frameWatch.Restart();
        frame();
        var spent = _frameWatch.Elapsed;
        _stepFrames += spent;
        if (spent > _worstFrame)
        {
            _worstFrame = spent;
        }
    }

    private void Press()
    {
        var battle = User.Instance.BattleManager!;
        if (User.Instance.Model!.CreateCd && battle.SeasonCdEndTime > 0 && TimeStamp.GetServerTime() < battle.SeasonCdEndTime)
        {
            // The season cool-down runs in real time: the player comes back when it is over.
            _host.Step(battle.SeasonCdEndTime - TimeStamp.GetServerTime() + 1);
        }

        Player?.Act();
        _chainEnded = false;
        _stepAsked = true;
        if (battle.needStratedgy && battle.CurGp is { } gp)
        {
            AnswerStrategy(gp);
            return;
        }

        Start(TimeManager.Instance.Next(), () => { _steps++; _stepAsked = false; });
    }

    private void AnswerStrategy(GrandPrix gp)
    {
        var (tyre, style) = Player is null ? (PlayerTyreType.M, PlayerStypeType.STEADY) : EngagedPlayer.ChooseStrategy(gp);
        gp.SetStrategy(tyre, style);
        User.Instance.BattleManager!.needStratedgy = false;
        Start(TimeManager.Instance.Next(), () => { _steps++; _stepAsked = false; });
    }

    private void OnOpenPanel(object[] args)
    {
        var screen = args.Length > 0 ? args[0] as string : null;
        switch (screen)
        {
            case ScreenIds.BattleStrategyUI:
                // Answered at the next press, as the hub does; the step itself is over.
                _chainEnded = true;
                break;
            case ScreenIds.SeasonCdUI or ScreenIds.MainUI or ScreenIds.NavigationUI or ScreenIds.TipsUI or ScreenIds.SecondaryConfirmationUI
                or ScreenIds.UserClubSignUI or ScreenIds.UserTalksUI:
                if (screen is ScreenIds.SeasonCdUI)
                {
                    _chainEnded = true;
                }

                break;
            default:
                // A result panel: read and closed at once.
                EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
                break;
        }
    }

    private void Collect()
    {
        foreach (var league in LeagueManager.Instance.NormalLeagues)
        {
            if (league.NowSeason is not { State: SeasonState.END } season || !_reported.Add((league.Lid, season.Id)))
            {
                continue;
            }

            if (_reported.Count % LeagueManager.Instance.NormalLeagues.Count == 0)
            {
                _seasons.Add(Report());
            }
        }
    }

    private SeasonReport Report()
    {
        var champions = new List<LeagueChampion>();
        foreach (var league in LeagueManager.Instance.NormalLeagues)
        {
            var season = league.NowSeason!;
            var leader = season.StatisticsHelper.GetRank(StatisticsType.MatchPoint, 1) is [var top, ..] ? top.Id : 0;
            var driver = leader == User.Instance.Model?.Id ? User.Instance.Name ?? "you"
                : NpcPlayerManager.Instance.GetNpcPlayer(leader)?.GetName() ?? (leader == 0 ? "-" : leader.ToString(System.Globalization.CultureInfo.InvariantCulture));
            champions.Add(new LeagueChampion(league.Lid, league.GetName(), season.Champion?.Name ?? "-", driver));
        }

        var clubs = User.Instance.ClubManager!;
        var userLeague = clubs.GetLeague();
        var userSeason = userLeague?.NowSeason;
        var points = userSeason?.StatisticsHelper.GetPlayerCount(StatisticsType.MatchPoint, User.Instance.GetID()) ?? 0;
        return new SeasonReport(GameTime.GetYearInt(), champions, userLeague?.GetName() ?? "-", clubs.Club?.Name ?? "no team",
            userSeason?.GetUserDriverRank() ?? 0, points, userLeague?.Lid ?? 0, User.Instance.AbilityManager?.GetTotalAbilityLevel() ?? 0,
            User.Instance.LicenseLevel);
    }

    private void Start(Task task, Action done)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_host.World.MainContext);
        try
        {
            task.ContinueWith(t =>
            {
                if (t.Exception is { } e)
                {
                    EngineLog.Error("Sim: " + e.GetBaseException().Message);
                }

                done();
            }, TaskScheduler.FromCurrentSynchronizationContext());
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private void Until(Func<bool> condition, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > StallFrames)
            {
                throw new InvalidOperationException("the career run stalled waiting for " + what);
            }

            Timed(_frame);
        }
    }

    public void Dispose() => _host.World.Dispose();

    /// <summary>The repository's assets folder above <paramref name="start"/>: runs read the shipped tables
    /// where the data builder writes them. None outside a checkout.</summary>
    public static string? FindAssets(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Kickora.slnx")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }

        return null;
    }
}

