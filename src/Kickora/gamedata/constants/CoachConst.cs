/*
 * Collects the coach model's fixed limits and costs as constants, plus two tick maps built once
 * through GameConst.VersionMap.
 */
namespace Kickora;

/// <summary>Rules of the coach play model.</summary>
public static class CoachConst
{
    public const int USER_BEGIN_AGE = 36;

    public const int NPC_FULL_HP = 200;

    public const int COACH_ABILITY_MAX_LEVEL = 150;

    public const int COACH_FORMATION_MAX_LEVEL = 30;

    public const int BATTLE_COACH_HP_CONSUME = 15;

    public const int BATTLE_PLAYER_HP_CONSUME = 10;

    public const int BATTLE_GK_PLAYER_HP_CONSUME = 6;

    public const int FORMATION_CHANCE = 3;

    public const int FORMATION_DRAG_CHECK = 30;

    public const int LOST_JOB_MAX = 12;

    /// <summary>
    /// Fits an int, but a sum of eleven such salaries (2200000000) does not.
    /// </summary>
    public const int MAX_SALARY = 200000000;

    /// <summary>
    /// Both values exceed the int maximum of 2147483647, hence long.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, long> FIRST_DAY_TICK = GameConst.VersionMap(2258899200, 2321971200);

    /// <summary>
    /// Each value is 1262304000 above its FIRST_DAY_TICK counterpart, so changing one map alone
    /// alters that span.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, long> RETIRE_DAY_TICK = GameConst.VersionMap(3521203200, 3584275200);
}
