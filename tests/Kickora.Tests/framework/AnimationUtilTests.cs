/*
 * Runs the arrow and text-fade animations on a test canvas and checks positions and opacity at
 * chosen times. Time moves only through Play, which steps the canvas host, so results do not
 * depend on the real clock.
 */
using Engine.Testing;
using Engine.Tween;
using Engine.Ui;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Framework;

public sealed class AnimationUtilTests : IDisposable
{
    private readonly UiHarness _canvas = new();

    public void Dispose() => _canvas.Dispose();

    private void Play(double seconds)
    {
        // Steps of 0.125 are exact in binary and add up without drift, so 0.25 seconds is two
        // frames; a time between frames is rounded up to the next.
        for (var t = 0.0; t < seconds - 1e-9; t += 0.125)
        {
            _canvas.Host.Step(0.125);
        }
    }

    [Theory]
    [InlineData(0.25, 85)]
    [InlineData(0.5, 70)]
    [InlineData(1.0, 90)]
    [InlineData(1.5, 70)]
    [InlineData(2.0, 100)]
    [InlineData(2.25, 85)]
    [InlineData(3.5, 70)]
    public void The_arrow_bobs_linearly_below_where_it_stood_for_ever(double seconds, float y)
    {
        var arrow = _canvas.Node("Arrow", size: new System.Numerics.Vector2(100, 80)).Rect;
        arrow.AnchoredY = 100;
        // Each leg lasts 0.5 seconds, going 100, 70, 90, 70, 100, so the cycle repeats every 2
        // seconds. At 2.25 it is halfway down the first leg again, at 85.
        AnimationUtil.Arrow(arrow, 30, 10, 0.5f);

        Play(seconds);

        Assert.Equal(y, arrow.AnchoredY, 3);
    }

    [Fact]
    public void A_killed_arrow_stays_where_it_was_stopped_and_dies_with_its_element()
    {
        var arrow = _canvas.Node("Arrow", size: new System.Numerics.Vector2(100, 80)).Rect;
        var bob = AnimationUtil.Arrow(arrow, 30, 10, 0.5f);
        Play(0.25);

        bob.Kill();
        Play(0.5);
        // The arrow started at 0 and was halfway to -30 when killed.
        Assert.Equal(-15, arrow.AnchoredY, 3);

        var again = AnimationUtil.Arrow(arrow, 30, 10, 0.5f);
        arrow.Object.Destroy();
        Play(0.25);
        Assert.False(again.IsActive);
    }

    [Fact]
    public void A_text_fades_to_the_given_opacity_over_the_given_time()
    {
        var text = _canvas.Node("Label", size: new System.Numerics.Vector2(100, 80)).AddComponent(new Text { Value = "Ready", Color = Engine.Rendering.Color.White.WithAlpha(0) });

        var fade = AnimationUtil.TextFadeIn(text, 0.8f, 0.5f);
        Play(0.25);
        Assert.InRange(text.Alpha, 0.01f, 0.79f);
        Play(0.25);

        Assert.Equal(0.8f, text.Alpha, 4);
        Assert.False(fade.IsActive);
    }
}
