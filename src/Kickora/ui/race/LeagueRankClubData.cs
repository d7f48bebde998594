namespace Kickora;

/// <summary>One row of a team standings table: a copy of a racing team's figures when the table is built
/// (the round results are the team's own map, shared; the poles, fastest laps and pit stops those of the season).</summary>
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
        // The table is the season's: its poles, fastest laps and pit stops are the season's too.
        PoleCount = RaceLook.TeamSeasonCount(club, StatisticsType.PolePosition),
        FastestLapCount = RaceLook.TeamSeasonCount(club, StatisticsType.FastLap),
        BestPitCount = RaceLook.TeamSeasonCount(club, StatisticsType.BestPit),
        Score = club.GetScore(),
        GoalDifference = club.TotalGetGoal - club.TotalLoseGoal,
    };

    // Wins and podiums of a row summed from a finished season's figures rather than read from the round results.
    private int? _wins, _podiums;

    public int GetChampionNum() => _wins ?? ChampionshipRanks.Values.Sum(static r => r.Ranks.Count(static p => p == 1));

    public int GetPodNum() => _podiums ?? ChampionshipRanks.Values.Sum(static r => r.Ranks.Count(static p => p is >= 1 and <= 3));

    /// <summary>
    /// The teams' final table of a season that has ended (its teams have since started the next one): every
    /// team of the season with the points, wins, podiums and poles its drivers scored in it, by points, then
    /// wins, podiums and poles; <paramref name="teamOf"/> gives a driver's team.
    /// </summary>
    public static List<LeagueRankClubData> FromSeason(SeasonBase season, IEnumerable<ClubBase> teams, Func<int, int> teamOf)
    {
        int Sum(int type, int team) => RaceLook.TeamSeasonCount(season, type, team, teamOf);
        var rows = teams.Select(t => new LeagueRankClubData
        {
            Id = t.Id,
            Name = t.Name,
            Icon = t.Icon,
            Score = Sum(StatisticsType.MatchPoint, t.Id),
            _wins = Sum(StatisticsType.Champion, t.Id),
            _podiums = Sum(StatisticsType.Podium, t.Id),
            PoleCount = Sum(StatisticsType.PolePosition, t.Id),
            FastestLapCount = Sum(StatisticsType.FastLap, t.Id),
            BestPitCount = Sum(StatisticsType.BestPit, t.Id),
        }).OrderByDescending(static r => r.Score).ThenByDescending(static r => r._wins).ThenByDescending(static r => r._podiums)
            .ThenByDescending(static r => r.PoleCount).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Rank = i + 1;
        }

        return rows;
    }

    public int GetScoreNum() => ChampionshipRanks.Values.Sum(static r => r.Ranks.Count(static p => p is >= 1 and <= 8));
}
