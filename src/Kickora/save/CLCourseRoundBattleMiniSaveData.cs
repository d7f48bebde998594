using MessagePack;

namespace Kickora;

/// <summary>A fixture of a continental-cup round: its id, score, clubs and state.</summary>
[MessagePackObject]
public sealed class CLCourseRoundBattleMiniSaveData : ICupMatchRecord
{
    [Key(0)]
    public int BattleId { get; set; }

    [Key(1)]
    public int HomeGoal { get; set; }

    [Key(2)]
    public int AwayGoal { get; set; }

    [Key(3)]
    public int HomeId { get; set; }

    [Key(4)]
    public int AwayId { get; set; }

    [Key(5)]
    public int State { get; set; }
}
