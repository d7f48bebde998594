using MessagePack;

namespace Kickora;

/// <summary>The career statistics of a career save.</summary>
[MessagePackObject]
public sealed class StatisticsSaveData
{
    [Key(0)]
    public int Mvp { get; set; }

    [Key(1)]
    public int GoldenBootAward { get; set; }

    [Key(2)]
    public int BestTeam { get; set; }

    [Key(3)]
    public int LeagueMvp { get; set; }

    [Key(4)]
    public int WinCount { get; set; }

    [Key(5)]
    public int TotalGoal { get; set; }

    [Key(6)]
    public int TotalPlayingCount { get; set; }

    [Key(7)]
    public int EuropeMvp { get; set; }

    [Key(8)]
    public int EuropeGoldenBoot { get; set; }

    /// <summary>League id → team titles won while the user drove for the team.</summary>
    [Key(9)]
    public Dictionary<int, int> LeagueChampion { get; set; } = [];

    [Key(10)]
    public Dictionary<int, int> LeagueMvpDic { get; set; } = [];

    /// <summary>The yearly log of an older layout; always written empty.</summary>
    [Key(11)]
    public YearLogData YearLogData { get; set; } = new();

    /// <summary>The yearly ability snapshot.</summary>
    [Key(12)]
    public NewYearLogData NewYearLogData { get; set; } = new();

    [Key(13)]
    public int WorldPlayer { get; set; }

    [Key(14)]
    public GameDataManager ChampionsLeagueGameDataManager { get; set; } = new();

    /// <summary>The league races' counters by year and team.</summary>
    [Key(15)]
    public GameDataManager NormalLeagueGameDataManager { get; set; } = new();

    [Key(16)]
    public GameDataManager WCLGameDataManager { get; set; } = new();

    [Key(17)]
    public int WCLMvp { get; set; }

    [Key(18)]
    public int WCLGoldenBoot { get; set; }

    [Key(19)]
    public Dictionary<int, int> ChampionsLeagueChampion { get; set; } = [];

    /// <summary>Statistic type → league id → seasons led.</summary>
    [Key(20)]
    public Dictionary<int, Dictionary<int, int>> StatisticsBest = [];

    [Key(21)]
    public ContinuousCountWithClub? ContinuousCLChampion;

    /// <summary>Races in positions 1 to 8 in a row with one team.</summary>
    [Key(22)]
    public ContinuousCountWithClub? ContinuousNoLose;

    [Key(23)]
    public int ContinuousFirst { get; set; }

    [Key(24)]
    public int ContinuousEuropeGoldenBoot { get; set; }

    [Key(25)]
    public int ContinuousEuropeMvp { get; set; }

    [Key(26)]
    public int ContinuousSeasonReward { get; set; }

    [Key(27)]
    public int ContinuousWorldPlayerCandidate { get; set; }

    [Key(28)]
    public int diamondCost { get; set; }

    [Key(29)]
    public int ContinuousHealthSeason { get; set; }

    [Key(30)]
    public int BattleCountInOneWorldCupWithGoal { get; set; }

    /// <summary>League id → drivers' titles of the user.</summary>
    [Key(31)]
    public Dictionary<int, int> WDCChampionship { get; set; } = [];

    [Key(32)]
    public int OneTwo { get; set; }

    /// <summary>Race wins from pole. Added after the first layout: older records read 0.</summary>
    [Key(33)]
    public int PoleToWin { get; set; }

    /// <summary>League id → race wins there. Added after the first layout: older records read none.</summary>
    [Key(34)]
    public Dictionary<int, int> LeagueGrandPrixChampionship { get; set; } = [];

    /// <summary>League id → full-season titles there. Added after the first layout: older records read none.</summary>
    [Key(35)]
    public Dictionary<int, int> LeagueFullChampion { get; set; } = [];
}
