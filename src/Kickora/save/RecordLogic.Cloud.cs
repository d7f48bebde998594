using System.IO.Compression;
using System.Text;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The cloud copy of the save files: background uploads of the queue, explicit uploads that report
// their outcome, and downloads when a local file is missing. Bytes travel as they are on the device.
public static partial class RecordLogic
{
    /// <summary>Files of this size or more go up as a one-entry ZIP archive.</summary>
    public const int ZipFromBytes = 102400;

    /// <summary>An archive of coach files is closed once its files reach this many bytes.</summary>
    public const int ZipArchiveBytes = 512000;

    /// <summary>Seconds within which a successful explicit upload of the same file is not repeated.</summary>
    public const long UploadInterval = 600;

    /// <summary>The file (in the save folder) that holds the uploads back while the cloud may hold a
    /// save configuration this device has not read.</summary>
    public const string CloudUnreadFile = "cloud_unread";

    private static bool _noAccountLogged;
    private static bool _heldLogged;

    /// <summary>Whether uploads are held back: the cloud's save configuration could not be read at a
    /// start without one on the device, so an upload could replace a career this device never saw.</summary>
    public static bool UploadsHeld => FileWriteQueue.Exists(MakeFileDir(string.Empty, CloudUnreadFile));

    /// <summary>Holds every upload back until the cloud's save configuration has been read.</summary>
    public static void HoldUploads(string why)
    {
        if (!UploadsHeld)
        {
            EngineLog.Warning("Cloud uploads are held: " + why);
            FileWriteQueue.Enqueue(MakeFileDir(string.Empty, CloudUnreadFile), Encoding.UTF8.GetBytes(why));
        }
    }

    /// <summary>The cloud's save configuration has been read (or the cloud holds none): uploads go again.</summary>
    public static void ReleaseUploads()
    {
        if (UploadsHeld)
        {
            EngineLog.Info("Cloud uploads go again: the cloud's save configuration was read");
            DeleteFile(string.Empty, CloudUnreadFile);
            _heldLogged = false;
        }
    }

    /// <summary>Starts the background upload of every queued file and empties the queue. Without an
    /// account, or without a storage server, the queue is kept for a later call.</summary>
    public static void UploadFiles()
    {
        if (_uploadQueue.Count == 0 || !CanUpload())
        {
            return;
        }

        SaveAllFiles(_uploadQueue.ToList());
        ClearUploadQueue();
    }

    /// <summary>The longest the game waits at quit for the uploads of what was saved since the last one.</summary>
    public static readonly TimeSpan QuitUploadWait = TimeSpan.FromSeconds(4);

    /// <summary>
    /// At quit: sends every queued file now and waits for the answers, at most <paramref name="wait"/>,
    /// so a session shorter than the upload interval still reaches the cloud. The uploads run off the
    /// main thread, which stops with the quit. True when every upload was answered in time (or nothing
    /// was due); a file whose upload did not finish stays on the device and goes up the next time it is saved.
    /// </summary>
    public static bool UploadDueAtQuit(TimeSpan wait)
    {
        if (_uploadQueue.Count == 0 || !CanUpload())
        {
            return true;
        }

        var due = _uploadQueue.ToList();
        ClearUploadQueue();
        EngineLog.Info("Uploading " + due.Count + " saved file(s) before the game closes");
        var uploads = new List<System.Threading.Tasks.Task>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var sending = System.Threading.Tasks.Task.Run(() => CollectUploads(due, uploads));
        try
        {
            if (sending.Wait(wait) && System.Threading.Tasks.Task.WaitAll([.. uploads], Remaining(wait, clock)))
            {
                return true;
            }
        }
        catch (AggregateException e)
        {
            EngineLog.Error("An upload at quit failed: " + e.GetBaseException().Message);
            return false;
        }

        EngineLog.Warning("The uploads at quit did not finish within " + wait.TotalSeconds + " s; the files stay on the device");
        return false;
    }

    private static TimeSpan Remaining(TimeSpan wait, System.Diagnostics.Stopwatch clock) =>
        wait > clock.Elapsed ? wait - clock.Elapsed : TimeSpan.Zero;

    // Starts the uploads of the listed files on the calling thread (no main-thread routines) and keeps their tasks.
    private static void CollectUploads(List<string> fileList, List<System.Threading.Tasks.Task> uploads)
    {
        _collect = uploads;
        try
        {
            SaveAllFiles(fileList);
        }
        finally
        {
            _collect = null;
        }
    }

