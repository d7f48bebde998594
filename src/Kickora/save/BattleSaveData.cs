namespace Kickora;

/// <summary>The race participation of a career save.</summary>
public sealed class BattleSaveData
{
    public List<UserBattleHistory> HistoryList = [];
    public long SeasonCdEndTime;
    public int TodaySeasonEndCount;
    public long UpdateTime;
    public int PlayTimes;
    public int TotalPlayTimes;
    public bool FirstMvpFlag;
}
