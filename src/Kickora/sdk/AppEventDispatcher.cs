/*
 * Turns a loosely typed event dictionary into a virtual call on a dispatcher. One static table
 * maps event names to small delegates that take the dispatcher as an argument, so all instances
 * share it and a subclass's override is what runs. Subclasses override only the handlers their
 * service needs and register an instance with AppEventManager from a startup hook. The dictionary
 * is passed on uncopied, and each handler reads its own fields and chooses its own defaults for
 * missing ones.
 */
namespace Kelmo.SDK;

/// <summary>
/// Base of the app-event dispatchers: each turns the events it cares about into the calls of one
/// outside service and ignores the rest. <see cref="Dispatch"/> routes an event by the text of its
/// "event" field (whole name, case-sensitive) to exactly one handler; an unknown name goes to
/// <see cref="OnCustomEvent"/>. Every handler does nothing here.
/// </summary>
public abstract class AppEventDispatcher
{
    /// <summary>
    /// A new event needs three things: a name constant, a virtual handler and an entry here;
    /// without the entry it ends up in OnCustomEvent. The indexer syntax means two constants with
    /// equal text would not throw: the later entry would silently win. The delegates are static and
    /// capture nothing, so the instance must be passed in.
    /// </summary>
    private static readonly Dictionary<string, Action<AppEventDispatcher, IDictionary<string, object>>> Routes = new(StringComparer.Ordinal)
    {
        [AppEventManager.Event.LOGIN] = static (d, a) => d.OnLogin(a),
        [AppEventManager.Event.LOGOUT] = static (d, a) => d.OnLogout(a),
        [AppEventManager.Event.CREATE_ROLE] = static (d, a) => d.OnCreateRole(a),
        [AppEventManager.Event.ENTER_GAME] = static (d, a) => d.OnEnterGame(a),
        [AppEventManager.Event.LEAVE_GAME] = static (d, a) => d.OnLeaveGame(a),
        [AppEventManager.Event.COMPLETE_GUIDE] = static (d, a) => d.OnComplateGuide(a),
        [AppEventManager.Event.MONEY_CHANGED] = static (d, a) => d.OnMoneyChanged(a),
        [AppEventManager.Event.EARTHCUPFINISH] = static (d, a) => d.OnEarthCupFinish(a),
        [AppEventManager.Event.EARTHCUPJOIN] = static (d, a) => d.OnEarthCupJoin(a),
        [AppEventManager.Event.EUROLEAGUECUPFINISH] = static (d, a) => d.OnEuroLeagueCupFinish(a),
        [AppEventManager.Event.NEWREGISTER] = static (d, a) => d.OnNewRegister(a),
        [AppEventManager.Event.NEWLOGIN] = static (d, a) => d.OnNewLogin(a),
        [AppEventManager.Event.ONLINESTATISTIC] = static (d, a) => d.OnlineStatistic(a),
        [AppEventManager.Event.SETUSERPROPERTIES] = static (d, a) => d.SetUserProperties(a),
        [AppEventManager.Event.ADDUSERPROPERTIES] = static (d, a) => d.AddUserProperties(a),
        [AppEventManager.Event.UPDATE_ONLINE_TIME] = static (d, a) => d.OnUpdateOnlineTime(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_PREPARE_SUCC] = static (d, a) => d.OnRewardVideoAdPrepareSucc(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_PREPARE_FAILED] = static (d, a) => d.OnRewardVideoAdPrepareFiled(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_BUTTON_SHOWED] = static (d, a) => d.OnRewardVideoAdButtonShowed(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_BUTTON_CLICKED] = static (d, a) => d.OnRewardVideoAdButtonClicked(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_OPENED] = static (d, a) => d.OnRewardVideoAdOpened(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_CLOSED] = static (d, a) => d.OnRewardVideoAdClosed(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_ERROR] = static (d, a) => d.OnRewardVideoAdError(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_CLICKED] = static (d, a) => d.OnRewardVideoAdClicked(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_REWARDED] = static (d, a) => d.OnRewardVideoAdRewarded(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_PAIED] = static (d, a) => d.OnRewardVideoAdPaied(a),
        [AppEventManager.Event.REWARD_VIDEO_AD_PAIED_001] = static (d, a) => d.OnRewardVideoAdPaied001(a),
        [AppEventManager.Event.BANNER_AD_PREPARE_SUCC] = static (d, a) => d.OnBannerAdPrepareSucc(a),
        [AppEventManager.Event.BANNER_AD_PREPARE_FAILED] = static (d, a) => d.OnBannerAdPrepareFiled(a),
        [AppEventManager.Event.BANNER_AD_OPENED] = static (d, a) => d.OnBannerAdOpened(a),
        [AppEventManager.Event.BANNER_AD_CLOSED] = static (d, a) => d.OnBannerAdClosed(a),
        [AppEventManager.Event.STAGE_ENTER] = static (d, a) => d.OnStageEnter(a),
        [AppEventManager.Event.STAGE_PASS] = static (d, a) => d.OnStagePass(a),
        [AppEventManager.Event.STAGE_FAIL] = static (d, a) => d.OnStageFail(a),
        [AppEventManager.Event.APP_OPEN_AD_CLOSED] = static (d, a) => d.OnAppOpenAdClosed(a),
        [AppEventManager.Event.APP_OPEN_AD_OPENED] = static (d, a) => d.OnAppOpenAdOpened(a),
        [AppEventManager.Event.APP_OPEN_AD_IMPRESSION] = static (d, a) => d.OnAppOpenAdImpression(a),
        [AppEventManager.Event.APP_OPEN_AD_OPEN_ERROR] = static (d, a) => d.OnAppOpenAdOpenFailed(a),
        [AppEventManager.Event.APP_OPEN_AD_PREPARE_SUCC] = static (d, a) => d.OnAppOpenAdPrepareSucc(a),
        [AppEventManager.Event.APP_OPEN_AD_PREPARE_FAILED] = static (d, a) => d.OnAppOpenAdPrepareFailed(a),
        [AppEventManager.Event.APP_OPEN_AD_PAID] = static (d, a) => d.OnAppOpenAdPaid(a),
    };

