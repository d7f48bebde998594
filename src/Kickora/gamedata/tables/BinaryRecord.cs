using System.Globalization;

namespace Kickora;

/// <summary>
/// Field encodings of binary records beyond what <see cref="BinaryReader"/> and
/// <see cref="BinaryWriter"/> give: byte lists (a signed 32-bit count, then the items) and the
/// narrowing of stored values to their field widths when writing.
/// </summary>
internal static class BinaryRecord
{
    /// <summary>A byte list; a count that is negative or larger than the bytes left is a damaged
    /// record, refused before anything is allocated for it.</summary>
    internal static byte[] ReadByteList(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        var stream = reader.BaseStream;
        var left = stream.CanSeek ? stream.Length - stream.Position : long.MaxValue;
        if (count < 0 || count > left)
        {
            throw new InvalidDataException("list count " + count + " does not fit the " + left + " bytes left");
        }

        var items = reader.ReadBytes(count);
        return items.Length == count ? items : throw new EndOfStreamException("the record ends inside a list");
    }

    internal static void WriteByteList(BinaryWriter writer, IReadOnlyCollection<byte> items)
    {
        writer.Write(items.Count);
        foreach (var item in items)
        {
            writer.Write(item);
        }
    }

    internal static byte ToU8(long value, string field) =>
        value is >= byte.MinValue and <= byte.MaxValue ? (byte)value : throw OutOfRange(field, value, "u8");

    internal static short ToI16(long value, string field) =>
        value is >= short.MinValue and <= short.MaxValue ? (short)value : throw OutOfRange(field, value, "i16");

    internal static ushort ToU16(long value, string field) =>
        value is >= ushort.MinValue and <= ushort.MaxValue ? (ushort)value : throw OutOfRange(field, value, "u16");

    internal static int ToI32(long value, string field) =>
        value is >= int.MinValue and <= int.MaxValue ? (int)value : throw OutOfRange(field, value, "i32");

    /// <summary>A field stored as text that the record holds as a number.</summary>
    internal static long ToNumber(string text, string field) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException("the field " + field + " holds '" + text + "', which its record stores as a number");

    private static InvalidDataException OutOfRange(string field, long value, string width) =>
        new("the field " + field + " holds " + value + ", which does not fit its record width " + width);
}
