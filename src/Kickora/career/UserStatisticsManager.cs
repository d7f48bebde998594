namespace Kickora;

/// <summary>
/// The driver's career statistics: lifetime counters, titles and race wins per league, streaks,
/// world-award counts, the diamonds spent, and per year and team the race counters of each
/// competition. Honours are read from these counts. The race recorder is in
/// <c>UserStatisticsManager.Race.cs</c>, saving in <c>UserStatisticsManager.Save.cs</c>.
/// </summary>
public sealed partial class UserStatisticsManager
{
    /// <summary>Best-driver awards in races.</summary>
    public int Mvp { get; set; }

    public int GoldenBootAward { get; set; }

    public int BestTeam { get; set; }

    /// <summary>Season best-driver awards, all leagues.</summary>
    public int LeagueMvp { get; set; }

    /// <summary>Race wins.</summary>
    public int WinCount { get; set; }

    public int TotalGoal { get; set; }

    /// <summary>One-two finishes with his team-mate.</summary>
    public int OneTwo { get; set; }

    /// <summary>Wins from the first place of qualifying.</summary>
    public int PoleToWin { get; set; }

    public int TotalPlayingCount { get; set; }

    /// <summary>League id → titles of his racing team.</summary>
    public Dictionary<int, int> LeagueChampion { get; set; } = [];

    /// <summary>League id → drivers' championships.</summary>
    public Dictionary<int, int> WDCChampion { get; set; } = [];

    /// <summary>League id → race wins.</summary>
    public Dictionary<int, int> LeagueGrandPrixChampionship { get; set; } = [];

    public Dictionary<int, int> LeagueFullChampion { get; set; } = [];

    /// <summary>League id → season best-driver awards.</summary>
    public Dictionary<int, int> LeagueMvpDic { get; set; } = [];

    /// <summary>Year → continental-cup titles.</summary>
    public Dictionary<int, int> ChampionsLeagueChampion { get; set; } = [];

    public int EuropeMvp { get; set; }

    public int EuropeGoldenBoot { get; set; }

    public int WCLMvp { get; set; }

    public int WCLGoldenBoot { get; set; }

    /// <summary>World driver-of-the-year awards.</summary>
    public int WorldPlayer { get; set; }

    public int ContinuousFirst { get; set; }

    public int ContinuousEuropeGoldenBoot { get; set; }

    public int ContinuousEuropeMvp { get; set; }

    public ContinuousCountWithClub ContinuousCLChampion { get; set; } = new();

    /// <summary>Races in a row in the first eight with one racing team.</summary>
    public ContinuousCountWithClub ContinuousNoLose { get; set; } = new();

    /// <summary>Seasons in a row with the season target met.</summary>
    public int ContinuousSeasonReward { get; set; }

    /// <summary>Seasons in a row without injury.</summary>
    public int ContinuousHealthSeason { get; set; }

    /// <summary>World-award candidacies in a row.</summary>
    public int ContinuousWorldPlayerCandidate { get; set; }

    /// <summary>Diamonds spent over the career (every settled diamond spend adds its price).</summary>
    public int diamondCost;

    /// <summary>The yearly ability snapshot the season-end panel compares with.</summary>
    public NewYearLogData NewYearLogData { get; set; } = new();

    /// <summary>Year → team → the counters of league races.</summary>
    public GameDataManager NormalLeagueGameDataManager { get; set; } = new();

    public GameDataManager ChampionsLeagueGameDataManager { get; set; } = new();

    public GameDataManager WCLGameDataManager { get; set; } = new();

    /// <summary>Statistic type → league id → seasons in which the driver topped it there.</summary>
    public Dictionary<int, Dictionary<int, int>> StatisticsBest { get; set; } = [];

    public int BattleCountInOneWorldCupWithGoal { get; set; }

    public void AddChampion(int leagueId, int count) => AddTo(LeagueChampion, leagueId, count);

    public void AddWDC(int leagueId, int count) => AddTo(WDCChampion, leagueId, count);

    public void AddFullChampion(int leagueId, int count) => AddTo(LeagueFullChampion, leagueId, count);

    public void AddGrandPrixChampion(int leagueId, int count) => AddTo(LeagueGrandPrixChampionship, leagueId, count);

    /// <summary>The team titles of a league; 0 for all leagues together.</summary>
    public int GetLeagueChampionCount(int leagueId) => CountOf(LeagueChampion, leagueId);

    /// <summary>The race wins of a league; 0 for all leagues together.</summary>
    public int GetGrandPrixChampionCount(int leagueId) => CountOf(LeagueGrandPrixChampionship, leagueId);

    /// <summary>The drivers' titles of a league; 0 for all leagues together.</summary>
    public int GetWDCChampionCount(int leagueId) => CountOf(WDCChampion, leagueId);

    /// <summary>The season best-driver awards of a league; 0 for all leagues.</summary>
    public int GetLeagueMvpCount(int leagueId) => leagueId == 0 ? LeagueMvp : LeagueMvpDic.GetValueOrDefault(leagueId);

    public void AddLeagueMvp(int leagueId)
    {
        LeagueMvp++;
        AddTo(LeagueMvpDic, leagueId, 1);
    }

    /// <summary>One more top-eight finish in a row with the current team; a new team starts at 1.</summary>
    public void AddContinuousNoLoseCount() => AddStreak(ContinuousNoLose);

    public void MissContinuousNoLoseCount() => ContinuousNoLose.count = 0;

    public void AddContinuousCLChampion() => AddStreak(ContinuousCLChampion);

    public void MissContinuousCLChampion() => ContinuousCLChampion.count = 0;

    public void AddContinuousHealthSeasonCount() => ContinuousHealthSeason++;

    public void MissContinuousHealthSeasonCount() => ContinuousHealthSeason = 0;

    /// <summary>Whether the year snapshot is due: the calendar year has changed since the last one
    /// (both read at UTC+8), or it is December.</summary>
    public bool CheckClearSeason()
    {
        var now = GameTime.NowTime;
        if (TimeStamp.GetUnixTimeString(now, "yyyy") != TimeStamp.GetUnixTimeString(NewYearLogData.CTime, "yyyy"))
        {
            return true;
        }

        return TimeStamp.GetDateTime(now).Month > 11;
    }

    /// <summary>Takes the yearly snapshot of every ability's level when it is due.</summary>
    public void YearLog()
    {
        if (!CheckClearSeason())
        {
            return;
        }

        NewYearLogData.AbilityList.Clear();
        NewYearLogData.CTime = GameTime.NowTime;
        foreach (var ability in User.Instance.AbilityManager?.AbilityDic.Values ?? Enumerable.Empty<UserAbility>())
        {
            NewYearLogData.AbilityList.Add(new AbilityMin(ability.Id, ability.Level));
        }
    }

    private static void AddTo(Dictionary<int, int> map, int key, int count) => map[key] = map.GetValueOrDefault(key) + count;

    private static int CountOf(Dictionary<int, int> map, int leagueId) =>
        leagueId == 0 ? map.Values.Sum() : map.GetValueOrDefault(leagueId);

    private static void AddStreak(ContinuousCountWithClub streak)
    {
        var clubId = User.Instance.GetClubId();
        if (streak.clubId == clubId)
        {
            streak.count++;
        }
        else
        {
            streak.clubId = clubId;
            streak.count = 1;
        }
    }
}
