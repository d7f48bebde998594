namespace Kickora;

/// <summary>
/// In-place sorts that keep the previous order of equal elements. <see cref="List{T}.Sort()"/> is not
/// stable, and the race classification and the standings must not reorder ties at random.
/// </summary>
public static class StableSort
{
    public static void SortStable<T>(this List<T> list, Comparison<T> comparison)
    {
        if (list.Count < 2)
        {
            return;
        }

        var sorted = list.Select(static (item, index) => (item, index))
            .OrderBy(static x => x, Comparer<(T item, int index)>.Create((a, b) =>
            {
                var order = comparison(a.item, b.item);
                return order != 0 ? order : a.index.CompareTo(b.index);
            }))
            .Select(static x => x.item)
            .ToList();
        list.Clear();
        list.AddRange(sorted);
    }
}
