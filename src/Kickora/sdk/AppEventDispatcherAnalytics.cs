/*
 * Registers itself at startup and supplies the analytics-specific ends of the shared rules:
 * AnalyticsDispatcher decides which event is due, and this class passes it to whichever service
 * AnalyticsSdk.Current holds at that moment.
 */
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>Forwards ad revenue, watched-count and season milestones to the analytics service.</summary>
public sealed class AppEventDispatcherAnalytics : AnalyticsDispatcher
{
    [StartupHook]
    public static void InitOnRuntime() => AppEventManager.Instance?.AddDispatcher(new AppEventDispatcherAnalytics());

    public override string getDispatcherName() => "AppEventDispatcherAnalytics";

    /// <summary>
    /// Builds a new object per read, which loses nothing because totals and flags live in the
    /// preferences.
    /// </summary>
    protected override AdRevenueDay Day => AdRevenueDay.Analytics;

    public override void OnStagePass(IDictionary<string, object> args)
    {
        // A missing or non-integer "stageId" reads as 0, which has no event name, so nothing is
        // sent.
        if (StageEvent(Int(args, "stageId")) is { } name)
        {
            AnalyticsSdk.Current.LogEvent(name);
        }
    }

    protected override void SendRevenue(string name, double value) => AnalyticsSdk.Current.LogEvent(name,
    [
        new(AnalyticsSdk.ParameterValue, value),
        new(AnalyticsSdk.ParameterCurrency, Currency),
    ]);

    protected override void SendWatched(string name, string from) => AnalyticsSdk.Current.LogEvent(name, "from", from);
}
