namespace Kickora;

/// <summary>Uniform draws among the rows of a table that fit a test.</summary>
internal static class RandomRows
{
    /// <summary>One of the fitting rows with equal weight, in table order; none (and no draw) when
    /// none fits, and no draw when only one fits.</summary>
    internal static T? DrawOne<T>(IEnumerable<T> rows, Func<T, bool> fits)
        where T : class
    {
        var bag = new XShakeBucket<T>();
        foreach (var row in rows)
        {
            if (fits(row))
            {
                bag.AddItem(1, row);
            }
        }

        return bag.GetCount() == 0 ? null : bag.GetOne();
    }
}
