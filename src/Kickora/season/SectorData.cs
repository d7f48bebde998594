/*
 * Copies one sector row into init-only properties, so the values stay fixed once built, and hands
 * them to the `Sector` constructor.
 */
namespace Kickora;

/// <summary>The values of one sector row, the integer cells as reals.</summary>
public sealed class SectorData
{
    /// <summary>A copy of the row's values.</summary>
    public SectorData(SectorConfig row)
    {
        sectorId = row.id;
        sectorName = row.sectorName;
        totalTime = row.totalTime;
        straightPercent = row.straightPercent;
        cornerPercent = row.cornerPercent;
        standardAtk = row.standardAtk;
        standardDef = row.standardDef;
        totalLength = row.totalLength;
        straightDef = row.straightDef;
        cornerAtk = row.cornerAtk;
    }

    public int sectorId { get; init; }

    public string sectorName { get; init; } = string.Empty;

    public double totalTime { get; init; }

    /// <summary>
    /// Whole percent: `Sector` divides it by 100f, so 40 becomes a share of 0.4.
    /// </summary>
    public int straightPercent { get; init; }

    public int cornerPercent { get; init; }

    public double standardAtk { get; init; }

    public double standardDef { get; init; }

    public int totalLength { get; init; }

    /// <summary>
    /// Subtracted from the adjusted attack before `standardAtk` measures the rest: 250 left against
    /// a standard of 100 raises the drawn class by 3.
    /// </summary>
    public double straightDef { get; init; }

    public double cornerAtk { get; init; }

    public static SectorData From(SectorConfig row) => new(row);
}
