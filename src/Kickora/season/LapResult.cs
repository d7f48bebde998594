namespace Kickora;

/// <summary>The laps one driver ran in a session or race, in order.</summary>
public sealed class LapResult
{
    /// <param name="expectedLaps">Room for this many laps, so a race of known length never regrows the list.</param>
    public LapResult(int expectedLaps = 0) => infos = new List<LapInfo>(expectedLaps);

    public int PlayerId { get; set; }

    public List<LapInfo> infos { get; }

    /// <summary>The sum of the lap times.</summary>
    public double GetLapTime()
    {
        var total = 0.0;
        foreach (var lap in infos)
        {
            total += lap.LapTime();
        }

        return total;
    }

    /// <summary>A lap of the mean sector times; the lists always hold at least one lap.</summary>
    public LapInfo GetAverageLap()
    {
        if (infos.Count == 0)
        {
            throw new InvalidOperationException("a lap list without laps has no average lap");
        }

        return new LapInfo(Mean(0), Mean(1), Mean(2));
    }

    // Summed in lap order from the first lap and divided once, as a running mean over the list would be.
    private double Mean(int sector)
    {
        var sum = infos[0].Sector(sector);
        for (var i = 1; i < infos.Count; i++)
        {
            sum += infos[i].Sector(sector);
        }

        return sum / infos.Count;
    }

    /// <summary>The first lap of the smallest lap time, or none without laps.</summary>
    public LapInfo? FastestLap()
    {
        LapInfo? best = null;
        foreach (var lap in infos)
        {
            if (best is null || lap.LapTime() < best.LapTime())
            {
                best = lap;
            }
        }

        return best;
    }
}
