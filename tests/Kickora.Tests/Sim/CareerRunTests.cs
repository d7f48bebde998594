using Engine.Platform;
using Kelmo;
using Kickora.Sim;
using Kickora.Tests.Data;
using Kickora.Tests.season;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Sim;

public sealed class CareerRunTests
{
    [Fact]
    public void One_seeded_season_of_the_shipped_world_ends_with_a_champion_in_every_league_and_repeats_exactly()
    {
        var first = Play(seed: 11);
        var again = Play(seed: 11);

        var season = Assert.Single(first.Seasons);
        Assert.Equal(first.Leagues, season.Champions.Count);
        Assert.All(season.Champions, c => Assert.NotEqual("-", c.Team));
        Assert.All(season.Champions, c => Assert.NotEqual("-", c.Driver));
        Assert.True(first.Steps > 7);
        // The last three lines are the run's times and its save size; everything before them repeats.
        Assert.Equal(first.Lines.SkipLast(3), again.Lines.SkipLast(3));
        Assert.StartsWith("run time: ", first.Lines[^3], StringComparison.Ordinal);
        Assert.StartsWith("main thread: ", first.Lines[^2], StringComparison.Ordinal);
        Assert.Matches("^save size: [1-9][0-9]* KB$", first.Lines[^1]);
    }

    private static (IReadOnlyList<SeasonReport> Seasons, long Steps, List<string> Lines, int Leagues) Play(int seed)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Prefs.Reset();
        Kelmo.Environment.Clear();
        NeighbourServices.Reset();
        using var random = new SeededRandom(seed);
        try
        {
            using var run = new CareerRun(folder, ShippedData.AssetsFolder);
            run.Run(1);
            var leagues = LeagueManager.Instance.NormalLeagues.Count;
            return (run.Seasons, run.Steps, SimReport.Lines(run).ToList(), leagues);
        }
        finally
        {
            SeasonWorld.ResetWorld();
            GameManager.ClearAutoSave();
            ConfigManger.Instance.RemoveAll();
            var handler = HttpService.Handler;
            HttpService.Handler = null;
            handler?.Dispose();
            Prefs.Reset();
            AppFolders.Reset();
            Directory.Delete(folder, recursive: true);
        }
    }
}
