/*
 * Checks BinaryTable's reading of bytes built by hand, and the round trip of rows written by
 * BinaryRow.
 */
namespace Kickora.Tests.Gamedata;

public class BinaryTableTests
{
    [Fact]
    public void Texts_carry_a_base_128_byte_length_and_bytes_after_the_last_record_are_ignored()
    {
        var name = new string('x', 130);
        // Row count 1 and id 7 come first, low byte first. The length 130 is 128 + 2, so 0x82 (2
        // plus the continuation bit), then 0x01.
        byte[] bytes = [1, 0, 0, 0, 7, 0, 0, 0, 0x82, 0x01, .. System.Text.Encoding.UTF8.GetBytes(name), 0xFF, 0xFF];

        var row = Assert.Single(BinaryTable.Read<ConfigMangerTests.BinaryRow>(bytes));

        Assert.Equal((7, name), (row.id, row.name));
    }

    [Fact]
    public void Written_rows_read_back_the_same()
    {
        var bytes = ConfigMangerTests.BinaryRow.Write((1, ""), (-3, "é"));

        Assert.Equal([(1, ""), (-3, "é")], BinaryTable.Read<ConfigMangerTests.BinaryRow>(bytes).Select(r => (r.id, r.name)));
    }
}
