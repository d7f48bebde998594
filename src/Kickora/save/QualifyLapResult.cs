using System.Globalization;
using MessagePack;

namespace Kickora;

/// <summary>One driver's timed lap of a qualifying session, with his rating and tyre.</summary>
[MessagePackObject]
public sealed class QualifyLapResult
{
    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public LapInfo? Lap { get; set; }

    [Key(2)]
    public float Score { get; set; }

    /// <summary>The tyre compound id of the lap.</summary>
    [Key(3)]
    public int Wheel { get; set; }

    /// <summary>The qualifying log line: the three sectors and the lap time, two decimals each.</summary>
    public override string ToString()
    {
        var lap = Lap ?? new LapInfo();
        return "s1: " + Sector(lap, 0) + "   s2: " + Sector(lap, 1) + "  s3: " + Sector(lap, 2) + "   total: " + Format(lap.LapTime());
    }

    private static string Sector(LapInfo lap, int index) => Format(lap.SectorOrZero(index));

    private static string Format(double seconds) => seconds.ToString("0.00", CultureInfo.InvariantCulture);
}
