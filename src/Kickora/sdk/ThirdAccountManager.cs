using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The account server's client for outside sign-ins (session reset and check, and per sign-in kind
/// bind check, login, bind and unbind) and the local bind records of each kind. Every request is the
/// account-server envelope {"Data", "Sign"} of the request's own fields followed by the common fields,
/// and completes with the reply's state: 0 success, -1 transport failure or an unreadable reply (a reply
/// without an integer "State" among them), other values the server's own. Main thread.
/// </summary>
public static partial class ThirdAccountManager
{
    public const string SessionResetPath = "/Account/Session/Reset";
    public const string SessionCheckPath = "/Account/Session/Check";
    public const string CheckBindPath = "/Account/{0}/CheckBind";
    public const string LoginPath = "/Account/{0}/Login";
    public const string BindPath = "/Account/{0}/Bind";
    public const string UnbindPath = "/Account/{0}/Unbind";

    /// <summary>The fixed text that the bind and unbind requests carry as their "Session".</summary>
    public const string SessionPlaceholder = "nil";

    /// <summary>Server states the game acts on (the account server's, see <see cref="AccountState"/>).</summary>
    public const int StateOk = AccountState.Succ;
    public const int StateUnbindGone = AccountState.UnbindRefused;
    public const int StateBindRefused = AccountState.BindRefused;
    public const int StateNoAccount = AccountState.NotBound;
    public const int StateRefused = AccountState.Refused;
    public const int StateSessionExpired = AccountState.SessionExpired;

    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The outcome of checking every local binding with the server.</summary>
    public enum BindCheck
    {
        /// <summary>The server confirmed one binding.</summary>
        Bound,

        /// <summary>The server answered for every binding, and none holds (or none was kept locally).</summary>
        Unbound,

        /// <summary>No binding was confirmed and at least one check did not reach the server: nothing is known.</summary>
        Unknown,
    }

    /// <summary>Asks for a new session of the account; the callback gets the state and the session (none unless 0).</summary>
    public static async System.Threading.Tasks.Task<int> RemoteResetSession(string? accountId, Action<int, string?>? callback = null)
    {
        var reply = await Send(SessionResetPath, new JsonObject { ["AccountId"] = accountId ?? string.Empty });
        var state = MakerReply.GetState(reply);
        callback?.Invoke(state, state == StateOk ? MakerReply.GetString(reply, "Session") : null);
        return state;
    }

    /// <summary>Asks for a new session of the local account and keeps it; the server's state.</summary>
    public static async System.Threading.Tasks.Task<int> RenewLocalSession(string? accountId) =>
        await RemoteResetSession(accountId, static (state, session) =>
        {
            if (state == StateOk && !string.IsNullOrEmpty(session))
            {
                AccountServiceManager.Instance?.SetSession(AccountServiceManager.AccountServiceType.Local, session);
            }
        });

    /// <summary>Whether the stored session is still valid (0), expired (11001) or unknown.</summary>
    public static async System.Threading.Tasks.Task<int> RemoteCheckSession(string? accountId, string? session)
    {
        var reply = await Send(SessionCheckPath, new JsonObject { ["AccountId"] = accountId ?? string.Empty, ["Session"] = session ?? string.Empty });
        return MakerReply.GetState(reply);
    }

    /// <summary>Whether the outside user is still bound to the account (0), or no longer (10002, 10003).</summary>
    public static async System.Threading.Tasks.Task<int> RemoteCheckBind(ThirdLoginType thirdType, string? userId, string? accountId)
    {
        var reply = await Send(KindPath(CheckBindPath, thirdType), new JsonObject { ["UserId"] = userId ?? string.Empty, ["AccountId"] = accountId ?? string.Empty });
        return MakerReply.GetState(reply);
    }

    /// <summary>Signs the outside user in; on 0 the callback gets the account's device id, account id and session.</summary>
    public static async System.Threading.Tasks.Task<int> RemoteLogin(ThirdLoginType thirdType, string? userId, string? accountId,
        Action<int, string?, string?, string?>? callback = null)
    {
        var reply = await Send(KindPath(LoginPath, thirdType), new JsonObject { ["UserId"] = userId ?? string.Empty, ["AccountId"] = accountId ?? string.Empty });
        var state = MakerReply.GetState(reply);
        var ok = state == StateOk;
        callback?.Invoke(state,
            ok ? MakerReply.GetString(reply, "DeviceId") : null,
            ok ? MakerReply.GetString(reply, "AccountId") : null,
            ok ? MakerReply.GetString(reply, "Session") : null);
        return state;
    }

