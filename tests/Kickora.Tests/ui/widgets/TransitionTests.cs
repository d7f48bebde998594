/*
 * Checks screen transitions that scale, fade, reveal buttons or play a clip. The constructor
 * builds a 600 by 800 screen with a body inside it, and each test adds one transition to the
 * screen and starts it with Animate. Done is handed over as the completion callback and counts in
 * _done, so a test can tell a run that has not ended from one that ended once or twice.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Kickora.Tests.Ui.Widgets;

/// <summary>The game's transitions at exact times of the manual clock, in frames of 0.05 s.</summary>
public sealed class TransitionTests : IDisposable
{
    private const double Frame = 0.05;
    private readonly UiHarness _ui = new();
    private readonly SceneObject _screen;
    private readonly SceneObject _body;
    private int _done;

    public TransitionTests()
    {
        _screen = _ui.Node("Screen", size: new Vector2(600, 800));
        _body = _ui.Node("Body", _screen, size: new Vector2(400, 300));
    }

    public void Dispose() => _ui.Dispose();

    private void Done() => _done++;

    /// <summary>
    /// Reading this while the screen has no CanvasGroup throws, because the null-forgiving operator
    /// makes no check.
    /// </summary>
    private float Alpha => _screen.GetComponent<CanvasGroup>()!.Alpha;

    [Fact]
    public void Scale_and_fade_in_grows_the_body_to_1_1_by_0_4_s_and_settles_at_1_at_0_5_s()
    {
        _screen.AddComponent(new ScaleAndFadeTransition { Duration = 0.5f }).Animate(_screen, Done);
        Assert.Equal(0f, _body.Rect.LocalScale.X);

        // At 0.4 s the body is at its overshoot of 1.1, while alpha follows the elapsed share of
        // the duration: 0.4 / 0.5 = 0.8.
        _ui.Wait(0.4, Frame);
        Assert.Equal(1.1f, _body.Rect.LocalScale.X, 3);
        Assert.Equal(0.8f, Alpha, 2);
        _ui.Wait(0.1, Frame);

        Assert.Equal(1f, _body.Rect.LocalScale.X, 3);
        Assert.Equal(1f, Alpha);
        Assert.Equal(1, _done);
    }

    [Fact]
    public void Scale_and_fade_runs_on_real_time_while_the_game_clock_stands_still()
    {
        // With a scale of 0 game time does not advance, so a transition driven by it would not
        // reach Done.
        _ui.World.Time.TimeScale = 0f;
        _screen.AddComponent(new ScaleAndFadeTransition { Duration = 0.5f, IsOutAnimation = true }).Animate(_screen, Done);

        _ui.Wait(0.5, Frame);

        Assert.Equal(1, _done);
        Assert.Equal(Vector3.One, _body.Rect.LocalScale);
    }

    [Fact]
    public void Fade_out_ends_at_its_duration_and_leaves_the_screen_opaque_again()
    {
        _screen.AddComponent(new FadeOutTransition { Duration = 0.3f }).Animate(_screen, Done);

        _ui.Wait(0.15, Frame);
        Assert.InRange(Alpha, 0.1f, 0.9f);
        _ui.Wait(0.15, Frame);

        Assert.Equal(1, _done);
        Assert.Equal(1f, Alpha);
    }

    [Fact]
    public void Pop_in_starts_the_buttons_fades_0_05_s_apart_after_the_body_has_grown()
    {
        var buttons = Enumerable.Range(0, 3).Select(i =>
        {
            var node = _ui.Node("Button" + i, _body, size: new Vector2(100, 40)).With(new Image());
            node.AddComponent(new Button());
            return node.GetComponent<Image>()!;
        }).ToList();
        _screen.AddComponent(new PopWindowFX()).Animate(_screen, Done);
        Assert.Equal(0.5f, _body.Rect.LocalScale.X);

        // An entry stays null until its button is first seen with an alpha above 0; ??= then keeps
        // that time through the later frames.
        var startedAt = new double?[3];
        // Ten frames make 0.5 s. The 1e-9 keeps rounding in the repeated sums of 0.05 from letting
        // an eleventh through, and the Math.Round below lets the times equal the literals.
        for (var t = 0.0; t < 0.5 - 1e-9; t += Frame)
        {
            _ui.Step(Frame);
            for (var i = 0; i < 3; i++)
            {
                startedAt[i] ??= buttons[i].Alpha > 0 ? Math.Round(t + Frame, 2) : null;
            }
        }

        // A fade placed at 0.2 s shows from the first frame after it: 0.25, 0.30, 0.35.
        Assert.Equal([0.25, 0.3, 0.35], startedAt);
        Assert.Equal(1f, _body.Rect.LocalScale.X, 3);
        Assert.Equal(1, _done);
    }

    [Fact]
    public void A_window_effect_reveals_its_buttons_in_turn_and_ends_after_the_last()
    {
        var first = _ui.Node("First", _body);
        var second = _ui.Node("Second", _body);
        var hidden = _ui.Node("Hidden", _body);
        // Listed in Buttons but inactive before the run, so the effect must not switch it on, nor
        // wait for it beyond the check at 0.55 s.
        hidden.SetActive(false);
        var effect = _screen.AddComponent(new WindowFX { Panel = _body, Buttons = [first, second, hidden] });

        effect.Animate(_screen, Done);
        Assert.False(first.ActiveSelf);
        // The checks at 0.25, 0.40 and 0.55 s each catch one stage: first button, second button,
        // end.
        _ui.Wait(0.25, Frame);
        Assert.True(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        _ui.Wait(0.15, Frame);
        Assert.True(second.ActiveSelf);
        Assert.Equal(0, _done);
        _ui.Wait(0.15, Frame);

        Assert.Equal(1, _done);
        Assert.False(hidden.ActiveSelf);
    }

    [Fact]
    public void A_simple_fade_out_ends_opaque_and_a_new_run_finishes_the_pending_one_at_once()
    {
        var fade = _screen.AddComponent(new SimpleFadeTransition { FadeDuration = 0.3f, FadeOut = true });
        fade.Animate(_screen, Done);
        _ui.Wait(0.1, Frame);
        Assert.InRange(Alpha, 0.4f, 0.9f);

        fade.Animate(_screen, Done);
        // The pending run's callback has fired inside the second Animate call, before the clock
        // moved; the new run adds its own later.
        Assert.Equal(1, _done);
        _ui.Wait(0.4, Frame);

        Assert.Equal(2, _done);
        Assert.Equal(1f, Alpha);
    }

    [Fact]
    public void A_clip_transition_plays_its_state_and_finishes_after_its_length_or_at_once_without_an_animator()
    {
        var frames = new List<int>();
        var animator = _screen.AddComponent(new Engine.Animation.Animator());
        // Five frames at 10 a second last 0.5 s, so the clip is unfinished at 0.45 s and finished
        // at 0.55 s, with 4 as its last zero-based frame.
        animator.AddState(new Engine.Animation.FrameAnimationState("Open", 5, 10f, frames.Add, loop: false));
        var clip = _screen.AddComponent(new LegacyAnimationScreenTransition { Clip = "Open" });

        clip.Animate(_screen, Done);
        _ui.Wait(0.45, Frame);
        Assert.Equal(0, _done);
        _ui.Wait(0.1, Frame);
        Assert.Equal(1, _done);
        Assert.Equal(4, frames[^1]);

        var errors = new List<string>();
        void Record(LogType type, string message, string stack) => errors.Add(message);
        // The event is static and outlives the test, so the handler is removed in the finally
        // block even when Animate throws.
        EngineLog.MessageReceived += Record;
        try
        {
            // The body has no animator, so Done must run within this call; no wait follows before
            // the count is checked.
            clip.Animate(_body, Done);
        }
        finally
        {
            EngineLog.MessageReceived -= Record;
        }

        Assert.Equal(2, _done);
        Assert.Contains("[LegacyAnimationScreenTransition] No Animation component in Body", errors);
    }
}
