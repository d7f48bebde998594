using System.Globalization;
using System.Text;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Keeps "kelmo.log" in the persistent data folder: every message of the engine's log stream is
/// appended as "local date-time, kind, message" on one line, followed by its stack trace on the next
/// for every kind but plain and debug lines, and flushed at once. <see cref="UploadLog"/> sends the last
/// 2 MiB to the maker's upload server.
/// </summary>
public sealed partial class Logger : KelmoSingleton<Logger>
{
    public const string LOG_FILE_NAME = "kelmo.log";

    /// <summary>At most this many bytes of the log's end are uploaded.</summary>
    public const int MaxUploadBytes = 2 * 1024 * 1024;

    /// <summary>Bit n set: messages of <see cref="LogType"/> n are written.</summary>
    public int enableLogTypes;

    /// <summary>Unix seconds of the last accepted upload request; 0 at start.</summary>
    public long uploadLogTime;

    private readonly object _fileLock = new();
    private FileStream? _fileStream;
    private StreamWriter? _streamWriter;
    private Action<LogType, string, string>? _subscription;

    /// <summary>Environment key of the upload server's base address; when absent the framework's
    /// setting <see cref="KelmoSettings.UploadServer"/> applies.</summary>
    public const string UploadServerKey = "log_upload_url";

    /// <summary>The upload address: the upload server's host with the path "/api/upload.php".</summary>
    public static string UPLOAD_URL =>
        (Environment.GetValue(UploadServerKey, string.Empty) is { Length: > 0 } server ? server.TrimEnd('/') : KelmoSettings.UploadServer) + "/api/upload.php";

    public static string GetLogPath() => AppFolders.PersistentDataPath + "/" + LOG_FILE_NAME;

    /// <summary>The log file's length; 0 when none is open.</summary>
    public long GetLogSize()
    {
        lock (_fileLock)
        {
            return _fileStream?.Length ?? 0;
        }
    }

    public void EnableLogType(LogType logType) => enableLogTypes |= 1 << ((int)logType % 32);

    public void DisableLogType(LogType logType) => enableLogTypes &= ~(1 << ((int)logType % 32));

    public bool IsLogTypeEnabled(LogType logType) => (enableLogTypes & (1 << ((int)logType % 32))) != 0;

    /// <summary>Writes one entry. Called on the writing thread, one message at a time.</summary>
    public void HandleLog(string condition, string stackTrace, LogType logType)
    {
        if (!IsLogTypeEnabled(logType))
        {
            return;
        }

        lock (_fileLock)
        {
            if (_streamWriter is null)
            {
                return;
            }

            _streamWriter.Write(DateTime.Now.ToString(CultureInfo.CurrentCulture));
            _streamWriter.Write(' ');
            _streamWriter.Write(logType.ToString());
            _streamWriter.Write(' ');
            _streamWriter.WriteLine(condition);
            if (logType is not (LogType.Log or LogType.Debug))
            {
                _streamWriter.WriteLine(stackTrace);
            }

            _streamWriter.Flush();
        }
    }

    /// <summary>The last 2 MiB of the file (all of a smaller one), or none when nothing could be read.
    /// Writing goes on at the end afterwards.</summary>
    public byte[]? LoadLogContent()
    {
        byte[]? content = null;
        string? failure = null;
        lock (_fileLock)
        {
            if (_fileStream is null)
            {
                return null;
            }

            var position = _fileStream.Position;
            try
            {
                var length = _fileStream.Length;
                var start = length > MaxUploadBytes ? length - MaxUploadBytes : 0;
                content = new byte[length - start];
                _fileStream.Seek(start, SeekOrigin.Begin);
                _fileStream.ReadExactly(content);
            }
            catch (Exception e)
            {
                failure = e.Message;
            }
            finally
            {
                _fileStream.Position = position;
            }
        }

        // Logged outside the file lock: the log stream calls back into this logger.
        if (failure is not null)
        {
            EngineLog.Error("Load Log Content Catch Exception: " + failure);
        }

        return content;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _subscription = (type, message, stack) => HandleLog(message, stack, type);
        EngineLog.MessageReceived += _subscription;
        lock (_fileLock)
        {
            // Append mode cannot read, and the upload reads the tail: open for both and write at the end.
            _fileStream = new FileStream(GetLogPath(), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
            _fileStream.Seek(0, SeekOrigin.End);
            _streamWriter = new StreamWriter(_fileStream, new UTF8Encoding(false)) { AutoFlush = false };
        }

        // Enabled before the first line, so that line is the first entry of every run.
        // Debug lines reach the logger only while the engine's debug level is on.
        for (var type = 0; type <= (int)LogType.Debug; type++)
        {
            EnableLogType((LogType)type);
        }

        EngineLog.Info("------- Open Logger Succ");
    }

    protected override void OnDestroy()
    {
        if (_subscription is not null)
        {
            EngineLog.MessageReceived -= _subscription;
            _subscription = null;
        }

        lock (_fileLock)
        {
            _streamWriter?.Dispose();
            _streamWriter = null;
            _fileStream?.Dispose();
            _fileStream = null;
        }
    }
}
