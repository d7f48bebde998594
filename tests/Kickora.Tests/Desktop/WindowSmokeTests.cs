using Tests.Shared;

namespace Kickora.Tests.Desktop;

/// <summary>Runs the real desktop game in a window (under a virtual X server when there is no
/// display) for a few frames and looks at what it drew.</summary>
public sealed class WindowSmokeTests : IDisposable
{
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
        for (var y = 0; y < image.Height; y += 4)
        {
            for (var x = 0; x < image.Width; x += 4)
            {
                colours.Add(image.At(x, y));
            }
        }

        Assert.True(colours.Count >= 3, $"the screenshot looks blank ({colours.Count} colours)");
    }

    [Theory]
    [InlineData("540x960", 1)]
    [InlineData("720x1280", 9)]
    public void The_gallery_draws_every_listed_sprite_from_its_file(string window, int page)
    {
        var shot = Path.Combine(_folder, "gallery.png");

        var (exitCode, output) = RunDesktop("--gallery", "--page", page.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--window", window, "--frames", "10", "--screenshot", shot);

        Assert.True(exitCode == 0, "the gallery exited with " + exitCode + ":\n" + output);
        var listed = Kickora.Tests.Data.ShippedData.Manifest().Paths.Count();
        Assert.Contains($"gallery: {listed} sprites on", output);
        var fallbacks = output.Split('\n').Where(static l => l.Contains(Engine.Platform.Resources.PlaceholderLogPrefix, StringComparison.Ordinal)).ToList();
        Assert.True(fallbacks.Count == 0, "sprites drawn as placeholders:\n" + string.Join("\n", fallbacks));
        var image = PngPixels.Read(File.ReadAllBytes(shot));
        Assert.Equal(window, $"{image.Width}x{image.Height}");
    }

    [Fact]
    public void A_bad_option_is_refused_with_its_usage()
    {
        var (exitCode, output) = RunDesktop("--frames", "zero");

        Assert.Equal(2, exitCode);
        Assert.Contains("usage:", output);
    }

    private (int ExitCode, string Output) RunDesktop(params string[] args) =>
        WindowProcess.Run(DesktopBuild(), args, Path.Combine(_folder, "data"));

    private static string DesktopBuild()
    {
        // This test assembly sits in tests/Kickora.Tests/bin/<configuration>/<framework>/.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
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
