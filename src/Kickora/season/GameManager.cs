using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The game's persistent manager, alive for the whole run: it loads the configuration tables at
/// start-up and before each career, checks the stored account, enters and leaves careers, and every
/// frame outside a "next" step saves each object that marked itself dirty (the files are encoded
/// here and written by the background writer) and starts the cloud upload when due.
/// </summary>
public sealed partial class GameManager : PersistentSingleton<GameManager>
{
    static GameManager() => ServiceRegistry.OnReset(static () => Csv_Version = 0);

    /// <summary>The platform leaderboard of the achievement score.</summary>
    public const string AchievementLeaderboardId = "kickora_achievement_points";

    /// <summary>Real seconds between two cloud uploads.</summary>
    public const int DEFAULT_UPLOAD_DELTA = 600;

    private static bool serializerRegistered;

    private bool isUpload;

    /// <summary>The configuration version of the running career (0 for the oldest tables).</summary>
    public static int Csv_Version { get; set; }

    /// <summary>The code of the last network failure, shown in brackets by the network error tips.</summary>
    public static string NetwordErrorReason { get; set; } = string.Empty;

    /// <summary>Developer mode; never on in a shipped build.</summary>
    public bool DebugModel { get; internal set; }

    /// <summary>Set by the loading screen when its loading has finished.</summary>
    public bool isLoadCompleted { get; set; }

    /// <summary>A real-name request that came before the loading screen finished; it opens the panel then.</summary>
    public bool isShowRealNameUI { get; set; }

    /// <summary>Whole real seconds since start-up after which the next cloud upload starts.</summary>
    public int UploadTimerDelta { get; private set; } = DEFAULT_UPLOAD_DELTA;

    /// <summary>The font of Thai texts; the game logic reads nothing of it.</summary>
    public object? ThaiFont { get; set; }

    /// <summary>The objects waiting for the next autosave, in marking order.</summary>
    public static IReadOnlyList<ISaveObject> SaveObjects => AutoSave.Marked;

    /// <summary>The sibling-edition switch; never on in this game, so every branch on it takes its false side.</summary>
    public static bool IsTrevalo() => false;

    /// <summary>The career this session enters and leaves.</summary>
    private static ICareerSession Career => DriverCareer.Session;

    /// <summary>Sets up the save serializer once for the process, before any save is read or written.</summary>
    public static void Initialize()
    {
        if (serializerRegistered)
        {
            return;
        }

        SaveSerializer.InstallDefaults();
        serializerRegistered = true;
    }

    /// <summary>Sends the achievement score to the platform leaderboard; the result is only logged.</summary>
    public static void AccountLeaderBoardReport() =>
        AchievementServiceManager.Instance?.ReportLeaderboardScore(AchievementLeaderboardId, Career.AchievementPoint,
            ok => EngineLog.Info("Report Leader Board: " + (ok ? "True" : "False")));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAlive)
        {
            return;
        }

        DebugModel = false;
        UploadTimerDelta = DEFAULT_UPLOAD_DELTA;
        SaveFailureNotice.Install();
        ConfigManger.Instance.LoadTable<LoadingBGConfigTable>("cfg_loading_bg");
    }

    protected override void Start()
    {
        ConfigManger.Instance.LoadTable<LangConfigTable>("cfg_lang");
        var bus = EventManager.Instance;
        bus?.Register(EventNames.ShowRealnameVerifyPanel, OnShowRealnameVerifyPanel);
        bus?.Register(EventNames.AntiAddiction, OnAntiAddiction);
        bus?.Register(EventNames.AntiAddictionFailed, OnAntiAddictionFailed);
    }

    protected override void OnDestroy()
    {
        var bus = EventManager.Instance;
        bus?.Unregister(EventNames.ShowRealnameVerifyPanel, OnShowRealnameVerifyPanel);
        bus?.Unregister(EventNames.AntiAddiction, OnAntiAddiction);
        bus?.Unregister(EventNames.AntiAddictionFailed, OnAntiAddictionFailed);
    }

    protected override void Update()
    {
        UploadTimer();
        // A "next" step marks the career at every round it runs; it is saved once, when the step ends.
        if (!TimeManager.Instance.IsRunning)
        {
            SaveAutoSaveObjects();
        }

        if (isUpload)
        {
            isUpload = false;
            RecordLogic.UploadFiles();
        }
    }

    /// <summary>At quit whatever is marked is saved, a step under way or not, and what was saved since the
    /// last cloud upload goes up (waited for a few seconds at most); the engine then waits for the writer.</summary>
    protected override void OnQuit()
    {
        SaveAutoSaveObjects();
        RecordLogic.UploadDueAtQuit(RecordLogic.QuitUploadWait);
    }

    /// <summary>Marks an object for the next autosave (the queue of <see cref="AutoSave"/>).</summary>
    public static void AddAutoSaveObject(ISaveObject saveObject) => AutoSave.Mark(saveObject);

    /// <summary>Brings the next cloud upload forward to within about two seconds.</summary>
    public void UploadRecordQuickly()
    {
        var v = NowWholeSeconds() + 1;
        if (UploadTimerDelta > v)
        {
            UploadTimerDelta = v;
        }
    }

    private void UploadTimer()
    {
        var now = NowWholeSeconds();
        if (now > UploadTimerDelta)
        {
            UploadTimerDelta = now + DEFAULT_UPLOAD_DELTA;
            isUpload = true;
        }
    }

    /// <summary>The autosave step of a frame (<see cref="AutoSave.SaveMarked"/>).</summary>
    public static void SaveAutoSaveObjects() => AutoSave.SaveMarked();

    /// <summary>Drops every pending mark (tests).</summary>
    internal static void ClearAutoSave() => AutoSave.Clear();

    private int NowWholeSeconds() => (int)World.Time.UnscaledTime;

    private void OnShowRealnameVerifyPanel(object[] args)
    {
        if (isLoadCompleted)
        {
            EngineLog.Info("OnShowRealnameVerifyPanel");
            Screens.Open(ScreenIds.RealnameVerifyUI);
        }
        else
        {
            isShowRealNameUI = true;
        }
    }

    private void OnAntiAddiction(object[] args)
    {
        EngineLog.Info("OnAntiAddiction");
        Screens.Open(ScreenIds.AntiAddictionUI);
    }

    private void OnAntiAddictionFailed(object[] args)
    {
        EngineLog.Error("AntiAddictionFailed!!!");
        App.Quit();
    }
}
