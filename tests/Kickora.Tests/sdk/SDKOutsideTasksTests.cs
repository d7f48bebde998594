using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

/// <summary>The start-up tasks of the outside analytics, Facebook and attribution services.</summary>
public sealed class SDKOutsideTasksTests
{
    [Theory]
    [InlineData(AnalyticsSdk.Available, "collection True,timeout 30")]
    [InlineData("MissingDependency", "")]
    public void Analytics_collection_starts_only_when_its_dependencies_are_there(string status, string calls)
    {
        using var world = SdkWorld.Create();
        var analytics = new RecordingAnalytics { Status = status };
        AnalyticsSdk.Current = analytics;
        var step = new StepHarness<SDKAnalytics>(world).Run();

        // Verdict is nullable and stays null until the executor reports, so this proves both that
        // the step completed and that it succeeded, even with dependencies missing.
        Assert.True(step.Verdict);
        Assert.Equal(calls, string.Join(",", analytics.Calls));
        // An error naming the status must appear exactly when the status is not Available; an
        // error in the good case fails too.
        Assert.Equal(status != AnalyticsSdk.Available, world.Messages(LogType.Error).Any(m => m.Contains(status, StringComparison.Ordinal)));
        // The fallback is false, so true can only come from a stored value, and it is expected for
        // both statuses.
        Assert.True(Kelmo.Environment.GetValue("sdk_analytics", false));
    }

    [Theory]
    [InlineData(false, true, "Init app-1 token-secret en_US,ActivateApp", "FaceBook Init Succ")]
    [InlineData(false, false, "Init app-1 token-secret en_US", "Failed to Initialize the Facebook SDK")]
    [InlineData(true, false, "ActivateApp", "FaceBook Already Init")]
    public void Facebook_is_initialised_at_every_start_without_logging_its_token(bool initialised, bool initResult, string calls, string logged)
    {
        using var world = SdkWorld.Create();
        var facebook = new SDKFacebookLoginTests.ScriptedFacebook { IsInitialized = initialised, InitResult = initResult };
        FacebookSdk.Current = facebook;
        Kelmo.Environment.SetValue("facebook_app_id", "app-1");
        Kelmo.Environment.SetValue("facebook_client_token", "token-secret");
        var step = new StepHarness<SDKFacebook>(world).Run();

        Assert.True(step.Verdict);
        Assert.Equal(calls, string.Join(",", facebook.Calls));
        Assert.Contains(world.Log, e => e.Message == logged);
        // The token does reach the Init call above, so its absence is demanded of the log only.
        Assert.DoesNotContain(world.Log, e => e.Message.Contains("token-secret", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Attribution_starts_with_the_device_id_and_debugs_only_outside_a_release(bool release, bool debug)
    {
        using var world = SdkWorld.Create();
        var attribution = new RecordingAnalytics();
        AttributionSdk.Current = attribution;
        Kelmo.Environment.SetValue("kelmo_release", release);
        Kelmo.Environment.SetValue("attribution_dev_key", "dev-key");
        var step = new StepHarness<SDKAttribution>(world).Run();

        Assert.True(step.Verdict);
        Assert.Equal(debug, attribution.IsDebug);
        // The list is compared in order: the device id has to be set after init and before start.
        Assert.Equal(["init dev-key ", "user " + Kelmo.Platform.GetDeviceId(), "start"], attribution.Calls);
    }
}
