using MessagePack;

namespace Kickora;

/// <summary>One driver's count of one statistic.</summary>
[MessagePackObject]
public sealed class PlayerStatisticsMin
{
    [SerializationConstructor]
    public PlayerStatisticsMin()
    {
    }

    public PlayerStatisticsMin(int id, int count)
    {
        Id = id;
        Count = count;
    }

    /// <summary>The driver's id, equal to the map key.</summary>
    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public int Count { get; set; }
}
