namespace Kickora;

/// <summary>Career rules and limits of the driver; time units in seconds.</summary>
public static class GameConst
{
    public const int INIT_MAX_HP = 200;

    public const int ADD_HP_ONE_DAY = 2;

    public const int HP_CHECK_FOR_VIDEO = 20;

    public const int ADD_HP_BY_AD = 180;

    public const int COACH_ADD_HP_BY_AD = 120;

    public const int ADD_HP_BY_AD_DAY_MAX = 10;

    public const int ASSIGNED_EXP_COUNT = 4;

    public const int USER_BASE_ABILITY = 41;

    public const int USER_BEGIN_AGE = 15;

    public const long SKILL_SPEED_UP_TICK = 15811200;

    public const int MIN = 60;

    public const int HOUR = 3600;

    public const int DAY = 86400;

    public const int WEEK = 604800;

    public const int MONTH = 2592000;

    public const int YEAR = 31536000;

    public const int ROUTINE_TRAIN_POINT_MAX = 8;

    public const int ROUTINE_TRAIN_POINT_CLUB_INIT = 8;

    public const int ROUTINE_TRAIN_LEVEL_MAX = 8;

    public const int MAX_SEASON_END_CLEAR = 4;

    public const int CLUB_RANK_INIT = -1;

    public const int FIRST_CLUB_ID = 101415;

    public const int UP_GRADE_COUNT = 3;

    public const int DOWN_GRADE_COUNT = 3;

    public const int CHAMP_LEAGUE_COUNT = 4;

    public const int YELLOW_TO_RED_COUNT = 2;

    public const int ABILITY_MAX_LEVEL = 150;

    /// <summary>A class-wide variable; nothing changes it after start-up.</summary>
    public static int EXT_ABILITY_LEVEL = 15;

    public const int NEW_CONFIG_VER = 202402;

    public const int RankVer = 1;

    public const int MinPlayerAuctionPrice = 30;

    /// <summary>The contact address put in place of "{Email}" in a settings text; a deployment setting.</summary>
    public static string Email { get; set; } = "support@kickora.example";

    /// <summary>The first day of a career by configuration version (game-clock unix seconds).</summary>
    public static readonly IReadOnlyDictionary<int, long> FIRST_DAY_TICK = VersionMap(1678334400, 1677988800);

    /// <summary>The retirement day of a career by configuration version.</summary>
    public static readonly IReadOnlyDictionary<int, long> RETIRE_DAY_TICK = VersionMap(2258899200, 2321971200);

    /// <summary>The first winter break of a career by configuration version.</summary>
    public static readonly IReadOnlyDictionary<int, long> FIRST_VACATION = VersionMap(1640016000, 1703088000);

    /// <summary>A map of the four configuration versions: 0 to the oldest value, the three later ones to the newer.</summary>
    internal static IReadOnlyDictionary<int, long> VersionMap(long oldest, long newer) => new Dictionary<int, long>
    {
        [0] = oldest,
        [202305] = newer,
        [202310] = newer,
        [202402] = newer,
    };
}
