using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The rewarded-video facade. The game shows no advertising: every reward asked of it is granted at
/// once, after the click is reported. It is also a start-up step, which completes at once and
/// initialises no video implementation.
/// </summary>
public sealed class RewardVideoAdManager : Task
{
    /// <summary>Bus events raised by a video implementation.</summary>
    public static class Event
    {
        public const string REWARD_VIDEO_AD_READY = "REWARD_VIDEO_AD_READY";
        public const string REWARD_VIDEO_AD_OPEN = "REWARD_VIDEO_AD_OPEN";
        public const string REWARD_VIDEO_AD_CLOSE = "REWARD_VIDEO_AD_CLOSE";
        public const string REWARD_VIDEO_AD_SHOW_ERROR = "REWARD_VIDEO_AD_SHOW_ERROR";
    }

    private RewardVideoAd _rewardVideoAd = new RewardVideoAdDefault();

    public static RewardVideoAdManager? Instance
    {
        get => ServiceRegistry.Find<RewardVideoAdManager>();
        private set => ServiceRegistry.Register(value);
    }

    public bool IsReady => _rewardVideoAd.IsReady();

    /// <summary>The implementation now installed.</summary>
    public RewardVideoAd Implementation => _rewardVideoAd;

    public override string GetTaskName() => "RewardVideoAdManager";

    public override void Run(TaskExecutor executor) => executor.OnChildTaskCompleted();

    /// <summary>Reports the click, then grants the reward at once: <paramref name="complateCallback"/>
    /// runs with <paramref name="args"/> before this returns.</summary>
    public void ShowRewardVideoAd(string from, Action<object[]>? complateCallback, params object[] args)
    {
        AppEventManager.Instance?.RewardVideoAdButtonClicked(from);
        complateCallback?.Invoke(args);
    }

    public void ShowRewardVideoAd(VideoConfig.VideoId from, Action<object[]>? complateCallback, params object[] args) =>
        ShowRewardVideoAd(from.ToString(), complateCallback, args);

    public void Test() => _rewardVideoAd.Test();

    public void SetRewardVideoAdHandler(RewardVideoAd rewardVideoAd) => _rewardVideoAd = rewardVideoAd;

    protected override void OnCreate() => Instance = this;
}
