namespace Kickora;

/// <summary>One pit stop: the whole stop, its tyre-change part and the time lost to a mishap.</summary>
public sealed class PitInfo
{
    /// <summary>The stop number, from 1.</summary>
    public int pitId { get; set; }

    public double pitTime { get; set; }

    public double pitChangeTime { get; set; }

    /// <summary>0, or 10 after a mishap.</summary>
    public double pitExtraTime { get; set; }
}
