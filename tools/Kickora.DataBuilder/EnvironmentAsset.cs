using System.Text;
using System.Text.Json;
using Kelmo;

namespace Kickora.DataBuilder;

/// <summary>
/// The environment description the start-up reads from the text resource "Environment": the JSON
/// object as a JSON string literal, DES-enciphered twice under the shared key, in Base64.
/// </summary>
public static class EnvironmentAsset
{
    /// <summary>The asset's path under assets/.</summary>
    public const string Output = "Environment.txt";

    /// <summary>The source under data/.</summary>
    public const string Source = "environment.json";

    /// <summary>Encodes an environment object (its members sorted, no blanks, so the output is stable).</summary>
    public static byte[] Encode(string json, string key)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException(Source + ": the environment must be one JSON object");
        }

        var members = document.RootElement.EnumerateObject().OrderBy(static m => m.Name, StringComparer.Ordinal);
        var compact = new StringBuilder("{");
        foreach (var member in members)
        {
            if (compact.Length > 1)
            {
                compact.Append(',');
            }

            compact.Append(JsonSerializer.Serialize(member.Name)).Append(':').Append(member.Value.GetRawText());
        }

        compact.Append('}');
        var literal = JsonSerializer.Serialize(compact.ToString());
        var once = DesEncryptor.Encrypt(Encoding.UTF8.GetBytes(literal), key);
        var twice = DesEncryptor.Encrypt(once, key);
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(twice));
    }

    /// <summary>The JSON object text of an encoded asset (the start-up's reading, for checks).</summary>
    public static string Decode(byte[] asset, string key)
    {
        var twice = Convert.FromBase64String(Encoding.ASCII.GetString(asset));
        var literal = Encoding.UTF8.GetString(DesEncryptor.Decrypt(DesEncryptor.Decrypt(twice, key), key));
        return JsonSerializer.Deserialize<string>(literal)
            ?? throw new InvalidDataException("the environment asset holds no text");
    }
}
