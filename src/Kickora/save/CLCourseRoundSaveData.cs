using MessagePack;

namespace Kickora;

/// <summary>A continental-cup round: its state, ids, date, kind, title and fixtures.</summary>
[MessagePackObject]
public sealed class CLCourseRoundSaveData
{
    [Key(0)]
    public int State { get; set; }

    [Key(1)]
    public int RoundID { get; set; }

    [Key(2)]
    public int RoundName { get; set; }

    [Key(3)]
    public long Time { get; set; }

    [Key(4)]
    public int RoundType { get; set; }

    [Key(5)]
    public string? RoundTitle { get; set; }

    [Key(6)]
    public List<CLCourseRoundBattleMiniSaveData>? BattleList { get; set; } = [];
}
