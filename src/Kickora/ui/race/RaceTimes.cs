using System.Globalization;

namespace Kickora;

/// <summary>
/// How the race screens write times: from seconds, rounded to whole milliseconds first, so a time never
/// shows a digit the clock did not count and never loses its last millisecond to truncation.
/// </summary>
public static class RaceTimes
{
    /// <summary>A lap or a sector: "01:23.456".</summary>
    public static string Lap(double seconds) => Span(seconds).ToString(@"mm\:ss\.fff", CultureInfo.InvariantCulture);

    /// <summary>A race total: "01:32:10:123".</summary>
    public static string Total(double seconds) => Span(seconds).ToString(@"hh\:mm\:ss\:fff", CultureInfo.InvariantCulture);

    /// <summary>A pit total: "00:23:456".</summary>
    public static string Pit(double seconds) => Span(seconds).ToString(@"mm\:ss\:fff", CultureInfo.InvariantCulture);

    /// <summary>A gap to the fastest lap: "00.555" under a minute, "1:02.345" from a minute on.</summary>
    public static string Gap(double lap, double fastest)
    {
        var gap = Math.Max(0, Millis(lap) - Millis(fastest));
        var span = TimeSpan.FromMilliseconds(gap);
        return gap < 60_000
            ? span.ToString(@"ss\.fff", CultureInfo.InvariantCulture)
            : ((int)span.TotalMinutes).ToString(CultureInfo.InvariantCulture) + span.ToString(@"\:ss\.fff", CultureInfo.InvariantCulture);
    }

    private static long Millis(double seconds) => double.IsFinite(seconds) ? (long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero) : 0;

    private static TimeSpan Span(double seconds) => TimeSpan.FromMilliseconds(Math.Max(0, Millis(seconds)));
}
