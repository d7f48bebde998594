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

    /// <summary>
    /// Takes the folder (created when missing) and checks that files can be made in it; none with
    /// <paramref name="failure"/> saying why: another holder, a file where the folder should be, no
    /// write access, a read-only file system, or another fault (its text in <paramref name="detail"/>).
    /// </summary>
    public static FolderLock? TryTake(string folder, string lockFileName, out FolderLockFailure failure, out string detail)
    {
        var full = Path.GetFullPath(folder);
        detail = string.Empty;
        if (FileInTheWay(full) is { } file)
        {
            failure = FolderLockFailure.NotAFolder;
            detail = file;
            return null;
        }

        FileStream? stream = null;
        try
        {
            Directory.CreateDirectory(full);
            stream = new FileStream(Path.Combine(full, lockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // The lock file may be writable in a folder that is not: every save makes a file beside it.
            var probe = Path.Combine(full, lockFileName + ".probe");
            new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None).Dispose();
            File.Delete(probe);
            failure = FolderLockFailure.None;
            return new FolderLock(stream, full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            failure = FailureOf(e);
            detail = e.Message;
            return null;
        }
    }

    /// <summary>What an exception of opening or making a file in a folder says of the folder.</summary>
    public static FolderLockFailure FailureOf(Exception e) => e switch
    {
        UnauthorizedAccessException => FolderLockFailure.NotWritable,
        // On Unix the result code is the system's error number; on Windows the sharing and lock violations.
        IOException { HResult: ErrorReadOnlyFileSystem } => FolderLockFailure.ReadOnlyFileSystem,
        IOException { HResult: ErrorWouldBlock or WindowsSharingViolation or WindowsLockViolation } => FolderLockFailure.Taken,
        IOException { HResult: ErrorNotADirectory } => FolderLockFailure.NotAFolder,
        _ => FolderLockFailure.Unusable,
    };

    private const int ErrorWouldBlock = 11;
    private const int ErrorNotADirectory = 20;
    private const int ErrorReadOnlyFileSystem = 30;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    // The folder itself or one of the folders above it that exists as a file.
    private static string? FileInTheWay(string full)
    {
        for (var path = full; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                return path;
            }

            if (Directory.Exists(path))
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>Whether another holder has the folder now (a look only: nothing is kept).</summary>
    public static bool IsTaken(string folder, string lockFileName)
    {
        using var held = TryTake(folder, lockFileName);
        return held is null;
    }

    public void Dispose() => _stream.Dispose();
}
