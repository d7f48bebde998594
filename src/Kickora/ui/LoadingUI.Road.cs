using Engine.Platform;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The start-up road: the platform services, the tables and records, the failure dialogs, the end of
// loading and the play button.
public sealed partial class LoadingUI
{
    public static string StartingServicesText => Lang.Get(LangID.StartingServices);
    public static string CheckingAccountText => Lang.Get(LangID.CheckingYourAccount);
    public static string LoadingRecordsText => Lang.Get(LangID.LoadingYourRecords);
    public static string ReadyText => Lang.Get(LangID.Ready);

    /// <summary>Seconds the screen shows why the game cannot start before the window closes.</summary>
    public const double FailureShownSeconds = 10;

    /// <summary>The code of the tip shown when the account record cannot be loaded after start-up.</summary>
    public const string AccountLoadFailedCode = "-20003";

    private bool _entering;

    /// <summary>Why the game cannot start (a second game on the same folder, a table that cannot be used); none while it can.</summary>
    public string? FailureReason { get; private set; }

    private void AddRoadListeners()
    {
        On(EventNames.GameManagerInitOK, OnGameManagerInitOk);
        On(EventNames.GameManagerInitOkWithoutAccountId, OnGameManagerInitOkWithoutAccountId);
        On(EventNames.BindStateChanged, UpdateButtonUI);
        On(EventNames.ShowGetEnviromentFailedTip, OnShowGetEnviromentFailedTip);
        On(EventNames.__ShowGetVersionInfoFailedTip, OnShowGetVersionInfoFailedTip);
        On(EventNames.__ShowForceUpdateTip, OnShowForceUpdateTip);
        On(EventNames.__ShowAskUpdateTip, OnShowAskUpdateTip);
        On(EventNames.__CheckChineseFailed, OnCheckChineseIpFailed);
        On(EventNames.__ChineseIp, OnChineseIp);
        On(EventNames.GameManagerInitFailed, args => Fail(args is [string reason, ..] ? reason : Lang.Get(LangID.StartUpFailed)));
    }

    /// <summary>The first show: the bar starts and the platform services' chain runs.</summary>
    private void StartRoad()
    {
        _barTween = 0;
        progress!.Value = 0;
        progress.Object.SetActive(true);
        Bottom!.SetActive(true);
        progressText!.Value = StartingServicesText;
        foreach (var hidden in new[] { hotImage!.Object, playerBtnSelector!.Object, achievementBtn!.Object, settingBtn!.Object, recruitBtn!.Object,
                     googleBtn!.Object, appleBtn!.Object, facebookBtn!.Object, localBtn!.Object, qqBtn!.Object, wechatBtn!.Object, _signInHintBack! })
        {
            hidden.SetActive(false);
        }

        if (StartupBlock.Reason is { } blocked)
        {
            Fail(blocked);
            return;
        }

        _barFirst = FillBar(BarFirstTarget, 1f);
        if (SDKManager.Instance is not { } chain)
        {
            // A scene built without the platform services (a screen shown on its own) has no road to walk.
            EngineLog.Warning("SDKManager is not in the scene: the start-up road does not run");
            return;
        }

        _loading = true;
        chain.Init(InitSucc, InitFailed);
    }

    private void InitFailed()
    {
        EngineLog.Error("SDK init failed");
        GameManager.NetwordErrorReason = "110";
        StartupDialog("110", () => _ = Logger.Instance?.UploadLog(false, false));
    }

    private void InitSucc()
    {
        EngineLog.Info("SDK init succ");
        Milestone.Reach("services started");
        FillBar(BarServicesDone, 0.5f);
        GameManager.Instance.StartLoad();
        _barFirst?.Kill();
        CheckYouthAge();
        // The later fill decides what is shown while both would run.
        FillBar(BarTablesDone, 2f);
        if (Kelmo.Environment.GetValue("enable_banner", false) && ScreenUtil.IsNormal())
        {
            BannerAdManager.Instance?.Init(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);
        }

        Prefs.SetInt(AppOpenAdManager.ENABLE_OPENAD_KEY, Kelmo.Environment.GetValue("enable_open_ad", true) ? 1 : 0);
    }

    private void OnGameManagerInitOk() => FinalFill().OnComplete(() =>
    {
        try
        {
            Account.Instance.Load();
        }
        catch (Exception e)
        {
            EngineLog.Error("Catch Exception: " + e.Message);
            EngineLog.Error(e.StackTrace ?? string.Empty);
            // The player still gets the buttons and the local records; the account is tried again at the next start.
            SignInSteps.LocalFailure(AccountLoadFailedCode);
        }

        AfterLoad();
    });

    private void OnGameManagerInitOkWithoutAccountId() => FinalFill().OnComplete(AfterLoad);

    /// <summary>The bar's last fill, once the tables and records are in.</summary>
    private Tweener<float> FinalFill()
    {
        Milestone.Reach("start-up loading done");
        return FillBar(1f, 0.2f);
    }

