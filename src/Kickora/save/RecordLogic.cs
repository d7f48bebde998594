using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The one place where save files touch the device: the folder "GameSave" of the persistent data
/// folder, with a folder name ("" for the save folder itself) and a file name without extension for
/// every file. Records are written in MessagePack behind an integrity check (<see cref="SaveSeal"/>),
/// whole, through a temporary file and a rename, and tagged in the preferences as written so; files an older release wrote are still read as
/// DES-enciphered or plain JSON. Every written file joins the upload queue of the cloud transfer.
/// </summary>
public static partial class RecordLogic
{
    /// <summary>The extension of every save file, whatever it holds.</summary>
    public const string Extension = ".json";

    private static readonly List<string> _uploadQueue = [];
    private static readonly HashSet<string> _queued = new(StringComparer.Ordinal);

    /// <summary>The save folder: the persistent data folder + "/GameSave".</summary>
    public static string BasePath => GameSave.Instance.dirPath;

    /// <summary>The queued files (folder + "/" + file name) in first-write order.</summary>
    public static IReadOnlyList<string> UploadQueue => _uploadQueue;

    /// <summary>
    /// Writes a record. In MessagePack (<paramref name="useMessagePack"/>) the record is encoded on
    /// the calling thread, so later changes of the record cannot reach the file, and handed to the
    /// background writer, which replaces the file whole; the file is tagged and, with
    /// <paramref name="upload"/> outside the versus model, queued for the cloud. Otherwise it is
    /// written as DES-enciphered JSON. An encoding failure raises; a failed write is logged by the
    /// writer and leaves the previous file as it was. Bytes equal to the file's are not written again.
    /// </summary>
    public static void SaveData<T>(string dir, string file, T data, bool useMessagePack, bool upload)
    {
        var target = Target(dir, file);
        if (!Directory.Exists(target.Folder))
        {
            CreateDirectory(target.Folder);
        }

        var path = target.Path;
        if (!useMessagePack)
        {
            FileWriteQueue.Enqueue(path, OlderSaveJson.Encrypt(data));
            return;
        }

        var bytes = EncodeKept(data);
        var userOnly = HoldsAccountId(dir, file);
        if (!FileWriteQueue.Enqueue(path, bytes, userOnly ? AtomicFile.UserOnly : null) && userOnly)
        {
            // An unchanged file an older release wrote open to others is narrowed where it lies.
            NarrowToUser(path);
        }

        Prefs.SetInt(target.Tag, 1);
        if (upload && PlayModel.Type != PlayModelType.Versus)
        {
            QueueUpload(target.UploadEntry);
        }
    }

    /// <summary>A save file's folder, path, preference tag and upload entry, worked out once per save
    /// folder and file: the autosave writes the same files after every step.</summary>
    private sealed record SaveTarget(string Folder, string Path, string Tag, string UploadEntry);

    private static readonly Dictionary<(string Root, string Dir, string File), SaveTarget> _targets = [];

    private static SaveTarget Target(string dir, string file)
    {
        var key = (BasePath, dir, file);
        lock (_targets)
        {
            if (!_targets.TryGetValue(key, out var target))
            {
                target = new SaveTarget(MakeDir(dir), MakeFileDir(dir, file), GetTag(dir, file), UploadEntry(dir, file));
                _targets[key] = target;
            }

            return target;
        }
    }

    /// <summary>Whether the file holds the account's id (the save configuration): such a file is
    /// readable by the player only, as the account files are.</summary>
    public static bool HoldsAccountId(string dir, string file) => dir.Length == 0 && file == RecordManager.configPath;

