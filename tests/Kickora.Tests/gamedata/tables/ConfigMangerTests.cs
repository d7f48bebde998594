/*
 * Drives ConfigManger through csv, binary and multi-file binary loads, and checks which rows
 * survive and what is logged when the input is bad. The loading tests follow one path: create
 * TableAssets, write the assets, load by asset name, then fetch the table by its class and look at
 * its list and its id map. They share the single ConfigManger.Instance, where a table is
 * registered under its class. The nested row and table classes at the end are the smallest ones
 * that take part in each kind of load, and BinaryRow also writes the bytes that it reads.
 */
using Engine.Runtime;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class ConfigMangerTests
{
    [Fact]
    public void A_second_load_without_removal_keeps_the_first_table_and_a_reload_after_removal_replaces_it()
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_a", "id,name\n1,first\n");
        assets.WriteCsv("cfg_b", "id,name\n1,second\n");
        var tables = ConfigManger.Instance;

        tables.LoadTable<CsvTable>("cfg_a");
        // The table class is the key, not the asset name, so this load finds CsvTable already
        // registered and the rows of cfg_a stay.
        tables.LoadTable<CsvTable>("cfg_b");
        Assert.Equal("first", tables.GetTable<CsvTable>()!.GetConfigByID(1)!.name);

        // Removal frees the class for another load; without it the next LoadTable would be ignored
        // like the one above.
        tables.RemoveTable<CsvTable>();
        Assert.Null(tables.GetTable<CsvTable>());
        tables.LoadTable<CsvTable>("cfg_b");
        Assert.Equal("second", tables.GetTable<CsvTable>()!.GetConfigByID(1)!.name);
    }

    [Fact]
    public void Removing_a_class_that_is_not_registered_changes_nothing()
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_a", "id,name\n1,first\n");
        ConfigManger.Instance.LoadTable<CsvTable>("cfg_a");

        ConfigManger.Instance.RemoveTable<BinaryTableOfRows>();

        Assert.NotNull(ConfigManger.Instance.GetTable<CsvTable>());
    }

    [Fact]
    public void A_missing_csv_asset_logs_two_error_lines_and_registers_an_empty_table()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();

        ConfigManger.Instance.LoadTable<CsvTable>("cfg_missing");

        var table = ConfigManger.Instance.GetTable<CsvTable>();
        Assert.NotNull(table);
        Assert.Empty(table.GetConfigList());
        // Only the first line's text is fixed; the second is merely counted.
        var errors = log.Messages(LogType.Error).ToList();
        Assert.Equal(2, errors.Count);
        Assert.StartsWith("load data table <config/cfg_missing> with exception:", errors[0]);
    }

    [Fact]
    public void A_cell_that_does_not_convert_is_logged_with_table_line_and_column_and_leaves_the_table_empty()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        assets.WriteCsv("cfg_bad", "id,name\n1,a\nx,b\n");

        ConfigManger.Instance.LoadTable<CsvTable>("cfg_bad");

        // Row 1 converted without trouble, yet it is not kept either: one bad cell empties the
        // whole table.
        Assert.Empty(ConfigManger.Instance.GetTable<CsvTable>()!.GetConfigList());
        Assert.Contains(log.Messages(LogType.Error), m => m.Contains("table config/cfg_bad line 3 column id"));
    }

    [Fact]
    public void Duplicate_ids_stay_in_the_list_the_first_wins_the_map_and_each_duplicate_is_logged()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        // Ids 5 and 7 each occur twice. The list keeps all four rows in file order, the map
        // answers 5 with "a", and there is one error for each repeated row.
        assets.WriteCsv("cfg_dup", "id,name\n5,a\n7,b\n5,c\n7,d\n");

        ConfigManger.Instance.LoadTable<CsvTable>("cfg_dup");

        var table = ConfigManger.Instance.GetTable<CsvTable>()!;
        Assert.Equal(["a", "b", "c", "d"], table.GetConfigList().Select(r => r.name));
        Assert.Equal("a", table.GetConfigByID(5)!.name);
        Assert.Null(table.GetConfigByID(6));
        Assert.Equal(
            ["table config/cfg_dup An item with the same key has already been added. Key: 5",
             "table config/cfg_dup An item with the same key has already been added. Key: 7"],
            log.Messages(LogType.Error));
    }

    [Fact]
    public void A_binary_table_reads_its_rows_and_logs_duplicates_with_its_own_prefix()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        assets.WriteBytes("config/cfg_bin", BinaryRow.Write((1, "one"), (2, "二"), (1, "again")));

        ConfigManger.Instance.LoadTableFromBinary<BinaryTableOfRows>("cfg_bin");

        var table = ConfigManger.Instance.GetTable<BinaryTableOfRows>()!;
        Assert.Equal(["one", "二", "again"], table.GetConfigList().Select(r => r.name));
        Assert.Equal("one", table.GetConfigByID(1)!.name);
        // The binary loader's duplicate message starts with "table 2", where the csv loader's
        // starts with "table".
        Assert.Contains("table 2 config/cfg_bin An item with the same key has already been added. Key: 1", log.Messages(LogType.Error));
    }

    [Fact]
    public void A_binary_table_that_ends_inside_a_row_keeps_the_rows_before_it()
    {
        using var assets = new TableAssets();
        var bytes = BinaryRow.Write((1, "one"), (2, "two"), (3, "three"));
        // Cutting three bytes leaves two of the five in "three" while the count still says 3. Rows
        // 1 and 2 are complete and must survive, unlike the csv load, where a bad cell drops
        // everything.
        assets.WriteBytes("config/cfg_cut", bytes[..^3]);

        ConfigManger.Instance.LoadTableFromBinary<BinaryTableOfRows>("cfg_cut");

        Assert.Equal([1, 2], ConfigManger.Instance.GetTable<BinaryTableOfRows>()!.GetConfigList().Select(r => r.id));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(100)]
    [InlineData(-1)]
    public void A_row_count_beyond_what_the_bytes_can_hold_is_refused_with_an_error(int count)
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        var bytes = BinaryRow.Write((1, "one"));
        // Only the leading four-byte count is overwritten. The array stays 12 bytes long: 4 for
        // the count and 8 for the one row (id 4, length 1, "one" 3), so 100 rows cannot fit.
        BitConverter.GetBytes(count).CopyTo(bytes, 0);
        assets.WriteBytes("config/cfg_huge", bytes);

        ConfigManger.Instance.LoadTableFromBinary<BinaryTableOfRows>("cfg_huge");

        Assert.Empty(ConfigManger.Instance.GetTable<BinaryTableOfRows>()!.GetConfigList());
        Assert.Contains(log.Messages(LogType.Error), m => m.StartsWith("load data table <config/cfg_huge> with exception:row count"));
    }

    [Fact]
    public void A_row_class_without_a_binary_layout_cannot_come_from_a_binary_table()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        assets.WriteBytes("config/cfg_bin", BinaryRow.Write((1, "one")));

        // The bytes are well formed; the load fails because CsvRow does not override
        // LoadFromBinary.
        ConfigManger.Instance.LoadTableFromBinary<CsvTable>("cfg_bin");

        Assert.Empty(ConfigManger.Instance.GetTable<CsvTable>()!.GetConfigList());
        Assert.Single(log.Messages(LogType.Error));
    }

    [Fact]
    public void A_multi_file_load_keeps_the_earliest_file_per_id_and_marks_each_row_with_its_file()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        assets.WriteBytes("config/a", BinaryRow.Write((1, "a1"), (2, "a2")));
        assets.WriteBytes("config/b", BinaryRow.Write((2, "b2"), (3, "b3")));
        assets.WriteBytes("config/c", BinaryRow.Write((4, "c4")));

        // A missing file still uses up its position, so rows from b get tableIndex 2 and rows from
        // c get 3. The second id 2 is left out of the list as well as the map, unlike in a
        // single-file load, and no error is logged for it.
        ConfigManger.Instance.LoadMultiConfigTablesFromBinary<MultiTable>(["a", "missing", "b", "c"]);

        var table = ConfigManger.Instance.GetTable<MultiTable>()!;
        Assert.Equal([(1, 0), (2, 0), (3, 2), (4, 3)], table.GetConfigList().Select(r => (r.id, r.tableIndex)));
        Assert.Equal("a2", table.GetConfigByID(2)!.name);
        Assert.Equal(["LoadMultiConfigTablesFromBinary <config/missing> with exception:no asset config/missing"], log.Messages(LogType.Error));
    }

    /// <summary>
    /// 202304 itself has no suffix and 202305 is the first value tested that has one, which fixes
    /// the boundary as strictly greater. Version 0 falls on the side without a suffix.
    /// </summary>
    [Theory]
    [InlineData(202304, "")]
    [InlineData(202305, "_202305")]
    [InlineData(202402, "_202402")]
    [InlineData(0, "")]
    public void Versioned_asset_names_carry_a_suffix_after_202304(int version, string suffix) =>
        Assert.Equal(suffix, ConfigManger.GetVersionSuffix(version));

    /// <summary>
    /// The name is a public field, so the csv tests also show that the loader fills fields and not
    /// just properties.
    /// </summary>
    public sealed class CsvRow : BaseConfig
    {
        public string name = "";
    }

    public sealed class CsvTable : IdentityConfigTable<CsvRow>
    {
    }

    public class BinaryRow : MutipleTableConfig
    {
        public string name = "";

        /// <summary>
        /// Must read the fields in the order and types that Write uses. The rows follow each other
        /// without separators, so a difference here would shift each later row.
        /// </summary>
        public override void LoadFromBinary(BinaryReader reader)
        {
            id = reader.ReadInt32();
            name = reader.ReadString();
        }

        /// <summary>
        /// The callback writes one row's fields; BinaryTable.Write puts the row count before them,
        /// which is the count that the refusal test overwrites.
        /// </summary>
        public static byte[] Write(params (int Id, string Name)[] rows) =>
            BinaryTable.Write(rows, static (writer, row) =>
            {
                writer.Write(row.Id);
                writer.Write(row.Name);
            });
    }

    public sealed class BinaryTableOfRows : IdentityConfigTable<BinaryRow>
    {
    }

    /// <summary>
    /// Has the same row type as BinaryTableOfRows but is a class of its own, because tables are
    /// registered by class.
    /// </summary>
    public sealed class MultiTable : IdentityConfigTable<BinaryRow>
    {
    }
}
