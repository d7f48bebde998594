/*
 * Registers itself at startup and sends the events chosen by AnalyticsDispatcher to the current
 * attribution service, with parameters as text. It also handles logins, which the shared base
 * ignores. Its day totals use their own preference keys, so they run independently of the other
 * dispatchers.
 */
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>Forwards ad revenue, milestones, passed seasons and logins to the install-attribution service.</summary>
public sealed class AppEventDispatcherAttribution : AnalyticsDispatcher
{
    [StartupHook]
    public static void InitOnRuntime() => AppEventManager.Instance?.AddDispatcher(new AppEventDispatcherAttribution());

    public override string getDispatcherName() => "AppEventDispatcherAttribution";

    protected override AdRevenueDay Day => AdRevenueDay.Attribution;

    public override void OnStagePass(IDictionary<string, object> args)
    {
        if (StageEvent(Int(args, "stageId")) is { } name)
        {
            AttributionSdk.Current.SendEvent(name, new Dictionary<string, string>());
        }
    }

    public override void OnNewLogin(IDictionary<string, object> args)
    {
        // The device and account ids are set before the login event is sent, so they are already
        // in place for it. A missing account becomes an empty string.
        AttributionSdk.Current.SetAdditionalData(new Dictionary<string, string>
        {
            [AttributionSdk.DistinctId] = Platform.GetDeviceId(),
            [AttributionSdk.AccountId] = Text(args, "account"),
        });
        AttributionSdk.Current.SendEvent(AttributionSdk.LoginEvent, new Dictionary<string, string>());
    }

    /// <summary>
    /// The amount is rounded to two decimals as text: 0.05 becomes ".05" and 0.004 becomes ".00".
    /// </summary>
    protected override void SendRevenue(string name, double value) => AttributionSdk.Current.SendEvent(name, new Dictionary<string, string>
    {
        [AttributionSdk.Revenue] = Money(value),
        [AttributionSdk.Currency] = Currency,
    });

    protected override void SendWatched(string name, string from) =>
        AttributionSdk.Current.SendEvent(name, new Dictionary<string, string> { ["from"] = from });
}
