// The screen tour: starts the real game in its window with a fresh data folder, walks the main road with
// simulated input and writes a picture and a UI dump of every screen it meets, then tour.txt.
//   xvfb-run -a dotnet run --project tools/Kickora.Tour -- --out DIR [--seed S] [--size 720x1280] [--lang zh]
// With --play weekend|season it plays the game instead, as a player does, with restarts (PlayRoad).
using System.Reflection;
using Engine.Platform;
using Engine.Raylib;
using Engine.Runtime;
using Kickora.Desktop;
using Kickora.Tour;

var (options, error) = TourOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(TourOptions.Usage);
    return 2;
}

if (options.Play is not null)
{
    // The play road: the game played start after start on one data folder (see PlayRoad).
    return options.PlayData is null ? PlayRoad.Run(options) : PlayRoad.PlayOnce(options);
}

Directory.CreateDirectory(options.OutputFolder);
foreach (var old in Directory.EnumerateFiles(options.OutputFolder).Where(f => f.EndsWith(".png", StringComparison.Ordinal) || f.EndsWith(".txt", StringComparison.Ordinal)))
{
    File.Delete(old);
}

var data = Directory.CreateTempSubdirectory("kickora-tour-");
AppFolders.PersistentDataPath = data.FullName;
// The language the player would have chosen on the language screen, read by the game as it starts.
Prefs.SetInt(Kelmo.Globalization.Globalizer.LanguagePreferenceKey, (int)options.Language);
Prefs.Save();
Kickora.XShake.UseGenerator(new Random(options.Seed));
// Every season of the tour is one round long, so the road reaches a season's end and the next begin.
Kickora.RoundHelp.DevRoundsPerSeason = 1;
var driver = new TourDriver(options);
var world = new World(new RealClock());
BootScene.RegisterScenes(world);
world.AddStartupHooks(Assembly.Load("Kickora"), Assembly.Load("Kickora.MakerService"));
var exitCode = RaylibHost.Run(world, new RaylibHostOptions
{
    Title = "Kickora tour",
    FirstScene = BootScene.Name,
    Width = options.Width,
    Height = options.Height,
    Input = driver.Input,
    AfterFrame = driver.AfterFrame,
});
try
{
    data.Delete(recursive: true);
}
catch (IOException)
{
}

if (exitCode != 0 || options.IdleAtHubSeconds is not null)
{
    return exitCode != 0 ? exitCode : driver.Released ? 0 : 1;
}

Console.WriteLine(File.ReadAllText(Path.Combine(options.OutputFolder, "tour.txt")));
return driver.Finished && driver.Clean ? 0 : 1;
