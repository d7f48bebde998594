using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>The store in the persistent data folder's "Storage" folder.</summary>
public sealed class InternalStorage : FileStorage
{
    private static string? _storagePath;

    public override string GetStoragePath()
    {
        if (_storagePath is null)
        {
            var root = AppFolders.PersistentDataPath + "/Storage";
            Directory.CreateDirectory(root);
            _storagePath = root;
            EngineLog.Info("Init Internal Storage Path: " + root);
        }

        return _storagePath;
    }

    /// <summary>Forgets the root, so the next use follows a changed data folder (tests).</summary>
    internal static void ResetPath() => _storagePath = null;
}
