using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// Entering and leaving a career, the online-time report and the platform game service.
public sealed partial class GameManager
{
    /// <summary>Real seconds between two online-time reports.</summary>
    public const float OnlineReportSeconds = 180f;

    private Routine? onlineStatCoroutine;
    private long onlineTimeInSec;
    private double _sessionStart = -1;

    /// <summary>Seconds of play reported so far in this career entry.</summary>
    public long OnlineTimeInSec => onlineTimeInSec;

    /// <summary>Whether an online-time report is pending.</summary>
    public bool IsOnlineReportRunning => onlineStatCoroutine is { IsRunning: true };

    /// <summary>Builds the world of a career from the tables, in a fixed order.</summary>
    public void InitManager()
    {
        TimeManager.Instance.Init();
        CoachManager.Instance.LoadConfig();
        ClubManager.Instance.LoadConfig();
        LeagueManager.Football.LoadNationalTeams();
        NpcPlayerManager.Instance.LoadConfig();
        LeagueManager.Instance.LoadConfig();
        Career.LoadWorld();
        BattleResultUIManager.Instance.Init();
        _sessionStart = World.Time.UnscaledTime;
        StartOnlineStatisticCoroutine();
    }

    /// <summary>A new career: the world, the first seasons, a new slot and the driver; the first save
    /// is written by the next frame's autosave.</summary>
    public void Regist(string name, string portrait, int position, int country)
    {
        InitManager();
        LeagueManager.Instance.InitLeaguesSeason();
        var id = RecordManager.Instance.CreateNewChar();
        EngineLog.Info("regist: " + id);
        Career.Regist(id, name, portrait, position, country);
        RecordManager.Instance.SaveRecord();
        Career.OnRegistered(country);
    }

    /// <summary>A saved career: the world, then the slot record restored into it. Fails when the slot cannot be read.</summary>
    public async Task Login(int id)
    {
        NpcPlayerManager.Instance.Init();
        InitManager();
        await Career.Login(id);
        Career.OnLogin();
    }

    /// <summary>Leaves the career: every world manager is emptied, in a fixed order.</summary>
    public void Logout()
    {
        // The next career asks the ranking server afresh.
        RankingCache.Instance.Clean();
        var online = OnlineSecondsOfSession();
        StopOnlineStatisticCoroutine();
        ReloadClubTable();
        AppEventManager.Instance?.LeaveGame(online);
        Career.Logout();
        CoachManager.Instance.Logout();
        ClubManager.Instance.Dispose();
        LeagueManager.Football.LogoutNationalTeams();
        LeagueManager.Instance.Logout();
        NpcPlayerManager.Instance.Logout();
        LeagueManager.Football.LogoutNationalPlayers();
        TimeManager.Instance.Logout();
        Career.LogoutWorld();
        BattleResultUIManager.Instance.Logout();
        Screens.Close(ScreenIds.MainUI);
        Screens.Close(ScreenIds.NavigationUI);
    }

    /// <summary>Arms the next 180 s online-time report unless one is pending.</summary>
    public void StartOnlineStatisticCoroutine()
    {
        if (IsOnlineReportRunning || DelayTaskService.Instance is not { } delays)
        {
            return;
        }

        onlineStatCoroutine = delays.Run(OnlineReportSeconds, OnOnlineStatistic);
    }

    /// <summary>Cancels the pending report and starts the count again from 0.</summary>
    public void StopOnlineStatisticCoroutine()
    {
        if (onlineStatCoroutine is null)
        {
            return;
        }

        DelayTaskService.Instance?.StopTask(onlineStatCoroutine);
        onlineStatCoroutine = null;
        onlineTimeInSec = 0;
        _sessionStart = -1;
    }

    /// <summary>Signs in to the platform game service; on success reports the achievements and the score.</summary>
    public void AccountLogin(Action? callback) =>
        AccountServiceManager.Instance?.Login(AccountServiceManager.AccountServiceType.GooglePlayGame, ok =>
        {
            EngineLog.Info(string.Format("login{0} Result:  {1}", AccountServiceManager.AccountServiceType.GooglePlayGame, ok));
            if (!ok)
            {
                return;
            }

            RecordManager.Instance.SetGooglePlayLogin(true);
            Career.ReportAchievements();
            AccountLeaderBoardReport();
            callback?.Invoke();
        });

    /// <summary>Signs in silently when the player signed in before.</summary>
    public void AccountSilentLogin()
    {
        if (!RecordManager.Instance.GetGooglePlayLogin())
        {
            return;
        }

        AccountServiceManager.Instance?.SilentLogin(AccountServiceManager.AccountServiceType.GooglePlayGame, ok =>
        {
            EngineLog.Info(string.Format("login{0} Result:  {1}", AccountServiceManager.AccountServiceType.GooglePlayGame, ok));
            if (ok)
            {
                Career.ReportAchievements();
                AccountLeaderBoardReport();
            }
        });
    }

    private void OnOnlineStatistic()
    {
        if (onlineStatCoroutine is not null && PlayModel.Type is PlayModelType.Player or PlayModelType.Coach or PlayModelType.Versus)
        {
            onlineTimeInSec += (long)OnlineReportSeconds;
            EngineLog.Info("OnlineStatistic " + TimeUtils.Now());
            EngineLog.Info("OnlineStatistic " + onlineTimeInSec);
            AppEventManager.Instance?.OnlineStatistic(PlayModel.Type, onlineTimeInSec);
            AppEventManager.Instance?.AddUserProperties(new Dictionary<string, object> { ["total_session_time"] = (int)OnlineReportSeconds });
        }

        onlineStatCoroutine = null;
        StartOnlineStatisticCoroutine();
    }

    /// <summary>The real seconds played since the career was entered (the report's count is cleared
    /// just after, so it is taken first).</summary>
    private int OnlineSecondsOfSession() =>
        _sessionStart < 0 ? (int)onlineTimeInSec : (int)Math.Max(onlineTimeInSec, World.Time.UnscaledTime - _sessionStart);
}
