namespace Kelmo;

/// <summary>
/// A message carried as the payload of the socket protocol: encoded to bytes (in Protocol Buffers
/// encoding by the message types the servers define) and decoded from them by its own class.
/// </summary>
public interface IProtoMessage
{
    byte[] ToByteArray();
}

/// <summary>A message class that decodes itself from payload bytes.</summary>
public interface IProtoMessage<TSelf> : IProtoMessage
    where TSelf : IProtoMessage<TSelf>
{
    static abstract TSelf Parse(byte[] data);
}
