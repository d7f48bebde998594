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
public sealed class DiamondServiceServer : DiamondService
{
    /// <summary>Environment key of the wallet server's base address (scheme and host).</summary>
    public const string ServerKey = "wallet_server_url";

    public const string OperateIdsFile = "operate_ids.log";
    public const int TimeoutSeconds = 10;

    /// <summary>How much older than its request a reply may say it is before it counts as replayed.</summary>
    public const long MaxReplyAgeSeconds = 3600;

    private readonly List<string> _operateIds = [];

    // The server time of the newest reply taken: an older one is a replay.
    private long _newestReply = long.MinValue;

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
        Send("/diamond/get", request, TakeCount, callback);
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
        ["account_id"] = RecordManager.Instance.GetAccountId() ?? string.Empty,
    };

    /// <summary>Posts the signed request; the reply handler's state reaches the callback, and any
    /// failure on the way (transport, signature, format, a failed check) reaches it as -1. A reply
    /// is taken only for its own request: it names the request's account, and it is no older than
    /// the newest reply taken nor than <see cref="MaxReplyAgeSeconds"/> before the request.</summary>
    private void Send(string path, JsonObject request, Func<JsonObject, int> onReply, Action<int> callback)
    {
        var account = MakerReply.GetString(request, "account_id") ?? string.Empty;
        var sentAt = request["time"] is JsonValue sent && sent.TryGetValue<long>(out var t) ? t : TimeUtils.Now();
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
                var time = Bound(reply, account, sentAt);
                state = onReply(reply);
                _newestReply = Math.Max(_newestReply, time);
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

    // The reply's server time, once it is shown to answer this account's request and to be no replay.
    private long Bound(JsonObject reply, string account, long sentAt)
    {
        if (MakerReply.GetString(reply, "account_id") != account)
        {
            throw new InvalidDataException("the reply names another account");
        }

        if (reply["time"] is not JsonValue value || !value.TryGetValue<long>(out var time))
        {
            throw new InvalidDataException("the reply has no integer \"time\"");
        }

        if (time < _newestReply || time < sentAt - MaxReplyAgeSeconds)
        {
            throw new InvalidDataException("the reply is older than the request: replayed");
        }

        return time;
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
