/*
 * Holds the texts that AppEventManager puts under the "event" key, and the sign-in kind carried by
 * the login event. The manager's operations, CustomEvent aside, each pass one of these constants
 * to Raise, and the dispatchers receive the text in the field map. Renaming a constant only
 * touches source code, while changing its value changes the event that is sent. Constants are
 * copied into the assemblies that use them, so a changed value also needs those rebuilt.
 */
namespace Kelmo.SDK;

public sealed partial class AppEventManager
{
    /// <summary>The app-event names; each equals its constant's name except <see cref="UPDATE_ONLINE_TIME"/>.</summary>
    public static class Event
    {
        public const string LOGIN = "LOGIN";
        public const string LOGOUT = "LOGOUT";
        public const string CREATE_ROLE = "CREATE_ROLE";
        public const string ENTER_GAME = "ENTER_GAME";
        public const string LEAVE_GAME = "LEAVE_GAME";
        public const string COMPLETE_GUIDE = "COMPLETE_GUIDE";
        public const string MONEY_CHANGED = "MONEY_CHANGED";
        public const string EARTHCUPFINISH = "EARTHCUPFINISH";
        public const string EARTHCUPJOIN = "EARTHCUPJOIN";
        public const string EUROLEAGUECUPFINISH = "EUROLEAGUECUPFINISH";
        public const string NEWREGISTER = "NEWREGISTER";
        public const string NEWLOGIN = "NEWLOGIN";
        public const string ONLINESTATISTIC = "ONLINESTATISTIC";
        public const string SETUSERPROPERTIES = "SETUSERPROPERTIES";
        public const string ADDUSERPROPERTIES = "ADDUSERPROPERTIES";
        /// <summary>
        /// Use the constant and not nameof here: nameof would give "UPDATE_ONLINE_TIME", which no
        /// dispatcher is sent by UpdateOnlineTime.
        /// </summary>
        public const string UPDATE_ONLINE_TIME = "ONLINE_TIME";
        public const string REWARD_VIDEO_AD_PREPARE_SUCC = "REWARD_VIDEO_AD_PREPARE_SUCC";
        public const string REWARD_VIDEO_AD_PREPARE_FAILED = "REWARD_VIDEO_AD_PREPARE_FAILED";
        public const string REWARD_VIDEO_AD_BUTTON_SHOWED = "REWARD_VIDEO_AD_BUTTON_SHOWED";
        public const string REWARD_VIDEO_AD_BUTTON_CLICKED = "REWARD_VIDEO_AD_BUTTON_CLICKED";
        public const string REWARD_VIDEO_AD_OPENED = "REWARD_VIDEO_AD_OPENED";
        public const string REWARD_VIDEO_AD_CLOSED = "REWARD_VIDEO_AD_CLOSED";
        public const string REWARD_VIDEO_AD_ERROR = "REWARD_VIDEO_AD_ERROR";
        public const string REWARD_VIDEO_AD_CLICKED = "REWARD_VIDEO_AD_CLICKED";
        public const string REWARD_VIDEO_AD_REWARDED = "REWARD_VIDEO_AD_REWARDED";
        /// <summary>
        /// The spelling PAIED is part of the text sent, while the app-open event below uses PAID,
        /// so a filter must match each as it stands.
        /// </summary>
        public const string REWARD_VIDEO_AD_PAIED = "REWARD_VIDEO_AD_PAIED";
        public const string REWARD_VIDEO_AD_PAIED_001 = "REWARD_VIDEO_AD_PAIED_001";
        public const string BANNER_AD_PREPARE_SUCC = "BANNER_AD_PREPARE_SUCC";
        public const string BANNER_AD_PREPARE_FAILED = "BANNER_AD_PREPARE_FAILED";
        public const string BANNER_AD_OPENED = "BANNER_AD_OPENED";
        public const string BANNER_AD_CLOSED = "BANNER_AD_CLOSED";
        public const string STAGE_ENTER = "STAGE_ENTER";
        public const string STAGE_PASS = "STAGE_PASS";
        public const string STAGE_FAIL = "STAGE_FAIL";
        /// <summary>
        /// Distinct from the bus events in AppOpenAdManager.Event: an opened ad raises
        /// APP_OPEN_AD_OPENED here but APP_OPEN_AD_OPEN on the bus.
        /// </summary>
        public const string APP_OPEN_AD_CLOSED = "APP_OPEN_AD_CLOSED";
        public const string APP_OPEN_AD_OPENED = "APP_OPEN_AD_OPENED";
        public const string APP_OPEN_AD_IMPRESSION = "APP_OPEN_AD_IMPRESSION";
        public const string APP_OPEN_AD_OPEN_ERROR = "APP_OPEN_AD_OPEN_ERROR";
        public const string APP_OPEN_AD_PREPARE_SUCC = "APP_OPEN_AD_PREPARE_SUCC";
        public const string APP_OPEN_AD_PREPARE_FAILED = "APP_OPEN_AD_PREPARE_FAILED";
        public const string APP_OPEN_AD_PAID = "APP_OPEN_AD_PAID";
    }

    /// <summary>How the account signed in; only the local account exists.</summary>
    public enum LoginType
    {
        /// <summary>
        /// Travels in "login_type" as the enum value itself, so a dispatcher gets a boxed LoginType
        /// and not the number 0.
        /// </summary>
        STAND_ALONE = 0,
    }
}
