/*
 * Pins the binary format of the row classes by writing records by hand with a BinaryWriter and
 * reading them through BinaryTable. Table puts the row count in front of one record, the row class
 * reads it, and BinaryConfigWriter must then produce the same bytes again. This catches a reader
 * and writer that agree with each other but not with the format. The last tests cover refusals: a
 * list count larger than the data, and values too large or malformed for their field.
 */
using System.Text;

namespace Kickora.Tests.Gamedata;

/// <summary>Records laid out field by field in the documented order, read by the rows and written back byte for byte.</summary>
public class BinaryRowLayoutTests
{
    [Fact]
    public void A_team_record_reads_in_field_order_and_its_icon_number_becomes_the_icon_name()
    {
        var bytes = Table(w =>
        {
            w.Write(101415);
            w.Write("红队");
            w.Write("Red");
            w.Write("레드");
            // The icon is stored as a 32-bit number, though the row shows it as the text "7".
            w.Write(7);
            // The casts set the field width, because BinaryWriter picks its overload by type.
            // Without this one, four bytes would be written instead of two and each later field
            // would be read from the wrong place.
            w.Write((short)1011);
            w.Write(86);
            w.Write((byte)3);
            w.Write(5001);
            w.Write((ushort)40001);
            w.Write(1200);
            w.Write(900);
            w.Write(2.5f);
            w.Write((byte)4);
            // A list starts with its 32-bit count. The two bytes after it are the formations 1 and
            // 9, and the last byte is TacticsId.
            w.Write(2);
            w.Write((byte)1);
            w.Write((byte)9);
            w.Write((byte)2);
        });

        var row = Assert.Single(BinaryTable.Read<ClubConfig>(bytes));

        Assert.Equal(
            (101415, "红队", "Red", "레드", "7", (short)1011, 86, (byte)3, 5001, (ushort)40001, 1200, 900, 2.5f, (byte)4, 2),
            (row.id, row.name_cn, row.name_en, row.name_kr, row.icon, row.league, row.country, row.type, row.captain, row.coach,
                row.SalaryBase, row.CoachSalaryBase, row.prestige, row.Grade, row.TacticsId));
        Assert.Equal([1, 9], row.GetFormations());
        Assert.Equal(bytes, BinaryConfigWriter.Write([row]));
    }

    [Fact]
    public void A_driver_record_keeps_ability_k_at_place_k_and_an_unsigned_auction_value()
    {
        var bytes = Table(w =>
        {
            w.Write(70001);
            w.Write("李");
            w.Write("Lee");
            w.Write((byte)44);
            w.Write("p12");
            w.Write(101415);
            w.Write((byte)3);
            w.Write(3);
            // A byte array is written raw, without a length, so the count of 3 before it has to be
            // written separately.
            w.Write([(byte)30, (byte)40, (byte)50]);
            w.Write(250000);
            w.Write((byte)19);
            w.Write(8000);
            // 60000 lies above the signed 16-bit maximum of 32767 and would come back negative if
            // read as signed.
            w.Write((ushort)60000);
            w.Write((byte)2);
        });

        var row = Assert.Single(BinaryTable.Read<PlayerConfig>(bytes));

        Assert.Equal((70001, (byte)44, "p12", 101415, (byte)3, 250000, (byte)19, 8000, 60000, (byte)2),
            (row.id, row.Num, row.icon, row.club, row.position, row.Price, row.InitAge, row.NormalValue, row.AuctionValue, row.GrowType));
        // Abilities are numbered from 1, so the first stored level belongs to ability 1, not 0.
        Assert.Equal(new Dictionary<byte, byte> { [1] = 30, [2] = 40, [3] = 50 }, row.GetAllAbilitys());
        Assert.Equal(bytes, BinaryConfigWriter.Write([row]));
    }

    [Fact]
    public void A_world_award_record_shows_its_year_as_text_and_sign_extends_its_award()
    {
        var bytes = Table(w =>
        {
            w.Write((byte)200);
            w.Write((short)2025);
            // A negative award shows the sign being kept: read as unsigned, these two bytes would
            // give 65534.
            w.Write((short)-2);
            w.Write(1_700_000_000L);
            w.Write(1_700_600_000L);
            w.Write("101:5");
            w.Write((byte)1);
        });

        var row = Assert.Single(BinaryTable.Read<WorldHonorConfig>(bytes));

        Assert.Equal((200, "2025", -2, 1_700_000_000L, 1_700_600_000L, "101:5", 1),
            (row.id, row.YearTitle, row.HonorId, row.NoticeTime, row.RewardTime, row.Candidates, row.Type));
        Assert.Equal(bytes, BinaryConfigWriter.Write([row]));
    }

