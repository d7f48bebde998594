namespace Engine.Runtime;

// A host that has nothing to step (headless, waiting on a worker) sleeps on this signal instead of
// for a fixed time: work reaching the main thread from elsewhere wakes it.
public sealed partial class World
{
    private readonly object _workGate = new();
    private bool _workArrived;

    /// <summary>Says that work for the main thread has arrived (a posted continuation, a queued
    /// callback); wakes a host waiting in <see cref="WaitForWork"/>. Any thread.</summary>
    public void SignalWork()
    {
        lock (_workGate)
        {
            _workArrived = true;
            Monitor.PulseAll(_workGate);
        }
    }

    /// <summary>Blocks the calling thread until <see cref="SignalWork"/> is called or <paramref name="timeout"/>
    /// ends; true when work arrived (also when it arrived before the call, since the last wait).</summary>
    public bool WaitForWork(TimeSpan timeout)
    {
        lock (_workGate)
        {
            if (!_workArrived)
            {
                Monitor.Wait(_workGate, timeout);
            }

            var arrived = _workArrived;
            _workArrived = false;
            return arrived;
        }
    }
}
