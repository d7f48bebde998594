using System.Diagnostics;

namespace Tests.Shared;

/// <summary>Runs a program that opens a window: on the display when there is one, else on the test
/// process's own virtual X server (<see cref="VirtualDisplay"/>). Shared by the window smoke tests of the
/// test projects. The program is judged by its own exit code and output; only a run the display server
/// or the native window and GL stack broke (not the program) is run once more, and said so.</summary>
internal static class WindowProcess
{
    /// <summary>Names a file that collects a line for every run made again (CI prints it).</summary>
    public const string RetryNotesVariable = "KICKORA_WINDOW_RETRY_NOTES";

    /// <summary>Runs <c>dotnet <paramref name="assembly"/> <paramref name="args"/></c> with its persistent data in
    /// <paramref name="dataFolder"/>; returns the exit code and everything it printed.</summary>
    /// <param name="display">Runs on this $DISPLAY as given, with no virtual server and no second run.</param>
    /// <param name="timeout">How long it may run (three minutes unless given).</param>
    public static (int ExitCode, string Output) Run(string assembly, IEnumerable<string> args, string dataFolder, string? display = null, TimeSpan? timeout = null)
    {
        var arguments = args.ToList();
        if (display is not null)
        {
            return RunOn(display, assembly, arguments, dataFolder, timeout);
        }

        var desktop = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } named ? named : null;
        var server = desktop is null ? VirtualDisplay.Current : null;
        var first = RunOn(desktop ?? server!.Name, assembly, arguments, dataFolder, timeout);
        var broken = NotTheProgram(first, server);
        if (broken is null)
        {
            return first;
        }

        var run = Path.GetFileName(assembly) + " " + string.Join(' ', arguments);
        Note(run + ": " + broken + "; run once more");
        server = desktop is null ? VirtualDisplay.Current : null;
        var second = RunOn(desktop ?? server!.Name, assembly, arguments, dataFolder, timeout);
        if (NotTheProgram(second, server) is { } again)
        {
            Note(run + ": " + again + " again; not run a third time");
            return (second.ExitCode, second.Output + "\n(the run before this one was broken the same way: " + broken + ")");
        }

        return second;
    }

    /// <summary>Why a run says nothing about the program, or null when it does: the virtual X server
    /// died under it, the X connection broke, or the process was killed by a fault signal outside
    /// managed code (a fault in managed code is an exception the program reports; an unhandled one
    /// prints its stack before the abort).</summary>
    private static string? NotTheProgram((int ExitCode, string Output) run, VirtualDisplay? server)
    {
        if (server is { Running: false })
        {
            return $"the virtual X server {server.Name} died during the run (exit {run.ExitCode}): {server.LastWords}";
        }

        if (run.Output.Contains("XIO:", StringComparison.Ordinal))
        {
            return $"the connection to the X server broke (exit {run.ExitCode})";
        }

        var signal = run.ExitCode - 128;
        var fault = signal is 4 or 6 or 7 or 8 or 11; // SIGILL, SIGABRT, SIGBUS, SIGFPE, SIGSEGV
        return fault && !run.Output.Contains("Unhandled exception", StringComparison.Ordinal)
            ? $"the process died of signal {signal} in native code, the window or GL stack (exit {run.ExitCode})"
            : null;
    }

    private static (int ExitCode, string Output) RunOn(string display, string assembly, List<string> args, string dataFolder, TimeSpan? timeout)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(assembly)!,
        };
        start.ArgumentList.Add(assembly);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["KICKORA_DATA_DIR"] = dataFolder;
        start.Environment["DISPLAY"] = display;

        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + assembly);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        // A guard against a hung program, not a pace.
        if (!process.WaitForExit(timeout ?? TimeSpan.FromSeconds(180)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException(Path.GetFileName(assembly) + " did not exit");
        }

        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    private static void Note(string line)
    {
        Console.Error.WriteLine("window test: " + line);
        if (Environment.GetEnvironmentVariable(RetryNotesVariable) is { Length: > 0 } file)
        {
            lock (typeof(WindowProcess))
            {
                File.AppendAllText(file, line + Environment.NewLine);
            }
        }
    }
}
