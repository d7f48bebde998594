using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The account section of the settings screen, apart from its controls: binding a further sign-in,
/// unbinding one, and logging the account out of this device. The settings screen owns one, passes the
/// presses on and redraws its sign-in rows when <see cref="Changed"/> runs. One sign-in at a time; every
/// server call runs under the busy cover. Unbinding the last sign-in keeps the account and every save on
/// this device; logging out, a choice of its own whose dialog says the saves leave the device, uploads
/// them first and deletes them only once that worked.
/// </summary>
public sealed class UserSetAccount
{
    public const string CreateLoginFailedCode = "-30001";
    public const string UploadFailedCode = "-30002";
    public const string BindLoginFailedCode = "-30003";

    /// <summary>The code of the tip shown when the saves could not be uploaded before a log-out.</summary>
    public const string LogoutUploadFailedCode = "-30004";

    private const AccountServiceManager.AccountServiceType LocalAccount = AccountServiceManager.AccountServiceType.Local;

    /// <param name="inGame">Whether a career is running (the settings were opened from the hub).</param>
    /// <param name="close">Closes the settings screen.</param>
    public UserSetAccount(bool inGame, Action close)
    {
        InGame = inGame;
        _close = close;
    }

    private readonly Action _close;

    public bool InGame { get; set; }

    /// <summary>Runs after every change of the bindings, for the screen to redraw its rows.</summary>
    public Action? Changed { get; set; }

    public ThirdLoginType CurLoginType { get; private set; } = ThirdLoginType.None;

    public long LoginTimeInSec { get; private set; }

    /// <summary>The number of sign-in kinds bound on this device.</summary>
    public static int GetBindAppCount() => Enum.GetValues<ThirdLoginType>().Count(t => t != ThirdLoginType.None && ThirdAccountManager.IsBinded(t));

    /// <summary>A provider's button: unbind it when bound (after a confirmation), else sign in and bind it.</summary>
    public void OnThirdBtnImpl(ThirdLoginType loginType)
    {
        var now = TimeUtils.Now();
        if (CurLoginType != ThirdLoginType.None && now - LoginTimeInSec < LoadingUI.LoginGuardSeconds)
        {
            EngineLog.Info("Busy, Try Later!");
            return;
        }

        CurLoginType = loginType;
        LoginTimeInSec = now;
        if (ThirdAccountManager.IsBinded(loginType))
        {
            ShowUnbindConfirm();
            return;
        }

        // A slow server must not hold the player: after the cover's delay a tap closes it, and the
        // sign-in ends on its own behind it.
        Busy(canClose: true);
        var kind = loginType;
        ThirdLoginManager.Instance.Login(kind, info => _ = Run(() => OnLoginSuccess(kind, info)), (err, _) =>
        {
            SignInSteps.ProviderFailure(err);
            End();
        });
    }

