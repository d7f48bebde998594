/*
 * Covers how settings are masked, what the diagnostics screen prints, and the rule that a
 * developer screen shuts itself outside a developer build. The tests write settings into the
 * environment first and open the screen afterwards, since the text is read straight after opening.
 * DeveloperTools decides which values are secret, and the diagnostics test confirms that the
 * screen's text follows that decision. Each case has its own ScreenWorld, disposed at its end.
 */
using Kelmo;

namespace Kickora.Tests.Ui.Dev;

/// <summary>The diagnostics screen and what every developer screen does outside a developer build.</summary>
public sealed class DeveloperScreensTests : IDisposable
{
    private readonly ScreenWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The namespace is spelled out because System.Environment is in scope as well.
    /// </summary>
    private void DeveloperBuild(bool on) => Kelmo.Environment.SetValue(DeveloperTools.SettingKey, on);

    /// <summary>
    /// False both for a screen the frame does not hold, where the lookup yields null, and for one
    /// that is there but hidden.
    /// </summary>
    private bool IsShown(string id) => _world.Frame.GetScreenById(id) is IUIScreenController { IsVisible: true };

    /// <summary>
    /// The telling word may stand anywhere in the name and in any case: "access_token_url" and
    /// "storage_Password" are masked, while "log_upload_url" is shown as it is.
    /// </summary>
    [Theory]
    [InlineData("mediation_sdk_key", true)]
    [InlineData("attribution_dev_key", true)]
    [InlineData("facebook_client_token", true)]
    [InlineData("MIREL_SECRET_KEY", true)]
    [InlineData("storage_Password", true)]
    [InlineData("access_token_url", true)]
    [InlineData("channel_id", false)]
    [InlineData("minor_version", false)]
    [InlineData("log_upload_url", false)]
    [InlineData("sdk_global_info", false)]
    public void Every_setting_named_after_a_key_token_secret_or_password_is_masked(string key, bool masked)
    {
        Assert.Equal(masked, DeveloperTools.IsSecret(key));
        Assert.Equal(masked ? DeveloperTools.Mask : "v-123", DeveloperTools.Shown(key, "v-123"));
    }

    [Theory]
    [InlineData(ScreenIds.DebugUI)]
    [InlineData(ScreenIds.DevUI)]
    [InlineData(ScreenIds.GMReviewUI)]
    public void Outside_a_developer_build_a_developer_screen_closes_at_once_whoever_opens_it(string id)
    {
        DeveloperBuild(false);
        // A secret is in place before the screen opens, so the empty description checked below
        // shows that the refused screen did not write out the settings.
        Kelmo.Environment.SetValue("mediation_sdk_key", "live-key-42");

        _world.Open(id);
        // A single step, with no wait for an animation: the refused screen must already be gone
        // after it.
        _world.Ui.Step();

        Assert.False(IsShown(id));
        // The refusal has to leave a warning that names the screen, so that a developer can tell
        // why it vanished.
        Assert.Contains(_world.Warnings, w => w.Contains(id, StringComparison.Ordinal));
        if (id == ScreenIds.DebugUI)
        {
            Assert.Equal("", _world.Screen<DebugUI>(id).DescText.Value);
        }
    }

    [Fact]
    public void The_diagnostics_list_the_facts_in_order_then_every_setting_with_its_secrets_masked()
    {
        DeveloperBuild(true);
        Kelmo.Environment.SetValue("channel_id", "kickora_desktop_oversea");
        Kelmo.Environment.SetValue("sdk_global_info", true);
        Kelmo.Environment.SetValue("mediation_sdk_key", "live-key-42");
        Kelmo.Environment.SetValue("content_server_url", "local://maker");

        _world.Open(ScreenIds.DebugUI);
        var text = _world.Screen<DebugUI>(ScreenIds.DebugUI).DescText.Value;

        // Takes the text before the first colon of each of the first eleven lines. A line without
        // a colon makes IndexOf return -1, and the slice then throws, so a malformed line fails
        // the test too.
        var labels = text.Split('\n').Take(11).Select(l => l[..l.IndexOf(':', StringComparison.Ordinal)]);
        Assert.Equal(["Major Version", "Minor Version", "Channel Id", "Platform", "Debug Model", "Kelmo Release", "Log Path", "Log Size", "SDKs",
            "Country Code", "System Language"], labels);
        Assert.Contains("Channel Id: kickora_desktop_oversea\n", text, StringComparison.Ordinal);
        Assert.Contains("Debug Model: True\n", text, StringComparison.Ordinal);
        // The setting sdk_global_info was set to true above, and its own name is what appears in
        // the list of SDKs.
        Assert.Contains("SDKs: sdk_global_info\n", text, StringComparison.Ordinal);
        Assert.Contains("mediation_sdk_key:" + DeveloperTools.Mask + "\n", text, StringComparison.Ordinal);
        Assert.Contains("content_server_url:local://maker\n", text, StringComparison.Ordinal);
        // Searches the whole text, so the secret may not turn up in the facts above the settings
        // either.
        Assert.DoesNotContain("live-key-42", text, StringComparison.Ordinal);
    }

    [Fact]
    public void Showing_the_diagnostics_again_keeps_the_content_as_tall_as_its_text_and_OK_closes_them()
    {
        DeveloperBuild(true);
        _world.Open(ScreenIds.DebugUI);
        _world.Ui.Wait(0.5);
        var screen = _world.Screen<DebugUI>(ScreenIds.DebugUI);
        // Measured after the first showing has settled, as the reference for the later ones.
        var height = screen.content.Height;
        Assert.True(height > 0);

        // Closes and reopens the same screen twice. Were the height added to on each showing
        // instead of set anew, it would no longer equal the first measurement.
        for (var i = 0; i < 2; i++)
        {
            _world.Close(ScreenIds.DebugUI);
            _world.Ui.Wait(0.5);
            _world.Open(ScreenIds.DebugUI);
            _world.Ui.Wait(0.5);
        }

        Assert.Equal(height, screen.content.Height);
        _world.Ui.Press(screen.ConfirmButton.Object.Path);
        _world.Ui.Wait(0.5);
        Assert.False(IsShown(ScreenIds.DebugUI));
    }
}
