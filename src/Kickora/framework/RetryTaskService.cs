using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Repeats work after a delay until it succeeds or a retry limit is reached. The synchronous form
/// allows <c>maxRetryCount</c> retries after the first attempt; the asynchronous form counts the
/// first attempt, so it runs at most <c>maxRetryCount</c> times and at least once. -1 means without
/// limit. Main thread; the delays run on the <see cref="DelayTaskService"/> object.
/// </summary>
public sealed class RetryTaskService : KelmoSingleton<RetryTaskService>
{
    /// <summary>One attempt; true when the work succeeded.</summary>
    public delegate bool SyncTaskCallback();

    /// <summary>One attempt whose outcome is reported later through <see cref="OnAsyncTaskSucc"/> or
    /// <see cref="OnAsyncTaskFailed"/>.</summary>
    public delegate void AsyncTaskCallback();

    private static int _asyncRetryTaskIdGenerator;

    private readonly Dictionary<int, AsyncTaskInfo> _asyncRetryTaskInfos = [];

    public void Run(int maxRetryCount, float delayTime, SyncTaskCallback callback, Action retryFailedCallback) =>
        Run(0, maxRetryCount, delayTime, callback, retryFailedCallback);

    public void Run(int curRetryCount, int maxRetryCount, float delayTime, SyncTaskCallback callback, Action retryFailedCallback)
    {
        if (callback())
        {
            return;
        }

        if (maxRetryCount == -1 || curRetryCount < maxRetryCount)
        {
            Later(delayTime, () => Run(curRetryCount + 1, maxRetryCount, delayTime, callback, retryFailedCallback));
        }
        else
        {
            retryFailedCallback();
        }
    }

    /// <summary>Makes the first attempt at once and returns the id the work reports under (the first id is 1).</summary>
    public int RunAsync(int maxRetryCount, float delayTime, AsyncTaskCallback callback, Action retryFailedCallback)
    {
        var id = Interlocked.Increment(ref _asyncRetryTaskIdGenerator);
        _asyncRetryTaskInfos[id] = new AsyncTaskInfo
        {
            maxRetryCount = maxRetryCount,
            delayTime = delayTime,
            callback = callback,
            retryFailedCallback = retryFailedCallback,
        };
        callback();
        return id;
    }

    public void OnAsyncTaskSucc(int id) => _asyncRetryTaskInfos.Remove(id);

    public void OnAsyncTaskFailed(int id)
    {
        if (!_asyncRetryTaskInfos.TryGetValue(id, out var info))
        {
            EngineLog.Error("Can Not Find Task Id: " + id);
            return;
        }

        info.curRetryCount++;
        if (info.maxRetryCount == -1 || info.curRetryCount < info.maxRetryCount)
        {
            Later(info.delayTime, () => info.callback());
        }
        else
        {
            _asyncRetryTaskInfos.Remove(id);
            info.retryFailedCallback();
        }
    }

    private static void Later(float delayTime, DelayTaskService.TaskCallback action)
    {
        var delays = DelayTaskService.Instance ?? throw new InvalidOperationException("DelayTaskService is not in the scene");
        delays.StartRoutine(delays.DelayRun(delayTime, action));
    }

    /// <summary>A pending asynchronous retry.</summary>
    public sealed class AsyncTaskInfo
    {
        public int curRetryCount;
        public int maxRetryCount;
        public float delayTime;
        public AsyncTaskCallback callback = static () => { };
        public Action retryFailedCallback = static () => { };
    }
}
