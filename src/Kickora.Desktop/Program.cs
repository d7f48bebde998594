using System.Reflection;
using Engine.Raylib;
using Engine.Runtime;
using Kickora.Desktop;

var (options, error) = DesktopOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}

EngineLog.EchoToConsole = true;
var world = new World(new RealClock());
BootScene.RegisterScenes(world);
// The maker's service answers "local://maker" in process when the environment names it (the default).
world.AddStartupHooks(Assembly.Load("Kickora"), Assembly.Load("Kickora.MakerService"));
return RaylibHost.Run(world, new RaylibHostOptions
{
    Title = "Kickora",
    FirstScene = BootScene.Name,
    Frames = options.Frames,
    ScreenshotPath = options.ScreenshotPath,
});
