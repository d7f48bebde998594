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
world.RegisterScene(Kickora.DesignGallery.SceneName, _ =>
{
    var gallery = Kickora.DesignGallery.Open(options.GalleryPage - 1);
    Console.WriteLine($"gallery: {gallery.SpritePaths.Count} sprites on {gallery.PageCount} pages, page {gallery.Page + 1} shown");
});
// The maker's service answers "local://maker" in process when the environment names it (the default).
world.AddStartupHooks(Assembly.Load("Kickora"));
return RaylibHost.Run(world, new RaylibHostOptions
{
    Title = "Kickora",
    FirstScene = options.Gallery ? Kickora.DesignGallery.SceneName : BootScene.Name,
    Width = options.Width,
    Height = options.Height,
    Frames = options.Frames,
    ScreenshotPath = options.ScreenshotPath,
});
