using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// Signing in on the loading screen: the provider, then the account server, then the local account
// and its records. One sign-in at a time; every ending closes the busy cover.
public sealed partial class LoadingUI
{
    /// <summary>Seconds after which a sign-in that never ended may be replaced by a new one.</summary>
    public const int LoginGuardSeconds = 60;

    public const string UploadFailedCode = "-20001";
    public const string LocalLoginFailedCode = "-20002";

    private const AccountServiceManager.AccountServiceType LocalAccount = AccountServiceManager.AccountServiceType.Local;

    // Each sign-in gets a number; the answers of one that a later sign-in replaced are dropped.
    private int _loginRun;

    private void OnBtnGoogle() => ThirdLoginImpl(ThirdLoginType.Google);

    private void OnBtnFacebook() => ThirdLoginImpl(ThirdLoginType.FaceBook);

    private void OnBtnWechat() => ThirdLoginImpl(ThirdLoginType.Wechat);

    private void OnBtnQQ() => ThirdLoginImpl(ThirdLoginType.QQ);

    private void OnBtnApple()
    {
    }

    private void OnBtnLocal()
    {
        ShowLoginButtons(true);
        ShowThirdLoginButtons(false);
    }

    /// <summary>Starts a sign-in with an outside provider, unless one is under way.</summary>
    public void ThirdLoginImpl(ThirdLoginType loginType)
    {
        var now = TimeUtils.Now();
        if (CurLoginType != ThirdLoginType.None && now - LoginTimeInSec < LoginGuardSeconds)
        {
            EngineLog.Info("Busy, Try Later!");
            return;
        }

        // A slow server must not hold the player: after the overlay's delay a tap closes it, and the
        // sign-in ends on its own behind it.
        Screens.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(true, true));
        CurLoginType = loginType;
        LoginTimeInSec = now;
        var run = ++_loginRun;
        ThirdLoginManager.Instance.Login(loginType,
            info =>
            {
                if (run == _loginRun)
                {
                    _ = OnThirdLoginSuccessAsync(run, info);
                }
            },
            (err, _) =>
            {
                if (run == _loginRun)
                {
                    SignInSteps.ProviderFailure(err);
                    EndSignIn();
                }
            });
    }

    private async System.Threading.Tasks.Task OnThirdLoginSuccessAsync(int run, Dictionary<string, string> info)
    {
        try
        {
            SignInSteps.LogAnswer(info);
            var kind = CurLoginType;
            info.TryGetValue("userId", out var userId);
            info.TryGetValue("name", out var name);
            var accounts = AccountServiceManager.Instance!;
            string? deviceId = null, accountId = null, session = null;
            var state = await ThirdAccountManager.RemoteLogin(kind, userId, accounts.GetAccountId(LocalAccount), (_, d, a, s) => (deviceId, accountId, session) = (d, a, s));
            if (run != _loginRun)
            {
                return;
            }

            switch (state)
            {
                case ThirdAccountManager.StateOk:
                    accounts.SaveAccountAndDeviceId(LocalAccount, accountId ?? string.Empty, deviceId ?? string.Empty);
                    accounts.SetSession(LocalAccount, session ?? string.Empty);
                    ThirdAccountManager.BindThirdAccount(kind, userId ?? string.Empty, name ?? string.Empty, accountId ?? string.Empty, info);
                    await GameManager.Instance.LoadRecordAsyncImpl(false);
                    if (LoadAccount())
                    {
                        UpdateButtonUI();
                    }

                    break;
                case ThirdAccountManager.StateNoAccount:
                    if (!await LoginAccount(kind, userId ?? string.Empty, name ?? string.Empty, info))
                    {
                        SignInSteps.LocalFailure(UploadFailedCode);
                    }

                    break;
                default:
                    SignInSteps.ServerFailure(state, ThirdAccountManager.StateRefused, "<", ">");
                    break;
            }
        }
        catch (Exception e)
        {
            EngineLog.Error("OnThirdLoginSuccess Catch Exception: " + e.Message);
            SignInSteps.LocalFailure(LocalLoginFailedCode);
        }
        finally
        {
            if (run == _loginRun)
            {
                EndSignIn();
            }
        }
    }

    /// <summary>
    /// A new account for this outside user, or the device's local account bound to it. A device that
    /// already held an account uploads its records first; false when that upload failed (nothing is bound then).
    /// </summary>
    private async System.Threading.Tasks.Task<bool> LoginAccount(ThirdLoginType kind, string userId, string name, Dictionary<string, string> info)
    {
        var accounts = AccountServiceManager.Instance!;
        var hadLocal = accounts.IsLogined(LocalAccount);
        if (hadLocal && !await RecordManager.Instance.UploadLocalRecords(string.Empty))
        {
            return false;
        }

        if (!await SignInSteps.LocalLogin())
        {
            SignInSteps.LocalFailure(LocalLoginFailedCode);
            return true;
        }

        if (!await SignInSteps.BindAndLogIn(kind, userId, name, info))
        {
            return true;
        }

        if (!hadLocal)
        {
            await GameManager.Instance.LoadRecordAsyncImpl(false);
            if (!LoadAccount())
            {
                return true;
            }

            // A new account goes on to career creation in the next frame, without the busy cover.
            StartRoutine(async () =>
            {
                await Wait.NextFrame();
                await CreatePlayerAsync(false);
            });
        }

        UpdateButtonUI();
        return true;
    }

    /// <summary>Loads the account record; on a failure the player gets a tip and the sign-in ends.</summary>
    private bool LoadAccount()
    {
        try
        {
            Account.Instance.Load();
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Error("Catch Exception: " + e.Message);
            EngineLog.Error(e.StackTrace ?? string.Empty);
            SignInSteps.LocalFailure(AccountLoadFailedCode);
            UpdateButtonUI();
            return false;
        }
    }

    private void EndSignIn()
    {
        CurLoginType = ThirdLoginType.None;
        Screens.Close(ScreenIds.NetworkDelayUI);
    }
}
