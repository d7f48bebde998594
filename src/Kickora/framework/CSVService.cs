using System.Text;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// The typed CSV reader: a deciphered table text as a list of row objects whose members are named
/// by the header (letter case ignored); and the framework's own table reader (<see cref="FetchRows"/>).
/// Columns whose header begins with "#" are notes and are not read.
/// </summary>
public sealed class CSVService
{
    public static CSVService getInstance() => ServiceRegistry.GetOrCreate(static () => new CSVService());

    /// <summary>
    /// One object per accepted data line, in file order. A line none of whose columns names a member
    /// is left out; a line that is blank is skipped. A cell that does not convert raises a
    /// <see cref="FormatException"/> naming the table, line and column, which ends the whole read.
    /// A row class with a generated reader is read by it (the reader makes its rows), others through reflection.
    /// </summary>
    public static List<T> LoadObjects<T>(string csv_data, string tableName = "")
        where T : new() =>
        CsvRowReaders.For(typeof(T)) is { } reader
            ? ReadRows<T>(csv_data, tableName, reader)
            : ReflectRows<T>(csv_data, tableName);

    /// <summary>As <see cref="LoadObjects{T}"/>, always through reflection (to check the generated readers against).</summary>
    internal static List<T> LoadObjectsByReflection<T>(string csv_data, string tableName = "")
        where T : new() => ReflectRows<T>(csv_data, tableName);

    private static List<T> ReflectRows<T>(string csv_data, string tableName)
        where T : new()
    {
        var lines = Split(csv_data, tableName, out var header);
        var members = CsvMembers.Of<T>();
        var cells = new List<string>();
        var buffer = new StringBuilder();
        var result = new List<T>(lines.Count - 1);
        for (var i = 1; i < lines.Count; i++)
        {
            var (line, number) = lines[i];
            if (string.IsNullOrWhiteSpace(line))
            {
                // A blank line (a lone carriage return, say) is no row; reading it would fail the table.
                continue;
            }

            CsvLineParser.Parse(line, cells, buffer);
            var row = new T();
            if (FillRow(row, line, cells, header, members, tableName, number))
            {
                result.Add(row);
            }
        }

        return result;
    }

    // The same rows, errors and warnings as the reflective read, through a reader generated for the row class.
    private static List<T> ReadRows<T>(string csv_data, string tableName, CsvRowReader reader)
    {
        var lines = Split(csv_data, tableName, out var header);
        var line = new CsvLineCells(header, reader);
        var cells = new List<string>();
        var buffer = new StringBuilder();
        var result = new List<T>(lines.Count - 1);
        for (var i = 1; i < lines.Count; i++)
        {
            var numbered = lines[i];
            if (string.IsNullOrWhiteSpace(numbered.Line))
            {
                continue;
            }

            CsvLineParser.Parse(numbered.Line, cells, buffer);
            line.Start(numbered.Line, cells);
            object row;
            try
            {
                row = reader.Read(line);
            }
            catch (Exception e) when (line.Column is not null && e is FormatException or NotSupportedException or InvalidOperationException)
            {
                throw CellError(tableName, numbered.Number, line.Column, e);
            }

            if (line.Any)
            {
                result.Add((T)row);
            }
        }

        return result;
    }

    // The numbered lines and the header's columns. An out value rather than a tuple: a tuple is code the
    // runtime compiles at the first start-up table.
    private static List<CsvLineParser.NumberedLine> Split(string csv_data, string tableName, out Dictionary<string, int> header)
    {
        var lines = CsvLineParser.SplitNumbered(CsvLineParser.WithoutByteOrderMark(csv_data));
        if (lines.Count == 0)
        {
            throw new FormatException("table " + tableName + " has no header line");
        }

        header = ParseHeader(CsvLineParser.Trim(lines[0].Line));
        return lines;
    }

    /// <summary>The warning of a line with fewer cells than the header has columns (the column is passed).</summary>
    internal static void WarnShortLine(string line) =>
        EngineLog.Warning(string.Format("CsvUtil: error parsing line '{0}': not enough fields", line));

    private static FormatException CellError(string tableName, int lineNumber, string column, Exception e) =>
        new($"table {tableName} line {lineNumber} column {column}: {e.Message}", e);

    /// <summary>The column positions of a header line by name; "#" columns are left out, and a name
    /// that occurs twice keeps its later position.</summary>
    public static Dictionary<string, int> ParseHeader(string header)
    {
        var map = new Dictionary<string, int>();
        var cells = CsvLineParser.Parse(header);
        for (var p = 0; p < cells.Count; p++)
        {
            var name = cells[p].Trim();
            if (!name.StartsWith('#'))
            {
                map[name] = p;
            }
        }

        return map;
    }

    /// <summary>A cell text converted to a member type in the invariant culture; text that does not
    /// convert, or a type the tables never use, raises.</summary>
    public static object ParseString(string strValue, Type t) => CsvValue.Parse(strValue, t);

    /// <summary>The cells of one line.</summary>
    public static List<string> parseLine(string line) => CsvLineParser.Parse(line);

    public static List<string> parseLine2(string line) => CsvLineParser.Parse(line);

    /// <summary>Reads an enciphered table asset as text cells; a missing asset gives an empty table.</summary>
    public DataTable FetchRows(string file_name, string? asset_bundle_name = null)
    {
        var table = new DataTable();
        var text = CsvAsset.LoadText(file_name);
        if (text is not null)
        {
            table.Fill(text, static () => new DataRow());
        }

        return table;
    }

    private static bool FillRow(object row, string line, List<string> cells, Dictionary<string, int> header,
        CsvMembers members, string tableName, int lineNumber)
    {
        var any = false;
        foreach (var (name, position) in header)
        {
            if (position >= cells.Count)
            {
                WarnShortLine(line);
                continue;
            }

            try
            {
                any |= members.Set(row, name, cells[position]);
            }
            catch (Exception e) when (e is FormatException or NotSupportedException or InvalidOperationException)
            {
                throw CellError(tableName, lineNumber, name, e);
            }
        }

        return any;
    }
}
