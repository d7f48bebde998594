using MessagePack;

namespace Kickora;

/// <summary>A world-cup match: id, goals, teams (-1 while unpaired) and state.</summary>
[MessagePackObject]
public sealed class WCLCourseRoundBattleMiniSaveData : ICupMatchRecord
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
