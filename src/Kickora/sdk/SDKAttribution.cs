using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>Starts the install-attribution service with the device id as its user id; debug output
/// only in a build that is not a release.</summary>
public sealed class SDKAttribution : Task
{
    [StartupHook]
    public static void InitOnRuntime() => SDKThirdPart.AddTask<SDKAttribution>();

    public override string GetTaskName() => "SDKAttribution";

    public override void Run(TaskExecutor executor)
    {
        Environment.SetValue("sdk_attribution", true);
        var sdk = AttributionSdk.Current;
        sdk.IsDebug = !Environment.GetValue("kelmo_release", true);
        sdk.Init(Environment.GetValue("attribution_dev_key", string.Empty) ?? string.Empty,
            Environment.GetValue("attribution_ios_app_id", string.Empty) ?? string.Empty);
        sdk.SetCustomerUserId(Platform.GetDeviceId());
        sdk.Start();
        executor.OnChildTaskCompleted();
    }
}
