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
        Assert.Equal(first.Lines.SkipLast(1), again.Lines.SkipLast(1));
        Assert.StartsWith("run time: ", first.Lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_table_stops_the_run_with_an_error_naming_it()
    {
        var assets = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        var folder = assets + "-data";
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(assets);
        File.Copy(Path.Combine(ShippedData.AssetsFolder, "Environment.txt"), Path.Combine(assets, "Environment.txt"));
        var config = Path.Combine(ShippedData.AssetsFolder, "config");
        foreach (var file in Directory.GetFiles(config, "*", SearchOption.AllDirectories).Where(f => Path.GetFileName(f) != "cfg_circuit.bytes"))
        {
            var target = Path.Combine(assets, "config", Path.GetRelativePath(config, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        try
        {
            using var run = new CareerRun(folder, assets);

            var error = Assert.Throws<InvalidOperationException>(() => run.Run(1));

            Assert.Equal("The game data table cfg_circuit cannot be used: no asset config/cfg_circuit", error.Message);
        }
        finally
        {
            CleanUp(folder);
            Directory.Delete(assets, recursive: true);
        }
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
            CleanUp(folder);
        }
    }

    // Leaves the process as a run found it.
    private static void CleanUp(string dataFolder)
    {
        SeasonWorld.ResetWorld();
        GameManager.ClearAutoSave();
        ConfigManger.Instance.RemoveAll();
        var handler = HttpService.Handler;
        HttpService.Handler = null;
        handler?.Dispose();
        Prefs.Reset();
        AppFolders.Reset();
        Directory.Delete(dataFolder, recursive: true);
    }
}
