using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The start-up step that initialises the ad-mediation service; inserted first into the optional
/// chain by its hook. It completes when the service reports itself initialised, which also gives the
/// consent geography the privacy step reads.
/// </summary>
public sealed class SDKAdMediation : Task
{
    private TaskExecutor? _executor;
    private bool _subscribed;

    public static SDKAdMediation? Instance
    {
        get => ServiceRegistry.Find<SDKAdMediation>();
        private set => ServiceRegistry.Register(value);
    }

    /// <summary>Whether the mediation service is initialised.</summary>
    public static bool Initialized => AdMediationSdk.IsInitialized;

    [StartupHook]
    public static void InitOnRuntime() => SDKThirdPart.AddTask<SDKAdMediation>(index: 0);

    public override string GetTaskName() => nameof(SDKAdMediation);

    public override void Run(TaskExecutor executor)
    {
        _executor = executor;
        if (!_subscribed)
        {
            _subscribed = true;
            AdMediationSdk.Initialized += OnSdkInitialized;
        }

        AdMediationSdk.SdkKey = Environment.GetValue("mediation_sdk_key", string.Empty) ?? string.Empty;
        var debug = !Environment.GetValue("kelmo_release", true);
        AdMediationSdk.CreativeDebuggerEnabled = debug;
        EngineLog.Info("Mediation creative debugger: " + (debug ? "on" : "off"));
        AdMediationSdk.UserId = Platform.GetDeviceId();
        AdMediationSdk.Initialize();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => AdMediationSdk.Initialized -= OnSdkInitialized;

    private void OnSdkInitialized()
    {
        EngineLog.Info("Ad mediation initialised, consent geography: " + AdMediationSdk.Geography);
        _executor?.OnChildTaskCompleted();
    }
}
