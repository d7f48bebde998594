using MessagePack;

namespace Kickora.Tests.Save;

/// <summary>Reading helpers for checking written save bytes position by position.</summary>
internal static class SaveBytes
{
    public static string Hex(byte[] bytes) => Convert.ToHexString(bytes).ToLowerInvariant();

    public static byte[] Of(string hex) => Convert.FromHexString(hex.Replace(" ", string.Empty));

    /// <summary>The bytes of position <paramref name="index"/> of the array <paramref name="bytes"/> holds.</summary>
    public static string Position(byte[] bytes, int index)
    {
        var reader = new MessagePackReader(bytes);
        var count = reader.ReadArrayHeader();
        Assert.InRange(index, 0, count - 1);
        for (var i = 0; i < index; i++)
        {
            reader.Skip();
        }

        return Hex(System.Buffers.BuffersExtensions.ToArray(reader.ReadRaw()));
    }

    /// <summary>The array header count of the value at position <paramref name="index"/>.</summary>
    public static int ArrayCountAt(byte[] bytes, int index)
    {
        var reader = new MessagePackReader(Of(Position(bytes, index)));
        return reader.ReadArrayHeader();
    }

    /// <summary>A written record cut down to its first <paramref name="count"/> positions, as an older
    /// release with fewer members wrote it.</summary>
    public static byte[] Shortened(byte[] bytes, int count)
    {
        var reader = new MessagePackReader(bytes);
        reader.ReadArrayHeader();
        var writer = new System.Buffers.ArrayBufferWriter<byte>();
        var output = new MessagePackWriter(writer);
        output.WriteArrayHeader(count);
        for (var i = 0; i < count; i++)
        {
            output.WriteRaw(reader.ReadRaw());
        }

        output.Flush();
        return writer.WrittenSpan.ToArray();
    }
}
