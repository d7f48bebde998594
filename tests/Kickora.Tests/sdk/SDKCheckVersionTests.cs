/*
 * Tests the start-up step that compares the app's version with a required and a suggested one. It
 * goes on, or pauses the executor and raises a prompt whose answer comes back as an event. A
 * suggested update goes on after either answer, while a forced one never does. Start writes the
 * versions, attaches the recorder and runs the step, in that order. AppInfo.Version is shared by
 * the whole process, so the tests that change it set it back.
 */
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class SDKCheckVersionTests
{
    /// <summary>
    /// Hands over a live world that the caller must dispose. A null version leaves its setting
    /// unwritten, which is not the same as writing an unreadable one.
    /// </summary>
    private static (FrameworkWorld World, StepHarness<SDKCheckVersion> Step, BusRecorder Bus) Start(string app, string? force, string? ask)
    {
        var world = new FrameworkWorld();
        AppInfo.Version = app;
        if (force is not null)
        {
            Kelmo.Environment.SetValue("force_update_version", force);
        }

        if (ask is not null)
        {
            Kelmo.Environment.SetValue("ask_update_version", ask);
        }

        var bus = new BusRecorder(EventNames.__ShowForceUpdateTip, EventNames.__ShowAskUpdateTip, EventNames.__ShowGetVersionInfoFailedTip);
        // Runs after the recorder is attached, since the prompt may be raised during Run.
        var step = new StepHarness<SDKCheckVersion>(world).Run();
        return (world, step, bus);
    }

    /// <summary>
    /// Versions compare number by number, not as text: 1.10.0 is newer than 1.9.9 because 10 is
    /// more than 9. An equal version needs no prompt, and when both versions are newer, as with 1.3
    /// and 1.4 against 1.2.3, the forced prompt wins and the other isn't shown.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.4", null, EventNames.__ShowForceUpdateTip)]
    [InlineData("1.2.3", "1.2.3", null, null)]
    [InlineData("1.10.0", "1.9.9", null, null)]
    [InlineData("2.0", "1.9.9", "1.9.9", null)]
    [InlineData("1.9.9", "2.0", null, EventNames.__ShowForceUpdateTip)]
    [InlineData("1.2.3", null, "1.3", EventNames.__ShowAskUpdateTip)]
    [InlineData("1.2.3", "1.3", "1.4", EventNames.__ShowForceUpdateTip)]
    [InlineData("1.0.0", null, null, null)]
    public void The_app_version_decides_between_going_on_and_an_update_prompt(string app, string? force, string? ask, string? prompt)
    {
        var (world, step, bus) = Start(app, force, ask);
        using (world)
        {
            try
            {
                Assert.Equal(prompt is null ? [] : new[] { prompt }, bus.Names);
                // Behind a prompt the verdict stays open and the executor is paused once, until an
                // answer arrives.
                Assert.Equal(prompt is null ? true : null, step.Verdict);
                Assert.Equal(prompt is null ? 0 : 1, step.Executor.Paused);
                Assert.True(Kelmo.Environment.GetValue("sdk_check_version", false));
            }
            finally
            {
                AppInfo.Version = "1.0.0";
            }
        }
    }

    [Theory]
    [InlineData(true, "https://store.example/kickora", 1)]
    [InlineData(false, "https://store.example/kickora", 0)]
    [InlineData(true, "", 0)]
    public void Either_answer_to_the_suggested_update_lets_the_start_up_go_on(bool updateNow, string url, int opened)
    {
        var backend = new HeadlessAppBackend();
        // Collects opened addresses in a list instead of starting a browser.
        App.Backend = backend;
        var (world, step, _) = Start("1.0.0", null, "1.1");
        using (world)
        {
            // The address is read when the answer comes, so it can be set after the step has run.
            Kelmo.Environment.SetValue("ask_update_url", url);
            EventManager.Instance!.Dispatch(EventNames.__AskUpdate, updateNow);
            world.RunFrames(3);

            Assert.True(step.Verdict);
            Assert.Equal(1, step.Executor.Resumed);
            Assert.Equal(opened, backend.OpenedUrls.Count);
            // A missing address is an error only if the player chose to update; the start-up goes
            // on all the same.
            Assert.Equal(url.Length == 0 && updateNow, world.Messages(LogType.Error).Contains("Invalid Ask Update Url"));
            AppInfo.Version = "1.0.0";
        }
    }

    [Fact]
    public void A_forced_update_opens_the_store_and_the_start_up_goes_no_further()
    {
        var backend = new HeadlessAppBackend();
        App.Backend = backend;
        var (world, step, _) = Start("1.0.0", "1.1", null);
        using (world)
        {
            Kelmo.Environment.SetValue("force_update_url", "https://store.example/kickora");
            EventManager.Instance!.Dispatch(EventNames.__ForceUpdate);
            // An answer meant for the suggested update does not release a forced one.
            EventManager.Instance.Dispatch(EventNames.__AskUpdate, false);
            world.RunFrames(5);

            Assert.Equal("https://store.example/kickora", Assert.Single(backend.OpenedUrls).ToString());
            // Opening the store gives no verdict, so the player can't get past the prompt.
            Assert.Null(step.Verdict);
            AppInfo.Version = "1.0.0";
        }
    }

    [Fact]
    public void An_unreadable_version_shows_reason_100_and_uploads_the_log_once_per_installation()
    {
        using var upload = LoopbackServer.Answering("ok");
        KelmoSettings.UploadServer = upload.BaseUrl;
        // The lambda reads this variable itself, so assigning to it later moves the time the code
        // sees.
        var clock = DateTime.UtcNow;
        TimeUtils.UtcNowSource = () => clock;
        try
        {
            // A version that is set but can't be read is a failure with its own tip, whereas an
            // unset one means no prompt.
            var (world, step, bus) = Start("1.0.0", null, "");
            using (world)
            {
                Assert.Equal([EventNames.__ShowGetVersionInfoFailedTip], bus.Names);
                Assert.Equal("100", Kickora.GameManager.NetwordErrorReason);
                Assert.Equal(1, step.Executor.Paused);
                // The mark is kept in Prefs, which is what limits the upload to one per
                // installation.
                Assert.Equal(1, Prefs.GetInt(SDKCheckVersion.UploadedKey));
                // The upload runs on after the step has paused, so frames are needed until it
                // arrives.
                Assert.True(world.PumpUntil(() => upload.Requests.Count == 1));

                // A later failure on the same installation does not upload again.
                clock = clock.AddMinutes(1);
                // A new step in the same world finds the same Prefs, as a later start of the same
                // installation would.
                new StepHarness<SDKCheckVersion>(world).Run();
                world.Quiet(upload.BaseUrl);
                Assert.Single(upload.Requests);
                Assert.Contains(world.Messages(LogType.Error), m => m.StartsWith("Get Version Failed: ", StringComparison.Ordinal));
            }
        }
        finally
        {
            // The upload address and the error reason are static and would carry over into other
            // tests.
            KelmoSettings.Reset();
            Kickora.GameManager.NetwordErrorReason = string.Empty;
        }
    }
}
