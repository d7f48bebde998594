using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Kickora.Sim;

// Plays a new career headless and reports each season:
//   dotnet run --project tools/Kickora.Sim -- --seasons N [--seed S] [--player default|engaged]
// or plays one career per seed, each in its own process, and prints a summary table:
//   dotnet run --project tools/Kickora.Sim -- --seasons N --seeds A..B [--jobs J] [--player engaged]
// or plays one football match of the shipped world and reports it:
//   dotnet run --project tools/Kickora.Sim -- --football-match [--home ID] [--away ID] [--final] [--seed S]
//   dotnet run --project tools/Kickora.Sim -- --football-cup [--seed S]
//   dotnet run --project tools/Kickora.Sim -- --world-cup YEAR [--seed S]
if (SimOptions.Parse(args, out var error) is not { } options)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(SimOptions.Usage);
    return 2;
}

return options.ManySeeds ? RunSeeds(options) : RunOne(options);

static int RunOne(SimOptions options)
{
    Engine.Runtime.EngineLog.EchoToConsole = System.Environment.GetEnvironmentVariable("KICKORA_SIM_LOG") == "1";
    var dataFolder = Path.Combine(Path.GetTempPath(), "kickora-sim", Guid.NewGuid().ToString("N"));
    Directory.CreateDirectory(dataFolder);
    if (options.Seed is { } fixedSeed)
    {
        Kickora.XShake.UseGenerator(new Random(fixedSeed));
    }

    try
    {
        var player = options.Player switch
        {
            PlayerKind.Engaged => new EngagedPlayer(),
            PlayerKind.Racer => new EngagedPlayer(racer: true),
            _ => null,
        };
        using var run = new CareerRun(dataFolder, CareerRun.FindAssets(AppContext.BaseDirectory), player);
        if (options.WorldCup is { } year)
        {
            run.Enter();
            foreach (var line in WorldCupEdition.Report(WorldCupEdition.Play(year)))
            {
                Console.WriteLine(line);
            }

            return 0;
        }

        if (options.FootballCup)
        {
            run.Enter();
            foreach (var line in CupEdition.Report(CupEdition.Play()))
            {
                Console.WriteLine(line);
            }

            return 0;
        }

        if (options.FootballMatch)
        {
            run.Enter();
            foreach (var line in FootballMatch.Report(FootballMatch.Play(options.Home, options.Away, options.Final)))
            {
                Console.WriteLine(line);
            }

            return 0;
        }

        run.Run(options.Seasons);
        foreach (var line in SimReport.Lines(run))
        {
            Console.WriteLine(line);
        }

        Console.WriteLine("peak memory: " + (Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)).ToString(CultureInfo.InvariantCulture) + " MiB");
        if (options.ReportJson is { } json)
        {
            var record = new RunRecord(options.Seed ?? 0, run.Seasons, player is null ? null : PlayerTally.Of(player));
            File.WriteAllText(json, JsonSerializer.Serialize(record));
        }

        return 0;
    }
    catch (InvalidOperationException e)
    {
        Console.Error.WriteLine(e.Message);
        return 1;
    }
    finally
    {
        Kickora.XShake.UseGenerator(null);
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException e)
        {
            // A late background write must not turn a finished run into a crash; the folder is temporary.
            Console.Error.WriteLine("the run's temporary folder was left behind: " + e.Message);
        }
    }
}

// Every seed runs in a fresh process of this runner: a career's singletons live for the process.
static int RunSeeds(SimOptions options)
{
    var folder = Path.Combine(Path.GetTempPath(), "kickora-sim", "seeds-" + Guid.NewGuid().ToString("N"));
    Directory.CreateDirectory(folder);
    var seeds = Enumerable.Range(options.FirstSeed, options.LastSeed - options.FirstSeed + 1).ToList();
    var records = new RunRecord?[seeds.Count];
    var failed = 0;
    try
    {
        Parallel.For(0, seeds.Count, new ParallelOptions { MaxDegreeOfParallelism = options.Jobs }, i =>
        {
            var seed = seeds[i];
            var json = Path.Combine(folder, seed.ToString(CultureInfo.InvariantCulture) + ".json");
            var (code, output) = RunChild(options, seed, json);
            lock (records)
            {
                if (code == 0 && File.Exists(json))
                {
                    records[i] = JsonSerializer.Deserialize<RunRecord>(File.ReadAllText(json));
                    var tally = records[i]?.Player;
                    Console.WriteLine("seed " + seed.ToString(CultureInfo.InvariantCulture) + " done" + (tally is null ? string.Empty : ": " + tally));
                }
                else
                {
                    failed++;
                    Console.Error.WriteLine("seed " + seed.ToString(CultureInfo.InvariantCulture) + " failed (exit " + code.ToString(CultureInfo.InvariantCulture) + "): " + output.Trim());
                }
            }
        });

        foreach (var line in SeedSummary.Lines(records.OfType<RunRecord>().ToList()))
        {
            Console.WriteLine(line);
        }

        return failed == 0 ? 0 : 1;
    }
    finally
    {
        Directory.Delete(folder, recursive: true);
    }
}

static (int Code, string Output) RunChild(SimOptions options, int seed, string json)
{
    var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
    var self = System.Environment.ProcessPath ?? throw new InvalidOperationException("the runner cannot find its own executable");
    start.FileName = self;
    if (Path.GetFileNameWithoutExtension(self) == "dotnet")
    {
        start.ArgumentList.Add(typeof(SimOptions).Assembly.Location);
    }

    foreach (var arg in new[] { "--seasons", options.Seasons.ToString(CultureInfo.InvariantCulture), "--seed", seed.ToString(CultureInfo.InvariantCulture),
                 "--player", options.Player.ToString().ToLowerInvariant(), "--report-json", json })
    {
        start.ArgumentList.Add(arg);
    }

    using var child = Process.Start(start) ?? throw new InvalidOperationException("the runner could not start a child run");
    var stderr = child.StandardError.ReadToEndAsync();
    var stdout = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    return (child.ExitCode, stderr.Result.Length > 0 ? stderr.Result : stdout);
}