    private static void NarrowToUser(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
        {
            return;
        }

        try
        {
            if (File.GetUnixFileMode(path) != AtomicFile.UserOnly)
            {
                File.SetUnixFileMode(path, AtomicFile.UserOnly);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("Could not make " + path + " readable by the player only: " + e.Message);
        }
    }

    /// <summary>
    /// Reads a record; none when the file is missing. A file never tagged as MessagePack is first
    /// tried as the older enciphered JSON, then as plain JSON, when <paramref name="isJsonBefore"/>
    /// allows; a MessagePack decoding failure (<see cref="SaveFormatException"/>) or a read failure
    /// reaches the caller.
    /// </summary>
    public static T? GetData<T>(string dir, string file, bool useMessagePack, bool isJsonBefore)
        where T : class
    {
        var path = MakeFileDir(dir, file);
        if (!FileWriteQueue.Exists(path))
        {
            return null;
        }

        var bytes = FileWriteQueue.ReadAllBytes(path);
        if (useMessagePack)
        {
            var tagged = Prefs.GetInt(GetTag(dir, file)) != 0;
            if (isJsonBefore && !tagged && OlderSaveJson.TryRead<T>(bytes, out var older))
            {
                return older;
            }

            try
            {
                return Decode<T>(bytes, dir + "/" + file);
            }
            catch (SaveFormatException) when (isJsonBefore && tagged && OlderSaveJson.TryRead<T>(bytes, out older))
            {
                // The tag is set when the rewrite is handed to the writer; a rewrite that then failed left the older form.
                return older;
            }
        }

        if (!OlderSaveJson.TryDecrypt<T>(bytes, out var record))
        {
            record = OlderSaveJson.ReadPlain<T>(bytes);
        }

        try
        {
            if (record is not null)
            {
                SaveData(dir, file, record, true, true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SaveFormatException)
        {
            EngineLog.Warning("GetData: " + dir + "/" + file + " stays in its older form: " + e.Message);
        }

        return record;
    }

    /// <summary>A record as a save file holds it: encoded, with its integrity check in front.</summary>
    public static byte[] Encode<T>(T data) => EncodeKept(data).ToArray();

    // The file is written into a buffer the thread keeps (the writer queue copies what it writes), the
    // record behind the room its integrity header then fills: a save makes no new array.
    private static ReadOnlySpan<byte> EncodeKept<T>(T data)
    {
        var buffer = _encodeBuffer ??= new System.Buffers.ArrayBufferWriter<byte>(64 * 1024);
        buffer.ResetWrittenCount();
        buffer.GetSpan(SaveSeal.HeaderLength);
        buffer.Advance(SaveSeal.HeaderLength);
        SaveSerializer.Serialize(buffer, data);
        var file = System.Runtime.InteropServices.MemoryMarshal.AsMemory(buffer.WrittenMemory).Span;
        SaveSeal.SealInPlace(file);
        return file;
    }

    [ThreadStatic]
    private static System.Buffers.ArrayBufferWriter<byte>? _encodeBuffer;

    /// <summary>A record from save file bytes, checked first when they carry the check (files of
    /// older releases carry none); <see cref="SaveFormatException"/> names <paramref name="what"/>
    /// when the bytes are damaged.</summary>
    public static T Decode<T>(ReadOnlyMemory<byte> bytes, string what) => SaveSerializer.Deserialize<T>(SaveSeal.Open(bytes, what));

    /// <summary>The folder exists and holds the file.</summary>
    public static bool IsFileExists(string dir, string file) => FileWriteQueue.Exists(MakeFileDir(dir, file));

    /// <summary>Deletes the file, with any write of it still waiting for the background writer.</summary>
    public static void DeleteFile(string dir, string fileName)
    {
        var path = MakeFileDir(dir, fileName);
        FileWriteQueue.Forget(path);
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Deletes the folder with everything in it, when it exists.</summary>
    public static void DeleteDir(string dirName)
    {
        var path = MakeDir(dirName);
        FileWriteQueue.Forget(path);
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <summary>Deletes every subfolder and every file of the save folder; the folder itself stays.</summary>
    public static void ClearAllStorage()
    {
        var root = BasePath;
        FileWriteQueue.Forget(root);
        if (!Directory.Exists(root))
        {
            return;
        }

        foreach (var folder in Directory.GetDirectories(root))
        {
            Directory.Delete(folder, recursive: true);
        }

        foreach (var file in Directory.GetFiles(root))
        {
            File.Delete(file);
        }
    }

    /// <summary>The names (without ".json") of the ".json" files directly in the folder; none when it does not exist.</summary>
    public static List<string>? ListDir(string dirName)
    {
        var path = MakeDir(dirName);
        FileWriteQueue.Flush();
        return Directory.Exists(path)
            ? Directory.GetFiles(path, "*" + Extension).Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal).ToList()
            : null;
    }

    /// <summary>The number of files in the folder and all its subfolders.</summary>
    public static int _GetFileCount(string dir)
    {
        var path = MakeDir(dir);
        FileWriteQueue.Flush();
        return Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories).Length : 0;
    }

    /// <summary>The preference key that marks a file as written in MessagePack: "_M_{folder}_{file}_",
    /// the folder's separators replaced by "_".</summary>
    public static string GetTag(string dir, string file) => "_M_" + dir.Replace('/', '_').Replace('\\', '_') + "_" + file + "_";

    public static string MakeDir(string dir) => string.IsNullOrEmpty(dir) ? BasePath : BasePath + "/" + dir;

    public static string MakeFileDir(string dir, string fileName) => MakeFileDirWithoutExt(dir, fileName) + Extension;

    public static string MakeFileDirWithoutExt(string dir, string fileName) => MakeDir(dir) + "/" + fileName;

    public static void CreateDirectory(string dirName) => Directory.CreateDirectory(dirName);

    /// <summary>Creates an empty file when it is missing.</summary>
    public static void CreateFile(string fileName) => FileUtils.CreateFile(fileName);

    /// <summary>Writes a whole file, replacing it (through a temporary file and a rename, by the background writer).</summary>
    public static void WriteFile(string fileName, byte[] data) => FileWriteQueue.Enqueue(fileName, data);

    /// <summary>Keeps a copy of a file that cannot be read beside it (".unreadable"), before the file
    /// is replaced; a failure to copy is only logged.</summary>
    public static void SetAside(string dir, string file)
    {
        var path = MakeFileDir(dir, file);
        try
        {
            FileWriteQueue.Flush();
            if (File.Exists(path))
            {
                File.Copy(path, path + ".unreadable", overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("SetAside " + path + " Catch Exception: " + e.Message);
        }
    }

    /// <summary>Queues a file for the next background upload, once.</summary>
    public static void AddUploadFiles(string dir, string fileName) => QueueUpload(UploadEntry(dir, fileName));

    private static string UploadEntry(string dir, string fileName) => dir + "/" + fileName;

    private static void QueueUpload(string entry)
    {
        if (_queued.Add(entry))
        {
            _uploadQueue.Add(entry);
        }
    }

    /// <summary>Empties the upload queue (tests, and a new storage).</summary>
    internal static void ClearUploadQueue()
    {
        _uploadQueue.Clear();
        _queued.Clear();
    }
}
