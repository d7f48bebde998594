using MessagePack;

namespace Kickora;

/// <summary>The yearly log of an older save layout: twelve match counters, the abilities and the time
/// it was taken (0: empty). Read once and imported; always written empty.</summary>
[MessagePackObject]
public sealed class YearLogData
{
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

    [Key(12)]
    public List<AbilityMin> AbilityList { get; set; } = [];

    [Key(13)]
    public long CTime { get; set; }

    /// <summary>The log's twelve counters as a race record; the racing counters stay 0.</summary>
    public GameData ToGameData() => new()
    {
        PlayingCount = PlayingCount,
        SubstituteCount = SubstituteCount,
        MvpCount = MvpCount,
        GoalCount = GoalCount,
        AssistsCount = AssistsCount,
        RedCardCount = RedCardCount,
        YellowCardCount = YellowCardCount,
        StealsStlsCount = StealsStlsCount,
        HurtCount = HurtCount,
        ZeroKeeperCount = ZeroKeeperCount,
        BlockCount = BlockCount,
        HatTrickCount = HatTrickCount,
    };
}
