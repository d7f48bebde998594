namespace Kickora;

/// <summary>
/// Uniform random draws for every game rule. All of them come from one process-wide generator,
/// which tests replace with a seeded one (<see cref="UseGenerator"/>); nothing else of the game
/// makes a generator of its own for game rules. The cases documented as "no draw" consume nothing,
/// so a seeded run repeats exactly.
/// </summary>
public static class XShake
{
    private static Random _generator = new();

    /// <summary>Replaces the process-wide generator (tests pass a seeded one); none restores a fresh one.</summary>
    internal static void UseGenerator(Random? generator) => _generator = generator ?? new Random();

    /// <summary>A uniform integer with min ≤ value ≤ max (both included).</summary>
    private static int Inclusive(int min, int max) => (int)_generator.NextInt64(min, (long)max + 1);

    /// <summary>0 when n &lt; 0 (no draw); otherwise a uniform integer in 0..n.</summary>
    public static int GetPoint(int n) => n < 0 ? 0 : Inclusive(0, n);

    /// <summary>A uniform integer between the bounds, both included, in either order; no draw when they are equal.</summary>
    public static int GetPointBetween(int low, int hight)
    {
        if (low == hight)
        {
            return low;
        }

        return Inclusive(Math.Min(low, hight), Math.Max(low, hight));
    }

    /// <summary>True with probability <paramref name="percentage"/> %; no draw at or below 0 and at or above 100.</summary>
    public static bool PercentageResult(int percentage)
    {
        if (percentage <= 0)
        {
            return false;
        }

        if (percentage >= 100)
        {
            return true;
        }

        return Inclusive(1, 100) <= percentage;
    }

    /// <summary>
    /// A uniform integer with min ≤ value &lt; max (the upper bound excluded), from the same generator;
    /// min itself, without a draw, when the range is empty (max ≤ min).
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : (int)_generator.NextInt64(min, max);

    public static bool GetTrueOrFalse() => Inclusive(0, 1) == 1;
}
