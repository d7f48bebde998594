using MessagePack;
using MessagePack.Formatters;

namespace MessagePack.Formatters.Kickora;

/// <summary>
/// Writes a <see cref="global::Kickora.RawSaveValue"/> as the bytes it was read from; reads one
/// whole value of any type (nil gives null). The library has no pass-through type of its own.
/// </summary>
public sealed class RawSaveValueFormatter : IMessagePackFormatter<global::Kickora.RawSaveValue?>
{
    public void Serialize(ref MessagePackWriter writer, global::Kickora.RawSaveValue? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteRaw(value.Bytes);
    }

    public global::Kickora.RawSaveValue? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        options.Security.DepthStep(ref reader);
        try
        {
            var raw = reader.ReadRaw();
            return new global::Kickora.RawSaveValue(System.Buffers.BuffersExtensions.ToArray(raw));
        }
        finally
        {
            reader.Depth--;
        }
    }
}
