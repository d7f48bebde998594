using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Requests to the maker's servers in a signed envelope: the request's JSON text travels as a string
/// member beside the lower-case hex MD5 of that text followed by <see cref="SIGN_KEY"/>. The maker
/// servers take {"json", "sign"}, the account server {"Data", "Sign"}. Every request is a POST of the
/// envelope without content type or headers and a 10-second time-out. The reply always reaches the
/// caller as a JSON object, on the main thread: a local failure, or a reply that is not a JSON
/// object, is an object whose state ("state" or "State") is -1 with a message.
/// </summary>
public sealed partial class KelmoHttpService : KelmoSingleton<KelmoHttpService>
{
    public const int TimeoutSeconds = 10;

    // The envelope carries the request text as it is; only what JSON requires is escaped.
    private static readonly JsonSerializerOptions EnvelopeOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonDocumentOptions StrictReply = new() { AllowDuplicateProperties = false };

    /// <summary>The signing salt shared with the maker's servers (a setting, see <see cref="KelmoSettings.SignKey"/>).</summary>
    public static string SIGN_KEY => KelmoSettings.SignKey;

    /// <summary>Adds "package_name" when absent, then sends the object's JSON text.</summary>
    public void Request(string url, JsonObject data, Action<JsonObject> callback)
    {
        if (!data.ContainsKey("package_name"))
        {
            data["package_name"] = AppInfo.Identifier;
        }

        Request(url, data.ToJsonString(EnvelopeOptions), callback);
    }

    /// <summary>Adds "package_name" when absent, then sends the map as JSON text.</summary>
    public void Request(string url, Dictionary<string, object> data, Action<JsonObject> callback)
    {
        data.TryAdd("package_name", AppInfo.Identifier);
        Request(url, Encoding.UTF8.GetString(new Serialization.JsonSerializer().Serialize(data)), callback);
    }

    /// <summary>Sends the text in the maker-server envelope.</summary>
    public void Request(string url, string jsonString, Action<JsonObject> callback)
    {
        byte[] body;
        try
        {
            body = Envelope(jsonString, "json", "sign");
        }
        catch (Exception e)
        {
            callback(Failure("state", "message", e));
            return;
        }

        // The reply is read where it arrived, off the main thread; only the object comes back.
        Http.AsyncPost<(JsonObject? Reply, Exception? Error)>(url, null, null, body, response =>
        {
            try
            {
                return (Answered(GetResponseData(url, response)), null);
            }
            catch (Exception e)
            {
                return (null, e);
            }
        }, (result, read) =>
        {
            JsonObject reply;
            try
            {
                if (!result)
                {
                    throw new HttpRequestException("Request Failed!");
                }

                reply = read.Reply ?? throw read.Error!;
            }
            catch (Exception e)
            {
                reply = Failure("state", "message", e);
            }

            // Outside the try: a callback that throws is its own fault, not a failed request.
            callback(reply);
        }, TimeoutSeconds);
    }

    public System.Threading.Tasks.Task<JsonObject> AsyncRequest(string url, JsonObject data)
    {
        var source = new TaskCompletionSource<JsonObject>();
        Request(url, data, reply => source.TrySetResult(reply));
        return source.Task;
    }

    /// <summary>The reply text read as a JSON object; anything else (not JSON, an array, a repeated
    /// member) raises.</summary>
    public JsonObject GetResponseData(string url, string response)
    {
        var node = JsonNode.Parse(response, null, StrictReply);
        return node as JsonObject ?? throw new JsonException($"the reply of {HttpService.UrlForLog(url)} is not a JSON object");
    }

    /// <summary>Sends the text in the account-server envelope; completes with the reply object, or with
    /// {"State": -1, "Message": ...} ("Result Is False" when the transport failed). Never fails.</summary>
    public System.Threading.Tasks.Task<JsonObject> SyncRequest(string url, string jsonString)
    {
        var source = new TaskCompletionSource<JsonObject>();
        RequestAsync(url, jsonString, source);
        return source.Task;
    }

    /// <summary>The body of <see cref="SyncRequest"/>.</summary>
    public void RequestAsync(string url, string jsonString, TaskCompletionSource<JsonObject> source) =>
        PostForObject(url, jsonString, "Data", "Sign", "State", "Message", source);

    /// <summary>The lower-case hex MD5 of the UTF-8 text followed by the salt.</summary>
    public static string Sign(string jsonString) => MakerSignature.Sign(jsonString);

    /// <summary>The UTF-8 bytes of the envelope {textMember: text, signMember: signature}, in that order.</summary>
    public static byte[] Envelope(string jsonString, string textMember, string signMember)
    {
        ArgumentNullException.ThrowIfNull(jsonString);
        var envelope = new JsonObject
        {
            [textMember] = jsonString,
            [signMember] = Sign(jsonString),
        };
        return Encoding.UTF8.GetBytes(envelope.ToJsonString(EnvelopeOptions));
    }

    private static HttpService Http =>
        HttpService.Instance ?? throw new InvalidOperationException("HttpService is not in the scene");

    private void PostForObject(string url, string jsonString, string textMember, string signMember,
        string stateMember, string messageMember, TaskCompletionSource<JsonObject> source)
    {
        try
        {
            Http.AsyncPost(url, Envelope(jsonString, textMember, signMember), (result, response) =>
            {
                if (!result)
                {
                    source.TrySetResult(new JsonObject { [stateMember] = -1, [messageMember] = "Result Is False" });
                    return;
                }

                try
                {
                    source.TrySetResult(Answered(GetResponseData(url, response)));
                }
                catch (Exception e)
                {
                    source.TrySetResult(Failure(stateMember, messageMember, e));
                }
            }, TimeoutSeconds);
        }
        catch (Exception e)
        {
            source.TrySetResult(Failure(stateMember, messageMember, e));
        }
    }

    // A reply counts only with an integer state ("State" or "state"); without one it is no success.
    private static JsonObject Answered(JsonObject reply) =>
        MakerReply.TryGetInt(reply, "State", out _) || MakerReply.TryGetInt(reply, "state", out _) ? reply
            : throw new JsonException("the reply carries no integer state");

    private static JsonObject Failure(string stateMember, string messageMember, Exception e)
    {
        EngineLog.Error("Catch Exception: " + e.StackTrace);
        EngineLog.Error("Catch Exception: " + e.Message);
        return new JsonObject { [stateMember] = -1, [messageMember] = e.ToString() };
    }
}
