namespace Kickora;

/// <summary>The scoring tables of a race.</summary>
/// <remarks>TODO(race weekend): the score bases, licence points and random ranges join these with the race weekend.</remarks>
public static class CalculateUtils
{
    private static readonly int[] FinalScores = [25, 18, 15, 12, 10, 8, 6, 4, 2, 1];

    /// <summary>Race points of a finishing position: 25, 18, 15, 12, 10, 8, 6, 4, 2, 1 for 1 to 10, else 0.</summary>
    public static int GetFinalScoreByRank(int rank) => rank is >= 1 and <= 10 ? FinalScores[rank - 1] : 0;
}
