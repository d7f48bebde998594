namespace Kickora;

/// <summary>
/// The driver's career statistics: lifetime counters, titles by league, streaks, honour counters,
/// the yearly ability snapshot and the per-year race counters, saved whole as one record.
/// TODO(career statistics): the rules that add to them (race end, season end, honours) come with
/// the statistics rules; this holds the values and saves and restores them.
/// </summary>
public sealed class UserStatisticsManager
{
    public NewYearLogData NewYearLogData { get; private set; } = new();

    /// <summary>Consecutive seasons whose target the user's team met.</summary>
    public int ContinuousSeasonReward { get; set; }

    /// <summary>Diamonds spent over the career (every settled diamond spend adds its price).</summary>
    public int diamondCost;

    public int Mvp;
    public int GoldenBootAward;
    public int BestTeam;
    public int LeagueMvp;
    public int WinCount;
    public int TotalGoal;
    public int TotalPlayingCount;
    public int EuropeMvp;
    public int EuropeGoldenBoot;
    public int WorldPlayer;
    public int WCLMvp;
    public int WCLGoldenBoot;
    public int ContinuousFirst;
    public int ContinuousEuropeGoldenBoot;
    public int ContinuousEuropeMvp;
    public int ContinuousWorldPlayerCandidate;
    public int ContinuousHealthSeason;
    public int BattleCountInOneWorldCupWithGoal;
    public int OneTwo;

    /// <summary>League id → team titles won while the user drove for the team.</summary>
    public Dictionary<int, int> LeagueChampion = [];

    public Dictionary<int, int> LeagueMvpDic = [];

    public Dictionary<int, int> ChampionsLeagueChampion = [];

    /// <summary>League id → the user's drivers' titles.</summary>
    public Dictionary<int, int> WDCChampion = [];

    /// <summary>Statistic type → league id → seasons the user led it.</summary>
    public Dictionary<int, Dictionary<int, int>> StatisticsBest = [];

    public GameDataManager ChampionsLeagueGameDataManager = new();

    /// <summary>The league races' counters by the begin year of their season and the user's team.</summary>
    public GameDataManager NormalLeagueGameDataManager = new();

    public GameDataManager WCLGameDataManager = new();

    public ContinuousCountWithClub ContinuousCLChampion = new();

    /// <summary>Races in positions 1 to 8 in a row with one team.</summary>
    public ContinuousCountWithClub ContinuousNoLose = new();

    /// <summary>Takes the yearly ability snapshot when the game year differs from the last one's, or
    /// in December.</summary>
    public void YearLog()
    {
        var now = GameTime.NowTime;
        var lastYear = TimeStamp.GetDateTime(NewYearLogData.CTime).Year;
        var today = TimeStamp.GetDateTime(now);
        if (today.Year == lastYear && today.Month != 12)
        {
            return;
        }

        NewYearLogData.AbilityList.Clear();
        NewYearLogData.CTime = now;
        foreach (var ability in User.Instance.AbilityManager?.AbilityDic.Values ?? Enumerable.Empty<UserAbility>())
        {
            NewYearLogData.AbilityList.Add(new AbilityMin(ability.Id, ability.Level));
        }
    }

