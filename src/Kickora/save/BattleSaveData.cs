using MessagePack;

namespace Kickora;

/// <summary>The race participation of a career save.</summary>
[MessagePackObject]
public sealed class BattleSaveData
{
    /// <summary>Newest first, at most 100.</summary>
    [Key(0)]
    public List<UserBattleHistory> HistoryList = [];

    /// <summary>Real-clock end of the season cool-down; 0 none.</summary>
    [Key(1)]
    public long SeasonCdEndTime;

    /// <summary>Number of the last finished season.</summary>
    [Key(2)]
    public int TodaySeasonEndCount;

    [Key(3)]
    public long UpdateTime;

    [Key(4)]
    public int PlayTimes;

    [Key(5)]
    public int TotalPlayTimes;

    [Key(6)]
    public bool FirstMvpFlag;

    /// <summary>The result screens of the current weekend's last stage have not all been seen.</summary>
    [Key(7)]
    public bool ResultsUnseen;

    /// <summary>The race of the current weekend while its results are unseen, in finishing order; else empty.</summary>
    [Key(8)]
    public List<RaceResultSaveData> UnseenRace = [];

    /// <summary>The screen ids of the weekend's result screens not left yet, in chain order; empty with
    /// <see cref="ResultsUnseen"/> set in a save of an older release, which shows them all again.</summary>
    [Key(9)]
    public List<string> UnseenResults = [];

    /// <summary>The panels after the weekend's screens not shown or not left yet (season reviews, awards, banners),
    /// in chain order. Written only when there are some, so a record with none has the bytes it had before.</summary>
    [Key(10)]
    public List<PanelSaveData> UnseenPanels = [];
}
