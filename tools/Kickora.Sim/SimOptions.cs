using System.Globalization;

namespace Kickora.Sim;

/// <summary>How the player of a run plays.</summary>
public enum PlayerKind
{
    /// <summary>Takes the default at every prompt and does nothing between steps.</summary>
    Default,

    /// <summary>Plays as a committed player (<see cref="EngagedPlayer"/>).</summary>
    Engaged,

    /// <summary>Only races and signs every offer that comes (<see cref="EngagedPlayer.Racer"/>).</summary>
    Racer,
}

/// <summary>The command line of the runner.</summary>
public sealed record SimOptions(int Seasons, int? Seed, int FirstSeed, int LastSeed, PlayerKind Player, int Jobs, string? ReportJson)
{
    /// <summary>The year of a world-cup edition played and reported instead of a career (<c>--world-cup YEAR</c>).</summary>
    public int? WorldCup { get; init; }

    /// <summary>One football match is played and reported instead of a career (<c>--football-match</c>).</summary>
    public bool FootballMatch { get; init; }

    /// <summary>One continental-cup edition is played and reported instead of a career (<c>--football-cup</c>).</summary>
    public bool FootballCup { get; init; }

    /// <summary>The football match is played as a cup final: a draw goes to extra time and penalties.</summary>
    public bool Final { get; init; }

    /// <summary>The home club of the football match; none for the runner's own pick.</summary>
    public int? Home { get; init; }

    /// <summary>The away club of the football match; none for the runner's own pick.</summary>
    public int? Away { get; init; }

    public const string Usage =
        "usage: Kickora.Sim --seasons N [--seed S | --seeds A..B [--jobs J]] [--player default|engaged|racer] [--report-json FILE]\n"
        + "       Kickora.Sim --football-match [--home ID] [--away ID] [--final] [--seed S]   (club ids of the club table)\n"
        + "       Kickora.Sim --football-cup [--seed S]   (one continental-cup edition)\n"
        + "       Kickora.Sim --world-cup YEAR [--seed S]   (a year of the world-cup table)\n"
        + "  N and J whole numbers above 0, A..B a range of whole numbers with A <= B";

    /// <summary>Several seeds were asked for (<c>--seeds</c>).</summary>
    public bool ManySeeds => Seed is null && LastSeed >= FirstSeed;

    /// <summary>Reads the arguments; null with the reason when they do not make a run.</summary>
    public static SimOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var seasons = 1;
        int? seed = null;
        (int First, int Last)? seeds = null;
        var player = PlayerKind.Default;
        var jobs = 1;
        string? json = null;
        var football = false;
        var cup = false;
        var final = false;
        int? home = null;
        int? away = null;
        int? worldCup = null;
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--football-match":
                    football = true;
                    continue;
                case "--football-cup":
                    cup = true;
                    continue;
                case "--final":
                    final = true;
                    continue;
                case "--home" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var h):
                    home = h;
                    break;
                case "--away" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var a):
                    away = a;
                    break;
                case "--world-cup" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var y):
                    worldCup = y;
                    break;
                case "--seasons" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
                    seasons = n;
                    break;
                case "--seed" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    break;
                case "--seeds" when ParseRange(value) is { } range:
                    seeds = range;
                    break;
                case "--jobs" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var j) && j > 0:
                    jobs = j;
                    break;
                case "--player" when value is "default" or "engaged" or "racer":
                    player = value switch { "engaged" => PlayerKind.Engaged, "racer" => PlayerKind.Racer, _ => PlayerKind.Default };
                    break;
                case "--report-json" when !string.IsNullOrWhiteSpace(value):
                    json = value;
                    break;
                default:
                    error = "unknown or incomplete option '" + args[i] + (value is null ? "'" : " " + value + "'");
                    return null;
            }

            i++;
        }

        if (seed is not null && seeds is not null)
        {
            error = "--seed and --seeds cannot be given together";
            return null;
        }

        if (worldCup is not null && seeds is not null)
        {
            error = "--world-cup plays one edition: give --seed, not --seeds";
            return null;
        }

        if ((football || cup) && seeds is not null)
        {
            error = "--football-match plays one match: give --seed, not --seeds";
            return null;
        }

        var (first, last) = seeds ?? (0, -1);
        return new SimOptions(seasons, seed, first, last, player, jobs, json) { FootballMatch = football, FootballCup = cup, Final = final, Home = home, Away = away, WorldCup = worldCup };
    }

    /// <summary>"A..B" with A at most B; null otherwise.</summary>
    public static (int First, int Last)? ParseRange(string? text)
    {
        var parts = text?.Split("..");
        if (parts is not [var a, var b]
            || !int.TryParse(a, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var first)
            || !int.TryParse(b, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var last)
            || first > last)
        {
            return null;
        }

        return (first, last);
    }
}
