using Engine.Runtime;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Kickora;

/// <summary>
/// The one encoding of every save record: MessagePack arrays keyed by position, formatters looked up
/// in <see cref="GeneratedResolver"/> and then among the library's primitive formatters, no
/// compression. A file holds exactly one value.
/// </summary>
/// <remarks>
/// A nil in the data gives null in its member, also where the constructor fills the member with an
/// empty list, map or record. This game never writes such a nil; an owner taking a record's
/// collections over treats one as "none".
/// </remarks>
public static class SaveSerializer
{
    /// <summary>The options every save read and write uses. Reading treats the bytes as untrusted:
    /// nesting is bounded and hashing of map keys resists collisions.</summary>
    public static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithResolver(SaveFormatters.Instance)
        .WithCompression(MessagePackCompression.None)
        .WithSecurity(MessagePackSecurity.UntrustedData);

    /// <summary>
    /// Makes the save formatters the library's defaults, so that any serialiser of the framework
    /// writes saves the same way. Done once at start-up, before any save is touched. Types that are
    /// no save record keep the library's standard formatters there.
    /// </summary>
    [StartupHook]
    public static void InstallDefaults() =>
        MessagePackSerializer.DefaultOptions = Options.WithResolver(CompositeResolver.Create(GeneratedResolver.Instance, StandardResolver.Instance));

    /// <summary>The value as one MessagePack value (nil for null).</summary>
    public static byte[] Serialize<T>(T value) => MessagePackSerializer.Serialize(value, Options);

    /// <summary>The value as one MessagePack value, written on after what <paramref name="writer"/> holds.</summary>
    public static void Serialize<T>(System.Buffers.IBufferWriter<byte> writer, T value) => MessagePackSerializer.Serialize(writer, value, Options);

    /// <summary>
    /// Reads one value that must fill <paramref name="bytes"/> exactly. Any failure raises
    /// <see cref="SaveFormatException"/> naming what was read; the reader holds no state, so a failed
    /// read never affects the next one.
    /// </summary>
    public static T Deserialize<T>(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.IsEmpty)
        {
            throw new SaveFormatException(Describe<T>() + " is empty");
        }

        T value;
        int read;
        try
        {
            value = MessagePackSerializer.Deserialize<T>(bytes, Options, out read);
        }
        catch (Exception e) when (e is not SaveFormatException)
        {
            throw new SaveFormatException(Describe<T>() + " does not decode: " + Reason(Innermost(e)), e);
        }

        if (read != bytes.Length)
        {
            throw new SaveFormatException(Describe<T>() + " has " + (bytes.Length - read) + " bytes after its value");
        }

        return value;
    }

    /// <summary>The save records' formatters, then the library's primitive ones; each type's answer is
    /// looked up once and then held in a static field, since the record formatters ask for the
    /// formatter of every member of every record they write.</summary>
    private sealed class SaveFormatters : IFormatterResolver
    {
        public static readonly SaveFormatters Instance = new();

        public IMessagePackFormatter<T>? GetFormatter<T>() => Cache<T>.Formatter;

        private static class Cache<T>
        {
            public static readonly IMessagePackFormatter<T>? Formatter =
                GeneratedResolver.Instance.GetFormatter<T>() ?? BuiltinResolver.Instance.GetFormatter<T>();
        }
    }

    private static string Describe<T>() => "save data of " + typeof(T).Name;

    // The library's own messages for a short read do not say why; a length header larger than the
    // bytes that remain fails the same way as data cut off.
    private static string Reason(Exception e) => e is EndOfStreamException or ArgumentOutOfRangeException
        ? "the data ends early or a length header is larger than the bytes that remain"
        : e.Message;

    private static Exception Innermost(Exception e)
    {
        while (e.InnerException is not null)
        {
            e = e.InnerException;
        }

        return e;
    }
}
