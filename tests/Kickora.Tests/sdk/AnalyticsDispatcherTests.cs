/*
 * Raises events on AppEventManager and compares what the analytics, social and attribution
 * dispatchers pass on to their services. Start opens a world and then installs recorders in the
 * static SDK slots, so a test has to call it before raising anything. Two recorders already hold
 * text lines, while the Facebook one holds structured events that Social turns into the same form.
 * The same event may differ by service in name, field names and number format, so each test lists
 * the expected lines per service.
 */
using System.Globalization;
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

/// <summary>The three outside dispatchers' field maps, each service recorded as lines of text.</summary>
public sealed class AnalyticsDispatcherTests
{
    private sealed class Services
    {
        public readonly RecordingAnalytics Analytics = new();
        public readonly RecordingAnalytics Attribution = new();
        public readonly SDKFacebookLoginTests.ScriptedFacebook Facebook = new();

        /// <summary>
        /// Creating the object is enough to redirect the services, because the constructor fills
        /// the static Current slots.
        /// </summary>
        public Services()
        {
            AnalyticsSdk.Current = Analytics;
            AttributionSdk.Current = Attribution;
            FacebookSdk.Current = Facebook;
        }

        /// <summary>
        /// Renders an event as "name key=value,key=value". The invariant culture keeps 0.3 from
        /// turning into 0,3 on some machines, and TrimEnd removes the space left when an event has
        /// no parameters.
        /// </summary>
        public List<string> Social => Facebook.AppEvents
            .Select(e => (e.Name + " " + string.Join(",", e.Parameters.Select(p => p.Key + "=" + Convert.ToString(p.Value, CultureInfo.InvariantCulture)))).TrimEnd())
            .ToList();
    }

    private static (FrameworkWorld World, Services Services) Start()
    {
        var world = SdkWorld.Create();
        return (world, new Services());
    }

    [Fact]
    public void One_impression_on_a_fresh_day_sends_every_threshold_it_passes_in_order()
    {
        var (world, s) = Start();
        using (world)
        {
            AppEventManager.Instance!.RewardVideoAdPaied("Shop", 0.30);

            var thresholds = new[] { "005", "010", "015", "020", "025", "030" };
            // The impression carries the double as given, 0.3, but the day total is a float.
            // Widened to double, 0.3f prints as 0.30000001192092896, so the expected text is built
            // by the same cast.
            Assert.Equal(["ads_impression_revenue value=0.3,currency=USD", .. thresholds.Select(t => "day_ad_revenue_" + t + " value=" + (double)0.3f + ",currency=USD")],
                s.Analytics.Calls);
            // Here amounts are text with two decimals, which hides the float's extra digits.
            Assert.Equal(["ads_impression_revenue value=.30,currency=USD", .. thresholds.Select(t => "day_ad_revenue_" + t + " value=.30,currency=USD")], s.Social);
            Assert.Equal(["ads_impression_revenue revenue=.30,currency=USD", .. thresholds.Select(t => "day_ad_revenue_" + t + " revenue=.30,currency=USD")],
                s.Attribution.Calls);
            // Each dispatcher keeps its own day under its own keys.
            Assert.Equal(0.3f, Prefs.GetFloat("day_revenue"));
            Assert.Equal(0.3f, Prefs.GetFloat("facebook_day_revenue"));
            Assert.Equal(1, Prefs.GetInt("attribution_day_ad_revenue_030"));
        }
    }

    [Fact]
    public void Accumulated_revenue_and_a_revenue_event_without_revenue()
    {
        var (world, s) = Start();
        using (world)
        {
            AppEventManager.Instance!.RewardVideoAdPaied001("Shop", 1.5);
            // This event names no revenue, so no service gets a line for it. The missing
            // day_revenue key also shows that the accumulated amount of 1.5 above is not counted
            // towards the day.
            AppEventManager.Instance.CustomEvent(new Dictionary<string, object> { ["event"] = "REWARD_VIDEO_AD_PAIED", ["from"] = "Shop" });

            Assert.Equal(["reward_video_ad_revenue value=1.5,currency=USD"], s.Analytics.Calls);
            Assert.Equal(["reward_video_ad_revenue value=1.50,currency=USD"], s.Social);
            Assert.Equal(["reward_video_ad_revenue revenue=1.50,currency=USD"], s.Attribution.Calls);
            Assert.False(Prefs.HasKey("day_revenue"));
        }
    }

