using System.Diagnostics;

namespace Tests.Shared;

/// <summary>Runs a program that opens a window: on the display when there is one, else on a virtual
/// X server through xvfb-run. Shared by the window smoke tests of the test projects.</summary>
internal static class WindowProcess
{
    /// <summary>Runs <c>dotnet <paramref name="assembly"/> <paramref name="args"/></c> with its persistent data in
    /// <paramref name="dataFolder"/>; returns the exit code and everything it printed.</summary>
    /// <param name="display">Runs on this $DISPLAY as given, with no virtual server.</param>
    /// <param name="timeout">How long it may run (three minutes unless given).</param>
    public static (int ExitCode, string Output) Run(string assembly, IEnumerable<string> args, string dataFolder, string? display = null, TimeSpan? timeout = null)
    {
        var hasDisplay = display is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var start = new ProcessStartInfo(hasDisplay ? "dotnet" : "xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(assembly)!,
        };
        if (!hasDisplay)
        {
            // "-a" alone starts at display 99, where several test runs on one machine collide (one
            // run's server can end under another's window); start the search at a number of its own.
            var first = Random.Shared.Next(100, 6000).ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (var a in new[] { "-a", "-n", first, "-s", "-screen 0 1024x1280x24", "dotnet" })
            {
                start.ArgumentList.Add(a);
            }
        }

        start.ArgumentList.Add(assembly);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["KICKORA_DATA_DIR"] = dataFolder;
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + assembly);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout ?? TimeSpan.FromSeconds(180)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException(Path.GetFileName(assembly) + " did not exit");
        }

        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
