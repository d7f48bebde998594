/*
 * Checks how a sequence lays tweens, callbacks and pauses on one timeline and plays them back.
 * Scale and Alpha build linear tweens that write _scale and _alpha, so the expected values can be
 * worked out by hand, while Mark and the callbacks fill _journal, whose order is then compared.
 * The tweens are made without being handed the host, and time moves only when a test calls
 * _host.Step or RunFrames. The test framework creates a new instance for each test, so both values
 * begin at 1 and the journal begins empty.
 */
using Engine.Runtime;
using Engine.Tween;

namespace Engine.Tests.Tween;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];
    private float _scale = 1f;
    private float _alpha = 1f;

    public void Dispose() => _host.Dispose();

    private Tweener<float> Scale(float end, float duration) =>
        Tweens.To(() => _scale, v => _scale = v, end, duration).SetEase(Ease.Linear);

    private Tweener<float> Alpha(float end, float duration) =>
        Tweens.To(() => _alpha, v => _alpha = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// The time is the host clock at the moment of the call, rounded to two decimals, so a journal
    /// entry shows which frame ran the callback.
    /// </summary>
    private void Mark(string tag) => _journal.Add($"{tag}@{_host.Clock.Now:0.00}");

    [Fact]
    public void Appended_tweens_play_one_after_another_each_starting_where_the_last_ended()
    {
        var sequence = Tweens.Sequence().Append(Scale(1.3f, 0.25f)).Append(Scale(1f, 0.25f));

        _host.Step(0.125);
        Assert.Equal(1.15f, _scale, 4);
        // This step crosses the join at 0.25 s: the first tween must be brought to 1.3 before the
        // second reads its start. Halfway back from 1.3 to 1 is 1.15 again.
        _host.Step(0.25);
        Assert.Equal(1.15f, _scale, 4);
        _host.Step(0.125);

        Assert.Equal(1f, _scale);
        Assert.Equal(0.5f, sequence.Duration);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Join_insert_and_intervals_place_tweens_at_the_times_they_name()
    {
        // The timeline is scale 0 to 0.5, alpha joined at 0, a pause to 1.0, then scale 1.0 to
        // 1.5. The insert fits inside that span, so it leaves the duration at 1.5.
        var sequence = Tweens.Sequence()
            .Append(Scale(2f, 0.5f))
            .Join(Alpha(0f, 0.5f))
            .AppendInterval(0.5f)
            .Append(Scale(1f, 0.5f))
            .Insert(0.25f, Tweens.Value(0f, 1f, 0.25f, _ => { }).OnStart(() => Mark("inserted")));

        _host.RunFrames(6, 0.25);

        Assert.Equal(1.5f, sequence.Duration);
        Assert.Equal(["inserted@0.25"], _journal);
        Assert.Equal(1f, _scale);
        Assert.Equal(0f, _alpha);
    }

    [Fact]
    public void Callbacks_run_in_the_frame_that_reaches_their_time_and_the_sequence_ends_with_its_own()
    {
        Tweens.Sequence()
            .Append(Scale(2f, 1f))
            .InsertCallback(0f, () => Mark("zero"))
            .InsertCallback(0.6f, () => Mark("later"))
            .AppendCallback(() => Mark("appended"))
            .OnComplete(() => Mark("done"))
            .OnKill(() => Mark("kill"));

        // Twelve frames reach 1.2 s, past the end at 1.0, so a callback that fired twice would
        // show up. The one at time 0 has to wait for the first frame, which ends at 0.10.
        _host.RunFrames(12, 0.1);

        Assert.Equal(["zero@0.10", "later@0.60", "appended@1.00", "done@1.00", "kill@1.00"], _journal);
    }

    [Fact]
    public void Staggered_inserts_end_with_the_last_one_and_on_kill_runs_then()
    {
        var rows = new float[10];
        var sequence = Tweens.Sequence().OnKill(() => Mark("kill"));
        for (var i = 0; i < rows.Length; i++)
        {
            // The lambdas run long after the loop, and a for loop shares one i between them.
            // Without this copy they would all index rows[10] and fail.
            var row = i;
            sequence.Insert(i * 0.05f, Tweens.To(() => rows[row], v => rows[row] = v, 1f, 1.5f).SetEase(Ease.Linear));
        }

        // Row 9 starts at 9 * 0.05 = 0.45 s and ends at 1.95 s. After 38 frames the clock is at
        // 1.90 s, so that row has played 1.45 of its 1.5 s and the sequence must still be alive.
        _host.RunFrames(38, 0.05);
        Assert.Empty(_journal);
        Assert.Equal(1.45f / 1.5f, rows[9], 4);
        _host.Step(0.05);

        Assert.Equal(1.95f, sequence.Duration, 5);
        Assert.Equal(["kill@1.95"], _journal);
        Assert.All(rows, r => Assert.Equal(1f, r));
    }

    [Fact]
    public void A_long_frame_plays_every_tween_and_callback_it_passes_in_time_order()
    {
        Tweens.Sequence()
            .Append(Scale(2f, 0.2f).OnComplete(() => _journal.Add("first " + _scale)))
            .AppendCallback(() => _journal.Add("between"))
            .Append(Scale(3f, 0.2f).OnStart(() => _journal.Add("second from " + _scale)));

        // One step covers the whole 0.4 s. The journal shows the first tween written to its end
        // before the callback runs, and the second starting from that 2 instead of from 1.
        _host.Step(5);

        Assert.Equal(["first 2", "between", "second from 2"], _journal);
        Assert.Equal(3f, _scale);
    }

    [Fact]
    public void Tweens_inserted_out_of_order_are_still_applied_by_start_time_so_the_later_one_wins()
    {
        Tweens.Sequence()
            .Insert(0.5f, Scale(5f, 0.5f))
            .Insert(0f, Scale(3f, 1f));

        _host.Step(0.5);
        // At 0.75 s the tween to 3 writes 1 + 2 * 0.75 = 2.5, then the other overwrites it with 2
        // + 3 * 0.5 = 3.5. Applied in the order of insertion, 2.5 would remain.
        _host.Step(0.25);

        // the tween from 0.5 s starts from 2 (where the first had got to) and is applied after it
        Assert.Equal(3.5f, _scale, 4);
    }

    [Fact]
    public void A_finished_tween_of_a_sequence_no_longer_writes_so_a_longer_earlier_one_plays_on()
    {
        var updates = 0;
        Tweens.Sequence()
            .Insert(0f, Scale(3f, 1f))
            .Insert(0.2f, Scale(5f, 0.3f).OnUpdate(() => updates++));

        _host.RunFrames(5, 0.1);
        Assert.Equal(5f, _scale, 4);
        _host.RunFrames(2, 0.1);

        // At 0.7 s the short tween has been over for two frames, so the long one shows through
        // again with 2.4. The four updates match the frames at 0.2, 0.3, 0.4 and 0.5 s, the
        // starting frame included.
        Assert.Equal(1f + 2f * 0.7f, _scale, 4);
        Assert.Equal(4, updates);
    }

    [Fact]
    public void A_restarting_sequence_replays_its_tweens_and_callbacks_every_loop()
    {
        // a breath: up to 1.2, down to 1, a pause of 0.5, for ever
        var sequence = Tweens.Sequence()
            .Append(Scale(1.2f, 0.8f))
            .Append(Scale(1f, 0.8f))
            .AppendInterval(0.5f)
            .InsertCallback(0f, () => _journal.Add("breath"))
            .SetLoops(-1);

        _host.Step(0.4);
        Assert.Equal(1.1f, _scale, 4);
        _host.Step(1.7);
        Assert.Equal(1f, _scale, 4);
        _host.Step(0.4);
        Assert.Equal(1.1f, _scale, 4);
        // The clock goes from 2.5 to 4.6 s. Loops of 2.1 s begin at 0, 2.1 and 4.2, which gives
        // three breaths.
        _host.RunFrames(21, 0.1);

        Assert.Equal(2.1f, sequence.Duration, 5);
        Assert.True(sequence.IsPlaying);
        Assert.Equal(3, _journal.Count);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_through_its_tweens_in_reverse()
    {
        Tweens.Sequence()
            .Append(Scale(2f, 0.5f))
            .Append(Alpha(0f, 0.5f))
            .SetLoops(2, LoopType.Yoyo);

        // 1.25 s is 0.25 s into the backward loop, that is position 0.75: alpha is halfway through
        // its tween and scale still rests at its end. Half a second later the position is 0.25,
        // where alpha must be back at exactly 1 and scale at 1.5.
        _host.Step(1.25);
        Assert.Equal(2f, _scale);
        Assert.Equal(0.5f, _alpha, 4);
        _host.Step(0.5);
        Assert.Equal(1.5f, _scale, 4);
        Assert.Equal(1f, _alpha);
        _host.Step(0.25);
        Assert.Equal(1f, _scale);
    }

    [Fact]
    public void Killing_a_sequence_stops_its_tweens_and_runs_its_on_kill()
    {
        var inner = Scale(2f, 1f).OnKill(() => _journal.Add("inner kill"));
        var sequence = Tweens.Sequence().Append(inner).OnKill(() => _journal.Add("kill")).OnComplete(() => _journal.Add("complete"));
        _host.Step(0.5);

        sequence.Kill();
        _host.Step(0.5);

        // The value stays where the kill found it, and the journal has no "complete". The kill
        // callback of the inner tween runs before that of the sequence.
        Assert.Equal(1.5f, _scale, 4);
        Assert.Equal(["inner kill", "kill"], _journal);
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void Killing_a_sequence_with_complete_runs_the_rest_of_it_at_once()
    {
        var sequence = Tweens.Sequence()
            .Append(Scale(2f, 1f))
            .AppendCallback(() => _journal.Add("end callback"))
            .Append(Alpha(0f, 1f));
        _host.Step(0.5);

        // At 0.5 s only half of the first tween has played. Completing has to finish it, run the
        // callback once and also play the alpha tween, which had not begun.
        sequence.Kill(complete: true);

        Assert.Equal(2f, _scale);
        Assert.Equal(0f, _alpha);
        Assert.Equal(["end callback"], _journal);
    }

    [Fact]
    public void A_from_tween_in_a_sequence_shows_its_start_while_it_waits_for_its_turn()
    {
        _scale = 1f;
        // From swaps the direction: 0.5 becomes the start and the current 1 the end. The start is
        // written as soon as the sequence is built, before a frame has run.
        Tweens.Sequence().Insert(0.5f, Scale(0.5f, 0.5f).From());

        Assert.Equal(0.5f, _scale);
        _host.Step(0.25);
        Assert.Equal(0.5f, _scale);
        _host.Step(0.5);
        Assert.Equal(0.75f, _scale, 4);
        _host.Step(0.25);
        Assert.Equal(1f, _scale);
    }

    [Fact]
    public void A_delayed_sequence_call_runs_once()
    {
        Tweens.DelayedCall(0.3f, () => Mark("called"));

        _host.RunFrames(10, 0.1);

        Assert.Equal(["called@0.30"], _journal);
    }

    [Fact]
    public void Tweens_that_cannot_be_placed_are_refused_with_a_clear_error()
    {
        var sequence = Tweens.Sequence();
        var placed = Scale(2f, 1f);
        sequence.Append(placed);
        var killed = Scale(2f, 1f);
        killed.Kill();
        var started = Scale(2f, 1f);
        // The step lets the third tween begin playing on its own, so it can no longer be placed as
        // a fresh one.
        _host.Step(0.1);

        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(placed));
        Assert.Throws<InvalidOperationException>(() => sequence.Append(killed));
        Assert.Throws<InvalidOperationException>(() => sequence.Append(started));
        // An endless tween has no end after which the next item could be appended.
        Assert.Throws<InvalidOperationException>(() => sequence.Append(Scale(2f, 1f).SetLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => sequence.Append(sequence));
        Assert.Throws<ArgumentOutOfRangeException>(() => sequence.Insert(-1f, Scale(1f, 1f)));
    }

    [Fact]
    public void Nested_sequences_play_inside_their_parent()
    {
        var inner = Tweens.Sequence().Append(Scale(2f, 0.5f)).AppendCallback(() => Mark("inner end"));
        // The inner sequence occupies 0.5 to 1.0 s of the parent, so its closing callback is due
        // at 1.00 on the host clock, although it lies at 0.5 on its own timeline.
        Tweens.Sequence().AppendInterval(0.5f).Append(inner).Append(Alpha(0f, 0.5f));

        _host.RunFrames(6, 0.25);

        Assert.Equal(["inner end@1.00"], _journal);
        Assert.Equal(2f, _scale);
        Assert.Equal(0f, _alpha);
    }
}
