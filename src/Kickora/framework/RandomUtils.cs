using System.Security.Cryptography;

namespace Kelmo;

/// <summary>The framework's own random source, seeded once from four bytes of the cryptographic
/// generator. The game's draws use their own generator instead.
/// Named by the design; nothing in this game uses it.</summary>
public static class RandomUtils
{
    private static readonly Random s_random = new(BitConverter.ToInt32(RandomNumberGenerator.GetBytes(4)));

    /// <summary>The next non-negative int.</summary>
    public static int Random() => s_random.Next();

    /// <summary><see cref="Random()"/> for 0, 0 for -1, else <see cref="Random()"/> mod <paramref name="limit"/>.</summary>
    public static int Random(int limit) => limit switch
    {
        0 => Random(),
        -1 => 0,
        _ => Random() % limit,
    };

    /// <summary>A uniform int from <paramref name="left"/> to <paramref name="right"/>, both included.</summary>
    public static int Range(int left, int right) => (int)s_random.NextInt64(left, (long)right + 1);

    public static bool PercentageResult(int percent) => percent switch
    {
        <= 0 => false,
        >= 100 => true,
        _ => Range(0, 99) < percent,
    };

    /// <summary>Draws from 1 to the weight total and returns the first item whose running sum reaches
    /// it; none for an empty list or when every weight is 0.</summary>
    public static T? WeightRandom<T>(IReadOnlyList<T> list, Func<T, int> weightFunc)
    {
        var total = 0;
        foreach (var item in list)
        {
            total += weightFunc(item);
        }

        if (total <= 0)
        {
            return default;
        }

        var draw = Range(1, total);
        var sum = 0;
        foreach (var item in list)
        {
            sum += weightFunc(item);
            if (sum >= draw)
            {
                return item;
            }
        }

        return default;
    }
}
