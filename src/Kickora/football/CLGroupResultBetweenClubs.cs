namespace Kickora;

/// <summary>One club's record against another in the played group rounds: points, goal difference and goals.</summary>
public sealed class CLGroupResultBetweenClubs
{
    public int result;

    public int goalDiff;

    public int goalTotal;
}
