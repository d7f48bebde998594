using MessagePack;

namespace Kickora;

/// <summary>A league round in a career save: its state, its weekend's field, the three qualifying
/// sessions' laps and eliminations and why the user is not on track.</summary>
[MessagePackObject]
public sealed class CourseRoundSaveData
{
    [Key(0)]
    public int State { get; set; }

    /// <summary>Football fixtures of the round; always empty for a race round.</summary>
    [Key(1)]
    public List<CourseRoundBattleMiniSaveData> BattleList { get; set; } = [];

    [Key(2)]
    public List<QualifyLapResult> ResultQ1 { get; set; } = [];

    [Key(3)]
    public List<QualifyLapResult> ResultQ2 { get; set; } = [];

    [Key(4)]
    public List<QualifyLapResult> ResultQ3 { get; set; } = [];

    /// <summary>The weekend's drivers in participant order.</summary>
    [Key(5)]
    public List<int> AllPlayerIds { get; set; } = [];

    [Key(6)]
    public int NotPlayReason { get; set; }

    [Key(7)]
    public List<int> ResultIdsQ1 { get; set; } = [];

    [Key(8)]
    public List<int> ResultIdsQ2 { get; set; } = [];

    [Key(9)]
    public List<int> ResultIdsQ3 { get; set; } = [];
}
