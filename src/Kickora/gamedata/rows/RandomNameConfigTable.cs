namespace Kickora;

/// <summary>
/// A table of random names. The valid names of each column stand in its first rows; a draw picks a
/// row position below the number of valid names of the column. The counts are taken once, on the
/// first draw, and kept.
/// </summary>
/// <remarks>
/// Every name is one draw of the game's generator over the same range, whether it is a last name alone or a first
/// and a last name, and whatever the tables hold: which language a name is drawn in must never move the draws that
/// follow it (a seeded career would otherwise race differently in another language). The range is a power of two,
/// which the generator answers with the same samples whatever value it gives.
/// </remarks>
public abstract class RandomNameConfigTable<T> : IdentityConfigTable<T>
    where T : RandomNameConfig, new()
{
    /// <summary>The positions one name draw chooses among: enough for every pair of a first and a last name of
    /// tables up to 1,024 rows each.</summary>
    public const int NameDrawPositions = 1 << 20;

    protected int _firstNameCount;
    protected int _lastNameCount;
    private bool _counted;

    /// <summary>A random first name and a random last name, joined by <paramref name="separator"/>.</summary>
    protected string DrawFirstAndLast(string separator)
    {
        var (first, last) = DrawFirstAndLast();
        return first + separator + last;
    }

    /// <summary>A random first name and a random last name, both read from one draw.</summary>
    protected (string First, string Last) DrawFirstAndLast()
    {
        Count();
        var draw = Draw();
        var first = Cell(_firstNameCount, draw, static row => row.firstName);
        var last = Cell(_lastNameCount, draw / Math.Max(_firstNameCount, 1), static row => row.lastName);
        return (first, last);
    }

    /// <summary>A random last name alone.</summary>
    protected string DrawLast()
    {
        Count();
        return Cell(_lastNameCount, Draw(), static row => row.lastName);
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

    private static int Draw() => XShake.GetPoint(NameDrawPositions - 1);

    /// <summary>The cell of the row the draw falls on among the first <paramref name="count"/>; the empty text when the
    /// column has no valid name.</summary>
    private string Cell(int count, int draw, Func<T, string> cell) =>
        count <= 0 ? string.Empty : cell(_list[draw % count]);
}
