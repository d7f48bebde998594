using Kickora.DataBuilder;

namespace Kickora.Tests.Data;

/// <summary>The catalogue of shipped tables against the sources in data/.</summary>
public class ShippedCatalogueTests
{
    public static TheoryData<string> Tables() => new(ShippedTables.All.Select(static t => t.Asset));

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_shipped_table_has_a_readable_source_with_rows(string asset)
    {
        var source = ShippedData.Table(asset);

        Assert.Contains("id", source.Columns);
        Assert.NotEmpty(source.Rows);
        Assert.Equal(source.Rows.Count, source.Rows.Select(static r => r.Int("id")).Distinct().Count());
    }

    [Fact]
    public void Every_source_in_data_is_a_shipped_table()
    {
        var sources = Directory.EnumerateFiles(ShippedData.DataFolder, "*.csv", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ShippedData.DataFolder, f).Replace('\\', '/')[..^4])
            .Order(StringComparer.Ordinal);

        Assert.All(sources, s => Assert.NotNull(ShippedTables.Find(s)));
    }

    [Fact]
    public void No_asset_name_is_shipped_twice_or_in_two_formats()
    {
        Assert.Equal(ShippedTables.All.Count, ShippedTables.All.Select(static t => t.Asset).Distinct().Count());

        // The cool-down tables are CSV at start-up and binary per career: only the suffixed name is binary.
        Assert.Equal(TableFormat.Csv, ShippedTables.Find("cfg_seasonCD")!.Format);
        Assert.Equal(TableFormat.Csv, ShippedTables.Find("cfg_coachSeasonCD")!.Format);
        Assert.Equal(TableFormat.Binary, ShippedData.CareerTable("cfg_seasonCD").Format);
        Assert.Equal(TableFormat.Binary, ShippedData.CareerTable("cfg_coachSeasonCD").Format);
    }

    [Fact]
    public void The_team_table_ships_with_and_without_the_version_suffix_with_the_same_rows()
    {
        Assert.Equal(ShippedData.Table("cfg_club").Text, ShippedData.Career("cfg_club").Text);
    }

    // Plain-text columns that may be left empty; every other cell holds a value.
    private static readonly HashSet<(string Table, string Column)> MayBeEmpty =
    [
        ("cfg_personalTrainer", "unlock"),
        ("cfg_equip", "requires"),
        ("cfg_coachTactics", "conflictFormation"),
    ];

    [Theory]
    [MemberData(nameof(Tables))]
    public void No_cell_is_left_empty(string asset)
    {
        var source = ShippedData.Table(asset);
        // the text table of a language not yet offered is filled as its translation grows
        if (ShippedTables.GlobalizationTables.Contains(asset) && !LanguageData.Ready.Contains(asset))
        {
            return;
        }

        foreach (var column in source.Columns.Where(c => !MayBeEmpty.Contains((asset, c))))
        {
            Assert.All(source.Rows, r => Assert.False(r.Text(column).Length == 0,
                asset + ".csv row " + r.Number + " column " + column + " is empty"));
        }
    }
}
