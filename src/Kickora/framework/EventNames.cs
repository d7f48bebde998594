namespace Kelmo;

/// <summary>
/// Every event name of the bus, each constant named and valued as the event. Arguments are listed
/// by position; an event without a note carries none.
/// </summary>
public static class EventNames
{
    // Screens, handled by the UI controller.
    /// <summary>Arguments: screen id (string), then optionally the screen's properties record.</summary>
    public const string UIOpenPanel = "UIOpenPanel";
    /// <summary>Arguments: screen id (string).</summary>
    public const string UIClosePanel = "UIClosePanel";
    public const string UICloseAll = "UICloseAll";

    // Career changes.
    public const string TimeChange = "TimeChange";
    public const string HP = "HP";
    public const string Money = "Money";
    public const string STATUS = "STATUS";
    public const string Injury = "Injury";
    public const string Club = "Club";
    public const string MainUIRedPoint = "MainUIRedPoint";
    public const string RemoveMessage = "RemoveMessage";
    public const string RefreshMatchInfo = "RefreshMatchInfo";
    public const string AchievementComplete = "AchievementComplete";
    public const string AddExpMedicineCount = "AddExpMedicineCount";
    public const string BuyExpMedicine = "BuyExpMedicine";
    public const string UpgradeExpMedicine = "UpgradeExpMedicine";
    public const string BuyExpMedicineWhenBattleEnd = "BuyExpMedicineWhenBattleEnd";
    public const string UpgradeExpMedicineWhenBattleEnd = "UpgradeExpMedicineWhenBattleEnd";
    public const string SkillTrain = "SkillTrain";
    public const string SkillSpeedUpComplete = "SkillSpeedUpComplete";
    public const string NewContract = "NewContract";
    public const string PrestigeUp = "PrestigeUp";
    /// <summary>Arguments: none, or the message concerned.</summary>
    public const string RefreshMessage = "RefreshMessage";
    /// <summary>Arguments: the world message to show.</summary>
    public const string NewWorldMessage = "NewWorldMessage";
    /// <summary>Arguments: ability id, new level, current experience (three ints).</summary>
    public const string AddAbility = "AddAbility";
    /// <summary>Arguments: routine id (int).</summary>
    public const string AddRoutineTrain = "AddRoutineTrain";
    /// <summary>Arguments: routine id (int).</summary>
    public const string DelRoutineTrain = "DelRoutineTrain";
    /// <summary>Arguments: team id (int).</summary>
    public const string AgreeContract = "AgreeContract";
    /// <summary>Arguments: personal-trainer type (int).</summary>
    public const string PTTrain = "PTTrain";
    /// <summary>Arguments: the equipment object just activated.</summary>
    public const string PurchaseEquip = "PurchaseEquip";
    /// <summary>Arguments: the skill's end time before and after the speed-up (two longs, game clock).</summary>
    public const string SkillSpeedUp = "SkillSpeedUp";

    // Loading, calendar and result chain.
    public const string GameManagerInitOK = "GameManagerInitOK";
    public const string GameManagerInitOkWithoutAccountId = "GameManagerInitOkWithoutAccountId";

    /// <summary>Start-up loading stopped; the argument is the reason, for the player.</summary>
    public const string GameManagerInitFailed = "GameManagerInitFailed";
    public const string EntermainUI = "EntermainUI";
    public const string MainUIMask = "MainUIMask";
    public const string NewMessageAnimation = "NewMessageAnimation";
    public const string ShowNextBattleEndUI = "ShowNextBattleEndUI";
    /// <summary>Arguments: tutorial id.</summary>
    public const string TutorialCheckForBeginner = "TutorialCheckForBeginner";

