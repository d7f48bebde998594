/*
 * Follows events from AppEventManager through AppEventDispatcherKelmo to a local test server and
 * checks the JSON bodies that arrive. Start brings up the server and the world and sets the
 * endpoint's answer before a test raises anything. Bodies then pumps the world until enough
 * requests are in and opens each envelope. Sending is asynchronous, so a test that expects silence
 * raises one accepted event last and checks that its body is the only one.
 */
using System.Text.Json.Nodes;
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class AppEventDispatcherKelmoTests
{
    /// <summary>
    /// The caller owns both results. With the nested using statements the world is disposed first,
    /// while the server it talks to is still up.
    /// </summary>
    private static (MakerTestServer Server, FrameworkWorld World) Start()
    {
        var server = new MakerTestServer();
        var world = SdkWorld.Create();
        server.Serve();
        server.Answer(AppEventDispatcherKelmo.Path, "{\"state\":0}");
        return (server, world);
    }

    /// <summary>The signed bodies that reached the endpoint, in order, after a marker event made sure
    /// everything sent before it has arrived.</summary>
    private static List<JsonObject> Bodies(MakerTestServer server, FrameworkWorld world, int expected)
    {
        // The wait accepts more requests than expected, so surplus bodies stay in the list and
        // make Assert.Single in the callers fail.
        Assert.True(world.PumpUntil(() => server.To(AppEventDispatcherKelmo.Path).Length >= expected));
        world.Quiet(server.BaseUrl);
        return server.To(AppEventDispatcherKelmo.Path).Select(r => JsonNode.Parse(MakerEnvelope.OpenJson(r.Body))!.AsObject()).ToList();
    }

    /// <summary>
    /// Keeps the members in body order and their values as raw JSON, so a number 3 and a string "3"
    /// give different text.
    /// </summary>
    private static string Members(JsonObject body) => string.Join(",", body.Select(m => m.Key + "=" + m.Value?.ToJsonString()));

    /// <summary>
    /// {did} and {country} depend on the machine and are filled in by the test. The rows also pin
    /// what is left out or renamed: "stage" loses rank and battle time, "paid" loses its source and
    /// gets the network "unset", and "openAdPaid" goes out as ad_rewarded without currency or
    /// amount. ad_type is 1 for reward videos, 2 for banners and 3 for app open ads.
    /// </summary>
    public static TheoryData<string, string> Events => new()
    {
        { "stage", "event_name=\"stage_pass\",did=\"{did}\",stage_id=3,package_name=\"com.kelmo.kickora\"" },
        { "online", "event_name=\"update_online_time\",did=\"{did}\",online_time=42,package_name=\"com.kelmo.kickora\"" },
        { "money", "event_name=\"money_changed\",did=\"{did}\",money_type=\"coin\",old=5,delta=-2,current=3,reason=\"Salary\",package_name=\"com.kelmo.kickora\"" },
        { "paid", "event_name=\"ad_paied\",did=\"{did}\",revenue=0.25,country=\"{country}\",network=\"unset\",package_name=\"com.kelmo.kickora\"" },
        { "rewarded", "event_name=\"ad_rewarded\",did=\"{did}\",from=\"Shop\",ad_type=1,package_name=\"com.kelmo.kickora\"" },
        { "videoFailed", "event_name=\"ad_prepare_failed\",did=\"{did}\",error_id=9,ad_type=1,package_name=\"com.kelmo.kickora\"" },
        { "bannerSucc", "event_name=\"ad_prepare_succ\",did=\"{did}\",ad_type=2,package_name=\"com.kelmo.kickora\"" },
        { "bannerOpened", "event_name=\"ad_opened\",did=\"{did}\",from=\"\",ad_type=2,package_name=\"com.kelmo.kickora\"" },
        { "openAdPaid", "event_name=\"ad_rewarded\",did=\"{did}\",from=\"Hub\",ad_type=3,package_name=\"com.kelmo.kickora\"" },
        { "openAdFailed", "event_name=\"ad_prepare_failed\",did=\"{did}\",error_id=4,ad_type=3,package_name=\"com.kelmo.kickora\"" },
    };

    private static void Raise(string name)
    {
        var events = AppEventManager.Instance!;
        switch (name)
        {
            case "stage": events.StagePass(3, 0f, 2); break;
            case "online": events.UpdateOnlineTime(42); break;
            case "money": events.ChangeMoney("coin", 5, -2, 3, "Salary"); break;
            case "paid": events.RewardVideoAdPaied("Shop", 0.25); break;
            case "rewarded": events.RewardVideoAdRewarded("Shop", 7); break;
            case "videoFailed": events.RewardVideoAdPrepareFiled(9, "no fill"); break;
            case "bannerSucc": events.BannerAdPrepareSucc(); break;
            case "bannerOpened": events.BannerAdOpened(); break;
            case "openAdPaid": events.AppOpenAdPaid("Hub", "USD", 1200); break;
            // The default branch serves "openAdFailed", but it would also catch a mistyped name,
            // so a new row in Events needs a case of its own.
            default: events.AppOpenAdPrepareFailed(4, "no fill"); break;
        }
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_reported_event_becomes_one_signed_body_with_its_members_in_order(string name, string expected)
    {
        var (server, world) = Start();
        using (server)
        using (world)
        {
            Raise(name);
            var body = Assert.Single(Bodies(server, world, 1));
            Assert.Equal(expected.Replace("{did}", Platform.GetDeviceId()).Replace("{country}", Platform.GetCountryCode()), Members(body));
        }
    }

    [Fact]
    public void The_login_body_carries_the_account_device_and_platform_facts()
    {
        var (server, world) = Start();
        using (server)
        using (world)
        {
            // Set before the login because the body takes idfa and channel from the environment.
            // "null" is a four-letter string here, not a missing value.
            Kelmo.Environment.SetValue("idfa", "null");
            Kelmo.Environment.SetValue("channel_id", "oversea_desktop");
            AppEventManager.Instance!.Login("acc-1", AppEventManager.LoginType.STAND_ALONE, "dev-9");
            var body = Assert.Single(Bodies(server, world, 1));

            Assert.Equal(["event_name", "account_id", "login_type", "did", "idfa", "channel", "country", "device_type", "os_version", "version", "package_name"],
                body.Select(m => m.Key));
            Assert.Equal("login", body["event_name"]!.GetValue<string>());
            Assert.Equal("acc-1", body["account_id"]!.GetValue<string>());
            // STAND_ALONE travels as its number, 0, and not as the enum's name.
            Assert.Equal(0, body["login_type"]!.GetValue<int>());
            Assert.Equal("dev-9", body["did"]!.GetValue<string>());
            Assert.Equal("null", body["idfa"]!.GetValue<string>());
            Assert.Equal("oversea_desktop", body["channel"]!.GetValue<string>());
            Assert.Equal(AppInfo.DeviceModel, body["device_type"]!.GetValue<string>());
            Assert.Equal(AppInfo.Version, body["version"]!.GetValue<string>());
        }
    }

    [Fact]
    public void A_login_without_its_fields_sends_the_defaults()
    {
        var (server, world) = Start();
        using (server)
        using (world)
        {
            // CustomEvent routes by the "event" entry, so this bare map reaches the login handler
            // with none of the fields that Login would add. The members must still be present in
            // the body, since indexing a missing one would give null.
            AppEventManager.Instance!.CustomEvent(new Dictionary<string, object> { ["event"] = "LOGIN" });
            var body = Assert.Single(Bodies(server, world, 1));
            Assert.Equal(0, body["login_type"]!.GetValue<int>());
            Assert.Equal("", body["did"]!.GetValue<string>());
            Assert.Equal("", body["account_id"]!.GetValue<string>());
            Assert.Equal("", body["idfa"]!.GetValue<string>());
        }
    }

    [Fact]
    public void Events_the_endpoint_does_not_take_send_nothing()
    {
        var (server, world) = Start();
        using (server)
        using (world)
        {
            var events = AppEventManager.Instance!;
            events.RewardVideoAdClosed("Shop");
            events.RewardVideoAdClicked("Shop");
            events.RewardVideoAdPaied001("Shop", 0.02);
            events.Logout();
            events.EnterGame("100000001", "Ann", 2, 0);
            // The one accepted event comes last. By the time its body has arrived and the world is
            // quiet, a body from the calls above would be in the list too.
            events.StagePass(1, 0f, 0);
            var body = Assert.Single(Bodies(server, world, 1));
            Assert.Equal("stage_pass", body["event_name"]!.GetValue<string>());
        }
    }

    [Fact]
    public void With_its_switch_off_nothing_is_sent_and_a_failed_request_is_not_retried()
    {
        var (server, world) = Start();
        using (server)
        using (world)
        {
            // The switch is looked up for each event under the dispatcher's name. Season 3 is
            // raised while it is off and is lost, not queued: turning the switch on again does not
            // send it.
            Kelmo.Environment.SetValue("AppEventDispatcherKelmo", false);
            AppEventManager.Instance!.StagePass(3, 0f, 0);
            Kelmo.Environment.SetValue("AppEventDispatcherKelmo", true);
            server.Drop(AppEventDispatcherKelmo.Path);
            AppEventManager.Instance.StagePass(5, 0f, 0);
            // The log line marks the end of the dropped request. Only after it do the 30 further
            // seconds of world time count as a chance for a retry, which would show up as a second
            // request with stage_id 5.
            Assert.True(world.PumpUntil(() => world.Messages(Engine.Runtime.LogType.Log).Contains("Request Responsed")));
            world.Step(30);
            world.Quiet(server.BaseUrl);

            var sent = Assert.Single(server.To(AppEventDispatcherKelmo.Path));
            Assert.Equal(5, JsonNode.Parse(MakerEnvelope.OpenJson(sent.Body))!["stage_id"]!.GetValue<int>());
        }
    }
}
