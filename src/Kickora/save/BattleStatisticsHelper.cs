using MessagePack;

namespace Kickora;

/// <summary>
/// The statistics of one season: a table per statistic kind, and the user's own part. The season's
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

    /// <summary>Statistic kind → that kind's table.</summary>
    [Key(0)]
    public Dictionary<int, PlayerStatisticsHelper> StatisticsDic { get; set; } = [];

    /// <summary>Any statistic of the user's driver has been added this season.</summary>
    [Key(1)]
    public bool HaveUserPlayerData { get; set; }

    /// <summary>Sum of the user's match ratings of the season.</summary>
    [Key(2)]
    public double UserPlayerTotalScore { get; set; }

    /// <summary>Team id → the user's goals, assists and steals for that team this season.</summary>
    [Key(3)]
    public Dictionary<int, UserPlayerStatisticsData> ClubUserDic { get; set; } = [];

    /// <summary>Adds a count to the table of <paramref name="type"/> when the season keeps one.</summary>
    public void Add(int type, int clubId, int playerId, int count) =>
        StatisticsDic.GetValueOrDefault(type)?.Add(playerId, count);

    public int GetPlayerCount(int type, int playerId) => StatisticsDic.GetValueOrDefault(type)?.GetPlayerCount(playerId) ?? 0;

    /// <summary>The ranking of a kind; none when the season keeps no table of it.</summary>
    public List<PlayerStatisticsMin>? GetRank(int type, int maxCount) => StatisticsDic.GetValueOrDefault(type)?.GetRank(maxCount);
}
