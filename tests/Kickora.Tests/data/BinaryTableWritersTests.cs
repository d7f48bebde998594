/*
 * Takes sample rows from comma-separated text to binary and back: Source encodes the text as UTF-8
 * and parses it, BinaryTableWriters writes it as PlayerConfig rows, and BinaryTable reads those
 * again. Two tests feed bad input and expect an exception, and the last one walks the shipped
 * catalogue instead of a sample.
 */
using System.Text;
using Kickora.DataBuilder;

namespace Kickora.Tests.Data;

/// <summary>Binary tables are written from their text form through the rows' own writers.</summary>
public class BinaryTableWritersTests
{
    private static readonly ShippedTable Drivers = new("cfg_player_test", TableFormat.Binary, nameof(PlayerConfig));

    private static SourceTable Source(string text) => SourceTable.FromBytes("cfg_player_test", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Ends with a line break so that a test can append its data row directly; that row must give
    /// thirteen values in this order.
    /// </summary>
    private const string Header = "id,name_cn,name_en,Num,icon,club,position,abilities,Price,InitAge,NormalValue,AuctionValue,GrowType\n";

    [Fact]
    public void A_driver_reads_back_with_every_column_and_his_ability_list()
    {
        // The quoted name holds a comma, which must not split the field, and 40|50|60 must come
        // back keyed 1, 2, 3 by place in the list.
        var bytes = BinaryTableWriters.Write(Drivers, Source(Header + "7,\"Ash, Jr\",Ash,11,3,101415,2,40|50|60,9000,19,900,90,2\n"));

        var row = Assert.Single(BinaryTable.Read<PlayerConfig>(bytes));
        Assert.Equal(7, row.id);
        Assert.Equal("Ash, Jr", row.name_cn);
        Assert.Equal(101415, row.club);
        Assert.Equal(90, row.AuctionValue);
        Assert.Equal(new Dictionary<byte, byte> { [1] = 40, [2] = 50, [3] = 60 }, row.GetAllAbilitys());
    }

    [Fact]
    public void A_column_that_names_no_member_is_refused()
    {
        var fault = Assert.Throws<InvalidDataException>(() =>
            BinaryTableWriters.Write(Drivers, Source(Header.Replace("GrowType", "Growth") + "7,A,A,1,1,1,1,1,1,1,1,1,1\n")));

        Assert.Contains("the column Growth names no member of PlayerConfig", fault.Message);
    }

    [Fact]
    public void A_value_too_wide_for_its_field_is_refused_not_cut()
    {
        // The 300 stands in the Num column; ThrowsAny also accepts derived exception types, so the
        // test does not fix which one is raised.
        Assert.ThrowsAny<Exception>(() =>
            BinaryTableWriters.Write(Drivers, Source(Header + "7,A,A,300,1,1,1,1,1,1,1,1,1\n")));
    }

    [Fact]
    public void Every_binary_table_of_the_catalogue_has_its_writer()
    {
        Assert.All(ShippedTables.All.Where(static t => t.Format == TableFormat.Binary),
            t => Assert.True(BinaryTableWriters.Has(t.RowClass), t.Asset));
    }
}
