/*
 * Stands between the game and one replaceable ad implementation, and keeps the action to run when
 * a shown ad reports back. ShowAppOpenAd stores the action and starts the ad; the callbacks in
 * AppOpenAdBase later call invokeCompleteAction. A return to the app after a long enough absence
 * takes the same path with no action.
 */
namespace Kelmo.SDK;

/// <summary>
/// The app-open ad facade. App-open ads are not shown in this game: the facade is not supported and
/// its implementation is never ready, so no completion action is ever kept.
/// </summary>
public sealed class AppOpenAdManager : Singleton<AppOpenAdManager>
{
    public const string APP_LAUNCH_TIME = "AppLaunchTime";
    public const string ENABLE_OPENAD_KEY = "ENABLE_OPENAD_KEY";

    public static class Event
    {
        public const string APP_OPEN_AD_READY = "APP_OPEN_AD_READY";
        public const string APP_OPEN_AD_OPEN = "APP_OPEN_AD_OPEN";
        public const string APP_OPEN_AD_SHOW = "APP_OPEN_AD_SHOW";
        public const string APP_OPEN_AD_CLOSE = "APP_OPEN_AD_CLOSE";
        public const string APP_OPEN_AD_PAID = "APP_OPEN_AD_PAID";
        public const string APP_OPEN_AD_SHOW_ERROR = "APP_OPEN_AD_SHOW_ERROR";
    }

    /// <summary>
    /// May be set to null through SetOpenAdHandler; the facade then answers not ready and not
    /// showing.
    /// </summary>
    private AppOpenAdBase? _openAd = new AppOpenAdDefault();
    private long _lastLostFocusTimeInSec = TimeUtils.Now();
    private readonly long _waitUnfocusTime = 180;

    public Action? completeAction;

    public bool IsSupportOpenAdv { get; set; }

    public long WaitUnFocusTime => _waitUnfocusTime;

    public bool IsReady => _openAd?.IsReady ?? false;

    public void CheckSupportOpenAdv() => IsSupportOpenAdv = false;

    public void IncrAppLaunchTime()
    {
        if (!IsSupportOpenAdv)
        {
            Engine.Platform.Prefs.SetInt(APP_LAUNCH_TIME, Engine.Platform.Prefs.GetInt(APP_LAUNCH_TIME, 0) + 1);
            Engine.Platform.Prefs.Save();
        }
    }

    public void SetOpenAdHandler(AppOpenAdBase? openAd) => _openAd = openAd;

    public bool IsOpenAdvIsShowing() => _openAd?.IsOpenAdvIsShowing ?? false;

    public void Test() => _openAd?.Test();

    /// <summary>Shows an ad when one is ready, keeping <paramref name="action"/> for its end; otherwise nothing.</summary>
    public void ShowAppOpenAd(string from, Action? action)
    {
        if (_openAd is { IsReady: true } openAd)
        {
            // Stored before the ad starts, since an implementation may report back from inside
            // ShowOpenAd. Only one action is held: a new show replaces a waiting one without
            // running it.
            completeAction = action;
            openAd.ShowOpenAd(from);
        }
    }

    public void invokeCompleteAction()
    {
        var action = completeAction;
        // Cleared before the call, so an action that shows another ad does not have its new action
        // wiped, and a nested call cannot run the old one twice.
        completeAction = null;
        action?.Invoke();
    }

    public void CheckAppOpenAdvWhenAppFocusChanged(bool focus)
    {
        if (!focus)
        {
            _lastLostFocusTimeInSec = TimeUtils.Now();
            return;
        }

        var now = TimeUtils.Now();
        // Strictly greater: focus lost at 1000 and regained at 1180 shows nothing, while 1181
        // passes if an ad is ready.
        if (now - _lastLostFocusTimeInSec > _waitUnfocusTime && IsReady)
        {
            _lastLostFocusTimeInSec = now;
            // Readiness is checked again when the delay ends, inside ShowAppOpenAd.
            DelayTaskService.Instance?.Run(0.1f, () => ShowAppOpenAd("focus", null));
        }
    }
}
