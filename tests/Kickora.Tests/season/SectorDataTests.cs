/*
 * Checks that a SectorData takes over every cell of a SectorConfig row, through its constructor
 * and through From alike.
 */
namespace Kickora.Tests.Seasons;

public sealed class SectorDataTests
{
    [Theory]
    [InlineData(7, 3100, 40, 60, 250, 180, 5200)]
    [InlineData(8, -5, 0, 100, 0, -20, 0)]
    public void A_sector_row_is_copied_with_its_integer_cells_as_reals(int id, int time, int straight, int corner, int atk, int def, int length)
    {
        // The two last cells are set one above def and atk, such as 181 and 251 in the first case,
        // so a mix-up with the standard cells would show. The second case proves that zero and
        // negative values pass unclamped.
        var row = new SectorConfig
        {
            id = id, sectorName = "Hairpin", totalTime = time, straightPercent = straight, cornerPercent = corner,
            standardAtk = atk, standardDef = def, totalLength = length, straightDef = def + 1, cornerAtk = atk + 1,
        };

        var data = new SectorData(row);

        Assert.Equal((id, "Hairpin", (double)time, straight, corner), (data.sectorId, data.sectorName, data.totalTime, data.straightPercent, data.cornerPercent));
        Assert.Equal(((double)atk, (double)def, length, def + 1.0, atk + 1.0), (data.standardAtk, data.standardDef, data.totalLength, data.straightDef, data.cornerAtk));
        Assert.Equivalent(data, SectorData.From(row));
    }
}
