/*
 * Serializes one sample slot and feeds the reader damaged variants of it: cut short, with flipped
 * bits, with an oversized header inserted, or with extremely deep nesting. Most tests capture the
 * outcome through Xunit.Record.Exception, written in full because Record here is the save type,
 * and then check the error's type. The seeds and offsets are fixed, so a failure repeats exactly.
 */
namespace Kickora.Tests.Save;

/// <summary>
/// Damaged copies of a real slot file: every copy either reads or fails with
/// <see cref="SaveFormatException"/>, never another error, and a failed read leaves the reader able
/// to read the next slot.
/// </summary>
public class SlotReaderFuzzTests
{
    /// <summary>
    /// Shared by the tests, so it must stay unmodified: each one slices or clones it before doing
    /// damage.
    /// </summary>
    private static readonly byte[] Slot = SaveSerializer.Serialize(SampleSlot.Build());

    [Fact]
    public void Every_truncated_copy_fails_cleanly()
    {
        for (var length = 1; length < Slot.Length; length++)
        {
            var cut = Slot.AsMemory(0, length);

            var error = Xunit.Record.Exception(() => SaveSerializer.Deserialize<Record>(cut));

            Assert.IsType<SaveFormatException>(error);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Bit_flipped_copies_read_or_fail_cleanly(int seed)
    {
        var random = new Random(seed);
        for (var round = 0; round < 1500; round++)
        {
            var copy = (byte[])Slot.Clone();
            var flips = 1 + random.Next(4);
            for (var i = 0; i < flips; i++)
            {
                // Flips one bit in place. Two flips may hit the same bit and cancel out, so an
                // undamaged copy is possible and must read.
                copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
            }

            var error = Xunit.Record.Exception(() => SaveSerializer.Deserialize<Record>(copy));

            Assert.True(error is null or SaveFormatException, $"seed {seed}, round {round}: {error}");
        }
    }

    [Theory]
    [InlineData(0xdd)]
    [InlineData(0xdf)]
    [InlineData(0xdb)]
    public void A_huge_header_in_place_of_any_value_fails_cleanly(byte code)
    {
        for (var at = 0; at < Slot.Length; at += 7)
        {
            // The header is inserted before the byte at this offset, and nothing is removed. Codes
            // dd, df and db announce an array, map or string with a 32-bit length, here
            // 0xfffffff0, far more than the data that follows.
            byte[] copy = [.. Slot[..at], code, 0xff, 0xff, 0xff, 0xf0, .. Slot[at..]];

            var error = Xunit.Record.Exception(() => SaveSerializer.Deserialize<Record>(copy));

            Assert.True(error is null or SaveFormatException, $"at {at}: {error}");
        }
    }

    [Fact]
    public void A_failed_slot_read_does_not_affect_reading_another_slot()
    {
        var broken = (byte[])Slot.Clone();
        broken[^1] ^= 0xff;

        Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<Record>(broken));
        var other = SaveSerializer.Deserialize<Record>(Slot);

        Assert.Equal(Slot, SaveSerializer.Serialize(other));
    }

    [Fact]
    public void A_value_nested_a_hundred_thousand_deep_in_a_carried_or_an_extra_position_reads_without_crashing()
    {
        // A reader that recursed per level could exhaust the stack, which ends the process and
        // cannot be caught. The nested value sits at position 6, which is carried as raw bytes, or
        // at position 10, past the ten known ones, where it is dropped on rewriting.
        byte[] nested = [.. Enumerable.Repeat((byte)0x91, 100_000), 0xc0];
        byte[] carried = [0x9a, .. Enumerable.Repeat((byte)0xc0, 6), .. nested, 0xc0, 0xc0, 0x80];
        byte[] extra = [0x9b, .. Enumerable.Repeat((byte)0xc0, 9), 0x80, .. nested];

        Assert.Equal(nested, SaveSerializer.Deserialize<Record>(carried).NationalTeamManagerData!.Bytes);
        Assert.Equal("9ac0c0c0c0c0c0c0c0c080", SaveBytes.Hex(SaveSerializer.Serialize(SaveSerializer.Deserialize<Record>(extra))));
    }
}
