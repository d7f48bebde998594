using System.Globalization;

namespace Kickora;

/// <summary>The load-time check of table rows: every malformed cell, named by table, row and column.</summary>
public static class ConfigCheck
{
    /// <summary>One line per malformed cell of the rows that check themselves: "table T row n (id i) column c: problem",
    /// n counting the rows from 1 in table order.</summary>
    public static List<string> Problems<T>(string tableName, IReadOnlyList<T> rows)
        where T : BaseConfig
    {
        var lines = new List<string>();
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i] is not IConfigCheck row)
            {
                continue;
            }

            foreach (var problem in row.Check())
            {
                lines.Add(string.Create(CultureInfo.InvariantCulture,
                    $"table {tableName} row {i + 1} (id {rows[i].id}) column {problem.Column}: {problem.Message}"));
            }
        }

        return lines;
    }

    /// <summary>The problems of the parses that fail, each under its column.</summary>
    internal static IEnumerable<ConfigProblem> Cells(params (string Column, Action Parse)[] cells)
    {
        foreach (var (column, parse) in cells)
        {
            string? message = null;
            try
            {
                parse();
            }
            catch (Exception e) when (e is FormatException or InvalidDataException or ArgumentException)
            {
                message = e.Message;
            }

            if (message is not null)
            {
                yield return new ConfigProblem(column, message);
            }
        }
    }

    /// <summary>A list cell of integers; an empty cell passes when <paramref name="mayBeEmpty"/>.</summary>
    internal static Action Ints(string cell, bool mayBeEmpty = true) => () =>
    {
        if (cell.Length > 0 || !mayBeEmpty)
        {
            ConfigCells.Ints(cell);
        }
    };

    /// <summary>A pair cell of integers without a repeated key; an empty cell passes when <paramref name="mayBeEmpty"/>.</summary>
    internal static Action IntPairs(string? cell, bool mayBeEmpty = true) => () =>
    {
        if (!string.IsNullOrEmpty(cell) || !mayBeEmpty)
        {
            ConfigCells.IntMap(cell ?? string.Empty);
        }
    };

    /// <summary>Two integer bounds "low|high".</summary>
    internal static Action Bounds(string cell) => () =>
    {
        if (ConfigCells.Ints(cell).Count < 2)
        {
            throw new FormatException("'" + cell + "' needs two bounds joined by '|'");
        }
    };

    /// <summary>A month and day "MMdd" that exists in some year (29 February included).</summary>
    internal static Action MonthAndDay(string cell) => () =>
    {
        if (!IsMonthAndDay(cell))
        {
            throw new FormatException("'" + cell + "' is not a month and day written as MMdd");
        }
    };

    /// <summary>Four ASCII digits "MMdd" naming a day of a leap year. Read by hand: the date parser sets
    /// up the culture's calendar and collation on first use, a cost every start-up paid for this check.</summary>
    internal static bool IsMonthAndDay(string cell)
    {
        if (cell.Length != 4 || !char.IsAsciiDigit(cell[0]) || !char.IsAsciiDigit(cell[1]) || !char.IsAsciiDigit(cell[2]) || !char.IsAsciiDigit(cell[3]))
        {
            return false;
        }

        var month = ((cell[0] - '0') * 10) + (cell[1] - '0');
        var day = ((cell[2] - '0') * 10) + (cell[3] - '0');
        return month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(2024, month);
    }
}