    /// <summary>
    /// 10 stands apart from the multiples of 20. 30 is no such multiple, 420 is one but lies past
    /// the cap, and 0 is one but sends nothing.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(20, true)]
    [InlineData(400, true)]
    [InlineData(30, false)]
    [InlineData(410, false)]
    [InlineData(420, false)]
    [InlineData(0, false)]
    public void Watched_count_milestones_are_ten_and_every_twentieth_up_to_400(int count, bool sent)
    {
        var (world, s) = Start();
        using (world)
        {
            AppEventManager.Instance!.RewardVideoAdRewarded("Shop", count);
            var name = "reward_video_ad_watched_count_" + count;
            Assert.Equal(sent ? [name + " from=Shop"] : [], s.Analytics.Calls);
            Assert.Equal(sent ? [name + " from=Shop"] : [], s.Social);
            Assert.Equal(sent ? [name + " from=Shop"] : [], s.Attribution.Calls);
        }
    }

    /// <summary>
    /// Social gets the plain season id, even for season 2, which is no milestone for the other two.
    /// 99999 becomes player_retire there instead of stage_pass_99999, and 0 is silent everywhere.
    /// </summary>
    [Theory]
    [InlineData(3, "stage_pass_3", "stage_pass stage_id=3")]
    [InlineData(17, "stage_pass_17", "stage_pass stage_id=17")]
    [InlineData(2, null, "stage_pass stage_id=2")]
    [InlineData(99999, "player_retire", "stage_pass stage_id=99999")]
    [InlineData(0, null, null)]
    public void Passed_seasons_and_retirement(int stageId, string? milestone, string? social)
    {
        var (world, s) = Start();
        using (world)
        {
            AppEventManager.Instance!.StagePass(stageId, 0f, 1);
            Assert.Equal(milestone is null ? [] : [milestone], s.Analytics.Calls);
            Assert.Equal(milestone is null ? [] : [milestone], s.Attribution.Calls);
            Assert.Equal(social is null ? [] : [social], s.Social);
        }
    }

    [Theory]
    [InlineData(true, "True")]
    [InlineData(false, "False")]
    public void A_new_login_reaches_the_social_and_attribution_services(bool first, string flag)
    {
        var (world, s) = Start();
        using (world)
        {
            AppEventManager.Instance!.OnNewLogin("acc-3", first);
            Assert.Empty(s.Analytics.Calls);
            Assert.Equal(["login first_login=" + flag], s.Social);
            Assert.Equal(["data distinct_id=" + Platform.GetDeviceId() + ",account_id=acc-3", "login"], s.Attribution.Calls);
        }
    }

    [Fact]
    public void Switched_off_dispatchers_send_nothing_while_their_start_up_tasks_still_run()
    {
        var (world, s) = Start();
        using (world)
        {
            var done = false;
            SDKManager.Instance!.Init(() => done = true, null);
            Assert.True(world.PumpUntil(() => done));
            // Without Init, as in the season test, stage 3 reaches all three services. After it
            // only analytics gets the event, while attribution holds nothing but its start-up
            // calls.
            AppEventManager.Instance!.StagePass(3, 0f, 0);

            Assert.Equal(["collection True", "timeout 30", "stage_pass_3"], s.Analytics.Calls);
            Assert.Empty(s.Social);
            Assert.Equal(["init  ", "user " + Platform.GetDeviceId(), "start"], s.Attribution.Calls);
            Assert.Contains(s.Facebook.Calls, c => c.StartsWith("Init ", StringComparison.Ordinal) || c == "ActivateApp");
        }
    }

    /// <summary>
    /// 0.3f widens to slightly more than 0.3 and still gives .30, while 1.5 is padded and 12.345
    /// rounds up.
    /// </summary>
    [Theory]
    [InlineData(0.05, ".05")]
    [InlineData(1.5, "1.50")]
    [InlineData(0.3f, ".30")]
    [InlineData(12.345, "12.35")]
    public void Amounts_have_two_decimals_and_no_leading_zero(double value, string text) =>
        Assert.Equal(text, AnalyticsDispatcher.Money(value));
}
