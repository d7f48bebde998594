/*
 * Enciphers what the base class encodes and deciphers before the base class decodes, so both
 * directions must use the same key.
 */
namespace Kelmo.Serialization;

/// <summary>MessagePack bytes, DES-enciphered with <see cref="DesEncryptor.DEFAULT_KEY"/>.</summary>
public class MessagePackEncryptSerializer : MessagePackSerializer
{
    public override byte[] Serialize<T>(T obj) => DesEncryptor.Encrypt(base.Serialize(obj), DesEncryptor.DEFAULT_KEY);

    public override T Deserialize<T>(byte[] data) => base.Deserialize<T>(DesEncryptor.Decrypt(data, DesEncryptor.DEFAULT_KEY));
}