    /// <summary>The dispatcher's name; also its on/off switch in the environment.</summary>
    public abstract string getDispatcherName();

    /// <summary>Hands the event to its handler.</summary>
    public void Dispatch(IDictionary<string, object> args)
    {
        // The three tests run in order, and failing any one leads to the fallback: no "event" key,
        // a value that is null or not a string (say the number 5), or a name without a route. None
        // of them throws.
        if (args.TryGetValue("event", out var name) && name is string text && Routes.TryGetValue(text, out var route))
        {
            // The delegate calls a virtual method, so the subclass's override runs. An exception
            // from it passes through to the caller of Dispatch. The return keeps a routed event
            // from reaching OnCustomEvent as well.
            route(this, args);
            return;
        }

        // The whole dictionary is handed over, including the "event" field, so an override can
        // still read the name.
        OnCustomEvent(args);
    }

    public virtual void OnLogin(IDictionary<string, object> args)
    {
    }

    public virtual void OnLogout(IDictionary<string, object> args)
    {
    }

    public virtual void OnCreateRole(IDictionary<string, object> args)
    {
    }

    public virtual void OnEnterGame(IDictionary<string, object> args)
    {
    }

    public virtual void OnLeaveGame(IDictionary<string, object> args)
    {
    }

    /// <summary>
    /// An override must repeat this spelling; the route for COMPLETE_GUIDE calls exactly this
    /// method.
    /// </summary>
    public virtual void OnComplateGuide(IDictionary<string, object> args)
    {
    }

    public virtual void OnMoneyChanged(IDictionary<string, object> args)
    {
    }

    public virtual void OnEarthCupFinish(IDictionary<string, object> args)
    {
    }

    public virtual void OnEarthCupJoin(IDictionary<string, object> args)
    {
    }

    public virtual void OnEuroLeagueCupFinish(IDictionary<string, object> args)
    {
    }

    public virtual void OnNewRegister(IDictionary<string, object> args)
    {
    }

    /// <summary>
    /// Separate from OnLogin and read differently: the attribution dispatcher takes "account" here,
    /// while the Kelmo dispatcher takes "account_id" in OnLogin.
    /// </summary>
    public virtual void OnNewLogin(IDictionary<string, object> args)
    {
    }

