using System.Reflection;
using Engine.Platform;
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

// One game per data folder: a second one would lose the first one's preference and save writes.
using var folderLock = FolderLock.TryTake(AppFolders.PersistentDataPath, GameFolderLock);
if (folderLock is null)
{
    Console.Error.WriteLine("Kickora: another Kickora is already running on the data folder " + AppFolders.PersistentDataPath
        + "; close it first, or set KICKORA_DATA_DIR to another folder.");
    return 3;
}

// The terminal shows what a player can act on (printed where it happens); the whole log, the
// expected notices of the desktop's stand-in services included, is in the log file.
EngineLog.EchoToConsole = Environment.GetEnvironmentVariable("KICKORA_LOG_CONSOLE") == "1";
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

internal static partial class Program
{
    /// <summary>The lock file a running game keeps open in its data folder.</summary>
    public const string GameFolderLock = "kickora.lock";
}
