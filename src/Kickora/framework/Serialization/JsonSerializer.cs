using System.Text.Json;

namespace Kelmo.Serialization;

/// <summary>The UTF-8 bytes of the object's compact JSON text (public properties and fields by their
/// own names).</summary>
public class JsonSerializer : ISerializer
{
    /// <summary>The JSON options of every framework serialiser.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
    };

    public virtual byte[] Serialize<T>(T obj) => System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(obj, Options);

    public virtual T Deserialize<T>(byte[] data) =>
        System.Text.Json.JsonSerializer.Deserialize<T>(data, Options) ?? throw new JsonException("the JSON text holds null");
}
