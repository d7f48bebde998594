using MessagePack;

namespace Kickora;

/// <summary>One driver's race as the results of a weekend the player has not yet seen are kept: his start, his pit
/// stops and laps, his penalties and overtakes and his race point. The list of them is in finishing order.</summary>
[MessagePackObject]
public sealed class RaceResultSaveData
{
    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public double StartUpTime { get; set; }

    /// <summary>Three values per stop, in stop order: the whole stop, its tyre change, the time lost to a mishap.</summary>
    [Key(2)]
    public List<double> Pits { get; set; } = [];

    /// <summary>Three sector times per lap, in lap order.</summary>
    [Key(3)]
    public List<double> Laps { get; set; } = [];

    [Key(4)]
    public List<double> PenaltyTimes { get; set; } = [];

    [Key(5)]
    public List<string> PenaltyReasons { get; set; } = [];

    [Key(6)]
    public int OvertakeCount { get; set; }

    [Key(7)]
    public int OvertakeFailCount { get; set; }

    [Key(8)]
    public int BeOvertakeCount { get; set; }

    [Key(9)]
    public float FinalGamePoint { get; set; }

    [Key(10)]
    public bool IsMvp { get; set; }
}
