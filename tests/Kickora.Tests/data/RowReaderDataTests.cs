using Kickora.DataBuilder;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Data;

/// <summary>The committed row readers are what the builder writes for the row classes, and they read every
/// shipped table as reflection does.</summary>
public class RowReaderDataTests
{
    public static TheoryData<string> Tables() =>
        new(ShippedTables.All.Where(static t => t.RowClass.Length > 0).Select(static t => t.Asset));

    [Fact]
    public void The_committed_readers_are_what_the_builder_writes_now()
    {
        var committed = File.ReadAllText(Path.Combine(ShippedData.Root, RowReaderSource.File));

        Assert.True(committed == RowReaderSource.Write(),
            RowReaderSource.File + " differs from the row classes: run dotnet run --project tools/Kickora.DataBuilder -- --row-readers");
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_shipped_table_reads_the_same_through_its_generated_reader(string asset)
    {
        var table = ShippedTables.Find(asset)!;
        var row = typeof(BaseConfig).Assembly.GetType("Kickora." + table.RowClass)!;

        var reads = RowReads.Of(row, ShippedData.Table(asset).Text, asset);

        Assert.Equal(reads.Reflected, reads.Generated);
        if (table.Format == TableFormat.Csv)
        {
            // The game reads these as they stand (the builder reshapes the sources of binary tables first).
            Assert.DoesNotContain("Exception:", reads.Generated);
        }
    }
}
