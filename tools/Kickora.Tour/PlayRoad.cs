using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;
using Engine.Platform;
using Engine.Raylib;
using Engine.Runtime;
using Kickora.Desktop;

namespace Kickora.Tour;

/// <summary>
/// The play road: the game played in its window as a player plays it, started again and again on one data
/// folder. Each start is a process of its own (this program with <c>--play-data</c>), played by
/// <see cref="PlayDriver"/> until its seeded moment to quit; the road then starts the next one, until the
/// goal (one weekend with a restart inside it, or the whole first season) is reached or the road gives up.
/// It writes <c>play.txt</c> (every check with what held and what failed, rounds played, restarts made)
/// and exits with 0 when the goal was reached and every check held, 1 otherwise.
/// </summary>
public static class PlayRoad
{
    public const string StateFile = "play-state.json";
    public const string ReportFile = "play.txt";

    /// <summary>Starts of the game after which the road gives up.</summary>
    private static int MaxStarts(bool weekend) => weekend ? 4 : 80;

    /// <summary>The longest one start of the game may run.</summary>
    private static TimeSpan StartLimit(bool weekend) => TimeSpan.FromMinutes(weekend ? 4 : 15);

    public static int Run(TourOptions options)
    {
        var weekend = options.Play == "weekend";
        Directory.CreateDirectory(options.OutputFolder);
        var data = Path.Combine(options.OutputFolder, "data");
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }

        Directory.CreateDirectory(data);
        // The language the player would have chosen on the language screen, read by the game as it first starts.
        AppFolders.PersistentDataPath = data;
        Prefs.Reset();
        Prefs.SetInt(Kelmo.Globalization.Globalizer.LanguagePreferenceKey, (int)options.Language);
        Prefs.Save();
        var statePath = Path.Combine(options.OutputFolder, StateFile);
        File.Delete(statePath);
        foreach (var old in Directory.EnumerateFiles(options.OutputFolder).Where(static f => Path.GetFileName(f).StartsWith("start-", StringComparison.Ordinal)
                     || Path.GetFileName(f).StartsWith("fail-", StringComparison.Ordinal)))
        {
            File.Delete(old);
        }

        var clock = Stopwatch.StartNew();
        while (true)
        {
            var state = PlayState.Read(statePath);
            if (state.End is not null)
            {
                break;
            }

            if (state.Starts >= MaxStarts(weekend))
            {
                state.End = "gave up after " + state.Starts + " starts of the game";
                state.Write(statePath);
                break;
            }

            var (exitCode, timedOut) = StartGame(options, data, Path.Combine(options.OutputFolder, $"start-{state.Starts + 1:00}.log"), weekend);
            state = PlayState.Read(statePath);
            if (!timedOut && exitCode != 0 && !state.FirstFrame)
            {
                // It died before its window showed the game: the career was not touched, and a player starts it again.
                state.Check(PlayState.GameOpens).Fail($"start {state.Starts}: the game ended with exit code {exitCode} before its first frame");
                if (state.Starts == 1 && exitCode == 2)
                {
                    state.End = "the game could not be started (exit code 2)";
                }

                state.Write(statePath);
            }
            else if (timedOut || exitCode != 0)
            {
                // The game ended without the road asking it to (or never ended): a player would start it again.
                var why = timedOut ? $"did not end within {StartLimit(weekend).TotalMinutes} minutes" : $"ended by itself with exit code {exitCode}";
                state.Check(PlayState.RoadGoesOn).Fail($"start {state.Starts}: the game {why} (last on {state.LastScreen})");
                state.QuitDate ??= state.LastDate;
                state.QuitScreen ??= state.LastScreen + " (ended by itself)";
                if (exitCode == 2 || state.Starts == 0)
                {
                    state.End = "the game could not be started (exit code " + exitCode + ")";
                }

                state.Write(statePath);
            }
        }

        var final = PlayState.Read(statePath);
        if (options.SameStandingsAs is { } other)
        {
            CompareTables(final, PlayState.Read(Path.Combine(other, StateFile)), other);
            final.Write(statePath);
        }

