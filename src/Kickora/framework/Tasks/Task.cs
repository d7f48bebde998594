using Engine.Runtime;

namespace Kelmo.Tasks;

/// <summary>
/// One start-up step. <see cref="Run"/> starts its work and must later call
/// <see cref="TaskExecutor.OnChildTaskCompleted"/> on the executor it was given, exactly once; it may
/// report <see cref="TaskExecutor.OnChildTaskPaused"/> and <see cref="TaskExecutor.OnChildTaskResumed"/>
/// in between (for example while a dialog waits for the user).
/// </summary>
/// <remarks>The name clashes with <see cref="System.Threading.Tasks.Task"/>: files that use both alias one.</remarks>
public abstract class Task : Component
{
    public virtual string GetTaskName() => "Unknow Task";

    public abstract void Run(TaskExecutor executor);
}
