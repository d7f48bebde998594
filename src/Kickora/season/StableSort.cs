using System.Buffers;
using System.Runtime.InteropServices;

namespace Kickora;

/// <summary>
/// In-place sorts that keep the previous order of equal elements. <see cref="List{T}.Sort()"/> is not
/// stable, and the race classification and the standings must not reorder ties at random.
/// </summary>
public static class StableSort
{
    // Up to this many elements an insertion sort is the fastest and needs no buffer; a race field or a
    // league table is well within it.
    private const int InsertionLimit = 32;

    /// <summary>Sorts the list in place; equal elements keep their order. Allocates nothing for lists of
    /// up to 32 elements; longer lists merge through a pooled buffer.</summary>
    public static void SortStable<T>(this List<T> list, Comparison<T> comparison)
    {
        ArgumentNullException.ThrowIfNull(comparison);
        var items = CollectionsMarshal.AsSpan(list);
        if (items.Length < 2)
        {
            return;
        }

        if (items.Length <= InsertionLimit)
        {
            InsertionSort(items, comparison);
            return;
        }

        var rented = ArrayPool<T>.Shared.Rent(items.Length);
        try
        {
            MergeSort(items, rented.AsSpan(0, items.Length), comparison);
        }
        finally
        {
            ArrayPool<T>.Shared.Return(rented, clearArray: System.Runtime.CompilerServices.RuntimeHelpers.IsReferenceOrContainsReferences<T>());
        }
    }

    private static void InsertionSort<T>(Span<T> items, Comparison<T> comparison)
    {
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            var j = i - 1;
            // Strictly greater only: an equal element stays behind the one before it.
            while (j >= 0 && comparison(items[j], item) > 0)
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = item;
        }
    }

    // Sorted runs of the insertion limit, then merged pairwise; the left run wins ties, so the sort is stable.
    private static void MergeSort<T>(Span<T> items, Span<T> buffer, Comparison<T> comparison)
    {
        for (var start = 0; start < items.Length; start += InsertionLimit)
        {
            InsertionSort(items.Slice(start, Math.Min(InsertionLimit, items.Length - start)), comparison);
        }

        var source = items;
        var target = buffer;
        for (var width = InsertionLimit; width < items.Length; width *= 2)
        {
            for (var left = 0; left < items.Length; left += 2 * width)
            {
                var middle = Math.Min(left + width, items.Length);
                var end = Math.Min(left + (2 * width), items.Length);
                Merge(source[left..middle], source[middle..end], target[left..end], comparison);
            }

            var swap = source;
            source = target;
            target = swap;
        }

        if (source != items)
        {
            source.CopyTo(items);
        }
    }

    private static void Merge<T>(ReadOnlySpan<T> left, ReadOnlySpan<T> right, Span<T> target, Comparison<T> comparison)
    {
        int i = 0, j = 0, k = 0;
        while (i < left.Length && j < right.Length)
        {
            target[k++] = comparison(right[j], left[i]) < 0 ? right[j++] : left[i++];
        }

        left[i..].CopyTo(target[k..]);
        right[j..].CopyTo(target[(k + left.Length - i)..]);
    }
}
