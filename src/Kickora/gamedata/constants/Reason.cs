/*
 * Numbers the reasons from 1 to 24 in one sequence shared by several topics, so a single int can
 * carry any of them and 0 stays free. The fields are static readonly, so they can be compared with
 * == but not used as case labels or default parameter values.
 */
namespace Kickora;

/// <summary>Reasons passed with career changes; callers use 0 for no reason.</summary>
public static class Reason
{
    public static readonly int NotPlayGoodFeeling = 1;

    public static readonly int NotPlayBan = 2;

    public static readonly int NotPlayHurt = 3;

    public static readonly int NotPlayHpNotEnough = 4;

    public static readonly int NotPlayCompete = 5;

    /// <summary>
    /// The CHANGE_HP_BY_ reasons take 6 to 11 in a row.
    /// </summary>
    public static readonly int CHANGE_HP_BY_AD = 6;

    public static readonly int CHANGE_HP_BY_DAY_BACK = 7;

    public static readonly int CHANGE_HP_BY_THING = 8;

    public static readonly int CHANGE_HP_BY_BATTLE = 9;

    public static readonly int CHANGE_HP_BY_SKILL = 10;

    public static readonly int CHANGE_HP_BY_TRAIN = 11;

    public static readonly int RECOVERY_NATURAL = 12;

    public static readonly int RECOVERY_OPERATION = 13;

    public static readonly int RECOVERY_CONSERVATIVE = 14;

    public static readonly int JOBHOPPING_ERROR_CLUB_NULL = 15;

    public static readonly int JOBHOPPING_ERROR_12_WEEK = 16;

    public static readonly int JOBHOPPING_ERROR_TODAY = 17;

    public static readonly int FIRE_CONTINUE_LOSE = 18;

    public static readonly int FIRE_CLUBTARGET = 19;

    public static readonly int FIRE_GOODFEELING = 20;

    public static readonly int FIRE_MAKETROUBLE = 21;

    /// <summary>
    /// Stands apart from the other RECOVERY_ reasons, which are 12 to 14, so a range test on those
    /// three misses it.
    /// </summary>
    public static readonly int RECOVERY_DIAMOND = 22;

    public static readonly int NOT_IN_Q2 = 23;

    public static readonly int NOT_IN_Q3 = 24;
}
