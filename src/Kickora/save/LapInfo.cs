using MessagePack;

namespace Kickora;

/// <summary>One simulated lap as its three sector times in seconds, sector 1 first.</summary>
[MessagePackObject]
public sealed class LapInfo
{
    [SerializationConstructor]
    public LapInfo()
    {
    }

    public LapInfo(double sectorTime1, double sectorTime2, double sectorTime3) =>
        LapSectorTime = [sectorTime1, sectorTime2, sectorTime3];

    [Key(0)]
    public List<double> LapSectorTime { get; set; } = new(3);

    /// <summary>The sum of the first three sector times; a stored lap with fewer counts the missing
    /// sectors as 0 rather than failing.</summary>
    public double LapTime()
    {
        var times = LapSectorTime;
        if (times is null)
        {
            return 0;
        }

        var total = 0.0;
        for (var i = 0; i < 3 && i < times.Count; i++)
        {
            total += times[i];
        }

        return total;
    }
}
