/*
 * Turns a call from the game into one field map and passes it to the registered dispatchers. The
 * operations name the event and list its fields; Raise fills the shared map, then
 * AddContextAndFanOut adds the remembered context and calls the dispatchers, a path that
 * CustomEvent joins with the caller's own fields. Login, EnterGame, LeaveGame and Logout also
 * maintain that context, so their order decides what the events between them carry. Nothing is
 * stored for later, so a dispatcher misses the events raised before it was added.
 */
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The game's analytics vocabulary: one operation per app event. Each builds the event as an ordered
/// field map ("event" first, then the operation's fields, the remembered account and driver, then
/// the extension map) and hands it, inside the call and in registration order, to every dispatcher
/// whose environment switch (its name, default on) is on. A failing dispatcher is logged and skipped.
/// Main thread; not re-entrant (one map is reused), so a dispatcher must not raise an app event.
/// </summary>
public sealed partial class AppEventManager : KelmoSingleton<AppEventManager>
{
    /// <summary>Preference counting the seasons passed.</summary>
    public const string STAGE_PASS_KEY = "Stage_Pass";

    /// <summary>
    /// One instance serves all events and is emptied after each fan-out, so a dispatcher that needs
    /// the fields later must copy them during Dispatch. Keys are compared ordinally: "stageId" and
    /// "stageid" are two fields.
    /// </summary>
    private readonly OrderedDictionary<string, object> _args = new(StringComparer.Ordinal);
    private readonly List<AppEventDispatcher> _appEventDispatchers = [];
    private string _curAccountId = string.Empty;
    private string _curUserId = string.Empty;
    /// <summary>
    /// -1 means that no role is in the game, and then no "profession_id" is added; 0 counts as a
    /// real profession.
    /// </summary>
    private int _curProfessionId = -1;

    /// <summary>Registers a dispatcher; one added twice gets every event twice.</summary>
    public void AddDispatcher(AppEventDispatcher dispatcher)
    {
        // Reading the name first means that a null dispatcher throws here and never enters the
        // list.
        EngineLog.Info("Add Dispatcher: " + dispatcher.getDispatcherName());
        _appEventDispatchers.Add(dispatcher);
    }

    public void Login(string accountId, LoginType loginType, string deviceId, IDictionary<string, object>? ext = null)
    {
        // A null account becomes the empty text, which later events treat as no account, although
        // LOGIN itself still carries an empty "account_id". The user and profession are left
        // alone; EnterGame and LeaveGame look after those.
        _curAccountId = accountId ?? string.Empty;
        Raise(Event.LOGIN, ext, ("account_id", accountId ?? string.Empty), ("login_type", loginType), ("device_id", deviceId ?? string.Empty));
    }

    public void Logout(IDictionary<string, object>? ext = null)
    {
        // Raised before the account is forgotten, so that LOGOUT still says who logged out; with
        // the two steps swapped it would carry no "account_id".
        Raise(Event.LOGOUT, ext);
        _curAccountId = string.Empty;
    }

    /// <summary>
    /// Does not remember the role: only EnterGame makes later events carry the user and profession.
    /// </summary>
    public void CreateRole(string userId, string rolename, int profession, IDictionary<string, object>? ext = null) =>
        Raise(Event.CREATE_ROLE, ext, ("user_id", userId), ("rolename", rolename), ("profession", profession));

    public void EnterGame(string userId, string rolename, int profession, int level, IDictionary<string, object>? ext = null)
    {
        Raise(Event.ENTER_GAME, ext, ("user_id", userId), ("rolename", rolename), ("profession", profession), ("level", level));
        // Remembered after the event, which already carries its own "user_id" and "profession".
        // Later events get these values as "user_id" and "profession_id", two different keys for
        // the profession.
        _curUserId = userId ?? string.Empty;
        _curProfessionId = profession;
    }

    public void LeaveGame(int onlineTime, IDictionary<string, object>? ext = null)
    {
        // Raised while the role is still remembered, because LEAVE_GAME lists only "online_time"
        // and takes its user and profession from the context.
        Raise(Event.LEAVE_GAME, ext, ("online_time", onlineTime));
        _curUserId = string.Empty;
        _curProfessionId = -1;
    }

    public void CompleteGuide(string guideId, IDictionary<string, object>? ext = null) =>
        Raise(Event.COMPLETE_GUIDE, ext, ("guide_id", guideId));

    public void ChangeMoney(string moneyType, int old, int delta, int current, string reason, IDictionary<string, object>? ext = null) =>
        Raise(Event.MONEY_CHANGED, ext, ("money_type", moneyType), ("old", old), ("delta", delta), ("current", current), ("reason", reason));

    public void UpdateOnlineTime(int seconds, IDictionary<string, object>? ext = null) =>
        Raise(Event.UPDATE_ONLINE_TIME, ext, ("online_time", seconds));

    public void RewardVideoAdButtonShowed(string from, IDictionary<string, object>? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_BUTTON_SHOWED, ext, ("from", from));

