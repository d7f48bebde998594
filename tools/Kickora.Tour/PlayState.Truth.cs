namespace Kickora.Tour;

// What the season's truth checks carry from one start of the game to the next (PlayTruth).
public sealed partial class PlayState
{
    public const string SameAbilities = "the abilities read the same after a restart, and the hub shows what the driver has";
    public const string FormInBounds = "form stays within 0 to 100 and the hub shows its number and band";
    public const string HonoursHold = "honours come only when their condition holds, and the award goes to a nominee";
    public const string WayUpShown = "the season review and the season banners show the driver his way up to the next series";

    /// <summary>The truth checks, after the others in report order.</summary>
    public static IReadOnlyList<string> TruthCheckNames => [SameAbilities, FormInBounds, HonoursHold, WayUpShown];

    /// <summary>Each ability's level (by ability id) when the game was last left; none once compared.</summary>
    public Dictionary<int, int>? QuitAbilities { get; set; }

    /// <summary>The ability total the hub showed when the game was last left; none when the hub was not up.</summary>
    public string? QuitAbilitiesShown { get; set; }

    /// <summary>The awards whose news has been read, each as its honour id and the news' game time.</summary>
    public List<string> AwardsRead { get; set; } = [];

    /// <summary>The names the last award notice put on its shortlist.</summary>
    public List<string> Nominees { get; set; } = [];
}
