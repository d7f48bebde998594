using System.Collections.Concurrent;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora.Tests.Framework;

/// <summary>A headless world with the framework's first scene loaded, its own data folder and a
/// record of everything written to the engine's log stream.</summary>
public sealed class FrameworkWorld : IDisposable
{
    private const string SceneName = "FrameworkTest";

    /// <param name="withServices">Whether the first scene holds the framework's services.</param>
    /// <param name="prepare">Runs with the new data folder before the services are made.</param>
    /// <param name="scene">Adds further objects to the first scene, after the framework's.</param>
    /// <param name="startupHooks">Whether the start-up hooks of the game's assembly run after the first scene.</param>
    public FrameworkWorld(bool withServices = true, Action<string>? prepare = null, Action<Scene>? scene = null, bool startupHooks = false)
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        prepare?.Invoke(DataFolder);
        AppFolders.PersistentDataPath = DataFolder;
        EngineLog.MessageReceived += Record;
        Host = new HeadlessHost();
        Host.World.RegisterScene(SceneName, built =>
        {
            if (withServices)
            {
                FrameworkScene.Build(built);
            }

            scene?.Invoke(built);
        });
        if (startupHooks)
        {
            // As the desktop does: the maker's service answers the shipped "local://maker" addresses.
            Host.World.AddStartupHooks(typeof(FrameworkScene).Assembly);
        }

        // Pauses the game takes off the main thread, and the time-outs of its network requests, follow the
        // world's manual clock, as those on it do.
        var pauses = new TestSupport.ManualTimeProvider();
        pauses.Follow(Host.World, Host.Clock);
        GlobalRecordRetry.Time = pauses;
        HttpService.Time = pauses;
        Host.World.LoadScene(SceneName);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public string DataFolder { get; }

    /// <summary>Every log message so far, in order.</summary>
    public ConcurrentQueue<(LogType Type, string Message, string Stack)> Log { get; } = new();

    public IEnumerable<string> Messages(LogType type) => Log.Where(e => e.Type == type).Select(e => e.Message);

    public void Step(double seconds = HeadlessHost.DefaultFrameSeconds) => Host.Step(seconds);

    public void RunFrames(int count) => Host.RunFrames(count);

    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 10) =>
        Host.RunUntil(condition, timeoutSeconds);

    /// <summary>Steps frames until the condition holds, waiting between them for work finishing on
    /// other threads (a request on its way, an open socket) to reach the main thread; with none on its
    /// way, frames follow one another at once, so a wait on the clock takes no real time. False when
    /// real time runs out first.</summary>
    public bool PumpUntil(Func<bool> condition, double realSeconds = 10) =>
        Host.StepUntil(condition, realSeconds, outsideWork: OutsideWork);

    private static bool OutsideWork() => HttpService.RequestsInFlight > 0 || SocketService.Instance is { IsConnected: true };

    /// <summary>Steps until every request sent so far to the server at <paramref name="baseUrl"/> has
    /// been answered (or has failed) and its callback has run: after it, a request that was sent there
    /// has arrived.</summary>
    public void Quiet(string baseUrl)
    {
        Assert.True(PumpUntil(() => HttpService.RequestsInFlightTo(baseUrl) == 0), "a request to " + baseUrl + " never ended");
        RunFrames(2);
    }

    /// <summary>Starts an operation with the world's main-thread context current, so that its awaits
    /// resume in the world's frames.</summary>
    public T OnMainThread<T>(Func<T> operation)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(World.MainContext);
        try
        {
            return operation();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>Runs an asynchronous operation on the main thread and steps frames until it has ended
    /// (work on other threads included); its result, or its failure raised.</summary>
    public T Await<T>(Func<Task<T>> operation, double realSeconds = 30)
    {
        var task = OnMainThread(operation);
        Assert.True(PumpUntil(() => task.IsCompleted, realSeconds), "the operation never ended");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>The result of a task that has completed.</summary>
    public static T ResultOf<T>(Task<T> task) =>
        task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("the task has not completed");

    public void Dispose()
    {
        Host.Dispose();
        EngineLog.MessageReceived -= Record;
        AppFolders.Reset();
        ServiceRegistry.ResetAll();
        TimeUtils.UtcNowSource = static () => DateTime.UtcNow;
        GlobalRecordRetry.Time = TimeProvider.System;
        HttpService.Time = TimeProvider.System;
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private void Record(LogType type, string message, string stack) => Log.Enqueue((type, message, stack));
}
