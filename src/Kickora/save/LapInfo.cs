using MessagePack;

namespace Kickora;

/// <summary>One simulated lap as its three sector times in seconds, sector 1 first.</summary>
[MessagePackObject]
public sealed class LapInfo
{
    public LapInfo()
    {
    }

    public LapInfo(double sectorTime1, double sectorTime2, double sectorTime3) =>
        LapSectorTime = [sectorTime1, sectorTime2, sectorTime3];

    [Key(0)]
    public List<double> LapSectorTime { get; set; } = new(3);

    /// <summary>The sum of the three sector times.</summary>
    public double LapTime() => LapSectorTime[0] + LapSectorTime[1] + LapSectorTime[2];
}
