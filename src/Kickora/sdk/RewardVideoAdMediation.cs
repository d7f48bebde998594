using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The video over the ad-mediation service, installed by its start-up hook. Nothing initialises it in
/// this game, so it never loads a video and is never ready.
/// </summary>
public sealed class RewardVideoAdMediation : RewardVideoAd
{
    private string _adId = string.Empty;

    [StartupHook]
    public static void InitOnRuntime()
    {
        if (RewardVideoAdManager.Instance is not { } manager)
        {
            EngineLog.Error("RewardVideoAdManager is not in the scene: the mediation video is not installed");
            return;
        }

        manager.SetRewardVideoAdHandler(new RewardVideoAdMediation());
    }

    public override void Init()
    {
        if (!SDKAdMediation.Initialized)
        {
            DelayTaskService.Instance?.Run(10f, Init);
            return;
        }

        _adId = Environment.GetValue("mediation_ad_id", string.Empty) ?? string.Empty;
        EngineLog.Info("Ad Id: " + _adId);
        LoadAd();
    }

    public override bool IsReady() => _adId.Length > 0 && AdMediationSdk.IsRewardedAdReady(_adId);

    /// <summary>The service loads nothing here: no network answers.</summary>
    public override void LoadAd()
    {
    }

    public override void Test() => EngineLog.Info("Mediation debugger: no ad network on this platform");
}
