using MessagePack;

namespace Kickora;

/// <summary>A league season in a career save: its ids, times and state, its statistics, its draw and
/// every round that has left its initial state.</summary>
[MessagePackObject]
public sealed class SeasonSaveData
{
    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public int SeasonRound { get; set; }

    [Key(2)]
    public int NowRoundId { get; set; }

    [Key(3)]
    public long BeginTime { get; set; }

    [Key(4)]
    public long EndTime { get; set; }

    [Key(5)]
    public int State { get; set; }

    /// <summary>The season's own statistics object.</summary>
    [Key(6)]
    public BattleStatisticsHelper StatisticsHelper { get; set; } = new();

    /// <summary>Draw position → team id.</summary>
    [Key(7)]
    public Dictionary<int, int> ClubGrouped { get; set; } = [];

    /// <summary>Round id → the round's record; rounds still in their initial state are left out.</summary>
    [Key(8)]
    public Dictionary<int, CourseRoundSaveData> CourseRound { get; set; } = [];
}
