namespace Kelmo.SDK;

/// <summary>The Facebook SDK in use. The desktop has none: the stand-in never initialises, so Facebook
/// sign-in answers "not available" and no app event leaves the device.</summary>
public static class FacebookSdk
{
    static FacebookSdk() => ServiceRegistry.OnReset(Reset);

    public static IFacebookSdk Current { get; set; } = new Unavailable();

    /// <summary>Back to the stand-in (tests).</summary>
    public static void Reset() => Current = new Unavailable();

    private sealed class Unavailable : IFacebookSdk
    {
        public bool IsInitialized => false;

        public bool IsLoggedIn => false;

        public string? CurrentAccessTokenUserId => null;

        public void Init(string appId, string clientToken, string locale, Action<bool> onInitComplete) => onInitComplete(false);

        public void ActivateApp()
        {
        }

        public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult?> callback) => callback(null);

        public void LogOut()
        {
        }

        public void GraphGet(string query, Action<string> callback) => callback(string.Empty);

        public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters)
        {
        }
    }
}
