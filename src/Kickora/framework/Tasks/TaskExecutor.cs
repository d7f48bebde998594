namespace Kelmo.Tasks;

/// <summary>A step that runs other steps: started on its own with <see cref="Execute"/>, or as a step
/// of a parent chain with <see cref="Task.Run"/>. Its steps report back through the three hooks.</summary>
public abstract class TaskExecutor : Task
{
    public override string GetTaskName() => "Unknow Task Executor";

    public abstract void Execute(TaskExecuteCallback callback);

    public abstract void OnChildTaskPaused();

    public abstract void OnChildTaskResumed();

    public abstract void OnChildTaskCompleted();
}
