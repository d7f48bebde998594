using MessagePack;

namespace Kickora;

/// <summary>A league's lap record at one circuit, set by one of its drivers in a session of the career.</summary>
[MessagePackObject]
public sealed class LapRecordSaveData
{
    /// <summary>The circuit's row id.</summary>
    [Key(0)]
    public int CircuitId { get; set; }

    /// <summary>The lap time in seconds.</summary>
    [Key(1)]
    public double Time { get; set; }

    /// <summary>The driver who set it, as named then.</summary>
    [Key(2)]
    public string Name { get; set; } = string.Empty;

    /// <summary>The game year in which it was set.</summary>
    [Key(3)]
    public int Year { get; set; }
}
