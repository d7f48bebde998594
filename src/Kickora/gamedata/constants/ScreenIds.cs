/*
 * Names screens by strings that travel over the event bus. Screens.Open sends the id with
 * UIOpenPanel, together with a properties record if one is given, and Screens.Close sends it with
 * UIClosePanel. The id is passed on unchanged, so the value, not the constant's name, has to agree
 * with the template. The ids stand in three runs: plain names, then those behind "Coach/", then
 * those behind "Versus/". The fields are const, so they can serve as case labels.
 */
namespace Kickora;

/// <summary>
/// Screen ids: the screen class's name, behind "Coach/" or "Versus/" for the screens of those play
/// models; the screen template is loaded from "Panels/" + id.
/// </summary>
public static class ScreenIds
{
    /// <summary>
    /// The constant's name and its value differ: Screens.Open(ScreenIds.DetailMatchUI) sends
    /// "NextMatchUI", and the template is "Panels/NextMatchUI". A text search for one name misses
    /// uses of the other, and changing the value to match the constant would change the path that
    /// is loaded.
    /// </summary>
    public const string DetailMatchUI = "NextMatchUI";

    public const string LoadingUI = "LoadingUI";

    public const string SaveUI = "SaveUI";

    /// <summary>
    /// CoachCreateUI and VersusCreateUI are separate ids with their own templates, so the id alone
    /// decides which of the three opens.
    /// </summary>
    public const string CreateUI = "CreateUI";

    /// <summary>
    /// Screens does not look at PlayModel.Type and adds no prefix, so the caller has to choose
    /// between this id, CoachMainUI and VersusMainUI.
    /// </summary>
    public const string MainUI = "MainUI";

    public const string UserUI = "UserUI";

    public const string TrainUI = "TrainUI";

    public const string ClubUI = "ClubUI";

    public const string HonorUI = "HonorUI";

    public const string NavigationUI = "NavigationUI";

    public const string RealnameVerifyUI = "RealnameVerifyUI";

    public const string AntiAddictionUI = "AntiAddictionUI";

    public const string BattleDetailUI = "BattleDetailUI";

    public const string BattleStrategyUI = "BattleStrategyUI";

    /// <summary>
    /// Has a counterpart behind "Coach/", CoachPropertyUI, but none behind "Versus/".
    /// </summary>
    public const string PropertyUI = "PropertyUI";

    /// <summary>
    /// One of three unprefixed league rank ids, with SeasonEndLeagueRankUI and LeagueRankUI. Each
    /// has its own template, and a close event sent for one does not name the others.
    /// </summary>
    public const string FullScreenLeagueRankUI = "FullScreenLeagueRankUI";

    public const string SeasonEndLeagueRankUI = "SeasonEndLeagueRankUI";

    public const string AdvocateUI = "AdvocateUI";

    public const string AdvocateSucceedUI = "AdvocateSucceedUI";

    public const string LeagueResultUI = "LeagueResultUI";

    public const string QualifyingResultUI = "QualifyingResultUI";

    public const string PostMatchWinnerUI = "PostMatchWinnerUI";

    public const string RacersChampionshipResultUI = "RacersChampionshipResultUI";

    public const string TeamsChampionshipResultUI = "TeamsChampionshipResultUI";

    public const string PostMatchReviewUI = "PostMatchReviewUI";

    public const string DiamondAnimUI = "DiamondAnimUI";

    /// <summary>
    /// UserPrivacyDetailUI begins with the same word but is another screen, so the ending of an id
    /// matters as much as its start.
    /// </summary>
    public const string UserPrivacyUI = "UserPrivacyUI";

    public const string UserPrivacyDetailUI = "UserPrivacyDetailUI";

    /// <summary>
    /// Repeated for the other play models as CoachPowerRecoveryUI and VersusPowerRecoveryUI, each
    /// with a template in its own folder.
    /// </summary>
    public const string PowerRecoveryUI = "PowerRecoveryUI";

