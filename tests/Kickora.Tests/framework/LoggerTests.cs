/*
 * Checks the logger by the bytes it leaves on disk, the upload address it builds and the requests
 * a loopback server receives. A test creates a FrameworkWorld, whose data folder holds the log,
 * and then reaches the logger through Logger.Instance. The prepare callback puts files into that
 * folder before the logger opens its own, which is how earlier runs and a full disk are staged.
 * EngineLog calls supply the entries, and LogLines flushes and reads them back. The clock source
 * and KelmoSettings are static, so Dispose puts both back for the next test.
 */
using System.Text;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Microsoft.AspNetCore.Http;
using Env = Kelmo.Environment;

namespace Kickora.Tests.Framework;

public class LoggerTests : IDisposable
{
    /// <summary>
    /// The clock lambda reads this field at each call, so adding seconds to it in the middle of a
    /// test moves the time the framework sees.
    /// </summary>
    private DateTime _now = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public LoggerTests() => TimeUtils.UtcNowSource = () => _now;

    public void Dispose()
    {
        // The source is static: left alone, later tests would go on reading this instance's frozen
        // time.
        TimeUtils.UtcNowSource = static () => DateTime.UtcNow;
        KelmoSettings.Reset();
    }

    // Plain lines reach the disk at intervals: flush before reading the file.
    private static string[] LogLines(FrameworkWorld world)
    {
        Kelmo.Logger.Instance!.Flush();
        // Splitting at newlines makes each stack frame an element of its own, so one entry can
        // cover several elements.
        return File.ReadAllText(Path.Combine(world.DataFolder, Kelmo.Logger.LOG_FILE_NAME)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void The_first_entry_of_a_run_is_the_open_line_and_plain_lines_have_no_stack()
    {
        using var world = new FrameworkWorld();

        EngineLog.Info("plain line");
        EngineLog.Warning("careful");

        var lines = LogLines(world);
        Assert.EndsWith(" Log ------- Open Logger Succ", lines[0]);
        var plain = Array.FindIndex(lines, l => l.EndsWith(" Log plain line", StringComparison.Ordinal));
        var warning = Array.FindIndex(lines, l => l.EndsWith(" Warning careful", StringComparison.Ordinal));
        // FindIndex returns -1 when nothing matches, so this rules out both a missing line and one
        // that took the place of the open line.
        Assert.True(plain > 0);
        // The warning directly after the plain line is what proves that the plain line carries no
        // stack.
        Assert.Equal(plain + 1, warning);
        Assert.StartsWith("   at ", lines[warning + 1]);
        // The stack has to lead back to the code that logged, so a frame naming this class must be
        // in it.
        Assert.Contains(lines.Skip(warning + 1), l => l.Contains(nameof(LoggerTests)));
    }

    [Fact]
    public void Entries_append_to_the_previous_run_and_a_disabled_kind_is_not_written()
    {
        // The text ends in a newline so that the first entry appended after it starts on its own
        // line.
        using var world = new FrameworkWorld(prepare: folder => File.WriteAllText(Path.Combine(folder, "kelmo.log"), "earlier run\n"));
        var logger = Kelmo.Logger.Instance!;
        logger.DisableLogType(LogType.Warning);

        EngineLog.Warning("hidden");
        // Logged after the hidden warning to show that only the disabled kind is dropped and the
        // others are still written.
        EngineLog.Error("shown");

        var lines = LogLines(world);
        Assert.Equal("earlier run", lines[0]);
        Assert.DoesNotContain(lines, l => l.Contains("hidden"));
        Assert.Contains(lines, l => l.EndsWith(" Error shown", StringComparison.Ordinal));
        Assert.False(logger.IsLogTypeEnabled(LogType.Warning));
        Assert.True(logger.IsLogTypeEnabled(LogType.Exception));
    }

    /// <summary>
    /// The limit is 2 * 1024 * 1024 = 2,097,152 bytes. The large file is cut to that; the small one
    /// comes back whole, which is slightly more than 1,000 bytes because the open line was
    /// appended.
    /// </summary>
    [Theory]
    [InlineData(5_000_000, 2_097_152)]
    [InlineData(1_000, 1_000)]
    public void The_upload_tail_is_the_last_two_mebibytes(int size, int expected)
    {
        var original = new byte[size];
        for (var i = 0; i < size; i++)
        {
            // A repeating alphabet makes the content depend on the position, so a tail cut a few
            // bytes off does not compare equal.
            original[i] = (byte)('a' + (i % 26));
        }

        using var world = new FrameworkWorld(prepare: folder => File.WriteAllBytes(Path.Combine(folder, "kelmo.log"), original));
        var logger = Kelmo.Logger.Instance!;
        // Turning every kind off keeps new entries from growing the file between loading the tail
        // and reading the file for comparison.
        logger.enableLogTypes = 0;

        var tail = logger.LoadLogContent()!;

        // The log now also ends with this run's open line; a file past the rotation size became the older file.
        var older = Path.Combine(world.DataFolder, Kelmo.Logger.OLDER_LOG_FILE_NAME);
        // The older file goes first because its bytes were written first; when there is none, it
        // adds nothing.
        byte[] file = [.. File.Exists(older) ? File.ReadAllBytes(older) : [], .. File.ReadAllBytes(Path.Combine(world.DataFolder, Kelmo.Logger.LOG_FILE_NAME))];
        Assert.Equal(Math.Min(file.Length, 2_097_152), tail.Length);
        Assert.Equal(file.AsSpan(file.Length - tail.Length).ToArray(), tail);
        // Equal parameters mark the case that is not cut, so the whole file length is expected:
        // 1,000 bytes plus the open line. Otherwise the tail must be exactly 2,097,152 bytes.
        Assert.Equal(expected == size ? file.Length : expected, tail.Length);
    }

    [Fact]
    public void The_log_is_rotated_past_its_size_keeping_one_older_file_and_the_upload_tail_spans_both()
    {
        using var world = new FrameworkWorld();
        var logger = Kelmo.Logger.Instance!;
        logger.MaxBytes = 4096;

        for (var i = 0; i < 300; i++)
        {
            // Each message is 5 + 3 + 60 = 68 characters, so 300 of them make over 20,000 bytes
            // and force several rotations at 4,096.
            EngineLog.Info("line " + i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture) + new string('.', 60));
        }

        logger.Flush();
        var current = new FileInfo(Path.Combine(world.DataFolder, Kelmo.Logger.LOG_FILE_NAME));
        var older = new FileInfo(Path.Combine(world.DataFolder, Kelmo.Logger.OLDER_LOG_FILE_NAME));
        Assert.InRange(current.Length, 1, 4096);
        // A file is put aside only once it has reached the limit, so it may run over by part of
        // the last entry; 200 bytes leave room for that.
        Assert.InRange(older.Length, 4096, 4096 + 200);
        // The wildcard would also find further numbered files, so this proves that repeated
        // rotations keep just one older file.
        Assert.Equal(["kelmo.log", "kelmo.log.1"], Directory.GetFiles(world.DataFolder, "kelmo.log*").Select(Path.GetFileName).Order());
        var tail = Encoding.UTF8.GetString(logger.LoadLogContent()!);
        // Both files together are far below two mebibytes, so the tail must hold all their bytes
        // with nothing lost at the seam.
        Assert.Equal(older.Length + current.Length, Encoding.UTF8.GetByteCount(tail));
        Assert.Contains(" Log line 299", tail);
        Assert.Equal(File.ReadAllText(older.FullName) + File.ReadAllText(current.FullName), tail);
    }

    [Fact]
    public void A_full_disk_is_said_on_the_terminal_once_and_the_log_goes_on_in_a_file_that_can_be_written()
    {
        // The log file is a link to the device that is always full: every write fails as on a full disk.
        using var world = new FrameworkWorld(prepare: folder => File.CreateSymbolicLink(Path.Combine(folder, Kelmo.Logger.LOG_FILE_NAME), "/dev/full"));
        var logger = Kelmo.Logger.Instance!;
        // A small limit lets the loop pass it, and passing it is what gets the failing file put
        // aside.
        logger.MaxBytes = 4096;
        var terminal = new StringWriter();
        var before = Console.Error;
        // Console.Error belongs to the whole process, so the finally block must restore it even
        // when logging throws.
        Console.SetError(terminal);
        try
        {
            for (var i = 0; i < 100; i++)
            {
                // Warnings go to disk at once, so the failure comes up again and again during the
                // loop, yet the terminal may mention it only once.
                EngineLog.Warning("careful " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                EngineLog.Info("plain " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            logger.Flush();
        }
        finally
        {
            Console.SetError(before);
        }

        var said = terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(said, l => l.Contains("No space left on device", StringComparison.Ordinal));
        // Past its size the full file was put aside, and the lines after it reached a new one.
        Assert.Null(new FileInfo(Path.Combine(world.DataFolder, Kelmo.Logger.LOG_FILE_NAME)).LinkTarget);
        Assert.Contains(LogLines(world), l => l.EndsWith(" Log plain 99", StringComparison.Ordinal));
    }

    [Fact]
    public void Warnings_reach_the_disk_at_once_and_plain_lines_at_the_next_flush()
    {
        using var world = new FrameworkWorld();
        var path = Path.Combine(world.DataFolder, Kelmo.Logger.LOG_FILE_NAME);
        // Reads without flushing, unlike LogLines, so it shows what the logger has written by
        // itself. Sharing for read and write allows the open while the logger still has the file
        // open for writing.
        string OnDisk()
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream).ReadToEnd();
        }

        EngineLog.Info("quiet");
        // The error forces a write and takes the waiting plain line with it, so both are on disk
        // although the test never calls Flush.
        EngineLog.Error("loud");

        Assert.Contains(" Error loud", OnDisk());
        Assert.Contains(" Log quiet", OnDisk());
    }

    [Fact]
    public void Writing_goes_on_at_the_end_after_reading_the_tail()
    {
        using var world = new FrameworkWorld();
        var logger = Kelmo.Logger.Instance!;
        var before = logger.GetLogSize();

        // Reading the tail must not disturb where the next entry goes. If writing went on from
        // another place, the open line or the last line checked below would be damaged.
        logger.LoadLogContent();
        EngineLog.Info("after reading");

        var lines = LogLines(world);
        Assert.EndsWith(" Log ------- Open Logger Succ", lines[0]);
        Assert.EndsWith(" Log after reading", lines[^1]);
        Assert.True(logger.GetLogSize() > before);
    }

    [Fact]
    public void The_upload_address_escapes_its_values_and_marks_environment_failures()
    {
        using var world = new FrameworkWorld();
        // The & and = in the value would start a new parameter if sent raw; they must arrive as
        // %26 and %3D.
        Env.SetValue("channel_id", "google_play&x=1");
        NeighbourServices.AccountId = () => "acc 7";
        NeighbourServices.LocationCountryCode = () => "DE";
        var logger = Kelmo.Logger.Instance!;

        var normal = logger.GetUploadUrl(false);
        var failed = logger.GetUploadUrl(true);

        Assert.StartsWith(KelmoSettings.UploadServer + "/api/upload.php?game=" + AppInfo.ProductName + "&channel_id=google_play%26x%3D1&platform=unknown&version=", normal);
        Assert.Contains("&country=DE&language=", normal);
        Assert.EndsWith("&account_id=acc%207", normal);
        // Passing true replaces the account id with this fixed value even though an account is
        // set.
        Assert.EndsWith("&account_id=999_9999_99999", failed);
    }

    [Fact]
    public void Without_an_account_the_stored_temporary_id_is_sent_and_without_a_location_the_language()
    {
        using var world = new FrameworkWorld();
        var logger = Kelmo.Logger.Instance!;

        var first = logger.GetUploadUrl(false);
        // The second call must find the id stored by the first; a new Guid for each call would
        // make the two addresses differ.
        var second = logger.GetUploadUrl(false);

        var tmp = Prefs.GetString(NeighbourServices.TmpAccountIdKey);
        Assert.True(Guid.TryParse(tmp, out _));
        Assert.EndsWith("&account_id=" + tmp, first);
        Assert.Equal(first, second);
        // With no location set, the country parameter falls back to the system language.
        Assert.Contains("&country=" + Kelmo.Platform.GetSystemLanguage() + "&", first);
    }

    [Fact]
    public void Uploads_post_the_tail_at_most_once_per_five_seconds()
    {
        // Declared before the world so that it is disposed after it and still answers while the
        // world shuts down.
        using var server = LoopbackServer.Answering("ok");
        using var world = new FrameworkWorld();
        KelmoSettings.UploadServer = server.BaseUrl;
        var logger = Kelmo.Logger.Instance!;
        EngineLog.Info("something worth reading");

        _ = logger.UploadLog(false, false);
        Assert.True(world.PumpUntil(() => world.Messages(LogType.Log).Any(m => m.StartsWith("Upload Log result: "))));
        // The calls fall at 0, 3 and 6 seconds. The second is refused; the third passes because it
        // is six seconds after the accepted one, so a refused call does not restart the wait.
        _now = _now.AddSeconds(3);
        _ = logger.UploadLog(false, false);
        // These frames give a wrongly accepted second upload the chance to go out and be counted.
        world.RunFrames(5);
        _now = _now.AddSeconds(3);
        _ = logger.UploadLog(false, false);
        Assert.True(world.PumpUntil(() => server.Requests.Count == 2));

        var first = server.Requests.First();
        Assert.Equal("POST", first.Method);
        Assert.StartsWith("/api/upload.php?game=", first.PathAndQuery);
        Assert.Contains("something worth reading", Encoding.UTF8.GetString(first.Body));
        Assert.False(first.Headers.ContainsKey("Content-Type"));
        Assert.Contains("Upload Log result: True", world.Messages(LogType.Log));
    }

    [Fact]
    public void A_failed_career_upload_closes_the_waiting_screen_and_reaches_the_caller()
    {
        using var world = new FrameworkWorld();
        KelmoSettings.UploadServer = LoopbackServer.UnusedAddress();
        NeighbourServices.AccountId = () => "acc-1";
        // The task has already failed when it is returned, so two frames are enough for the error
        // to travel through UploadLog.
        NeighbourServices.UploadLocalRecords = _ => Task.FromException<bool>(new IOException("storage down"));
        var screens = new List<string>();
        var bus = EventManager.Instance!;
        bus.Register(EventNames.UIOpenPanel, args => screens.Add("open " + args[0]));
        bus.Register(EventNames.UIClosePanel, args => screens.Add("close " + args[0]));

        var upload = Kelmo.Logger.Instance!.UploadLog(false, true);
        world.RunFrames(2);

        Assert.True(upload.IsFaulted);
        Assert.IsType<IOException>(upload.Exception!.InnerException);
        // The close entry has to follow the open one even on failure, otherwise the waiting screen
        // would stay up.
        Assert.Equal(["open NetworkDelayUI", "close NetworkDelayUI"], screens);
    }

    [Fact]
    public void A_career_upload_is_skipped_without_an_account()
    {
        using var world = new FrameworkWorld();
        KelmoSettings.UploadServer = LoopbackServer.UnusedAddress();
        var asked = false;
        NeighbourServices.UploadLocalRecords = _ =>
        {
            asked = true;
            return Task.FromResult(true);
        };

        var upload = Kelmo.Logger.Instance!.UploadLog(false, true);

        // Checked without running a frame: with no account the task is already complete when
        // UploadLog returns.
        Assert.True(upload.IsCompletedSuccessfully);
        Assert.False(asked);
        Assert.Contains("UploadLocalRecords: null", world.Messages(LogType.Log));
    }
}
