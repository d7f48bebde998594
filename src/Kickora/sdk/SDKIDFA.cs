using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>Keeps the advertising id in the environment ("idfa"; the text "null" when there is none).</summary>
public sealed class SDKIDFA : Task
{
    public override string GetTaskName() => "SDKIDFA";

    public override void Run(TaskExecutor executor)
    {
        Environment.SetValue("idfa", Platform.GetIDFA());
        executor.OnChildTaskCompleted();
    }
}
