namespace Kelmo.Serialization;

/// <summary>Turns an object into bytes and back. Failures (bad data, bad ciphertext) raise to the caller.</summary>
public interface ISerializer
{
    byte[] Serialize<T>(T obj);

    T Deserialize<T>(byte[] data);
}
