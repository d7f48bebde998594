using Engine.Platform;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// Reports a selection of app events to the maker's app-event endpoint, one signed request per event,
/// sent at once: no queue, no retry, nothing kept. The reply is only logged. Its switch is the
/// environment value "AppEventDispatcherKelmo" (on unless the environment turns it off).
/// </summary>
public sealed class AppEventDispatcherKelmo : AppEventDispatcher
{
    public const string Path = "/api/appevent";

    /// <summary>The ad unit of an ad event.</summary>
    public const int RewardVideo = 1;
    public const int Banner = 2;
    public const int AppOpen = 3;

    // One body, reused: it is serialised before the request leaves OnEvent.
    private readonly Dictionary<string, object> _eventObj = [];

    public static string URL => MakerServers.ContentServer + Path;

    [StartupHook]
    public static void InitOnRuntime() => AppEventManager.Instance?.AddDispatcher(new AppEventDispatcherKelmo());

    public override string getDispatcherName() => "AppEventDispatcherKelmo";

    public override void OnLogin(IDictionary<string, object> args) => Send("login",
        ("account_id", Field(args, "account_id", string.Empty)),
        ("login_type", Field(args, "login_type", 0)),
        ("did", Field(args, "device_id", string.Empty)),
        ("idfa", Environment.GetValue("idfa", string.Empty) ?? string.Empty),
        ("channel", Environment.GetValue("channel_id", string.Empty) ?? string.Empty),
        ("country", SDKLocation.Instance?.CountryCode ?? Platform.GetCountryCode()),
        ("device_type", AppInfo.DeviceModel),
        ("os_version", AppInfo.OperatingSystemVersion),
        ("version", AppInfo.Version));

    public override void OnUpdateOnlineTime(IDictionary<string, object> args) =>
        Send("update_online_time", Did, ("online_time", Field(args, "online_time", 0)));

    public override void OnStagePass(IDictionary<string, object> args) =>
        Send("stage_pass", Did, ("stage_id", Field(args, "stageId", 0)));

    public override void OnMoneyChanged(IDictionary<string, object> args) => Send("money_changed", Did,
        ("money_type", Field(args, "money_type", "unknown")),
        ("old", Field(args, "old", 0)),
        ("delta", Field(args, "delta", 0)),
        ("current", Field(args, "current", 0)),
        ("reason", Field(args, "reason", "unknown")));

    public override void OnRewardVideoAdPrepareSucc(IDictionary<string, object> args) => PrepareSucc(RewardVideo);

    public override void OnRewardVideoAdPrepareFiled(IDictionary<string, object> args) => PrepareFailed(args, RewardVideo);

    public override void OnRewardVideoAdOpened(IDictionary<string, object> args) => WithFrom("ad_opened", args, RewardVideo);

    public override void OnRewardVideoAdRewarded(IDictionary<string, object> args) => WithFrom("ad_rewarded", args, RewardVideo);

    public override void OnRewardVideoAdPaied(IDictionary<string, object> args) => Send("ad_paied", Did,
        ("revenue", Field(args, "revenue", 0)),
        ("country", Platform.GetCountryCode()),
        ("network", Field(args, "network", "unset")));

    public override void OnBannerAdPrepareSucc(IDictionary<string, object> args) => PrepareSucc(Banner);

    public override void OnBannerAdPrepareFiled(IDictionary<string, object> args) => PrepareFailed(args, Banner);

    public override void OnBannerAdOpened(IDictionary<string, object> args) => WithFrom("ad_opened", args, Banner);

    public override void OnAppOpenAdPrepareSucc(IDictionary<string, object> args) => PrepareSucc(AppOpen);

    public override void OnAppOpenAdPrepareFailed(IDictionary<string, object> args) => PrepareFailed(args, AppOpen);

    public override void OnAppOpenAdOpened(IDictionary<string, object> args) => WithFrom("ad_opened", args, AppOpen);

    // A paid app-open impression is told apart from a rewarded video's reward by its ad type.
    public override void OnAppOpenAdPaid(IDictionary<string, object> args) => WithFrom("ad_rewarded", args, AppOpen);

    /// <summary>Sends one body in the maker's signed envelope; the reply is only logged.</summary>
    public void OnEvent(Dictionary<string, object> body) =>
        ContentRequest.Http?.Request(URL, body, static _ => EngineLog.Info("Request Responsed"));

    private static (string, object) Did => ("did", Platform.GetDeviceId());

    private void PrepareSucc(int adType) => Send("ad_prepare_succ", Did, ("ad_type", adType));

    private void PrepareFailed(IDictionary<string, object> args, int adType) =>
        Send("ad_prepare_failed", Did, ("error_id", Field(args, "error_id", -1)), ("ad_type", adType));

    private void WithFrom(string eventName, IDictionary<string, object> args, int adType) =>
        Send(eventName, Did, ("from", Field(args, "from", string.Empty)), ("ad_type", adType));

    private void Send(string eventName, params (string Key, object Value)[] members)
    {
        _eventObj.Clear();
        _eventObj["event_name"] = eventName;
        foreach (var (key, value) in members)
        {
            _eventObj[key] = value;
        }

        OnEvent(_eventObj);
    }

    /// <summary>The event's field as it is, or the default when the event lacks it.</summary>
    private static object Field(IDictionary<string, object> args, string key, object defaultValue) =>
        args.TryGetValue(key, out var value) && value is not null ? value : defaultValue;
}
