using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>The steps that the loading screen and the settings screen take alike when they sign in: the
/// local account, binding a new outside user to it, and the coded tips of their failures.</summary>
internal static class SignInSteps
{
    private const AccountServiceManager.AccountServiceType LocalAccount = AccountServiceManager.AccountServiceType.Local;

    /// <summary>Signs the local account in (making one when there is none). An account without a
    /// session asks the server for its first one, which its uploads and its binding need.</summary>
    public static async System.Threading.Tasks.Task<bool> LocalLogin()
    {
        var done = new System.Threading.Tasks.TaskCompletionSource<bool>();
        var accounts = AccountServiceManager.Instance!;
        accounts.Login(LocalAccount, ok => done.TrySetResult(ok));
        if (!await done.Task)
        {
            return false;
        }

        if (accounts.GetSession(LocalAccount).Length == 0)
        {
            await ThirdAccountManager.RenewLocalSession(accounts.GetAccountId(LocalAccount));
        }

        return true;
    }

    /// <summary>
    /// Binds the outside user to the local account on the server, signs in with it (keeping the new
    /// session) and records the binding on this device. False, after its tip, when the server refused
    /// either step; nothing is bound locally then.
    /// </summary>
    public static async System.Threading.Tasks.Task<bool> BindAndLogIn(ThirdLoginType kind, string userId, string name, Dictionary<string, string> info)
    {
        var accounts = AccountServiceManager.Instance!;
        var accountId = accounts.GetAccountId(LocalAccount);
        var bind = await ThirdAccountManager.RemoteBind(kind, userId, name, accountId, accounts.GetDeviceId(LocalAccount));
        if (bind != ThirdAccountManager.StateOk)
        {
            ServerFailure(bind, ThirdAccountManager.StateBindRefused, "[", "]");
            return false;
        }

        var login = await ThirdAccountManager.RemoteLogin(kind, userId, accountId, (state, _, _, session) =>
        {
            if (state == ThirdAccountManager.StateOk && !string.IsNullOrEmpty(session))
            {
                accounts.SetSession(LocalAccount, session);
            }
        });
        if (login != ThirdAccountManager.StateOk)
        {
            ErrorTips.Show(Lang.Get(LangID.ErrorNetWork) + "(" + login + ")");
            return false;
        }

        ThirdAccountManager.BindThirdAccount(kind, userId, name, accountId, info);
        return true;
    }

    /// <summary>A refusal of the server: "already linked" for the step's own refusal (10001 when binding,
    /// 10003 when signing in), else the network text with the state between the step's brackets.</summary>
    public static void ServerFailure(int state, int refused, string open, string close) =>
        ErrorTips.Show(state == refused ? Lang.Get(LangID.AlreadyBind) : Lang.Get(LangID.ErrorNetWork) + open + state + close);

    /// <summary>A provider's failure: its code in braces, nothing when the player cancelled (-2).</summary>
    public static void ProviderFailure(int err)
    {
        if (err != -2)
        {
            ErrorTips.Show(Lang.Get(LangID.ErrorNetWork) + "{" + err + "}");
        }
    }

    /// <summary>A local failure: text 2001 followed by its code, also written to the log.</summary>
    public static void LocalFailure(string code)
    {
        var text = Lang.Get(LangID.ErrorSystemError) + code;
        EngineLog.Error("UploadLog " + text);
        ErrorTips.Show(text);
    }

    /// <summary>Logs the names of a provider's answer's entries, never their values (personal data).</summary>
    public static void LogAnswer(Dictionary<string, string> info)
    {
        EngineLog.Info("OnThirdLoginSuccess");
        foreach (var (key, value) in info)
        {
            EngineLog.Info("OnThirdLoginSuccess " + key + " -> (" + (value?.Length ?? 0) + " characters)");
        }
    }
}
