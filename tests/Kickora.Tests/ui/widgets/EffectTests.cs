/*
 * Steps a manual clock through each effect and checks scale, opacity, position or visibility at
 * chosen moments. Each test builds the nodes its effect needs, adds the effect component, waits in
 * frames of 0.05 s and reads the nodes back. Wait times often sit a frame beyond a phase's end or
 * in the middle of a phase, so a changed duration usually means new sample times too. Completion
 * callbacks are counted instead of flagged, which catches a second call.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Kickora.Tests.Ui.Widgets;

/// <summary>The badge and pulse effects at exact times of the manual clock, in frames of 0.05 s.</summary>
public sealed class EffectTests : IDisposable
{
    private const double Frame = 0.05;
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_breath_with_the_defaults_takes_2_1_seconds_and_stops_at_scale_1()
    {
        var node = _ui.Node("Button");
        var image = node.AddComponent(new Image());
        var breath = node.AddComponent(new BreathFX { image = image });

        // The samples fall at 0.8 s, the peak of 1.2; at 1.6 s, back at 1; at 2.05 s, still
        // resting; and at 2.5 s, 0.4 s into the next breath and growing again.
        _ui.Wait(0.8, Frame);
        Assert.Equal(1.2f, image.Rect.LocalScale.X, 2);
        _ui.Wait(0.8, Frame);
        Assert.Equal(1f, image.Rect.LocalScale.X, 2);
        _ui.Wait(0.45, Frame);
        Assert.Equal(1f, image.Rect.LocalScale.X, 2);
        _ui.Wait(0.45, Frame);
        Assert.True(image.Rect.LocalScale.X > 1.05f);

        // Switching the node off in mid-breath must restore the scale at once, or the button would
        // stay enlarged.
        node.SetActive(false);
        Assert.False(breath.Breathing);
        Assert.Equal(Vector3.One, image.Rect.LocalScale);
    }

    /// <summary>
    /// The starting opacity must not matter: even a text that begins invisible ends fully opaque.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void Three_blinks_end_fully_opaque_after_1_2_seconds(float before)
    {
        var node = _ui.Node("Timer");
        var text = node.AddComponent(new Text { Value = "02:00" });
        text.Alpha = before;
        var done = 0;

        TwinkleFX.DoTwinkle(node, () => done++);
        _ui.Wait(0.35, Frame);
        Assert.True(text.Alpha < 0.5f);
        // 0.35 s and 0.9 s make 1.25 s, one frame past the 1.2 s of three blinks.
        _ui.Wait(0.9, Frame);

        Assert.Equal(1, done);
        Assert.Equal(1f, text.Alpha);
    }

    [Fact]
    public void The_rank_arrow_pulses_only_while_the_rank_is_white()
    {
        var node = _ui.Node("Rank");
        var rank = node.AddComponent(new Text { Value = "3", Color = Color.White });
        var up = _ui.Node("Up", node);
        var down = _ui.Node("Down", node);
        var fx = node.AddComponent(new RankFX { rank = rank, up = up, down = down });

        _ui.Wait(0.5, Frame);
        Assert.True(fx.isShowing);
        Assert.Equal(1.4f, up.Rect.LocalScale.X, 2);

        // One frame with another colour is enough to stop the pulse and put both arrows back to
        // their normal size.
        rank.Color = new Color(0.5f, 0.5f, 0.5f);
        _ui.Step(Frame);
        Assert.False(fx.isShowing);
        Assert.Equal(Vector3.One, up.Rect.LocalScale);
        Assert.Equal(Vector3.One, down.Rect.LocalScale);

        rank.Color = Color.White;
        _ui.Step(Frame);
        Assert.True(fx.isShowing);
        // A scale below 1.1 after one frame shows that the pulse begins anew instead of resuming
        // at the 1.4 it had reached.
        Assert.True(up.Rect.LocalScale.X < 1.1f);
    }

    [Fact]
    public void The_lights_show_both_for_five_seconds_then_run_their_pattern()
    {
        var node = _ui.Node("Scene");
        var (a, b) = (_ui.Node("Light0", node), _ui.Node("Light1", node));
        node.AddComponent(new Lights { light0 = a, light1 = b });

        var seen = new List<(bool, bool)>();
        for (var t = 0; t < 4; t++)
        {
            // Samples at 2.5, 7.5, 12.5 and 17.5 s, the middle of each five-second stretch, away
            // from the moments of change.
            _ui.Wait(2.5, Frame);
            seen.Add((a.ActiveSelf, b.ActiveSelf));
            _ui.Wait(2.5, Frame);
        }

        Assert.Equal([(true, true), (false, true), (true, false), (false, false)], seen);
    }

    /// <summary>
    /// The values fit half of t folded back at 5, 7 and 9. For t = 20 the half is 10, which folds
    /// to 0, 4 and 8.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(10f, 5f, 5f, 5f)]
    [InlineData(20f, 0f, 4f, 8f)]
    [InlineData(28f, 4f, 0f, 4f)]
    public void The_rotation_axis_swings_on_triangle_waves(float t, float x, float y, float z)
    {
        var rotation = new Rotation();

        Assert.Equal(new Vector3(x, y, z), rotation.Axis(t));
    }

    [Fact]
    public void The_bubble_rises_grows_and_fades_in_then_calls_back_once()
    {
        var node = _ui.Node("Crown");
        var bubble = _ui.Node("Bubble").AddComponent(new Image());
        var text = new SceneObject("Text", bubble.Object).AddComponent(new Text());
        // Set before Play because this is where the bubble ends: it starts 50 lower, at 50, and
        // rises back to 100.
        bubble.Rect.LocalPosition = new Vector3(10, 100, 0);
        var fx = node.AddComponent(new DialogFX { bubble = bubble, dialog = text });
        var ended = 0;

        fx.Play(() => ended++);
        // Read with no step in between, so Play itself has to set the starting state; otherwise
        // the full bubble could flash for a frame.
        Assert.Equal(0f, bubble.Alpha);
        Assert.Equal(0.5f, bubble.Rect.LocalScale.X, 3);
        Assert.Equal(50f, bubble.Rect.LocalPosition.Y, 1);
        Assert.Equal(Lang.Get(DialogFX.BubbleText), text.Value);

        _ui.Wait(0.15, Frame);
        Assert.InRange(bubble.Alpha, 0.05f, 0.95f);
        Assert.Equal(0, ended);
        _ui.Wait(0.25, Frame);

        // By 0.4 s in total the callback has come once, and the bubble is back at its exact place,
        // size and full opacity.
        Assert.Equal(1, ended);
        Assert.Equal(1f, bubble.Alpha);
        Assert.Equal(1f, bubble.Rect.LocalScale.X, 3);
        Assert.Equal(new Vector3(10, 100, 0), bubble.Rect.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_crown_closes_the_circle_shows_the_crown_and_ends_with_or_without_its_bubble(bool first)
    {
        var node = _ui.Node("ClLeague");
        var crown = new SceneObject("Crown", node);
        var stars = Enumerable.Range(1, 3).Select(i => new SceneObject("Star" + i, node)).ToArray();
        var dark = new SceneObject("Background", node).AddComponent(new Image());
        // Starts switched off, so finding it on after Play shows that the first-time run turned it
        // on.
        dark.Object.SetActive(false);
        var bubble = new SceneObject("Bubble", node).AddComponent(new Image());
        node.AddComponent(new DialogFX { bubble = bubble });
        var trigger = node.AddComponent(new CrownTrigger { Crown = crown, start1 = stars[0], start2 = stars[1], start3 = stars[2], background = dark });
        var ended = 0;

        trigger.Play(first, () => ended++);
        Assert.False(crown.ActiveSelf);
        Assert.Equal(first, dark.Object.ActiveSelf);
        Assert.Equal(CrownTrigger.WideRadius, trigger.Radius);

        // The circle closes over 0.5 s the first time (0.1 s otherwise), the crown shows 0.2 s later.
        _ui.Wait(first ? 0.75 : 0.35, Frame);
        // Both waits are one frame past the crown's moment: 0.5 + 0.2 + 0.05 = 0.75 s the first
        // time and 0.1 + 0.2 + 0.05 = 0.35 s otherwise.
        Assert.Equal(CrownTrigger.NarrowRadius, trigger.Radius);
        Assert.True(crown.ActiveSelf);
        Assert.All(stars, s => Assert.True(s.ActiveSelf));

        // The first run needs the longer wait because its bubble plays before the end is reported;
        // the bubble then stays visible while the dark background goes.
        _ui.Wait(first ? 2.0 : 0.4, Frame);
        Assert.Equal(1, ended);
        Assert.Equal(first, bubble.Object.ActiveSelf);
        Assert.False(dark.Object.ActiveSelf);
    }

    [Fact]
    public void A_training_element_shows_its_animation_while_it_is_on()
    {
        var node = _ui.Node("Course");
        var animator = node.AddComponent(new Engine.Animation.Animator());
        node.AddComponent(new TrainAnimationController());
        // One step lets the new component start. The later switches are checked without a step, so
        // the flag has to follow them immediately.
        _ui.Host.Step();
        Assert.True(animator.GetBool(TrainAnimationController.ShowFlag));

        node.SetActive(false);
        Assert.False(animator.GetBool(TrainAnimationController.ShowFlag));
        node.SetActive(true);
        Assert.True(animator.GetBool(TrainAnimationController.ShowFlag));
    }
}
