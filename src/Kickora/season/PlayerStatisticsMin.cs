using MessagePack;

namespace Kickora;

/// <summary>One driver's count of one statistic.</summary>
[MessagePackObject]
public sealed class PlayerStatisticsMin(int id, int count)
{
    [Key(0)]
    public int Id { get; set; } = id;

    [Key(1)]
    public int Count { get; set; } = count;
}
