using System.Diagnostics;
using System.Globalization;
using Kickora.Sim;

// Plays a new career headless and reports each season, or plays one football match and reports it:
//   dotnet run --project tools/Kickora.Sim -- --seasons N [--seed S]
//   dotnet run --project tools/Kickora.Sim -- --football-match [--home ID] [--away ID] [--final] [--seed S]
var seasons = 1;
int? seed = null;
var footballMatch = false;
var final = false;
int? home = null;
int? away = null;
for (var i = 0; i < args.Length; i++)
{
    var value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--seasons" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
            seasons = n;
            i++;
            break;
        case "--seed" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s):
            seed = s;
            i++;
            break;
        case "--football-match":
            footballMatch = true;
            break;
        case "--final":
            final = true;
            break;
        case "--home" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var h):
            home = h;
            i++;
            break;
        case "--away" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var a):
            away = a;
            i++;
            break;
        default:
            Console.Error.WriteLine("usage: Kickora.Sim --seasons N [--seed S]   (N a whole number above 0)");
            Console.Error.WriteLine("       Kickora.Sim --football-match [--home ID] [--away ID] [--final] [--seed S]   (club ids of the club table)");
            return 2;
    }
}

Engine.Runtime.EngineLog.EchoToConsole = System.Environment.GetEnvironmentVariable("KICKORA_SIM_LOG") == "1";
var dataFolder = Path.Combine(Path.GetTempPath(), "kickora-sim", Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(dataFolder);
if (seed is { } fixedSeed)
{
    Kickora.XShake.UseGenerator(new Random(fixedSeed));
}

try
{
    using var run = new CareerRun(dataFolder, FindAssets(AppContext.BaseDirectory));
    if (footballMatch)
    {
        run.Enter();
        foreach (var line in FootballMatch.Report(FootballMatch.Play(home, away, final)))
        {
            Console.WriteLine(line);
        }

        return 0;
    }

    run.Run(seasons);
    foreach (var line in SimReport.Lines(run))
    {
        Console.WriteLine(line);
    }

    Console.WriteLine("peak memory: " + (Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)).ToString(CultureInfo.InvariantCulture) + " MiB");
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

// The repository's assets folder: the run reads the shipped tables where the data builder writes them.
static string? FindAssets(string start)
{
    for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Kickora.slnx")))
        {
            return Path.Combine(dir.FullName, "assets");
        }
    }

    return null;
}
