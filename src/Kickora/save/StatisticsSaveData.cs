namespace Kickora;

/// <summary>
/// The career statistics of a career save: lifetime counters, titles by league and the yearly
/// ability snapshot. TODO(career statistics): the per-year records, the cup counters and the
/// streaks join it with the statistics rules.
/// </summary>
public sealed class StatisticsSaveData
{
    public int Mvp;
    public int GoldenBootAward;
    public int BestTeam;
    public int LeagueMvp;
    public int WinCount;
    public int TotalGoal;
    public int TotalPlayingCount;
    public int EuropeMvp;
    public int EuropeGoldenBoot;

    /// <summary>League id → league titles.</summary>
    public Dictionary<int, int> LeagueChampion = [];

    /// <summary>League id → best-driver awards of the league.</summary>
    public Dictionary<int, int> LeagueMvpDic = [];

    public NewYearLogData NewYearLogData = new();
    public int WorldPlayer;
}