    public const string StatusUI = "StatusUI";

    public const string TreatmentUI = "TreatmentUI";

    public const string UserRandomEventUI = "UserRandomEventUI";

    public const string SalaryAskUI = "SalaryAskUI";

    public const string UserSalaryResultUI = "UserSalaryResultUI";

    public const string UserTransferUI = "UserTransferUI";

    public const string UserTalksUI = "UserTalksUI";

    public const string UserClubContractUI = "UserClubContractUI";

    public const string UserClubSignUI = "UserClubSignUI";

    public const string PersonalSummaryUI = "PersonalSummaryUI";

    public const string SkillTrainUI = "SkillTrainUI";

    public const string PersonalTrainerUI = "PersonalTrainerUI";

    public const string PersonalTeamsUI = "PersonalTeamsUI";

    public const string SkillSpeedUpUI = "SkillSpeedUpUI";

    public const string LeagueRankUI = "LeagueRankUI";

    public const string ClubPlayerUI = "ClubPlayerUI";

    /// <summary>
    /// Forms a set of three with LeagueSeasonEndUI and ClubSeasonEndUI. The set is repeated behind
    /// "Coach/" and "Versus/", which makes nine ids, so a change to the season-end screens may need
    /// to be made for three play models.
    /// </summary>
    public const string SeasonEndUI = "SeasonEndUI";

    public const string SalaryAdjustmentUI = "SalaryAdjustmentUI";

    public const string SeasonCdUI = "SeasonCdUI";

    public const string SkillCompleteUI = "SkillCompleteUI";

    /// <summary>
    /// An id of its own with its own template, not an option of SkillCompleteUI.
    /// </summary>
    public const string SkillCompleteDoubleUI = "SkillCompleteDoubleUI";

    public const string TipsUI = "TipsUI";

    /// <summary>
    /// The codes in HelpTipsId are ints for tips, not screen ids; Screens.Open takes only a string
    /// such as this one.
    /// </summary>
    public const string HelpTipsUI = "HelpTipsUI";

    public const string HonorGetUI = "HonorGetUI";

    public const string RetireUI = "RetireUI";

    public const string DiamondGetUI = "DiamondGetUI";

    public const string TutorialUI = "TutorialUI";

    public const string DevUI = "DevUI";

    public const string DebugUI = "DebugUI";

    public const string GMReviewUI = "GMReviewUI";

    public const string WorldHonorNoticeUI = "WorldHonorNoticeUI";

    public const string WorldHonorRewardUI = "WorldHonorRewardUI";

    public const string LanguageUI = "LanguageUI";

    public const string SecondaryConfirmationUI = "SecondaryConfirmationUI";

    public const string LosAngeles4amUI = "LosAngeles4amUI";

    public const string LeagueSeasonEndUI = "LeagueSeasonEndUI";

    public const string ClubSeasonEndUI = "ClubSeasonEndUI";

    public const string SeasonBeginUI = "SeasonBeginUI";

    public const string ClubLevelChangeUI = "ClubLevelChangeUI";

    public const string UserEquipUI = "UserEquipUI";

    public const string UserSetUI = "UserSetUI";

    public const string ClubTargetUI = "ClubTargetUI";

    public const string ClubTargetResultUI = "ClubTargetResultUI";

    public const string ChampionsBeginUI = "ChampionsBeginUI";

    /// <summary>
    /// Differs from EliminationStageBeginUI only by the word Stage, yet the two lead to different
    /// templates, so check which one is meant before changing a call.
    /// </summary>
    public const string EliminationBeginUI = "EliminationBeginUI";

    public const string EvaluateUI = "EvaluateUI";

    /// <summary>
    /// HotShopUI and VersusShopUI end in the same text, so an EndsWith test for this id would match
    /// all three; ids have to be compared in full.
    /// </summary>
    public const string ShopUI = "ShopUI";

    public const string HotShopUI = "HotShopUI";

