/*
 * Turns the command-line arguments into one immutable record, or into an error text for the caller
 * to print. Parse goes through the arguments once, checks each value as it reads it and stops at
 * the first bad one. Exactly one half of the returned pair is null.
 */
using System.Globalization;

namespace Kickora.Desktop;

/// <summary>Command-line options of the desktop game: a scripted run (frames, screenshot), the window size,
/// and the design gallery instead of the game (at a page, from 1).</summary>
public sealed record DesktopOptions(int? Frames, string? ScreenshotPath, bool Gallery = false, int GalleryPage = 1, int Width = 540, int Height = 960)
{
    public const string Usage = "usage: Kickora [--frames N] [--screenshot FILE.png] [--window WIDTHxHEIGHT] [--gallery [--page N]]";

    /// <summary>Reads the options; a bad one gives an error text instead.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        int? frames = null;
        string? screenshot = null;
        var gallery = false;
        var page = 1;
        var (width, height) = (540, 960);
        for (var i = 0; i < args.Count; i++)
        {
            // An option that needs a value matches only if another argument follows; as the last
            // argument it falls through to the default error. A repeated option overwrites the
            // earlier value.
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Count:
                    // The increment consumes the value, so the loop does not read it as an option.
                    // NumberStyles.None allows digits only: "+5", "-5" and " 5" are refused.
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
                case "--gallery":
                    gallery = true;
                    break;
                case "--page" when i + 1 < args.Count:
                    if (!int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out page) || page < 1)
                    {
                        return (null, "--page needs a whole number of at least 1");
                    }

                    break;
                case "--window" when i + 1 < args.Count:
                    // "720x1280" splits into 720 and 1280; a capital X leaves one part and is
                    // refused.
                    var size = args[++i].Split('x');
                    if (size.Length != 2
                        || !int.TryParse(size[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
                        || !int.TryParse(size[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
                        || width is < 200 or > 4096 || height is < 200 or > 4096)
                    {
                        return (null, "--window needs a size such as 720x1280 (200 to 4096 pixels a side)");
                    }

                    break;
                default:
                    return (null, "unknown or incomplete option: " + args[i]);
            }
        }

        // Checked after the loop so that --page may come before --gallery.
        if (page != 1 && !gallery)
        {
            return (null, "--page is for the gallery: add --gallery");
        }

        return (new DesktopOptions(frames, screenshot, gallery, page, width, height), null);
    }
}
