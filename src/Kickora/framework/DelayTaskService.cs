using Engine.Runtime;

namespace Kelmo;

/// <summary>Runs a callback on the main thread after a delay in real (unscaled) seconds. Each delay is
/// a routine of the service's object; its handle stops it.</summary>
public sealed class DelayTaskService : KelmoSingleton<DelayTaskService>
{
    public delegate void TaskCallback();

    /// <summary>Starts the delay; the callback runs once, in the first frame after the delay has passed.</summary>
    public Routine Run(float delayTime, TaskCallback callback) => StartRoutine(DelayRun(delayTime, callback));

    /// <summary>Stops a delay: its callback never runs.</summary>
    public void StopTask(Routine handle) => handle.Stop();

    /// <summary>The routine body of a delay: wait the real-time delay, then invoke the callback.</summary>
    public Func<System.Threading.Tasks.Task> DelayRun(float delayTime, TaskCallback callback) => async () =>
    {
        await Wait.RealSeconds(delayTime);
        callback();
    };
}
