using System.Diagnostics;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The stored account at start-up: the session and the sign-in bindings, checked with the account
// server, then the global save records. No answer of a server deletes anything on the device: a lost
// binding is forgotten locally, an expired session is renewed, and the saves always stay.
public sealed partial class GameManager
{
    private const AccountServiceManager.AccountServiceType LocalAccount = AccountServiceManager.AccountServiceType.Local;

    /// <summary>The code of the tip shown when the account server could not be reached at start-up.</summary>
    public const string AccountUnreachableCode = "107";

    /// <summary>The session and binding check (when <paramref name="IsInLoadingState"/>), then the records.</summary>
    public async Task LoadRecordAsyncImpl(bool IsInLoadingState)
    {
        if (IsInLoadingState)
        {
            StartLoadStage = LoadStage.Account;
            if (!await CheckAccount())
            {
                return;
            }
        }

        await LoadLocalRecordAsync(IsInLoadingState);
    }

    /// <summary>Reads the global save records and the achievements; in the loading state announces readiness.</summary>
    public async Task LoadLocalRecordAsync(bool IsInLoadingState)
    {
        var watch = Stopwatch.StartNew();
        if (IsInLoadingState)
        {
            StartLoadStage = LoadStage.Records;
        }

        await LoadRecord();
        EngineLog.Info("LoadRecord Elapse: " + watch.ElapsedMilliseconds);
        Career.LoadAchievements();
        if (IsInLoadingState)
        {
            StartLoadStage = LoadStage.Done;
            EventManager.Instance?.Dispatch(EventNames.GameManagerInitOK);
        }
    }

    public Task LoadRecord() => RecordManager.Instance.Init();

    /// <summary>Every binding is gone on the server: the bindings were forgotten on this device, and
    /// the player is told so. Every save stays; the player plays on and may link an account again.</summary>
    public static void UserAllUnbinded() => ErrorTips.Show(Lang.Get(LangID.NoBindTip));

    /// <summary>The session could not be renewed (another device signed in since): the saves stay and
    /// the player is asked to sign in again from the account settings.</summary>
    public static void UserSessionExpired() => ErrorTips.Show(Lang.Get(LangID.SessionExpired1) + " " + Lang.Get(LangID.SessionExpired2));

    /// <summary>True when the records are to be loaded now; false when a dialog took over.</summary>
    private async Task<bool> CheckAccount()
    {
        var accounts = AccountServiceManager.Instance;
        var accountId = accounts?.GetAccountId(LocalAccount);
        var session = accounts?.GetSession(LocalAccount);
        if (string.IsNullOrEmpty(accountId))
        {
            return true;
        }

        if (string.IsNullOrEmpty(session))
        {
            // An account the server has not seen takes its first session; nothing else is checked.
            await ThirdAccountManager.RenewLocalSession(accountId);
            return true;
        }

        var state = await ThirdAccountManager.RemoteCheckSession(accountId, session);
        if (state == ThirdAccountManager.StateSessionExpired)
        {
            // A server's answer never costs a save: the session is renewed, or the player signs in again.
            if (await ThirdAccountManager.RenewLocalSession(accountId) != ThirdAccountManager.StateOk)
            {
                UserSessionExpired();
            }

            return true;
        }

        if (state != ThirdAccountManager.StateOk)
        {
            // Not reached or not understood: the local records are loaded as they are.
            if (state == MakerReply.Failure)
            {
                AccountUnreachable();
            }

            return true;
        }

        // A player who never bound a sign-in has nothing to lose a binding of.
        var heldBinding = ThirdAccountManager.BindableKinds.Any(kind => ThirdAccountManager.IsBinded(kind)
            && ThirdAccountManager.GetUserId(kind) is { Length: > 0 } && ThirdAccountManager.GetAccountId(kind) is { Length: > 0 });
        if (!heldBinding)
        {
            return true;
        }

        var check = await ThirdAccountManager.RemoteCheckAllBinds();
        EngineLog.Info("CheckAllBinds: " + check);
        if (check == ThirdAccountManager.BindCheck.Unbound)
        {
            UserAllUnbinded();
            return true;
        }

        // Bound, or unknown because a check did not reach the server: go straight on.
        if (check == ThirdAccountManager.BindCheck.Unknown)
        {
            AccountUnreachable();
        }

        return true;
    }

    /// <summary>The tip that the account could not be checked: the player goes on with the local records.</summary>
    private static void AccountUnreachable()
    {
        NetwordErrorReason = AccountUnreachableCode;
        ErrorTips.Show(Lang.Get(LangID.RequireNetworkError) + " [" + AccountUnreachableCode + "]");
    }
}
