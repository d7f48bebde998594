using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Engine.Runtime;
using Kickora;

namespace Kelmo.SDK;

/// <summary>
/// The outside text-moderation check of player names, used only outside the international edition.
/// One signed, synchronous request per name; the answer is reduced to <see cref="Result"/>. Every
/// failure is <see cref="Result.Error"/>, which never rejects a name: only <see cref="Result.Invalid"/> does.
/// </summary>
/// <remarks>The service's application id, keys and address are issued by the service and are
/// deployment settings (environment values); without them no request is made.</remarks>
public static class MirelContentVerify
{
    public enum Result
    {
        Error = 0,
        Invalid = 1,
        Valid = 2,
    }

    /// <summary>Environment keys of the service's settings.</summary>
    public const string AppIdKey = "moderation_app_id";
    public const string AccessKeyKey = "moderation_access_key";
    public const string SecretKeyKey = "moderation_secret_key";
    public const string UrlKey = "moderation_url";

    public const int APPID_SRC = 0;
    public const int SCENE_TYPE = 1204;
    public const int CC_TYPE = 1;

    /// <summary>The path of the review endpoint under the service's address.</summary>
    public const string ReviewPath = "/gcs/api/v1/review_client";

    public const string ContentType = "application/json;charset=utf-8";
    public const int TimeoutSeconds = 2;
    public const int ExpireSeconds = 100;

    public static string APP_ID => Setting(AppIdKey);

    public static string ACCESS_KEY => Setting(AccessKeyKey);

    public static string SECRET_KEY => Setting(SecretKeyKey);

    /// <summary>The review endpoint: the configured address followed by <see cref="ReviewPath"/>; empty when none is configured.</summary>
    public static string URL => Setting(UrlKey) is { Length: > 0 } host ? host.TrimEnd('/') + ReviewPath : string.Empty;

    /// <summary>Installs the check into the name check of career creation.</summary>
    [StartupHook]
    public static void InitOnRuntime() => IllegalCharacter.VerifyUsername = CheckName;

    /// <summary>The name check's view of a verdict: false rejects, true accepts, none when unknown. The
    /// international edition never asks the service.</summary>
    public static bool? CheckName(string name)
    {
        if (NeighbourServices.IsInternationalVersion())
        {
            return null;
        }

        return VerifyUsername(name) switch
        {
            Result.Invalid => false,
            Result.Valid => true,
            _ => null,
        };
    }

    /// <summary>Asks the service about one text; blocks the calling thread for at most the time-out.</summary>
    public static Result VerifyUsername(string username)
    {
        var url = URL;
        if (url.Length == 0 || ACCESS_KEY.Length == 0 || SECRET_KEY.Length == 0)
        {
            EngineLog.Warning("VerifyUsername skipped: the moderation service is not configured");
            return Result.Error;
        }

        if (HttpService.Instance is not { } http)
        {
            EngineLog.Error("VerifyUsername failed: HttpService is not in the scene");
            return Result.Error;
        }

        var body = GetPostData(username);
        var header = GetAuthHeader(body, ExpireSeconds);
        if (!http.Post(url, ContentType, [header], body, out var response, TimeoutSeconds))
        {
            return Result.Error;
        }

        return ReadReply(response);
    }

    /// <summary>The verdict of a reply text.</summary>
    public static Result ReadReply(string response)
    {
        try
        {
            var reply = JsonNode.Parse(response)!.AsObject();
            if (reply["err_code"]!.GetValue<int>() != 0)
            {
                return Result.Error;
            }

            var result = reply["data"]!["result"]!;
            if (result["suggestion"]!["suggestion_code"]!.GetValue<int>() != 0)
            {
                return Result.Invalid;
            }

            var matches = result["review_details"]!.AsArray()[0]!["word_match_list"]!.AsArray();
            return matches.Count == 0 ? Result.Valid : Result.Invalid;
        }
        catch (Exception e)
        {
            EngineLog.Error("VerifyUsername failed: " + e.Message);
            return Result.Error;
        }
    }

    /// <summary>The compact request body for one text.</summary>
    public static string GetPostData(string text) => new JsonObject
    {
        ["app_id"] = APP_ID,
        ["appid_src"] = APPID_SRC,
        ["scene_type"] = SCENE_TYPE,
        ["cc_type"] = CC_TYPE,
        ["msg_id"] = "0",
        ["send_ts_sec"] = GetTimeStamp(),
        ["content_list"] = new JsonArray(new JsonObject
        {
            ["content_id"] = "0",
            ["content_type"] = 1,
            ["content"] = text,
        }),
    }.ToJsonString();

    public static string GetAuthHeader(string body, int expireSeconds) => "Agw-Auth: " + Sign(ACCESS_KEY, SECRET_KEY, body, expireSeconds);

    /// <summary>"auth-v1/{access key}/{time}/{expiry}/" followed by the signature of the data under a
    /// key that is itself the hex signature of that prefix.</summary>
    public static string Sign(string accessKey, string secretKey, string data, int expireSeconds)
    {
        var prefix = string.Format(CultureInfo.InvariantCulture, "auth-v1/{0}/{1}/{2}", accessKey, GetTimeStamp(), expireSeconds);
        var signingKey = HMacSha256(secretKey, prefix);
        return prefix + "/" + HMacSha256(signingKey, data);
    }

    /// <summary>Lower-case hex HMAC-SHA256 of the data's UTF-8 bytes under the key's UTF-8 bytes.</summary>
    public static string HMacSha256(string key, string data) =>
        CodecUtils.Hex(CodecUtils.HmacSha256(key, Encoding.UTF8.GetBytes(data)));

    public static long GetTimeStamp() => TimeUtils.Now();

    private static string Setting(string key) => Environment.GetValue(key, string.Empty) ?? string.Empty;
}
