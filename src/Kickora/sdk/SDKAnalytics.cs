/*
 * Adds a start-up step that asks the analytics service to check its dependencies and, from the
 * reply, either enables collection and sets the session timeout or logs an error.
 */
using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>Starts the analytics service: collection is switched on once its dependencies are there.
/// The step does not wait for the check.</summary>
public sealed class SDKAnalytics : Task
{
    public static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private TaskExecutor? _executor;

    [StartupHook]
    public static void InitOnRuntime() => SDKThirdPart.AddTask<SDKAnalytics>();

    public override string GetTaskName() => "SDKAnalytics";

    public override void Run(TaskExecutor executor)
    {
        // Set before the check, so the value is true even when the dependencies turn out to be
        // missing.
        Environment.SetValue("sdk_analytics", true);
        _executor = executor;
        var sdk = AnalyticsSdk.Current;
        sdk.CheckDependencies(status =>
        {
            if (status == AnalyticsSdk.Available)
            {
                EngineLog.Info("Enabling data collection.");
                sdk.SetAnalyticsCollectionEnabled(true);
                sdk.SetSessionTimeoutDuration(SessionTimeout);
            }
            else
            {
                EngineLog.Error("Could not resolve all analytics dependencies: " + status);
            }
        });
        // Called outside the reply handler, so a slow or failed check does not hold up the
        // start-up chain.
        _executor.OnChildTaskCompleted();
    }
}
