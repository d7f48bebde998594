/*
 * Checks Google sign-in through ThirdLoginManager, both with native result texts and with the
 * desktop's own local identity. A login started here can be answered in two ways: directly through
 * OnNativeGoogleCallback, or by the desktop's answer in the next frame. The tests therefore choose
 * between injecting a result before any frame runs and running frames to let the desktop answer.
 * The desktop id is kept in a file in the data folder, which ties repeated sign-ins to the same
 * person.
 */
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class SDKGoogleLoginTests
{
    /// <summary>
    /// Collects answers in lists instead of single fields, so a login that is answered twice shows
    /// up as a count of two.
    /// </summary>
    private sealed class Outcome
    {
        public readonly List<Dictionary<string, string>> Successes = [];
        public readonly List<(int Code, string Message)> Failures = [];

        public void Start(ThirdLoginType kind) =>
            ThirdLoginManager.Instance.Login(kind, info => Successes.Add(info), (code, message) => Failures.Add((code, message)));
    }

    /// <summary>
    /// Success needs a numeric code of 0 and a non-empty userId; a missing code or the text "0" is
    /// a parse error, -999. Any absent name or picture is simply left out of the answer. For code 1
    /// the failure carries err, as with 12501, or 0 when err is absent.
    /// </summary>
    [Theory]
    [InlineData("{\"code\":0,\"userId\":\"g-42\",\"userName\":\"Ann\",\"picture\":\"https://pic\"}", 0, "userId=g-42,name=Ann,picture=https://pic")]
    [InlineData("{\"code\":0,\"userId\":\"g-42\"}", 0, "userId=g-42")]
    [InlineData("{\"code\":0}", -999, "json parse error")]
    [InlineData("{\"code\":0,\"userId\":\"\"}", -999, "json parse error")]
    [InlineData("{\"userId\":\"g-42\"}", -999, "json parse error")]
    [InlineData("{\"code\":\"0\",\"userId\":\"g-42\"}", -999, "json parse error")]
    [InlineData("{\"code\":1}", 0, "server error")]
    [InlineData("{\"code\":1,\"err\":12501}", 12501, "server error")]
    [InlineData("null", -999, "json parse error")]
    [InlineData("[1]", -999, "json parse error")]
    [InlineData("{broken", -999, "json parse error")]
    public void A_google_result_is_a_success_only_with_code_0_and_a_user_id(string result, int code, string expected)
    {
        using var world = SdkWorld.Create();
        var outcome = new Outcome();
        outcome.Start(ThirdLoginType.Google);
        // The desktop's own answer arrives in the next frame; this result comes first.
        ThirdLoginManager.Instance.OnNativeGoogleCallback(ThirdLoginType.Google, result);
        // Gives the desktop's later answer time to arrive, so the final count proves that it is
        // dropped once the login has been answered.
        world.RunFrames(2);

        // The code alone can't tell the cases apart, because a server error without err also
        // reports 0. Success rows are recognised by the equals sign in their expected text.
        if (code == 0 && expected.Contains('='))
        {
            var info = Assert.Single(outcome.Successes);
            Assert.Equal(expected, string.Join(",", info.Select(e => e.Key + "=" + e.Value)));
        }
        else
        {
            Assert.Equal((code, expected), Assert.Single(outcome.Failures));
        }

        Assert.Equal(1, outcome.Successes.Count + outcome.Failures.Count);
    }

    [Fact]
    public void The_result_s_personal_data_is_not_logged()
    {
        using var world = SdkWorld.Create();
        new Outcome().Start(ThirdLoginType.Google);
        ThirdLoginManager.Instance.OnNativeGoogleCallback(ThirdLoginType.Google,
            "{\"code\":0,\"userId\":\"g-secret-id\",\"userName\":\"Secret Name\",\"picture\":\"https://secret/pic\"}");
        // The id, the name and the picture address all contain this word, so one case-insensitive
        // search covers the three of them.
        Assert.DoesNotContain(world.Log, e => e.Message.Contains("secret", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void On_the_desktop_google_sign_in_is_the_local_person_with_a_stable_id()
    {
        using var world = SdkWorld.Create();
        Assert.True(ThirdLoginManager.Instance.IsSupportThirdLogin(ThirdLoginType.Google));
        var outcome = new Outcome();
        outcome.Start(ThirdLoginType.Google);
        world.RunFrames(2);

        var info = Assert.Single(outcome.Successes);
        Assert.Matches("^desktop-[0-9a-f]{32}$", info["userId"]);
        Assert.Equal(DesktopSignIn.UserName, info["name"]);
        var file = Path.Combine(world.DataFolder, DesktopSignIn.UserIdFile);
        // The file must hold the bare id with nothing added, such as a line break, or this
        // comparison fails.
        Assert.Equal(info["userId"], File.ReadAllText(file));
        // Unix file modes can't be read on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(Engine.Platform.AtomicFile.UserOnly, File.GetUnixFileMode(file));
        }

        var again = new Outcome();
        again.Start(ThirdLoginType.Google);
        world.RunFrames(2);
        // A second login in the same world must find the kept id instead of making a new one.
        Assert.Equal(info["userId"], Assert.Single(again.Successes)["userId"]);
        Assert.DoesNotContain(world.Log, e => e.Message.Contains(info["userId"], StringComparison.Ordinal));
    }

    [Fact]
    public void A_kept_desktop_id_survives_a_new_run_of_the_same_installation()
    {
        using var world = SdkWorld.Create();
        File.WriteAllText(Path.Combine(world.DataFolder, DesktopSignIn.UserIdFile), "desktop-0123456789abcdef0123456789abcdef");
        // Moving to a folder without an id file shows that the id follows the data folder: a
        // different one is given there, and the kept one returns once the path is put back.
        Engine.Platform.AppFolders.PersistentDataPath = world.DataFolder + "/other";
        Directory.CreateDirectory(world.DataFolder + "/other");
        var other = DesktopSignIn.UserId;
        Engine.Platform.AppFolders.PersistentDataPath = world.DataFolder;

        Assert.NotEqual("desktop-0123456789abcdef0123456789abcdef", other);
        Assert.Equal("desktop-0123456789abcdef0123456789abcdef", DesktopSignIn.UserId);
    }

    [Fact]
    public void Logging_out_of_google_only_logs()
    {
        using var world = SdkWorld.Create();
        ThirdLoginManager.Instance.Logout(ThirdLoginType.Google);
        Assert.Contains("SDKGoogleLogin Logout", world.Messages(LogType.Log));
    }
}
