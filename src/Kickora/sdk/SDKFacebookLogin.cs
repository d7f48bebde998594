/*
 * Registers a Facebook provider with the third-party login manager at start-up and carries one
 * sign-in through a chain of callbacks. Login stores the caller's two callbacks and a fresh result
 * dictionary in fields, FacebookAuthCallback checks the outcome and adds the user id, and
 * OnFetchUserInfo adds the profile and reports success. Failures are reported only before the
 * profile request. The SDK must already be initialised, since Login does not do it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The Facebook sign-in provider: signs in with the "public_profile" permission, then asks for the
/// profile (id, name, picture). The access token never leaves the SDK, and neither the user id nor the
/// profile is written to the log.
/// </summary>
public sealed class SDKFacebookLogin : ThirdLogin
{
    public const int NotInitialized = -1;
    public const int Cancelled = -2;
    /// <summary>
    /// Shared by a null result and a missing user id. The null case carries the same message as a
    /// cancellation, so only the code tells them apart.
    /// </summary>
    public const int NoResult = -9999;
    public const string ProfileQuery = "me?fields=id,name,picture";

    private Action<Dictionary<string, string>>? OnLoginSuccess;
    private Action<int, string>? OnLoginFail;
    private Dictionary<string, string> retParams = [];

    [StartupHook]
    public static void InitOnRuntime()
    {
        EngineLog.Info("FBLog InitOnRuntime");
        ThirdLoginManager.Instance.AddThirdLogin(ThirdLoginType.FaceBook, new SDKFacebookLogin());
    }

    public override void Login(Action<Dictionary<string, string>>? _OnLoginSuccess, Action<int, string>? _OnLoginFail)
    {
        var sdk = FacebookSdk.Current;
        EngineLog.Info("FBLog Login FB.IsInitialized = " + (sdk.IsInitialized ? "True" : "False"));
        OnLoginSuccess = _OnLoginSuccess;
        OnLoginFail = _OnLoginFail;
        // A new dictionary per attempt keeps out values of an earlier sign-in and leaves the one
        // already handed to a caller unchanged.
        retParams = [];
        if (!sdk.IsInitialized)
        {
            _OnLoginFail?.Invoke(NotInitialized, "facebook sdk is not IsInitialized");
            return;
        }

        sdk.LogInWithReadPermissions(["public_profile"], FacebookAuthCallback);
    }

    public override void Logout()
    {
        if (FacebookSdk.Current.IsLoggedIn)
        {
            EngineLog.Info("FBLog Logout");
            FacebookSdk.Current.LogOut();
        }
    }

    private void FacebookAuthCallback(FacebookLoginResult? result)
    {
        var sdk = FacebookSdk.Current;
        EngineLog.Info("FBLog FacebookAuthCallback FB.IsLoggedIn=" + (sdk.IsLoggedIn ? "True" : "False"));
        if (result is null)
        {
            EngineLog.Info("FBLog FacebookAuthCallback result is null");
            OnLoginFail?.Invoke(NoResult, "User cancelled login");
            return;
        }

        if (result.Cancelled)
        {
            OnLoginFail?.Invoke(Cancelled, "User cancelled login");
            return;
        }

        // The fallback applies only to null: with a null id in the result and "42" in the current
        // token, "42" is used, while an empty id in the result goes on to the failure below.
        var userId = result.AccessTokenUserId ?? sdk.CurrentAccessTokenUserId ?? string.Empty;
        EngineLog.Info("FBLog aToken.UserId " + (userId.Length > 0 ? "received" : "missing"));
        if (userId.Length == 0)
        {
            // Without a user id there is no identity to bind: a failure, never a success.
            OnLoginFail?.Invoke(NoResult, "no access token");
            return;
        }

        retParams["userId"] = userId;
        EngineLog.Info("FBLog OnFetchUserInfo");
        sdk.GraphGet(ProfileQuery, OnFetchUserInfo);
    }

    private void OnFetchUserInfo(string raw)
    {
        EngineLog.Info("FBLog OnFetchUserInfo Result (" + (raw?.Length ?? 0) + " characters)");
        if (string.IsNullOrEmpty(raw))
        {
            retParams["name"] = "unknown";
        }
        else
        {
            try
            {
                if (JsonNode.Parse(raw) is JsonObject profile)
                {
                    Copy(profile["id"], "id");
                    Copy(profile["name"], "name");
                    Copy(profile["picture"]?["data"]?["url"], "picture");
                }
            }
            catch (JsonException e)
            {
                EngineLog.Error("FBLog OnFetchUserInfo Catch Exception: " + e.Message);
            }
        }

        // Reached with an empty reply or malformed JSON too, because the user id alone is enough
        // for success. Name, id and picture may therefore be absent.
        OnLoginSuccess?.Invoke(retParams);
    }

    /// <summary>
    /// Stores text or a number as text, so 42 becomes "42". For a missing, null or other kind of
    /// node the key is not written.
    /// </summary>
    private void Copy(JsonNode? node, string key)
    {
        if (node is JsonValue value && value.GetValueKind() is JsonValueKind.String or JsonValueKind.Number)
        {
            retParams[key] = value.ToString();
        }
    }
}
