using Engine.Runtime;

namespace Engine.Tween;

/// <summary>
/// Something that plays over time: a value tween (<see cref="Tweener{T}"/>), a typed text
/// (<see cref="TypingTween"/>) or a <see cref="Sequence"/> of them. Its own timeline is
/// <see cref="Delay"/> followed by <see cref="Loops"/> runs of <see cref="Duration"/> seconds.
/// A tween made through <see cref="Tweens"/> plays at once, advanced by the <see cref="TweenManager"/>
/// in the animation phase of every frame; placed in a sequence, it is played by the sequence instead.
/// Start values are read when the tween starts (after its delay), so a tween appended to a sequence
/// starts from wherever the earlier ones left the value.
/// Callbacks: OnStart when it starts (again after a restart), OnUpdate after every step, OnComplete
/// when its last loop ends, OnKill when it is killed, whether completed or stopped.
/// A completed tween is killed unless <see cref="AutoKill"/> was turned off; then it stays, can be
/// restarted, and must be killed by its owner.
/// </summary>
public abstract class Tween
{
    // Frame deltas summed in float can land a hair short of a round time; that counts as the end.
    private const double EndTolerance = 1e-5;

    private double _position;
    private int _loop;
    private bool _initialized;
    private bool _startFired;
    private bool _completeFired;
    private bool _pastStart;
    private bool _paused;
    private bool _killed;
    private int _loops = 1;

    internal Tween(float duration)
    {
        CheckSeconds(duration, nameof(duration));
        Duration = duration;
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the first loop starts (once, not per loop).</summary>
    public float Delay { get; private set; }

    /// <summary>Number of loops; −1 plays for ever.</summary>
    public int Loops => _loops;

    public LoopType LoopType { get; private set; }

    public Ease Ease { get; internal set; } = Eases.Default;

    /// <summary>Advanced by real time, ignoring the time scale (a slowed or stopped game clock).</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>Killed when it completes (the default); off, it stays and can be restarted.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>What the tween animates, for <see cref="Tweens.Kill(object, bool)"/>.</summary>
    public object? Target { get; internal set; }

    /// <summary>An object whose destruction kills the tween.</summary>
    public SceneObject? Link { get; internal set; }

    /// <summary>The sequence playing this tween, or none for a tween played on its own.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public double TotalDuration => Duration <= 0 ? Delay : _loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * _loops;

    /// <summary>Seconds played of the tween's own timeline, delay included.</summary>
    public double Elapsed => _position;

    /// <summary>Loops played to their end.</summary>
    public int CompletedLoops => _completeFired && _loops > 0 ? _loops : _loop;

    /// <summary>Not killed.</summary>
    public bool IsActive => !_killed;

    /// <summary>Active, not paused and not yet complete.</summary>
    public bool IsPlaying => !_killed && !_paused && !_completeFired;

    public bool IsPaused => _paused;

    public bool IsComplete => _completeFired;

    /// <summary>True once the delay has passed and the start values were taken.</summary>
    public bool HasStarted => _startFired;

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal bool MoveToEndPending { get; set; }

    internal TweenManager? Manager { get; set; }

    public void Pause() => _paused = true;

    /// <summary>Resumes a paused tween; a completed one stays complete (see <see cref="Restart"/>).</summary>
    public void Play() => _paused = false;

    /// <summary>Puts the values back to where the tween started and plays it again from the start
    /// (its delay too, unless <paramref name="includeDelay"/> is false). It now updates after every
    /// tween started before it. Does nothing once killed.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (_killed)
        {
            return;
        }

        Rewind();
        if (!includeDelay)
        {
            _position = Delay;
        }

        _paused = false;
        if (Manager is not null && Parent is null)
        {
            MoveToEndPending = true;
        }
    }

    /// <summary>Stops the tween for good. With <paramref name="complete"/> it first jumps to its end
    /// (an endless one to the end of a loop) and runs OnComplete. OnKill runs either way, once.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed)
        {
            return;
        }

        if (complete)
        {
            JumpToEnd();
        }

