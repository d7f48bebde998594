/*
 * Covers how SDKOnlineTick adds up play time and reports it, to the app event dispatchers and to
 * the wallet server. Time is advanced by stepping the world with chosen frame lengths, while the
 * server tests wait for or rule out requests at a MakerTestServer. The account id decides whether
 * a request is sent at all.
 */
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class SDKOnlineTickTests
{
    private sealed class OnlineTimes : AppEventDispatcher
    {
        public readonly List<object> Reported = [];

        public override string getDispatcherName() => "OnlineTimes";

        public override void OnUpdateOnlineTime(IDictionary<string, object> args) => Reported.Add(args["online_time"]);
    }

    /// <summary>
    /// The limit itself is excluded: a frame of 9.9 seconds counts in full, while one of exactly 10
    /// adds nothing, not even a capped part.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.5f)]
    [InlineData(9.9, 9.9f)]
    [InlineData(12, 0f)]
    [InlineData(10, 0f)]
    public void Only_frames_shorter_than_ten_seconds_count_as_play(double frame, float expected)
    {
        using var world = SdkWorld.Create();
        var step = new StepHarness<SDKOnlineTick>(world).Run(1);
        // Running the step may already have counted a frame, so the test measures the difference
        // and not the total.
        var before = step.Step.OnlineTime;
        world.Step(frame);
        Assert.Equal(expected, step.Step.OnlineTime - before, 3);
    }

    [Fact]
    public void A_tick_reports_the_whole_seconds_played_and_keeps_the_fraction()
    {
        using var world = SdkWorld.Create();
        var times = new OnlineTimes();
        AppEventManager.Instance!.AddDispatcher(times);
        var holder = new StepHarness<SDKOnlineTick>(world);
        // Shortened before the run so that 7 steps of 0.5 seconds, 3.5 in all, cross it once. The
        // whole 3 is reported and about half a second stays in OnlineTime, with the range below
        // leaving room for the run's own frame.
        holder.Step.tickTime = 3f;
        holder.Run(1);
        Assert.Empty(times.Reported);
        for (var i = 0; i < 7; i++)
        {
            world.Step(0.5);
        }

        Assert.Equal([3], times.Reported);
        Assert.InRange(holder.Step.OnlineTime, 0.2f, 1f);
    }

    [Fact]
    public void With_an_account_the_tick_tells_the_wallet_server_with_escaped_values()
    {
        using var wallet = new MakerTestServer();
        using var world = SdkWorld.Create();
        wallet.Answer(SDKOnlineTick.Path, "{}");
        Kelmo.Environment.SetValue(DiamondServiceServer.ServerKey, wallet.BaseUrl);
        // The ampersand would split the query if it were sent raw; it must arrive as %26, just as
        // the space in the account id becomes %20.
        Kelmo.Environment.SetValue("channel_id", "oversea&test");
        RecordManager.Instance.SetAccountId("acc 1");
        try
        {
            new StepHarness<SDKOnlineTick>(world).Run();
            Assert.True(world.PumpUntil(() => wallet.Received.Count == 1));

            var tick = Assert.Single(wallet.To(SDKOnlineTick.Path));
            Assert.Equal("?accountId=acc%201&appVersion=1.0.0&packageName=com.kelmo.kickora&channel=oversea%26test", tick.Query);
        }
        finally
        {
            // The account lives in a shared instance, and leaving it set would make ticks in other
            // tests send requests.
            RecordManager.Instance.SetAccountId(null);
        }
    }

    [Fact]
    public void Without_an_account_the_tick_sends_nothing()
    {
        using var wallet = new MakerTestServer();
        using var world = SdkWorld.Create();
        // The address is valid and listening, so the missing account is what keeps the list of
        // received requests empty.
        Kelmo.Environment.SetValue(DiamondServiceServer.ServerKey, wallet.BaseUrl);
        new StepHarness<SDKOnlineTick>(world).Run();
        world.Quiet(wallet.BaseUrl);
        Assert.Empty(wallet.Received);
    }
}
