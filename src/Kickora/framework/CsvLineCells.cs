namespace Kelmo;

/// <summary>
/// The cells of one data line as a reader generated for a row class takes them: the header's columns in
/// header order, each matched once per table to the number the reader gives the member it names.
/// <see cref="Next"/> hands over the cell of each column that names a member, as the reflective reader
/// sets them: a column beyond the line's cells is warned about and passed, one that names no member is passed.
/// </summary>
internal sealed class CsvLineCells
{
    private readonly string[] _names;
    private readonly int[] _positions;
    private readonly int[] _members;
    private List<string> _cells = [];
    private string _line = string.Empty;
    private int _next;

    /// <summary>Matches each column of <paramref name="header"/> to the reader's members, letter case ignored.</summary>
    internal CsvLineCells(Dictionary<string, int> header, CsvRowReader reader)
    {
        _names = new string[header.Count];
        _positions = new int[header.Count];
        _members = new int[header.Count];
        var i = 0;
        foreach (var (name, position) in header)
        {
            _names[i] = name;
            _positions[i] = position;
            _members[i] = MemberOf(reader.Members, name);
            i++;
        }
    }

    private static int MemberOf(string[] members, string name)
    {
        for (var m = 0; m < members.Length; m++)
        {
            if (string.Equals(members[m], name, StringComparison.OrdinalIgnoreCase))
            {
                return m;
            }
        }

        return -1;
    }

    /// <summary>Whether a column of the line named a member: a line where none did is no row.</summary>
    internal bool Any { get; private set; }

    /// <summary>The header name of the column handed over last, while the reader works on it; none before and after.</summary>
    internal string? Column { get; private set; }

    /// <summary>Starts on the cells of a new line.</summary>
    internal void Start(string line, List<string> cells)
    {
        _line = line;
        _cells = cells;
        _next = 0;
        Any = false;
        Column = null;
    }

    /// <summary>The next column that names a member: the member's number and the cell; false after the last.</summary>
    public bool Next(out int member, out string cell)
    {
        while (_next < _names.Length)
        {
            var i = _next++;
            if (_positions[i] >= _cells.Count)
            {
                CSVService.WarnShortLine(_line);
                continue;
            }

            if (_members[i] < 0)
            {
                continue;
            }

            Column = _names[i];
            Any = true;
            member = _members[i];
            cell = _cells[_positions[i]];
            return true;
        }

        Column = null;
        member = -1;
        cell = string.Empty;
        return false;
    }
}

/// <summary>A row reader generated for a row class: the names of the members a column can fill, numbered
/// by their place, and the maker of a row from the cells of a line.</summary>
internal sealed class CsvRowReader(string[] members, Func<CsvLineCells, object> read)
{
    internal string[] Members { get; } = members;

    internal Func<CsvLineCells, object> Read { get; } = read;
}

/// <summary>The readers generated ahead of the build for the game's row classes (see
/// tools/Kickora.DataBuilder, <c>--row-readers</c>); a class without one is read through reflection.</summary>
internal static partial class CsvRowReaders
{
    /// <summary>The generated reader of a row class, or none.</summary>
    internal static CsvRowReader? For(Type type)
    {
        CsvRowReader? reader = null;
        Find(type, ref reader);
        return reader;
    }

    static partial void Find(Type type, ref CsvRowReader? reader);
}
