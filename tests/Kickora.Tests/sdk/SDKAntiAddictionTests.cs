/*
 * Tests the real-name and play-time checks for players. The saved status steers them: 0 asks for
 * the real name, 1 is a minor whose play time is checked, 2 is an adult who is left alone. A
 * real-name answer sets that status, and a passed play-time check schedules the next one in
 * PendingCheck. Rig joins a local server, a world, an event recorder and the scene's step; a test
 * sets the server's answers before it runs the step or dispatches the event that sends a request.
 */
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class SDKAntiAddictionTests
{
    /// <summary>
    /// Owns the server and the world for one test. Field initialisers run from top to bottom, so
    /// the server exists before the world does.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        public readonly MakerTestServer Server = new();
        public readonly FrameworkWorld World = SdkWorld.Create();
        public readonly BusRecorder Bus;
        public readonly StepHarness<SDKAntiAddiction> Step;

        /// <summary>
        /// The status goes into Prefs before a test runs the step, because the step decides by it.
        /// Without an argument nothing is written.
        /// </summary>
        public Rig(int? status = null)
        {
            Server.Serve();
            if (status is { } s)
            {
                Prefs.SetInt(SDKAntiAddiction.RealnameStatusKey, s);
            }

            // The recorder starts before the step runs, since the step can raise an event at once.
            Bus = new BusRecorder(EventNames.ShowRealnameVerifyPanel, EventNames.RealnameVerifyResult, EventNames.AntiAddiction, EventNames.AntiAddictionFailed);
            // The scene's own step: it alone listens for the real-name entry.
            Step = new StepHarness<SDKAntiAddiction>(World, World.World.FindObjectOfType<SDKAntiAddiction>());
        }

        public SDKAntiAddiction Checks => Step.Step;

        public MakerTestServer.Request[] PlayTimeChecks => Server.To(SDKAntiAddiction.AntiAddictionPath);

        public MakerTestServer.Request[] RealnameChecks => Server.To(SDKAntiAddiction.RealnamePath);

        /// <summary>
        /// Fails the test if the condition is not met in time. The two extra frames give a late or
        /// doubled event the chance to show up before a test counts.
        /// </summary>
        public void Pump(Func<bool> until)
        {
            Assert.True(World.PumpUntil(until));
            World.RunFrames(2);
        }

        public void Dispose()
        {
            // The world goes first, so nothing in it is left running against a closed server.
            World.Dispose();
            Server.Dispose();
        }
    }

    /// <summary>
    /// Checks start only with the feature on and the SDK's own check off. Then status 0 opens the
    /// panel, 1 sends a play-time request and 2 does nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, EventNames.ShowRealnameVerifyPanel, 0)]
    [InlineData(true, false, 1, null, 1)]
    [InlineData(true, false, 2, null, 0)]
    [InlineData(false, false, 0, null, 0)]
    [InlineData(false, false, 1, null, 0)]
    [InlineData(true, true, 0, null, 0)]
    [InlineData(true, true, 1, null, 0)]
    public void The_step_completes_at_once_and_starts_what_the_status_asks_for(bool enabled, bool sdk, int status, string? raised, int playTimeChecks)
    {
        using var rig = new Rig(status);
        rig.Server.Answer(SDKAntiAddiction.AntiAddictionPath, "{\"pass\":true,\"now\":1767225600}");
        Kelmo.Environment.SetValue("enable_anti_addiction", enabled);
        Kelmo.Environment.SetValue("use_sdk_anti_addiction", sdk);
        rig.Step.Run();
        if (playTimeChecks > 0)
        {
            // PendingCheck is set once the reply has been handled, so waiting for it covers the
            // whole round trip.
            rig.Pump(() => rig.Checks.PendingCheck is not null);
        }

        // True in every row: the step doesn't hold up the start, even while the panel is open or a
        // check is under way.
        Assert.True(rig.Step.Verdict);
        Assert.Equal(raised is null ? [] : [raised], rig.Bus.Names);
        Assert.Equal(playTimeChecks, rig.PlayTimeChecks.Length);
    }

    /// <summary>
    /// The result sent with the event is 0 for a valid identity, 2 for one the server rejects and 1
    /// for no usable answer. The status changes only with 0, to 2 for an adult or 1 for a minor, so
    /// a failed request leaves the player unverified.
    /// </summary>
    [Theory]
    [InlineData("{\"valid\":true,\"is_adult\":true}", 0, 2, 0)]
    [InlineData("{\"valid\":true,\"is_adult\":false}", 0, 1, 1)]
    [InlineData("{\"valid\":false,\"is_adult\":false}", 2, 0, 0)]
    [InlineData("{\"valid\":\"yes\"}", 1, 0, 0)]
    [InlineData("oops", 1, 0, 0)]
    [InlineData(null, 1, 0, 0)]
    public void A_real_name_answer_sets_the_status_and_checks_play_time_for_a_minor(string? reply, int result, int status, int playTimeChecks)
    {
        using var rig = new Rig();
        if (reply is null)
        {
            rig.Server.Drop(SDKAntiAddiction.RealnamePath);
        }
        else
        {
            rig.Server.Answer(SDKAntiAddiction.RealnamePath, reply);
        }

        rig.Server.Answer(SDKAntiAddiction.AntiAddictionPath, "{\"pass\":true,\"now\":1767225600}");
        EventManager.Instance!.Dispatch(EventNames.RealnameVerify, "李 Ann", "11010519491231002X");
        rig.Pump(() => rig.Bus.Count(EventNames.RealnameVerifyResult) == 1);
        if (playTimeChecks > 0)
        {
            rig.Pump(() => rig.Checks.PendingCheck is not null);
        }

        Assert.Equal(result, Assert.Single(rig.Bus.Received, r => r.Name == EventNames.RealnameVerifyResult).Args[0]);
        Assert.Equal(status, Prefs.GetInt(SDKAntiAddiction.RealnameStatusKey));
        Assert.Equal(playTimeChecks, rig.PlayTimeChecks.Length);
        // The name travels as percent-encoded UTF-8: 李 becomes %E6%9D%8E, and the space becomes
        // %20, not a plus sign.
        Assert.Equal("?name=%E6%9D%8E%20Ann&id=11010519491231002X", Assert.Single(rig.RealnameChecks).Query);
        // The legal name and the identity number never reach the log.
        Assert.DoesNotContain(rig.World.Log, e => e.Message.Contains("11010519491231002X", StringComparison.Ordinal)
            || e.Message.Contains("%E6%9D%8E", StringComparison.Ordinal) || e.Message.Contains("李", StringComparison.Ordinal));
    }

    [Fact]
    public void Confirming_twice_while_the_first_request_is_on_its_way_sends_one_request()
    {
        using var rig = new Rig();
        var release = new ManualResetEventSlim();
        rig.Server.Answer(SDKAntiAddiction.RealnamePath, _ =>
        {
            // Holds the reply back so that the second confirmation falls while the first is still
            // open. The five-second limit keeps a failing test from blocking the server for good.
            release.Wait(TimeSpan.FromSeconds(5));
            return "{\"valid\":false,\"is_adult\":false}";
        });
        EventManager.Instance!.Dispatch(EventNames.RealnameVerify, "Ann", "X1");
        // Gives the first request frames to get going before the second confirmation is
        // dispatched.
        rig.World.RunFrames(2);
        EventManager.Instance.Dispatch(EventNames.RealnameVerify, "Ann", "X1");
        rig.World.RunFrames(2);
        release.Set();
        rig.Pump(() => rig.Bus.Count(EventNames.RealnameVerifyResult) == 1);

        Assert.Single(rig.RealnameChecks);

        // Once answered, the corrected entry can be sent again.
        EventManager.Instance.Dispatch(EventNames.RealnameVerify, "Ann", "X2");
        rig.Pump(() => rig.Bus.Count(EventNames.RealnameVerifyResult) == 2);
        Assert.Equal(2, rig.RealnameChecks.Length);
    }

    /// <summary>
    /// The delay counts whole minutes and ignores the seconds: at 10:15:40 it is (60 - 15) * 60 =
    /// 2,700 s, which ends at 11:00:40. The check thus falls within the first minute of the new
    /// hour and never before it; at 10:59:59 the delay is 60 s, not 1 s.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01T10:15:40Z", 2700)]
    [InlineData("2026-01-01T10:59:59Z", 60)]
    [InlineData("2026-01-01T10:00:30Z", 3600)]
    public void The_next_play_time_check_is_at_the_start_of_the_next_server_hour(string now, int seconds) =>
        Assert.Equal(seconds, SDKAntiAddiction.NextCheckDelay(DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture).ToUnixTimeSeconds()));

    [Fact]
    public void A_passed_check_repeats_at_the_next_hour_and_on_every_return_to_the_foreground()
    {
        using var rig = new Rig(1);
        // 10:15:40 UTC: the next check is 2,700 s later.
        rig.Server.Answer(SDKAntiAddiction.AntiAddictionPath, "{\"pass\":true,\"now\":1767262540}");
        rig.Step.Run();
        rig.Pump(() => rig.Checks.PendingCheck is not null);
        var first = rig.Checks.PendingCheck!;

        // Ten seconds short of the 2,700, so no second request may have gone out; the next step
        // brings the total to 2,705.
        rig.World.Step(2690);
        Assert.Single(rig.PlayTimeChecks);
        rig.World.Step(15);
        rig.Pump(() => rig.PlayTimeChecks.Length == 2);

        rig.World.World.NotifyPause(true);
        // Going to the background sends nothing; the return does.
        Assert.Equal(2, rig.PlayTimeChecks.Length);
        rig.World.World.NotifyPause(false);
        // The request arrives before its reply is handled, so the count alone would be too early
        // to look at PendingCheck.
        rig.Pump(() => rig.PlayTimeChecks.Length == 3 && rig.Checks.PendingCheck is { IsRunning: true });
        // The return starts a new wait in place of the old one.
        Assert.NotSame(first, rig.Checks.PendingCheck);
        Assert.Empty(rig.Bus.Received);
    }

    [Fact]
    public void Without_a_passed_check_a_return_to_the_foreground_checks_nothing()
    {
        // Status 2 sends no request on Run, so no check has passed that a return could repeat.
        using var rig = new Rig(2);
        rig.Step.Run();
        rig.World.World.NotifyPause(true);
        rig.World.World.NotifyPause(false);
        rig.World.RunFrames(2);
        Assert.Empty(rig.PlayTimeChecks);
        Assert.Contains("No Need To CheckAntiAddiction", rig.World.Messages(Engine.Runtime.LogType.Log));
    }

    [Fact]
    public void A_refusal_raises_the_notice()
    {
        using var rig = new Rig(1);
        rig.Server.Answer(SDKAntiAddiction.AntiAddictionPath, "{\"pass\":false,\"now\":1767262540}");
        rig.Step.Run();
        rig.Pump(() => rig.Bus.Received.Count > 0);
        Assert.Equal([EventNames.AntiAddiction], rig.Bus.Names);
        // After a refusal no further check is scheduled.
        Assert.Null(rig.Checks.PendingCheck);
    }

    /// <summary>
    /// The first failure is forgiven and asked again after RetrySeconds; the second in a row raises
    /// AntiAddictionFailed.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void One_failed_play_time_check_is_sent_again_before_the_app_ends(int failures, bool ends)
    {
        using var rig = new Rig(1);
        var answered = 0;
        // Answers are made off the test's own thread, hence the atomic count. With failures at 1,
        // the first reply is unreadable and the second passes.
        rig.Server.Answer(SDKAntiAddiction.AntiAddictionPath, _ =>
            Interlocked.Increment(ref answered) <= failures ? "not json" : "{\"pass\":true,\"now\":1767262540}");
        rig.Step.Run();
        rig.Pump(() => rig.PlayTimeChecks.Length == 1);
        // The half second carries the clock safely past the moment of the retry.
        rig.World.Step(SDKAntiAddiction.RetrySeconds + 0.5);
        // Waits for the outcome as well as the second request, because either an event or a new
        // pending check follows its reply.
        rig.Pump(() => rig.PlayTimeChecks.Length == 2 && (rig.Bus.Received.Count > 0 || rig.Checks.PendingCheck is not null));

        Assert.Equal(ends ? [EventNames.AntiAddictionFailed] : [], rig.Bus.Names);
        Assert.Equal(ends, rig.Checks.PendingCheck is null);
    }
}
