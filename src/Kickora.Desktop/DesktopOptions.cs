using System.Globalization;

namespace Kickora.Desktop;

/// <summary>Command-line options of the desktop game.</summary>
public sealed record DesktopOptions(int? Frames, string? ScreenshotPath)
{
    public const string Usage = "usage: Kickora [--frames N] [--screenshot FILE.png]";

    /// <summary>Reads the options; a bad one gives an error text instead.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        int? frames = null;
        string? screenshot = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Count:
                    if (!int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
                    {
                        return (null, "--frames needs a whole number of at least 1");
                    }

                    frames = n;
                    break;
                case "--screenshot" when i + 1 < args.Count:
                    screenshot = args[++i];
                    if (!screenshot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                    {
                        return (null, "--screenshot needs a .png file name");
                    }

                    break;
                default:
                    return (null, "unknown or incomplete option: " + args[i]);
            }
        }

        return (new DesktopOptions(frames, screenshot), null);
    }
}
