using Engine.Runtime;

namespace Engine.Platform;

/// <summary>
/// Writes whole files off the calling thread: the caller hands over the finished bytes, and one
/// background writer puts them on disk through <see cref="AtomicFile"/>, one file at a time, in the
/// order they were handed over. A file handed over again before its turn is written once, with the
/// newest bytes, at the later place in the order. Bytes equal to what was last written to the same
/// path are not written again. Reads through <see cref="ReadAllBytes"/> and <see cref="Exists"/> see
/// handed-over bytes before they reach the disk; <see cref="Flush"/> waits until everything is written.
/// Bytes handed over as a span are copied into buffers the queue keeps and uses again once the
/// file's later bytes replace them, so a file written over and over makes no new garbage.
/// </summary>
public static class FileWriteQueue
{
    private static readonly object Gate = new();
    private static readonly LinkedList<Write> Pending = new();
    private static readonly Dictionary<string, LinkedListNode<Write>> PendingByPath = new(PathComparer);
    private static readonly Dictionary<string, WrittenFile> LastWritten = new(PathComparer);
    private static readonly List<byte[]> FreeBuffers = [];
    private static Write? _inFlight;
    private static bool _writerRunning;
    private static long _failures;

    static FileWriteQueue()
    {
        // A world that quits leaves its files on disk; a run that ends without quitting through the
        // world still puts what it handed over on disk.
        Runtime.World.AnyDisposed += Flush;
        AppDomain.CurrentDomain.ProcessExit += static (_, _) => Flush();
    }

    private static StringComparer PathComparer => OperatingSystem.IsWindows() ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;

    /// <summary>Raised on the writer's thread with the full path of every file it has put on disk.</summary>
    public static event Action<string>? Written;

    /// <summary>Raised on the writer's thread with the full path and the fault of every write that failed
    /// (the previous file stays as it was).</summary>
    public static event Action<string, Exception>? Failed;

    /// <summary>Writes that failed since start-up; each failure is also logged as an error.</summary>
    public static long Failures => Interlocked.Read(ref _failures);

    /// <summary>Files handed over and not yet on disk (the one being written included).</summary>
    public static int PendingCount
    {
        get
        {
            lock (Gate)
            {
                return Pending.Count + (_inFlight is null ? 0 : 1);
            }
        }
    }

    /// <summary>Hands over a whole file; the caller must not change <paramref name="bytes"/> afterwards.
    /// Answers false when the bytes equal what the path holds or will hold, so nothing is written.</summary>
    public static bool Enqueue(string path, byte[] bytes, UnixFileMode? mode = null)
    {
        var fullPath = Path.GetFullPath(path);
        lock (Gate)
        {
            if (Unchanged(fullPath, bytes))
            {
                return false;
            }

            Add(new Write(fullPath, bytes, bytes.Length, Kept: false, mode));
            return true;
        }
    }

    /// <summary>Hands over a whole file as a copy: the caller may reuse <paramref name="bytes"/> at once.
    /// Answers false when the bytes equal what the path holds or will hold, so nothing is written or copied.</summary>
    public static bool Enqueue(string path, ReadOnlySpan<byte> bytes, UnixFileMode? mode = null)
    {
        var fullPath = Path.GetFullPath(path);
        lock (Gate)
        {
            if (Unchanged(fullPath, bytes))
            {
                return false;
            }

            var buffer = TakeBuffer(bytes.Length);
            bytes.CopyTo(buffer);
            Add(new Write(fullPath, buffer, bytes.Length, Kept: true, mode));
            return true;
        }
    }