    public const string GroupStageBeginUI = "GroupStageBeginUI";

    public const string EliminationStageBeginUI = "EliminationStageBeginUI";

    public const string ForceUpdateUI = "ForceUpdateUI";

    public const string AskUpdateUI = "AskUpdateUI";

    public const string ScreenCurtainUI = "ScreenCurtainUI";

    public const string SeasonCdListUI = "SeasonCdListUI";

    public const string RacerRankUI = "RacerRankUI";

    public const string NetworkDelayUI = "NetworkDelayUI";

    public const string WorldCupCallUpUI = "WorldCupCallUpUI";

    public const string WorldCupEliminationUI = "WorldCupEliminationUI";

    public const string AchievementUI = "AchievementUI";

    public const string AchievementPopUI = "AchievementPopUI";

    public const string RecruitUI = "RecruitUI";

    public const string WarningUI = "WarningUI";

    public const string SelectCountryUI = "SelectCountryUI";

    public const string RankingListUI = "RankingListUI";

    public const string AppOpenAdUI = "AppOpenAdUI";

    /// <summary>
    /// The folder and slash are part of the id, so the template is "Panels/Coach/CoachCreateUI".
    /// Closing takes the same full string, since "CoachCreateUI" alone is a different id.
    /// </summary>
    public const string CoachCreateUI = "Coach/CoachCreateUI";

    public const string CoachNavigationUI = "Coach/CoachNavigationUI";

    public const string CoachMainUI = "Coach/CoachMainUI";

    public const string CoachClubUI = "Coach/CoachClubUI";

    public const string CoachMarketUI = "Coach/CoachMarketUI";

    public const string CoachHonorUI = "Coach/CoachHonorUI";

    public const string CoachUserUI = "Coach/CoachUserUI";

    public const string CoachClubPlayerUI = "Coach/CoachClubPlayerUI";

    /// <summary>
    /// The constant lacks the word Coach although its id lies in the coach folder; the versus
    /// counterpart is VersusFormationSettingUI.
    /// </summary>
    public const string FormationSettingUI = "Coach/FormationSettingUI";

    public const string CoachClubBattleInfoUI = "Coach/CoachClubBattleInfoUI";

    /// <summary>
    /// Pairs by value with DetailMatchUI, whose id is "NextMatchUI"; there is no constant called
    /// NextMatchUI.
    /// </summary>
    public const string CoachNextMatchUI = "Coach/CoachNextMatchUI";

    public const string CoachUserClubContractUI = "Coach/CoachUserClubContractUI";

    public const string CoachPropertyUI = "Coach/CoachPropertyUI";

    public const string CoachFullScreenLeagueRankUI = "Coach/CoachFullScreenLeagueRankUI";

    public const string CoachLeagueRankUI = "Coach/CoachLeagueRankUI";

    public const string CoachSeasonEndUI = "Coach/CoachSeasonEndUI";

    public const string CoachLeagueSeasonEndUI = "Coach/CoachLeagueSeasonEndUI";

    /// <summary>
    /// Lies in the coach folder without Coach in its name, as do LostJobUI and LockerRoomRiotUI, so
    /// the play model has to be read from the value and not from the constant.
    /// </summary>
    public const string ClubFireUI = "Coach/ClubFireUI";

    public const string CoachSalaryAdjustmentUI = "Coach/CoachSalaryAdjustmentUI";

    public const string CoachClubSeasonEndUI = "Coach/CoachClubSeasonEndUI";

    public const string CoachPowerRecoveryUI = "Coach/CoachPowerRecoveryUI";

    public const string LostJobUI = "Coach/LostJobUI";

    public const string CoachCollectiveTalkUI = "Coach/CoachCollectiveTalkUI";

    public const string LockerRoomRiotUI = "Coach/LockerRoomRiotUI";

    /// <summary>
    /// The six ids that start here, up to CoachMarketTalkUI, are screens apart from CoachMarketUI,
    /// so each is opened and closed by its own id.
    /// </summary>
    public const string CoachMarketBuyUI = "Coach/CoachMarketBuyUI";