    public virtual void OnlineStatistic(IDictionary<string, object> args)
    {
    }

    public virtual void SetUserProperties(IDictionary<string, object> args)
    {
    }

    public virtual void AddUserProperties(IDictionary<string, object> args)
    {
    }

    public virtual void OnUpdateOnlineTime(IDictionary<string, object> args)
    {
    }

    public virtual void OnRewardVideoAdPrepareSucc(IDictionary<string, object> args)
    {
    }

    /// <summary>
    /// Receives the PREPARE_FAILED event despite its spelling; the app-open counterpart is spelled
    /// OnAppOpenAdPrepareFailed.
    /// </summary>
    public virtual void OnRewardVideoAdPrepareFiled(IDictionary<string, object> args)
    {
    }

    public virtual void OnRewardVideoAdButtonShowed(IDictionary<string, object> args)
    {
    }

    public virtual void OnRewardVideoAdButtonClicked(IDictionary<string, object> args)
    {
    }

    public virtual void OnRewardVideoAdOpened(IDictionary<string, object> args)
    {
    }

    public virtual void OnRewardVideoAdClosed(IDictionary<string, object> args)
    {
    }

    public virtual void OnRewardVideoAdError(IDictionary<string, object> args)
    {
    }

    public virtual void OnRewardVideoAdClicked(IDictionary<string, object> args)
    {
    }

    /// <summary>
    /// AnalyticsDispatcher reads "ad_watched_count" here and reports milestones only: 10, 20 and 40
    /// send an event, 30 sends none.
    /// </summary>
    public virtual void OnRewardVideoAdRewarded(IDictionary<string, object> args)
    {
    }

    /// <summary>
    /// AnalyticsDispatcher sends the impression revenue first and then adds it to the day total, so
    /// a day's first impression of 0.06 gives the impression event followed by
    /// "day_ad_revenue_005".
    /// </summary>
    public virtual void OnRewardVideoAdPaied(IDictionary<string, object> args)
    {
    }

    /// <summary>
    /// Carries a "revenue" field too, but AnalyticsDispatcher sends it as a separate event and
    /// leaves the day total alone, so the amount is not counted twice.
    /// </summary>
    public virtual void OnRewardVideoAdPaied001(IDictionary<string, object> args)
    {
    }

    public virtual void OnBannerAdPrepareSucc(IDictionary<string, object> args)
    {
    }

    public virtual void OnBannerAdPrepareFiled(IDictionary<string, object> args)
    {
    }

    public virtual void OnBannerAdOpened(IDictionary<string, object> args)
    {
    }

    public virtual void OnBannerAdClosed(IDictionary<string, object> args)
    {
    }

    /// <summary>
    /// Has no entry in the route table and is reached through the fallback in Dispatch.
    /// </summary>
    public virtual void OnCustomEvent(IDictionary<string, object> args)
    {
    }

    public virtual void OnStageEnter(IDictionary<string, object> args)
    {
    }

    /// <summary>
    /// Overrides read the season from "stageId". With AnalyticsDispatcher's StageEvent, 3 gives
    /// "stage_pass_3", 99999 gives "player_retire" and 2 gives nothing.
    /// </summary>
    public virtual void OnStagePass(IDictionary<string, object> args)
    {
    }

    public virtual void OnStageFail(IDictionary<string, object> args)
    {
    }

    public virtual void OnAppOpenAdClosed(IDictionary<string, object> args)
    {
    }

    public virtual void OnAppOpenAdOpened(IDictionary<string, object> args)
    {
    }

    public virtual void OnAppOpenAdImpression(IDictionary<string, object> args)
    {
    }

    public virtual void OnAppOpenAdOpenFailed(IDictionary<string, object> args)
    {
    }

    public virtual void OnAppOpenAdPrepareSucc(IDictionary<string, object> args)
    {
    }

    public virtual void OnAppOpenAdPrepareFailed(IDictionary<string, object> args)
    {
    }

    /// <summary>
    /// AnalyticsDispatcher does not override this, so app-open revenue stays out of its day totals.
    /// </summary>
    public virtual void OnAppOpenAdPaid(IDictionary<string, object> args)
    {
    }
}
