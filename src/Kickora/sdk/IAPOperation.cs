namespace Kelmo.SDK;

/// <summary>The kind of a diamond spend: its value is the wallet's "reason", its name the prefix of
/// the spend's operation id.</summary>
public enum IAPOperation
{
    SKILL_EXP_DOUBLE = 0,
    SKILL_SPEED_UP = 1,
    EXP_MEDICINE_BOUGHT_LOW = 2,
    EXP_MEDICINE_BOUGHT_MEDIUM = 3,
    EXP_MEDICINE_BOUGHT_HIGH = 4,
    EXP_COUNT_ADD = 5,
    EXP_UPGRADE_MEDIUM = 6,
    EXP_UPGRADE_HIGH = 7,
    TREATMENT = 8,
    ADVOCATE_LOW = 9,
    ADVOCATE_MEDIUM = 10,
    ADVOCATE_HIGH = 11,
    COACH_POWER = 12,
    USER_POWER = 13,
    SEASON_CD = 14,
    VERSUS_REFRESH_SCOUT = 15,
    VERSUS_SPONSOR = 16,
    BEGIN_SKILL_SPEED_UP = 17,
}