    public const string CoachMarketScoutsUI = "Coach/CoachMarketScoutsUI";

    public const string CoachMarketSellPlayerUI = "Coach/CoachMarketSellPlayerUI";

    public const string CoachMarketOtherTradingUI = "Coach/CoachMarketOtherTradingUI";

    public const string CoachMarketSellDetailUI = "Coach/CoachMarketSellDetailUI";

    public const string CoachMarketTalkUI = "Coach/CoachMarketTalkUI";

    /// <summary>
    /// The screen's name keeps its own Versus behind the folder, so the word occurs twice in the
    /// path: "Panels/Versus/VersusCreateUI".
    /// </summary>
    public const string VersusCreateUI = "Versus/VersusCreateUI";

    public const string VersusNavigationUI = "Versus/VersusNavigationUI";

    public const string VersusMainUI = "Versus/VersusMainUI";

    public const string VersusMarketUI = "Versus/VersusMarketUI";

    public const string VersusClubUI = "Versus/VersusClubUI";

    public const string VersusFormationSettingUI = "Versus/VersusFormationSettingUI";

    public const string VersusMatchPreviewUI = "Versus/VersusMatchPreviewUI";

    public const string VersusScheduleUI = "Versus/VersusScheduleUI";

    public const string VersusLeagueRankUI = "Versus/VersusLeagueRankUI";

    public const string VersusLeagueIntroductionUI = "Versus/VersusLeagueIntroductionUI";

    public const string VersusLeagueAwardUI = "Versus/VersusLeagueAwardUI";

    public const string VersusClubLegendUI = "Versus/VersusClubLegendUI";

    public const string VersusClubPlayerListUI = "Versus/VersusClubPlayerListUI";

    public const string VersusTradeSuccUI = "Versus/VersusTradeSuccUI";

    /// <summary>
    /// Has no UI ending, and neither have VersusTradePlayerPreview and VersusTipList, so an id
    /// can't be built by adding "UI" to a name.
    /// </summary>
    public const string VersusHonorDetail = "Versus/VersusHonorDetail";

    public const string VersusSponsorUI = "Versus/VersusSponsorUI";

    public const string VersusSponsorSuccUI = "Versus/VersusSponsorSuccUI";

    public const string VersusClubTotalRankUI = "Versus/VersusClubTotalRankUI";

    /// <summary>
    /// Says Rank where the unprefixed RankingListUI says Ranking, so a versus id can't be derived
    /// by putting a prefix before the plain one.
    /// </summary>
    public const string VersusRankListUI = "Versus/VersusRankListUI";

    public const string VersusDevUI = "Versus/VersusDevUI";

    public const string VersusClubSeasonEndUI = "Versus/VersusClubSeasonEndUI";

    public const string VersusLeagueSeasonEndUI = "Versus/VersusLeagueSeasonEndUI";

    public const string VersusRookieUI = "Versus/VersusRookieUI";

    public const string VersusTradePlayerPreview = "Versus/VersusTradePlayerPreview";

    public const string VersusSeasonEndUI = "Versus/VersusSeasonEndUI";

    public const string VersusTipList = "Versus/VersusTipList";

    public const string VersusShopUI = "Versus/VersusShopUI";

    public const string VersusPowerRecoveryUI = "Versus/VersusPowerRecoveryUI";

    /// <summary>
    /// Counterpart of TreatmentUI; there is no such id behind "Coach/".
    /// </summary>
    public const string VersusTreatmentUI = "Versus/VersusTreatmentUI";

    public const string VersusPlayerDetailInfoUI = "Versus/VersusPlayerDetailInfoUI";

    public const string VersusScrollTextTipUI = "Versus/VersusScrollTextTipUI";

    public const string VersusEnrollPswdUI = "Versus/VersusEnrollPswdUI";
}
