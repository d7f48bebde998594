/*
 * Carries one rewarded-video request from showing to payout, leaving the loading and playing to a
 * subclass. ShowAd stores the source, callback and arguments, and a subclass that overrides it
 * calls the base first, because the later On... callbacks read those fields. The load callbacks
 * drive a failure count that decides between a delayed retry and waiting for the next show.
 * Opening, closing, reward and revenue are passed on to app events, while the watched count and
 * unreported revenue persist in Prefs.
 */
using Engine.Platform;
using Engine.Runtime;
using Kickora;

namespace Kelmo.SDK;

/// <summary>
/// Base of the rewarded-video implementations: the request in progress, the load failures with their
/// back-off (10 s, then 20 s; after three the next show asks again), the watched count and the revenue
/// not yet reported. Implementations call the callbacks on the main thread.
/// </summary>
public abstract class RewardVideoAd
{
    public const int MAX_LOAD_AD_FAIL_COUNT = 3;
    public const string WatchedCountKey = "reward_video_ad_watched_count";
    public const string RevenueKey = "reward_video_ad_revenue";

    protected string _from = string.Empty;
    protected Action<object[]>? _completeCallback;
    protected object[] _args = [];
    protected int _loadAdFailedCount;
    protected int _lastLoadAdErrorId;
    /// <summary>
    /// Set when a show restarts loading after the retries ran out, so that the next run of failures
    /// ends in an error event instead of silence.
    /// </summary>
    protected bool _isTrigerByUser;

    /// <summary>
    /// Returns without playing anything when a video is ready; the override does the playing after
    /// this call.
    /// </summary>
    public virtual void ShowAd(string from, Action<object[]>? completeCallback, object[] args)
    {
        _from = from;
        _completeCallback = completeCallback;
        _args = args;
        if (IsReady())
        {
            return;
        }

        // Retries have stopped at this point, so the count restarts from zero and gives the new
        // load a full set of attempts.
        if (_loadAdFailedCount >= MAX_LOAD_AD_FAIL_COUNT)
        {
            _loadAdFailedCount = 0;
            _lastLoadAdErrorId = 0;
            _isTrigerByUser = true;
            LoadAd();
        }
        else
        {
            // Fewer than three failures: no load is started here, and the player gets error 200 at
            // once.
            EventManager.Instance?.Dispatch(RewardVideoAdManager.Event.REWARD_VIDEO_AD_SHOW_ERROR, 200);
        }
    }

    public abstract bool IsReady();

    public abstract void Init();

    public abstract void LoadAd();

    public virtual void Test()
    {
    }

    public void OnAdPrepareSucc(IDictionary<string, object>? ext = null)
    {
        if (!OnMainThread(nameof(OnAdPrepareSucc)))
        {
            return;
        }

        AppEventManager.Instance?.RewardVideoAdPrepareSucc(ext);
        EventManager.Instance?.Dispatch(RewardVideoAdManager.Event.REWARD_VIDEO_AD_READY);
        _loadAdFailedCount = 0;
        _lastLoadAdErrorId = 0;
    }

    /// <summary>
    /// Counts the failure before choosing what follows, so the delay and the limit both include
    /// this one.
    /// </summary>
    public void OnAdPrepareFailed(int errorId, string desc, IDictionary<string, object>? ext = null)
    {
        if (!OnMainThread(nameof(OnAdPrepareFailed)))
        {
            return;
        }

        EngineLog.Info(string.Format("OnAdPrepareFailed: [{0}]: {1}", errorId, desc));
        EngineLog.Info(string.Format("OnAdPrepareFailed _loadAdFailedCount = {0}", _loadAdFailedCount));
        AppEventManager.Instance?.RewardVideoAdPrepareFiled(errorId, desc, ext);
        _loadAdFailedCount++;
        _lastLoadAdErrorId = errorId;
        if (_loadAdFailedCount < MAX_LOAD_AD_FAIL_COUNT)
        {
            // The first failure waits 10 s and the second 20 s; the third fails the test above and
            // schedules nothing.
            DelayTaskService.Instance?.Run(Math.Min(10f * _loadAdFailedCount, 20f), LoadAd);
        }
        else if (_isTrigerByUser)
        {
            _isTrigerByUser = false;
            // Reached on the third failure after a user's restart, not the first; an error id of 0
            // is sent as 200.
            EventManager.Instance?.Dispatch(RewardVideoAdManager.Event.REWARD_VIDEO_AD_SHOW_ERROR, errorId == 0 ? 200 : errorId);
        }
    }

