using Engine.Platform;

namespace Kelmo;

/// <summary>The store meant for shared external storage. The desktop has no such storage permission,
/// so it lives in the persistent data folder's "External/Storage" folder.</summary>
public sealed class ExternalStorage : FileStorage
{
    static ExternalStorage() => ServiceRegistry.OnReset(ResetPath);

    private static string? _storagePath;

    public override string GetStoragePath() =>
        CachedRoot(ref _storagePath, static () => AppFolders.PersistentDataPath + "/External/Storage", "External");

    internal static void ResetPath() => _storagePath = null;
}