    private void AfterLoad()
    {
        _loading = false;
        progressText!.Value = ReadyText;
        progress!.Object.SetActive(false);
        Bottom!.SetActive(false);
        LoadCompleted();
        CheckRecruit();
        OpenIfBuilt(ScreenIds.DiamondAnimUI, null);
    }

    private void LoadCompleted()
    {
        uninstallTip!.Rect.AnchorMoveY(_unstallTipTargetPosY, 0.3f);
        settingBtn!.Object.SetActive(false);
        recruitBtn!.Object.SetActive(false);
        GameManager.Instance.AccountSilentLogin();
        AudioManager.Instance.PlayBgm(MusicId.MAIN_BGM, "MainBgm", true);
        UpdateButtonUI();
        IsLoadCompleted = true;
        Milestone.Reach("start buttons ready");
        var game = GameManager.Instance;
        game.isLoadCompleted = true;
        if (game.isShowRealNameUI)
        {
            game.isShowRealNameUI = false;
            Screens.Open(ScreenIds.RealnameVerifyUI);
        }

        LocalNotificationManager.Instance.RequestPermissions();
    }

    /// <summary>The recruit text, offered by itself at most three times and at most once a calendar day.</summary>
    internal void CheckRecruit()
    {
        if (SDKConfigRecruit.Instance is not { } recruit || !recruit.Available())
        {
            return;
        }

        var records = RecordManager.Instance;
        if (RecruitDue(DateTime.Now, records.GetLastLoginTime(), records.GetRecruitCount())
            && OpenIfBuilt(ScreenIds.RecruitUI, new RecruitProperties(recruit.DescText)))
        {
            records.SaveRecruit();
        }
    }

    /// <summary>Whether the recruit prompt offers itself: it was offered fewer than three times, the last
    /// time on an earlier calendar day (local time).</summary>
    internal static bool RecruitDue(DateTime now, DateTime lastShown, int shownCount) =>
        shownCount <= 2 && (now.Date - lastShown.Date).TotalDays >= 1;

    /// <summary>Shows the play button or the sign-in buttons: play exactly when a sign-in is bound and a local account exists.</summary>
    public void UpdateButtonUI()
    {
        var bound = ThirdAccountManager.GetLastBindThirdType(out _);
        var local = AccountServiceManager.Instance?.IsLogined(AccountServiceManager.AccountServiceType.Local) == true;
        ShowLoginButtons(bound && local);
        ShowThirdLoginButtons(!(bound && local));
    }

    private void ShowLoginButtons(bool show)
    {
        playerBtnSelector!.Object.SetActive(show);
        hotImage!.Object.SetActive(false);
        achievementBtn!.Object.SetActive(false);
        if (show && !Prefs.HasKey(AppEventManager.STAGE_PASS_KEY))
        {
            AppEventManager.Instance?.SetUserProperties(new Dictionary<string, object> { ["current_stage_pass"] = 0 });
        }
    }

    private void ShowThirdLoginButtons(bool show)
    {
        localBtn!.Object.SetActive(false);
        facebookBtn!.Object.SetActive(false);
        _signInHintBack!.SetActive(show);
        foreach (var (button, kind) in new[] { (googleBtn!, ThirdLoginType.Google), (qqBtn!, ThirdLoginType.QQ), (wechatBtn!, ThirdLoginType.Wechat) })
        {
            button.Object.SetActive(show);
            button.Interactable = !ThirdAccountManager.IsBinded(kind);
        }

        facebookBtn.Interactable = !ThirdAccountManager.IsBinded(ThirdLoginType.FaceBook);
    }

    private void OnEnterGame()
    {
        // The play flow may wait for the slot summaries: a second press meanwhile does nothing.
        if (_entering)
        {
            return;
        }

        UISound.Play(SoundId.START_BTN);
        _ = CreatePlayerAsync(true);
    }

    /// <summary>The play flow: career creation for a first career, else the save slots (their summaries fetched first when not on the device).</summary>
    public async System.Threading.Tasks.Task CreatePlayerAsync(bool isShowLoading)
    {
        if (_entering)
        {
            return;
        }

        _entering = true;
        try
        {
            var records = RecordManager.Instance;
            AppEventManager.Instance?.Login(records.GetAccountId() ?? string.Empty, AppEventManager.LoginType.STAND_ALONE, Platform.GetDeviceId());
            PlayModel.Type = PlayModelType.Player;
            if (records.GetLastPlayerId() == 0)
            {
                Hide(true);
                Screens.Open(ScreenIds.CreateUI);
                return;
            }

            if (records.IsMiniRecordsFileExist())
            {
                Hide(true);
                Screens.Open(ScreenIds.SaveUI);
                return;
            }

            if (isShowLoading)
            {
                Screens.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, false));
            }

