namespace Engine.Platform;

/// <summary>The application's preference store, in the persistent data folder.</summary>
public static class Prefs
{
    private static readonly object Gate = new();
    private static PreferenceStore? _store;

    /// <summary>The store, opened on first use from the current persistent data folder.</summary>
    public static PreferenceStore Store
    {
        get
        {
            lock (Gate)
            {
                return _store ??= new PreferenceStore(Path.Combine(AppFolders.PersistentDataPath, PreferenceStore.FileName));
            }
        }
    }

    /// <summary>Drops the open store so the next use reopens it (after the data folder changed). Waits
    /// for the background writer first, so no late write of the old folder's files lands afterwards.</summary>
    public static void Reset()
    {
        FileWriteQueue.Flush();
        lock (Gate)
        {
            _store = null;
        }
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}
