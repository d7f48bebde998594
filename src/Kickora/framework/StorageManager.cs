using Engine.Runtime;

namespace Kelmo;

/// <summary>The framework's file store service: small files of the platform services ("account.txt",
/// "deviceId.txt", "session.txt", the wallet's operation log) under one root chosen at start-up.</summary>
public sealed class StorageManager : KelmoSingleton<StorageManager>
{
    /// <summary>Which store to make; set with the scene. The game runs with <see cref="StorageType.Inner"/>.</summary>
    public StorageType storageType = StorageType.Inner;

    public Storage _storage = null!;

    public bool Exists(string file) => _storage.Exists(file);

    public void CreateDirectory(string dir) => _storage.CreateDirectory(dir);

    public void Store(string file, string text) => _storage.Store(file, text);

    /// <summary>Writes a file that only the user may read (account, device id, session).</summary>
    public void StorePrivate(string file, string text) => _storage.StorePrivate(file, text);

    public string? Load(string file) => _storage.Load(file);

    public byte[]? LoadBytes(string file) => _storage.LoadBytes(file);

    public void StoreBytes(string file, byte[] bytes) => _storage.StoreBytes(file, bytes);

    /// <summary>Deletes the file when it exists; always true.</summary>
    public bool Delete(string file)
    {
        if (_storage.Exists(file))
        {
            _storage.Delete(file);
        }

        return true;
    }

    public Storage CreateStorage()
    {
        EngineLog.Info("Create Storage: " + storageType);
        return storageType switch
        {
            StorageType.External => new ExternalStorage(),
            _ => new InternalStorage(),
        };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _storage = CreateStorage();
    }
}
