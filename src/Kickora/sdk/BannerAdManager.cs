using System.Numerics;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>The banner facade; also a start-up step that completes at once. No banner is ever created.</summary>
public sealed class BannerAdManager : Task
{
    private BannerAd? _bannerAd = new BannerAdDefault();

    public static BannerAdManager? Instance
    {
        get => ServiceRegistry.Find<BannerAdManager>();
        private set => ServiceRegistry.Register(value);
    }

    public override string GetTaskName() => "BannerAdManager";

    public override void Run(TaskExecutor executor) => executor.OnChildTaskCompleted();

    public void SetBannerAdHandler(BannerAd? bannerAd) => _bannerAd = bannerAd;

    public bool IsReady => _bannerAd?.IsReady ?? false;

    /// <summary>Does nothing: the game places no banner.</summary>
    public void Init(Vector2 adPos, Vector2 adSize)
    {
    }

    public void UpdatePos(Vector2 adPos) => _bannerAd?.UpdatePos(adPos);

    public void ShowAd() => _bannerAd?.ShowAd();

    public void HideAd() => _bannerAd?.HideAd();

    public AdRect GetLayout() => _bannerAd?.GetLayout() ?? default;

    protected override void OnCreate() => Instance = this;
}
