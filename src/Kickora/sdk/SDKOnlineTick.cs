using Engine.Platform;
using Engine.Runtime;
using Kelmo.Tasks;
using Kickora;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The online tick: at start-up and then every <see cref="tickTime"/> seconds it tells the wallet
/// server that the account is online and reports the time played since the previous tick as an app
/// event. Only frames shorter than 10 s count as play (a longer one is time spent in the background).
/// </summary>
public sealed class SDKOnlineTick : Task
{
    public const string Path = "/account/tick";
    public const int TimeoutSeconds = 5;

    /// <summary>A frame at least this long is not counted as play.</summary>
    public const float LongestPlayedFrame = 10f;

    /// <summary>Seconds between ticks.</summary>
    public float tickTime = 300f;

    private float _onlineTime;
    private bool _onlineValid;

    public override string GetTaskName() => "SDKOnlineTick";

    /// <summary>Seconds played and not yet reported.</summary>
    public float OnlineTime => _onlineTime;

    public override void Run(TaskExecutor executor)
    {
        Environment.SetValue("sdk_online_tick", true);
        Tick();
        _onlineValid = true;
        executor.OnChildTaskCompleted();
    }

    protected override void Update()
    {
        if (!_onlineValid)
        {
            return;
        }

        var frame = World.Time.UnscaledDeltaTime;
        if (frame < LongestPlayedFrame)
        {
            _onlineTime += frame;
        }
    }

    private void Tick()
    {
        EngineLog.Info("Online Tick");
        var accountId = GameHost.Current.AccountId;
        if (!string.IsNullOrEmpty(accountId) && MakerServers.WalletServer.Length > 0 && HttpService.Instance is { } http)
        {
            http.AsyncGet(TickUrl(accountId), static (_, _) => { }, TimeoutSeconds);
        }

        // Whole seconds are reported; the fraction waits for the next tick instead of being dropped.
        var seconds = (int)_onlineTime;
        if (seconds > 0)
        {
            AppEventManager.Instance?.UpdateOnlineTime(seconds);
            _onlineTime -= seconds;
        }

        DelayTaskService.Instance?.Run(tickTime, Tick);
    }

    /// <summary>The tick address of an account, its query values escaped.</summary>
    public static string TickUrl(string accountId) =>
        UrlQuery.Append(
            MakerServers.WalletServer + Path,
            ("accountId", accountId),
            ("appVersion", AppInfo.Version),
            ("packageName", AppInfo.Identifier),
            ("channel", Environment.GetValue("channel_id", "unknown") ?? string.Empty));
}
