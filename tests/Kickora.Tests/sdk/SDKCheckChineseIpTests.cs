/*
 * Tests the start-up step that asks a server whether the player's address lies in the blocked
 * region. The mainland edition passes without asking. The overseas edition sends one request, and
 * its reply leads to one of three ends: go on silently, stop with a notice, or go on with a tip.
 * The channel and the server's answer are set before the step runs.
 */
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class SDKCheckChineseIpTests
{
    [Fact]
    public void The_mainland_edition_skips_the_region_check()
    {
        using var server = new MakerTestServer();
        using var world = new FrameworkWorld();
        server.Serve();
        var step = new StepHarness<SDKCheckChineseIp>(world).Run();

        Assert.True(step.Verdict);
        Assert.Empty(server.Received);
        // The flag is set even though the check was skipped.
        Assert.True(Kelmo.Environment.GetValue("sdk_check_chinese", false));
    }

    /// <summary>
    /// A reply without is_chinese_ip counts as not blocked. Valid JSON of the wrong shape, such as
    /// [true], counts as a failed check, just like broken text or a dropped connection.
    /// </summary>
    [Theory]
    [InlineData("{\"ip\":\"203.0.113.5\",\"is_chinese_ip\":false}", null)]
    [InlineData("{\"ip\":\"203.0.113.5\"}", null)]
    [InlineData("{\"ip\":\"203.0.113.5\",\"is_chinese_ip\":true}", EventNames.__ChineseIp)]
    [InlineData("not json", EventNames.__CheckChineseFailed)]
    [InlineData("[true]", EventNames.__CheckChineseFailed)]
    [InlineData(null, EventNames.__CheckChineseFailed)]
    public void The_international_edition_stops_only_in_the_blocked_region_and_goes_on_without_an_answer(string? reply, string? expected)
    {
        using var server = new MakerTestServer();
        using var world = new FrameworkWorld();
        server.Serve();
        // Without a channel the step behaves as the mainland edition and would send nothing, as
        // the test above shows.
        Kelmo.Environment.SetValue("channel_id", "oversea_desktop");
        if (reply is null)
        {
            server.Drop(SDKCheckChineseIp.Path);
        }
        else
        {
            server.Answer(SDKCheckChineseIp.Path, reply);
        }

        var bus = new BusRecorder(EventNames.__ChineseIp, EventNames.__CheckChineseFailed);
        var step = new StepHarness<SDKCheckChineseIp>(world).Run();
        // A blocked address never brings a verdict, so the wait also ends on an event.
        Assert.True(world.PumpUntil(() => step.Verdict is not null || bus.Received.Count > 0));
        world.RunFrames(2);

        // Only a blocked address stops the start-up (its notice quits the app); a check without an answer
        // shows its tip and lets the player go on to the local records.
        Assert.Equal(expected == EventNames.__ChineseIp ? null : true, step.Verdict);
        Assert.Equal(expected is null ? [] : new[] { expected }, bus.Names);
        // A blocked start-up is held by the missing verdict alone; the executor is not paused.
        Assert.Equal(0, step.Executor.Paused);
        // The mark is left by a failed check, not by a blocked address.
        Assert.Equal(expected == EventNames.__CheckChineseFailed ? 1 : 0, Prefs.GetInt(SDKCheckChineseIp.UploadedKey));
    }
}
