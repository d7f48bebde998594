using System.Text.Json;
using Engine.Platform;

namespace Kickora.MakerService;

/// <summary>
/// The service's folder: "state.json" (the <see cref="MakerState"/>), the stored save files under
/// "storage" and the uploaded log tails under "logs". Every file is written whole through a
/// temporary file and a rename, and every change happens under one lock, so parallel requests are
/// applied one at a time and a crash leaves the last complete state.
/// </summary>
public sealed class MakerStore : IDisposable
{
    public const string StateFile = "state.json";

    /// <summary>Held open while the store lives, so a second service (another process) cannot write
    /// the same folder and overwrite this one's state.</summary>
    public const string LockFile = "service.lock";

    private static readonly JsonSerializerOptions StateJson = new() { WriteIndented = true };

    private readonly object _gate = new();
    private readonly MakerState _state;
    private readonly Queue<MakerState.AppEvent> _appEvents = new();
    private readonly FolderLock _lock;

    public MakerStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(Folder);
        _lock = FolderLock.TryTake(Folder, LockFile) ?? throw new IOException(Folder + " is in use by another maker service");

        var path = Path.Combine(Folder, StateFile);
        // A state that exists but cannot be read is not replaced by an empty one: that would lose
        // every wallet. The service refuses to start instead.
        _state = File.Exists(path) ? ReadState(path) : new MakerState();
    }

    public string Folder { get; }

    // The state file, checked: an unreadable or inconsistent one raises InvalidDataException naming
    // the file and what is wrong, and stays as it is for its owner to mend.
    private MakerState ReadState(string path)
    {
        MakerState? state;
        try
        {
            state = JsonSerializer.Deserialize<MakerState>(File.ReadAllBytes(path), StateJson);
        }
        catch (JsonException e)
        {
            _lock.Dispose();
            throw new InvalidDataException(path + " cannot be read: " + e.Message, e);
        }

        if ((state is null ? "it holds no state" : state.Problem()) is { } problem)
        {
            _lock.Dispose();
            throw new InvalidDataException(path + " is not a sound state: " + problem);
        }

        return state!;
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>Reads the state under the lock.</summary>
    public T Read<T>(Func<MakerState, T> read)
    {
        lock (_gate)
        {
            return read(_state);
        }
    }

    /// <summary>Changes the state under the lock and writes it whole when the change says it changed
    /// something. A change that throws leaves the file as it was; the in-memory state is rebuilt
    /// only by the change itself, so changes check before they write.</summary>
    public T Update<T>(Func<MakerState, (T Result, bool Changed)> change)
    {
        lock (_gate)
        {
            var (result, changed) = change(_state);
            if (changed)
            {
                AtomicFile.WriteAllBytes(Path.Combine(Folder, StateFile), JsonSerializer.SerializeToUtf8Bytes(_state, StateJson), AtomicFile.UserOnly);
            }

            return result;
        }
    }

    /// <summary>Stores files under their category and keys, replacing earlier ones. Nothing is stored
    /// (<see cref="StoreOutcome.TooManyFiles"/>) when the new keys would take the category past
    /// <paramref name="maxFiles"/> files, nor (<see cref="StoreOutcome.QuotaFull"/>) when the files would take
    /// the category's first folder (the account's own) past <paramref name="maxBytes"/>.</summary>
    public StoreOutcome StoreFiles(string category, IReadOnlyList<(string Key, byte[] Data)> files, int maxFiles, long maxBytes)
    {
        lock (_gate)
        {
            var folder = Path.Combine([Folder, "storage", .. category.Split('/')]);
            var added = files.Select(f => f.Key).Distinct(StringComparer.Ordinal).Count(key => !File.Exists(FilePath(category, key)));
            if (added > 0 && (Directory.Exists(folder) ? Directory.GetFiles(folder).Length : 0) + added > maxFiles)
            {
                return StoreOutcome.TooManyFiles;
            }

            var owner = new DirectoryInfo(Path.Combine(Folder, "storage", category.Split('/')[0]));
            var held = owner.Exists ? owner.EnumerateFiles("*", SearchOption.AllDirectories).Sum(static f => f.Length) : 0L;
            var last = files.GroupBy(static f => f.Key, StringComparer.Ordinal).Select(static g => g.Last()).ToList();
            var replaced = last.Sum(f => File.Exists(FilePath(category, f.Key)) ? new FileInfo(FilePath(category, f.Key)).Length : 0L);
            if (held - replaced + last.Sum(static f => (long)f.Data.Length) > maxBytes)
            {
                return StoreOutcome.QuotaFull;
            }

            foreach (var (key, data) in files)
            {
                AtomicFile.WriteAllBytes(FilePath(category, key), data, AtomicFile.UserOnly);
            }

            return StoreOutcome.Stored;
        }
    }

    /// <summary>What became of an upload.</summary>
    public enum StoreOutcome
    {
        Stored,
        TooManyFiles,
        QuotaFull,
    }

    /// <summary>The app events kept, oldest first (the latest <see cref="MakerState.KeptAppEvents"/>).</summary>
    public List<MakerState.AppEvent> AppEvents()
    {
        lock (_gate)
        {
            return [.. _appEvents];
        }
    }

    /// <summary>Keeps an app event: in memory, and appended to "appevents.log" (one JSON line each,
    /// rotated past <see cref="MaxEventLogBytes"/>), never in the state file, which is rewritten whole.</summary>
    public void AddAppEvent(MakerState.AppEvent appEvent)
    {
        lock (_gate)
        {
            _appEvents.Enqueue(appEvent);
            while (_appEvents.Count > MakerState.KeptAppEvents)
            {
                _appEvents.Dequeue();
            }

            var path = Path.Combine(Folder, EventLogFile);
            if (File.Exists(path) && new FileInfo(path).Length > MaxEventLogBytes)
            {
                File.Move(path, path + ".1", overwrite: true);
            }

            File.AppendAllText(path, JsonSerializer.Serialize(appEvent) + "\n");
        }
    }

    /// <summary>The app event log's file.</summary>
    public const string EventLogFile = "appevents.log";

    /// <summary>The event log is rotated (one older file kept) past this size.</summary>
    public const long MaxEventLogBytes = 4L * 1024 * 1024;

    /// <summary>The stored bytes, or none when the key holds nothing.</summary>
    public byte[]? LoadFile(string category, string key)
    {
        var path = FilePath(category, key);
        lock (_gate)
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
    }

    /// <summary>Moves a file kept under one category to another when the other holds nothing under
    /// the key; returns the bytes now held there, or none.</summary>
    public byte[]? MoveFile(string fromCategory, string toCategory, string key)
    {
        var from = FilePath(fromCategory, key);
        var to = FilePath(toCategory, key);
        lock (_gate)
        {
            if (File.Exists(to) || !File.Exists(from))
            {
                return File.Exists(to) ? File.ReadAllBytes(to) : null;
            }

            var data = File.ReadAllBytes(from);
            AtomicFile.WriteAllBytes(to, data, AtomicFile.UserOnly);
            File.Delete(from);
            return data;
        }
    }

    /// <summary>Keeps the latest log tail of an account (or of the anonymous uploads).</summary>
    public void StoreLog(string name, ReadOnlySpan<byte> data)
    {
        var path = Path.Combine(Folder, "logs", name + ".log");
        lock (_gate)
        {
            AtomicFile.WriteAllBytes(path, data, AtomicFile.UserOnly);
        }
    }

    // Categories and keys have been checked to be plain names (letters, digits, '_', '-', and '/'
    // between category parts), so the path stays inside the storage folder.
    private string FilePath(string category, string key) =>
        Path.Combine([Folder, "storage", .. category.Split('/'), key]);
}
