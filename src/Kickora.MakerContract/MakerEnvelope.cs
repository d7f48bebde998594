using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelmo;

/// <summary>
/// The receiving side of the signed maker-server envelopes that the game sends:
/// {"json": text, "sign": digest} and the account server's {"Data": text, "Sign": digest}. The servers
/// (and the tests that play them) open a body here, so both ends share one definition of the digest.
/// </summary>
public static class MakerEnvelope
{
    public const string Json = "json";
    public const string Sign = "sign";
    public const string Data = "Data";
    public const string DataSign = "Sign";

    // A repeated member could show one text to the signature check and another to the reader.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The signed text of a {"json", "sign"} body; raises when the body is malformed or the signature is wrong.</summary>
    public static string OpenJson(string body) => Open(body, Json, Sign);

    /// <summary>The signed text of an account-server {"Data", "Sign"} body; raises like <see cref="OpenJson"/>.</summary>
    public static string OpenData(string body) => Open(body, Data, DataSign);

    /// <summary>The signed text of a body whose members are named as given, checked with the
    /// maker-server digest (<see cref="MakerSignature"/>) or with <paramref name="sign"/> when given.</summary>
    public static string Open(string body, string textMember, string signMember, Func<string, string>? sign = null)
    {
        var envelope = JsonNode.Parse(body, null, Strict) as JsonObject ?? throw new JsonException("the envelope is not a JSON object");
        var text = MakerReply.GetString(envelope, textMember) ?? throw new JsonException($"the envelope has no \"{textMember}\" text");
        var signature = MakerReply.GetString(envelope, signMember) ?? throw new JsonException($"the envelope has no \"{signMember}\" text");
        if (!string.Equals(signature, (sign ?? MakerSignature.Sign)(text), StringComparison.Ordinal))
        {
            throw new InvalidDataException("Check Sign Failed!");
        }

        return text;
    }

    /// <summary>The signed object of a body; raises when the text is not a JSON object.</summary>
    public static JsonObject OpenObject(string body, string textMember, string signMember, Func<string, string>? sign = null) =>
        // Strict inside too: a member given twice in the signed text is refused here, not found later
        // by whichever reader touches it first.
        JsonNode.Parse(Open(body, textMember, signMember, sign), null, Strict) as JsonObject ?? throw new JsonException("the signed text is not a JSON object");
}
