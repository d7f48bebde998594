using Engine.Runtime;

namespace Kelmo.Tasks;

/// <summary>
/// Runs its steps one after another: at most one step starts per frame, and each starts in a frame
/// after the previous one reported completion. A <see cref="timeout"/> above 0 ends the chain with
/// false once more frame time than that has passed while no step was paused.
/// </summary>
public class SequentialTaskExecutor : TaskExecutor
{
    /// <summary>The steps, in order; set with the scene or by code before the chain starts.</summary>
    public List<Task> tasks = [];

    /// <summary>Seconds for the whole chain; -1 or anything not above 0 means none.</summary>
    public float timeout = -1;

    private TaskExecutor? _executor;
    private TaskExecuteCallback? _callback;
    private bool _executing;
    private bool _childTaskPaused;
    private float _executeTime;
    private int _taskId = -1;
    private int _targetTaskId;

    public override int UpdateOrder => FrameworkUpdateOrder.TaskExecutor;

    /// <summary>True while the chain runs.</summary>
    public bool IsExecuting => _executing;

    public override void Execute(TaskExecuteCallback callback)
    {
        _callback = callback;
        BeginExecute();
    }

    public override void Run(TaskExecutor executor)
    {
        _executor = executor;
        BeginExecute();
    }

    /// <summary>Starts again with the same callback and parent; the first step starts next frame.</summary>
    public void BeginExecute()
    {
        _taskId = -1;
        _targetTaskId = 0;
        // A chain that ended while a step was paused would otherwise never time out again.
        _childTaskPaused = false;
        _executing = true;
    }

    public override void OnChildTaskCompleted()
    {
        EngineLog.Info(string.Format("Task: {0} End ========", CurrentTaskName()));
        _targetTaskId++;
    }

    public override void OnChildTaskPaused()
    {
        if (_childTaskPaused)
        {
            return;
        }

        EngineLog.Info(string.Format("Task: {0} Paused ========", CurrentTaskName()));
        _childTaskPaused = true;
        _executor?.OnChildTaskPaused();
    }

    public override void OnChildTaskResumed()
    {
        if (!_childTaskPaused)
        {
            return;
        }

        EngineLog.Info(string.Format("Task: {0} Resumed ========", CurrentTaskName()));
        _childTaskPaused = false;
        _executor?.OnChildTaskResumed();
    }

    protected override void Update()
    {
        if (!_executing)
        {
            return;
        }

        if (timeout > 0 && !_childTaskPaused)
        {
            _executeTime += World.Time.DeltaTime;
            if (timeout < _executeTime)
            {
                OnAllTaskComplete(false);
                return;
            }
        }

        if (_taskId < _targetTaskId)
        {
            _taskId++;
            ExecutOneTask();
        }
    }

    private void ExecutOneTask()
    {
        if (_taskId >= tasks.Count)
        {
            OnAllTaskComplete(true);
            return;
        }

        var task = tasks[_taskId];
        EngineLog.Info(string.Format("Task: {0} Begin ========", task.GetTaskName()));
        task.Run(this);
    }

    private void OnAllTaskComplete(bool result)
    {
        // Ended before the callback runs, so a callback that starts the chain again keeps it running.
        _executing = false;
        _executeTime = 0;
        _callback?.Invoke(result);
        _executor?.OnChildTaskCompleted();
    }

    private string CurrentTaskName() =>
        _taskId >= 0 && _taskId < tasks.Count ? tasks[_taskId].GetTaskName() : GetTaskName();
}
