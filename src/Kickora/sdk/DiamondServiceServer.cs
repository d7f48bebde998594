using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;
using Kickora;

namespace Kelmo.SDK;

/// <summary>
/// The wallet kept by the maker's wallet server: every balance comes from a signed reply, so the
/// server's count always wins. Spent operation ids are kept (enciphered, "operate_ids.log" in the
/// framework store) so that a replayed cost reply is refused. Replies arrive on the main thread.
/// </summary>
public sealed class DiamondServiceServer() : DiamondService(balanceKnown: false)
{
    /// <summary>Environment key of the wallet server's base address (scheme and host).</summary>
    public const string ServerKey = "wallet_server_url";

    public const string OperateIdsFile = "operate_ids.log";
    public const int TimeoutSeconds = 10;

    /// <summary>The request member the wallet server echoes in its reply, new for every request.</summary>
    public const string NonceMember = "nonce";

    private readonly List<string> _operateIds = [];


    /// <summary>Installs the server wallet when the first scene has loaded.</summary>
    [StartupHook]
    public static void InitOnRuntime()
    {
        if (DiamondServiceManager.Instance is not { } manager)
        {
            EngineLog.Error("DiamondServiceManager is not in the scene: the server wallet is not installed");
            return;
        }

        manager.SetDiamondServiceHandler(new DiamondServiceServer());
    }

    /// <summary>The configured base address without a trailing slash; empty when none is configured.</summary>
    public static string ServerUrl => (Environment.GetValue(ServerKey, string.Empty) ?? string.Empty).TrimEnd('/');

    /// <summary>The operation ids spent so far, oldest first.</summary>
    public IReadOnlyList<string> OperateIds => _operateIds;

    public override void Init()
    {
        var storage = StorageManager.Instance;
        if (storage is null || !storage.Exists(OperateIdsFile))
        {
            return;
        }

        try
        {
            var bytes = storage.LoadBytes(OperateIdsFile);
            if (bytes is null)
            {
                return;
            }

            var text = DesEncryptor.DecryptToString(bytes, DesEncryptor.DEFAULT_KEY);
            _operateIds.AddRange(text.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        catch (Exception e)
        {
            EngineLog.Error("Catch Exception: " + e.Message);
        }
    }

    public override void Get(Action<int> callback)
    {
        var request = Common();
        request["time"] = TimeUtils.Now();
        Send("/diamond/get", request, TakeCount, state =>
        {
            // A refused or failed balance is no balance: the screens say it could not be checked.
            if (state != 0)
            {
                SetBalanceUnknown();
            }

            callback(state);
        });
    }

    public override void Sync(int count, Action<int> callback)
    {
        var request = Common();
        request["count"] = count;
        request["time"] = TimeUtils.Now();
        Send("/diamond/sync", request, State, callback);
    }

    public override void Add(int scene, string operationId, int count, Action<int> callback)
    {
        var request = Common();
        request["count"] = count;
        request["operate_id"] = operationId;
        request["scene"] = scene;
        request["time"] = TimeUtils.Now();
        Send("/diamond/add", request, reply => TakeCount(reply, operationId), callback);
    }

    public override void Cost(string operateId, int cost, int reason, Action<int, string> callback)
    {
        var request = Common();
        request["cost"] = cost;
        request["reason"] = reason;
        request["operate_id"] = operateId;
        request["time"] = TimeUtils.Now();
        request["ext"] = operateId;
        Send("/diamond/cost", request, reply =>
        {
            var state = State(reply);
            if (state != 0)
            {
                EngineLog.Error("Invalid Response State");
                return state;
            }

            if (MakerReply.GetString(reply, "ext") != operateId)
            {
                throw new InvalidDataException("Check Operate Id Failed!");
            }

            if (_operateIds.Contains(operateId))
            {
                throw new InvalidDataException("Operate Id Exist!");
            }

            var count = Count(reply);
            _operateIds.Add(operateId);
            StoreOperateIds();
            SetDiamond(count);
            return 0;
        }, state => callback(state, operateId));
    }

    /// <summary>A get or add reply: on success its count is the balance. An add reply that echoes an
    /// operate id must echo this request's.</summary>
    private int TakeCount(JsonObject reply) => TakeCount(reply, null);

    private int TakeCount(JsonObject reply, string? operateId)
    {
        var state = State(reply);
        if (reply["ext"] is not null && operateId is not null && MakerReply.GetString(reply, "ext") != operateId)
        {
            throw new InvalidDataException("Check Operate Id Failed!");
        }

        if (state == 0)
        {
            SetDiamond(Count(reply));
        }

        return state;
    }

    private static JsonObject Common() => new()
    {
        ["package_name"] = AppInfo.Identifier,
        ["account_id"] = GameHost.Current.AccountId ?? string.Empty,
    };

    /// <summary>Posts the signed request; the reply handler's state reaches the callback, and any
    /// failure on the way (transport, signature, format, a failed check) reaches it as -1. A reply
    /// is taken only for its own request: it names the request's account and echoes the request's
    /// nonce, so a reply recorded earlier and played back is refused.</summary>
    private static void Send(string path, JsonObject request, Func<JsonObject, int> onReply, Action<int> callback)
    {
        var account = MakerReply.GetString(request, "account_id") ?? string.Empty;
        var nonce = Guid.NewGuid().ToString("N");
        request[NonceMember] = nonce;
        var http = HttpService.Instance;
        if (http is null)
        {
            EngineLog.Error("HttpService is not in the scene");
            callback(MakerReply.Failure);
            return;
        }

        http.AsyncPost(ServerUrl + path, DiamondEnvelope.BuildRequest(request), (result, response) =>
        {
            if (!result)
            {
                callback(MakerReply.Failure);
                return;
            }

            int state;
            try
            {
                var reply = GetResponseData(response);
                Bound(reply, account, nonce);
                state = onReply(reply);
            }
            catch (Exception e)
            {
                EngineLog.Error("Catch Exception: " + e.Message);
                state = MakerReply.Failure;
            }

            callback(state);
        }, TimeoutSeconds);
    }

    private static JsonObject GetResponseData(string response)
    {
        var reply = DiamondEnvelope.ReadReply(response);
        EngineLog.Info(string.Format("State: {0}, Msg: {1}", reply["state"]?.ToJsonString(), MakerReply.GetString(reply, "msg")));
        return reply;
    }

    // Whether the reply answers this request of this account; raises when it does not.
    private static void Bound(JsonObject reply, string account, string nonce)
    {
        if (MakerReply.GetString(reply, "account_id") != account)
        {
            throw new InvalidDataException("the reply names another account");
        }

        if (MakerReply.GetString(reply, NonceMember) != nonce)
        {
            throw new InvalidDataException("the reply does not answer this request: replayed or forged");
        }
    }

    // A reply without an integer state is unreadable, never a success.
    private static int State(JsonObject reply) =>
        MakerReply.TryGetInt(reply, "state", out var state) ? state : throw new InvalidDataException("the reply has no integer \"state\"");

    // A balance below zero is no balance.
    private static int Count(JsonObject reply) =>
        MakerReply.TryGetInt(reply, "count", out var count) && count >= 0 ? count
            : throw new InvalidDataException("the reply has no integer \"count\" of zero or more");

    private void StoreOperateIds()
    {
        var storage = StorageManager.Instance ?? throw new InvalidOperationException("StorageManager is not in the scene");
        storage.StoreBytes(OperateIdsFile, DesEncryptor.Encrypt(string.Join("\n", _operateIds), DesEncryptor.DEFAULT_KEY));
    }
}