        _killed = true;
        OnKilled();
        KillCallback?.Invoke();
    }

    /// <summary>Jumps to the end, runs OnComplete and, with <see cref="AutoKill"/>, kills the tween.</summary>
    public void Complete()
    {
        if (_killed)
        {
            return;
        }

        JumpToEnd();
        if (AutoKill)
        {
            Kill();
        }
    }

    /// <summary>Shows the tween as it is <paramref name="position"/> seconds into its timeline (delay
    /// included), running the callbacks on the way; it stays paused unless <paramref name="andPlay"/>.</summary>
    public void Goto(float position, bool andPlay = false)
    {
        CheckSeconds(position, nameof(position));
        if (_killed)
        {
            return;
        }

        GoTo(position, scrub: false);
        _paused = !andPlay;
    }

    internal void ApplyDelay(float seconds)
    {
        CheckSeconds(seconds, nameof(seconds));
        Delay = seconds;
    }

    internal void ApplyLoops(int loops, LoopType type)
    {
        _loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
    }

    /// <summary>One frame of the manager: plays on by <paramref name="seconds"/>.</summary>
    internal void Advance(float seconds)
    {
        GoTo(_position + seconds, scrub: false);
        if (_completeFired && AutoKill)
        {
            Kill();
        }
    }

    /// <summary>Renders the tween at a position of its timeline. Forward play runs the callbacks and
    /// rewinds first on a jump backwards; a scrub (a yoyo sequence playing backwards) only renders.</summary>
    internal void GoTo(double position, bool scrub)
    {
        if (_killed)
        {
            return;
        }

        var total = TotalDuration;
        var ends = !double.IsInfinity(total) && position >= total - EndTolerance;
        position = ends ? total : Math.Max(0, position);
        if (!scrub && position < _position)
        {
            Rewind();
        }

        _position = position;
        if (position < Delay)
        {
            if (_pastStart)
            {
                _pastStart = false;
                Render(0, reversed: false, scrub);
            }

            return;
        }

        if (!_initialized)
        {
            _initialized = true;
            Startup();
        }

        if (!_startFired && !scrub)
        {
            _startFired = true;
            StartCallback?.Invoke();
        }

        _pastStart = true;
        int loop;
        double local;
        if (ends)
        {
            loop = Duration <= 0 ? 0 : _loops - 1;
            local = Duration;
        }
        else
        {
            loop = (int)Math.Floor((position - Delay) / Duration);
            local = position - Delay - (double)loop * Duration;
        }

        if (!scrub)
        {
            CrossLoops(loop);
        }

        _loop = loop;
        Render((float)local, IsReversed(loop), scrub);
        if (scrub)
        {
            return;
        }

        UpdateCallback?.Invoke();
        if (ends && !_completeFired)
        {
            _completeFired = true;
            StepCompleteCallback?.Invoke();
            CompleteCallback?.Invoke();
        }
    }

    /// <summary>Ends each loop passed since the last render: renders its end and starts the next.</summary>
    private void CrossLoops(int loop)
    {
        if (loop - _loop > 2)
        {
            // a long frame over an endless tween: the skipped loops look like the one before the last
            _loop = loop - 2;
        }

        while (_loop < loop)
        {
            Render(Duration, IsReversed(_loop), scrub: false);
            StepCompleteCallback?.Invoke();
            _loop++;
            OnLoopStarted(LoopType == LoopType.Restart);
        }
    }

    private bool IsReversed(int loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1;

    private void JumpToEnd()
    {
        if (!double.IsInfinity(TotalDuration))
        {
            GoTo(TotalDuration, scrub: false);
            return;
        }

        GoTo(Math.Max(_position, Delay), scrub: false);
        Render(Duration, reversed: false, scrub: false);
        if (!_completeFired)
        {
            _completeFired = true;
            CompleteCallback?.Invoke();
        }
    }

    /// <summary>Back to the start: values as they were when the tween started, callbacks armed again.</summary>
    internal void Rewind()
    {
        if (_initialized && (_pastStart || _position > 0))
        {
            RewindValues();
        }

        ResetProgress();
    }

    /// <summary>Arms the callbacks again without touching values (a yoyo sequence's next pass).</summary>
    internal void ResetProgress()
    {
        _position = 0;
        _loop = 0;
        _startFired = false;
        _completeFired = false;
        _pastStart = false;
    }

    /// <summary>Reads the start values; runs once, when the tween first starts.</summary>
    internal abstract void Startup();

    /// <summary>Shows the tween <paramref name="loopTime"/> seconds into a loop, played backwards when
    /// <paramref name="reversed"/>.</summary>
    internal abstract void Render(float loopTime, bool reversed, bool scrub);

    /// <summary>Puts the values back to the start values.</summary>
    internal virtual void RewindValues() => Render(0, reversed: false, scrub: true);

    internal virtual void OnLoopStarted(bool restart)
    {
    }

    internal virtual void OnKilled()
    {
    }

    internal static void CheckSeconds(float seconds, string name)
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(name, seconds, "seconds must be zero or more");
        }
    }
}