    [ThreadStatic]
    private static List<System.Threading.Tasks.Task>? _collect;

    /// <summary>Starts the uploads of the listed files (folder + "/" + file name): base and "Player"
    /// files one by one, coach folders in archives of about <see cref="ZipArchiveBytes"/>.</summary>
    public static void SaveAllFiles(List<string> fileList)
    {
        var grouped = new List<(string Dir, string File)>();
        foreach (var entry in fileList)
        {
            var slash = entry.IndexOf('/');
            var (dir, file) = slash < 0 ? (string.Empty, entry) : (entry[..slash], entry[(slash + 1)..]);
            if (dir.Length == 0 || dir == RecordManager.PlayerDir)
            {
                StartUpload(() => SaveDataToServerInner(dir, file, null));
            }
            else
            {
                grouped.Add((dir, file));
            }
        }

        if (grouped.Count == 0)
        {
            return;
        }

        var openId = GetOpenId();
        var next = 0;
        while (next < grouped.Count)
        {
            long total = 0;
            var zip = BuildZip(archive =>
            {
                while (next < grouped.Count)
                {
                    var (dir, file) = grouped[next++];
                    var path = MakeFileDir(dir, file);
                    if (!FileWriteQueue.Exists(path))
                    {
                        continue;
                    }

                    var bytes = FileWriteQueue.ReadAllBytes(path);
                    AddEntry(archive, Md5FilePath(openId, dir, file), bytes);
                    total += bytes.Length;
                    if (total >= ZipArchiveBytes)
                    {
                        break;
                    }
                }
            });
            StartUpload(() => SaveZipDataToServerInner(zip));
        }
    }

    /// <summary>Uploads one file; with no <paramref name="data"/> the file is read when this runs.
    /// A failure is only logged: the file stays local and goes up again when it is next written.</summary>
    public static async System.Threading.Tasks.Task SaveDataToServerInner(string dir, string fileName, byte[]? data)
    {
        if (!CanUpload())
        {
            return;
        }

        var path = MakeFileDir(dir, fileName);
        if (data is null && FileWriteQueue.Exists(path))
        {
            try
            {
                data = FileWriteQueue.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error("Read File Bytes: " + path + " Catch Exception: " + e.Message);
                return;
            }
        }

        if (data is null)
        {
            return;
        }

        var key = Md5FilePath(GetOpenId(), dir, fileName);
        var url = CloudStorage.SaveUrl(key);
        if (data.Length >= ZipFromBytes)
        {
            var length = data.Length;
            var single = data;
            data = BuildZip(archive => AddEntry(archive, key, single));
            EngineLog.Info(string.Format("SaveDataToServerInner as zip {0} {1} {2} {3}", dir, fileName, length, data.Length));
            url = CloudStorage.SaveZipUrl();
        }

        var reply = await Http.SendBytesAsync(HttpMethod.Post, url, data, CloudStorage.UploadTimeout);
        if (!reply.Ok)
        {
            EngineLog.Error("Request Url " + HttpService.UrlForLog(url) + " " + fileName + " Failed: " + reply.Error);
        }
    }

    /// <summary>Uploads one archive; a failure is only logged.</summary>
    public static async System.Threading.Tasks.Task SaveZipDataToServerInner(byte[] zipData)
    {
        if (!CanUpload())
        {
            return;
        }

        var url = CloudStorage.SaveZipUrl();
        var reply = await Http.SendBytesAsync(HttpMethod.Post, url, zipData, CloudStorage.UploadTimeout);
        if (!reply.Ok)
        {
            EngineLog.Error("SaveCoachFileList Url " + HttpService.UrlForLog(url) + " Failed: " + reply.Error);
        }
    }