    public void RewardVideoAdButtonClicked(string from, IDictionary<string, object>? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_BUTTON_CLICKED, ext, ("from", from));

    public void RewardVideoAdPrepareSucc(IDictionary<string, object>? ext = null) => Raise(Event.REWARD_VIDEO_AD_PREPARE_SUCC, ext);

    public void RewardVideoAdPrepareFiled(int errorId, string desc, IDictionary<string, object>? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_PREPARE_FAILED, ext, ("error_id", errorId), ("desc", desc));

    public void RewardVideoAdOpened(string from, IDictionary<string, object>? ext = null) => Raise(Event.REWARD_VIDEO_AD_OPENED, ext, ("from", from));

    public void RewardVideoAdClosed(string from, IDictionary<string, object>? ext = null) => Raise(Event.REWARD_VIDEO_AD_CLOSED, ext, ("from", from));

    public void RewardVideoAdError(string from, int errorId, string desc, IDictionary<string, object>? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_ERROR, ext, ("from", from), ("error_id", errorId), ("desc", desc));

    public void RewardVideoAdClicked(string from, IDictionary<string, object>? ext = null) => Raise(Event.REWARD_VIDEO_AD_CLICKED, ext, ("from", from));

    public void RewardVideoAdRewarded(string from, int adWatchedCount, IDictionary<string, object>? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_REWARDED, ext, ("ad_watched_count", adWatchedCount), ("from", from));

    public void RewardVideoAdPaied(string from, double revenue, IDictionary<string, object>? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_PAIED, ext, ("revenue", revenue), ("from", from));

    public void RewardVideoAdPaied001(string from, double revenue, IDictionary<string, object>? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_PAIED_001, ext, ("revenue", revenue), ("from", from));

    public void BannerAdPrepareSucc(IDictionary<string, object>? ext = null) => Raise(Event.BANNER_AD_PREPARE_SUCC, ext);

    public void BannerAdPrepareFiled(int errorId, string desc, IDictionary<string, object>? ext = null) =>
        Raise(Event.BANNER_AD_PREPARE_FAILED, ext, ("error_id", errorId), ("desc", desc));

    public void BannerAdOpened(IDictionary<string, object>? ext = null) => Raise(Event.BANNER_AD_OPENED, ext);

    public void BannerAdClosed(IDictionary<string, object>? ext = null) => Raise(Event.BANNER_AD_CLOSED, ext);

    public void StageEnter(int stageId, IDictionary<string, object>? ext = null)
    {
        EngineLog.Info("App Event: STAGE_ENTER");
        Raise(Event.STAGE_ENTER, ext, ("stageId", stageId));
    }

    /// <summary>
    /// After Login with "a1" and no role entered, StagePass(3, 41.5f, 2) gives event = STAGE_PASS,
    /// stageId = 3, rank = 2, battleTime = 41.5, account_id = "a1", in that order. An extension map
    /// holding rank = 9 would leave rank at 2 and log an error.
    /// </summary>
    public void StagePass(int stageId, float battleTime, int rank, IDictionary<string, object>? ext = null) =>
        Raise(Event.STAGE_PASS, ext, ("stageId", stageId), ("rank", rank), ("battleTime", battleTime));

    public void StageFail(int stageId, float battleTime, IDictionary<string, object>? ext = null) =>
        Raise(Event.STAGE_FAIL, ext, ("stageId", stageId), ("battleTime", battleTime));

    public void AppOpenAdPrepareSucc(IDictionary<string, object>? ext = null) => Raise(Event.APP_OPEN_AD_PREPARE_SUCC, ext);

    public void AppOpenAdPrepareFailed(int errorId, string desc, IDictionary<string, object>? ext = null) =>
        Raise(Event.APP_OPEN_AD_PREPARE_FAILED, ext, ("error_id", errorId), ("desc", desc));

    public void AppOpenAdOpened(string from, IDictionary<string, object>? ext = null) => Raise(Event.APP_OPEN_AD_OPENED, ext, ("from", from));

    public void AppOpenAdClosed(IDictionary<string, object>? ext = null) => Raise(Event.APP_OPEN_AD_CLOSED, ext);

    public void AppOpenAdError(int errorId, string desc, IDictionary<string, object>? ext = null) =>
        Raise(Event.APP_OPEN_AD_OPEN_ERROR, ext, ("error_id", errorId), ("desc", desc));

    public void AppOpenAdImpression(IDictionary<string, object>? ext = null) => Raise(Event.APP_OPEN_AD_IMPRESSION, ext);

    /// <summary>
    /// Passes the value on as it came, a whole number with no scaling; the rewarded-video events
    /// carry their amount as a double named "revenue" and have no currency field.
    /// </summary>
    public void AppOpenAdPaid(string from, string currencyCode, long value, IDictionary<string, object>? ext = null) =>
        Raise(Event.APP_OPEN_AD_PAID, ext, ("currencyCode", currencyCode), ("value", value), ("from", from));

    public void EarthCupFinish(int seasonRound, int rank, IDictionary<string, object>? ext = null) =>
        Raise(Event.EARTHCUPFINISH, ext, ("season_round", seasonRound), ("rank", rank));

