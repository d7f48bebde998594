using System.Diagnostics;
using System.Globalization;
using Engine.Platform;
using Engine.Runtime;
using Kickora.Bench.Career;
using Kelmo.SDK;
using Kickora.Sim;

namespace Kickora.Bench;

/// <summary>
/// Figures of the published game in its own processes, read from /proc (Linux), on the display of the
/// environment (run under <c>xvfb-run -a</c> without one). Publish the game first:
/// <c>dotnet publish -c Release src/Kickora.Desktop -o out</c>; GAME is the published executable, out/Kickora
/// of the checkout unless named.
/// <list type="bullet">
/// <item><c>--launch [RUNS] [GAME]</c>: RUNS fresh processes (10), each on a new data folder, from the start
/// of the process to the loading screen's start buttons ready; the median wall time.</item>
/// <item><c>--idle [SECONDS] [TOUR]</c>: the screen tour (built with <c>dotnet build -c Release tools/Kickora.Tour</c>,
/// TOUR its executable) walks to the hub of a career and hands the window over (<c>--idle-hub</c>): nothing
/// moving, the window's own input, no script after the frames; its CPU time over SECONDS (30) as a share of
/// one core, the frames it drew meanwhile, and its resident memory.</item>
/// <item><c>--tour-memory [TOUR]</c>: the screen tour (built with <c>dotnet build -c Release tools/Kickora.Tour</c>, TOUR its executable) walking every
/// screen in its window; its resident memory at most and at the end, read every half second.</item>
/// <item><c>--career-memory [SEASONS]</c>: a headless career of SEASONS seasons (20) in this process; the
/// resident memory at its end.</item>
/// </list>
/// </summary>
internal static class GameProcess
{
    internal const string Launch = "--launch";
    internal const string Idle = "--idle";
    internal const string CareerMemory = "--career-memory";
    internal const string TourMemory = "--tour-memory";
    private const string MilestonePrefix = "milestone: ";
    private const string Ready = MilestonePrefix + "start buttons ready";

