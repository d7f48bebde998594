using System.Globalization;
using System.Text;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Keeps "kelmo.log" in the persistent data folder: every message of the engine's log stream is
/// appended as "local date-time, kind, message" on one line, followed by its stack trace on the next
/// for every kind but plain and debug lines. Warnings and worse reach the disk at once, plain lines at
/// least every <see cref="FlushIntervalSeconds"/>. Past <see cref="MaxLogBytes"/> the file becomes
/// "kelmo.log.1" (replacing the older one) and a new file starts, so the log stays bounded. A file that cannot
/// be written (a full disk) is said on the terminal once, not at every line, and the game goes on; lines that
/// could not be written are lost, and the next fault after a write that went through is said again.
/// <see cref="UploadLog"/> sends the last 2 MiB to the maker's upload server.
/// </summary>
public sealed partial class Logger : KelmoSingleton<Logger>
{
    public const string LOG_FILE_NAME = "kelmo.log";

    /// <summary>At most this many bytes of the log's end are uploaded.</summary>
    public const int MaxUploadBytes = 2 * 1024 * 1024;

    /// <summary>The file is rotated once it grows past this many bytes.</summary>
    public const long MaxLogBytes = 4L * 1024 * 1024;

    /// <summary>Plain lines wait at most this long in memory before they are written to disk.</summary>
    public const double FlushIntervalSeconds = 2;

    /// <summary>The one older file kept by rotation.</summary>
    public const string OLDER_LOG_FILE_NAME = LOG_FILE_NAME + ".1";

    /// <summary>Bit n set: messages of <see cref="LogType"/> n are written.</summary>
    public int enableLogTypes;

    /// <summary>Unix seconds of the last accepted upload request; 0 at start.</summary>
    public long uploadLogTime;

    private readonly object _fileLock = new();
    private FileStream? _fileStream;
    private StreamWriter? _streamWriter;
    private Action<LogType, string, string>? _subscription;
    private System.Threading.Timer? _flushTimer;
    private long _length;
    private bool _unflushed;
    private long _maxLogBytes = MaxLogBytes;
    private bool _faultSaid;

    /// <summary>Environment key of the upload server's base address; when absent the framework's
    /// setting <see cref="KelmoSettings.UploadServer"/> applies.</summary>
    public const string UploadServerKey = "log_upload_url";

    /// <summary>The upload address: the upload server's host with the path "/api/upload.php".</summary>
    public static string UPLOAD_URL =>
        (Environment.GetValue(UploadServerKey, string.Empty) is { Length: > 0 } server ? server.TrimEnd('/') : KelmoSettings.UploadServer) + "/api/upload.php";

    public static string GetLogPath() => AppFolders.PersistentDataPath + "/" + LOG_FILE_NAME;

    public static string GetOlderLogPath() => AppFolders.PersistentDataPath + "/" + OLDER_LOG_FILE_NAME;

