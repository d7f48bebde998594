using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>The local video: always ready, and showing it plays the whole road of callbacks at once.</summary>
public sealed class RewardVideoAdDefault : RewardVideoAd
{
    public override bool IsReady() => true;

    public override void Init()
    {
    }

    public override void LoadAd()
    {
    }

    public override void ShowAd(string from, Action<object[]>? completeCallback, object[] args)
    {
        base.ShowAd(from, completeCallback, args);
        EngineLog.Info("Default Reward Video Ad: " + from);
        OnAdPrepareSucc();
        OnAdOpened();
        OnAdRewarded();
        OnAdClosed();
    }
}
