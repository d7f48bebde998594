using System.Diagnostics;
using System.Globalization;
using Kickora.Sim;

// Plays a new career headless and reports each season:
//   dotnet run --project tools/Kickora.Sim -- --seasons N [--seed S]
var seasons = 1;
int? seed = null;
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
        default:
            Console.Error.WriteLine("usage: Kickora.Sim --seasons N [--seed S]   (N a whole number above 0)");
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
    using var run = new CareerRun(dataFolder, CareerRun.FindAssets(AppContext.BaseDirectory));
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
