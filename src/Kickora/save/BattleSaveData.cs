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
}
