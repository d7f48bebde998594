/*
 * Tests the host in two ways: built inside the test process to see which addresses it binds, and
 * run as a separate dotnet process to see its exit code and output. Each test instance has its own
 * random folder, which Dispose removes.
 */
using System.Diagnostics;
using Kickora.MakerService.Host;

namespace Kickora.MakerService.Tests;

/// <summary>The HTTP host: what it listens on, and how it refuses a folder it cannot use.</summary>
public sealed class MakerServiceHostTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kickora-maker-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            // A folder that was never created raises DirectoryNotFoundException, which is an
            // IOException and so is ignored here too.
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public async Task Endpoints_from_the_environment_never_widen_what_the_host_listens_on()
    {
        // These variables belong to the whole test process, so the finally block must clear them
        // or later hosts would inherit them. Double underscores stand for the colons of a
        // configuration key.
        string[] names = ["Kestrel__Endpoints__Wide__Url", "ASPNETCORE_URLS", "URLS", "ASPNETCORE_HTTP_PORTS"];
        string[] values = ["http://0.0.0.0:0", "http://0.0.0.0:0", "http://0.0.0.0:0", "0"];
        for (var i = 0; i < names.Length; i++)
        {
            System.Environment.SetEnvironmentVariable(names[i], values[i]);
        }

        try
        {
            using var service = new MakerService(new MakerServiceOptions { Folder = _folder });
            await using var app = MakerServiceHost.Build(service, port: 0);
            await MakerServiceHost.StartAsync(app);

            // Single matters as much as the prefix check: an extra wide endpoint beside the
            // loopback one would fail here.
            var address = Assert.Single(MakerServiceHost.Addresses(app));
            Assert.StartsWith("http://127.0.0.1:", address, StringComparison.Ordinal);
            await app.StopAsync();
        }
        finally
        {
            foreach (var name in names)
            {
                System.Environment.SetEnvironmentVariable(name, null);
            }
        }
    }

    public static TheoryData<string, string> UnusableFolders => new()
    {
        { "in use", "is in use by another maker service" },
        { "unreadable state", "cannot be read" },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void The_host_refuses_a_folder_it_cannot_use_in_one_line(string problem, string message)
    {
        Directory.CreateDirectory(_folder);
        // For "in use" a live service holds the folder while the host runs. For the other case
        // this is null, which using accepts, and a cut-off state file is written instead.
        using var other = problem == "in use" ? new MakerService(new MakerServiceOptions { Folder = _folder }) : null;
        if (other is null)
        {
            File.WriteAllText(Path.Combine(_folder, MakerStore.StateFile), "{ cut");
        }

        var (exitCode, output) = RunHost("--urls", "http://127.0.0.1:0", "--data", _folder);

        Assert.Equal(1, exitCode);
        Assert.Contains(message, output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        // Standard output and error are joined before this check, so the reason must be the only
        // non-empty line across both.
        Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    private static (int ExitCode, string Output) RunHost(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Kickora.MakerService.Host.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        // Both streams are drained while the process runs. If they were read only after the wait,
        // a full pipe could block the host and make WaitForExit reach its 60 seconds.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(60_000), "the host did not exit");
        return (process.ExitCode, output.Result + error.Result);
    }
}
