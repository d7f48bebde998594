using MessagePack;

namespace Kickora;

/// <summary>The table of one statistic kind of a season: a count per driver.</summary>
[MessagePackObject]
public sealed class PlayerStatisticsHelper(int type)
{
    [Key(0)]
    public int Type { get; set; } = type;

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

    /// <summary>The first <paramref name="maxCount"/> entries, count descending, then player id ascending.</summary>
    public List<PlayerStatisticsMin> GetRank(int maxCount) =>
        Dic.Values.OrderByDescending(static e => e.Count).ThenBy(static e => e.Id).Take(maxCount).ToList();
}
