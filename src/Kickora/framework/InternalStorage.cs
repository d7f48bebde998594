using Engine.Platform;

namespace Kelmo;

/// <summary>The store in the persistent data folder's "Storage" folder.</summary>
public sealed class InternalStorage : FileStorage
{
    static InternalStorage() => ServiceRegistry.OnReset(ResetPath);

    private static string? _storagePath;

    public override string GetStoragePath() =>
        CachedRoot(ref _storagePath, static () => AppFolders.PersistentDataPath + "/Storage", "Internal");

    /// <summary>Forgets the root, so the next use follows a changed data folder (tests).</summary>
    internal static void ResetPath() => _storagePath = null;
}
