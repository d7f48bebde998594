using MessagePack;

namespace Kickora;

/// <summary>A side's goals by phase. The one-shot match writes all normal-time goals into the second half.</summary>
[MessagePackObject]
public sealed class BattleGoal
{
    [Key(0)]
    public int FirstHalfGoal { get; set; }

    [Key(1)]
    public int SecondHalfGoal { get; set; }

    [Key(2)]
    public int ExtraTimeGoal { get; set; }

    [Key(3)]
    public int ShootoutGoal { get; set; }

    /// <summary>All four phases.</summary>
    public int GetTotal() => FirstHalfGoal + SecondHalfGoal + ExtraTimeGoal + ShootoutGoal;

    public int GetBattleGoalWithoutExtra() => FirstHalfGoal + SecondHalfGoal;

    /// <summary>Normal and extra time, without the shoot-out.</summary>
    public int GetBattleGoal() => FirstHalfGoal + SecondHalfGoal + ExtraTimeGoal;

    public void SetGoal(int n) => SecondHalfGoal = n;

    public void DebugGoal(int n) => SecondHalfGoal += n;

    /// <summary>Zeroes normal and extra time; the shoot-out stays.</summary>
    public void ClearGoal()
    {
        FirstHalfGoal = 0;
        SecondHalfGoal = 0;
        ExtraTimeGoal = 0;
    }
}
