using MessagePack;

namespace Kickora;

/// <summary>A football fixture of a round: its id and score. Race rounds have none.</summary>
[MessagePackObject]
public sealed class CourseRoundBattleMiniSaveData
{
    [Key(0)]
    public int BattleId { get; set; }

    [Key(1)]
    public int HomeGoal { get; set; }

    [Key(2)]
    public int AwayGoal { get; set; }
}
