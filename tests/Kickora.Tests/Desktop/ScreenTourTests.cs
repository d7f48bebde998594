using Tests.Shared;

namespace Kickora.Tests.Desktop;

/// <summary>Runs the screen tour to its end in a real window (under a virtual X server when there is no
/// display): it fails on an error line, a placeholder screen on the road, a sprite drawn as a placeholder
/// or a text still showing a "$$" id, and writes what it saw for every screen. The walk is long: it runs
/// as its own step of CI (trait Category=Tour), after the unit tests, which leave it out.</summary>
[Collection("Window")]
public sealed class ScreenTourTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tour-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    [Trait("Category", "Tour")]
    public void The_tour_walks_the_road_to_its_end_and_finds_nothing_wrong()
    {
        var output = Path.Combine(_folder, "out");

        // The walk takes over two minutes on a quiet machine; the guard against a hung run leaves room for a busy one.
        var (exitCode, printed) = WindowProcess.Run(TourBuild(), ["--out", output, "--seed", "7"], Path.Combine(_folder, "data"),
            timeout: TimeSpan.FromMinutes(8));

        var summary = Path.Combine(output, "tour.txt");
        Assert.True(File.Exists(summary), "the tour wrote no summary (exit " + exitCode + "):\n" + printed);
        var text = File.ReadAllText(summary);
        Assert.True(exitCode == 0, "the tour found problems:\n" + text);
        // The loading screen comes first; the privacy question opens over it while it still comes in, so its own
        // picture (taken once it has settled) may follow the question's.
        Assert.Matches(@"\b0[01]-LoadingUI\b", text);
        Assert.Contains("-UserPrivacyUI", text);
        Assert.Contains("-LoadingUI-ready", text);
        foreach (var id in new[] { "LoadingUI", "SaveUI", "CreateUI", "TipsUI", "MainUI", "NavigationUI" })
        {
            var shown = Directory.EnumerateFiles(output, "*-" + id + ".png").Order().FirstOrDefault();
            Assert.True(shown is not null && new FileInfo(shown).Length > 1000, id + " has no picture");
            Assert.Contains("UIFrame/", File.ReadAllText(Path.ChangeExtension(shown!, ".txt")));
        }
    }

    [Fact]
    public void The_tour_refuses_a_call_without_an_output_folder()
    {
        var (exitCode, printed) = WindowProcess.Run(TourBuild(), ["--seed", "7"], Path.Combine(_folder, "data"));

        Assert.Equal(2, exitCode);
        Assert.Contains("usage:", printed);
    }

    /// <summary>The built tour program, next to this test assembly's configuration and framework.</summary>
    internal static string TourBuild()
    {
        // This test assembly sits in tests/Kickora.Tests/bin/<configuration>/<framework>/.
        var (configuration, framework) = (new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name, new DirectoryInfo(AppContext.BaseDirectory).Name);
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Kickora.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        var tour = Path.Combine(root!.FullName, "tools", "Kickora.Tour", "bin", configuration, framework, "Kickora.Tour.dll");
        Assert.True(File.Exists(tour), "the tour is not built: " + tour);
        return tour;
    }
}
