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
    private static readonly Kelmo.Serialization.JsonSerializer PlainSerializer = new();

    /// <summary>The save folder: the persistent data folder + "/GameSave".</summary>
    public string dirPath => AppFolders.PersistentDataPath + "/GameSave";

    /// <summary>The folder of the account file: the save folder, since the desktop has no shared
    /// external storage that outlives a reinstall.</summary>
    public string externalDirPath => dirPath;

    /// <summary>The save configuration's file name in the save folder.</summary>
    public string configPath => RecordManager.configPath + RecordLogic.Extension;

    /// <summary>Creates the save folder and the account file's folder when they are missing. No empty
    /// configuration file is made: a missing one already reads as no configuration.</summary>
    public void InitFile()
    {
        Directory.CreateDirectory(dirPath);
        Directory.CreateDirectory(externalDirPath);
    }

    /// <summary>Writes the object as plain JSON under the save folder, whole.</summary>
    public void SaveData<T>(string filePath, T data) => Write(dirPath, filePath, PlainSerializer.Serialize(data));

    /// <summary>The plain-JSON object under the save folder; none when missing or unreadable.</summary>
    public T? GetData<T>(string path)
        where T : class =>
        Read<T>(dirPath + "/" + path, PlainSerializer);

    public void DeleteFile(string fileName) => FileUtils.Delete(dirPath + "/" + fileName);

    public void CreateDirectory(string dirName) => Directory.CreateDirectory(dirName);

    public void CreateFile(string fileName) => FileUtils.CreateFile(fileName);

    /// <summary>Writes the object as enciphered JSON, replacing the file whole. A failure raises.</summary>
    public void SaveEncryptedData<T>(string filePath, T obj) => Write(externalDirPath, filePath, Serializer.Serialize(obj));

    /// <summary>The object read back; none when the file is missing or does not decode.</summary>
    public T? GetEncrptedData<T>(string path)
        where T : class =>
        Read<T>(externalDirPath + "/" + path, Serializer);

    private static void Write(string folder, string filePath, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        AtomicFile.WriteAllBytes(folder + "/" + filePath, bytes);
    }

    private static T? Read<T>(string file, Kelmo.Serialization.JsonSerializer serializer)
        where T : class
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return serializer.Deserialize<T>(File.ReadAllBytes(file));
        }
        catch (Exception e)
        {
            EngineLog.Error("Catch Exception: " + e.Message);
            EngineLog.Error(e.StackTrace ?? string.Empty);
            return null;
        }
    }
}
