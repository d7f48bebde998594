using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Kelmo;

namespace Kickora;

/// <summary>
/// The save forms of older releases: the record types as JSON objects by member name (maps keyed by
/// the decimal texts of their keys, enumerations as numbers), either DES-enciphered or plain UTF-8.
/// Absent members keep the constructor's defaults; unknown ones are ignored.
/// </summary>
internal static class OlderSaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Converters = { new SkippedFootballValue(), new TolerantCupRecord() },
    };

    public static byte[] Encrypt<T>(T data) =>
        DesEncryptor.Encrypt(System.Text.Json.JsonSerializer.Serialize(data, Options), DesEncryptor.DEFAULT_KEY);

    /// <summary>The older enciphered form, else the older plain form; false when neither reads.</summary>
    public static bool TryRead<T>(byte[] bytes, out T? record)
        where T : class
    {
        if (TryDecrypt(bytes, out record))
        {
            return true;
        }

        try
        {
            record = ReadPlain<T>(bytes);
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            record = null;
            return false;
        }
    }

    public static bool TryDecrypt<T>(byte[] bytes, out T? record)
        where T : class
    {
        try
        {
            record = Parse<T>(DesEncryptor.DecryptToString(bytes, DesEncryptor.DEFAULT_KEY));
            return true;
        }
        catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or JsonException or NotSupportedException
            or ArgumentException or InvalidOperationException or DecoderFallbackException)
        {
            record = null;
            return false;
        }
    }

    /// <summary>The plain form; a text that is no such record raises.</summary>
    public static T? ReadPlain<T>(byte[] bytes)
        where T : class =>
        Parse<T>(new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes));

    // An empty text or "null" is no record.
    private static T? Parse<T>(string text)
        where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : System.Text.Json.JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>
    /// The football records of a slot (national teams, continental cup, world cup) are carried as raw
    /// MessagePack; their older JSON form has no MessagePack shape, so it is skipped on reading (the
    /// racing career never reads them) and written as null.
    /// </summary>
    private sealed class SkippedFootballValue : JsonConverter<RawSaveValue>
    {
        public override bool HandleNull => true;

        public override RawSaveValue? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Skip();
            return null;
        }

        public override void Write(Utf8JsonWriter writer, RawSaveValue value, JsonSerializerOptions options) => writer.WriteNullValue();
    }

    /// <summary>
    /// The continental cup's record in its older JSON form: read by member name when it has the
    /// record's shape; any other value is skipped, so it never costs the rest of the slot.
    /// </summary>
    private sealed class TolerantCupRecord : JsonConverter<LeagueManagerSaveData>
    {
        private static readonly JsonSerializerOptions Inner = new() { IncludeFields = true };

        public override LeagueManagerSaveData? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            using var value = JsonDocument.ParseValue(ref reader);
            try
            {
                return value.RootElement.Deserialize<LeagueManagerSaveData>(Inner);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        public override void Write(Utf8JsonWriter writer, LeagueManagerSaveData value, JsonSerializerOptions options) =>
            System.Text.Json.JsonSerializer.Serialize(writer, value, Inner);
    }
}
