namespace Engine.Platform;

/// <summary>Writes files whole: into a temporary file beside the target, flushed to disk, then
/// renamed over it. A crash or a full disk leaves the previous file as it was. Each process writes
/// through a temporary file of its own, and writes of one path from several threads of this
/// process take turns, so no two writers ever share a temporary file.</summary>
public static class AtomicFile
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, object> PathLocks =
        new(OperatingSystem.IsWindows() ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal);

    /// <summary>Read and write for the owner only (on systems with Unix file modes).</summary>
    public const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The temporary file this process writes <paramref name="path"/> through: named with the
    /// process id, so writers in other processes never share one.</summary>
    public static string TempPathOf(string path) =>
        path + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".tmp";

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => WriteAllBytes(path, bytes, null);

    /// <summary>Writes the file whole; with <paramref name="mode"/> the file is created with that Unix
    /// mode from its first byte (ignored on Windows, whose folders carry the access rules).</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, UnixFileMode? mode)
    {
        var fullPath = System.IO.Path.GetFullPath(path);
        lock (PathLocks.GetOrAdd(fullPath, static _ => new object()))
        {
            WriteLocked(fullPath, bytes, mode);
        }
    }

    private static void WriteLocked(string path, ReadOnlySpan<byte> bytes, UnixFileMode? mode)
    {
        var directory = System.IO.Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }

        var temp = TempPathOf(path);
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            if (mode is { } unixMode && !OperatingSystem.IsWindows())
            {
                // A leftover temporary file would keep its old mode; start from none.
                TryDelete(temp);
                options.UnixCreateMode = unixMode;
            }

            using (var stream = new FileStream(temp, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, new System.Text.UTF8Encoding(false).GetBytes(text));

    public static void WriteAllText(string path, string text, UnixFileMode? mode) =>
        WriteAllBytes(path, new System.Text.UTF8Encoding(false).GetBytes(text), mode);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
