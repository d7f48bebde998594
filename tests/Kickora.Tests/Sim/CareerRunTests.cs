using Engine.Platform;
using Kelmo;
using Kickora.Sim;
using Kickora.Tests.Data;
using Kickora.Tests.Seasons;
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

    private static (IReadOnlyList<SeasonReport> Seasons, long Steps, List<string> Lines, int Leagues) Play(int seed)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        ServiceRegistry.ResetAll();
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
            ServiceRegistry.ResetAll();
            AppFolders.Reset();
            Directory.Delete(folder, recursive: true);
        }
    }
}
