using System.Reflection;
using Engine.Platform;
using Engine.Raylib;
using Engine.Runtime;
using Kickora.Desktop;

Milestone.Reach("main entered");
var (options, error) = DesktopOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}

// One game per data folder: a second one would lose the first one's preference and save writes.
// A folder the game cannot write to is said here, in one line, before anything else touches it.
using var folderLock = FolderLock.TryTake(AppFolders.PersistentDataPathUnchecked, GameFolderLock, out var failure, out var detail);
if (folderLock is null)
{
    var (line, code) = DataFolderFailure(AppFolders.PersistentDataPathUnchecked, failure, detail);
    Console.Error.WriteLine(line);
    return code;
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
Milestone.Reach("world made");
var exitCode = RaylibHost.Run(world, new RaylibHostOptions
{
    Title = "Kickora",
    FirstScene = options.Gallery ? Kickora.DesignGallery.SceneName : BootScene.Name,
    Width = options.Width,
    Height = options.Height,
    Frames = options.Frames,
    ScreenshotPath = options.ScreenshotPath,
});

// A choice that takes effect at start-up (the language) ends the run with a restart: the folder is let go
// first, so the new game can take it, and the game starts again as it was started.
if (App.RestartRequested && exitCode == 0)
{
    folderLock.Dispose();
    StartAgain(args);
}

return exitCode;

internal static partial class Program
{
    /// <summary>The lock file a running game keeps open in its data folder.</summary>
    public const string GameFolderLock = "kickora.lock";

    /// <summary>Starts this program again with the same arguments: through the .NET host when it runs under
    /// one (the host, then the program's own file), else its own executable. A failure is said in one line.</summary>
    private static void StartAgain(string[] args)
    {
        try
        {
            var host = Environment.ProcessPath ?? throw new InvalidOperationException("the program's path is not known");
            var start = new System.Diagnostics.ProcessStartInfo(host) { UseShellExecute = false };
            if (Path.GetFileNameWithoutExtension(host).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            {
                start.ArgumentList.Add(typeof(Program).Assembly.Location);
            }

            foreach (var arg in args)
            {
                start.ArgumentList.Add(arg);
            }

            System.Diagnostics.Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            Console.Error.WriteLine("Kickora: the game could not start again by itself (" + e.Message + "); start it again to play on.");
        }
    }

    /// <summary>The one line and the exit code of a data folder the game cannot use.</summary>
    private static (string Line, int ExitCode) DataFolderFailure(string folder, FolderLockFailure failure, string detail)
    {
        const string elsewhere = "set " + AppFolders.DataDirVariable + " to another folder.";
        return failure switch
        {
            FolderLockFailure.Taken => ("Kickora: another Kickora is already running on the data folder " + folder + "; close it first, or " + elsewhere, 3),
            FolderLockFailure.NotAFolder => ("Kickora: the data folder " + folder + " cannot be made: " + detail + " is a file, not a folder; move that file away, or " + elsewhere, 4),
            FolderLockFailure.NotWritable => ("Kickora: the data folder " + folder + " may not be written to; give your user write access to it, or " + elsewhere, 5),
            FolderLockFailure.ReadOnlyFileSystem => ("Kickora: the data folder " + folder + " is on a read-only file system; mount it writable, or " + elsewhere, 6),
            _ => ("Kickora: the data folder " + folder + " cannot be used (" + detail + "); " + elsewhere, 7),
        };
    }
}
