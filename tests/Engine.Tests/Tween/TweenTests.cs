/*
 * Checks single tweens on a hand-driven clock: delays, loops, pausing, restarting, killing, and
 * how several tweens on one value are ordered. Most tests build a linear tween on _value through
 * ToValue, step the host and compare the value with one worked out by hand. Journal attaches
 * callbacks that write to _journal, so the order of start, complete and kill can be compared as a
 * list. A tween has to be configured before the first step, because that step may already start
 * it.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;

namespace Engine.Tests.Tween;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];
    private float _value;

    public void Dispose() => _host.Dispose();

    private Tweener<float> ToValue(float end, float duration) =>
        Tweens.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// The type parameter hands the caller's own tween type back, so chaining goes on. Tween needs
    /// its full name here, since inside this namespace the short name means the namespace
    /// Engine.Tests.Tween.
    /// </summary>
    private T Journal<T>(T tween, string tag) where T : Engine.Tween.Tween =>
        tween.OnStart(() => _journal.Add(tag + ".start"))
            .OnComplete(() => _journal.Add(tag + ".complete"))
            .OnKill(() => _journal.Add(tag + ".kill"));

    [Fact]
    public void A_delayed_tween_waits_then_starts_from_the_value_it_finds_and_ends_exactly_on_time()
    {
        var tween = Journal(ToValue(10f, 1f).SetDelay(0.5f), "t");

        _host.Step(0.25);
        // The value changes during the delay. The tween must read its start only when the delay
        // ends, so it runs from 2 to 10 and passes 2 + 8 * 0.5 = 6 halfway.
        _value = 2f;
        _host.Step(0.25);
        Assert.Equal(["t.start"], _journal);
        Assert.Equal(2f, _value);

        _host.Step(0.5);
        Assert.Equal(6f, _value, 5);

        _host.Step(0.5);
        Assert.Equal(10f, _value);
        // The tween is killed by itself after completing, because auto-kill has not been turned
        // off.
        Assert.Equal(["t.start", "t.complete", "t.kill"], _journal);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void The_manager_is_finishing_while_a_tween_waits_or_plays_towards_an_end_and_not_for_endless_or_paused_ones()
    {
        var manager = TweenManager.For(_host.World);
        var endless = ToValue(1f, 0.5f).SetLoops(-1);
        var waiting = ToValue(1f, 0.5f).SetDelay(1f);
        // Only the delayed tween can make this true, as the endless one has no end to move
        // towards. Pausing it therefore turns the answer to false.
        Assert.True(manager.AnyFinishing);

        waiting.Pause();
        Assert.False(manager.AnyFinishing);
        waiting.Play();
        // Delay and duration add up to 1.5 s, so 1.6 s finishes the waiting tween and leaves the
        // endless one alone.
        _host.Step(1.6);
        Assert.False(waiting.IsActive);
        Assert.True(endless.IsActive);
        Assert.False(manager.AnyFinishing);
    }

    [Fact]
    public void Sixty_frames_of_a_sixtieth_complete_a_one_second_tween_on_the_sixtieth_frame()
    {
        var completedAt = -1L;
        ToValue(1f, 1f).OnComplete(() => completedAt = _host.World.Time.FrameCount);

        // Sixty added frame lengths may miss 1 by a rounding error, which must not push completion
        // into frame 61.
        _host.RunFrames(60);

        Assert.Equal(60, completedAt);
        Assert.Equal(1f, _value);
    }

    [Theory]
    [InlineData(false, 30f, 10f)]
    [InlineData(true, 40f, 10f)]
    public void From_shows_the_start_at_once_and_plays_back_to_the_current_value(bool relative, float expectedStart, float end)
    {
        _value = 10f;
        // Plain From starts at 30 itself. The relative form starts at 10 + 30 = 40. Both play back
        // to the 10 found here, passing 20 and 25 halfway.
        ToValue(30f, 1f).From(relative);
        Assert.Equal(expectedStart, _value);

        _host.Step(0.5);
        Assert.Equal((expectedStart + end) / 2f, _value, 4);

        _host.Step(0.5);
        Assert.Equal(end, _value);
    }

    [Fact]
    public void A_relative_tween_moves_by_its_offset_from_where_it_starts()
    {
        _value = 5f;
        ToValue(-360f, 2f).SetRelative();
        // The offset counts from the value at the start of play, not at creation: 100 - 360 =
        // -260, where 5 would have led to -355.
        _value = 100f;

        _host.Step(2);

        Assert.Equal(-260f, _value);
    }

    [Theory]
    [InlineData(LoopType.Restart, 1.25, 25f)]
    [InlineData(LoopType.Yoyo, 1.25, 75f)]
    [InlineData(LoopType.Yoyo, 2.5, 50f)]
    [InlineData(LoopType.Restart, 3.0, 100f)]
    public void Loops_restart_or_yoyo(LoopType type, double seconds, float expected)
    {
        var tween = ToValue(100f, 1f).SetLoops(3, type);

        // A single step may cross several loop ends. At 1.25 s the second loop is a quarter done,
        // giving 25 on restart and 75 when running backwards. At 2.5 s the third yoyo loop runs
        // forwards again and gives 50.
        _host.Step(seconds);

        Assert.Equal(expected, _value, 4);
        Assert.Equal(seconds >= 3.0, !tween.IsActive);
    }

    [Fact]
    public void Endless_loops_never_complete_and_run_the_step_callback_at_every_loop_end()
    {
        var steps = 0;
        var tween = ToValue(-360f, 2f).SetRelative().SetLoops(-1).OnStepComplete(() => steps++);

        // Ten seconds hold five loops of 2 s. On the last boundary the value already shows the
        // start of the next loop, 0 and not -360, and the offset does not pile up from loop to
        // loop. A further 0.5 s is a quarter of a loop, -90.
        _host.RunFrames(100, 0.1);

        Assert.True(tween.IsPlaying);
        Assert.Equal(5, steps);
        Assert.Equal(0f, _value, 3);
        _host.Step(0.5);
        Assert.Equal(-90f, _value, 3);
    }

    [Fact]
    public void Unscaled_tweens_play_while_the_game_clock_is_stopped()
    {
        var scaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        ToValue(1f, 1f).SetUnscaled();
        _host.World.Time.TimeScale = 0f;

        _host.Step(0.5);

        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, _value, 5);
    }

    [Fact]
    public void A_tween_created_paused_with_auto_kill_off_waits_for_play_stays_after_completing_and_restarts()
    {
        var tween = Journal(ToValue(10f, 1f).SetAutoKill(false).SetPaused(), "t");

        _host.Step(0.5);
        Assert.Equal(0f, _value);
        Assert.Empty(_journal);

        tween.Play();
        _host.Step(1);
        Assert.Equal(10f, _value);
        Assert.True(tween.IsActive);
        Assert.True(tween.IsComplete);

        // Restart writes the start value at once, without waiting for a frame, and the start
        // callback runs a second time. No kill is recorded, since the tween outlives its
        // completion.
        tween.Restart();
        Assert.Equal(0f, _value);
        _host.Step(0.5);
        Assert.Equal(5f, _value, 5);
        Assert.Equal(["t.start", "t.complete", "t.start"], _journal);
    }

    [Theory]
    [InlineData(false, 5f, new[] { "t.start", "t.kill" })]
    [InlineData(true, 10f, new[] { "t.start", "t.complete", "t.kill" })]
    public void Kill_stops_where_it_is_or_completes_first_and_on_kill_runs_either_way(bool complete, float expected, string[] journal)
    {
        var tween = Journal(ToValue(10f, 1f), "t");
        _host.Step(0.5);

        tween.Kill(complete);
        // The second call must do nothing; otherwise the journal would hold a second kill entry.
        tween.Kill(complete);
        _host.Step(0.5);

        Assert.Equal(expected, _value, 5);
        Assert.Equal(journal, _journal);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_with_complete_ends_an_endless_tween_at_the_end_of_a_loop()
    {
        var tween = ToValue(100f, 1f).SetLoops(-1, LoopType.Yoyo);
        // At 1.5 s the yoyo is on its way back and shows 50. Completing must still land on the end
        // value 100, not on the 0 this loop is heading for.
        _host.Step(1.5);

        tween.Kill(complete: true);

        Assert.Equal(100f, _value);
    }

    [Fact]
    public void Killing_by_target_stops_only_the_tweens_of_that_target()
    {
        var targetA = new object();
        var targetB = new object();
        var other = 0f;
        ToValue(10f, 1f).SetTarget(targetA);
        Tweens.To(() => other, v => other = v, 10f, 1f).SetEase(Ease.Linear).SetTarget(targetB);
        _host.Step(0.5);

        // The result is the number of tweens killed. The other target is no longer tweening at the
        // end either, but because its tween finished and removed itself.
        Assert.Equal(1, Tweens.Kill(targetA));
        _host.Step(0.5);

        Assert.Equal(5f, _value, 5);
        Assert.Equal(10f, other);
        Assert.False(Tweens.IsTweening(targetA));
        Assert.False(Tweens.IsTweening(targetB));
    }

    [Fact]
    public void Of_two_tweens_on_one_value_the_one_started_later_wins()
    {
        var fill = 0f;
        Tweens.To(() => fill, v => fill = v, 0.9f, 0.5f);
        Tweens.To(() => fill, v => fill = v, 0.5f, 0.5f);

        // Both tweens finish within these frames and both write the field in each one, so the last
        // writer decides what is seen.
        _host.RunFrames(40);

        Assert.Equal(0.5f, fill);
    }

    [Fact]
    public void A_restarted_tween_counts_as_started_last()
    {
        var first = ToValue(1f, 1f).SetAutoKill(false);
        ToValue(2f, 1f);
        _host.Step(0.1);

        // Restarting moves this tween behind the other in the order of writing. It also returns to
        // its first start value, 0, so two frames of 0.1 s give 0.2.
        first.Restart();
        _host.Step(0.1);
        _host.Step(0.1);

        // the second tween alone would show 0.6 by now
        Assert.Equal(0.2f, _value, 4);
    }

    [Fact]
    public void A_tween_whose_target_component_is_destroyed_is_killed_without_touching_it_again()
    {
        var owner = new SceneObject("owner");
        var target = owner.AddComponent<Holder>();
        var killed = false;
        // The three tweens cover three ties: a component as target, a link to its object, and a
        // link on a paused tween, which must be killed although it does not play.
        Tweens.To(() => target.Value, v => target.Value = v, 1f, 1f).SetTarget(target).OnKill(() => killed = true);
        var linked = ToValue(1f, 1f).SetLink(owner);
        var paused = ToValue(1f, 1f).SetLink(owner).SetPaused();
        _host.Step(0.5);
        var shown = target.Value;

        owner.Destroy();
        _host.Step();
        // A surviving tween would be past its full second here and would have written 1 to the
        // component.
        _host.Step(0.5);

        Assert.True(killed);
        Assert.False(linked.IsActive);
        Assert.False(paused.IsActive);
        Assert.Equal(shown, target.Value);
    }

    [Fact]
    public void A_tween_whose_setter_throws_is_logged_and_killed_and_the_others_play_on()
    {
        using var log = new LogCapture();
        // The failing tween is made before the healthy one, so its exception must not end the
        // update of those that follow.
        var broken = Tweens.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1f, 1f);
        ToValue(1f, 1f);

        _host.Step(0.5);

        Assert.False(broken.IsActive);
        Assert.Equal(0.5f, _value, 5);
        Assert.Contains(log.Messages, m => m.Contains("boom"));
    }

    [Fact]
    public void Vector_colour_and_whole_number_tweens_interpolate_each_component()
    {
        var position = Vector2.Zero;
        var scale = Vector3.One;
        var colour = Color.Black;
        var counted = new List<int>();
        Tweens.To(() => position, v => position = v, new Vector2(10, -20), 1f).SetEase(Ease.Linear);
        Tweens.To(() => scale, v => scale = v, new Vector3(2, 3, 1), 1f).SetEase(Ease.Linear);
        // Black is opaque and the end colour is transparent white, so after a quarter the channels
        // have risen to 0.25 while alpha has fallen to 0.75.
        Tweens.To(() => colour, v => colour = v, Color.White.WithAlpha(0f), 1f).SetEase(Ease.Linear);
        Tweens.Count(0, 250, 1f, counted.Add).SetEase(Ease.Linear);

        _host.Step(0.25);

        Assert.Equal(new Vector2(2.5f, -5f), position);
        Assert.Equal(new Vector3(1.25f, 1.5f, 1f), scale);
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f, 0.75f), colour);
        // 250 * 0.25 = 62.5 is shown as 63: the half is rounded up, neither cut off nor rounded to
        // the even 62.
        Assert.Equal([63], counted);
        _host.Step(0.75);
        Assert.Equal(250, counted[^1]);
    }

    [Fact]
    public void A_value_tween_hands_every_step_to_its_callback_and_runs_on_update_after_it()
    {
        var seen = new List<float>();
        // The update text reads seen.Count, so "update 1" proves that the value was delivered
        // before the update callback ran.
        Tweens.Value(1f, 7f, 1.5f, seen.Add).SetEase(Ease.Linear).OnUpdate(() => _journal.Add("update " + seen.Count));

        _host.RunFrames(3, 0.5);

        Assert.Equal([3f, 5f, 7f], seen);
        Assert.Equal(["update 1", "update 2", "update 3"], _journal);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Bad_durations_and_delays_are_refused(float seconds)
    {
        // The error must come from the call that receives the number, so no frame is stepped.
        Assert.Throws<ArgumentOutOfRangeException>(() => ToValue(1f, seconds));
        Assert.Throws<ArgumentOutOfRangeException>(() => ToValue(1f, 1f).SetDelay(seconds));
    }

    [Fact]
    public void A_zero_length_tween_jumps_to_its_end_in_the_next_frame()
    {
        // With no duration there is no fraction to compute; once the 0.1 s delay is over, the
        // value goes straight to 4.
        ToValue(4f, 0f).SetDelay(0.1f);

        _host.Step(0.05);
        Assert.Equal(0f, _value);
        _host.Step(0.05);
        Assert.Equal(4f, _value);
    }

    [Fact]
    public void A_tween_made_in_a_callback_during_the_update_moves_first_in_the_next_frame()
    {
        // The new tween is added while the host is updating tweens. It must stay still in that
        // frame, so its first value is 0.5 and comes one step later.
        ToValue(1f, 0.5f).OnComplete(() => Tweens.Value(0f, 1f, 1f, v => _journal.Add("second " + v)).SetEase(Ease.Linear));

        _host.Step(0.5);
        Assert.Empty(_journal);
        _host.Step(0.5);

        Assert.Equal(["second 0.5"], _journal);
    }

    [Fact]
    public void A_routine_can_wait_for_a_tween_to_end()
    {
        var tween = ToValue(1f, 0.5f);
        var resumedAt = -1.0;
        _host.World.StartRoutine(async () =>
        {
            await tween.WaitForCompletion();
            resumedAt = _host.Clock.Now;
        });

        _host.RunFrames(10, 0.1);

        // The tween ends in the frame at 0.5 s, and the waiting routine resumes one frame later.
        Assert.Equal(0.6, resumedAt, 5);
    }

    private sealed class Holder : Component
    {
        public float Value { get; set; }
    }
}
