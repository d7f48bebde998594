using System.Buffers;

namespace MessagePack.Formatters.Kickora;

/// <summary>
/// Writes a record through its own formatter, leaving out its last <paramref name="tailKeys"/> keys while
/// they hold nothing (<paramref name="tailEmpty"/>): the record then has the array of the release before
/// those keys were added, byte for byte. Reading is the record's formatter's, which takes the shorter array
/// with the keys' defaults.
/// </summary>
/// <remarks>Each left-out key must encode as one byte while empty (nil, 0, an empty list or map); the record
/// is encoded whole first and those last values dropped.</remarks>
public sealed class OptionalTailFormatter<T>(IMessagePackFormatter<T> inner, int tailKeys, Func<T, bool> tailEmpty) : IMessagePackFormatter<T>
    where T : class
{
    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options)
    {
        if (value is null || !tailEmpty(value))
        {
            inner.Serialize(ref writer, value!, options);
            return;
        }

        var buffer = new ArrayBufferWriter<byte>();
        var own = new MessagePackWriter(buffer);
        inner.Serialize(ref own, value, options);
        own.Flush();
        var reader = new MessagePackReader(buffer.WrittenMemory);
        var count = reader.NextMessagePackType == MessagePackType.Array ? reader.ReadArrayHeader() : 0;
        var start = (int)reader.Consumed;
        for (var key = 0; key < count - tailKeys; key++)
        {
            reader.Skip();
        }

        var kept = buffer.WrittenSpan[start..(int)reader.Consumed];
        var left = buffer.WrittenSpan[(int)reader.Consumed..];
        if (count < tailKeys || left.Length != tailKeys || !AllEmpty(left))
        {
            throw new InvalidOperationException(typeof(T).Name + ": its last keys cannot be left out of this encoding");
        }

        writer.WriteArrayHeader(count - tailKeys);
        writer.WriteRaw(kept);
    }

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => inner.Deserialize(ref reader, options);

    private static bool AllEmpty(ReadOnlySpan<byte> values)
    {
        foreach (var value in values)
        {
            if (value is not (0x00 or MessagePackCode.MinFixArray or MessagePackCode.MinFixMap or MessagePackCode.Nil))
            {
                return false;
            }
        }

        return true;
    }
}
