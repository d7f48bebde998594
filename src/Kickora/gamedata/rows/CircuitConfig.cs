namespace Kickora;

/// <summary>A circuit: the three sectors of its lap in lap order, its distance and the texts shown
/// for it (country, city, name, lap record).</summary>
public sealed class CircuitConfig : BaseConfig
{
    public int sectorId1 { get; init; }

    public int sectorId2 { get; init; }

    public int sectorId3 { get; init; }

    public int length { get; init; }

    /// <summary>Laps (not read: the race has its own).</summary>
    public int laps { get; init; }

    /// <summary>Overtaking factor (not read: the race has its own).</summary>
    public int overTakeFactor { get; init; }

    public string country { get; init; } = "";

    public string countryCode { get; init; } = "";

    public string city { get; init; } = "";

    public string circuitName { get; init; } = "";

    public int nums { get; init; }

    public string recordTime { get; init; } = "";

    public string recordName { get; init; } = "";

    public int recordYear { get; init; }

    public int pictureId { get; init; }

    /// <summary>Circuit kind (not read).</summary>
    public int type { get; init; }
}
