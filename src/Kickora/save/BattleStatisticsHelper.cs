using MessagePack;

namespace Kickora;

/// <summary>
/// The statistics of one season: a count table per kind, and the user's own counters. The season's
/// statistics object is itself the saved record; a stored table map replaces the default tables
/// whole, so a kind missing from it has no table afterwards.
/// </summary>
[MessagePackObject]
public sealed class BattleStatisticsHelper
{
    /// <summary>The kinds that have a table, in the order the tables are made.</summary>
    private static readonly int[] TableTypes = [1, 2, 3, 4, 5, 6, 7, 8, 19, 20, 12, 13, 14, 15, 16, 17, 18];

    public BattleStatisticsHelper()
    {
        foreach (var type in TableTypes)
        {
            StatisticsDic[type] = new PlayerStatisticsHelper(type);
        }
    }

    [Key(0)]
    public Dictionary<int, PlayerStatisticsHelper> StatisticsDic { get; set; } = [];

    [Key(1)]
    public bool HaveUserPlayerData { get; set; }

    [Key(2)]
    public double UserPlayerTotalScore { get; set; }

    [Key(3)]
    public Dictionary<int, UserPlayerStatisticsData> ClubUserDic { get; set; } = [];

    /// <summary>Adds a count to the table of <paramref name="type"/> when the season keeps one; the user's also to his own counters.</summary>
    public void Add(int type, int clubId, int playerId, int count)
    {
        StatisticsDic.GetValueOrDefault(type)?.Add(playerId, count);
        if (PlayModel.Type == PlayModelType.Player && RecordParts.Driver.DriverId == playerId)
        {
            HaveUserPlayerData = true;
            AddUserPlayerStatistics(clubId, type, count);
        }
    }

    public void AddUserPlayerStatistics(int clubId, int type, int count)
    {
        if (!ClubUserDic.TryGetValue(clubId, out var data))
        {
            data = new UserPlayerStatisticsData();
            ClubUserDic[clubId] = data;
        }

        data.AddData(type, count);
    }

    public void AddUserPlayerScore(int clubId, double score)
    {
        HaveUserPlayerData = true;
        UserPlayerTotalScore += score;
    }

    public int GetPlayerCount(int type, int playerId) => StatisticsDic.GetValueOrDefault(type)?.GetPlayerCount(playerId) ?? 0;

    /// <summary>For the user in the player career his counter at that team; for anyone else the table's count.</summary>
    public int GetClubPlayerCount(int type, int playerId, int clubId)
    {
        if (PlayModel.Type == PlayModelType.Player && RecordParts.Driver.DriverId == playerId)
        {
            return ClubUserDic.GetValueOrDefault(clubId)?.GetPlayerCount(type) ?? 0;
        }

        return GetPlayerCount(type, playerId);
    }

    /// <summary>The ranking of a kind; none when the season keeps no table of it.</summary>
    public List<PlayerStatisticsMin>? GetRank(int type, int maxCount) => StatisticsDic.GetValueOrDefault(type)?.GetRank(maxCount);

    public PlayerStatisticsMin? GetRankTop(int type) => StatisticsDic.GetValueOrDefault(type)?.GetTop();

    public int GetMaxGoalPlayerId() => GetRankTop(StatisticsType.Goal)?.Id ?? 0;

    public Dictionary<int, PlayerStatisticsMin>? GetGoalList() => StatisticsDic.GetValueOrDefault(StatisticsType.Goal)?.Dic;

    /// <summary>Goals, text 3112, assists, text 3113, steals, text 3114 (the football season summary).</summary>
    public string GetPlayerShowString(int playerId) =>
        GetPlayerCount(StatisticsType.Goal, playerId) + Lang.Get(LangID.GoalText) + GetPlayerCount(StatisticsType.Assists, playerId)
        + Lang.Get(LangID.AssistText) + GetPlayerCount(StatisticsType.StealsStls, playerId) + Lang.Get(LangID.StealstlText);
}
