using MessagePack;

namespace Kickora;

/// <summary>The table of one statistic kind of a season: a count per driver.</summary>
[MessagePackObject]
public sealed class PlayerStatisticsHelper
{
    /// <summary>An empty table; a stored table's type and entries are read into it, so a stored
    /// table without entries keeps this empty map.</summary>
    [SerializationConstructor]
    public PlayerStatisticsHelper()
    {
    }

    public PlayerStatisticsHelper(int type) => Type = type;

    /// <summary>The table's <see cref="StatisticsType"/>, equal to the map key.</summary>
    [Key(0)]
    public int Type { get; set; }

    [Key(1)]
    public Dictionary<int, PlayerStatisticsMin> Dic { get; set; } = [];

    /// <summary>Adds <paramref name="count"/> to the driver's entry, creating it.</summary>
    public void Add(int playerId, int count)
    {
        if (Dic.TryGetValue(playerId, out var entry))
        {
            entry.Count += count;
        }
        else
        {
            Dic[playerId] = new PlayerStatisticsMin(playerId, count);
        }
    }

    public int GetPlayerCount(int playerId) => Dic.TryGetValue(playerId, out var entry) ? entry.Count : 0;

    /// <summary>The first <paramref name="maxCount"/> entries (the table's own), count descending, then player id ascending.</summary>
    public List<PlayerStatisticsMin> GetRank(int maxCount) =>
        Dic.Values.OrderByDescending(static e => e.Count).ThenBy(static e => e.Id).Take(Math.Max(0, maxCount)).ToList();

    /// <summary>The leader, or none when fewer than two drivers are in the table.</summary>
    public PlayerStatisticsMin? GetTop()
    {
        var rank = GetRank(20);
        return rank.Count < 2 ? null : rank[0];
    }
}
