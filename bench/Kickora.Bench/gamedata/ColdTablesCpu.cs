using System.Diagnostics;
using System.Globalization;
using Engine.Platform;
using Kickora.Sim;

namespace Kickora.Bench.Gamedata;

/// <summary>
/// The CPU time of the cold start-up tables, as a player's start-up pays it: each run is a new
/// process of this program that reads the shipped start-up tables once and reports the CPU time the
/// load took, of the whole process (every thread, the runtime's compiler threads too) and of the
/// main thread. <c>--cold-tables N</c> makes N such runs one after the other and prints their
/// medians; publish the benchmarks precompiled first to measure what a published game pays:
/// <c>dotnet publish -c Release bench/Kickora.Bench -p:PublishReadyToRun=true -o bench/Kickora.Bench/bin/r2r</c>
/// (inside the checkout, where the runs find the assets) and run <c>bench/Kickora.Bench/bin/r2r/Kickora.Bench --cold-tables 15</c>.
/// </summary>
internal static class ColdTablesCpu
{
    internal const string Runs = "--cold-tables";
    internal const string Once = "--cold-tables-once";


    /// <summary>Makes the runs and prints each and their medians; the exit code is not 0 when a run failed.</summary>
    internal static int Measure(IReadOnlyList<string> args)
    {
        var runs = args.Count > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : 9;
        var process = Environment.ProcessPath ?? throw new InvalidOperationException("no path of this program");
        var self = typeof(ColdTablesCpu).Assembly.Location;
        var total = new List<double>();
        var main = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            var start = new ProcessStartInfo(process) { RedirectStandardOutput = true, UseShellExecute = false };
            if (Path.GetFileNameWithoutExtension(process).Equals("dotnet", StringComparison.Ordinal))
            {
                // Started through the dotnet host: name the program again.
                start.ArgumentList.Add(self);
            }

            start.ArgumentList.Add(Once);
            using var child = Process.Start(start) ?? throw new InvalidOperationException("the run did not start");
            var line = child.StandardOutput.ReadToEnd().Trim();
            child.WaitForExit();
            var parts = line.Split(' ');
            if (child.ExitCode != 0 || parts.Length != 2)
            {
                Console.Error.WriteLine("run " + (i + 1) + " failed: " + line);
                return 1;
            }

            total.Add(double.Parse(parts[0], CultureInfo.InvariantCulture));
            main.Add(double.Parse(parts[1], CultureInfo.InvariantCulture));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "run {0}: process CPU {1:0.0} ms, main thread CPU {2:0.0} ms", i + 1, total[^1], main[^1]));
        }

        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "cold start-up tables, {0} runs: process CPU median {1:0.0} ms (min {2:0.0}, max {3:0.0}), main thread CPU median {4:0.0} ms (min {5:0.0}, max {6:0.0})",
            runs, Median(total), total.Min(), total.Max(), Median(main), main.Min(), main.Max()));
        return 0;
    }

    /// <summary>One cold load in this process: prints the process and the main thread's CPU milliseconds.</summary>
    internal static int LoadOnce(bool detail = false)
    {
        AppFolders.AssetsPath = CareerRun.FindAssets(AppContext.BaseDirectory) ?? CareerRun.FindAssets(Environment.CurrentDirectory)
            ?? throw new InvalidOperationException("run the benchmarks from a checkout: no assets folder found");
        var processBefore = Process.GetCurrentProcess().TotalProcessorTime;
        var threadBefore = ThreadClock.Now();
        var jitMethods = System.Runtime.JitInfo.GetCompiledMethodCount();
        var jitTime = System.Runtime.JitInfo.GetCompilationTime();
        foreach (var table in GameManager.StartupTables)
        {
            var tableBefore = detail ? ThreadClock.Now() : TimeSpan.Zero;
            if (table.Load().LoadFailure is { } failure)
            {
                Console.WriteLine(table.Name + ": " + failure);
                return 1;
            }

            if (detail)
            {
                Console.Error.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-32} {1,7:0.00} ms", table.Name, (ThreadClock.Now() - tableBefore).TotalMilliseconds));
            }
        }

        var thread = ThreadClock.Now() - threadBefore;
        if (detail)
        {
            Console.Error.WriteLine(string.Format(CultureInfo.InvariantCulture, "compiled at run time: {0} methods, {1:0.0} ms", System.Runtime.JitInfo.GetCompiledMethodCount() - jitMethods, (System.Runtime.JitInfo.GetCompilationTime() - jitTime).TotalMilliseconds));
        }

        var process = Process.GetCurrentProcess().TotalProcessorTime - processBefore;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0:0.000} {1:0.000}", process.TotalMilliseconds, thread.TotalMilliseconds));
        return 0;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }
}
