using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;
using Kickora;

namespace Kelmo.SDK;

// The environment values of the check server, merged over the asset's when the step asks for them.
public sealed partial class SDKGlobalInfo
{
    /// <summary>The check server's path of the environment request.</summary>
    public const string EnvironmentPath = "/online/football/environment.php";

    /// <summary>Preference set once the log was uploaded for a failed environment request.</summary>
    public const string UploadedKey = "_GetEnvironError_";

    /// <summary>How many times the request is sent before the step gives up.</summary>
    public const int EnvironmentAttempts = 3;

    /// <summary>Seconds between two attempts.</summary>
    public const float EnvironmentRetryDelay = 2f;

    private const int EnvironmentTimeoutSeconds = 10;

    // The numbered stages of the request; a failure names its stage in the error reason "102-" + stage.
    private const int PhaseRequest = 1;
    private const int PhaseRead = 2;
    private const int PhaseMerge = 3;
    private const int PhaseLogSettings = 4;

    private int _retryTaskId;

    /// <summary>Whether running the step asks the check server for environment values and waits for
    /// them (scene configuration; the shipped chain does not).</summary>
    public bool RequestRemoteEnvironment { get; set; }

    /// <summary>The environment request's address on the check server, with the app's version, package
    /// name and channel.</summary>
    public static string GetEnvironmentUrl() =>
        UrlQuery.Append(MakerServers.CheckServer + EnvironmentPath,
            ("appVersion", AppInfo.Version),
            ("packageName", AppInfo.Identifier),
            ("channel", Environment.GetValue("channel_id", "unknown")));

    private void StartEnvironmentRequest()
    {
        var retry = RetryTaskService.Instance ?? throw new InvalidOperationException("RetryTaskService is not in the scene");
        var url = GetEnvironmentUrl();
        _retryTaskId = retry.RunAsync(EnvironmentAttempts, EnvironmentRetryDelay,
            () => Http.AsyncGet(url, OnEnvironmentReply, EnvironmentTimeoutSeconds),
            () => OnEnvironmentFailed(PhaseRequest, "no reply after " + EnvironmentAttempts + " attempts", null));
    }

    private void OnEnvironmentReply(bool result, string response)
    {
        if (!result)
        {
            // A request that cannot start answers before the retry service has handed out the
            // attempt's id; the failure is reported from the next frame, when the id is known.
            Queue(() => RetryTaskService.Instance?.OnAsyncTaskFailed(_retryTaskId));
            return;
        }

        var phase = PhaseRead;
        try
        {
            var values = JsonNode.Parse(response) as JsonObject ?? throw new JsonException("the environment reply is not a JSON object");
            phase = PhaseMerge;
            SetJsonObjectToEnvironment(values);
            phase = PhaseLogSettings;
            if (!Environment.GetValue("enable_debug_model", false))
            {
                // Outside the debug model only warnings and worse are logged, and the log file takes no plain lines.
                EngineLog.FilterLogType = LogType.Warning;
                Logger.Instance?.DisableLogType(LogType.Log);
            }

        }
        catch (Exception e)
        {
            OnEnvironmentFailed(phase, e.Message, response);
            return;
        }

        RetryTaskService.Instance?.OnAsyncTaskSucc(_retryTaskId);
        _executor?.OnChildTaskCompleted();
    }

    /// <summary>The start-up cannot go on: logged, the log uploaded once per installation, the reason
    /// set and the tip raised; the step stays paused.</summary>
    private void OnEnvironmentFailed(int phase, string message, string? response)
    {
        EngineLog.Error("Get Environment Failed: " + message);
        EngineLog.Error("Get Environment Failed response " + (response ?? "null"));
        EngineLog.Error("errorPhase = " + phase);
        StartupLogUpload.Once(UploadedKey);
        GameHost.Current.NetworkErrorReason = "102-" + phase;
        EventManager.Instance?.Dispatch(EventNames.ShowGetEnviromentFailedTip);
        _executor?.OnChildTaskPaused();
    }

    private static HttpService Http => HttpService.Instance ?? throw new InvalidOperationException("HttpService is not in the scene");

    private static void Queue(MainThreadTaskService.TaskCallback callback)
    {
        var queue = MainThreadTaskService.Instance ?? throw new InvalidOperationException("MainThreadTaskService is not in the scene");
        queue.AddTask(callback);
    }
}
