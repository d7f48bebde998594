/*
 * Queues callbacks posted from any thread and the continuations of awaited waits, then resumes
 * them at two points of a frame. RunRoutineStep drains the posts and then tests the waits, while
 * RunEndOfFrame resumes the end-of-frame ones. The lock guards the post lists; AddWait goes
 * through Post when called off the main thread, so it fills the wait lists on the main thread.
 * Both steps swap in an empty list before running anything, so resumed code can queue more work
 * without disturbing the loop.
 */
namespace Engine.Runtime;

/// <summary>Holds work posted to the main thread and routine waits, and resumes them in frame order.</summary>
internal sealed class RoutineScheduler
{
    private readonly World _world;
    private readonly object _postGate = new();
    private List<(MainThreadContext Context, SendOrPostCallback Callback, object? State)> _posted = [];
    private List<(MainThreadContext Context, SendOrPostCallback Callback, object? State)> _postedSpare = [];
    private List<Waiter> _waits = [];
    private List<Waiter> _waitsSpare = [];
    private List<Waiter> _waitsAdded = [];
    private List<Waiter> _endOfFrame = [];
    private List<Waiter> _endOfFrameSpare = [];

    internal RoutineScheduler(World world) => _world = world;

    private sealed record Waiter(
        MainThreadContext Context, WaitKind Kind, long AfterFrame, double Target, Func<bool>? Condition, Action Continuation);

    /// <summary>Pending waits and posts, for diagnostics and tests.</summary>
    internal int PendingCount
    {
        get
        {
            lock (_postGate)
            {
                return _posted.Count + _waits.Count + _endOfFrame.Count;
            }
        }
    }

    internal void Post(MainThreadContext context, SendOrPostCallback callback, object? state)
    {
        lock (_postGate)
        {
            _posted.Add((context, callback, state));
        }

        // Called after the lock is released, so the gate is not held while the world reacts.
        _world.SignalWork();
    }

    internal void AddWait(MainThreadContext context, WaitKind kind, double amount, Func<bool>? condition, Action continuation)
    {
        if (!_world.IsMainThread)
        {
            // Awaited off the main thread: hand the wait over to the main thread first.
            Post(context, _ => AddWait(context, kind, amount, condition, continuation), null);
            return;
        }

        var timing = _world.Time;
        var frame = timing.FrameCount;
        // AfterFrame is the last frame the waiter must sleep through. A wait of 3 frames made in
        // frame 10 gets 12 and is due in frame 13; timed and conditional waits get 10, so they
        // resume in frame 11 at the earliest.
        var waiter = kind switch
        {
            WaitKind.Frames => new Waiter(context, kind, frame + (long)amount - 1, 0, null, continuation),
            WaitKind.ScaledSeconds => new Waiter(context, kind, frame, timing.Time + amount, null, continuation),
            WaitKind.RealSeconds => new Waiter(context, kind, frame, timing.UnscaledTime + amount, null, continuation),
            WaitKind.Until => new Waiter(context, kind, frame, 0, condition, continuation),
            _ => new Waiter(context, kind, frame, 0, null, continuation),
        };
        if (kind == WaitKind.EndOfFrame)
        {
            _endOfFrame.Add(waiter);
        }
        else
        {
            _waits.Add(waiter);
        }
    }

    /// <summary>The routine step of a frame: posted work first, then the waits that are due.</summary>
    internal void RunRoutineStep()
    {
        List<(MainThreadContext Context, SendOrPostCallback Callback, object? State)> posted;
        lock (_postGate)
        {
            posted = _posted;
            // Work posted by the callbacks below lands in this other list and runs in the next
            // step, so a callback that reposts itself cannot keep the loop going.
            _posted = _postedSpare;
        }

        foreach (var (context, callback, state) in posted)
        {
            context.Invoke(callback, state);
        }

        posted.Clear();
        lock (_postGate)
        {
            _postedSpare = posted;
        }

        // Three lists rotate: due is read, kept collects waiters that must go on waiting, and
        // _waits takes those added by resumed code. Adding to the list being enumerated would
        // throw.
        var due = _waits;
        var kept = _waitsSpare;
        _waits = _waitsAdded;
        var timing = _world.Time;
        foreach (var waiter in due)
        {
            // Waiters of ended routines are dropped before IsDue, so their conditions are not
            // called again.
            if (!waiter.Context.CanRun)
            {
                continue;
            }

            if (IsDue(waiter, timing))
            {
                waiter.Context.Invoke(static s => ((Action)s!)(), waiter.Continuation);
            }
            else
            {
                kept.Add(waiter);
            }
        }

        // Waits made while resuming come after the ones still waiting, so order is kept.
        kept.AddRange(_waits);
        // Emptied before it becomes _waitsAdded, since the next step installs that list as the
        // live one and leftovers would be queued twice.
        _waits.Clear();
        _waitsAdded = _waits;
        due.Clear();
        _waitsSpare = due;
        _waits = kept;
    }

    internal void RunEndOfFrame()
    {
        var due = _endOfFrame;
        // End-of-frame waits made by code resumed here wait for the next call. Invoke itself skips
        // routines that no longer run.
        _endOfFrame = _endOfFrameSpare;
        foreach (var waiter in due)
        {
            waiter.Context.Invoke(static s => ((Action)s!)(), waiter.Continuation);
        }

        due.Clear();
        _endOfFrameSpare = due;
    }

    // Tolerates the rounding of summed frame deltas (ten steps of 0.1 s make 0.9999999999999999).
    private const double TimeSlack = 1e-9;

    private static bool IsDue(Waiter waiter, Timing timing)
    {
        if (timing.FrameCount <= waiter.AfterFrame)
        {
            return false;
        }

        return waiter.Kind switch
        {
            WaitKind.ScaledSeconds => timing.Time + TimeSlack >= waiter.Target,
            WaitKind.RealSeconds => timing.UnscaledTime + TimeSlack >= waiter.Target,
            WaitKind.Until => SafeCondition(waiter),
            _ => true,
        };
    }

    private static bool SafeCondition(Waiter waiter)
    {
        try
        {
            return waiter.Condition!();
        }
        catch (Exception e)
        {
            // A throwing condition counts as met, so the routine resumes; returning false would
            // call it and log the error again in each later step.
            EngineLog.Exception(e, "Wait.Until condition");
            return true;
        }
    }

    internal void Clear()
    {
        lock (_postGate)
        {
            _posted.Clear();
        }

        _waits.Clear();
        _endOfFrame.Clear();
    }
}