    // Between screens and widgets.
    /// <summary>Arguments: achievement type (int), expanded flag (bool).</summary>
    public const string AchievementExpand = "AchievementExpand";
    /// <summary>Arguments: country id (int).</summary>
    public const string CreateCountrySelect = "CreateCountrySelect";
    /// <summary>Arguments: country-code id (int).</summary>
    public const string SelectOtherCountry = "SelectOtherCountry";
    /// <summary>Arguments: selected id (int).</summary>
    public const string CreatePortraitSelect = "CreatePortraitSelect";
    /// <summary>Arguments: role id (int).</summary>
    public const string CreateRoleSelect = "CreateRoleSelect";
    /// <summary>Arguments: language id (int).</summary>
    public const string LanguageSelect = "LanguageSelect";
    /// <summary>Arguments: save slot id (int).</summary>
    public const string SaveSelect = "SaveSelect";
    /// <summary>Arguments: strategy index counted from 1 (int).</summary>
    public const string StrategyChoose = "StrategyChoose";
    /// <summary>Arguments: tutorial id.</summary>
    public const string TutorialTrigger = "TutorialTrigger";
    /// <summary>Arguments: a flag (bool).</summary>
    public const string CheckBanner = "CheckBanner";
    /// <summary>Arguments: a flag (bool).</summary>
    public const string VersusEnrollResult = "VersusEnrollResult";
    public const string DelectRecord = "DelectRecord";
    public const string PrivacyConfirm = "PrivacyConfirm";
    public const string BindStateChanged = "BindStateChanged";
    public const string StatusChange = "StatusChange";
    public const string TutorialCheckForTrigger = "TutorialCheckForTrigger";

    // Platform services.
    public const string __ChineseIp = "__ChineseIp";
    public const string __CheckChineseFailed = "__CheckChineseFailed";
    public const string __ShowAskUpdateTip = "__ShowAskUpdateTip";
    public const string __ShowForceUpdateTip = "__ShowForceUpdateTip";
    public const string __ShowGetVersionInfoFailedTip = "__ShowGetVersionInfoFailedTip";
    public const string ShowGetEnviromentFailedTip = "ShowGetEnviromentFailedTip";
    public const string AdvocateShow = "AdvocateShow";
    public const string AdvocateHid = "AdvocateHid";
    /// <summary>Arguments: the user's answer (bool).</summary>
    public const string __AskUpdate = "__AskUpdate";
    public const string __ForceUpdate = "__ForceUpdate";
    /// <summary>Arguments: the new diamond balance (int).</summary>
    public const string __DiamondChanged = "__DiamondChanged";
    public const string AntiAddiction = "AntiAddiction";
    public const string AntiAddictionFailed = "AntiAddictionFailed";
    public const string ShowRealnameVerifyPanel = "ShowRealnameVerifyPanel";
    /// <summary>Arguments: name (string), identity number (string).</summary>
    public const string RealnameVerify = "RealnameVerify";
    /// <summary>Arguments: result code (int).</summary>
    public const string RealnameVerifyResult = "RealnameVerifyResult";
    /// <summary>Arguments: the open-ad error code (int: -1 unknown, 0 OK, 200 not ready).</summary>
    public const string APP_OPEN_AD_READY = "APP_OPEN_AD_READY";
    /// <summary>Arguments: the open-ad error code (int: -1 unknown, 0 OK, 200 not ready).</summary>
    public const string APP_OPEN_AD_OPEN = "APP_OPEN_AD_OPEN";
    /// <summary>Arguments: the open-ad error code (int: -1 unknown, 0 OK, 200 not ready).</summary>
    public const string APP_OPEN_AD_SHOW = "APP_OPEN_AD_SHOW";
    /// <summary>Arguments: the open-ad error code (int: -1 unknown, 0 OK, 200 not ready).</summary>
    public const string APP_OPEN_AD_SHOW_ERROR = "APP_OPEN_AD_SHOW_ERROR";
    /// <summary>Arguments: the open-ad error code (int: -1 unknown, 0 OK, 200 not ready).</summary>
    public const string APP_OPEN_AD_CLOSE = "APP_OPEN_AD_CLOSE";
    /// <summary>Arguments: currency code (string), value (long).</summary>
    public const string APP_OPEN_AD_PAID = "APP_OPEN_AD_PAID";
    public const string REWARD_VIDEO_AD_OPEN = "REWARD_VIDEO_AD_OPEN";
    public const string REWARD_VIDEO_AD_CLOSE = "REWARD_VIDEO_AD_CLOSE";
    /// <summary>Arguments: error code (int; 200 when no video is ready).</summary>
    public const string REWARD_VIDEO_AD_SHOW_ERROR = "REWARD_VIDEO_AD_SHOW_ERROR";
    public const string REWARD_VIDEO_AD_READY = "REWARD_VIDEO_AD_READY";

    // Socket protocol.
    public const string Disconnected = "Disconnected";
    public const string SendingLimit = "SendingLimit";
}