        var report = Report(options, final, clock.Elapsed);
        File.WriteAllText(Path.Combine(options.OutputFolder, ReportFile), report);
        Console.WriteLine(report);
        return final.Reached && final.AllPassed ? 0 : 1;
    }

    /// <summary>The teams' tables of this run against those of an earlier run in another language on the same seed:
    /// the same rounds must give the same order, whatever the language names the teams.</summary>
    public static void CompareTables(PlayState mine, PlayState theirs, string where)
    {
        var check = mine.Check(PlayState.SameInEveryLanguage);
        var other = theirs.Tables.ToDictionary(static t => t[..(t.IndexOf(':', StringComparison.Ordinal) + 1)], StringComparer.Ordinal);
        var compared = 0;
        foreach (var table in mine.Tables)
        {
            var key = table[..(table.IndexOf(':', StringComparison.Ordinal) + 1)];
            if (!other.TryGetValue(key, out var theirsTable))
            {
                continue;
            }

            compared++;
            if (theirsTable == table)
            {
                check.Pass();
            }
            else
            {
                check.Fail($"after {key} here{table[key.Length..]}, in {where}{theirsTable[key.Length..]}");
            }
        }

        if (compared == 0)
        {
            check.Fail($"no round's teams' table was read in both runs ({mine.Tables.Count} here, {theirs.Tables.Count} in {where})");
        }
    }

    /// <summary>One start of the game in its window, played by <see cref="PlayDriver"/>; its output goes to a log.</summary>
    public static int PlayOnce(TourOptions options)
    {
        AppFolders.PersistentDataPath = options.PlayData!;
        var statePath = Path.Combine(options.OutputFolder, StateFile);
        var draws = new CountingRandom(options.Seed);
        var driver = new PlayDriver(options, statePath, draws);
        Kickora.XShake.UseGenerator(draws);
        var world = new World(new RealClock());
        BootScene.RegisterScenes(world);
        world.AddStartupHooks(Assembly.Load("Kickora"), Assembly.Load("Kickora.MakerService"));
        var exitCode = RaylibHost.Run(world, new RaylibHostOptions
        {
            Title = "Kickora play road",
            FirstScene = BootScene.Name,
            Width = options.Width,
            Height = options.Height,
            Input = driver.Input,
            AfterFrame = driver.AfterFrame,
        });
        return exitCode != 0 ? exitCode : driver.EndedOnPurpose ? 0 : 3;
    }

    private static (int ExitCode, bool TimedOut) StartGame(TourOptions options, string data, string log, bool weekend)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }

        foreach (var a in new[]
                 {
                     "--play", options.Play!, "--out", options.OutputFolder, "--seed", options.Seed.ToString(CultureInfo.InvariantCulture),
                     "--size", options.Width.ToString(CultureInfo.InvariantCulture) + "x" + options.Height.ToString(CultureInfo.InvariantCulture),
                     "--play-data", data,
                 })
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["KICKORA_DATA_DIR"] = data;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start the game");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        var ended = process.WaitForExit(StartLimit(weekend));
        if (!ended)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        File.WriteAllText(log, stdout.Result + stderr.Result);
        return (ended ? process.ExitCode : -1, !ended);
    }

    private static string Report(TourOptions options, PlayState state, TimeSpan took)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Play road ({options.Play}), seed {options.Seed}, window {options.Width}x{options.Height}, {took.TotalMinutes:0.0} minutes\n\n");
        text.Append(CultureInfo.InvariantCulture, $"goal reached: {(state.Reached ? "yes" : "no")} ({state.End ?? "not ended"})\n");
        text.Append(CultureInfo.InvariantCulture, $"starts: {state.Starts}, restarts: {state.Restarts}, actions: {state.Actions}, moments: {state.Moments}, weekends started: {state.WeekendsStarted}\n");
        text.Append(CultureInfo.InvariantCulture, $"rounds played (results read): {state.Rounds.Count}\n");
        foreach (var round in state.Rounds)
        {
            text.Append("  ").Append(round).Append('\n');
        }

        text.Append(CultureInfo.InvariantCulture, $"first contract offer in the inbox: {state.OfferDate ?? "none"}\n\nchecks:\n");
        foreach (var (name, check) in state.Checks)
        {
            var verdict = check.Failed > 0 ? "FAIL" : check.Passed > 0 ? "pass" : "not reached";
            text.Append(CultureInfo.InvariantCulture, $"  {verdict,-11} {name}: held {check.Passed}, failed {check.Failed}\n");
            if (check.Note is { } note)
            {
                text.Append("      · ").Append(note).Append('\n');
            }

            foreach (var failure in check.Failures)
            {
                text.Append("      - ").Append(failure).Append('\n');
            }

            if (check.Failed > check.Failures.Count)
            {
                text.Append(CultureInfo.InvariantCulture, $"      … and {check.Failed - check.Failures.Count} more\n");
            }
        }

        text.Append("\nscreens met (times on top):\n");
        foreach (var (id, times) in state.Screens)
        {
            text.Append(CultureInfo.InvariantCulture, $"  {id} {times}\n");
        }

        return text.ToString();
    }
}
