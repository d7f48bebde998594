namespace Kickora;

// Saving, loading and dropping the career statistics.
public sealed partial class UserStatisticsManager
{
    /// <summary>The record of the statistics, holding the live collections. Besides the first
    /// layout it carries the wins from pole, the race wins per league and the full-season titles,
    /// so that the honours of those counts survive a reload.</summary>
    public StatisticsSaveData PackData() => Fill(new StatisticsSaveData());

    private StatisticsSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place (see <see cref="User.PackKept"/>).</summary>
    internal StatisticsSaveData PackKept() => Fill(_kept ??= new StatisticsSaveData());

    private StatisticsSaveData Fill(StatisticsSaveData data)
    {
        data.Mvp = Mvp;
        data.GoldenBootAward = GoldenBootAward;
        data.BestTeam = BestTeam;
        data.LeagueMvp = LeagueMvp;
        data.WinCount = WinCount;
        data.TotalGoal = TotalGoal;
        data.TotalPlayingCount = TotalPlayingCount;
        data.EuropeMvp = EuropeMvp;
        data.EuropeGoldenBoot = EuropeGoldenBoot;
        data.LeagueChampion = LeagueChampion;
        data.LeagueMvpDic = LeagueMvpDic;
        data.YearLogData = new YearLogData();
        data.NewYearLogData = NewYearLogData;
        data.WorldPlayer = WorldPlayer;
        data.ChampionsLeagueGameDataManager = ChampionsLeagueGameDataManager;
        data.NormalLeagueGameDataManager = NormalLeagueGameDataManager;
        data.WCLGameDataManager = WCLGameDataManager;
        data.WCLMvp = WCLMvp;
        data.WCLGoldenBoot = WCLGoldenBoot;
        data.ChampionsLeagueChampion = ChampionsLeagueChampion;
        data.StatisticsBest = StatisticsBest;
        data.ContinuousCLChampion = ContinuousCLChampion;
        data.ContinuousNoLose = ContinuousNoLose;
        data.ContinuousFirst = ContinuousFirst;
        data.ContinuousEuropeGoldenBoot = ContinuousEuropeGoldenBoot;
        data.ContinuousEuropeMvp = ContinuousEuropeMvp;
        data.ContinuousSeasonReward = ContinuousSeasonReward;
        data.ContinuousWorldPlayerCandidate = ContinuousWorldPlayerCandidate;
        data.diamondCost = diamondCost;
        data.ContinuousHealthSeason = ContinuousHealthSeason;
        data.BattleCountInOneWorldCupWithGoal = BattleCountInOneWorldCupWithGoal;
        data.WDCChampionship = WDCChampion;
        data.OneTwo = OneTwo;
        data.PoleToWin = PoleToWin;
        data.LeagueGrandPrixChampionship = LeagueGrandPrixChampionship;
        data.LeagueFullChampion = LeagueFullChampion;
        return data;
    }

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
