using MessagePack;

namespace Kickora;

/// <summary>The statistics of one season: a table per statistic kind.</summary>
/// <remarks>TODO(standings): the user's own counters and the race results' additions come with the
/// season standings; the calendar makes one with every season, ranks it and hands it to the save.</remarks>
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

    /// <summary>Adds a count to the table of <paramref name="type"/> when the season keeps one.</summary>
    public void Add(int type, int clubId, int playerId, int count) =>
        StatisticsDic.GetValueOrDefault(type)?.Add(playerId, count);

    public int GetPlayerCount(int type, int playerId) => StatisticsDic.GetValueOrDefault(type)?.GetPlayerCount(playerId) ?? 0;

    /// <summary>The ranking of a kind; none when the season keeps no table of it.</summary>
    public List<PlayerStatisticsMin>? GetRank(int type, int maxCount) => StatisticsDic.GetValueOrDefault(type)?.GetRank(maxCount);
}
