using MessagePack;

namespace Kickora;

/// <summary>The user's goals, assists and steals for one team in one season.</summary>
[MessagePackObject]
public sealed class UserPlayerStatisticsData
{
    [Key(0)]
    public int Goal { get; set; }

    [Key(1)]
    public int Assists { get; set; }

    [Key(2)]
    public int StealsStls { get; set; }
}
