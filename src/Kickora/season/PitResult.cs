namespace Kickora;

/// <summary>A driver's pit stops in stop order.</summary>
public sealed class PitResult
{
    public List<PitInfo> Pits { get; } = [];

    public double GetPitTime() => Pits.Sum(static p => p.pitTime);

    /// <summary>The stop with the smallest tyre-change time (the first of equals); none without stops.</summary>
    public PitInfo? FastestPit()
    {
        PitInfo? best = null;
        foreach (var pit in Pits)
        {
            if (best is null || pit.pitChangeTime < best.pitChangeTime)
            {
                best = pit;
            }
        }

        return best;
    }
}
