/*
 * Checks the first scene's start-up chain as SDKScene builds it: first the order of its steps,
 * then a full run against a local server. The run goes through SDKManager.Init and stops at the
 * consent window, which the test accepts to let the chain finish.
 */
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

/// <summary>The platform start-up chain of the first scene, with every step in place.</summary>
public sealed class SDKSceneChainTests
{
    [Fact]
    public void The_steps_stand_in_the_order_they_need_of_each_other()
    {
        using var world = SdkWorld.Create();
        // Steps that report the default name "Unknow Task" are listed by their type name instead,
        // so the expected list mixes both kinds of name.
        Assert.Equal(
            ["SDKGlobalInfo", "SDKRequireNetwork", "SDKCheckVersion", "SDKCheckChineseIp", "SDKLocation", "SDKIDFA", "SDKOnlineTick",
                "SDKAutoLogin", "SDKRealnameVerify", "BannerAdManager", "RewardVideoAdManager", "SDKThirdPart", "SDKRequestPrivacy"],
            SDKManager.Instance!.tasks.Select(t => t.GetTaskName() == "Unknow Task" ? t.GetType().Name : t.GetTaskName()));
    }

    [Fact]
    public void The_international_chain_runs_through_the_region_check_and_waits_for_the_privacy_consent_last()
    {
        using var server = new MakerTestServer();
        using var world = SdkWorld.Create(privacyAccepted: false);
        server.Serve();
        // The answers must be in place before Init, since the steps request them while the frames
        // are pumped.
        server.Answer(SDKCheckChineseIp.Path, "{\"ip\":\"203.0.113.5\",\"is_chinese_ip\":false}");
        server.Answer(SDKConfigRecruit.Path, "{\"state\":0,\"text\":\"Drivers wanted\"}");
        Kelmo.Environment.SetValue("channel_id", "oversea_desktop");
        var bus = new BusRecorder(EventNames.UIOpenPanel, EventNames.ShowRealnameVerifyPanel);
        var done = false;
        SDKManager.Instance!.Init(() => done = true, null);
        Assert.True(world.PumpUntil(() => bus.Count(EventNames.UIOpenPanel) == 1));

        Assert.False(done);
        // The real-name event comes before the consent window, which shows that the privacy step
        // is reached after it.
        Assert.Equal([EventNames.ShowRealnameVerifyPanel, EventNames.UIOpenPanel], bus.Names);
        Assert.True(Kelmo.Environment.GetValue("sdk_analytics", false));
        // The recruit text is awaited separately, while the chain is still held by the consent
        // window.
        Assert.True(world.PumpUntil(() => SDKConfigRecruit.Instance!.Available()));

        var accept = ((UserPrivacyUIProperties)bus.Received.Last().Args[1]).confirmAction!;
        accept();
        Assert.True(world.RunUntil(() => done));
    }
}
