/*
 * Groups honor condition codes into number blocks: 1 to 14, then 1001 to 1005 for the COACH_
 * names, 2001 to 2006 for the VERSUS_ names and 3001 to 3008 for the racing ones. No value occurs
 * twice, so one int identifies a condition without its block.
 */
namespace Kickora;

/// <summary>Codes of honor condition type.</summary>
public static class HonorConditionType
{
    public const int MVP = 1;

    public const int LEAGUE_MVP = 2;

    public const int GOLDEN_BOOT_AWARD = 3;

    public const int BEST_TEAM = 4;

    public const int LEAGUE_CHAMPION = 5;

    public const int CHAMPIONS_LEAGUE_CHAMPION = 6;

    public const int WIN_COUNT = 7;

    public const int GOAL_COUNT = 8;

    public const int EUROPE_MVP = 9;

    public const int EUROPE_GOLDEN_BOOT_AWARD = 10;

    public const int WORLD_PLAYER = 11;

    public const int THE_WORLD_CUP = 12;

    public const int THE_WORLD_CUP_MVP = 13;

    public const int THE_WORLD_CUP_GOLDEN_BOOT = 14;

    public const int COACH_MVP = 1001;

    public const int COACH_MONTH_MVP = 1002;

    public const int COACH_LEAGUE_YEAR_MVP = 1003;

    public const int COACH_CL_YEAR_MVP = 1004;

    public const int COACH_WORLD_YEAR_MVP = 1005;

    public const int VERSUS_LEAGUE_CHAMPION = 2001;

    public const int VERSUS_LEAGUE_MVP = 2002;

    public const int VERSUS_MOST_GOAL = 2003;

    public const int VERSUS_MOST_ASSIST = 2004;

    public const int VERSUS_MOST_STEAL = 2005;

    public const int VERSUS_MOST_ZEROKEEPER = 2006;

    public const int FULL_CHAMPIONS = 3001;

    public const int RACE_YEAR_MVP = 3002;

    public const int RACE_YEAR_CHAMPION = 3003;

    public const int RACE_TEAM_CHAMPION = 3004;

    public const int RACE_LEAGUE_ONETWO = 3005;

    public const int RACE_MVP = 3006;

    public const int GRANDPRIX_CHAMPION = 3007;

    /// <summary>
    /// HonorId.POLE_TO_WIN has the same name but the value 8, which is GOAL_COUNT in this class, so
    /// the two sets of codes must not be mixed.
    /// </summary>
    public const int POLE_TO_WIN = 3008;
}