    [Fact]
    public void A_cool_down_record_has_a_one_byte_id()
    {
        var bytes = Table(w =>
        {
            // The row's id is a wider integer in memory, but takes one byte here. A four-byte read
            // would swallow the start of the season name.
            w.Write((byte)12);
            w.Write("S");
            w.Write("C");
            w.Write(3600);
            w.Write((byte)1);
        });

        var row = Assert.Single(BinaryTable.Read<SeasonCDConfig>(bytes));

        Assert.Equal((12, "S", "C", 3600, (byte)1), (row.id, row.SeasonName, row.CDName, row.CD, row.CanClear));
        Assert.Equal(bytes, BinaryConfigWriter.Write([row]));
    }

    [Fact]
    public void A_national_team_record_reads_its_formations_weights_prestige_and_grade()
    {
        var bytes = Table(w =>
        {
            w.Write((ushort)300);
            w.Write("北国");
            w.Write("Northland");
            w.Write((byte)3);
            w.Write((ushort)12);
            w.Write(86);
            w.Write(1);
            w.Write((byte)5);
            // The five weights have no count in front, since their number is fixed. GetWeight
            // finds them by the numbers 22 to 26.
            foreach (var weight in new ushort[] { 1, 2, 3, 4, 5 })
            {
                w.Write(weight);
            }

            w.Write(0.75f);
            w.Write((byte)2);
        });

        var row = Assert.Single(BinaryTable.Read<WorldCupNationalTeamConfig>(bytes));

        Assert.Equal((300, (byte)3, (ushort)12, 86, 0.75f, (byte)2), (row.id, row.continent, row.coach, row.country, row.prestige, row.grade));
        Assert.Equal([5], row.GetFormations());
        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(22, 5).Select(row.GetWeight));
        Assert.Equal(bytes, BinaryConfigWriter.Write([row]));
    }

    [Fact]
    public void A_list_count_beyond_the_bytes_left_is_refused_before_anything_is_allocated()
    {
        var bytes = Table(w =>
        {
            w.Write((ushort)1);
            w.Write("a");
            w.Write("b");
            w.Write((byte)1);
            w.Write((ushort)1);
            w.Write(1);
            // The record ends after this count, so no list entries follow. The reader has to
            // compare the count with the bytes left first, or it would try to make room for about
            // two billion entries.
            w.Write(int.MaxValue);
        });

        var error = Assert.Throws<InvalidDataException>(() => BinaryTable.Read<WorldCupNationalTeamConfig>(bytes));
        Assert.Contains("list count", error.Message);
    }

    /// <summary>
    /// Each case pairs the field expected in the message with a write that must fail. 256 is one
    /// above what a byte holds, "seven" is no number, "40000" exceeds a signed 16-bit year, and -1
    /// and 70000 lie outside 0 to 65535. The calls are wrapped in functions so that they fail
    /// inside the test, not while the data is being built.
    /// </summary>
    public static TheoryData<string, Func<byte[]>> ValuesThatDoNotFit => new()
    {
        { "TacticsId", () => BinaryConfigWriter.Write([new ClubConfig { icon = "1", TacticsId = 256 }]) },
        { "icon", () => BinaryConfigWriter.Write([new ClubConfig { icon = "seven" }]) },
        { "id", () => BinaryConfigWriter.Write([new SeasonCDConfig { id = 256 }]) },
        { "YearTitle", () => BinaryConfigWriter.Write([new WorldHonorConfig { YearTitle = "40000" }]) },
        { "AuctionValue", () => BinaryConfigWriter.Write([new PlayerConfig { AuctionValue = -1 }]) },
        { "id", () => BinaryConfigWriter.Write([new CoachConfig { id = 70000 }]) },
        { "id", () => BinaryConfigWriter.Write([new WorldCupCoachConfig { id = 40000 }]) },
    };

    [Theory]
    [MemberData(nameof(ValuesThatDoNotFit))]
    public void The_writer_refuses_a_value_its_field_cannot_hold_and_names_the_field(string field, Func<byte[]> write)
    {
        var error = Assert.Throws<InvalidDataException>(write);
        Assert.Contains("field " + field, error.Message);
    }

    /// <summary>
    /// Builds a table of exactly one record. The writer is disposed before the bytes are taken, and
    /// leaveOpen leaves the stream to the outer using.
    /// </summary>
    private static byte[] Table(Action<BinaryWriter> record)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            // The row count comes first, as a 32-bit number. The record callback must write one
            // complete row to match it.
            writer.Write(1);
            record(writer);
        }

        return stream.ToArray();
    }
}
