namespace Kickora;

/// <summary>The first leg of a cup tie, from the first-leg home club's view.</summary>
public class CLEliminationBattleResult(int homeGoal, int awayGoal)
{
    public int HomeGoal { get; } = homeGoal;

    public int AwayGoal { get; } = awayGoal;
}
