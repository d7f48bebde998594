/*
 * Keeps three counters that callers reach by StatisticsType number instead of by property. AddData
 * and GetPlayerCount must list the same types, or a type could be counted and still read back as
 * 0.
 */
using MessagePack;

namespace Kickora;

/// <summary>The user's own counters for one racing team in a season (football kinds; 0 in racing).</summary>
[MessagePackObject]
public sealed class UserPlayerStatisticsData
{
    [Key(0)]
    public int Goal { get; set; }

    [Key(1)]
    public int Assists { get; set; }

    [Key(2)]
    public int StealsStls { get; set; }

    /// <summary>
    /// Adds to the stored value, so Goal at 2 with a count of 3 becomes 5, and a negative count
    /// lowers it. An unlisted type changes nothing.
    /// </summary>
    public void AddData(int type, int count)
    {
        switch (type)
        {
            case StatisticsType.Goal:
                Goal += count;
                break;
            case StatisticsType.Assists:
                Assists += count;
                break;
            case StatisticsType.StealsStls:
                StealsStls += count;
                break;
        }
    }

    /// <summary>
    /// An unlisted type gives 0, the same answer as a counter that was never raised.
    /// </summary>
    public int GetPlayerCount(int type) => type switch
    {
        StatisticsType.Goal => Goal,
        StatisticsType.Assists => Assists,
        StatisticsType.StealsStls => StealsStls,
        _ => 0,
    };
}