    /// <summary>
    /// Uploads one file now and answers whether the server took it. The file is read from
    /// <paramref name="dir"/>; a file still only in the older folder <paramref name="prevDir"/> is first
    /// copied there (an existing file in <paramref name="dir"/> is never replaced). A file still in an
    /// older form goes up in the current one. The same file for the same account is not sent again
    /// within <see cref="UploadInterval"/> seconds of a success. False without an account or storage.
    /// </summary>
    public static async System.Threading.Tasks.Task<bool> AsyncSaveFile<T>(string dir, string fileName, string? prevDir)
        where T : class
    {
        if (!CanUpload())
        {
            return false;
        }

        var source = prevDir ?? dir;
        var target = MakeFileDir(dir, fileName);
        var sourcePath = FileWriteQueue.Exists(MakeFileDir(source, fileName)) ? MakeFileDir(source, fileName) : target;
        var fileKey = TimeStampKey(sourcePath);
        if (UploadedRecently(fileKey))
        {
            return true;
        }

        if (!FileWriteQueue.Exists(sourcePath))
        {
            // Nothing of this file exists on the device, so nothing is left to send.
            EngineLog.Info("AsyncSaveFile: no local " + dir + "/" + fileName);
            return true;
        }

        if (sourcePath != target && !FileWriteQueue.Exists(target))
        {
            FileWriteQueue.Enqueue(target, FileWriteQueue.ReadAllBytes(sourcePath));
        }

        var record = GetData<T>(dir, fileName, true, true);
        return await AsyncSaveBinary(dir, fileName, Encode(record), fileKey, false);
    }

    /// <summary>One upload of the given bytes, unpacked; on success the time stamp is stored under
    /// <paramref name="fileKey"/> when one is given.</summary>
    public static async System.Threading.Tasks.Task<bool> AsyncSaveBinary(string dir, string fileName, byte[] data, string? fileKey, bool isZip)
    {
        if (!CanUpload())
        {
            return false;
        }

        var url = isZip ? CloudStorage.SaveZipUrl() : CloudStorage.SaveUrl(Md5FilePath(GetOpenId(), dir, fileName));
        var reply = await Http.SendBytesAsync(HttpMethod.Post, url, data, CloudStorage.UploadTimeout);
        if (!reply.Ok)
        {
            EngineLog.Error("Request Url " + HttpService.UrlForLog(url) + " " + fileName + " Failed: " + reply.Error);
            return false;
        }

        if (!string.IsNullOrEmpty(fileKey))
        {
            StoreUploadTime(fileKey);
        }

        return true;
    }

    /// <summary>Uploads a whole folder as one archive (no caller in the racing career).</summary>
    public static async System.Threading.Tasks.Task<bool> AsyncSaveDir(string dir)
    {
        if (!CanUpload())
        {
            return false;
        }

        var fileKey = TimeStampKey(MakeDir(dir));
        if (UploadedRecently(fileKey))
        {
            return true;
        }

        var zip = ZipDirectory(dir, GetOpenId());
        return zip is not { Length: > 0 } || await AsyncSaveBinary(dir, dir + ".zip", zip, fileKey, true);
    }

    /// <summary>A ZIP of every ".json" file of the folder and its subfolders, each entry named by its
    /// cloud key; none when the folder does not exist.</summary>
    public static byte[]? ZipDirectory(string dir, string openId)
    {
        var path = MakeDir(dir);
        if (!Directory.Exists(path))
        {
            return null;
        }

        return BuildZip(archive => AddFolder(archive, path, dir, openId));
    }

    /// <summary>
    /// Downloads the cloud copy of a file: none when the server holds none (status 499), or when there is
    /// no account or no storage server. Any other failure raises <see cref="NetworkException"/>: a cloud out
    /// of reach, and a copy that is there but cannot be taken (it does not decode, it was saved by a newer
    /// version, or it is larger than a reply may be). Such a copy may be the player's career, so it never
    /// counts as missing: uploads are held from then on, and nothing this device saves goes up over it.
    /// </summary>
    public static async System.Threading.Tasks.Task<T?> GetDataFromServerAsync<T>(string dir, string fileName)
        where T : class
    {
        if (!CanReachCloud())
        {
            return null;
        }

        var url = CloudStorage.LoadUrl(Md5FilePath(GetOpenId(), dir, fileName));
        var reply = await Http.SendBytesAsync(HttpMethod.Get, url, null, CloudStorage.DownloadTimeout);
        var what = "the cloud copy of " + dir + "/" + fileName;
        if (!reply.Ok)
        {
            if (reply.Failure == HttpBytesReply.FailureKind.ProtocolError && reply.Status == CloudStorage.NoSuchFileStatus)
            {
                return null;
            }

            if (reply.Failure == HttpBytesReply.FailureKind.TooLarge)
            {
                throw Unreadable(what + " is larger than a reply may be: " + reply.Error, CloudFailure.Unreadable);
            }

            throw new NetworkException(string.Format("Request Url {0} Failed: {1} {2} {3}", HttpService.UrlForLog(url), reply.Error, reply.Failure, reply.Status));
        }

        try
        {
            return Decode<T>(reply.Body, what);
        }
        catch (SaveFormatException e)
        {
            throw Unreadable(e.Message, e.NewerVersion ? CloudFailure.NewerVersion : CloudFailure.Unreadable);
        }
    }