    /// <summary>The size past which the file is rotated (tests set a small one).</summary>
    internal long MaxBytes
    {
        get => _maxLogBytes;
        set => _maxLogBytes = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The log file's length; 0 when none is open.</summary>
    public long GetLogSize()
    {
        lock (_fileLock)
        {
            return _fileStream is { CanSeek: true } stream ? stream.Length : 0;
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

            try
            {
                WriteEntryLocked(condition, stackTrace, logType);
            }
            catch (IOException e)
            {
                // The writer passes its full buffer on to the file as the line goes in.
                FaultLocked("log file: ", e);
            }

            _unflushed = true;
            if (logType is not (LogType.Log or LogType.Debug))
            {
                FlushLocked();
            }

            if (_length >= _maxLogBytes)
            {
                RotateLocked();
            }
        }
    }

    private void WriteEntryLocked(string condition, string stackTrace, LogType logType)
    {
        // Written piece by piece: a line makes no text of its own on the way to the file.
        Span<char> stamp = stackalloc char[64];
        var now = DateTime.Now;
        ReadOnlySpan<char> date = now.TryFormat(stamp, out var written, default, CultureInfo.CurrentCulture)
            ? stamp[..written] : now.ToString(CultureInfo.CurrentCulture);
        WriteLocked(date);
        WriteLocked(" ");
        WriteLocked((uint)logType < (uint)TypeNames.Length ? TypeNames[(int)logType] : logType.ToString());
        WriteLocked(" ");
        WriteLocked(condition);
        WriteLocked("\n");
        if (logType is not (LogType.Log or LogType.Debug))
        {
            WriteLocked(stackTrace);
            WriteLocked("\n");
        }
    }

    /// <summary>Says on the terminal that the file cannot be written, once until a write goes through again (the
    /// log stream calls back into this logger, so the terminal is the only place to say it).</summary>
    private void FaultLocked(string what, Exception e)
    {
        if (!_faultSaid)
        {
            _faultSaid = true;
            Console.Error.WriteLine(what + e.Message + " (the log is not written until it can be again; the game goes on)");
        }
    }

    // The kinds' names as they appear in a line, by value.
    private static readonly string[] TypeNames = [.. Enumerable.Range(0, (int)LogType.Debug + 1).Select(static t => ((LogType)t).ToString())];

    private void WriteLocked(ReadOnlySpan<char> text)
    {
        _streamWriter!.Write(text);
        _length += Encoding.UTF8.GetByteCount(text);
    }

    /// <summary>Writes what is held in memory to the file now.</summary>
    public void Flush()
    {
        lock (_fileLock)
        {
            FlushLocked();
        }
    }

    private void FlushLocked()
    {
        if (_streamWriter is null || !_unflushed)
        {
            return;
        }

        try
        {
            _streamWriter.Flush();
            _unflushed = false;
            _faultSaid = false;
        }
        catch (IOException e)
        {
            FaultLocked("log file: ", e);
        }
    }

    // The current file becomes the older one and a new file starts.
    private void RotateLocked()
    {
        try
        {
            FlushLocked();
            CloseLocked();
            File.Move(GetLogPath(), GetOlderLogPath(), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FaultLocked("log rotation: ", e);
        }

        OpenLocked(FileMode.Create);
    }

    private void OpenLocked(FileMode mode)
    {
        try
        {
            // Append mode cannot read, and the upload reads the tail: open for both and write at the end.
            _fileStream = new FileStream(GetLogPath(), mode, FileAccess.ReadWrite, FileShare.ReadWrite);
            // A log that is not a plain file (a link to a device) is written as it comes.
            _length = _fileStream.CanSeek ? _fileStream.Seek(0, SeekOrigin.End) : 0;
            _streamWriter = new StreamWriter(_fileStream, new UTF8Encoding(false)) { AutoFlush = false };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FaultLocked("log file cannot be opened: ", e);
            CloseLocked();
        }
    }

    private void CloseLocked()
    {
        try
        {
            _streamWriter?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The last lines could not reach a full disk; the file keeps what it had.
            FaultLocked("log file: ", e);
        }

        _streamWriter = null;
        _fileStream?.Dispose();
        _fileStream = null;
        _unflushed = false;
    }

    /// <summary>The last 2 MiB of the log (all of a smaller one; the older file's end comes first when
    /// the current file is shorter), or none when nothing could be read. Writing goes on at the end
    /// afterwards.</summary>
    public byte[]? LoadLogContent()
    {
        byte[]? content = null;
        string? failure = null;
        lock (_fileLock)
        {
            if (_fileStream is not { CanSeek: true })
            {
                return null;
            }

            // Held lines go out first, so the tail holds them and writing resumes after them.
            FlushLocked();
            var position = _fileStream.Position;
            try
            {
                var length = _fileStream.Length;
                var start = length > MaxUploadBytes ? length - MaxUploadBytes : 0;
                var current = new byte[length - start];
                _fileStream.Seek(start, SeekOrigin.Begin);
                _fileStream.ReadExactly(current);
                content = current.Length < MaxUploadBytes ? [.. OlderTail(MaxUploadBytes - current.Length), .. current] : current;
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

    private static byte[] OlderTail(int count)
    {
        var path = GetOlderLogPath();
        if (!File.Exists(path))
        {
            return [];
        }

        using var older = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var take = (int)Math.Min(count, older.Length);
        var tail = new byte[take];
        older.Seek(older.Length - take, SeekOrigin.Begin);
        older.ReadExactly(tail);
        return tail;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _subscription = (type, message, stack) => HandleLog(message, stack, type);
        EngineLog.MessageReceived += _subscription;
        lock (_fileLock)
        {
            OpenLocked(FileMode.OpenOrCreate);
            if (_length >= _maxLogBytes)
            {
                RotateLocked();
            }
        }

        var interval = TimeSpan.FromSeconds(FlushIntervalSeconds);
        _flushTimer = new System.Threading.Timer(static state => ((Logger)state!).Flush(), this, interval, interval);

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

        _flushTimer?.Dispose();
        _flushTimer = null;
        lock (_fileLock)
        {
            FlushLocked();
            CloseLocked();
        }

        base.OnDestroy();
    }
}