    // Under the gate: the write goes to the end of the order, replacing a waiting write of its path.
    private static void Add(Write write)
    {
        if (PendingByPath.Remove(write.Path, out var older))
        {
            Pending.Remove(older);
            GiveBack(older.Value.Kept, older.Value.Bytes);
        }

        PendingByPath[write.Path] = Pending.AddLast(write);
        if (!_writerRunning)
        {
            _writerRunning = true;
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Drain(), null);
        }
    }

    // Under the gate: the smallest kept buffer that holds the bytes, else a new one with room to grow.
    private static byte[] TakeBuffer(int length)
    {
        var best = -1;
        for (var i = 0; i < FreeBuffers.Count; i++)
        {
            if (FreeBuffers[i].Length >= length && (best < 0 || FreeBuffers[i].Length < FreeBuffers[best].Length))
            {
                best = i;
            }
        }

        if (best < 0)
        {
            return new byte[Math.Max(256, length + length / 8)];
        }

        var buffer = FreeBuffers[best];
        FreeBuffers.RemoveAt(best);
        return buffer;
    }

    // Under the gate: a buffer the queue copied into goes back once nothing refers to it; a few are kept.
    private static void GiveBack(bool kept, byte[] buffer)
    {
        if (!kept)
        {
            return;
        }

        if (FreeBuffers.Count < MaxFreeBuffers)
        {
            FreeBuffers.Add(buffer);
            return;
        }

        // Full: the smallest goes, so the buffers kept are those that fit the largest files.
        var smallest = 0;
        for (var i = 1; i < FreeBuffers.Count; i++)
        {
            if (FreeBuffers[i].Length < FreeBuffers[smallest].Length)
            {
                smallest = i;
            }
        }

        if (FreeBuffers[smallest].Length < buffer.Length)
        {
            FreeBuffers[smallest] = buffer;
        }
    }

    private const int MaxFreeBuffers = 8;

    /// <summary>Blocks until every file handed over before the call is on disk (or has failed).</summary>
    public static void Flush()
    {
        lock (Gate)
        {
            while (Pending.Count > 0 || _inFlight is not null)
            {
                Monitor.Wait(Gate);
            }
        }
    }

    /// <summary>The file's bytes as the queue will leave them: handed-over bytes first, else the disk's.</summary>
    public static byte[] ReadAllBytes(string path)
    {
        var fullPath = Path.GetFullPath(path);
        lock (Gate)
        {
            // A copy: the queue writes over its own buffers later.
            if (PendingWrite(fullPath) is { } pending)
            {
                return pending.Span.ToArray();
            }
        }

        return File.ReadAllBytes(fullPath);
    }

    /// <summary>Whether the file exists on disk or is handed over to be written.</summary>
    public static bool Exists(string path)
    {
        var fullPath = Path.GetFullPath(path);
        lock (Gate)
        {
            if (PendingWrite(fullPath) is not null)
            {
                return true;
            }
        }

        return File.Exists(fullPath);
    }

    /// <summary>Drops the handed-over writes of the path (or of every path under it, for a folder) and
    /// waits for a write of it already under way, so the caller can delete or replace it on disk.</summary>
    public static void Forget(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var folder = Path.TrimEndingDirectorySeparator(fullPath) + Path.DirectorySeparatorChar;
        lock (Gate)
        {
            bool Covers(string p) => PathComparer.Equals(p, fullPath) || p.StartsWith(folder, OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
            foreach (var key in PendingByPath.Keys.Where(Covers).ToList())
            {
                var write = PendingByPath[key].Value;
                Pending.Remove(PendingByPath[key]);
                PendingByPath.Remove(key);
                GiveBack(write.Kept, write.Bytes);
            }

            ForgetWritten(Covers);
            while (_inFlight is { } write && Covers(write.Path))
            {
                Monitor.Wait(Gate);
            }

            // The write that was under way may have recorded its bytes as written after the removal above.
            ForgetWritten(Covers);
        }
    }

    // Under the gate.
    private static void ForgetWritten(Func<string, bool> covers)
    {
        foreach (var key in LastWritten.Keys.Where(covers).ToList())
        {
            LastWritten.Remove(key, out var written);
            GiveBack(written!.Kept, written.Bytes);
        }
    }

    private static Write? PendingWrite(string fullPath) =>
        PendingByPath.TryGetValue(fullPath, out var node) ? node.Value
        : _inFlight is { } write && PathComparer.Equals(write.Path, fullPath) ? write
        : null;

    // Bytes equal to the newest handed over, or to the last written while the file on disk is still
    // the one written (same length and time): a file changed or removed behind the queue's back is
    // written again, even with the same bytes.
    private static bool Unchanged(string fullPath, ReadOnlySpan<byte> bytes)
    {
        if (PendingWrite(fullPath) is { } pending)
        {
            return pending.Span.SequenceEqual(bytes);
        }

        return LastWritten.TryGetValue(fullPath, out var written) && written.Span.SequenceEqual(bytes)
            && new FileInfo(fullPath) is { Exists: true } file && file.Length == bytes.Length && file.LastWriteTimeUtc == written.Time;
    }

    private static void Drain()
    {
        while (true)
        {
            Write write;
            lock (Gate)
            {
                if (Pending.First is not { } first)
                {
                    _writerRunning = false;
                    Monitor.PulseAll(Gate);
                    return;
                }

                write = first.Value;
                Pending.RemoveFirst();
                PendingByPath.Remove(write.Path);
                _inFlight = write;
            }

            var written = false;
            var time = default(DateTime);
            try
            {
                AtomicFile.WriteAllBytes(write.Path, write.Span, write.Mode);
                time = File.GetLastWriteTimeUtc(write.Path);
                written = true;
            }
            catch (Exception e)
            {
                // The previous file stays as it was; the next hand-over of the path tries again.
                Interlocked.Increment(ref _failures);
                EngineLog.Error("writing " + write.Path + " failed: " + e.Message);
                try
                {
                    Failed?.Invoke(write.Path, e);
                }
                catch (Exception listener)
                {
                    EngineLog.Error("a listener of failed writes failed: " + listener.Message);
                }
            }

            if (written)
            {
                // Raised before the write counts as done, so a caller of Flush has heard of it.
                try
                {
                    Written?.Invoke(write.Path);
                }
                catch (Exception e)
                {
                    EngineLog.Error("a listener of written files failed: " + e.Message);
                }
            }

            lock (Gate)
            {
                if (LastWritten.Remove(write.Path, out var previous))
                {
                    GiveBack(previous.Kept, previous.Bytes);
                }

                if (written)
                {
                    LastWritten[write.Path] = new WrittenFile(write.Bytes, write.Length, write.Kept, time);
                }
                else
                {
                    GiveBack(write.Kept, write.Bytes);
                }

                _inFlight = null;
                Monitor.PulseAll(Gate);
            }
        }
    }

    // Kept: the bytes are in a buffer of the queue's own, used again once the write is replaced.
    private sealed record Write(string Path, byte[] Bytes, int Length, bool Kept, UnixFileMode? Mode)
    {
        public ReadOnlySpan<byte> Span => Bytes.AsSpan(0, Length);
    }

    private sealed record WrittenFile(byte[] Bytes, int Length, bool Kept, DateTime Time)
    {
        public ReadOnlySpan<byte> Span => Bytes.AsSpan(0, Length);
    }
}
