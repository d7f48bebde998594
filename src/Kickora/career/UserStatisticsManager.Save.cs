namespace Kickora;

// Saving, loading and dropping the career statistics.
public sealed partial class UserStatisticsManager
{
    /// <summary>The record of the statistics, holding the live collections. Besides the first
    /// layout it carries the wins from pole, the race wins per league and the full-season titles,
    /// so that the honours of those counts survive a reload.</summary>
    public StatisticsSaveData PackData() => new()
    {
        Mvp = Mvp,
        GoldenBootAward = GoldenBootAward,
        BestTeam = BestTeam,
        LeagueMvp = LeagueMvp,
        WinCount = WinCount,
        TotalGoal = TotalGoal,
        TotalPlayingCount = TotalPlayingCount,
        EuropeMvp = EuropeMvp,
        EuropeGoldenBoot = EuropeGoldenBoot,
        LeagueChampion = LeagueChampion,
        LeagueMvpDic = LeagueMvpDic,
        YearLogData = new YearLogData(),
        NewYearLogData = NewYearLogData,
        WorldPlayer = WorldPlayer,
        ChampionsLeagueGameDataManager = ChampionsLeagueGameDataManager,
        NormalLeagueGameDataManager = NormalLeagueGameDataManager,
        WCLGameDataManager = WCLGameDataManager,
        WCLMvp = WCLMvp,
        WCLGoldenBoot = WCLGoldenBoot,
        ChampionsLeagueChampion = ChampionsLeagueChampion,
        StatisticsBest = StatisticsBest,
        ContinuousCLChampion = ContinuousCLChampion,
        ContinuousNoLose = ContinuousNoLose,
        ContinuousFirst = ContinuousFirst,
        ContinuousEuropeGoldenBoot = ContinuousEuropeGoldenBoot,
        ContinuousEuropeMvp = ContinuousEuropeMvp,
        ContinuousSeasonReward = ContinuousSeasonReward,
        ContinuousWorldPlayerCandidate = ContinuousWorldPlayerCandidate,
        diamondCost = diamondCost,
        ContinuousHealthSeason = ContinuousHealthSeason,
        BattleCountInOneWorldCupWithGoal = BattleCountInOneWorldCupWithGoal,
        WDCChampionship = WDCChampion,
        OneTwo = OneTwo,
        PoleToWin = PoleToWin,
        LeagueGrandPrixChampionship = LeagueGrandPrixChampionship,
        LeagueFullChampion = LeagueFullChampion,
    };

    /// <summary>
    /// Takes every counter back, adopting the record's collections; the streaks only when the
    /// record has them. An older record's year log is carried over: its abilities become the
    /// snapshot and its counters one record of the current team, under the begin year of the first
    /// league with a season running (not carried when none runs).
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
        LeagueChampion = data.LeagueChampion ?? [];
        LeagueMvpDic = data.LeagueMvpDic ?? [];
        NewYearLogData = data.NewYearLogData ?? new NewYearLogData();
        WorldPlayer = data.WorldPlayer;
        ChampionsLeagueGameDataManager = data.ChampionsLeagueGameDataManager ?? new GameDataManager();
        NormalLeagueGameDataManager = data.NormalLeagueGameDataManager ?? new GameDataManager();
        WCLGameDataManager = data.WCLGameDataManager ?? new GameDataManager();
        WCLMvp = data.WCLMvp;
        WCLGoldenBoot = data.WCLGoldenBoot;
        ChampionsLeagueChampion = data.ChampionsLeagueChampion ?? [];
        StatisticsBest = data.StatisticsBest ?? [];
        if (data.ContinuousCLChampion is { } clStreak)
        {
            ContinuousCLChampion = clStreak;
        }

        if (data.ContinuousNoLose is { } noLose)
        {
            ContinuousNoLose = noLose;
        }

        ContinuousFirst = data.ContinuousFirst;
        ContinuousEuropeGoldenBoot = data.ContinuousEuropeGoldenBoot;
        ContinuousEuropeMvp = data.ContinuousEuropeMvp;
        ContinuousSeasonReward = data.ContinuousSeasonReward;
        ContinuousWorldPlayerCandidate = data.ContinuousWorldPlayerCandidate;
        diamondCost = data.diamondCost;
        ContinuousHealthSeason = data.ContinuousHealthSeason;
        BattleCountInOneWorldCupWithGoal = data.BattleCountInOneWorldCupWithGoal;
        WDCChampion = data.WDCChampionship ?? [];
        OneTwo = data.OneTwo;
        PoleToWin = data.PoleToWin;
        LeagueGrandPrixChampionship = data.LeagueGrandPrixChampionship ?? [];
        LeagueFullChampion = data.LeagueFullChampion ?? [];
        if (data.YearLogData is { CTime: not 0 } old)
        {
            NewYearLogData.AbilityList = old.AbilityList ?? [];
            NewYearLogData.CTime = old.CTime;
            NormalLeagueGameDataManager.LoadFromYearLogData(old);
        }
    }

    /// <summary>Leaving the career: the maps are emptied and the year log, the stores and the streaks dropped.</summary>
    public void Dispose()
    {
        LeagueChampion = [];
        LeagueMvpDic = [];
        ChampionsLeagueChampion = [];
        StatisticsBest = [];
        NewYearLogData = new NewYearLogData();
        NormalLeagueGameDataManager = new GameDataManager();
        ChampionsLeagueGameDataManager = new GameDataManager();
        WCLGameDataManager = new GameDataManager();
        ContinuousCLChampion = new ContinuousCountWithClub();
        ContinuousNoLose = new ContinuousCountWithClub();
        diamondCost = 0;
    }
}
