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
    public void An_engaged_player_trains_takes_courses_and_hires_trainers_and_ends_his_first_season_stronger()
    {
        var idle = Play(seed: 11);
        var engaged = Play(seed: 11, new EngagedPlayer());

        var tally = Assert.IsType<PlayerTally>(engaged.Player);
        Assert.True(tally.Portions > 0, "no race experience was given out");
        Assert.True(tally.RoutinePoints >= GameConst.ROUTINE_TRAIN_POINT_MAX, "the routine points were not placed");
        Assert.True(tally.Courses > 0, "no skill course was taken");
        Assert.True(tally.Trainers > 0, "no trainer was hired");
        Assert.True(engaged.Seasons[0].AbilityTotal > idle.Seasons[0].AbilityTotal,
            "engaged " + engaged.Seasons[0].AbilityTotal + " against idle " + idle.Seasons[0].AbilityTotal);
        Assert.Contains(engaged.Lines, l => l.StartsWith("player: engaged: ", StringComparison.Ordinal));
    }

    private static (IReadOnlyList<SeasonReport> Seasons, long Steps, List<string> Lines, int Leagues, PlayerTally? Player) Play(int seed,
        EngagedPlayer? player = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Prefs.Reset();
        Kelmo.Environment.Clear();
        NeighbourServices.Reset();
        using var random = new SeededRandom(seed);
        try
        {
            using var run = new CareerRun(folder, ShippedData.AssetsFolder, player);
            run.Run(1);
            var leagues = LeagueManager.Instance.NormalLeagues.Count;
            return (run.Seasons, run.Steps, SimReport.Lines(run).ToList(), leagues, player is null ? null : PlayerTally.Of(player));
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
