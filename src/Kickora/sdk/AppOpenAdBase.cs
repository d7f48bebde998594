/*
 * Links an app-open ad implementation to the rest of the game. An implementation supplies loading
 * and showing, then calls the OnAd... methods as its ad moves along; these report to
 * AppEventManager for analytics and to EventManager for the game's own listeners. The completion
 * action lives in AppOpenAdManager, so the callbacks reach back to it. Failed loads, closed ads
 * and show errors also schedule the next LoadAd through DelayTaskService.
 */
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>Base of the app-open ad implementations and the callbacks they report: each raises its app
/// event and its bus event, runs the waiting completion action where it must, and reloads after a
/// failure with a back-off of min(5 ^ failures, 120) seconds.</summary>
public abstract class AppOpenAdBase
{
    public enum Error
    {
        UNKNOWN = -1,
        OK = 0,
        NOT_READY = 200,
    }

    /// <summary>
    /// Failed loads in a row: raised by OnAdPrepareFailed and set to 0 by the next successful load.
    /// </summary>
    protected int _loadAdFailedCount;
    protected int _lastLoadAdErrorId;

    public abstract void ShowOpenAd(string from);

    public abstract bool IsReady { get; }

    public abstract void LoadAd();

    public abstract void Test();

    public virtual bool IsOpenAdvIsShowing => false;

    /// <summary>Seconds before the next load after <paramref name="failures"/> failed loads in a row.</summary>
    public static float ReloadDelay(int failures) => (float)Math.Min(Math.Pow(5, failures), 120);

    public void OnAdPrepareSucc(IDictionary<string, object>? ext = null)
    {
        AppEventManager.Instance?.AppOpenAdPrepareSucc(ext);
        Raise(AppOpenAdManager.Event.APP_OPEN_AD_READY, Error.OK);
        _loadAdFailedCount = 0;
        _lastLoadAdErrorId = 0;
    }

    public void OnAdPrepareFailed(int errorId, string desc, IDictionary<string, object>? ext = null)
    {
        AppEventManager.Instance?.AppOpenAdPrepareFailed(errorId, desc, ext);
        Raise(AppOpenAdManager.Event.APP_OPEN_AD_READY, Error.NOT_READY);
        // Counted before the delay is worked out, so the first failure waits 5 seconds and not the
        // 1 second that a count of 0 would give.
        _loadAdFailedCount++;
        _lastLoadAdErrorId = errorId;
        DelayTaskService.Instance?.Run(ReloadDelay(_loadAdFailedCount), LoadAd);
    }

    public void OnAdOpened(string from, IDictionary<string, object>? ext = null)
    {
        // Opened, impression and closed all make this call, but the manager forgets the action as
        // it runs it, so whichever comes first runs it and the others find nothing.
        AppOpenAdManager.Instance.invokeCompleteAction();
        AppEventManager.Instance?.AppOpenAdOpened(from, ext);
        Raise(AppOpenAdManager.Event.APP_OPEN_AD_OPEN, Error.OK);
    }

    public void OnAdImpression(IDictionary<string, object>? ext = null)
    {
        AppOpenAdManager.Instance.invokeCompleteAction();
        AppEventManager.Instance?.AppOpenAdImpression(ext);
        Raise(AppOpenAdManager.Event.APP_OPEN_AD_SHOW, Error.OK);
    }

    public void OnAdClosed(IDictionary<string, object>? ext = null)
    {
        AppOpenAdManager.Instance.invokeCompleteAction();
        AppEventManager.Instance?.AppOpenAdClosed(ext);
        Raise(AppOpenAdManager.Event.APP_OPEN_AD_CLOSE, Error.OK);
        DelayTaskService.Instance?.Run(0.5f, LoadAd);
    }

    public void OnAdError(int errorId, string desc, IDictionary<string, object>? ext = null)
    {
        AppEventManager.Instance?.AppOpenAdError(errorId, desc, ext);
        // Bus listeners get only UNKNOWN; the real error id and text go to the app event alone.
        Raise(AppOpenAdManager.Event.APP_OPEN_AD_SHOW_ERROR, Error.UNKNOWN);
        DelayTaskService.Instance?.Run(0.5f, LoadAd);
    }

    public void OnAdHandlePaidEvent(string from, string currencyCode, long value, IDictionary<string, object>? ext = null)
    {
        AppEventManager.Instance?.AppOpenAdPaid(from, currencyCode, value, ext);
        EventManager.Instance?.Dispatch(AppOpenAdManager.Event.APP_OPEN_AD_PAID, currencyCode, value);
    }

    private static void Raise(string name, Error error) => EventManager.Instance?.Dispatch(name, error);
}
