using System.Buffers;
using System.Runtime.CompilerServices;

namespace MessagePack.Formatters.Kickora;

/// <summary>
/// Writes a record through its own formatter, except a record sealed with <see cref="Seal"/>: its
/// owner promises it never changes again, so it is encoded once and its bytes are written again at
/// every later save (the same bytes the record's formatter writes). Reading is the record's formatter's.
/// </summary>
public sealed class SealedRecordFormatter<T>(IMessagePackFormatter<T> inner) : IMessagePackFormatter<T>
    where T : class
{
    private static readonly ConditionalWeakTable<T, StrongBox<byte[]?>> Sealed = new();

    /// <summary>Marks a record that will not change again; its encoding is kept while the record lives.</summary>
    public static void Seal(T record) => Sealed.TryAdd(record, new StrongBox<byte[]?>());

    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options)
    {
        if (value is null || !Sealed.TryGetValue(value, out var encoded))
        {
            inner.Serialize(ref writer, value!, options);
            return;
        }

        if (encoded.Value is null)
        {
            var buffer = new ArrayBufferWriter<byte>();
            var own = new MessagePackWriter(buffer);
            inner.Serialize(ref own, value, options);
            own.Flush();
            encoded.Value = buffer.WrittenSpan.ToArray();
        }

        writer.WriteRaw(encoded.Value);
    }

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => inner.Deserialize(ref reader, options);
}