    internal static int MeasureLaunch(IReadOnlyList<string> args)
    {
        var runs = Number(args, 1, 10);
        var game = GamePath(args, 2);
        var walls = new List<double>();
        // Each milestone the game reported on the way, in order, with its time in every run.
        var stages = new List<(string Name, List<double> Times)>();
        for (var i = 0; i < runs; i++)
        {
            using var run = Start(game);
            var watch = Stopwatch.StartNew();
            var reported = run.WaitReady();
            walls.Add(watch.Elapsed.TotalMilliseconds);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "run {0}: ready after {1:0} ms wall (the game's own count: {2} ms)", i + 1, walls[^1], reported));
            foreach (var (name, ms) in run.Milestones)
            {
                var at = stages.FindIndex(s => s.Name == name);
                if (at < 0)
                {
                    stages.Add((name, [ms]));
                }
                else
                {
                    stages[at].Times.Add(ms);
                }
            }
        }

        Console.WriteLine("the road, medians since the process started (and the step from the one before):");
        var previous = 0.0;
        foreach (var (name, times) in stages)
        {
            var median = StepCpuMedian(times);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,-24} {1,6:0} ms  (+{2:0})", name, median, median - previous));
            previous = median;
        }

        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "launch to the start buttons, {0} fresh processes: median {1:0} ms wall (min {2:0}, max {3:0})",
            runs, StepCpuMedian(walls), walls.Min(), walls.Max()));
        return 0;
    }

    internal static int MeasureIdle(IReadOnlyList<string> args)
    {
        var seconds = Number(args, 1, 30);
        var checkout = Checkout();
        var tour = args.Count > 2 ? Path.GetFullPath(args[2]) : Path.Combine(checkout, "tools", "Kickora.Tour", "bin", "Release", "net10.0", "Kickora.Tour");
        if (!File.Exists(tour))
        {
            throw new FileNotFoundException("build the tour first: dotnet build -c Release tools/Kickora.Tour", tour);
        }

        var output = Path.Combine(Path.GetTempPath(), "kickora-bench", Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo(tour) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = checkout };
        // The settling and the measured seconds, and a little more, before the game quits by itself.
        foreach (var arg in new[] { "--out", output, "--idle-hub", (IdleSettleSeconds + seconds + 3).ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("the tour did not start");
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        long drawn = 0;
        var released = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == "hub left alone")
            {
                released.Set();
            }
            else if (e.Data is { } line && line.StartsWith(FramesDrawn, StringComparison.Ordinal))
            {
                Interlocked.Exchange(ref drawn, long.Parse(line[FramesDrawn.Length..], CultureInfo.InvariantCulture));
            }
        };
        process.BeginOutputReadLine();
        try
        {
            if (!released.Wait(TimeSpan.FromSeconds(180)))
            {
                throw new InvalidOperationException("the tour never reached the hub (exit " + (process.HasExited ? process.ExitCode : -1) + ")");
            }

            // The hub's entrance (the tabs coming in, the diamond counter) settles first.
            Thread.Sleep(TimeSpan.FromSeconds(IdleSettleSeconds));
            var ticks = ProcTicks(process.Id);
            var drawnBefore = Interlocked.Read(ref drawn);
            var watch = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            var used = (ProcTicks(process.Id) - ticks) / (double)TicksPerSecond;
            var frames = Interlocked.Read(ref drawn) - drawnBefore;
            var wall = watch.Elapsed.TotalSeconds;
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "idle on the hub of a career for {0:0.0} s: {1:0.00} s of CPU, {2:0.0} % of one core; {3} frames drawn ({4:0.0} a second); resident {5:0} MB",
                wall, used, 100 * used / wall, frames, frames / wall, ResidentMegabytes(process.Id)));
            process.WaitForExit(30000);
            return 0;
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill();
            }

            try
            {
                Directory.Delete(output, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private const int IdleSettleSeconds = 3;
    private const string FramesDrawn = "frames drawn: ";

    private static string Checkout() =>
        Path.GetDirectoryName(CareerRun.FindAssets(AppContext.BaseDirectory) ?? CareerRun.FindAssets(Environment.CurrentDirectory)
            ?? throw new InvalidOperationException("run the benchmarks from a checkout: no assets folder found"))!;

    internal static int MeasureCareerMemory(IReadOnlyList<string> args)
    {
        var seasons = Number(args, 1, 20);
        using (var career = CareerFixture.Begin(seed: 5))
        {
            var watch = Stopwatch.StartNew();
            while (career.Run.Seasons.Count < seasons && career.Run.PlayStep())
            {
            }

            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} seasons in {1} steps, {2:0.0} s: resident {3:0} MB, managed heap {4:0.0} MB",
                career.Run.Seasons.Count, career.Run.Steps, watch.Elapsed.TotalSeconds, ResidentMegabytes(Environment.ProcessId), GC.GetTotalMemory(forceFullCollection: true) / 1048576.0));
        }

        return 0;
    }

    internal static int MeasureTourMemory(IReadOnlyList<string> args)
    {
        var checkout = Checkout();
        var tour = args.Count > 1 ? Path.GetFullPath(args[1]) : Path.Combine(checkout, "tools", "Kickora.Tour", "bin", "Release", "net10.0", "Kickora.Tour");
        var output = Path.Combine(Path.GetTempPath(), "kickora-bench", Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo(tour) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = checkout };
        start.ArgumentList.Add("--out");
        start.ArgumentList.Add(output);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the tour did not start");
        string? heap = null;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.StartsWith("managed heap at the end of the tour: ", StringComparison.Ordinal) == true)
            {
                heap = e.Data;
            }
        };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        double most = 0, last = 0;
        string? atMost = null;
        while (!process.WaitForExit(500))
        {
            try
            {
                last = ResidentMegabytes(process.Id);
                if (last > most)
                {
                    most = last;
                    atMost = File.ReadAllText("/proc/" + process.Id.ToString(CultureInfo.InvariantCulture) + "/smaps");
                }
            }
            catch (IOException)
            {
                // The process ended between the check and the read.
            }
        }

        // The lines the tour printed last are all read.
        process.WaitForExit();
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "the screen tour (exit {0}): resident at most {1:0} MB, {2:0} MB at its last read", process.ExitCode, most, last));
        if (heap is not null)
        {
            Console.WriteLine(heap);
        }

        if (atMost is not null)
        {
            Console.WriteLine("resident at the most, by what is mapped:");
            foreach (var (part, megabytes) in ResidentParts(atMost))
            {
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,6:0.0} MB  {1}", megabytes, part));
            }
        }
        try
        {
            Directory.Delete(output, recursive: true);
        }
        catch (IOException)
        {
        }

        return process.ExitCode;
    }

    /// <summary>The resident memory of a process's mappings (the text of /proc/PID/smaps), summed by what
    /// they are, largest first.</summary>
    internal static List<(string Part, double Megabytes)> ResidentParts(string smaps)
    {
        var parts = new Dictionary<string, double>(StringComparer.Ordinal);
        var part = "";
        foreach (var line in smaps.Split('\n'))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && !line.EndsWith(':'))
            {
                part = PartOf(fields.Length > 5 ? fields[5].Trim() : "");
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                parts[part] = parts.GetValueOrDefault(part) + long.Parse(fields[1], CultureInfo.InvariantCulture) / 1024.0;
            }
        }

        return [.. parts.Select(static p => (p.Key, p.Value)).OrderByDescending(static p => p.Value)];
    }

    private static string PartOf(string mapped) => mapped switch
    {
        "" => "anonymous: the managed heap, the GC's own and native allocations in mapped blocks",
        "[heap]" => "the native heap (malloc): images, fonts, the GL's textures and shaders",
        _ when mapped.Contains("doublemapper", StringComparison.Ordinal) => "code compiled at run time and its stubs (the JIT's double mapping)",
        _ when mapped.Contains("libLLVM", StringComparison.Ordinal) || mapped.Contains("swrast", StringComparison.Ordinal)
            || mapped.Contains("gallium", StringComparison.Ordinal) || mapped.Contains("SYSV", StringComparison.Ordinal) => "the software GL of the display (llvmpipe, its LLVM, the X shared memory)",
        _ when mapped.EndsWith(".dll", StringComparison.Ordinal) => "managed assemblies (their precompiled code and metadata)",
        _ when mapped.Contains("libcoreclr", StringComparison.Ordinal) || mapped.Contains("libclrjit", StringComparison.Ordinal)
            || mapped.Contains("libSystem.", StringComparison.Ordinal) || mapped.Contains("libhost", StringComparison.Ordinal) => "the .NET runtime and its JIT",
        _ when mapped.Contains("libicu", StringComparison.Ordinal) => "ICU (culture data)",
        _ => "other libraries and files",
    };

    private const long TicksPerSecond = 100;

    /// <summary>User and system CPU ticks of a process (fields 14 and 15 of /proc/PID/stat).</summary>
    private static long ProcTicks(int pid)
    {
        var stat = File.ReadAllText("/proc/" + pid.ToString(CultureInfo.InvariantCulture) + "/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    internal static double ResidentMegabytes(int pid)
    {
        foreach (var line in File.ReadLines("/proc/" + pid.ToString(CultureInfo.InvariantCulture) + "/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
            }
        }

        return 0;
    }

    private static int Number(IReadOnlyList<string> args, int index, int fallback) =>
        args.Count > index && int.TryParse(args[index], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : fallback;

    private static string GamePath(IReadOnlyList<string> args, int index)
    {
        if (args.Count > index)
        {
            return Path.GetFullPath(args[index]);
        }

        var assets = CareerRun.FindAssets(AppContext.BaseDirectory) ?? CareerRun.FindAssets(Environment.CurrentDirectory)
            ?? throw new InvalidOperationException("name the published game: no checkout found");
        return Path.Combine(Path.GetDirectoryName(assets)!, "out", "Kickora.Desktop");
    }

    private static double StepCpuMedian(List<double> values) => StepCpu.Percentile(values, 0.5);

    private static GameRun Start(string game)
    {
        if (!File.Exists(game))
        {
            throw new FileNotFoundException("publish the game first: dotnet publish -c Release src/Kickora.Desktop -o out", game);
        }

        var folder = Path.Combine(Path.GetTempPath(), "kickora-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // A player who agreed to the privacy terms at an earlier start: the loading screen goes on to its buttons.
        AppFolders.PersistentDataPath = folder;
        Prefs.SetInt(SDKRequestPrivacy.UserPrefKey, 1);
        Prefs.Save();
        Prefs.Reset();
        var start = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = Path.GetDirectoryName(game)! };
        start.Environment[AppFolders.DataDirVariable] = folder;
        start.Environment[Milestone.Variable] = "1";
        return new GameRun(Process.Start(start) ?? throw new InvalidOperationException("the game did not start"), folder);
    }

    private sealed class GameRun(Process process, string folder) : IDisposable
    {
        public Process Process { get; } = process;

        /// <summary>The milestones the game reported up to its start buttons, with their milliseconds.</summary>
        public List<(string Name, double Milliseconds)> Milestones { get; } = [];

        /// <summary>Waits for the start buttons; the milliseconds the game itself counted.</summary>
        public string WaitReady()
        {
            Process.ErrorDataReceived += static (_, _) => { };
            Process.BeginErrorReadLine();
            var deadline = Stopwatch.StartNew();
            while (Process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(MilestonePrefix, StringComparison.Ordinal) && line.LastIndexOf(" after ", StringComparison.Ordinal) is var after and > 0
                    && double.TryParse(line[(after + " after ".Length)..].Replace(" ms", "", StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture, out var ms))
                {
                    Milestones.Add((line[MilestonePrefix.Length..after], ms));
                }

                if (line.StartsWith(Ready, StringComparison.Ordinal))
                {
                    // Keep reading so the game never blocks on a full pipe.
                    Process.OutputDataReceived += static (_, _) => { };
                    _ = Task.Run(() => Process.StandardOutput.ReadToEnd());
                    return line[(Ready.Length + " after ".Length)..].Replace(" ms", "", StringComparison.Ordinal);
                }

                if (deadline.Elapsed > TimeSpan.FromSeconds(60))
                {
                    break;
                }
            }

            throw new InvalidOperationException("the game ended or never showed its start buttons (exit " + (Process.HasExited ? Process.ExitCode : -1) + ")");
        }

        public void Dispose()
        {
            if (!Process.HasExited)
            {
                Process.Kill();
                Process.WaitForExit(5000);
            }

            Process.Dispose();
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
