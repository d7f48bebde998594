using System.Globalization;

namespace Kickora;

/// <summary>
/// Parsers of the list and pair cells of table rows: "1|2|3" lists and "a:b|c:d" pairs. Numbers are
/// read in the invariant culture; a part that does not parse is a malformed row and raises a
/// <see cref="FormatException"/> that quotes the cell.
/// </summary>
internal static class ConfigCells
{
    internal const char ListSeparator = '|';
    internal const char PairSeparator = ':';

    /// <summary>Every "|" part as an integer, in order.</summary>
    internal static List<int> Ints(string cell)
    {
        var parts = cell.Split(ListSeparator);
        var numbers = new List<int>(parts.Length);
        foreach (var part in parts)
        {
            numbers.Add(Int(part, cell));
        }

        return numbers;
    }

    /// <summary>Every "|" part cut at ":" into its first two parts, in order; a part without ":" raises.</summary>
    internal static IEnumerable<(string Key, string Value)> Pairs(string cell)
    {
        foreach (var part in cell.Split(ListSeparator))
        {
            var pieces = part.Split(PairSeparator);
            if (pieces.Length < 2)
            {
                throw new FormatException("'" + part + "' of the cell '" + cell + "' is not a pair joined by ':'");
            }

            yield return (pieces[0], pieces[1]);
        }
    }

    /// <summary>Every pair as two integers; a key that repeats is a malformed row and raises.</summary>
    internal static Dictionary<int, int> IntMap(string cell)
    {
        var map = new Dictionary<int, int>();
        foreach (var (key, value) in Pairs(cell))
        {
            var id = Int(key, cell);
            if (!map.TryAdd(id, Int(value, cell)))
            {
                throw new FormatException("the key " + id + " repeats in the cell '" + cell + "'");
            }
        }

        return map;
    }

    /// <summary>A decimal integer with an optional sign and surrounding blanks.</summary>
    internal static int Int(string text, string cell) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException("'" + text + "' of the cell '" + cell + "' is not an integer");

    /// <summary>A 32-bit real with "." as the decimal point.</summary>
    internal static float Real(string text, string cell) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException("'" + text + "' of the cell '" + cell + "' is not a number");

    /// <summary>The text with every <paramref name="placeholder"/> replaced by a number in decimal.</summary>
    internal static string Fill(string text, string placeholder, int number) =>
        text.Replace(placeholder, number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
