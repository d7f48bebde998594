/*
 * Supplies bare file names, without folder or extension, as compile-time constants; changing a
 * value means that files already stored under the old name are no longer found by it.
 */
namespace Kickora;

/// <summary>File names of the older per-folder layout of coach careers (one folder per coach slot).</summary>
public static class SaveFileName
{
    public const string UserTrain = "UserTrain";
    public const string UserAbility = "UserAbility";
    public const string UserStatistics = "UserStatistics";
    public const string UserCreateData = "UserCreateData";
    /// <summary>
    /// The value drops the member's "Manager" ending, while TimeManager and others keep it, so
    /// nameof cannot replace these strings.
    /// </summary>
    public const string UserBattleManager = "UserBattle";
    public const string UserClubManager = "UserClub";
    public const string UserData = "UserData";
    public const string UserFormationManager = "UserFormation";
    public const string UserTacticsManager = "UserTactics";
    public const string TimeManager = "TimeManager";
    public const string LeagueManager = "LeagueManager";
    public const string ClubManager = "ClubManager";
    /// <summary>
    /// The trailing underscore marks a prefix that needs a suffix, as in the two CLRound names
    /// below.
    /// </summary>
    public const string Round = "Round_";
    public const string CLRoundGroupStage = "CLRoundGroupStage_";
    public const string CLRoundEliminationStage = "CLRoundEliminationStage_";
    public const string GameEventData = "GameEvent";
    public const string MessageManager = "MessageManager";
    public const string PlayerManager = "PlayerManager";
    public const string Tutorial = "Tutorial";
    public const string MarketManager = "MarketManager";
    public const string VersusTutorial = "VersusTutorial";
}
