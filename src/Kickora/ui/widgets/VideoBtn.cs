using Engine.Runtime;
using Engine.Ui;
using Kelmo.SDK;

namespace Kickora;

/// <summary>A button that offers a rewarded video for <see cref="VideoId"/> and runs the reward when the video
/// grants it (at once: no video is shown). <see cref="CheckFunc"/> returning false makes a press do nothing.</summary>
public sealed class VideoBtn : Component
{
    public Button? Btn { get; set; }

    public VideoConfig.VideoId VideoId { get; private set; }

    public Func<bool>? CheckFunc { get; private set; }

    public Action? RewardCallback { get; private set; }

    /// <summary>Binds the press (once per call: binding twice runs the press twice) and keeps the three values.</summary>
    public VideoBtn InitCallback(VideoConfig.VideoId videoId, Action? rewardCallback, Func<bool>? checkFunc = null)
    {
        ButtonOrOwn()?.OnClick.AddListener(OnClick);
        VideoId = videoId;
        RewardCallback = rewardCallback;
        CheckFunc = checkFunc;
        return this;
    }

    public void RemoveListener() => ButtonOrOwn()?.OnClick.RemoveListener(OnClick);

    /// <summary>Runs the reward, when there is one.</summary>
    public void OnReward() => RewardCallback?.Invoke();

    private Button? ButtonOrOwn() => Btn ??= GetComponent<Button>();

    private void OnClick()
    {
        if (CheckFunc is { } check && !check())
        {
            return;
        }

        if (RewardVideoAdManager.Instance is not { } videos)
        {
            EngineLog.Error("[VideoBtn] No rewarded-video service for " + VideoId);
            return;
        }

        videos.ShowRewardVideoAd(VideoId, _ => OnReward());
    }
}
