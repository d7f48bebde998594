using System.Numerics;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The banner over the ad-mediation service, installed by its start-up hook. Nothing creates a banner
/// in this game, so it stays unloaded: not ready, and showing or hiding does nothing.
/// </summary>
public sealed class BannerAdMediation : BannerAd
{
    private string _adId = string.Empty;

    [StartupHook]
    public static void InitOnRuntime()
    {
        if (BannerAdManager.Instance is not { } manager)
        {
            EngineLog.Error("BannerAdManager is not in the scene: the mediation banner is not installed");
            return;
        }

        manager.SetBannerAdHandler(new BannerAdMediation());
    }

    /// <summary>Loaded only when the service reports a loaded banner, which no network does here.</summary>
    public override bool IsReady => false;

    public override void Init(Vector2 adPos, Vector2 adSize)
    {
        if (!SDKAdMediation.Initialized)
        {
            EngineLog.Info("Banner: ad mediation not initialised, again in 10 s");
            DelayTaskService.Instance?.Run(10f, () => Init(adPos, adSize));
            return;
        }

        _adId = Environment.GetValue("mediation_banner_ad_id", string.Empty) ?? string.Empty;
        EngineLog.Info("Ad Id: " + _adId);
        EngineLog.Info(string.Format("Ad Pos: {0} Ad Size: {1}", adPos, adSize));
        // No ad network answers here: the banner never reports itself loaded.
    }

    public override void LoadAd()
    {
    }

    public override void UpdatePos(Vector2 adPos) => EngineLog.Info("Update Ad Pos: " + adPos);

    public override AdRect GetLayout()
    {
        var layout = default(AdRect);
        EngineLog.Info("Layout: " + layout);
        return layout;
    }

    public override void ShowAd()
    {
    }

    public override void HideAd()
    {
    }
}
