using System.Diagnostics;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The stored account at start-up: the session and the sign-in bindings, checked with the account
// server, then the global save records. Only a server that answered can lead to deleting local data.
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
        AchievementManager.Instance.Init();
        AchievementManager.Instance.LoadData();
        if (IsInLoadingState)
        {
            StartLoadStage = LoadStage.Done;
            EventManager.Instance?.Dispatch(EventNames.GameManagerInitOK);
        }
    }

    public Task LoadRecord() => RecordManager.Instance.Init();

    /// <summary>The all-bindings-lost dialog: confirming forgets the bindings, the local saves and the account.</summary>
    public void UserAllUnbinded() =>
        EventManager.Instance?.Dispatch(EventNames.UIOpenPanel, ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(
            (int)LangID.NoBindTip,
            () =>
            {
                AchievementManager.Instance.Clear();
                ThirdAccountManager.UnbindAllAThirdAccount();
                RecordManager.Instance.DeleteStorage();
                DiamondServiceManager.Instance?.ResetLocalDiamond();
                AccountServiceManager.Instance?.DeleteAccount(LocalAccount);
                StartLoadStage = LoadStage.Done;
                EventManager.Instance?.Dispatch(EventNames.GameManagerInitOkWithoutAccountId);
            },
            SecondaryConfirmationProperties.Type.NoCancel));

    /// <summary>The first session-expired dialog: delete and start again, or see the second one.</summary>
    public void UserSessionExpired1() => MainThreadTaskService.Instance?.Run(() =>
        EventManager.Instance?.Dispatch(EventNames.UIOpenPanel, ScreenIds.SecondaryConfirmationUI,
            new SecondaryConfirmationProperties((int)LangID.SessionExpired1, () =>
            {
                RecordManager.Instance.DeleteStorage();
                DiamondServiceManager.Instance?.ResetLocalDiamond();
                _ = ResetSessionAndLoad();
            }, SecondaryConfirmationProperties.Type.Normal) { cancelAction = UserSessionExpired2 }));

    /// <summary>The second session-expired dialog: keep the local files with a new session, or back to the first.</summary>
    public void UserSessionExpired2() => MainThreadTaskService.Instance?.Run(() =>
        EventManager.Instance?.Dispatch(EventNames.UIOpenPanel, ScreenIds.SecondaryConfirmationUI,
            new SecondaryConfirmationProperties((int)LangID.SessionExpired2, () => _ = ResetSessionAndLoad(),
                SecondaryConfirmationProperties.Type.Normal) { cancelAction = UserSessionExpired1 }));

    /// <summary>True when the records are to be loaded now; false when a dialog took over.</summary>
    private async Task<bool> CheckAccount()
    {
        var accounts = AccountServiceManager.Instance;
        var accountId = accounts?.GetAccountId(LocalAccount);
        var session = accounts?.GetSession(LocalAccount);
        if (string.IsNullOrEmpty(session))
        {
            return true;
        }

        var state = await ThirdAccountManager.RemoteCheckSession(accountId, session);
        if (state == ThirdAccountManager.StateSessionExpired)
        {
            UserSessionExpired1();
            return false;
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
            return false;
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

    private async Task ResetSessionAndLoad()
    {
        var accountId = AccountServiceManager.Instance?.GetAccountId(LocalAccount);
        await ThirdAccountManager.RemoteResetSession(accountId, (state, session) =>
        {
            if (state == ThirdAccountManager.StateOk && !string.IsNullOrEmpty(session))
            {
                AccountServiceManager.Instance?.SetSession(LocalAccount, session);
            }
        });
        await LoadLocalRecordAsync(true);
    }
}