    /// <summary>Binds the outside user to the account (0), or is refused (10001).</summary>
    public static async System.Threading.Tasks.Task<int> RemoteBind(ThirdLoginType thirdType, string? userId, string? userName, string? accountId, string? deviceId)
    {
        var reply = await Send(KindPath(BindPath, thirdType), new JsonObject
        {
            ["UserId"] = userId ?? string.Empty,
            ["Name"] = userName ?? string.Empty,
            ["AccountId"] = accountId ?? string.Empty,
            ["DeviceId"] = deviceId ?? string.Empty,
            ["Session"] = SessionPlaceholder,
        });
        return MakerReply.GetState(reply);
    }

    /// <summary>Unbinds the outside user from the account; see <see cref="IsUnbound"/> for the states that count as done.</summary>
    public static async System.Threading.Tasks.Task<int> RemoteUnbind(ThirdLoginType thirdType, string? userId, string? accountId)
    {
        var reply = await Send(KindPath(UnbindPath, thirdType), new JsonObject
        {
            ["UserId"] = userId ?? string.Empty,
            ["AccountId"] = accountId ?? string.Empty,
            ["Session"] = SessionPlaceholder,
        });
        return MakerReply.GetState(reply);
    }

    /// <summary>Whether an unbind state means the binding is gone on the server (0, 1003, 10002).</summary>
    public static bool IsUnbound(int state) => state is StateOk or StateUnbindGone or StateNoAccount;

    /// <summary>
    /// Checks every local binding that holds a user id and an account id with the server, in kind order,
    /// until one is confirmed. A binding the server reports gone (10002, 10003) is removed locally.
    /// A check that did not reach the server (-1) makes the outcome <see cref="BindCheck.Unknown"/> unless
    /// another binding is confirmed: a network failure is never taken for a lost binding.
    /// </summary>
    public static async System.Threading.Tasks.Task<BindCheck> RemoteCheckAllBinds()
    {
        var unknown = false;
        foreach (var kind in BindableKinds)
        {
            if (!IsBinded(kind) || GetUserId(kind) is not { Length: > 0 } userId || GetAccountId(kind) is not { Length: > 0 } accountId)
            {
                continue;
            }

            var state = await RemoteCheckBind(kind, userId, accountId);
            switch (state)
            {
                case StateOk:
                    return BindCheck.Bound;
                case StateNoAccount or StateRefused:
                    EngineLog.Info("CheckBind " + kind + ": the binding is gone");
                    UnbindThirdAccount(kind);
                    break;
                case MakerReply.Failure:
                    unknown = true;
                    break;
            }
        }

        return unknown ? BindCheck.Unknown : BindCheck.Unbound;
    }

    /// <summary>The compact JSON text of a request: its own fields, then the common fields.</summary>
    public static string BuildRequestText(JsonObject fields)
    {
        fields["PublishId"] = "kelmo";
        fields["ProductId"] = "football";
        fields["PlatformId"] = "android";
        fields["ChannelId"] = Environment.GetValue("channel_id", "google_play_dev");
        return fields.ToJsonString(Compact);
    }

    /// <summary>A per-kind path with the kind's member name as its segment.</summary>
    public static string KindPath(string path, ThirdLoginType thirdType) => string.Format(path, thirdType.ToString());

    private static async System.Threading.Tasks.Task<JsonObject> Send(string path, JsonObject fields)
    {
        var text = BuildRequestText(fields);
        if (KelmoHttpService.Instance is not { } http)
        {
            EngineLog.Error("KelmoHttpService is not in the scene: " + path + " not sent");
            return new JsonObject { ["State"] = MakerReply.Failure, ["Message"] = "Result Is False" };
        }

        return await http.SyncRequest(MakerServers.AccountServer + path, text);
    }
}
