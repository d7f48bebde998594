/*
 * Checks when the privacy step asks for consent and when it passes by itself. The world is created
 * with privacyAccepted false, which leaves the preference unset, and a BusRecorder catches any
 * request to open the window. Without a stored acceptance the step stays incomplete until the
 * window's confirmAction is called.
 */
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class SDKRequestPrivacyTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Terms_accepted_before_skip_the_consent_window(bool preference, bool saveConfiguration)
    {
        using var world = SdkWorld.Create(privacyAccepted: false);
        if (preference)
        {
            Prefs.SetInt(SDKRequestPrivacy.UserPrefKey, 1);
        }

        // Set after SdkWorld.Create, because Create resets this static hook to refuse.
        SDKRequestPrivacy.StoredPrivacyAccepted = () => saveConfiguration;
        var bus = new BusRecorder(EventNames.UIOpenPanel);
        var step = new StepHarness<SDKRequestPrivacy>(world).Run();

        Assert.True(step.Verdict);
        Assert.Empty(bus.Received);
        SDKRequestPrivacy.StoredPrivacyAccepted = static () => false;
    }

    [Fact]
    public void Without_consent_the_window_opens_and_accepting_completes_the_step_once()
    {
        using var world = SdkWorld.Create(privacyAccepted: false);
        var bus = new BusRecorder(EventNames.UIOpenPanel);
        var step = new StepHarness<SDKRequestPrivacy>(world).Run();
        Assert.Null(step.Verdict);
        // Waiting for the player is not reported as a pause.
        Assert.Equal(0, step.Executor.Paused);

        var (_, args) = Assert.Single(bus.Received);
        Assert.Equal(ScreenIds.UserPrivacyUI, args[0]);
        var accept = Assert.IsType<UserPrivacyUIProperties>(args[1]).confirmAction!;
        accept();
        // A second press must change nothing: Completed below is still 1.
        accept();
        world.RunFrames(2);

        Assert.True(step.Verdict);
        Assert.Equal(1, step.Executor.Completed);
        Assert.Equal(1, Prefs.GetInt(SDKRequestPrivacy.UserPrefKey));
    }
}
