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
        // The last three lines are the run's times and its save size; everything before them repeats.
        Assert.Equal(first.Lines.SkipLast(3), again.Lines.SkipLast(3));
        Assert.StartsWith("run time: ", first.Lines[^3], StringComparison.Ordinal);
        Assert.StartsWith("main thread: ", first.Lines[^2], StringComparison.Ordinal);
        Assert.Matches("^save size: [1-9][0-9]* KB$", first.Lines[^1]);
    }

    /// <summary>What a seeded season of the shipped world comes to: every report line but the times, and the
    /// points of every driver in every league's standings at its end. Speed work on the step must leave it as
    /// it is; a change of the rules that means to move it gives the new figure here.</summary>
    [Fact]
    public void A_seeded_season_of_the_shipped_world_comes_to_the_same_standings_as_before()
    {
        var fingerprint = InShippedWorld(7, null, run =>
        {
            run.Run(1);
            var lines = SimReport.Lines(run).SkipLast(3).ToList();
            foreach (var league in LeagueManager.Instance.NormalLeagues)
            {
                lines.Add(league.Lid + ": " + string.Join(" ", league.NowSeason!.StatisticsHelper.GetRank(StatisticsType.MatchPoint, 100)!
                    .Select(static r => r.Id + "=" + r.Count)));
            }

            lines.Add("money " + User.Instance.Model!.Money + ", ability " + User.Instance.AbilityManager!.GetTotalAbilityLevel());
            return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(string.Join("\n", lines))))[..16];
        });

        Assert.Equal("BED0DA4C000692C5", fingerprint);
    }

    /// <summary>The same seeded career in English and in Chinese, its driver named by the creation screen's name dice
    /// (a last name in English, a first and a last name in Chinese), played for its first rounds: the language names
    /// the driver and the teams, it never changes a race. Reads both shipped name tables.</summary>
    [Fact]
    public void A_seeded_career_named_by_the_dice_races_the_same_in_English_and_in_Chinese()
    {
        string[] FirstRounds(Kelmo.Globalization.Globalizer.LanguageType language) => InShippedWorld(7, null, run =>
        {
            run.Begin();
            for (var step = 0; step < 26 && run.PlayStep(); step++)
            {
            }

            var lines = new List<string>();
            foreach (var league in LeagueManager.Instance.NormalLeagues)
            {
                var season = league.NowSeason!;
                lines.Add(league.Lid + " teams: " + string.Join(" ", season.ClubList.Select(static c => c.Id + "=" + c.GetScore())));
                lines.Add(league.Lid + " drivers: " + string.Join(" ", season.StatisticsHelper.GetRank(StatisticsType.MatchPoint, 100)!
                    .Select(static r => r.Id + "=" + r.Count)));
            }

            var userLeague = User.Instance.ClubManager!.GetLeague()!.NowSeason!;
            Assert.True(userLeague.ClubList.Max(static c => c.ChampionshipRanks.Count) >= 2, "fewer than two rounds were raced");
            return lines.ToArray();
        }, language, RandomNameLogic.GetOneName);

        var english = FirstRounds(Kelmo.Globalization.Globalizer.LanguageType.English);
        var chinese = FirstRounds(Kelmo.Globalization.Globalizer.LanguageType.Chinese);

        Assert.Equal(english, chinese);
    }

    [Fact]
    public void A_seeded_football_final_of_the_shipped_world_fields_two_elevens_and_is_decided()
    {
        // The wrappers are cleared with the world, so the match is read inside it.
        InShippedWorld(5, null, run =>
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

    [Fact]
    public void A_seeded_cup_edition_of_the_shipped_world_runs_from_its_draw_to_a_champion_on_the_round_tables_days()
    {
        InShippedWorld(3, null, run =>
        {
            run.Enter();
            var season = CupEdition.Play();
            var report = CupEdition.Report(season).ToList();

            Assert.Equal(SeasonState.END, season.State);
            Assert.All(season.groupStage.CLGroups, g => Assert.Equal(4, g.ClubList.Select(static c => c.Country).Distinct().Count()));
            Assert.Equal(CLBracketDates.Steps.Take(7), season.eliminationStage.Courses.Values.Select(static r => TimeStamp.GetUnixTimeString(r.Time, "MM/dd")));
            Assert.Contains("champion: " + season.Champion!.Name, report);
            Assert.Contains(report, static l => l.StartsWith("best player: ", StringComparison.Ordinal) && !l.EndsWith('-'));
            return 0;
        });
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
            ServiceRegistry.ResetAll();
            AppFolders.Reset();
            Directory.Delete(folder, recursive: true);
            Directory.Delete(assets, recursive: true);
        }
    }

    private static (IReadOnlyList<SeasonReport> Seasons, long Steps, List<string> Lines, int Leagues, PlayerTally? Player) Play(int seed,
        EngagedPlayer? player = null) =>
        InShippedWorld(seed, player, run =>
        {
            run.Run(1);
            var leagues = LeagueManager.Instance.NormalLeagues.Count;
            return (run.Seasons, run.Steps, SimReport.Lines(run).ToList(), leagues, player is null ? null : PlayerTally.Of(player));
        });

    /// <summary>Runs <paramref name="work"/> on a headless run of the shipped world in a folder of its own, then clears every singleton it filled.</summary>
    /// <param name="language">The language chosen on the language screen before the first start; the game's default without it.</param>
    /// <param name="nameDriver">Names the new driver; "Sim Driver" without it.</param>
    private static T InShippedWorld<T>(int seed, EngagedPlayer? player, Func<CareerRun, T> work,
        Kelmo.Globalization.Globalizer.LanguageType? language = null, Func<string>? nameDriver = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        ServiceRegistry.ResetAll();
        using var random = new SeededRandom(seed);
        try
        {
            if (language is { } chosen)
            {
                AppFolders.PersistentDataPath = folder;
                Prefs.Reset();
                Prefs.SetInt(Kelmo.Globalization.Globalizer.LanguagePreferenceKey, (int)chosen);
                Prefs.Save();
            }

            using var run = new CareerRun(folder, ShippedData.AssetsFolder, player) { NameDriver = nameDriver };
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
