namespace Engine.Tween;

/// <summary>
/// Tweens and callbacks placed at times of one timeline. <see cref="Append"/> places after everything
/// placed so far, <see cref="Join"/> at the start of the last placed tween, <see cref="Insert"/> at a
/// given time. Tweens that overlap on one value are applied in the order of their start times (then
/// in the order they were placed), so the later one wins. Set a tween's own options (delay, loops,
/// ease) before placing it; a tween in a sequence is played by the sequence alone.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private bool _sorted = true;
    private double _lastPlacedAt;

    internal Sequence() : base(0f)
    {
    }

    /// <summary>Number of tweens and callbacks placed.</summary>
    public int Count => _entries.Count;

    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the tween placed last.</summary>
    public Sequence Join(Tween tween) => Place(_lastPlacedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        CheckSeconds(at, nameof(at));
        return Place(at, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        CheckSeconds(seconds, nameof(seconds));
        Duration += seconds;
        return this;
    }

    /// <summary>Adds a pause before everything placed so far.</summary>
    public Sequence PrependInterval(float seconds)
    {
        CheckSeconds(seconds, nameof(seconds));
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = _entries[i] with { At = _entries[i].At + seconds };
        }

        _lastPlacedAt += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        CheckSeconds(at, nameof(at));
        return PlaceCallback(at, callback);
    }

    private Sequence PlaceCallback(double at, Action callback)
    {
        var keep = _lastPlacedAt;
        Place(at, new CallbackTween(callback));
        _lastPlacedAt = keep;
        return this;
    }

    private Sequence Place(double at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this || tween.Parent is not null)
        {
            throw new InvalidOperationException("a tween can be placed in one sequence only, once");
        }

        if (!tween.IsActive)
        {
            throw new InvalidOperationException("a killed tween cannot be placed in a sequence");
        }

        if (tween.HasStarted)
        {
            throw new InvalidOperationException("a tween that has started cannot be placed in a sequence");
        }

        if (double.IsInfinity(tween.TotalDuration))
        {
            throw new InvalidOperationException("a tween with endless loops cannot be placed in a sequence");
        }

        tween.Parent = this;
        _entries.Add(new Entry(at, tween, _entries.Count));
        _sorted = false;
        _lastPlacedAt = at;
        Duration = (float)Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    internal override void Startup()
    {
    }

    internal override void Render(float loopTime, bool reversed, bool scrub)
    {
        if (!_sorted)
        {
            _entries.Sort(static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Order.CompareTo(b.Order));
            _sorted = true;
        }

        if (reversed || scrub)
        {
            // backwards: later tweens first, so the earlier ones leave the values they show then
            var time = reversed ? Duration - (double)loopTime : loopTime;
            for (var i = _entries.Count - 1; i >= 0; i--)
            {
                _entries[i].Tween.GoTo(time - _entries[i].At, scrub: true);
            }

            return;
        }

        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            var local = loopTime - entry.At;
            // a finished tween is left alone, as it would be on its own
            if (local >= 0 && !entry.Tween.IsComplete)
            {
                entry.Tween.GoTo(local, scrub: false);
            }
        }
    }

    internal override void RewindValues()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            _entries[i].Tween.Rewind();
        }
    }

    internal override void OnLoopStarted(bool restart)
    {
        foreach (var entry in _entries)
        {
            if (restart)
            {
                continue;
            }

            entry.Tween.ResetProgress();
        }

        if (restart)
        {
            RewindValues();
        }
    }

    internal override void OnKilled()
    {
        foreach (var entry in _entries)
        {
            entry.Tween.Kill();
        }
    }

    private readonly record struct Entry(double At, Tween Tween, int Order);
}
