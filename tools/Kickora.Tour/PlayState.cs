using System.Text.Json;

namespace Kickora.Tour;

/// <summary>
/// What the play road carries from one start of the game to the next: the checks' tallies, the rounds
/// read, the points summed from the round results, the date the game was left at and the screens whose
/// back key has been tried. Each start of the game reads it and writes it back after every step, so a
/// game that ends by itself loses nothing of the road.
/// </summary>
public sealed partial class PlayState
{
    public const string GameOpens = "the game opens its window at every start";
    public const string SlotOnDisk = "the slot on disk matches the game (date, money, standings)";
    public const string ContinuesAfterRestart = "after a restart the career continues at the same date";
    public const string InputNeverBlocked = "no screen blocks input over 2 s without a visible way on";
    public const string RoadGoesOn = "the road goes on (no screen holds the player for 30 s)";
    public const string EscapeAnswers = "Escape goes back or is refused visibly";
    public const string ResultsComeIn = "every round's result screen comes in before its standings";
    public const string StandingsAreSums = "the standings equal the sum of the round results";
    public const string OfferInInbox = "a contract offer reaches the inbox within the season";
    public const string NoResultAgain = "a result screen the player went on from never comes again (after a restart too)";
    public const string SameInEveryLanguage = "the teams' tables read in the same order as in the other language's run";

    /// <summary>The checks in report order.</summary>
    public static IReadOnlyList<string> CheckNames { get; } =
        [GameOpens, SlotOnDisk, ContinuesAfterRestart, InputNeverBlocked, RoadGoesOn, EscapeAnswers, ResultsComeIn, StandingsAreSums, OfferInInbox,
            NoResultAgain, SameInEveryLanguage, .. TruthCheckNames];

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>Starts of the game so far.</summary>
    public int Starts { get; set; }

    /// <summary>Starts after the first, each on the data folder the one before left.</summary>
    public int Restarts { get; set; }

    /// <summary>Presses and key strokes of the whole road.</summary>
    public int Actions { get; set; }

    /// <summary>Moments of the whole road: each screen come on top, each new date on the screen on top.</summary>
    public int Moments { get; set; }

    /// <summary>The moment count at which the running game is left; 0 while none is set.</summary>
    public int QuitAt { get; set; }

    public bool CareerCreated { get; set; }

    /// <summary>Whether this start of the game has drawn a frame with its UI.</summary>
    public bool FirstFrame { get; set; }

    /// <summary>The race weekends whose strategy screen was started (the short form quits inside the first).</summary>
    public int WeekendsStarted { get; set; }

    /// <summary>The round results read, each as its season and round line ("1 GERMANY STATION ROUND1").</summary>
    public List<string> Rounds { get; set; } = [];

    /// <summary>The seasons begun since the career started (0 in the first).</summary>
    public int Season { get; set; }

    /// <summary>Points of this season by team (its badge, as the result and standings rows show it), summed from
    /// the round results shown.</summary>
    public Dictionary<string, int> Points { get; set; } = [];

    /// <summary>The teams' tables read, one line each: the season and round ("0 R3") and the teams in the order shown,
    /// by badge (which no language changes).</summary>
    public List<string> Tables { get; set; } = [];

    /// <summary>Points of the last round read, by driver.</summary>
    public Dictionary<string, int> RoundPoints { get; set; } = [];

    /// <summary>The game date (in the calendar's seconds) when the game was last left; none once checked.</summary>
    public long? QuitDate { get; set; }

    /// <summary>What was on top when the game was left.</summary>
    public string? QuitScreen { get; set; }

    /// <summary>The last game date seen, for a game that ended by itself.</summary>
    public long? LastDate { get; set; }

    public string? LastScreen { get; set; }

    /// <summary>The weekend's result screens the player went on from, on the last date one was left
    /// (<see cref="PlayResultsSeen"/>).</summary>
    public List<string> ResultsLeft { get; set; } = [];

    /// <summary>Screens whose back key has been tried.</summary>
    public List<string> EscapeTried { get; set; } = [];

    /// <summary>When the first contract offer reached the inbox (a game date); none yet.</summary>
    public string? OfferDate { get; set; }

    /// <summary>The driver's licence grade at the first rest of this season.</summary>
    public int? SeasonLicence { get; set; }

    /// <summary>The game date of the first rest of this season.</summary>
    public long? SeasonFrom { get; set; }

    /// <summary>Why the rules owe the driver a contract offer this season; none while they owe him none.</summary>
    public string? OfferDue { get; set; }

    /// <summary>Why the road ended; none while it goes on.</summary>
    public string? End { get; set; }

    /// <summary>Whether the road reached its goal (a weekend, a season) rather than giving up.</summary>
    public bool Reached { get; set; }

    /// <summary>Starts in a row that ended stuck at the same date; the road gives up after a few.</summary>
    public int StuckStarts { get; set; }

    public long? StuckDate { get; set; }

    /// <summary>Screen ids the road met, with how often they came on top.</summary>
    public SortedDictionary<string, int> Screens { get; set; } = [];

    public Dictionary<string, PlayCheck> Checks { get; set; } = CheckNames.ToDictionary(n => n, _ => new PlayCheck());

    public PlayCheck Check(string name)
    {
        if (!Checks.TryGetValue(name, out var check))
        {
            check = new PlayCheck();
            Checks[name] = check;
        }

        return check;
    }

    public bool AllPassed => Checks.Values.All(static c => c.Failed == 0);

    public static PlayState Read(string path) =>
        File.Exists(path) ? JsonSerializer.Deserialize<PlayState>(File.ReadAllText(path), Json) ?? new PlayState() : new PlayState();

    public void Write(string path)
    {
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(this, Json));
        File.Move(temporary, path, overwrite: true);
    }
}
