using Kickora.Tests.framework;

namespace Kickora.Tests.save;

/// <summary>Helpers of the save-store tests: the process-wide save state emptied, and the save
/// folder's files read and written as a test sees them.</summary>
internal static class SaveStore
{
    /// <summary>Forgets what the save layer keeps for the process.</summary>
    public static void Reset()
    {
        RecordManager.Instance.Reset();
        GameManager.ClearAutoSave();
        TutorialManager.Instance.Clear();
        PlayModel.Type = PlayModelType.Player;
    }

    public static string PathOf(string dir, string file) => RecordLogic.MakeFileDir(dir, file);

    public static void Write(string dir, string file, byte[] bytes)
    {
        Directory.CreateDirectory(RecordLogic.MakeDir(dir));
        File.WriteAllBytes(PathOf(dir, file), bytes);
    }

    /// <summary>Runs an operation with the world's main-thread context current and steps frames until it ends.</summary>
    public static T Await<T>(FrameworkWorld world, Func<Task<T>> operation)
    {
        var task = OnMainThread(world, operation);
        Assert.True(world.PumpUntil(() => task.IsCompleted, 30), "the operation never ended");
        return task.GetAwaiter().GetResult();
    }

    public static void Await(FrameworkWorld world, Func<Task> operation) => Await(world, async () =>
    {
        await operation();
        return true;
    });

    /// <summary>Starts an operation with the world's main-thread context current, so its awaits resume in the world's frames.</summary>
    public static T OnMainThread<T>(FrameworkWorld world, Func<T> operation)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(world.World.MainContext);
        try
        {
            return operation();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }
}
