namespace Kelmo;

/// <summary>List helpers.
/// Named by the design; nothing in this game uses it.</summary>
public static class ArrayUtil
{
    /// <summary>Shuffles in place from the back: each position i, from the last down to 0, swaps with a
    /// uniform j in 0..i. <paramref name="random"/> is the source (the shared one when none).</summary>
    public static void Shuffle<T>(IList<T> list, Random? random = null)
    {
        random ??= System.Random.Shared;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
