using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// Fetches the recruit text for the device's country from the content server; the loading screen's
/// recruit prompt shows it when there is one. The step completes without waiting for the reply.
/// </summary>
public sealed class SDKConfigRecruit : Task
{
    public const string Path = "/api/config/recruit";

    /// <summary>The recruit text; empty until a reply brought one.</summary>
    public string DescText { get; private set; } = string.Empty;

    /// <summary>The step of the running game; none before its object was created.</summary>
    public static SDKConfigRecruit? Instance
    {
        get => ServiceRegistry.Find<SDKConfigRecruit>();
        private set => ServiceRegistry.Register(value);
    }

    /// <summary>Appends the step to the outside-SDK chain.</summary>
    [StartupHook]
    public static void InitOnRuntime() => SDKThirdPart.AddTask<SDKConfigRecruit>();

    public override string GetTaskName() => "SDKConfigRecruit";

    public bool Available() => !string.IsNullOrEmpty(DescText);

    public override void Run(TaskExecutor executor)
    {
        if (AppInfo.PlatformName != "iOS" && ContentRequest.Http is { } http)
        {
            var country = SDKLocation.Instance?.CountryCode ?? Platform.GetCountryCode();
            http.Request(MakerServers.ContentServer + Path, new JsonObject
            {
                ["country"] = country,
                ["package_name"] = AppInfo.Identifier,
            }, OnReply);
        }

        executor.OnChildTaskCompleted();
    }

    private void OnReply(JsonObject reply)
    {
        if (MakerReply.GetString(reply, "text") is not { } text)
        {
            return;
        }

        EngineLog.Info("Recruit Text: " + text);
        if (text.Length > 0)
        {
            DescText = text;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
