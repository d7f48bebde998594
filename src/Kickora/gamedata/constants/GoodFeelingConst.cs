/*
 * Holds team good-feeling values as positive constants, penalties and gains alike, so a value
 * alone does not say whether it is added or taken away; the sign has to come from the code that
 * applies it.
 */
namespace Kickora;

/// <summary>Constants of the team good-feeling limit and changes.</summary>
public static class GoodFeelingConst
{
    public const int INIT_MAX = 100;

    public const int APPLY_SALARY_ADJUSTMENT_FAIL = 20;

    public const int APPLY_SALARY_ADJUSTMENT_SUCCESS = 10;

    public const int JOB_HOPPING = 50;

    public const int GET_MVP = 5;

    public const int QUALIFYING_PP = 5;

    public const int QUALIFYING_Q3 = 1;

    public const int Championship = 3;

    public const int GET_CHAMPION = 5;

    public const int GET_POD = 3;

    public const int GET_POINT = 1;

    public const int WEEK_BACK = 2;

    public const int COACH_BATTLE_WIN = 2;

    public const int COACH_BATTEL_LOSE = 1;

    public const int COACH_CLUB_TARGET_ACHIEVE = 30;

    /// <summary>
    /// Equal to the achieved value, so the number can't tell the two outcomes apart.
    /// </summary>
    public const int COACH_CLUB_TARGET_NOT_ACHIEVE = 30;
}
