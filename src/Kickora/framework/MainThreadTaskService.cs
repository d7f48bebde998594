using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// The one road from other threads to game state: any thread queues a callback, and the main thread
/// runs everything queued once per frame, in queue order. Callbacks queued while a batch runs wait
/// for the next frame; a callback that throws is logged and the batch goes on.
/// </summary>
public sealed class MainThreadTaskService : KelmoSingleton<MainThreadTaskService>
{
    /// <summary>Work for the main thread.</summary>
    public delegate void TaskCallback();

    private readonly object _lock = new();
    private List<TaskCallback> _tasks = [];
    private List<TaskCallback> _executeTasks = [];
    private int _mainThreadId;

    public override int UpdateOrder => FrameworkUpdateOrder.MainThreadTaskService;

    /// <summary>Queues a callback for the next per-frame run. Any thread; never runs it in the call.</summary>
    public void Run(TaskCallback callback) => AddTask(callback);

    /// <summary>The same as <see cref="Run"/>.</summary>
    public void AddTask(TaskCallback callback)
    {
        lock (_lock)
        {
            _tasks.Add(callback);
        }

        World.SignalWork();
    }

    /// <summary>Whether the calling thread is the one that created the service.</summary>
    public bool IsMainThread() => System.Environment.CurrentManagedThreadId == _mainThreadId;

    protected override void OnCreate()
    {
        base.OnCreate();
        _mainThreadId = System.Environment.CurrentManagedThreadId;
    }

    protected override void Update() => RunQueued(_lock, ref _tasks, ref _executeTasks, static callback => callback());

    /// <summary>Swaps the pending list for the emptied batch list under the lock, then runs the batch
    /// outside it. Shared with the background worker, which drains its queue the same way.</summary>
    internal static void RunQueued<TCallback>(object gate, ref List<TCallback> pending, ref List<TCallback> batch, Action<TCallback> invoke)
    {
        lock (gate)
        {
            Utils.Swap(ref pending, ref batch);
        }

        try
        {
            foreach (var callback in batch)
            {
                try
                {
                    invoke(callback);
                }
                catch (Exception e)
                {
                    EngineLog.Write(LogType.Error, e.Message, e.StackTrace ?? string.Empty);
                }
            }
        }
        finally
        {
            batch.Clear();
        }
    }
}
