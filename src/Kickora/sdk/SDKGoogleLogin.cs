using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The Google sign-in provider: starts the platform's Google sign-in and turns its JSON result
/// ({"code", "userId", "userName", "picture", "err"}) into the info map or a failure. A result is a
/// success only with "code" 0 and a user id; the result's personal data is never logged.
/// </summary>
public sealed class SDKGoogleLogin : ThirdLogin
{
    /// <summary>The failure code of a result that cannot be read.</summary>
    public const int ParseError = -999;

    private Action<Dictionary<string, string>>? OnLoginSuccess;
    private Action<int, string>? OnLoginFail;
    private Dictionary<string, string> retParams = [];
    private bool _pending;

    /// <summary>Creates the receiver of native results and registers the provider.</summary>
    [StartupHook]
    public static void InitOnRuntime()
    {
        EngineLog.Info("SDKGoogleLogin InitOnRuntime");
        Platform.InitGoogleSign();
        ThirdLoginManager.Instance.AddThirdLogin(ThirdLoginType.Google, new SDKGoogleLogin());
    }

    public override void Login(Action<Dictionary<string, string>>? _OnLoginSuccess, Action<int, string>? _OnLoginFail)
    {
        EngineLog.Info("SDKGoogleLogin Login");
        retParams = [];
        OnLoginSuccess = _OnLoginSuccess;
        OnLoginFail = _OnLoginFail;
        _pending = true;
        Platform.GoogleSignLogin();
    }

    public override void Logout() => EngineLog.Info("SDKGoogleLogin Logout");

    public override void OnNativeGoogleCallback(string? jsonStr)
    {
        EngineLog.Info("SDKGoogleLogin OnNativeGoogleCallback " + (jsonStr is null ? "null" : "(" + jsonStr.Length + " characters)"));
        // One sign-in ends in one answer: a result after it ended (a repeat) is dropped.
        if (!_pending)
        {
            EngineLog.Info("SDKGoogleLogin OnNativeGoogleCallback: no sign-in under way");
            return;
        }

        JsonObject? result;
        try
        {
            result = jsonStr is null ? null : JsonNode.Parse(jsonStr) as JsonObject;
        }
        catch (JsonException)
        {
            result = null;
        }

        // A result without an integer code is unreadable, not a success.
        if (result is null || !MakerReply.TryGetInt(result, "code", out var code))
        {
            EngineLog.Info("SDKGoogleLogin OnNativeGoogleCallback fail 1");
            Fail(ParseError, "json parse error");
            return;
        }

        if (code != 0)
        {
            EngineLog.Info("SDKGoogleLogin OnNativeGoogleCallback fail 2");
            Fail(MakerReply.TryGetInt(result, "err", out var err) ? err : 0, "server error");
            return;
        }

        Copy(result, "userId", "userId");
        Copy(result, "userName", "name");
        Copy(result, "picture", "picture");
        if (!retParams.TryGetValue("userId", out var userId) || userId.Length == 0)
        {
            EngineLog.Info("SDKGoogleLogin OnNativeGoogleCallback fail 3");
            Fail(ParseError, "json parse error");
            return;
        }

        var success = OnLoginSuccess;
        Forget();
        success?.Invoke(retParams);
    }

    private void Copy(JsonObject result, string from, string to)
    {
        if (MakerReply.GetString(result, from) is { } value)
        {
            retParams[to] = value;
        }
    }

    private void Fail(int code, string message)
    {
        var fail = OnLoginFail;
        Forget();
        fail?.Invoke(code, message);
    }

    private void Forget()
    {
        _pending = false;
        OnLoginSuccess = null;
        OnLoginFail = null;
    }
}
