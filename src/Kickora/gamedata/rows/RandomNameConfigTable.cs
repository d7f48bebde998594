namespace Kickora;

/// <summary>
/// A table of random names. The valid names of each column stand in its first rows; a draw picks a
/// row position below the number of valid names of the column. The counts are taken once, on the
/// first draw, and kept.
/// </summary>
public abstract class RandomNameConfigTable<T> : IdentityConfigTable<T>
    where T : RandomNameConfig, new()
{
    protected int _firstNameCount;
    protected int _lastNameCount;
    private bool _counted;

    /// <summary>A random first name and a random last name, drawn in that order, joined by <paramref name="separator"/>.</summary>
    protected string DrawFirstAndLast(string separator)
    {
        var (first, last) = DrawFirstAndLast();
        return first + separator + last;
    }

    /// <summary>A random first name and a random last name, drawn in that order.</summary>
    protected (string First, string Last) DrawFirstAndLast()
    {
        Count();
        var first = Draw(_firstNameCount, static row => row.firstName);
        var last = Draw(_lastNameCount, static row => row.lastName);
        return (first, last);
    }

    /// <summary>A random last name alone.</summary>
    protected string DrawLast()
    {
        Count();
        return Draw(_lastNameCount, static row => row.lastName);
    }

    private void Count()
    {
        // Counted once: a column without any valid name would otherwise be recounted on every draw,
        // growing the other column's count past the rows.
        if (_counted)
        {
            return;
        }

        _firstNameCount = _list.Count(static row => RandomNameConfig.IsValid(row.firstName));
        _lastNameCount = _list.Count(static row => RandomNameConfig.IsValid(row.lastName));
        _counted = true;
    }

    /// <summary>The cell of a random row among the first <paramref name="count"/>; the empty text, without a draw, when the column has no valid name.</summary>
    private string Draw(int count, Func<T, string> cell) =>
        count <= 0 ? string.Empty : cell(_list[XShake.GetPointBetween(0, count - 1)]);
}
