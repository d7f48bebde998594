using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelmo.SDK;

/// <summary>
/// The signed envelope of the wallet server, both ways, for the game and for the server side alike.
/// A request body is {"sign": S, "json": J}: J the compact JSON text of the request object, S the
/// lower-case hex MD5 of J's UTF-8 bytes followed by the signing salt. A reply body is
/// {"json": J', "sign": S'}, S' made the same way, compared exactly.
/// </summary>
public static class DiamondEnvelope
{
    // Texts travel as written; only what JSON itself requires is escaped.
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The request signature of a request text.</summary>
    public static string RequestSign(string json) =>
        // UTF-8, not ASCII: ASCII writes "?" for every other character, so a signature for one
        // account name would hold for any other name of the same length. ASCII texts sign the same.
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(json + MakerSignature.Key)));

    /// <summary>The reply signature of a reply text.</summary>
    public static string ReplySign(string json) => MakerSignature.Sign(json);

    /// <summary>The body of a request object.</summary>
    public static string BuildRequest(JsonObject request)
    {
        var json = request.ToJsonString(Compact);
        return new JsonObject { ["sign"] = RequestSign(json), ["json"] = json }.ToJsonString(Compact);
    }

    /// <summary>The request object of a body whose signature holds; raises otherwise (server side).</summary>
    public static JsonObject ReadRequest(string body) => Open(body, RequestSign);

    /// <summary>The body of a reply object (server side), sealed with the server's private key
    /// (<see cref="WalletSeal"/>) when one is given.</summary>
    public static string BuildReply(JsonObject reply, System.Security.Cryptography.ECDsa? sealKey = null)
    {
        var json = reply.ToJsonString(Compact);
        var body = new JsonObject { ["json"] = json, ["sign"] = ReplySign(json) };
        if (sealKey is not null)
        {
            body[WalletSeal.Member] = WalletSeal.Make(json, sealKey);
        }

        return body.ToJsonString(Compact);
    }

    /// <summary>The reply object of a body whose signature and seal hold; raises "Check Sign Failed!" on a
    /// wrong signature, "Check Seal Failed!" on a reply the wallet server did not seal, and a format error
    /// on anything unreadable.</summary>
    public static JsonObject ReadReply(string body)
    {
        var reply = Open(body, ReplySign);
        var envelope = JsonNode.Parse(body)!.AsObject();
        var json = (string)envelope["json"]!;
        if (!WalletSeal.Holds(json, MakerReply.GetString(envelope, WalletSeal.Member)))
        {
            throw new InvalidDataException("Check Seal Failed!");
        }

        return reply;
    }

    private static JsonObject Open(string body, Func<string, string> sign) => Kelmo.MakerEnvelope.OpenObject(body, "json", "sign", sign);
}
