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

    [Fact]
    public void A_seeded_football_final_of_the_shipped_world_fields_two_elevens_and_is_decided()
    {
        // The wrappers are cleared with the world, so the match is read inside it.
        InShippedWorld(5, run =>
        {
            run.Enter();
            var match = FootballMatch.Play(null, null, final: true);
            var report = FootballMatch.Report(match).ToList();

            Assert.All(new[] { match.HomeClub, match.AwayClub }, side =>
                Assert.Equal(11, side.PlayingList.Count(static p => p.state == BattlePlayerState.FIRST)));
            Assert.NotEqual(match.HomeGoalTotal, match.AwayGoalTotal);
            Assert.StartsWith(match.HomeClub.Name + " ", report[0], StringComparison.Ordinal);
            Assert.Contains(report, static l => l.StartsWith("best player: ", StringComparison.Ordinal) && !l.EndsWith('-'));
            Assert.Throws<InvalidOperationException>(() => FootballMatch.Play(404, null, final: false));
            return 0;
        });
    }

    private static (IReadOnlyList<SeasonReport> Seasons, long Steps, List<string> Lines, int Leagues) Play(int seed) =>
        InShippedWorld(seed, run =>
        {
            run.Run(1);
            var leagues = LeagueManager.Instance.NormalLeagues.Count;
            return (run.Seasons, run.Steps, SimReport.Lines(run).ToList(), leagues);
        });

    /// <summary>Runs <paramref name="work"/> on a headless run of the shipped world in a folder of its own, then clears every singleton it filled.</summary>
    private static T InShippedWorld<T>(int seed, Func<CareerRun, T> work)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        ServiceRegistry.ResetAll();
        using var random = new SeededRandom(seed);
        try
        {
            using var run = new CareerRun(folder, ShippedData.AssetsFolder);
            return work(run);
        }
        finally
        {
            ServiceRegistry.ResetAll();
            AppFolders.Reset();
            Directory.Delete(folder, recursive: true);
        }
    }
}
