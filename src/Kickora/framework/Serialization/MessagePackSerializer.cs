namespace Kelmo.Serialization;

/// <summary>The object in the MessagePack format with the library's default options (records marked
/// for MessagePack, keyed by position or name as they declare).</summary>
public class MessagePackSerializer : ISerializer
{
    public virtual byte[] Serialize<T>(T obj) => global::MessagePack.MessagePackSerializer.Serialize(obj);

    public virtual T Deserialize<T>(byte[] data) => global::MessagePack.MessagePackSerializer.Deserialize<T>(data);
}