    /// <summary>The record of the manager's values; maps and nested records are the manager's own
    /// objects. The old yearly log stays the record's empty one.</summary>
    public StatisticsSaveData PackData() => new()
    {
        Mvp = Mvp, GoldenBootAward = GoldenBootAward, BestTeam = BestTeam, LeagueMvp = LeagueMvp, WinCount = WinCount,
        TotalGoal = TotalGoal, TotalPlayingCount = TotalPlayingCount, EuropeMvp = EuropeMvp, EuropeGoldenBoot = EuropeGoldenBoot,
        LeagueChampion = LeagueChampion, LeagueMvpDic = LeagueMvpDic, NewYearLogData = NewYearLogData, WorldPlayer = WorldPlayer,
        ChampionsLeagueGameDataManager = ChampionsLeagueGameDataManager, NormalLeagueGameDataManager = NormalLeagueGameDataManager,
        WCLGameDataManager = WCLGameDataManager, WCLMvp = WCLMvp, WCLGoldenBoot = WCLGoldenBoot,
        ChampionsLeagueChampion = ChampionsLeagueChampion, StatisticsBest = StatisticsBest,
        ContinuousCLChampion = ContinuousCLChampion, ContinuousNoLose = ContinuousNoLose, ContinuousFirst = ContinuousFirst,
        ContinuousEuropeGoldenBoot = ContinuousEuropeGoldenBoot, ContinuousEuropeMvp = ContinuousEuropeMvp,
        ContinuousSeasonReward = ContinuousSeasonReward, ContinuousWorldPlayerCandidate = ContinuousWorldPlayerCandidate,
        diamondCost = diamondCost, ContinuousHealthSeason = ContinuousHealthSeason,
        BattleCountInOneWorldCupWithGoal = BattleCountInOneWorldCupWithGoal, WDCChampionship = WDCChampion, OneTwo = OneTwo,
    };

    /// <summary>
    /// Takes every value of a saved record (nil changes nothing); the streaks only when present. A nil
    /// map or nested record inside the record, which this game never writes, keeps the manager's own,
    /// so later counting never meets a missing table. Then an old yearly log is imported once.
    /// </summary>
    public void LoadData(StatisticsSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        Mvp = data.Mvp;
        GoldenBootAward = data.GoldenBootAward;
        BestTeam = data.BestTeam;
        LeagueMvp = data.LeagueMvp;
        WinCount = data.WinCount;
        TotalGoal = data.TotalGoal;
        TotalPlayingCount = data.TotalPlayingCount;
        EuropeMvp = data.EuropeMvp;
        EuropeGoldenBoot = data.EuropeGoldenBoot;
        LeagueChampion = data.LeagueChampion ?? LeagueChampion;
        LeagueMvpDic = data.LeagueMvpDic ?? LeagueMvpDic;
        NewYearLogData = data.NewYearLogData ?? NewYearLogData;
        WorldPlayer = data.WorldPlayer;
        ChampionsLeagueGameDataManager = data.ChampionsLeagueGameDataManager ?? ChampionsLeagueGameDataManager;
        NormalLeagueGameDataManager = data.NormalLeagueGameDataManager ?? NormalLeagueGameDataManager;
        WCLGameDataManager = data.WCLGameDataManager ?? WCLGameDataManager;
        WCLMvp = data.WCLMvp;
        WCLGoldenBoot = data.WCLGoldenBoot;
        ChampionsLeagueChampion = data.ChampionsLeagueChampion ?? ChampionsLeagueChampion;
        StatisticsBest = data.StatisticsBest ?? StatisticsBest;
        ContinuousCLChampion = data.ContinuousCLChampion ?? ContinuousCLChampion;
        ContinuousNoLose = data.ContinuousNoLose ?? ContinuousNoLose;
        ContinuousFirst = data.ContinuousFirst;
        ContinuousEuropeGoldenBoot = data.ContinuousEuropeGoldenBoot;
        ContinuousEuropeMvp = data.ContinuousEuropeMvp;
        ContinuousSeasonReward = data.ContinuousSeasonReward;
        ContinuousWorldPlayerCandidate = data.ContinuousWorldPlayerCandidate;
        diamondCost = data.diamondCost;
        ContinuousHealthSeason = data.ContinuousHealthSeason;
        BattleCountInOneWorldCupWithGoal = data.BattleCountInOneWorldCupWithGoal;
        WDCChampion = data.WDCChampionship ?? WDCChampion;
        OneTwo = data.OneTwo;

        if (data.YearLogData is { CTime: not 0 } old)
        {
            NewYearLogData = new NewYearLogData { AbilityList = old.AbilityList ?? [], CTime = old.CTime };
            NormalLeagueGameDataManager.LoadFromYearLogData(old);
        }
    }

    /// <summary>Back to a new career's statistics.</summary>
    public void Dispose() => LoadData(new UserStatisticsManager().PackData());
}
