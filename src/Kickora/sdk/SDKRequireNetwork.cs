using Kelmo.Tasks;
using Kickora;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>The start-up step that fixes the origin of the game's server-time clock.</summary>
public sealed class SDKRequireNetwork : Task
{
    public override string GetTaskName() => "SDKRequireNetwork";

    public override void Run(TaskExecutor executor)
    {
        Environment.SetValue("sdk_requre_network", false);
        // The origin is now, at the real time of now: an offset of 0 would put the server clock ahead
        // by the seconds the start-up took before this step.
        TimeStamp.SetAppStartTime(TimeUtils.Now(), World.Time.RealtimeSinceStartup);
        executor.OnChildTaskCompleted();
    }
}
