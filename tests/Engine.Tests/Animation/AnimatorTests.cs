/*
 * Checks the animator against a headless host whose clock moves only when a test steps it, so
 * timing can be asserted exactly. The tests share one fixture: a journal that states write to as
 * they show, and a scale that the "Pop" tween drives. MakeAnimator supplies the states, a test
 * plays one or changes a parameter, then steps the host and reads the journal, the scale or the
 * current state. xUnit builds a new instance for each test, so the scale starts at 1 and the
 * journal empty.
 */
using Engine.Animation;
using Engine.Runtime;
using Engine.Tween;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];
    private float _scale = 1f;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// "Pop" lasts 0.5 s, up to 1.3 and back to 1 in equal halves, and journals once at its start;
    /// "Blink" has four frames at 10 a second, so 0.1 s each. The expected times below rest on
    /// these numbers.
    /// </summary>
    private Animator MakeAnimator()
    {
        var animator = new SceneObject("badge").AddComponent<Animator>();
        animator.AddState(new TweenAnimationState("Pop", () => Tweens.Sequence()
            .Append(Tweens.To(() => _scale, v => _scale = v, 1.3f, 0.25f).SetEase(Ease.Linear))
            .Append(Tweens.To(() => _scale, v => _scale = v, 1f, 0.25f).SetEase(Ease.Linear))
            .InsertCallback(0f, () => _journal.Add("pop"))));
        animator.AddState(new FrameAnimationState("Blink", 4, 10f, f => _journal.Add("frame " + f)));
        return animator;
    }

    [Fact]
    public void Playing_a_code_defined_state_runs_its_tween_by_the_animators_time_from_the_start()
    {
        var animator = MakeAnimator();

        animator.Play("Pop");
        // A quarter of the way through, the scale is halfway up: 1 + 0.3 / 2 = 1.15. The next step
        // reaches 0.375 s, halfway down, which gives 1.15 again.
        _host.Step(0.125);
        Assert.Equal(1.15f, _scale, 4);
        _host.Step(0.25);
        Assert.Equal(1.15f, _scale, 4);
        _host.Step(0.5);

        Assert.Equal(1f, _scale);
        Assert.True(animator.IsFinished);
        Assert.False(animator.IsPlaying("Pop"));

        animator.Play("Pop");
        _host.Step(0.25);
        Assert.Equal(1.3f, _scale, 4);
        Assert.Equal(["pop", "pop"], _journal);
    }

    [Fact]
    public void A_negative_start_time_waits_that_share_of_the_state_before_it_shows()
    {
        var animator = MakeAnimator();

        // The wait is 0.4 of the 0.5 s length, so 0.2 s: the first 0.1 s step must leave the
        // journal empty and the second starts the tween.
        animator.Play("Pop", 0, -0.4f);
        _host.Step(0.1);
        Assert.Empty(_journal);
        _host.Step(0.1);
        Assert.Equal(["pop"], _journal);
        _host.Step(0.125);

        Assert.Equal(1.15f, _scale, 3);
    }

    [Fact]
    public void A_frame_sequence_shows_each_frame_once_and_loops()
    {
        var animator = MakeAnimator();

        animator.Play("Blink");
        _host.RunFrames(5, 0.1);

        // Six entries come from five steps because frame 0 shows on Play itself; the fifth step is
        // the second one of the new loop.
        Assert.Equal(["frame 0", "frame 1", "frame 2", "frame 3", "frame 0", "frame 1"], _journal);
    }

    [Fact]
    public void A_bool_parameter_moves_the_state_at_once_when_updated_now()
    {
        var animator = MakeAnimator();
        animator.AddState(new FrameAnimationState("Idle", 1, 1f, _ => _journal.Add("idle")));
        // With null as the source, the transition isn't tied to one state, so the flag can move
        // the animator both ways.
        animator.AddTransition(new AnimatorTransition(null, "Blink", "Show", true));
        animator.AddTransition(new AnimatorTransition(null, "Idle", "Show", false));
        animator.Play("Idle");

        animator.SetBool("Show", true);
        animator.UpdateNow();
        Assert.Equal("Blink", animator.CurrentStateName);

        animator.SetBool("Show", false);
        animator.UpdateNow();

        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(["idle", "frame 0", "idle"], _journal);
    }

    [Fact]
    public void A_one_shot_state_can_hand_over_to_another_when_it_ends()
    {
        var animator = MakeAnimator();
        animator.AddTransition(new AnimatorTransition("Pop", "Blink"));

        animator.Play("Pop");
        // 0.6 s runs past the 0.5 s of "Pop", and a transition without a parameter fires at that
        // end.
        _host.RunFrames(6, 0.1);

        Assert.Equal("Blink", animator.CurrentStateName);
        Assert.Equal(1f, _scale);
    }

    [Fact]
    public void The_default_state_plays_when_the_element_is_switched_on()
    {
        var node = new SceneObject("row");
        // Switched off first, so that the default state is already set when the element comes on.
        node.SetActive(false);
        var animator = node.AddComponent<Animator>();
        animator.AddState(new FrameAnimationState("Idle", 2, 10f, f => _journal.Add("idle " + f)));
        animator.DefaultState = "Idle";

        node.SetActive(true);

        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(["idle 0"], _journal);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_changes_nothing_and_bad_states_are_refused()
    {
        var animator = MakeAnimator();
        using (var log = new LogCapture())
        {
            animator.Play("Pop");
            animator.Play("Missing");
            Assert.Contains(log.Messages, e => e.Contains("Missing"));
        }

        Assert.Equal("Pop", animator.CurrentStateName);
        Assert.Throws<ArgumentException>(() => animator.AddState(new FrameAnimationState("Pop", 1, 1f, _ => { })));
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.Play("Pop", 1, 0f));
        // Endless loops have no finite length, so reading it throws instead of returning a number.
        var endless = new TweenAnimationState("Spin", () => Tweens.Value(0f, 1f, 1f, _ => { }).SetLoops(-1));
        Assert.Throws<InvalidOperationException>(() => endless.Length);
    }

    [Fact]
    public void Destroying_the_element_kills_the_tweens_of_its_states()
    {
        var animator = MakeAnimator();
        animator.Play("Pop");
        // Taken before the destruction, since the test must still hold the tween afterwards to ask
        // whether it is active.
        var tween = ((TweenAnimationState)animator.States.First(s => s.Name == "Pop")).Tween;

        animator.Object.Destroy();
        _host.Step();

        Assert.False(tween.IsActive);
    }
}
