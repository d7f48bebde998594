/*
 * Tests third-party sign-in on the desktop, from ThirdLoginManager through Platform and back to
 * the registered provider. A probe provider starts the Google sign-in and stores the JSON that
 * returns through its callback, which arrives while frames run. A kind that has no provider must
 * report a failure to the caller instead.
 */
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class NativeManagerTests
{
    private sealed class GoogleProbe : ThirdLogin
    {
        public readonly List<string?> Results = [];

        public override void Login(Action<Dictionary<string, string>>? onLoginSuccess, Action<int, string>? onLoginFail) => Platform.GoogleSignLogin();

        public override void Logout()
        {
        }

        public override void OnNativeGoogleCallback(string? jsonStr) => Results.Add(jsonStr);
    }

    [Fact]
    public void The_receiver_is_made_once_and_a_desktop_google_sign_in_ends_with_the_local_sign_in_result()
    {
        using var world = SdkWorld.Create();
        // The first provider added for a kind keeps its place, so one left in the manager would
        // receive the result instead of the probe.
        ThirdLoginManager.Instance.Clear();
        Platform.InitGoogleSign();
        Platform.InitGoogleSign();
        Assert.Single(world.World.FindObjectsOfType<NativeManager>());

        var probe = new GoogleProbe();
        ThirdLoginManager.Instance.AddThirdLogin(ThirdLoginType.Google, probe);
        // A second provider of the same kind must not replace the first: the result is still
        // expected in probe.
        ThirdLoginManager.Instance.AddThirdLogin(ThirdLoginType.Google, new GoogleProbe());
        ThirdLoginManager.Instance.Login(ThirdLoginType.Google, null, null);
        world.RunFrames(2);

        Assert.Equal([DesktopSignIn.ResultJson()], probe.Results);
        // The user id is part of the sign-in data and must stay out of the log.
        Assert.DoesNotContain(world.Messages(LogType.Log), m => m.Contains(DesktopSignIn.UserId, StringComparison.Ordinal));
    }

    [Fact]
    public void A_kind_without_a_provider_fails_with_not_supported()
    {
        using var world = SdkWorld.Create();
        (int Code, string Message)? failure = null;
        ThirdLoginManager.Instance.Login(ThirdLoginType.Apple, null, (code, message) => failure = (code, message));
        // With no provider to call, the manager itself answers through the failure callback,
        // before Login returns.
        Assert.Equal((-3, "login type not support"), failure);
    }
}
