namespace Engine.Platform;

/// <summary>
/// The application's folders. The persistent data folder is $KICKORA_DATA_DIR when set, else the
/// user's data folder ("~/.local/share/Kickora" on Linux); tests set their own. Created on demand.
/// </summary>
public static class AppFolders
{
    public const string DataDirVariable = "KICKORA_DATA_DIR";

    private static string? _persistentOverride;
    private static string? _assetsOverride;

    /// <summary>The folder for saves, preferences and logs.</summary>
    public static string PersistentDataPath
    {
        get
        {
            var path = _persistentOverride ?? DefaultPersistentPath();
            Directory.CreateDirectory(path);
            return path;
        }
        set => _persistentOverride = value;
    }

    /// <summary>Where the persistent data folder is, without creating it (to check it first).</summary>
    public static string PersistentDataPathUnchecked => _persistentOverride ?? DefaultPersistentPath();

    /// <summary>The shipped assets: the "assets" folder next to the executable.</summary>
    public static string AssetsPath
    {
        get => _assetsOverride ?? Path.Combine(AppContext.BaseDirectory, "assets");
        set => _assetsOverride = value;
    }

    /// <summary>Back to the environment's folders.</summary>
    public static void Reset()
    {
        // Files handed to the background writer go to the folders they were meant for before these change.
        FileWriteQueue.Flush();
        _persistentOverride = null;
        _assetsOverride = null;
    }

    private static string DefaultPersistentPath()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }

        var baseFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(baseFolder))
        {
            baseFolder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }

        return Path.Combine(baseFolder, AppInfo.ProductName);
    }
}
