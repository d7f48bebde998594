/*
 * Stands in for a banner network by logging calls and answering with fixed values; Init runs
 * straight on into LoadAd, which reports success at once.
 */
using System.Numerics;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>The local banner: ready, and it only logs.</summary>
public sealed class BannerAdDefault : BannerAd
{
    public override bool IsReady => true;

    public override void Init(Vector2 adPos, Vector2 adSize)
    {
        EngineLog.Info(string.Format("Init: adSzie: {0}, adPos: {1}", adSize, adPos));
        LoadAd();
    }

    public override void UpdatePos(Vector2 adPos) => EngineLog.Info(string.Format("Update Pos: {0}", adPos));

    public override AdRect GetLayout() => new(0, 0, 350, 50);

    public override void LoadAd()
    {
        EngineLog.Info("LoadAd");
        // Runs before Init returns, so whatever reacts to it must be set up before Init is called.
        OnAdPrepareSucc();
    }

    public override void ShowAd() => EngineLog.Info("ShowAd");

    public override void HideAd() => EngineLog.Info("Hide");
}
