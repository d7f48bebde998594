using System.Globalization;

namespace Kickora.Tour;

/// <summary>Command-line options of the screen tour.</summary>
public sealed record TourOptions(string OutputFolder, int Seed, int Width, int Height)
{
    public const string Usage = "usage: Kickora.Tour --out DIR [--seed S] [--size WIDTHxHEIGHT] [--lang en|zh] [--play weekend|season [--same-standings DIR]] [--idle-hub SECONDS]   (run it under xvfb-run -a without a display)";

    /// <summary>The languages the tour can run in, by option value: the language type the game stores for its choice.</summary>
    public static IReadOnlyDictionary<string, Kelmo.Globalization.Globalizer.LanguageType> Languages { get; } =
        new Dictionary<string, Kelmo.Globalization.Globalizer.LanguageType>(StringComparer.Ordinal)
        {
            ["en"] = Kelmo.Globalization.Globalizer.LanguageType.English,
            ["zh"] = Kelmo.Globalization.Globalizer.LanguageType.Chinese,
        };

    /// <summary>The language the game runs in: chosen as the player chooses it on the language screen, before the start.</summary>
    public Kelmo.Globalization.Globalizer.LanguageType Language { get; init; } = Kelmo.Globalization.Globalizer.LanguageType.English;

    /// <summary>The name the tour's own careers are registered with, in the language the game runs in.</summary>
    public static string PlayerName =>
        Kelmo.Globalization.Globalizer.Instance?.GetCurLanguageType() == Kelmo.Globalization.Globalizer.LanguageType.Chinese ? "林浩然" : "Ada Lane";

    /// <summary>The play road instead of the screen tour: "weekend" (one race weekend and one restart) or
    /// "season" (the whole first season of the calendar); none for the tour.</summary>
    public string? Play { get; init; }

    /// <summary>Instead of the whole tour: the road as far as the hub of a career, then the window left alone
    /// for this many seconds, as a player's game runs it (the idle benchmark); none for the tour.</summary>
    public int? IdleAtHubSeconds { get; init; }

    /// <summary>Set by the play road when it starts the game itself: the data folder the game runs on.</summary>
    public string? PlayData { get; init; }

    /// <summary>For the play road: the output folder of an earlier play road (another language, the same seed)
    /// whose teams' tables this one's must read in the same order; none for no comparison.</summary>
    public string? SameStandingsAs { get; init; }

    /// <summary>Reads the options; a bad one gives an error text instead.</summary>
    public static (TourOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        string? output = null;
        var seed = 1;
        var (width, height) = (540, 960);
        string? play = null;
        string? playData = null;
        int? idle = null;
        string? sameAs = null;
        var language = Kelmo.Globalization.Globalizer.LanguageType.English;
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--out" when value is not null:
                    output = value;
                    i++;
                    break;
                case "--seed" when value is not null:
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed))
                    {
                        return (null, "--seed needs a whole number");
                    }

                    i++;
                    break;
                case "--size" when value is not null:
                    var parts = value.Split('x');
                    if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
                        || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height) || width < 200 || height < 200)
                    {
                        return (null, "--size needs WIDTHxHEIGHT in pixels, each at least 200");
                    }

                    i++;
                    break;
                case "--play" when value is "weekend" or "season":
                    play = value;
                    i++;
                    break;
                case "--play":
                    return (null, "--play needs weekend or season");
                case "--lang" when value is not null && Languages.TryGetValue(value, out var type):
                    language = type;
                    i++;
                    break;
                case "--lang":
                    return (null, "--lang needs en or zh");
                case "--idle-hub" when value is not null:
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) || seconds < 1)
                    {
                        return (null, "--idle-hub needs a whole number of seconds, at least 1");
                    }

                    idle = seconds;
                    i++;
                    break;
                case "--same-standings" when value is not null:
                    sameAs = value;
                    i++;
                    break;
                case "--play-data" when value is not null:
                    playData = value;
                    i++;
                    break;
                default:
                    return (null, "unknown or incomplete option: " + args[i]);
            }
        }

        if (sameAs is not null && play is null)
        {
            return (null, "--same-standings goes with --play");
        }

        return output is null ? (null, "--out is required")
            : (new TourOptions(output, seed, width, height) { Play = play, PlayData = playData, Language = language, IdleAtHubSeconds = idle, SameStandingsAs = sameAs }, null);
    }
}
