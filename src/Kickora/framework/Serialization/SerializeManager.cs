/*
 * Picks a serialiser by enum value and forwards the call to it. OnCreate fills the table once with
 * one shared instance per format, and both public methods look it up through Get. Data must be
 * read back with the type it was written with, since nothing here records the format in the bytes.
 */
namespace Kelmo.Serialization;

/// <summary>One serialiser of each <see cref="SerializeType"/>. A type outside the four raises.</summary>
public sealed class SerializeManager : KelmoSingleton<SerializeManager>
{
    private readonly Dictionary<SerializeType, ISerializer> _serializerDict = [];

    public byte[] Serialize<T>(T obj, SerializeType serializeType) => Get(serializeType).Serialize(obj);

    public T Deserialize<T>(byte[] data, SerializeType serializeType) => Get(serializeType).Deserialize<T>(data);

    protected override void OnCreate()
    {
        base.OnCreate();
        _serializerDict[SerializeType.Json] = new JsonSerializer();
        _serializerDict[SerializeType.EncyptJson] = new JsonEncyptSerializer();
        _serializerDict[SerializeType.MessagePack] = new MessagePackSerializer();
        _serializerDict[SerializeType.EncryptMessagePack] = new MessagePackEncryptSerializer();
    }

    private ISerializer Get(SerializeType serializeType) =>
        _serializerDict.TryGetValue(serializeType, out var serializer) ? serializer
            : throw new ArgumentOutOfRangeException(nameof(serializeType), serializeType, "no serialiser of this type");
}
