namespace Kickora;

/// <summary>
/// Constants of the versus play model. The server addresses are deployment settings
/// (<see cref="VersusServer"/>, <see cref="VersusRankServer"/>); the paths follow them.
/// </summary>
public static class VersusConst
{
    public const string VERSUS_SEASON_DATA_TAG = "_Versus_Season_Data_Tag_";

    public const string VersusRankTag = "_VersusRank_";

    public const string VersusRankTag1 = "_VersusRank1_";

    public const string VersusRankTag2 = "_VersusRank2_";

    public const int MinPswd = 1000000;

    public const int MAX_NPC_CLUBID = 100;

    public const int LEAGUE_TEAM_NUMBER = 20;

    public const int MIN_PLAYER_NUMBER = 18;

    public const int MAX_PLAYER_NUMBER = 500;

    public const int PLAYER_RETIRE_AGE = 60;

    public const int INIT_PLAYER_AGE = 16;

    public const int INIT_HP = 200;

    public const int INIT_MONEY = 500000;

    public const int INIT_COIN = 200;

    public const int BATTLE_GK_PLAYER_HP_CONSUME = 4;

    public const int BATTLE_PLAYER_HP_CONSUME = 6;

    public const int TIME_INTERVAL = 30;

    public const int CLUB_TOTAL_RANK_REFRESH_TIME = 3600;

    public const int DEFAULT_FORMATION = 1;

    public const int DEFAULT_TATICS = 1;

    public const int MAX_FORMATION_CNT = 10;

    public const int MAX_TATICS_CNT = 8;

    public const int ROOKIE_SPEEDUP_MULTIPLIER = 4;

    /// <summary>The versus server's address (no trailing slash); a deployment setting.</summary>
    public static string VersusServer { get; set; } = "http://127.0.0.1:5080";

    /// <summary>The versus ranking server's address; a deployment setting.</summary>
    public static string VersusRankServer { get; set; } = "http://127.0.0.1:5080";

    public static string VersusBaseUrl => VersusServer + "/versus";

    public static string VersusLegendUrl => VersusServer + "/versus/Legend/";

    public static string VersusUserUrl => VersusServer + "/versus/User/";

    public static string VersusClubUrl => VersusServer + "/versus/Club/";

    public static string VersusSysTimeUrl => VersusServer + "/versus/GetSysTime/";

    public static string VersusEnrollUrl => VersusServer + "/versus/Enroll/";

    public static string VersusUserDataUrl => VersusServer + "/versus/UserData/";

    public static string VersusSeasonUrl => VersusServer + "/versus/Season/";

    public static string VersusTotalRankUrl => VersusServer + "/versus/TotalRank/";

    public static string VersusRobotUrl => VersusServer + "/versus/Robot/";

    public static string VersusRankUri => VersusRankServer + "/football/rank/{0}/Sync";

    public static string VersusRankGetUri => VersusRankServer + "/football/rank/{0}/Get";

    /// <summary>The ranking routes of the versus leagues.</summary>
    public static readonly IReadOnlyList<string> VersusRankRouteList =
        ["versus_champion", "versus_mvp", "versus_goal", "versus_assist", "versus_block", "versus_cs"];

    /// <summary>
    /// The team ids whose icons a versus team may take: 332 distinct ids in ascending blocks of a
    /// league's teams (101101 to 101120, 101201 to 101220, ...), ending with 110020.
    /// </summary>
    public static readonly IReadOnlyList<int> VERSUS_CLUB_ICONS = BuildClubIcons();

    private static int[] BuildClubIcons()
    {
        var ids = new List<int>(332);
        foreach (var country in new[] { 101, 102 })
        {
            for (var league = 1; league <= 8; league++)
            {
                for (var team = 1; team <= 20; team++)
                {
                    ids.Add(country * 1000 + league * 100 + team);
                }
            }
        }

        for (var team = 9; team <= 20; team++)
        {
            ids.Add(110000 + team);
        }

        return [.. ids];
    }
}
