/*
 * Feeds altered copies of encoded save files to RecordLogic.Decode and expects a
 * SaveFormatException. SaveFiles supplies four kinds of file as name and bytes, and the local
 * Decode picks the record type from that name. Other tests check that bytes without a seal still
 * decode and that the error names the file.
 */
namespace Kickora.Tests.Save;

/// <summary>Damaged save files are caught by their integrity check before anything is decoded.</summary>
public class SaveSealTests
{
    public static TheoryData<string, byte[]> SaveFiles => new()
    {
        { "a slot", RecordLogic.Encode(SampleSlot.Build()) },
        { "the save configuration", RecordLogic.Encode(new SaveConfig { recordIndex = 3, records = [1, 3], lastPlayed = 3, unlocked = 2 }) },
        { "the achievements", RecordLogic.Encode(new AchievementSaveConfig { achievementSave = { [301003] = new AchievementSave { id = 301003 } } }) },
        { "the summaries", RecordLogic.Encode(new MiniRecords { MiniSaveDataDict = new() { [1] = new UserMiniSaveData { Name = "Kim", Money = 500 } } }) },
    };

    [Theory]
    [MemberData(nameof(SaveFiles))]
    public void Every_single_bit_flip_of_a_save_file_fails_to_read(string file, byte[] bytes)
    {
        // Walks the seal's header as well as the content, so a damaged header must not make the
        // file pass as an unsealed one.
        for (var bit = 0; bit < bytes.Length * 8; bit++)
        {
            // The bytes are cloned so that just one bit differs per round. Bit 10, for example, is
            // byte 1 with mask 4.
            var copy = (byte[])bytes.Clone();
            copy[bit / 8] ^= (byte)(1 << (bit % 8));

            // Written with its namespace because Record alone means the save record here.
            var error = Xunit.Record.Exception(() => Decode(file, copy));

            // A null error means the damaged file was read; an exception of another type fails the
            // test too.
            Assert.True(error is SaveFormatException, $"{file}, bit {bit}: {error?.ToString() ?? "read as a valid file"}");
        }
    }

    [Theory]
    [MemberData(nameof(SaveFiles))]
    public void A_cut_off_save_file_fails_to_read(string file, byte[] bytes)
    {
        // Cuts inside the header, exactly after it, and one byte before the end.
        foreach (var length in new[] { 1, 3, SaveSeal.HeaderLength - 1, SaveSeal.HeaderLength, bytes.Length - 1 })
        {
            Assert.Throws<SaveFormatException>(() => Decode(file, bytes[..length]));
        }
    }

    [Fact]
    public void A_file_written_before_the_check_existed_still_reads_and_a_sealed_one_reads_back_the_same_record()
    {
        var record = SampleSlot.Build();
        // Serialized without Encode, so these bytes carry no seal. Records are compared by
        // serializing them again.
        var older = SaveSerializer.Serialize(record);

        var fromOlder = RecordLogic.Decode<Record>(older, "slot");
        var fromSealed = RecordLogic.Decode<Record>(RecordLogic.Encode(record), "slot");

        Assert.Equal(older, SaveSerializer.Serialize(fromOlder));
        Assert.Equal(older, SaveSerializer.Serialize(fromSealed));
    }

    [Fact]
    public void The_error_names_the_damaged_file()
    {
        var bytes = RecordLogic.Encode(new SaveConfig());
        bytes[^1] ^= 1;

        var error = Assert.Throws<SaveFormatException>(() => RecordLogic.Decode<SaveConfig>(bytes, "/SaveConfig"));

        Assert.Contains("/SaveConfig is damaged", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A name not listed here is decoded as MiniRecords, so a new entry in SaveFiles needs its own
    /// arm.
    /// </summary>
    private static object Decode(string file, byte[] bytes) => file switch
    {
        "a slot" => RecordLogic.Decode<Record>(bytes, file),
        "the save configuration" => RecordLogic.Decode<SaveConfig>(bytes, file),
        "the achievements" => RecordLogic.Decode<AchievementSaveConfig>(bytes, file),
        _ => RecordLogic.Decode<MiniRecords>(bytes, file),
    };
}
