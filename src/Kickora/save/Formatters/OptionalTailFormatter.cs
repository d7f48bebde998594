using System.Buffers;

namespace MessagePack.Formatters.Kickora;

/// <summary>
/// Writes a record through its own formatter, leaving out its last key while that key holds nothing
/// (<paramref name="tailEmpty"/>): the record then has the array of the release before the key was added,
/// byte for byte. Reading is the record's formatter's, which takes the shorter array with the key's default.
/// </summary>
/// <remarks>The record must have fewer than 16 keys (a one-byte array header), and its empty last key must
/// encode as one byte (an empty list or nil); the record is encoded whole first and its last byte dropped.</remarks>
public sealed class OptionalTailFormatter<T>(IMessagePackFormatter<T> inner, Func<T, bool> tailEmpty) : IMessagePackFormatter<T>
    where T : class
{
    private const byte FixArray = 0x90;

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
        var bytes = buffer.WrittenSpan;
        var last = bytes[^1];
        if ((bytes[0] & 0xF0) != FixArray || (bytes[0] & 0x0F) == 0 || last is not (FixArray or MessagePackCode.Nil))
        {
            throw new InvalidOperationException(typeof(T).Name + ": its last key cannot be left out of this encoding");
        }

        writer.WriteArrayHeader((bytes[0] & 0x0F) - 1);
        writer.WriteRaw(bytes[1..^1]);
    }

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => inner.Deserialize(ref reader, options);
}
