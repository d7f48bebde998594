using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The compliance rules for minors. An unverified device must enter a legal name and an identity
/// number (the real-name screen); the check server says whether they form a valid identity of an
/// adult. For a minor the server decides at start-up, at the start of every server hour and on every
/// return to the foreground whether play is allowed now; a refusal shows the notice that ends the app.
/// The step completes at once; the checks answer later. The rules are switched by the environment
/// ("enable_anti_addiction", "use_sdk_anti_addiction").
/// </summary>
/// <remarks>The legal name and the identity number are never written to the log.</remarks>
public sealed class SDKAntiAddiction : Task
{
    public enum RealnameStatus
    {
        UnVerify = 0,
        UnAdult = 1,
        Adult = 2,
    }

    public enum RealnameVerifyErrorCode
    {
        Succ = 0,
        NetworkError = 1,
        InputInvalid = 2,
    }

    /// <summary>The bus events of the checks.</summary>
    public static class Event
    {
        public const string ShowRealnameVerifyPanel = EventNames.ShowRealnameVerifyPanel;
        public const string RealnameVerify = EventNames.RealnameVerify;
        public const string RealnameVerifyResult = EventNames.RealnameVerifyResult;
        public const string AntiAddiction = EventNames.AntiAddiction;
        public const string AntiAddictionFailed = EventNames.AntiAddictionFailed;
    }

    public const string RealnameStatusKey = "realname_status";
    public const string RealnamePath = "/realname_verify.php";
    public const string AntiAddictionPath = "/anti_addiction.php";
    public const int TimeoutSeconds = 10;

    /// <summary>Seconds before a failed play-time check is sent once more.</summary>
    public const float RetrySeconds = 5f;

    private Routine? _antiAddictionTask;
    private bool _realnamePending;

    public static string REALNAME_VERIFY_URL => MakerServers.CheckServer + RealnamePath;

    public static string ANTI_ADDICTION_URL => MakerServers.CheckServer + AntiAddictionPath;

    /// <summary>The verification state of this device.</summary>
    public static RealnameStatus Status => (RealnameStatus)Prefs.GetInt(RealnameStatusKey, (int)RealnameStatus.UnVerify);

    /// <summary>The pending hourly check; none before the first check passed.</summary>
    public Routine? PendingCheck => _antiAddictionTask;

    public override string GetTaskName() => "SDKRealnameVerify";

    protected override void Start() => EventManager.Instance?.Register(Event.RealnameVerify, OnRealnameVerify);

    public override void Run(TaskExecutor executor)
    {
        if (Environment.GetValue("enable_anti_addiction", true) && !Environment.GetValue("use_sdk_anti_addiction", false))
        {
            var status = Status;
            EngineLog.Info("RealnameStatus: " + status);
            switch (status)
            {
                case RealnameStatus.UnAdult:
                    CheckAntiAddiction();
                    break;
                case RealnameStatus.UnVerify:
                    EventManager.Instance?.Dispatch(Event.ShowRealnameVerifyPanel);
                    break;
            }
        }

        executor.OnChildTaskCompleted();
    }

    /// <summary>The handler of "RealnameVerify" (legal name, identity number): one request at a time.</summary>
    public void OnRealnameVerify(object[] args)
    {
        if (args is not [string name, string id, ..])
        {
            EngineLog.Error("RealnameVerify needs a name and an identity number");
            return;
        }

        // A second confirm while the first is on its way is the same request.
        if (_realnamePending)
        {
            EngineLog.Info("Realname Verify already requested");
            return;
        }

        if (HttpService.Instance is not { } http)
        {
            RealnameFailed("HttpService is not in the scene");
            return;
        }

        _realnamePending = true;
        http.AsyncGet(UrlQuery.Append(REALNAME_VERIFY_URL, ("name", name), ("id", id)), OnRealnameReply, TimeoutSeconds);
    }

    /// <summary>Asks the server whether play is allowed now; a failed request is sent once more before the app ends.</summary>
    public void CheckAntiAddiction() => CheckAntiAddiction(retry: true);

    private void CheckAntiAddiction(bool retry)
    {
        if (HttpService.Instance is not { } http)
        {
            AntiAddictionFailed("HttpService is not in the scene", retry);
            return;
        }

        http.AsyncGet(ANTI_ADDICTION_URL, (ok, response) => OnAntiAddictionReply(ok, response, retry), TimeoutSeconds);
    }

