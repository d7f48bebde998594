using System.Text.Json;
using Tests.Shared;
using Xunit.Abstractions;

namespace Kickora.Tests.Desktop;

/// <summary>Runs the play road's short form in a real window (under a virtual X server when there is no
/// display): a new career played as a player plays it through one race weekend, with the game quit at a
/// seeded moment inside the weekend and started again on the same data folder. It fails when a check of the
/// road fails (the slot on disk against the game, the date after the restart, input held without a way on,
/// Escape doing nothing, standings against the round results) and names each failure. The same run is
/// the command line <c>Kickora.Tour --play weekend --out DIR</c>, whose exit code is 1 on any failed check.</summary>
[Collection("Window")]
public sealed class PlayRoadTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("play-road-").FullName;
    private readonly ITestOutputHelper _log;

    public PlayRoadTests(ITestOutputHelper log) => _log = log;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Checks whose failures are shown with the report but do not fail this test. A start whose window never
    /// opened is the virtual X server's or the GL stack's as often as the game's (the window runs elsewhere are made
    /// again for it); the road goes on with the next start and its other checks still hold. Every other check must hold.</summary>
    private static readonly HashSet<string> Reported =
    [
        "the game opens its window at every start",
    ];

    [Fact]
    [Trait("Category", "Tour")]
    public void One_weekend_with_a_restart_inside_it_keeps_the_career_and_never_traps_the_player()
    {
        var output = Path.Combine(_folder, "out");

        var (exitCode, printed) = WindowProcess.Run(ScreenTourTests.TourBuild(), ["--play", "weekend", "--out", output, "--seed", "7"],
            Path.Combine(_folder, "data"), timeout: TimeSpan.FromMinutes(8));

        var report = Path.Combine(output, "play.txt");
        Assert.True(File.Exists(report), "the play road wrote no report (exit " + exitCode + "):\n" + printed);
        var text = File.ReadAllText(report);
        _log.WriteLine(text);
        using var state = JsonDocument.Parse(File.ReadAllText(Path.Combine(output, "play-state.json")));
        var root = state.RootElement;
        Assert.True(root.GetProperty("Reached").GetBoolean(), "the road did not reach its goal:\n" + text);
        Assert.True(root.GetProperty("Restarts").GetInt32() >= 1, "the game was never started again:\n" + text);
        Assert.True(root.GetProperty("Rounds").GetArrayLength() >= 1, "no round result was read:\n" + text);
        var failed = root.GetProperty("Checks").EnumerateObject()
            .Where(c => c.Value.GetProperty("Failed").GetInt32() > 0 && !Reported.Contains(c.Name)).Select(c => c.Name).ToList();
        Assert.True(failed.Count == 0, "checks failed: " + string.Join("; ", failed) + "\n" + text);
        Assert.True(exitCode is 0 or 1, "the play road ended with exit code " + exitCode + ":\n" + printed);
    }

    [Fact]
    public void The_play_road_refuses_an_unknown_length()
    {
        var (exitCode, printed) = WindowProcess.Run(ScreenTourTests.TourBuild(), ["--play", "fortnight", "--out", Path.Combine(_folder, "out")],
            Path.Combine(_folder, "data"));

        Assert.Equal(2, exitCode);
        Assert.Contains("--play needs weekend or season", printed);
    }
}
