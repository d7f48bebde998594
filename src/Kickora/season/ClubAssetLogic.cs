namespace Kickora;

/// <summary>A club's money from last season's results (coach model).
/// Named by the design; nothing in this game uses it.</summary>
public static class ClubAssetLogic
{
    /// <summary>The share of the last league season's rank: 0.3 for 1 to 3, 0.2 for 4 to 6, 0.1 for 7 to 10, else 0.</summary>
    public static float GetLastLeagueRate(int rank) => rank switch
    {
        >= 1 and <= 3 => 0.3f,
        >= 4 and <= 6 => 0.2f,
        >= 7 and <= 10 => 0.1f,
        _ => 0f,
    };

    /// <summary>The prize of the last cup edition's rank (1, 2, 4, 5, 16 or 32); nothing for any other rank.</summary>
    public static int GetLastCLLeaguePackage(int rank) => rank switch
    {
        ChampionsLeagueRankType.CHAMPION => 100_000_000,
        ChampionsLeagueRankType.RUNNER_UP => 70_000_000,
        ChampionsLeagueRankType.TOP_FOUR => 50_000_000,
        ChampionsLeagueRankType.TOP_EIGHT => 30_000_000,
        ChampionsLeagueRankType.TOP_16 => 20_000_000,
        ChampionsLeagueRankType.TOP_32 => 10_000_000,
        _ => 0,
    };
}
