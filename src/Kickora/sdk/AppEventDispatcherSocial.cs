/*
 * Registers itself with AppEventManager at start-up and turns the events it handles into Facebook
 * app events, changing some field names and formats on the way.
 */
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>Forwards ad revenue, milestones, passed seasons and logins to Facebook's app events.</summary>
public sealed class AppEventDispatcherSocial : AnalyticsDispatcher
{
    /// <summary>
    /// Reused by OnStagePass alone, which clears it before filling it; the other events build a new
    /// map per call.
    /// </summary>
    private readonly Dictionary<string, object> _args = [];

    [StartupHook]
    public static void InitOnRuntime() => AppEventManager.Instance?.AddDispatcher(new AppEventDispatcherSocial());

    public override string getDispatcherName() => "AppEventDispatcherSocial";

    protected override AdRevenueDay Day => AdRevenueDay.Social;

    public override void OnStagePass(IDictionary<string, object> args)
    {
        // Read as "stageId" but sent as "stage_id"; a value of 0 or below sends nothing.
        var stageId = Int(args, "stageId");
        if (stageId <= 0)
        {
            return;
        }

        _args.Clear();
        _args["stage_id"] = stageId;
        FacebookSdk.Current.LogAppEvent("stage_pass", _args);
    }

    /// <summary>
    /// Sends the flag as the text "True" or "False", not as a boolean.
    /// </summary>
    public override void OnNewLogin(IDictionary<string, object> args) =>
        FacebookSdk.Current.LogAppEvent("login", new Dictionary<string, object> { ["first_login"] = Flag(args, "first_login") ? "True" : "False" });

    protected override void SendRevenue(string name, double value) =>
        FacebookSdk.Current.LogAppEvent(name, new Dictionary<string, object> { ["value"] = Money(value), ["currency"] = Currency });

    protected override void SendWatched(string name, string from) =>
        FacebookSdk.Current.LogAppEvent(name, new Dictionary<string, object> { ["from"] = from });
}
