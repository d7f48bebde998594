namespace Kelmo.SDK;

/// <summary>What the game uses of the Facebook SDK: initialisation, sign-in with read permissions and
/// the profile request, app activation and app events. Callbacks come on the main thread.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The user id of the current access token; none without one.</summary>
    string? CurrentAccessTokenUserId { get; }

    /// <summary>Initialises the SDK; the callback tells whether it is initialised afterwards.</summary>
    void Init(string appId, string clientToken, string locale, Action<bool> onInitComplete);

    void ActivateApp();

    /// <summary>Signs in; the callback gets the result, or none when the SDK returned none.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult?> callback);

    void LogOut();

    /// <summary>A Graph GET; the callback gets the raw reply text (empty when there is none).</summary>
    void GraphGet(string query, Action<string> callback);

    /// <summary>Logs an app event with its parameters (texts or numbers).</summary>
    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
