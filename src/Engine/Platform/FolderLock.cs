namespace Engine.Platform;

/// <summary>
/// An exclusive hold on a folder for this process: the lock file in it is kept open with no
/// sharing, which the system refuses to a second process (and to a second hold in this one) until
/// the first lets go or ends, a crash included.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream _stream;

    private FolderLock(FileStream stream, string folder)
    {
        _stream = stream;
        Folder = folder;
    }

    public string Folder { get; }

    /// <summary>Takes the folder (created when missing) through its file <paramref name="lockFileName"/>;
    /// none when another holder has it.</summary>
    public static FolderLock? TryTake(string folder, string lockFileName)
    {
        var full = Path.GetFullPath(folder);
        Directory.CreateDirectory(full);
        try
        {
            return new FolderLock(new FileStream(Path.Combine(full, lockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), full);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Whether another holder has the folder now (a look only: nothing is kept).</summary>
    public static bool IsTaken(string folder, string lockFileName)
    {
        using var held = TryTake(folder, lockFileName);
        return held is null;
    }

    public void Dispose() => _stream.Dispose();
}
