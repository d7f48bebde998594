/*
 * Checks that a screen opened, closed and opened again asks for one rewarded video per press,
 * which would fail if each opening left another listener on the button. VideoAsks joins the
 * running event manager and records the id carried by each rewarded-video event. Case returns the
 * open, close and press actions that suit a screen id, and the test runs them in order before it
 * compares the recorded ids and the world's errors.
 */
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Widgets;

/// <summary>Counts the rewarded videos asked for, by the video id they were asked for.</summary>
public sealed class VideoAsks : AppEventDispatcher
{
    public List<string> From { get; } = [];

    /// <summary>Listens on the running event manager, making one when the world has none.</summary>
    public static VideoAsks Listen()
    {
        var asks = new VideoAsks();
        (AppEventManager.Instance ?? new SceneObject("AppEvents").AddComponent(new AppEventManager())).AddDispatcher(asks);
        return asks;
    }

    public override string getDispatcherName() => "VideoAsks";

    public override void OnRewardVideoAdButtonClicked(IDictionary<string, object> args) => From.Add((string)args["from"]);
}

/// <summary>The screens with a rewarded-video button grant one reward a press however often they were shown.</summary>
public sealed class RewardedVideoScreensTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverSeason(string.Empty);

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(ScreenIds.SeasonCdUI, nameof(VideoConfig.VideoId.SeasonCd))]
    [InlineData(ScreenIds.LosAngeles4amUI, nameof(VideoConfig.VideoId.LosAngelesTrain))]
    public void A_screen_opened_closed_and_opened_again_asks_one_video_for_one_press(string screenId, string video)
    {
        // Reuses a manager that is already there, so the world does not end up with two.
        if (RewardVideoAdManager.Instance is null)
        {
            new SceneObject("Videos").AddComponent(new RewardVideoAdManager());
        }

        var asks = VideoAsks.Listen();
        var (open, close, press) = Case(screenId);

        open();
        close();
        // The second opening must meet a screen that has really gone, so the clock runs until it
        // is no longer shown.
        _world.Ui.StepUntil("closed", () => !_world.IsShown(screenId));
        open();
        press();
        _world.Ui.StepUntil("closed after the reward", () => !_world.IsShown(screenId));

        Assert.Equal([video], asks.From);
        Assert.Empty(_world.Errors);
    }

    private (Action Open, Action Close, Action Press) Case(string screenId)
    {
        switch (screenId)
        {
            case ScreenIds.SeasonCdUI:
                var now = GameTime.NowTime;
                var battle = User.Instance.BattleManager!;
                battle.SeasonEndRoundId = 1;
                // The end lies 600 beyond the same now that the screen receives, so the cooldown
                // is still running when it opens.
                battle.SeasonCdEndTime = now + 600;
                return (() => _world.Open(screenId, new SeasonCdUIProperties(now)),
                    () => _world.Ui.Click(_world.Screen<SeasonCdUI>(screenId).closeBtn.Object),
                    () => _world.Press("SeasonCdUI/Dialog/Frame/Buttons/freeBtn"));
            default:
                var train = User.Instance.TrainManager!;
                _world.Ui.Do("the offer", train.TriggerLosAngeles4am);
                // Looked up afresh on each call, because the screen shown second need not be the
                // object shown first.
                var screen = () => _world.Screen<LosAngeles4amUI>(screenId);
                return (() => _world.Open(screenId),
                    () => _world.Ui.Click(screen().closeBtn.Object),
                    () =>
                    {
                        Assert.True(screen().IsOpen);
                        _world.Ui.Click(screen().acceptBtn.Object);
                    });
        }
    }
}
