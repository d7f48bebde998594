/*
 * Pins down how the ad, achievement and review facades behave when they answer on their own. Most
 * tests create a world, call a manager and look at the callback, the stored preference or the log.
 * Some answers must come inside the call, so no step is made before the check, while others need
 * frames to pass. FailingVideo drives the retry and revenue logic of the RewardVideoAd base class
 * directly, with the test reporting the load failures itself.
 */
using System.Numerics;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

/// <summary>The facades that answer locally: rewarded video, banner, app-open ads, achievements, review.</summary>
public sealed class FacadeTests
{
    /// <summary>
    /// Added to AppEventManager as a dispatcher, it receives the rewarded-video click events and
    /// keeps the "from" entry of each, which holds the id of the offer.
    /// </summary>
    private sealed class ClickRecorder : AppEventDispatcher
    {
        public readonly List<object> From = [];

        public override string getDispatcherName() => "Clicks";

        public override void OnRewardVideoAdButtonClicked(IDictionary<string, object> args) => From.Add(args["from"]);
    }

    [Fact]
    public void A_rewarded_offer_grants_inside_the_call_and_reports_one_click()
    {
        using var world = SdkWorld.Create();
        var clicks = new ClickRecorder();
        AppEventManager.Instance!.AddDispatcher(clicks);
        object[] args = [];
        object[]? granted = null;

        RewardVideoAdManager.Instance!.ShowRewardVideoAd(VideoConfig.VideoId.PowerRecovery, a => granted = a, args);

        // Checked with no step in between, so the grant must happen synchronously, and it must
        // hand back the very array that was passed in.
        Assert.Same(args, granted);
        Assert.Equal(["PowerRecovery"], clicks.From);
        // An offer without a callback is allowed and still reports its click.
        RewardVideoAdManager.Instance.ShowRewardVideoAd("SeasonCd", null);
        Assert.Equal(2, clicks.From.Count);
    }

    [Fact]
    public void The_rewarded_video_is_never_ready_after_start_up()
    {
        using var world = SdkWorld.Create();
        var done = false;
        SDKManager.Instance!.Init(() => done = true, null);
        Assert.True(world.PumpUntil(() => done));
        Assert.IsType<RewardVideoAdMediation>(RewardVideoAdManager.Instance!.Implementation);
        Assert.False(RewardVideoAdManager.Instance.IsReady);
    }

    /// <summary>
    /// An ad that is never ready and whose loading does nothing but count. No result follows by
    /// itself, so a test decides when a load has failed by calling OnAdPrepareFailed.
    /// </summary>
    private sealed class FailingVideo : RewardVideoAd
    {
        public int Loads;

        public override bool IsReady() => false;

        public override void Init()
        {
        }

        public override void LoadAd() => Loads++;
    }

    [Fact]
    public void Three_failed_loads_stop_reloading_until_a_show_which_then_reports_the_last_error()
    {
        using var world = SdkWorld.Create();
        var errors = new List<object>();
        EventManager.Instance!.Register(RewardVideoAdManager.Event.REWARD_VIDEO_AD_SHOW_ERROR, a => errors.Add(a[0]));
        var video = new FailingVideo();
        for (var i = 0; i < 3; i++)
        {
            video.OnAdPrepareFailed(0, "no fill");
            // Moves time on by 21 s, long enough for a pending reload to run. Failures one and two
            // each lead to a load; the third does not, hence 2 loads after three rounds.
            world.Step(21);
        }

        Assert.Equal(2, video.Loads);
        // Asking to show an ad that is not ready starts loading again, which is the third load.
        // The failures that follow use different codes, 7, 7 and 0, and must end in a single error
        // event.
        video.ShowAd("Treatment", null, []);
        Assert.Equal(3, video.Loads);
        video.OnAdPrepareFailed(7, "x");
        video.OnAdPrepareFailed(7, "x");
        video.OnAdPrepareFailed(0, "x");
        world.Step();
        Assert.Equal([200], errors);
    }

    [Fact]
    public void Revenue_is_reported_once_it_exceeds_a_cent_and_then_starts_again()
    {
        using var world = SdkWorld.Create();
        var video = new FailingVideo();
        // Revenue adds up in a preference: 0.004 + 0.004 = 0.008 stays below a cent and is kept,
        // and the third payment makes 0.012, which is reported. The total then returns to exactly
        // 0, with no remainder carried over.
        video.OnAdPaied(0.004);
        video.OnAdPaied(0.004);
        Assert.NotEqual(0f, Engine.Platform.Prefs.GetFloat(RewardVideoAd.RevenueKey));
        video.OnAdPaied(0.004);
        Assert.Equal(0f, Engine.Platform.Prefs.GetFloat(RewardVideoAd.RevenueKey));
    }

    [Fact]
    public void The_banner_never_shows_and_the_app_open_ad_never_calls_its_action()
    {
        using var world = SdkWorld.Create();
        var banner = BannerAdManager.Instance!;
        banner.Init(new Vector2(0, 100), new Vector2(320, 50));
        Assert.False(banner.IsReady);
        // Hiding must be harmless even though no banner was ever shown.
        banner.HideAd();
        var called = false;
        AppOpenAdManager.Instance.ShowAppOpenAd("splash", () => called = true);
        Assert.False(called);
    }

    /// <summary>
    /// The delay is five to the power of the failure count, capped at 120 s: 5, 25, then 120 in
    /// place of 125.
    /// </summary>
    [Theory]
    [InlineData(1, 5f)]
    [InlineData(2, 25f)]
    [InlineData(3, 120f)]
    public void App_open_reloads_back_off_up_to_two_minutes(int failures, float seconds) =>
        Assert.Equal(seconds, AppOpenAdBase.ReloadDelay(failures));

    [Fact]
    public void Achievement_reports_succeed_within_the_call()
    {
        using var world = SdkWorld.Create();
        // Starts as null, so the test can tell a callback that never ran from one that reported
        // failure.
        bool? ok = null;
        AchievementServiceManager.Instance!.ReportAchievementProgress("a", 50, r => ok = r);
        Assert.True(ok);
        Assert.Contains("ReportAchievementProgress: a, 50", world.Messages(LogType.Log));
    }

    [Fact]
    public void Review_uses_the_store_flow_after_the_hooks_and_the_default_before()
    {
        // This world is built from the scene alone, so the default review service answers at once.
        // Its block ends before the second world is created, which keeps the two from overlapping.
        using (var world = new Framework.FrameworkWorld(scene: SDKScene.Build))
        {
            ReviewServiceManager.Instance!.Review();
            Assert.Contains("Default Review Service", world.Messages(LogType.Log));
        }

        using var hooked = SdkWorld.Create();
        ReviewServiceManager.Instance!.Review();
        // The store flow spreads over frames, so its log lines are complete only after some have
        // run.
        hooked.RunFrames(2);
        Assert.Contains("Start Google Play Review", hooked.Messages(LogType.Log));
        Assert.Contains("Request Flow Operation:-1", hooked.Messages(LogType.Log));
    }
}
