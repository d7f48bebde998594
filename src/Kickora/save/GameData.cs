/*
 * Holds one team's totals for one year as plain integers that start at 0 and are saved as an array
 * ordered by key. GameDataManager keeps the first record filed for a team as given, then replaces
 * it with the new object Sum returns; a year's total is Sum run over its teams from an empty
 * record. Sum names each counter by hand, so one missing there would fall back to 0 at the next
 * addition.
 */
using MessagePack;

namespace Kickora;

/// <summary>The counters of the user's races (and football matches) for one team in one year.</summary>
[MessagePackObject]
public sealed class GameData
{
    /// <summary>
    /// The key is the position in the saved array, so renumbering would load existing slots into
    /// the wrong counters.
    /// </summary>
    [Key(0)]
    public int PlayingCount { get; set; }

    [Key(1)]
    public int SubstituteCount { get; set; }

    [Key(2)]
    public int MvpCount { get; set; }

    [Key(3)]
    public int GoalCount { get; set; }

    [Key(4)]
    public int AssistsCount { get; set; }

    [Key(5)]
    public int RedCardCount { get; set; }

    [Key(6)]
    public int YellowCardCount { get; set; }

    [Key(7)]
    public int StealsStlsCount { get; set; }

    [Key(8)]
    public int HurtCount { get; set; }

    [Key(9)]
    public int ZeroKeeperCount { get; set; }

    [Key(10)]
    public int BlockCount { get; set; }

    [Key(11)]
    public int HatTrickCount { get; set; }

    /// <summary>
    /// Sum adds this like the rest, so 2 and 3 give 5: a tally, not a grid place.
    /// </summary>
    [Key(12)]
    public int PolePosition { get; set; }

    /// <summary>
    /// Added, not compared, when records merge, so it cannot carry a lap time.
    /// </summary>
    [Key(13)]
    public int FastestLap { get; set; }

    [Key(14)]
    public int BestPit { get; set; }

    [Key(15)]
    public int Championship { get; set; }

    [Key(16)]
    public int Score { get; set; }

    /// <summary>
    /// Last position in the array; a further counter would take key 18, and shorter saved arrays
    /// would leave it at 0.
    /// </summary>
    [Key(17)]
    public int Podium { get; set; }

    /// <summary>A new record whose every counter is the sum of the two records' counters.</summary>
    public static GameData Sum(GameData a, GameData b) => new()
    {
        PlayingCount = a.PlayingCount + b.PlayingCount,
        SubstituteCount = a.SubstituteCount + b.SubstituteCount,
        MvpCount = a.MvpCount + b.MvpCount,
        GoalCount = a.GoalCount + b.GoalCount,
        AssistsCount = a.AssistsCount + b.AssistsCount,
        RedCardCount = a.RedCardCount + b.RedCardCount,
        YellowCardCount = a.YellowCardCount + b.YellowCardCount,
        StealsStlsCount = a.StealsStlsCount + b.StealsStlsCount,
        HurtCount = a.HurtCount + b.HurtCount,
        ZeroKeeperCount = a.ZeroKeeperCount + b.ZeroKeeperCount,
        BlockCount = a.BlockCount + b.BlockCount,
        HatTrickCount = a.HatTrickCount + b.HatTrickCount,
        PolePosition = a.PolePosition + b.PolePosition,
        FastestLap = a.FastestLap + b.FastestLap,
        BestPit = a.BestPit + b.BestPit,
        Championship = a.Championship + b.Championship,
        Score = a.Score + b.Score,
        Podium = a.Podium + b.Podium,
    };
}
