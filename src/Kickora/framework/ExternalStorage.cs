using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>The store meant for shared external storage. The desktop has no such storage permission,
/// so it lives in the persistent data folder's "External/Storage" folder.</summary>
public sealed class ExternalStorage : FileStorage
{
    private static string? _storagePath;

    public override string GetStoragePath()
    {
        if (_storagePath is null)
        {
            var root = AppFolders.PersistentDataPath + "/External/Storage";
            Directory.CreateDirectory(root);
            _storagePath = root;
            EngineLog.Info("Init External Storage Path: " + root);
        }

        return _storagePath;
    }

    internal static void ResetPath() => _storagePath = null;
}