    // A cloud copy that is there but cannot be taken: held uploads keep it from being replaced.
    private static NetworkException Unreadable(string reason, CloudFailure failure)
    {
        EngineLog.Error("The cloud holds a copy this device cannot read; it is kept and uploads are held: " + reason);
        HoldUploads("the cloud holds a copy this device cannot read (" + reason + ")");
        return new NetworkException(reason, failure);
    }

    /// <summary>The owner id of the cloud keys: the local account's id, letters and digits only.</summary>
    public static string GetOpenId() =>
        EncryOpenId(AccountServiceManager.Instance?.GetAccountId(AccountServiceManager.AccountServiceType.Local));

    public static string EncryOpenId(string? openId) => CloudStorage.OwnerId(openId);

    public static string Md5FilePath(string openId, string dir, string fileName) => CloudStorage.FileKey(openId, dir, fileName);

    private static HttpService Http => HttpService.Instance ?? throw new InvalidOperationException("HttpService is not in the scene");

    // Uploads need the cloud, and no hold: a held device never writes over a copy it has not read.
    private static bool CanUpload()
    {
        if (!CanReachCloud())
        {
            return false;
        }

        if (!UploadsHeld)
        {
            return true;
        }

        if (!_heldLogged)
        {
            _heldLogged = true;
            EngineLog.Warning("Cloud uploads are held until the cloud's save configuration has been read; the save files stay on the device");
        }

        return false;
    }

    // Keys made without an owner id would be shared by every installation without an account, so
    // without one nothing goes to the cloud or comes from it.
    private static bool CanReachCloud()
    {
        if (CloudStorage.ServerUrl.Length > 0 && GetOpenId().Length > 0)
        {
            _noAccountLogged = false;
            return true;
        }

        if (!_noAccountLogged)
        {
            _noAccountLogged = true;
            EngineLog.Info("Cloud saves are off: no account id or no storage server; the save files stay on the device");
        }

        return false;
    }

    private static string TimeStampKey(string fullPath) => CodecUtils.Hex(CodecUtils.Md5(Encoding.UTF8.GetBytes(fullPath)));

    // The time stamp counts only for the account it was made for, so a newly bound account gets
    // every file at once. Preferences keep 32-bit integers: a time past 2038 is stored as the
    // largest one, which only makes the next upload go out.
    private static bool UploadedRecently(string fileKey) =>
        Prefs.GetString(fileKey + OwnerSuffix) == GetOpenId() && TimeUtils.Now() - Prefs.GetInt(fileKey) < UploadInterval;

    private static void StoreUploadTime(string fileKey)
    {
        Prefs.SetInt(fileKey, (int)Math.Min(TimeUtils.Now(), int.MaxValue));
        Prefs.SetString(fileKey + OwnerSuffix, GetOpenId());
    }

    private const string OwnerSuffix = "_owner";

    private static void StartUpload(Func<System.Threading.Tasks.Task> upload)
    {
        if (_collect is { } collected)
        {
            collected.Add(upload());
            return;
        }

        if (MainThreadTaskService.Instance is { } service)
        {
            service.StartRoutine(upload);
        }
        else
        {
            _ = upload();
        }
    }

    private static byte[] BuildZip(Action<ZipArchive> fill)
    {
        using var output = new MemoryStream();
        using (var archive = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            fill(archive);
        }

        return output.ToArray();
    }

    private static void AddEntry(ZipArchive archive, string name, byte[] bytes)
    {
        using var stream = archive.CreateEntry(name, CompressionLevel.Optimal).Open();
        stream.Write(bytes);
    }

    private static void AddFolder(ZipArchive archive, string path, string dirName, string openId)
    {
        foreach (var file in Directory.GetFiles(path, "*" + Extension).Order(StringComparer.Ordinal))
        {
            AddEntry(archive, Md5FilePath(openId, dirName, Path.GetFileNameWithoutExtension(file)), File.ReadAllBytes(file));
        }

        foreach (var folder in Directory.GetDirectories(path).Order(StringComparer.Ordinal))
        {
            AddFolder(archive, folder, dirName + "/" + Path.GetFileName(folder), openId);
        }
    }
}
