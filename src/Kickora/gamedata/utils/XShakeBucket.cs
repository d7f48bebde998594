namespace Kickora;

/// <summary>
/// A weighted bag: items with positive weights, drawn one at a time with replacement
/// (<see cref="GetOne"/>) or several distinct ones at once (<see cref="GetN"/>). Entries are
/// searched in insertion order, so a seeded generator gives the same items every run.
/// </summary>
public sealed class XShakeBucket<T>
{
    private readonly List<RandBucketItem<T>> _list = [];
    private int _totalWeight;

    /// <summary>Adds an entry; a weight of zero or less adds nothing.</summary>
    public void AddItem(int weight, T param)
    {
        if (weight <= 0)
        {
            return;
        }

        _totalWeight = checked(_totalWeight + weight);
        _list.Add(new RandBucketItem<T>(weight, param));
    }

    public int GetCount() => _list.Count;

    /// <summary>The chance in percent (0 to 100, rounded down) that one draw gives <paramref name="param"/>.</summary>
    public int GetChance(T param)
    {
        if (_totalWeight == 0)
        {
            return 0;
        }

        var weight = 0L;
        foreach (var item in _list)
        {
            if (EqualityComparer<T>.Default.Equals(item.param, param))
            {
                weight += item.weight;
            }
        }

        return (int)(weight * 100 / _totalWeight);
    }

    /// <summary>One weighted draw with replacement; an empty bag gives the default value without a draw.</summary>
    public T GetOne()
    {
        if (_list.Count == 0)
        {
            return default!;
        }

        var r = XShake.GetPointBetween(1, _totalWeight);
        var sum = 0;
        foreach (var item in _list)
        {
            sum += item.weight;
            if (sum >= r)
            {
                return item.param;
            }
        }

        return default!;
    }

    /// <summary>
    /// Up to <paramref name="n"/> distinct entries, in the order drawn. Every round makes one draw,
    /// also once every entry is taken; the entries stay marked until the next call.
    /// </summary>
    public List<T> GetN(int n)
    {
        ClearHit();
        var remaining = _totalWeight;
        var result = new List<T>();
        for (var round = 0; round < n; round++)
        {
            var r = XShake.GetPointBetween(1, remaining);
            var sum = 0;
            foreach (var item in _list)
            {
                if (item.Hit == 1)
                {
                    continue;
                }

                sum += item.weight;
                if (sum >= r)
                {
                    remaining -= item.weight;
                    item.Hit = 1;
                    result.Add(item.param);
                    break;
                }
            }
        }

        return result;
    }

    /// <summary>
    /// One weighted draw from entries given in place, with the same draw and the same answer as a bag
    /// filled with them in this order (entries of weight zero or less left out, an empty bag answering
    /// the default value without a draw), but without making the bag: for draws in the race's inner loops.
    /// </summary>
    public static T DrawOne(ReadOnlySpan<(int Weight, T Param)> entries)
    {
        var total = 0;
        foreach (var (weight, _) in entries)
        {
            if (weight > 0)
            {
                total = checked(total + weight);
            }
        }

        if (total == 0)
        {
            return default!;
        }

        var r = XShake.GetPointBetween(1, total);
        var sum = 0;
        foreach (var (weight, param) in entries)
        {
            if (weight <= 0)
            {
                continue;
            }

            sum += weight;
            if (sum >= r)
            {
                return param;
            }
        }

        return default!;
    }

    private void ClearHit()
    {
        foreach (var item in _list)
        {
            item.Hit = 0;
        }
    }
}
