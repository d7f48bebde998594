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
    private readonly FolderLock _lock;

    public MakerStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(Folder);
        _lock = FolderLock.TryTake(Folder, LockFile) ?? throw new IOException(Folder + " is in use by another maker service");

        var path = Path.Combine(Folder, StateFile);
        // A state that exists but cannot be read is not replaced by an empty one: that would lose
        // every wallet. The service refuses to start instead.
        _state = File.Exists(path)
            ? JsonSerializer.Deserialize<MakerState>(File.ReadAllBytes(path), StateJson) ?? throw new InvalidDataException(path + " holds no state")
            : new MakerState();
    }

    public string Folder { get; }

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

    /// <summary>Stores one file under its category and key, replacing an earlier one.</summary>
    public void StoreFile(string category, string key, ReadOnlySpan<byte> data)
    {
        var path = FilePath(category, key);
        lock (_gate)
        {
            AtomicFile.WriteAllBytes(path, data, AtomicFile.UserOnly);
        }
    }

    /// <summary>The stored bytes, or none when the key holds nothing.</summary>
    public byte[]? LoadFile(string category, string key)
    {
        var path = FilePath(category, key);
        lock (_gate)
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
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