    /// <summary>The log-out button: after a confirmation the account leaves this device.</summary>
    public void OnBtnLogOut() => Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(
        (int)LangID.LangTips, Lang.Get(LangID.LogoutTip), () => _ = Run(LogoutImpl), SecondaryConfirmationProperties.Type.Normal));

    private void ShowUnbindConfirm()
    {
        var text = Lang.Get(GetBindAppCount() < 2 ? LangID.UnBindAllTip : LangID.UnBindTip,
            new Dictionary<string, string> { ["ThirdApp"] = CurLoginType.ToString() });
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.LangTips, text,
            () => _ = Run(UnbindImplAsync), () => CurLoginType = ThirdLoginType.None, SecondaryConfirmationProperties.Type.Normal));
    }

    private async System.Threading.Tasks.Task OnLoginSuccess(ThirdLoginType kind, Dictionary<string, string> info)
    {
        SignInSteps.LogAnswer(info);
        info.TryGetValue("userId", out var userId);
        info.TryGetValue("name", out var name);
        userId ??= string.Empty;
        name ??= string.Empty;
        var accounts = AccountServiceManager.Instance!;
        if (accounts.IsLogined(LocalAccount))
        {
            await BindNewAccount(kind, userId, name, info);
            return;
        }

        string? deviceId = null, accountId = null, session = null;
        var state = await ThirdAccountManager.RemoteLogin(kind, userId, null, (_, d, a, s) => (deviceId, accountId, session) = (d, a, s));
        switch (state)
        {
            case ThirdAccountManager.StateOk:
                accounts.SaveAccountAndDeviceId(LocalAccount, accountId ?? string.Empty, deviceId ?? string.Empty);
                accounts.SetSession(LocalAccount, session ?? string.Empty);
                ThirdAccountManager.BindThirdAccount(kind, userId, name, accountId ?? string.Empty, info);
                await GameManager.Instance.LoadRecordAsyncImpl(false);
                Account.Instance.Load();
                Announce();
                break;
            case ThirdAccountManager.StateNoAccount:
                await CreateNewAccount(kind, userId, name, info);
                break;
            default:
                SignInSteps.ServerFailure(state, ThirdAccountManager.StateRefused, "<", ">");
                break;
        }
    }

    private async System.Threading.Tasks.Task CreateNewAccount(ThirdLoginType kind, string userId, string name, Dictionary<string, string> info)
    {
        if (!await SignInSteps.LocalLogin())
        {
            SignInSteps.LocalFailure(CreateLoginFailedCode);
            return;
        }

        if (!await SignInSteps.BindAndLogIn(kind, userId, name, info))
        {
            return;
        }

        await GameManager.Instance.LoadRecordAsyncImpl(false);
        Account.Instance.Load();
        Announce();
    }

    private async System.Threading.Tasks.Task BindNewAccount(ThirdLoginType kind, string userId, string name, Dictionary<string, string> info)
    {
        var accounts = AccountServiceManager.Instance!;
        // A device whose account was never bound keeps its saves only locally: they go up first.
        var uploadFirst = accounts.IsLogined(LocalAccount) && !ThirdAccountManager.GetLastBindThirdType(out _);
        if (!await SignInSteps.LocalLogin())
        {
            SignInSteps.LocalFailure(BindLoginFailedCode);
            return;
        }

        if (uploadFirst && !await RecordManager.Instance.UploadLocalRecords(string.Empty))
        {
            SignInSteps.LocalFailure(UploadFailedCode);
            return;
        }

        var accountId = accounts.GetAccountId(LocalAccount);
        var bind = await ThirdAccountManager.RemoteBind(kind, userId, name, accountId, accounts.GetDeviceId(LocalAccount));
        if (bind == ThirdAccountManager.StateOk)
        {
            ThirdAccountManager.BindThirdAccount(kind, userId, name, accountId, info);
            Announce();
        }
        else
        {
            SignInSteps.ServerFailure(bind, ThirdAccountManager.StateBindRefused, "[-", "-]");
        }
    }

    private async System.Threading.Tasks.Task UnbindImplAsync()
    {
        var kind = CurLoginType;
        var accountId = AccountServiceManager.Instance?.GetAccountId(LocalAccount);
        var userId = ThirdAccountManager.GetUserId(kind);
        if (string.IsNullOrEmpty(accountId) || string.IsNullOrEmpty(userId))
        {
            return;
        }

        Busy(canClose: true);
        var state = await ThirdAccountManager.RemoteUnbind(kind, userId, accountId);
        if (!ThirdAccountManager.IsUnbound(state))
        {
            SignInSteps.ServerFailure(state, 0, "<-", "->");
            return;
        }

        // The last sign-in going leaves the account on this device only, as its dialog says: the
        // saves and the account stay, and only a log-out (its own choice) removes them.
        ThirdAccountManager.UnbindThirdAccount(kind);
        Announce();
    }

    /// <summary>Logs the account out of this device (nothing is sent to the server but the saves): the
    /// saves are uploaded first, and only then is every local trace of the account deleted.</summary>
    private async System.Threading.Tasks.Task LogoutImpl()
    {
        Busy(canClose: false);
        if (!await UploadBeforeLogout())
        {
            return;
        }

        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        _close();
        if (InGame && PlayModel.Type == PlayModelType.Player)
        {
            GameManager.Instance.Logout();
        }

        AchievementManager.Instance.Clear();
        ThirdAccountManager.UnbindAllAThirdAccount();
        RecordManager.Instance.DeleteStorage();
        DiamondServiceManager.Instance?.ResetLocalDiamond();
        AccountServiceManager.Instance?.DeleteAccount(LocalAccount);
        EventManager.Instance?.Dispatch(EventNames.BindStateChanged);
        Screens.Open(ScreenIds.LoadingUI);
    }

    private static async System.Threading.Tasks.Task<bool> UploadBeforeLogout()
    {
        if (await RecordManager.Instance.UploadLocalRecords(string.Empty))
        {
            return true;
        }

        SignInSteps.LocalFailure(LogoutUploadFailedCode);
        return false;
    }

    /// <summary>Runs a step of the flow; whatever happens, it ends with the cover closed and the section idle.</summary>
    private async System.Threading.Tasks.Task Run(Func<System.Threading.Tasks.Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception e)
        {
            EngineLog.Error("Catch Exception: " + e.Message);
            EngineLog.Error(e.StackTrace ?? string.Empty);
            SignInSteps.LocalFailure(BindLoginFailedCode);
        }
        finally
        {
            End();
        }
    }

    private void Announce()
    {
        Changed?.Invoke();
        EventManager.Instance?.Dispatch(EventNames.BindStateChanged);
    }

    private void End()
    {
        CurLoginType = ThirdLoginType.None;
        Screens.Close(ScreenIds.NetworkDelayUI);
    }

    private static void Busy(bool canClose) => Screens.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, canClose));
}
