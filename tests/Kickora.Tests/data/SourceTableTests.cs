/*
 * Feeds small in-memory sources to the builder's table reader and checks what it accepts and how
 * it words its faults. Faults of shape, such as a wrong cell count, must surface while the source
 * is loaded; faults of a cell's value surface only when that cell is read as a number.
 */
using System.Text;
using Kickora.DataBuilder;

namespace Kickora.Tests.Data;

/// <summary>The builder reads sources strictly and names the place of every fault.</summary>
public class SourceTableTests
{
    /// <summary>
    /// GetBytes adds no byte order mark, so these sources pass the check that refuses one.
    /// </summary>
    private static SourceTable Source(string text) => SourceTable.FromBytes("cfg_test", Encoding.UTF8.GetBytes(text));

    [Fact]
    public void Cells_follow_the_games_dialect_quotes_included()
    {
        // The quoted comma must stay inside its cell, or the row would have four cells for three
        // columns.
        var source = Source("id,name,list\n1,\"Marrow, Pike\",1|2\n");

        Assert.Equal("Marrow, Pike", source.Rows[0].Text("name"));
        Assert.Equal([1, 2], source.Rows[0].Bytes("list").Select(static b => (int)b));
    }

    [Theory]
    [InlineData("id,level\n1,\n", "cfg_test.csv row 1 column level")]
    [InlineData("id,level\n1,x\n2,3\n", "cfg_test.csv row 1 column level")]
    [InlineData("id,level\n1,2\n2,300\n", "cfg_test.csv row 2 column level")]
    public void A_cell_that_is_no_number_of_its_width_names_its_row_and_column(string text, string place)
    {
        // Loading stays outside the Throws, so these sources must load and only the cell read may
        // fail.
        var source = Source(text);

        // ToList forces the lazy reads. Rows count from 1 without the header, and 300 fails
        // because a byte ends at 255.
        var fault = Assert.Throws<InvalidDataException>(() => source.Rows.Select(static r => r.Byte("level")).ToList());
        Assert.StartsWith(place, fault.Message);
    }

    [Theory]
    [InlineData("id,level\n1,2,3\n", "row 1: 3 cells for 2 columns")]
    [InlineData("id,id\n1,2\n", "the column id appears twice")]
    [InlineData("\n\n", "no header line")]
    public void A_malformed_source_is_refused(string text, string problem)
    {
        var fault = Assert.Throws<InvalidDataException>(() => Source(text));

        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void A_source_with_a_byte_order_mark_is_refused()
    {
        // GetBytes never writes the mark, so it is put in front by hand.
        var bytes = Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes("id\n1\n")).ToArray();

        Assert.Throws<InvalidDataException>(() => SourceTable.FromBytes("cfg_test", bytes));
    }

    [Fact]
    public void A_missing_column_names_the_table()
    {
        // The row itself is valid; asking it for an unknown column must raise rather than give an
        // empty text.
        var fault = Assert.Throws<InvalidDataException>(() => Source("id\n1\n").Rows[0].Text("level"));

        Assert.Equal("cfg_test.csv row 1 column level: no such column", fault.Message);
    }
}
