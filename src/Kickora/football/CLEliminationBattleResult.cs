namespace Kickora;

/// <summary>One played knock-out match: the two clubs' slots and their goal totals (extra time and
/// penalties included), from the home club's view.</summary>
public class CLEliminationBattleResult(int homeGoal, int awayGoal)
{
    public int HomeIndex { get; init; }

    public int AwayIndex { get; init; }

    public int HomeGoal { get; } = homeGoal;

    public int AwayGoal { get; } = awayGoal;
}
