using Kelmo.Globalization;

namespace Kickora;

/// <summary>A circuit: the three sectors of its lap in lap order, its distance and the texts shown
/// for it (country, city, name, lap record).</summary>
public sealed partial class CircuitConfig : BaseConfig
{
    public int sectorId1 { get; init; }

    public int sectorId2 { get; init; }

    public int sectorId3 { get; init; }

    public int length { get; init; }

    /// <summary>Laps (not read: the race has its own).</summary>
    public int laps { get; init; }

    /// <summary>Overtaking factor (not read: the race has its own).</summary>
    public int overTakeFactor { get; init; }

    private readonly string _country = "";

    /// <summary>A language text.</summary>
    public string country
    {
        get => Globalizer.Resolve(_country);
        init => _country = value;
    }

    public string countryCode { get; init; } = "";

    private readonly string _city = "";

    /// <summary>A language text.</summary>
    public string city
    {
        get => Globalizer.Resolve(_city);
        init => _city = value;
    }

    private readonly string _circuitName = "";

    /// <summary>A language text.</summary>
    public string circuitName
    {
        get => Globalizer.Resolve(_circuitName);
        init => _circuitName = value;
    }

    public int nums { get; init; }

    public string recordTime { get; init; } = "";

    private readonly string _recordName = "";

    /// <summary>A language text.</summary>
    public string recordName
    {
        get => Globalizer.Resolve(_recordName);
        init => _recordName = value;
    }

    public int recordYear { get; init; }

    public int pictureId { get; init; }

    /// <summary>Circuit kind (not read).</summary>
    public int type { get; init; }
}
