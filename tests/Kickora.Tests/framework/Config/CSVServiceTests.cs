/*
 * Checks the second table reader, Kelmo.Config.CSVService, which keeps a table as rows of text
 * cells and converts them only when a getter is called. Unlike the object reader, it keeps note
 * columns and blank lines, so a row index follows from the line position. The alias ConfigCsv
 * tells the two classes of the same name apart. Tests of file loading put assets in place through
 * TableAssets first, and then read messages back from a LogRecorder.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.TestSupport;
using ConfigCsv = Kelmo.Config.CSVService;

namespace Kickora.Tests.Framework.Config;

public class CSVServiceTests
{
    [Fact]
    public void The_table_reader_keeps_note_columns_and_blank_lines_as_rows_so_row_numbers_stay()
    {
        // The byte-order mark must not become part of the first column name, or the lookup of "id"
        // below would fail. The line holding only a carriage return becomes row 1 without cells,
        // so reading its cell 0 raises, and "2,y,b" stays at index 2.
        var table = ConfigCsv.LoadTables("\uFEFFid,#note,Name\n1,x,a\n\r\n2,y,b\n");

        Assert.Equal(["id", "#note", "Name"], table.getFields());
        Assert.Equal(3, table.getRowCount());
        Assert.Throws<ArgumentOutOfRangeException>(() => table.getDataRow(1).GetString(0));
        Assert.Equal("b", table.getDataRow(2).GetString("Name"));
        Assert.Equal(0, table.filedIndex("id"));
        // Column lookup here is exact in letter case and answers -1 for an unknown name.
        Assert.Equal(-1, table.filedIndex("name"));
    }

    [Fact]
    public void A_line_break_inside_quotes_ends_the_row_and_escaped_breaks_become_line_breaks()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        assets.WriteBytes("config/line_breaks", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "framework", "Fixtures", "line_breaks.bytes")));

        var table = ConfigCsv.LoadTableFromFile("config/line_breaks");

        // Rows are lines: a quoted line break is not a cell's content (the tables write "\n" instead).
        Assert.Equal(3, table.getRowCount());
        Assert.Equal("first", table.getDataRow(0).GetString("text"));
        Assert.Equal("second", table.getDataRow(1).GetString(0));
        // The quoted cell is cut at its line break, which leaves one unmatched quote on each of
        // the two lines, so the message is logged twice.
        Assert.Equal(2, log.Messages(LogType.Log).Count(m => m == "csv line format error"));
        // Only the getter by name turns both "\n" written as two characters and "<br>" into real
        // line breaks. GetKeyString and the getter by index return the cell as stored.
        Assert.Equal("one\ntwo\nthree", table.getDataRow(2).GetString("text"));
        Assert.Equal("one\\ntwo<br>three", table.getDataRow(2).GetKeyString("text"));
        Assert.Equal("one\\ntwo<br>three", table.getDataRow(2).GetString(1));
    }

    [Fact]
    public void A_missing_asset_gives_an_empty_table_and_one_log_line()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();

        // A missing asset yields a table that can be used without a null check, whereas a damaged
        // one, tested below, raises.
        var table = ConfigCsv.LoadTableFromFile("config/nothing");

        Assert.Equal(0, table.getRowCount());
        Assert.Empty(table.getFields());
        Assert.Contains("config/nothing is null ,can not load", log.Messages(LogType.Log));
    }

    [Fact]
    public void A_bad_cipher_text_is_raised()
    {
        using var assets = new TableAssets();
        assets.WriteBytes("config/broken", [1, 2, 3, 4, 5, 6, 7, 8]);

        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => ConfigCsv.LoadTableFromFile("config/broken"));
    }

    [Fact]
    public void Typed_getters_convert_cells_and_fail_on_bad_numbers()
    {
        // Each cell carries an edge case: the list has an empty item between two bars, which is
        // skipped, and the map names key 1 twice, where the first value, 5, is kept over 9.
        var row = ConfigCsv.LoadTables("b,n,list,map,big,kind,neg\n0,42,1|2||3,1:5|2:7|1:9,1.5:2,Korean,-7\n").getDataRow(0);

        Assert.False(row.GetBool("b"));
        // A missing column reads as true for a bool but raises for an int, as checked further
        // down, so the getters do not share one default.
        Assert.True(row.GetBool("missing"));
        Assert.Equal(42, row.GetInt32("n"));
        Assert.Equal((byte)42, row.GetInt8("n"));
        Assert.Equal((sbyte)-7, row.GetSByte("neg"));
        Assert.Equal([1, 2, 3], row.GetInt32Array("list"));
        Assert.Equal(new Dictionary<int, int> { [1] = 5, [2] = 7 }, row.GetIntIntDic("map"));
        var big = row.GetBigNumber("big");
        Assert.Equal((1.5, 2), (big.Value, big.UnitId));
        Assert.Equal(Kelmo.Globalization.Globalizer.LanguageType.Korean, row.GetEnum<Kelmo.Globalization.Globalizer.LanguageType>("kind"));
        Assert.Throws<FormatException>(() => row.GetInt32("missing"));
        // -7 is below the range of a byte, so it raises instead of wrapping round to 249.
        Assert.Throws<FormatException>(() => row.GetInt8("neg"));
        // The items of this cell have no colon, so they cannot be split into a key and a value.
        Assert.Throws<FormatException>(() => row.GetIntIntDic("list"));
        Assert.Throws<ArgumentOutOfRangeException>(() => row.GetString(99));
    }
}