    private void OnRealnameReply(bool ok, string response)
    {
        _realnamePending = false;
        if (!ok)
        {
            RealnameFailed("Timeout");
            return;
        }

        bool valid;
        bool adult;
        try
        {
            var reply = JsonNode.Parse(response) as JsonObject ?? throw new JsonException("the reply is not a JSON object");
            valid = reply["valid"]!.GetValue<bool>();
            adult = reply["is_adult"]!.GetValue<bool>();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NullReferenceException)
        {
            RealnameFailed(e.Message);
            return;
        }

        EngineLog.Info(string.Format("valid: {0}, isAdult: {1}", valid, adult));
        if (!valid)
        {
            Result(RealnameVerifyErrorCode.InputInvalid);
            return;
        }

        Prefs.SetInt(RealnameStatusKey, (int)(adult ? RealnameStatus.Adult : RealnameStatus.UnAdult));
        Prefs.Save();
        Result(RealnameVerifyErrorCode.Succ);
        if (!adult)
        {
            CheckAntiAddiction();
        }
    }

    private void OnAntiAddictionReply(bool ok, string response, bool retry)
    {
        bool pass;
        long now;
        try
        {
            if (!ok)
            {
                throw new HttpRequestException("Timeout");
            }

            var reply = JsonNode.Parse(response) as JsonObject ?? throw new JsonException("the reply is not a JSON object");
            pass = reply["pass"]!.GetValue<bool>();
            now = reply["now"]!.GetValue<long>();
        }
        catch (Exception e) when (e is HttpRequestException or JsonException or InvalidOperationException or NullReferenceException or FormatException)
        {
            AntiAddictionFailed(e.Message, retry);
            return;
        }

        EngineLog.Info(string.Format("OnCheckAntiAddictionResponse: pass={0}, now={1}", pass, now));
        if (!pass)
        {
            EventManager.Instance?.Dispatch(Event.AntiAddiction);
            return;
        }

        Schedule(NextCheckDelay(now));
    }

    /// <summary>Seconds from the server time <paramref name="now"/> to the start of the next server hour,
    /// to the minute: (60 - the minute of the hour) × 60.</summary>
    public static int NextCheckDelay(long now) => (60 - TimeUtils.ToUtcDateTime(now).Minute) * 60;

    private void Schedule(int seconds)
    {
        // One hourly check at a time: a newer schedule replaces a pending one.
        if (_antiAddictionTask is { IsRunning: true } pending)
        {
            pending.Stop();
        }

        _antiAddictionTask = DelayTaskService.Instance?.Run(seconds, CheckAntiAddiction);
    }

    protected override void OnPauseChanged(bool paused)
    {
        var focus = !paused;
        EngineLog.Info(GetTaskName() + " OnApplicationFocus: " + focus);
        if (!focus)
        {
            return;
        }

        if (_antiAddictionTask is { } pending)
        {
            EngineLog.Info("CheckAntiAddiction");
            pending.Stop();
            _antiAddictionTask = null;
            CheckAntiAddiction();
        }
        else
        {
            EngineLog.Info("No Need To CheckAntiAddiction");
        }
    }

    private void AntiAddictionFailed(string error, bool retry)
    {
        if (retry)
        {
            EngineLog.Warning("Anti Addiction request failed, trying once more: " + error);
            if (DelayTaskService.Instance is { } delay)
            {
                delay.Run(RetrySeconds, () => CheckAntiAddiction(retry: false));
                return;
            }
        }

        EngineLog.Error("Anti Addiction Failed: " + error);
        EventManager.Instance?.Dispatch(Event.AntiAddictionFailed);
    }

    private static void RealnameFailed(string error)
    {
        // The address is named without its query, which holds the legal name and identity number.
        EngineLog.Error("Request Realname Verify Failed: " + error + " (" + REALNAME_VERIFY_URL + ")");
        Result(RealnameVerifyErrorCode.NetworkError);
    }

    private static void Result(RealnameVerifyErrorCode code) => EventManager.Instance?.Dispatch(Event.RealnameVerifyResult, (int)code);
}