            var ok = await InitPlayerData();
            if (isShowLoading)
            {
                Screens.Close(ScreenIds.NetworkDelayUI);
            }

            if (!ok)
            {
                ErrorTips.Show((int)LangID.ErrorNetWork);
                return;
            }

            Hide(true);
            Screens.Open(ScreenIds.SaveUI);
        }
        finally
        {
            _entering = false;
        }
    }

    /// <summary>False when the slot summaries could not be fetched; any other failure is a tip as well,
    /// so the busy cover never stays.</summary>
    private static async System.Threading.Tasks.Task<bool> InitPlayerData()
    {
        try
        {
            await RecordManager.Instance.InitMiniRecords();
            return true;
        }
        catch (NetworkException)
        {
            return false;
        }
        catch (Exception e)
        {
            EngineLog.Error("InitPlayerData Catch Exception: " + e.Message);
            return false;
        }
    }

    /// <summary>The game cannot start: the screen says why (also on the terminal, with the log's place), a
    /// dialog offers to quit, and the window closes by itself after a while with exit code 1.</summary>
    private void Fail(string reason)
    {
        FailureReason = reason;
        _loading = false;
        progressText!.Value = reason;
        World.ExitCode = 1;
        Console.Error.WriteLine("Kickora: " + reason + " (the log: " + Logger.GetLogPath() + ")");
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(reason, App.Quit, SecondaryConfirmationProperties.Type.NoCancel));
        StartRoutine(async () =>
        {
            await Wait.RealSeconds(FailureShownSeconds);
            App.Quit();
        });
    }

    private static void OnShowGetEnviromentFailedTip() => StartupDialog(GameManager.NetwordErrorReason, App.Quit);

    private static void OnShowGetVersionInfoFailedTip() => StartupDialog(GameManager.NetwordErrorReason, App.Quit);

    private static void OnShowForceUpdateTip() =>
        Screens.Open(ScreenIds.ForceUpdateUI, new ForceUpdateProperties(() => EventManager.Instance?.Dispatch(EventNames.__ForceUpdate)));

    private static void OnShowAskUpdateTip() =>
        Screens.Open(ScreenIds.AskUpdateUI, new AskUpdateProperties(
            () => EventManager.Instance?.Dispatch(EventNames.__AskUpdate, true),
            () => EventManager.Instance?.Dispatch(EventNames.__AskUpdate, false)));

    private static void OnChineseIp() =>
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.ChineseIp, App.Quit, SecondaryConfirmationProperties.Type.NoCancel));

    private void OnCheckChineseIpFailed()
    {
        GameManager.NetwordErrorReason = "111";
        // Without an answer from the region check the player goes on with the local records.
        StartupDialog("111", null);
    }

    /// <summary>A no-cancel start-up dialog: text 3040 with the code in brackets.</summary>
    private static void StartupDialog(string code, Action? confirm) =>
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(
            Lang.Get(LangID.RequireNetworkError) + " [" + code + "]", confirm, SecondaryConfirmationProperties.Type.NoCancel));

    /// <summary>Starts a fill of the bar to <paramref name="target"/>; it replaces the fill running before.</summary>
    private Tweener<float> FillBar(float target, float seconds)
    {
        _barCurrent?.Kill();
        _barCurrent = Tweens.To(() => _barTween, v => _barTween = v, target, seconds).SetEase(Ease.Linear).SetLink(Object);
        return _barCurrent;
    }

    /// <summary>The bar follows the fill animations and never falls behind the work done; its text says what is being done.</summary>
    private void ShowWork()
    {
        var game = GameManager.Instance;
        var work = 0f;
        switch (game.StartLoadStage)
        {
            case GameManager.LoadStage.Tables:
                work = BarServicesDone + (BarTablesDone - BarServicesDone) * game.StartupTablesLoaded / Math.Max(1, GameManager.StartupTableCount);
                progressText!.Value = DisplayText.Words(LangID.LoadingTables, ("Done", DisplayText.Count(game.StartupTablesLoaded)), ("All", DisplayText.Count(GameManager.StartupTableCount)));
                break;
            case GameManager.LoadStage.Account:
                work = BarTablesDone;
                progressText!.Value = CheckingAccountText;
                break;
            case GameManager.LoadStage.Records:
                work = BarTablesDone;
                progressText!.Value = LoadingRecordsText;
                break;
            case GameManager.LoadStage.Done:
                work = BarTablesDone;
                progressText!.Value = ReadyText;
                break;
        }

        progress!.Value = Math.Max(_barTween, work);
    }

    /// <summary>Opens an overlay only once it is built, so that a stand-in never covers the road.</summary>
    private static bool OpenIfBuilt(string screenId, IScreenProperties? properties)
    {
        if (UIController.Instance?.DefaultUISettings.Screens?.IsPlaceholder(screenId) != false)
        {
            return false;
        }

        Screens.Open(screenId, properties);
        return true;
    }
}
