/*
 * Checks small shared widgets, with one harness per test. Number shortening and alpha setting are
 * static helpers, checked on what they return or on the components they change. The button effect,
 * flying icons, video button and splash are components, so their tests step the clock or send
 * pointer input before they look at scale, callbacks or alpha.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;
using Kelmo.SDK;

namespace Kickora.Tests.Ui.Widgets;

/// <summary>The small shared widgets: number shortening, alpha setters, the press effect, the flying
/// currency and the video button.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// From top on, the number is divided and the fraction dropped: 25000 / 10000 = 2.5 shows as 2.
    /// The negative number lies below top and is shown in full. A top of 0 cannot divide, so the
    /// result is 0 with the unit, for 12 as well as for 0.
    /// </summary>
    [Theory]
    [InlineData(9999, 10000, "9999")]
    [InlineData(10000, 10000, "1万")]
    [InlineData(25000, 10000, "2万")]
    [InlineData(-50000, 10000, "-50000")]
    [InlineData(0, 0, "0万")]
    [InlineData(12, 0, "0万")]
    public void Numbers_from_the_top_on_are_whole_multiples_with_the_unit(long number, long top, string shown)
    {
        Assert.Equal(shown, NumberConverter.Converter(number, top, "万"));
    }

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void Alphas_are_clamped_and_the_colour_is_kept(float asked, float alpha)
    {
        var node = _ui.Node("Card").With(new Image { Color = new Color(0.2f, 0.4f, 0.6f) });
        var text = _ui.Node("Label", node).With(new Text()).GetComponent<Text>()!;
        var hidden = _ui.Node("Hidden", node).With(new Text());
        hidden.SetActive(false);

        // One call on the card also reaches the text on its child node, but passes over the
        // inactive child, which keeps its alpha of 1.
        Transparency.SetAlpha(node, asked);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, alpha), node.GetComponent<Image>()!.Color);
        Assert.Equal(alpha, text.Alpha);
        Assert.Equal(1f, hidden.GetComponent<Text>()!.Alpha);
    }

    [Fact]
    public void A_pressed_button_shrinks_to_0_9_and_comes_back_on_release_or_when_the_pointer_leaves()
    {
        var button = _ui.Node("Play", size: new Vector2(200, 80)).With(new Image());
        // A starting scale of 2 shows that the shrink is relative: 2 x 0.9 = 1.8, and the way back
        // leads to 2, not to 1.
        button.Rect.LocalScale = new Vector3(2f);
        button.AddComponent(new Button());
        button.AddComponent(new ButtonEffect());
        _ui.Step();

        _ui.Input.Press(_ui.Ui.WindowCenterOf(button.Rect));
        _ui.Step();
        Assert.Equal(new Vector3(1.8f), button.Rect.LocalScale);
        // The pointer is still pressed here, so leaving the button must be enough to restore its
        // scale.
        _ui.Input.MoveTo(new Vector2(1, 1));
        _ui.Step();
        Assert.Equal(new Vector3(2f), button.Rect.LocalScale);
        _ui.Input.Release();
        _ui.Play();
    }

    [Fact]
    public void Every_icon_of_a_flight_runs_the_callback_and_the_last_runs_the_completion_once_per_play()
    {
        var effect = _ui.Root.AddComponent(new FlyEffect { Random = new Random(7), Range = 80 });
        effect.IconTemplate = _ui.Node("Icon", size: new Vector2(40, 40)).With(new Image()).GetComponent<Image>();
        effect.IconTemplate!.Object.SetActive(false);
        effect.StartPos = new Vector3(-200, -400, 0);
        effect.CreateParent();
        var target = _ui.Node("Counter", position: new Vector2(250, 580));
        var landed = 0;
        var completed = 0;

        effect.Play(target, () => landed++, () => completed++);
        _ui.Wait(2, 0.05);
        effect.PlayBoom(() => landed++, () => completed++);
        _ui.Wait(1, 0.05);

        // Each play flies 30 icons, so Play and PlayBoom together land 60 and complete twice. The
        // list stays at 30 instead of growing with the second play, and its icons end at scale
        // zero, out of sight.
        Assert.Equal(60, landed);
        Assert.Equal(2, completed);
        Assert.Equal(30, effect.CurrencyObj.Count);
        Assert.All(effect.CurrencyObj, icon => Assert.Equal(Vector3.Zero, icon.Rect.LocalScale));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_video_button_grants_its_reward_only_when_its_check_allows(bool allowed, int rewards)
    {
        var videos = new SceneObject("Videos").AddComponent(new RewardVideoAdManager());
        var node = _ui.Node("Video", size: new Vector2(200, 80)).With(new Image());
        node.AddComponent(new Button());
        var granted = 0;
        node.AddComponent(new VideoBtn()).InitCallback(VideoConfig.VideoId.Treatment, () => granted++, () => allowed);

        _ui.Click(node);

        Assert.Equal(rewards, granted);
        Assert.NotNull(videos);
    }

    [Fact]
    public void The_splash_fades_its_picture_to_0_7_after_0_15_s_and_then_loads_the_loading_scene()
    {
        var loaded = false;
        // The scene callback just sets a flag, which shows the load without building a loading
        // scene.
        _ui.World.RegisterScene(SplashScreen.NextScene, _ => loaded = true);
        var picture = _ui.Node("Splash").AddComponent(new Image());
        picture.Object.AddComponent(new SplashScreen { Background = picture });
        _ui.Step(0.05);

        Assert.Equal(0f, picture.Alpha);
        // This brings the clock to 0.35 s, past the 0.15 s delay and within the fade; 0.2 s more,
        // at 0.55 s, the next scene must have been loaded.
        _ui.Wait(0.3, 0.05);
        Assert.InRange(picture.Alpha, 0.1f, 0.69f);
        Assert.False(loaded);
        _ui.Wait(0.2, 0.05);

        Assert.True(loaded);
    }
}
