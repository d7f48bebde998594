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
}
