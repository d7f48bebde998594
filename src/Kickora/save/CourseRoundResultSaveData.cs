using MessagePack;

namespace Kickora;

/// <summary>The score of a football fixture by its id; kept for the format, held by no record.</summary>
[MessagePackObject]
public sealed class CourseRoundResultSaveData
{
    [Key(0)]
    public int BattleId { get; set; }

    [Key(1)]
    public int HomeGoal { get; set; }

    [Key(2)]
    public int AwayGoal { get; set; }
}
