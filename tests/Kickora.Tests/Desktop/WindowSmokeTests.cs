/*
 * Starts the built desktop game through WindowProcess and judges it by its exit code, its printed
 * output and the files it leaves, such as a screenshot or log. Each test has a temporary folder,
 * whose "data" entry is the game's data folder; tests of a failing start prepare or lock that path
 * before the launch. Most go through RunDesktop, while those that change the display or run a copy
 * of the game call WindowProcess.Run themselves. Expected exit codes are 0 for a clean run, 1 for
 * a failed start, 2 for a bad option, 3 for a data folder in use and 4 for one that cannot be
 * made.
 */
using Tests.Shared;

namespace Kickora.Tests.Desktop;

/// <summary>Runs the real desktop game in a window (under a virtual X server when there is no
/// display) for a few frames and looks at what it drew.</summary>
[Collection("Window")]
public sealed class WindowSmokeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory case, so no two share a folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_game_opens_a_window_draws_frames_and_writes_a_screenshot_that_is_not_blank()
    {
        var shot = Path.Combine(_folder, "shot.png");

        var (exitCode, output) = RunDesktop("--frames", "10", "--screenshot", shot);

        Assert.True(exitCode == 0, "the game exited with " + exitCode + ":\n" + output);
        var image = PngPixels.Read(File.ReadAllBytes(shot));
        Assert.True(image.Width > 100 && image.Height > image.Width, $"expected a portrait window, got {image.Width}x{image.Height}");
        var colours = new HashSet<(byte, byte, byte)>();
        // Every fourth pixel both ways is enough to tell a drawn picture from a blank one: 540x960
        // gives 135 * 240 = 32,400 samples.
        for (var y = 0; y < image.Height; y += 4)
        {
            for (var x = 0; x < image.Width; x += 4)
            {
                colours.Add(image.At(x, y));
            }
        }

        // A frame filled with one clear colour gives a count of 1.
        Assert.True(colours.Count >= 3, $"the screenshot looks blank ({colours.Count} colours)");
    }

    /// <summary>
    /// The window text is also compared with the size of the screenshot, so it must keep the form
    /// WIDTHxHEIGHT.
    /// </summary>
    [Theory]
    [InlineData("540x960", 1)]
    [InlineData("720x1280", 9)]
    public void The_gallery_draws_every_listed_sprite_from_its_file(string window, int page)
    {
        var shot = Path.Combine(_folder, "gallery.png");

        var (exitCode, output) = RunDesktop("--gallery", "--page", page.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--window", window, "--frames", "10", "--screenshot", shot);

        Assert.True(exitCode == 0, "the gallery exited with " + exitCode + ":\n" + output);
        // The expected count is read from the manifest, so adding a sprite needs no change here.
        var listed = Kickora.Tests.Data.ShippedData.Manifest().Paths.Count();
        Assert.Contains($"gallery: {listed} sprites on", output);
        // Scans the output for the platform's own placeholder prefix, so a failure can print the
        // matching lines.
        var fallbacks = output.Split('\n').Where(static l => l.Contains(Engine.Platform.Resources.PlaceholderLogPrefix, StringComparison.Ordinal)).ToList();
        Assert.True(fallbacks.Count == 0, "sprites drawn as placeholders:\n" + string.Join("\n", fallbacks));
        var image = PngPixels.Read(File.ReadAllBytes(shot));
        Assert.Equal(window, $"{image.Width}x{image.Height}");
    }

    [Fact]
    public void A_display_with_no_x_server_gives_one_line_instead_of_a_crash()
    {
        // Called directly because RunDesktop has no way to set the display.
        var (exitCode, output) = WindowProcess.Run(DesktopBuild(), ["--frames", "5"], Path.Combine(_folder, "data"), display: ":6999");

        Assert.True(exitCode == 1, "the game exited with " + exitCode + ":\n" + output);
        // The whole output is compared, so a stack trace or any second line fails the test as
        // well.
        Assert.Equal("Kickora: no display to open a window on: no X server answers on DISPLAY=:6999 (set DISPLAY, or run under xvfb-run)", output.Trim());
    }

    [Fact]
    public void A_normal_start_shows_the_terminal_only_what_a_player_can_act_on_and_logs_the_rest()
    {
        var (exitCode, output) = RunDesktop("--frames", "120");

        Assert.True(exitCode == 0, "the game exited with " + exitCode + ":\n" + output);
        Assert.DoesNotContain("ALSA", output);
        Assert.DoesNotContain("[Error]", output);
        // Passes on empty output too: a machine with a sound device need print nothing, and one
        // without may print only this line.
        Assert.All(output.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Equal("No sound device: the game runs silent", line));
        // The log must hold a message that the terminal did not show, which proves that it was
        // recorded and not lost.
        var log = File.ReadAllText(Path.Combine(_folder, "data", "kelmo.log"));
        Assert.Contains("Failed to Initialize the Facebook SDK", log);
    }

    [Fact]
    public void A_bad_option_is_refused_with_its_usage()
    {
        var (exitCode, output) = RunDesktop("--frames", "zero");

        Assert.Equal(2, exitCode);
        Assert.Contains("usage:", output);
    }

    [Fact]
    public void A_missing_table_is_shown_and_the_game_exits_with_an_error()
    {
        // The test deletes a table, so it works on a copy; the build itself is shared with the
        // other tests.
        var game = Path.Combine(_folder, "game");
        var built = Path.GetDirectoryName(DesktopBuild())!;
        foreach (var file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, so the copied game finds its assets in the
            // same layout.
            var target = Path.Combine(game, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        File.Delete(Path.Combine(game, "assets", "config", "cfg_circuit.bytes"));
        // Terms accepted earlier, so the start-up road reaches the tables without its screens.
        var data = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{\"__UserPref__\": {\"i\": 1}}");

        // Runs the copy, where RunDesktop would start the intact build.
        var (exitCode, output) = WindowProcess.Run(Path.Combine(game, "Kickora.Desktop.dll"), ["--frames", "240", "--screenshot", Path.Combine(_folder, "failed.png")], data);

        Assert.True(exitCode == 1, "the game exited with " + exitCode + ":\n" + output);
        Assert.Contains("The game data table cfg_circuit cannot be used", output);
    }

    [Fact]
    public void A_second_game_on_one_data_folder_says_so_and_exits()
    {
        var data = Path.Combine(_folder, "data");
        // Plays the part of the first game: the lock is held until the method ends, and so for the
        // whole run below.
        using var first = Engine.Platform.FolderLock.TryTake(data, "kickora.lock");
        Assert.NotNull(first);

        var (exitCode, output) = RunDesktop("--frames", "10");

        Assert.True(exitCode == 3, "the game exited with " + exitCode + ":\n" + output);
        Assert.Contains("another Kickora is already running on the data folder", output);
    }

    [Fact]
    public void A_file_where_the_data_folder_should_be_is_said_in_one_line_and_the_game_exits()
    {
        var file = Path.Combine(_folder, "data");
        // Takes the very path that RunDesktop passes as the data folder. It lies inside the
        // temporary folder, so Dispose removes it too.
        File.WriteAllText(file, "");

        var (exitCode, output) = RunDesktop("--frames", "10");

        Assert.True(exitCode == 4, "the game exited with " + exitCode + ":\n" + output);
        Assert.Equal("Kickora: the data folder " + file + " cannot be made: " + file + " is a file, not a folder; move that file away, or set KICKORA_DATA_DIR to another folder.", output.Trim());
    }

    [Fact]
    public void A_game_whose_local_service_folder_is_taken_says_why_and_exits()
    {
        var data = Path.Combine(_folder, "data");
        // Only the service's subfolder is locked, not the data folder, so the game gets past the
        // check that ends with code 3 and stops with 1.
        using var host = Engine.Platform.FolderLock.TryTake(Path.Combine(data, "MakerService"), "service.lock");
        Assert.NotNull(host);

        var (exitCode, output) = RunDesktop("--frames", "30");

        Assert.True(exitCode == 1, "the game exited with " + exitCode + ":\n" + output);
        Assert.Contains("The local maker service cannot use", output);
    }

    /// <summary>
    /// The data folder is fixed here; a test that prepares it must use this same path.
    /// </summary>
    private (int ExitCode, string Output) RunDesktop(params string[] args) =>
        WindowProcess.Run(DesktopBuild(), args, Path.Combine(_folder, "data"));

    /// <summary>
    /// Takes the configuration and framework from the last two folders of the test's own path, then
    /// climbs to the folder holding Kickora.slnx to find the matching game build. It does not build
    /// anything: a missing game fails the test with the path it looked for.
    /// </summary>
    private static string DesktopBuild()
    {
        // This test assembly sits in tests/Kickora.Tests/bin/<configuration>/<framework>/.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
        // Ends with null when the top of the file system is passed, which the assertion below
        // reports.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Kickora.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        var game = Path.Combine(root!.FullName, "src", "Kickora.Desktop", "bin", configuration, framework, "Kickora.Desktop.dll");
        Assert.True(File.Exists(game), "the desktop game is not built: " + game);
        return game;
    }
}
