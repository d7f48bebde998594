/*
 * Keys of SerializeManager's table, each choosing one format for both directions.
 */
namespace Kelmo.Serialization;

public enum SerializeType
{
    Json = 0,
    EncyptJson = 1,
    MessagePack = 2,
    EncryptMessagePack = 3,
}
