using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;
using Kelmo.Tasks;
using Kickora;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// Asks the content server whether it wants this account's log (<see cref="Index"/> above 0); the hub
/// then uploads the log before its next step and reports it done with <see cref="CompleteUploadLog"/>.
/// Without an account yet it asks again every 20 s. The step completes without waiting.
/// </summary>
public sealed class SDKConfigUploadLog : Task
{
    public const string Path = "/api/config/upload_log";
    public const string CompletePath = "/api/config/upload_log/complete";
    public const float RetrySeconds = 20f;

    /// <summary>The upload the server asked for; 0 when none.</summary>
    public int Index { get; internal set; }

    public static SDKConfigUploadLog? Instance
    {
        get => ServiceRegistry.Find<SDKConfigUploadLog>();
        private set => ServiceRegistry.Register(value);
    }

    /// <summary>Appends the step to the outside-SDK chain.</summary>
    [StartupHook]
    public static void InitOnRuntime() => SDKThirdPart.AddTask<SDKConfigUploadLog>();

    public override string GetTaskName() => "SDKConfigUploadLog";

    public override void Run(TaskExecutor executor)
    {
        GetUploadConfig();
        executor.OnChildTaskCompleted();
    }

    /// <summary>Tells the server the asked-for upload is done.</summary>
    public void CompleteUploadLog()
    {
        EngineLog.Info("CompleteUploadLog");
        Index = 0;
        ContentRequest.Http?.Request(MakerServers.ContentServer + CompletePath, Body(GameHost.Current.AccountId), static _ => { });
    }

    private void GetUploadConfig()
    {
        var accountId = GameHost.Current.AccountId;
        if (string.IsNullOrEmpty(accountId))
        {
            EngineLog.Info("Has Not Login, Try After 20s");
            DelayTaskService.Instance?.Run(RetrySeconds, GetUploadConfig);
            return;
        }

        EngineLog.Info("Logined, Get Upload Config");
        ContentRequest.Http?.Request(MakerServers.ContentServer + Path, Body(accountId), reply =>
        {
            if (MakerReply.TryGetInt(reply, "index", out var index))
            {
                Index = index;
                EngineLog.Info("Upload Index: " + index);
            }
            else if (++_unanswered < MaxAsks)
            {
                // The index is the account's own: it answers once the account has its session.
                DelayTaskService.Instance?.Run(RetrySeconds, GetUploadConfig);
            }
        });
    }

    // How often the index is asked for before the step gives up for this run.
    private const int MaxAsks = 3;
    private int _unanswered;

    private static JsonObject Body(string? accountId) => new()
    {
        ["account_id"] = accountId ?? string.Empty,
        ["package_name"] = AppInfo.Identifier,
    };

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
