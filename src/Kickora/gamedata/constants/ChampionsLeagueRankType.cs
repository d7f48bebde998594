/*
 * Codes cup finishes so that a smaller number is a better result.
 */
namespace Kickora;

/// <summary>Codes of champions league rank type.</summary>
public static class ChampionsLeagueRankType
{
    public const int CHAMPION = 1;

    public const int RUNNER_UP = 2;

    public const int TOP_FOUR = 4;

    /// <summary>
    /// The code is 5, so these values cannot be read as team counts.
    /// </summary>
    public const int TOP_EIGHT = 5;

    public const int TOP_16 = 16;

    public const int TOP_32 = 32;
}
