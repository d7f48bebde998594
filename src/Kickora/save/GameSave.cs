using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.Serialization;

namespace Kickora;

/// <summary>
/// The small store of the account file: DES-enciphered JSON, written whole. The file lives in the
/// save folder of the persistent data folder (the desktop has no shared external storage).
/// </summary>
public sealed class GameSave : Singleton<GameSave>
{
    private static readonly JsonEncyptSerializer Serializer = new();

    /// <summary>The save folder: the persistent data folder + "/GameSave".</summary>
    public string dirPath => AppFolders.PersistentDataPath + "/GameSave";

    /// <summary>The folder of the account file.</summary>
    public string externalDirPath => dirPath;

    /// <summary>Writes the object as enciphered JSON, replacing the file whole. A failure raises.</summary>
    public void SaveEncryptedData<T>(string filePath, T obj)
    {
        Directory.CreateDirectory(externalDirPath);
        AtomicFile.WriteAllBytes(externalDirPath + "/" + filePath, Serializer.Serialize(obj));
    }

    /// <summary>The object read back; none when the file is missing or does not decode.</summary>
    public T? GetEncrptedData<T>(string path)
        where T : class
    {
        var file = externalDirPath + "/" + path;
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return Serializer.Deserialize<T>(File.ReadAllBytes(file));
        }
        catch (Exception e)
        {
            EngineLog.Error("Catch Exception: " + e.Message);
            EngineLog.Error(e.StackTrace ?? string.Empty);
            return null;
        }
    }
}
