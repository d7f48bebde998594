/*
 * Exercises Facebook sign-in and sign-out through ThirdLoginManager without a real Facebook SDK.
 * Two of the tests put a ScriptedFacebook into the static FacebookSdk.Current after creating an
 * SdkWorld, call the manager, then compare the answers given to the callbacks with the calls the
 * fake recorded. The remaining test installs no SDK and expects the same failure as an SDK that is
 * not initialised. The fake answers inside the call itself, so no frames have to be run before the
 * asserts.
 */
using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class SDKFacebookLoginTests
{
    /// <summary>A Facebook SDK that answers as scripted and records what it was asked.</summary>
    public sealed class ScriptedFacebook : IFacebookSdk
    {
        public bool IsInitialized { get; set; } = true;

        public bool IsLoggedIn { get; set; }

        public string? CurrentAccessTokenUserId { get; set; }

        /// <summary>
        /// Null plays a callback without any result, and a null user id makes the manager fall back
        /// to CurrentAccessTokenUserId.
        /// </summary>
        public FacebookLoginResult? LoginResult { get; set; } = new(false, "fb-1");

        public string Profile { get; set; } = string.Empty;

        public bool InitResult { get; set; }

        public readonly List<string> Calls = [];

        public readonly List<(string Name, IReadOnlyDictionary<string, object> Parameters)> AppEvents = [];

        public void Init(string appId, string clientToken, string locale, Action<bool> onInitComplete)
        {
            Calls.Add("Init " + appId + " " + clientToken + " " + locale);
            // Reports InitResult before returning and leaves IsInitialized as it was, so a test
            // that needs the two to agree has to set both.
            onInitComplete(InitResult);
        }

        public void ActivateApp() => Calls.Add("ActivateApp");

        public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult?> callback)
        {
            Calls.Add("LogIn " + string.Join(",", permissions));
            callback(LoginResult);
        }

        public void LogOut() => Calls.Add("LogOut");

        public void GraphGet(string query, Action<string> callback)
        {
            Calls.Add("Graph " + query);
            callback(Profile);
        }

        /// <summary>
        /// The parameters are copied, so a caller that reuses or clears its dictionary afterwards
        /// can't change what was recorded.
        /// </summary>
        public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
            AppEvents.Add((name, new Dictionary<string, object>(parameters)));
    }

    /// <summary>
    /// Columns are the SDK's initialised state, the login result, the current token's user id, the
    /// profile text and the one expected answer. The login result's user id comes first and the
    /// token's replaces a missing one, as with fb-current; with neither, the sign-in fails even
    /// though a profile is available. An empty profile still succeeds, with the name unknown.
    /// </summary>
    public static TheoryData<bool, FacebookLoginResult?, string?, string, string> Cases => new()
    {
        { false, new(false, "fb-1"), null, "", "-1 facebook sdk is not IsInitialized" },
        { true, null, null, "", "-9999 User cancelled login" },
        { true, new(true, null), null, "", "-2 User cancelled login" },
        { true, new(false, "fb-1"), null, "", "userId=fb-1,name=unknown" },
        { true, new(false, null), "fb-current", "{\"id\":\"77\",\"name\":\"Bo\"}", "userId=fb-current,id=77,name=Bo" },
        { true, new(false, "fb-1"), null, "{\"id\":\"77\",\"name\":\"Bo\",\"picture\":{\"data\":{\"url\":\"https://p\"}}}", "userId=fb-1,id=77,name=Bo,picture=https://p" },
        { true, new(false, null), null, "{\"id\":\"77\"}", "-9999 no access token" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_facebook_sign_in_ends_in_one_answer(bool initialised, FacebookLoginResult? result, string? currentToken, string profile, string expected)
    {
        using var world = SdkWorld.Create();
        var sdk = new ScriptedFacebook { IsInitialized = initialised, LoginResult = result, CurrentAccessTokenUserId = currentToken, Profile = profile };
        FacebookSdk.Current = sdk;
        var answers = new List<string>();
        ThirdLoginManager.Instance.Login(ThirdLoginType.FaceBook,
            info => answers.Add(string.Join(",", info.Select(e => e.Key + "=" + e.Value))),
            (code, message) => answers.Add(code + " " + message));

        // Successes and failures share one list, so Single also catches a sign-in that calls both
        // callbacks or one of them twice.
        Assert.Equal(expected, Assert.Single(answers));
        // Looks at the first call because a profile request may follow it; an uninitialised SDK
        // must not be asked to log in, which leaves null here.
        Assert.Equal(initialised ? "LogIn public_profile" : null, sdk.Calls.FirstOrDefault());
        Assert.DoesNotContain(world.Log, e => e.Message.Contains("fb-", StringComparison.Ordinal) || e.Message.Contains("Bo", StringComparison.Ordinal));
    }

    [Fact]
    public void The_desktop_has_no_facebook_sdk_so_sign_in_is_not_available()
    {
        using var world = SdkWorld.Create();
        (int, string)? failure = null;
        ThirdLoginManager.Instance.Login(ThirdLoginType.FaceBook, _ => { }, (code, message) => failure = (code, message));
        Assert.Equal((-1, "facebook sdk is not IsInitialized"), failure);
    }

    [Theory]
    [InlineData(true, "LogOut")]
    [InlineData(false, null)]
    public void Logging_out_asks_the_sdk_only_when_someone_is_logged_in(bool loggedIn, string? call)
    {
        using var world = SdkWorld.Create();
        var sdk = new ScriptedFacebook { IsLoggedIn = loggedIn };
        FacebookSdk.Current = sdk;
        ThirdLoginManager.Instance.Logout(ThirdLoginType.FaceBook);
        // SingleOrDefault gives null for no call and throws on a second one, so an extra request
        // would fail either row.
        Assert.Equal(call, sdk.Calls.SingleOrDefault());
        Assert.Equal(loggedIn, world.Messages(LogType.Log).Contains("FBLog Logout"));
    }
}