    public void EarthCupJoin(int seasonRound, IDictionary<string, object>? ext = null) =>
        Raise(Event.EARTHCUPJOIN, ext, ("season_round", seasonRound));

    /// <summary>
    /// The rank is a text here but a number in EarthCupFinish, both under "rank", so a reader of
    /// the map must go by the event before casting.
    /// </summary>
    public void EuroLeagueCupFinish(int seasonRound, string rank, IDictionary<string, object>? ext = null) =>
        Raise(Event.EUROLEAGUECUPFINISH, ext, ("season_round", seasonRound), ("rank", rank));

    /// <summary>
    /// Uses the key "account", so the remembered "account_id" is added beside it and does not
    /// clash. This call does not change the remembered account; Login does.
    /// </summary>
    public void OnNewLogin(string accountId, bool firstLogin, IDictionary<string, object>? ext = null) =>
        Raise(Event.NEWLOGIN, ext, ("account", accountId), ("first_login", firstLogin));

    public void OnNewRegister(string accountId, IDictionary<string, object>? ext = null) =>
        Raise(Event.NEWREGISTER, ext, ("account", accountId));

    public void OnlineStatistic(int type, long seconds, IDictionary<string, object>? ext = null) =>
        Raise(Event.ONLINESTATISTIC, ext, ("type", type), ("time", seconds));

    /// <summary>
    /// The properties travel as one nested value under "properties", by reference and not merged
    /// into the event's fields. A null map arrives as an empty text, so a dispatcher must check the
    /// type before reading it.
    /// </summary>
    public void SetUserProperties(IDictionary<string, object> properties, IDictionary<string, object>? ext = null) =>
        Raise(Event.SETUSERPROPERTIES, ext, ("properties", properties));

    public void AddUserProperties(IDictionary<string, object> properties, IDictionary<string, object>? ext = null) =>
        Raise(Event.ADDUSERPROPERTIES, ext, ("properties", properties));

    /// <summary>An event made by the caller: the map carries its own "event".</summary>
    public void CustomEvent(IDictionary<string, object> fields)
    {
        // Copies the caller's fields so that the context is added to the shared map and the
        // caller's own map stays unchanged. Null values are kept here, whereas Raise turns them
        // into empty texts.
        _args.Clear();
        foreach (var (key, value) in fields)
        {
            _args[key] = value;
        }

        // With no extension map, the duplicate-key message that reads the "event" field cannot be
        // reached, so a custom map lacking "event" does not fail there.
        AddContextAndFanOut(null);
    }

    private void Raise(string name, IDictionary<string, object>? ext, params (string Key, object? Value)[] fields)
    {
        _args.Clear();
        _args["event"] = name;
        foreach (var (key, value) in fields)
        {
            // The indexer overwrites, so of two fields with the same key the later one wins,
            // unlike the context and extension steps, which keep the first. A null becomes an
            // empty text so that the key is still present.
            _args[key] = value ?? string.Empty;
        }

        AddContextAndFanOut(ext);
    }

    private void AddContextAndFanOut(IDictionary<string, object>? ext)
    {
        // Context goes in after the event's fields and before the extension map. LOGIN therefore
        // keeps its own "account_id", and an extension map cannot replace the remembered account,
        // user or profession.
        if (!string.IsNullOrEmpty(_curAccountId))
        {
            _args.TryAdd("account_id", _curAccountId);
        }

        if (!string.IsNullOrEmpty(_curUserId))
        {
            _args.TryAdd("user_id", _curUserId);
        }

        if (_curProfessionId != -1)
        {
            // Added like the others only when absent: the event's own field wins.
            _args.TryAdd("profession_id", _curProfessionId);
        }

        if (ext is not null)
        {
            foreach (var (key, value) in ext)
            {
                // A repeated key is the raiser's slip: it must not cost the event, so the first value stays.
                if (!_args.TryAdd(key, value))
                {
                    EngineLog.Error("App Event " + _args["event"] + ": ext key '" + key + "' is already set; the first value is kept");
                }
            }
        }

        try
        {
            // Loops over a copy, so a dispatcher added during the fan-out does not break the
            // enumeration and gets its first event with the next one raised.
            foreach (var dispatcher in _appEventDispatchers.ToArray())
            {
                var name = dispatcher.getDispatcherName();
                // Looked up anew for each event and dispatcher, so a changed switch counts from
                // the next lookup. Renaming a dispatcher also changes the switch that controls it.
                if (!Environment.GetValue(name, true))
                {
                    continue;
                }

                try
                {
                    // All dispatchers get the same map instance, so a field changed by one is seen
                    // by those after it; treat the map as read-only.
                    dispatcher.Dispatch(_args);
                }
                catch (Exception e)
                {
                    EngineLog.Error("Dispatcher: " + name + ", Catch Exception: " + e.Message);
                }
            }
        }
        finally
        {
            // Runs even when an exception leaves the loop, so the map does not hold on to the
            // event's values until the next one.
            _args.Clear();
        }
    }
}
