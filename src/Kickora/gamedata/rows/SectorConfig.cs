namespace Kickora;

/// <summary>A sector of a lap, as the race's sector model reads it.</summary>
public sealed partial class SectorConfig : BaseConfig
{
    public string sectorName { get; init; } = "";

    public int totalTime { get; init; }

    public int straightPercent { get; init; }

    public int cornerPercent { get; init; }

    public int standardAtk { get; init; }

    public int standardDef { get; init; }

    public int totalLength { get; init; }

    public int straightDef { get; init; }

    public int cornerAtk { get; init; }
}
