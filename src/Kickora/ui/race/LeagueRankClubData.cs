namespace Kickora;

/// <summary>One row of a team standings table: a copy of a racing team's figures when the table is built
/// (the round results are the team's own map, shared).</summary>
public sealed class LeagueRankClubData
{
    public int Id { get; private set; }

    public string Name { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public int WinCount { get; private set; }

    public int DrawCount { get; private set; }

    public int LoseCount { get; private set; }

    public int Rank { get; private set; }

    /// <summary>The standing before the last update; −1 for none.</summary>
    public int LastRank { get; private set; } = -1;

    public Dictionary<int, RoundResultSaveData> ChampionshipRanks { get; private set; } = [];

    public int PoleCount { get; private set; }

    public int FastestLapCount { get; private set; }

    public int BestPitCount { get; private set; }

    public int TotalBattleCount => WinCount + DrawCount + LoseCount;

    public int Score { get; private set; }

    public int GoalDifference { get; private set; }

    public static LeagueRankClubData CopyClub(ClubBase club) => new()
    {
        Id = club.Id,
        Name = club.Name,
        Icon = club.Icon,
        WinCount = club.WinCount,
        DrawCount = club.DrawCount,
        LoseCount = club.LoseCount,
        Rank = club.Rank,
        LastRank = club.LastRank,
        ChampionshipRanks = club.ChampionshipRanks,
        PoleCount = club.PoleCount,
        FastestLapCount = club.FastestLapCount,
        BestPitCount = club.BestPitCount,
        Score = club.GetScore(),
        GoalDifference = club.TotalGetGoal - club.TotalLoseGoal,
    };

    public int GetChampionNum() => ChampionshipRanks.Values.Sum(static r => r.Ranks.Count(static p => p == 1));

    public int GetPodNum() => ChampionshipRanks.Values.Sum(static r => r.Ranks.Count(static p => p is >= 1 and <= 3));

    public int GetScoreNum() => ChampionshipRanks.Values.Sum(static r => r.Ranks.Count(static p => p is >= 1 and <= 8));
}
