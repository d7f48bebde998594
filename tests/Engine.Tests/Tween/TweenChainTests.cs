/*
 * Checks the fluent chain that starts on a scene object, where steps run together until Then opens
 * a new group. Run advances the host in small frames, and the tests read the panel's alpha,
 * position and scale between runs.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Engine.Tests.Tween;

/// <summary>Chained steps on one object at exact times of the manual clock.</summary>
public sealed class TweenChainTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _panel;

    public TweenChainTests() => _panel = new SceneObject("Panel");

    public void Dispose() => _host.Dispose();

    private void Run(double seconds, double frame = 0.05)
    {
        // The margin absorbs rounding in the summed frames; without it, a sum just below the
        // target would add a frame. A span that is not a whole number of frames is rounded up:
        // Run(0.12) steps three times.
        for (var t = 0.0; t < seconds - 1e-9; t += frame)
        {
            _host.Step(frame);
        }
    }

    /// <summary>
    /// The panel is created without a CanvasGroup, so this throws until a step such as FadeIn has
    /// supplied one.
    /// </summary>
    private float Alpha => _panel.GetComponent<CanvasGroup>()!.Alpha;

    [Fact]
    public void Steps_joined_run_together_and_a_step_after_then_starts_when_the_longest_has_ended()
    {
        var done = false;
        // The second group waits for the 0.4 s move, not the 0.2 s fade, and its offset counts
        // from there: 100 - 40 = 60.
        _panel.FadeIn(0.2f, Ease.Linear).MoveBy(new Vector2(0, 100), 0.4f, Ease.Linear)
            .Then().MoveBy(new Vector2(0, -40), 0.2f, Ease.Linear)
            .OnComplete(() => done = true);

        Assert.Equal(0f, Alpha);
        Run(0.2);
        Assert.Equal(1f, Alpha, 3);
        Assert.Equal(50f, _panel.Rect.AnchoredY, 2);
        Run(0.2);
        Assert.Equal(100f, _panel.Rect.AnchoredY, 2);
        Run(0.1);
        Assert.Equal(80f, _panel.Rect.AnchoredY, 2);
        Assert.False(done);
        Run(0.1);
        Assert.Equal(60f, _panel.Rect.AnchoredY, 2);
        Assert.True(done);
    }

    [Fact]
    public void A_wait_and_a_call_mark_their_own_moment()
    {
        var calledAt = -1.0;
        _panel.Wait(0.3f).Call(() => calledAt = _host.Clock.Now).FadeOut(0.1f);

        Run(0.25);
        Assert.Equal(-1.0, calledAt);
        Run(0.1);
        Assert.Equal(0.3, calledAt, 6);
    }

    [Fact]
    public void Killing_the_rectangles_tweens_stops_the_chain()
    {
        var done = false;
        _panel.ScaleTo(2f, 0.4f, Ease.Linear).OnComplete(() => done = true);
        Run(0.2);

        // The chain was started on the panel, yet it is found through its rectangle. Halfway to 2
        // the scale stays at 1.5.
        _panel.Rect.KillTweens();
        Run(0.4);

        Assert.False(done);
        Assert.Equal(1.5f, _panel.Rect.LocalScale.X, 2);
    }
}
