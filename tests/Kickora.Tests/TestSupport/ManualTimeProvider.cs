/*
 * Keeps a manual time and a list of timers behind one lock. CreateTimer arms a timer through
 * Change, which also registers it; Advance then steps the time from one due moment to the next and
 * runs the callbacks on the calling thread. Follow drives Advance from a world's frames.
 */
using Engine.Runtime;

namespace Kickora.Tests.TestSupport;

/// <summary>A clock for code that takes a <see cref="TimeProvider"/>: it stands still until the test
/// advances it, and then fires every timer that came due, in order.</summary>
public sealed class ManualTimeProvider : TimeProvider
{
    private readonly object _gate = new();
    private readonly List<Timer> _timers = [];
    private DateTimeOffset _now = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow()
    {
        lock (_gate)
        {
            return _now;
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Makes this clock follow <paramref name="clock"/>: each frame of <paramref name="world"/>
    /// advances it by the time the clock moved since the frame before.</summary>
    public IDisposable Follow(World world, IClock clock)
    {
        var last = clock.Now;
        return world.AddSystem(FramePhase.Input, () =>
        {
            var now = clock.Now;
            // Advance rejects a negative span, so the followed clock must not run backwards.
            Advance(TimeSpan.FromSeconds(now - last));
            last = now;
        });
    }

    public void Advance(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        DateTimeOffset end;
        lock (_gate)
        {
            end = _now + by;
        }

        // Searches again after each callback, so timers it adds, changes or disposes count within
        // the same advance. With a timer due in 2 s and a period of 3 s, advancing 10 s fires at
        // 2, 5 and 8 and leaves it due at 11.
        while (true)
        {
            Timer? next;
            lock (_gate)
            {
                // A null Due never passes the comparison, so stopped timers are skipped.
                next = _timers.Where(t => t.Due <= end).MinBy(t => t.Due);
                if (next is null)
                {
                    _now = end;
                    return;
                }

                // The time is set to the due moment, so the callback reads that and not the end of
                // the advance.
                _now = next.Due!.Value;
                // Rescheduled before firing, so a Change made inside the callback is not
                // overwritten. A zero period makes the timer fire once.
                next.Due = next.Period > TimeSpan.Zero ? _now + next.Period : null;
            }

            // Runs outside the lock, so other threads can use the clock during the callback.
            next.Fire();
        }
    }

    private sealed class Timer(ManualTimeProvider clock, TimerCallback callback, object? state) : ITimer
    {
        public DateTimeOffset? Due { get; set; }

        public TimeSpan Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock._gate)
            {
                // An infinite due time disarms the timer but keeps it listed; a zero one is due
                // now, yet fires only at the next Advance.
                Due = dueTime == Timeout.InfiniteTimeSpan ? null : clock._now + dueTime;
                Period = period == Timeout.InfiniteTimeSpan ? TimeSpan.Zero : period;
                if (!clock._timers.Contains(this))
                {
                    clock._timers.Add(this);
                }
            }

            return true;
        }

        public void Fire() => callback(state);

        public void Dispose()
        {
            lock (clock._gate)
            {
                clock._timers.Remove(this);
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
