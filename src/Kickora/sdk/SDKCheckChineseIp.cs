using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The region check of the international edition: the check server says whether the device's address
/// lies in the blocked region. A blocked address leaves the step incomplete; the loading screen then
/// shows its notice and quits. A check that got no answer shows its coded tip and lets the start-up go
/// on, so a player without a connection still reaches the local records.
/// </summary>
public sealed class SDKCheckChineseIp : Task
{
    public const string Path = "/is_chinese_ip.php";

    /// <summary>Environment key of the check's time-out in seconds (<see cref="DefaultTimeoutSeconds"/> when unset or not above zero).</summary>
    public const string TimeoutKey = "region_check_timeout";

    /// <summary>The check holds the loading screen without a way on, so it gives up well before a minute.</summary>
    public const int DefaultTimeoutSeconds = 15;

    /// <summary>The check's time-out in seconds.</summary>
    public static int TimeoutSeconds => Environment.GetValue(TimeoutKey, DefaultTimeoutSeconds) is var seconds and > 0 ? seconds : DefaultTimeoutSeconds;

    /// <summary>Preference set once the log was uploaded for a failed check.</summary>
    public const string UploadedKey = "_CheckChinese_";

    private TaskExecutor? _executor;

    public override string GetTaskName() => "SDKCheckChineseIp";

    public override void Run(TaskExecutor executor)
    {
        Environment.SetValue("sdk_check_chinese", true);
        if (!NeighbourServices.IsInternationalVersion())
        {
            EngineLog.Info("Not International Version, Ignore Check Chinese Ip");
            executor.OnChildTaskCompleted();
            return;
        }

        _executor = executor;
        if (HttpService.Instance is not { } http)
        {
            Failed(new InvalidOperationException("HttpService is not in the scene"));
            return;
        }

        http.AsyncGet(MakerServers.CheckServer + Path, OnReply, TimeoutSeconds);
    }

    private void OnReply(bool ok, string response)
    {
        try
        {
            if (!ok)
            {
                throw new HttpRequestException("Network Error");
            }

            var reply = JsonNode.Parse(response) as JsonObject ?? throw new JsonException("the reply is not a JSON object");
            var ip = MakerReply.GetString(reply, "ip");
            var chinese = reply["is_chinese_ip"] is JsonValue flag && flag.GetValueKind() == JsonValueKind.True;
            EngineLog.Info(string.Format("Client Ip: {0}, Is Chinese Ip: {1}", ip, chinese));
            if (chinese)
            {
                EventManager.Instance?.Dispatch(EventNames.__ChineseIp);
                return;
            }

            _executor?.OnChildTaskCompleted();
        }
        catch (Exception e)
        {
            Failed(e);
        }
    }

    private void Failed(Exception e)
    {
        EngineLog.Error("Check Chinese Ip Catch Exception: " + e.Message);
        StartupLogUpload.Once(UploadedKey);
        EventManager.Instance?.Dispatch(EventNames.__CheckChineseFailed);
        _executor?.OnChildTaskCompleted();
    }
}