    public void OnAdOpened(IDictionary<string, object>? ext = null)
    {
        if (!OnMainThread(nameof(OnAdOpened)))
        {
            return;
        }

        EngineLog.Info("OnAdOpened");
        AppEventManager.Instance?.RewardVideoAdOpened(_from, ext);
        EventManager.Instance?.Dispatch(RewardVideoAdManager.Event.REWARD_VIDEO_AD_OPEN);
    }

    public void OnAdClosed(IDictionary<string, object>? ext = null)
    {
        if (!OnMainThread(nameof(OnAdClosed)))
        {
            return;
        }

        EngineLog.Info("OnAdClosed");
        AppEventManager.Instance?.RewardVideoAdClosed(_from, ext);
        EventManager.Instance?.Dispatch(RewardVideoAdManager.Event.REWARD_VIDEO_AD_CLOSE);
        // Loads the next video half a second after closing, whether or not a reward was given.
        DelayTaskService.Instance?.Run(0.5f, LoadAd);
    }

    /// <summary>
    /// Shows and reports the error only: the load failure count stays as it is and no retry is
    /// scheduled.
    /// </summary>
    public void OnAdError(int errorId, string desc, IDictionary<string, object>? ext = null)
    {
        if (!OnMainThread(nameof(OnAdError)))
        {
            return;
        }

        ErrorTips.Show(string.Format("[{0}]: {1}", errorId, desc));
        EngineLog.Info(string.Format("OnAdError: [{0}]: {1}", errorId, desc));
        AppEventManager.Instance?.RewardVideoAdError(_from, errorId, desc, ext);
    }

    public void OnAdClicked(IDictionary<string, object>? ext = null)
    {
        if (!OnMainThread(nameof(OnAdClicked)))
        {
            return;
        }

        EngineLog.Info("OnAdClicked");
        AppEventManager.Instance?.RewardVideoAdClicked(_from, ext);
    }

    public void OnAdRewarded(IDictionary<string, object>? ext = null)
    {
        if (!OnMainThread(nameof(OnAdRewarded)))
        {
            return;
        }

        var count = Prefs.GetInt(WatchedCountKey, 0) + 1;
        Prefs.SetInt(WatchedCountKey, count);
        // Saved before the reward callback runs, so an exception there does not lose the count.
        Prefs.Save();
        EngineLog.Info("OnAdRewarded, AdWatchedCount: " + count);
        AppEventManager.Instance?.RewardVideoAdRewarded(_from, count, ext);
        _completeCallback?.Invoke(_args);
        GameHost.Current.RecordAdWatched();
    }

    public void OnAdPaied(double revenue, IDictionary<string, object>? ext = null)
    {
        if (!OnMainThread(nameof(OnAdPaied)))
        {
            return;
        }

        AppEventManager.Instance?.RewardVideoAdPaied(_from, revenue, ext);
        var total = Prefs.GetFloat(RevenueKey, 0f) + revenue;
        EngineLog.Info(string.Format("OnAdPaied, Revenue: {0}, TotalRevenue: {1}", revenue, total));
        // Small revenues add up across sessions until they pass 0.01: a stored 0.004 plus 0.005 is
        // kept as 0.009, and a further 0.003 reports 0.012 and starts again from zero.
        if (total > 0.01)
        {
            AppEventManager.Instance?.RewardVideoAdPaied001(_from, total);
            total = 0;
        }

        Prefs.SetFloat(RevenueKey, (float)total);
        Prefs.Save();
    }

    /// <summary>
    /// When this returns false the calling callback drops its event entirely; nothing is queued for
    /// later.
    /// </summary>
    private static bool OnMainThread(string callback) => AdCallbackGuard.OnMainThread("Reward Ad", callback);
}
