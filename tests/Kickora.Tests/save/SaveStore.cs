using Kickora.Tests.Framework;

namespace Kickora.Tests.Save;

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

    /// <summary>The file's path, once the background writer has put everything handed to it on disk.</summary>
    public static string PathOf(string dir, string file)
    {
        Engine.Platform.FileWriteQueue.Flush();
        return RecordLogic.MakeFileDir(dir, file);
    }

    /// <summary>Puts bytes on disk behind the save layer's back, as another program or a torn write would.</summary>
    public static void Write(string dir, string file, byte[] bytes)
    {
        Engine.Platform.FileWriteQueue.Forget(RecordLogic.MakeFileDir(dir, file));
        Directory.CreateDirectory(RecordLogic.MakeDir(dir));
        File.WriteAllBytes(PathOf(dir, file), bytes);
    }

    public static T Await<T>(FrameworkWorld world, Func<Task<T>> operation) => world.Await(operation);

    public static void Await(FrameworkWorld world, Func<Task> operation) => world.Await(async () =>
    {
        await operation();
        return true;
    });
}
