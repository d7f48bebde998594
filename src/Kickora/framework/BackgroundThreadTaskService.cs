namespace Kelmo;

/// <summary>One worker thread with its own locked queue, woken by an auto-reset signal. Callbacks run
/// on the worker in queue order; one that throws is logged and the batch goes on.</summary>
public sealed class BackgroundThreadTaskService : KelmoSingleton<BackgroundThreadTaskService>
{
    public delegate void TaskCallback();

    private readonly object _lock = new();
    private readonly AutoResetEvent _signal = new(false);
    private List<TaskCallback> _tasks = [];
    private List<TaskCallback> _executeTasks = [];
    private Thread? _workThread;
    private volatile bool _stop;

    /// <summary>Queues work for the worker thread. Any thread.</summary>
    public void AddTask(TaskCallback callback)
    {
        lock (_lock)
        {
            _tasks.Add(callback);
        }

        _signal.Set();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _workThread = new Thread(WorkLoop) { IsBackground = true, Name = nameof(BackgroundThreadTaskService) };
        _workThread.Start();
    }

    protected override void OnDestroy()
    {
        _stop = true;
        _signal.Set();
        _workThread?.Join();
        _workThread = null;
        base.OnDestroy();
    }

    private void WorkLoop()
    {
        while (!_stop)
        {
            // The count is read without the lock only to decide whether to sleep; the signal set after
            // every append wakes the worker for anything added just before the wait.
            if (Volatile.Read(ref _tasks).Count == 0)
            {
                _signal.WaitOne();
                if (_stop)
                {
                    return;
                }
            }

            MainThreadTaskService.RunQueued(_lock, ref _tasks, ref _executeTasks, static callback => callback());
        }
    }
}
