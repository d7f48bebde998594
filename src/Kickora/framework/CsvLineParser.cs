using Engine.Runtime;
using System.Text;

namespace Kelmo;

/// <summary>
/// The line parser of the enciphered CSV tables, shared by every reader. Cells are cut at commas
/// outside double quotes; quotes only switch quoting and vanish (there is no escape); tabs outside
/// quotes are dropped; each cell is trimmed of carriage returns, blanks and tabs.
/// </summary>
internal static class CsvLineParser
{
    private static readonly char[] TrimChars = ['\r', ' ', '\t'];

    internal static string Trim(string text) => text.Trim(TrimChars);

    /// <summary>The lines of a text cut at line feeds, lines of length zero left out.</summary>
    internal static List<string> SplitLines(string text) => SplitNumbered(text).ConvertAll(static l => l.Line);

    /// <summary>As <see cref="SplitLines"/>, each line with its 1-based line number in the text.</summary>
    internal static List<NumberedLine> SplitNumbered(string text)
    {
        var lines = new List<NumberedLine>();
        var number = 0;
        foreach (var line in text.Split('\n'))
        {
            number++;
            if (line.Length > 0)
            {
                lines.Add(new NumberedLine(line, number));
            }
        }

        return lines;
    }

    /// <summary>A line of a table text with its 1-based number. A class, not a tuple: a list of tuples is
    /// code the runtime compiles at the first start-up table, where a list of objects shares code made ahead.</summary>
    internal sealed record NumberedLine(string Line, int Number);

    /// <summary>Removes a leading byte-order mark, so that the first column keeps its name.</summary>
    internal static string WithoutByteOrderMark(string text) =>
        text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;

    /// <summary>A new list of the cells of one line.</summary>
    internal static List<string> Parse(string line)
    {
        var cells = new List<string>();
        Parse(line, cells, new StringBuilder());
        return cells;
    }

    /// <summary>Fills <paramref name="cells"/> (cleared first) with the cells of one line.</summary>
    internal static void Parse(string line, List<string> cells, StringBuilder cell)
    {
        cells.Clear();
        if (line.Length == 0)
        {
            return;
        }

        cell.Clear();
        var quoted = false;
        foreach (var c in line)
        {
            if (quoted)
            {
                if (c == '"')
                {
                    quoted = false;
                }
                else
                {
                    cell.Append(c);
                }

                continue;
            }

            switch (c)
            {
                case '\t':
                    break;
                case '"':
                    quoted = true;
                    break;
                case ',':
                    cells.Add(Trim(cell.ToString()));
                    cell.Clear();
                    break;
                default:
                    cell.Append(c);
                    break;
            }
        }

        if (quoted)
        {
            EngineLog.Info("csv line format error");
        }

        cells.Add(Trim(cell.ToString()));
        cell.Clear();
    }
}
