using System.Globalization;
using System.Text;
using CsvTables = Kelmo.Config.CSVService;

namespace Kickora.DataBuilder;

/// <summary>
/// A readable table source of data/: UTF-8 without a byte-order mark, cut into cells by the game's
/// own CSV dialect. Cells are read strictly: a missing column, an empty or malformed number names
/// the file, the row and the column.
/// </summary>
public sealed class SourceTable
{
    private readonly List<string> _header;
    private readonly List<List<string>> _cells;
    private readonly Dictionary<string, int> _columns = new(StringComparer.Ordinal);

    private SourceTable(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
        if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF)
        {
            throw new InvalidDataException(name + ": the file starts with a byte-order mark");
        }

        Text = new UTF8Encoding(false, true).GetString(bytes);
        // The game's own cell rules; lines are cut at line feeds and empty lines dropped, as the game does.
        var lines = Text.Split('\n').Where(static l => l.Length > 0).ToList();
        if (lines.Count == 0)
        {
            throw new InvalidDataException(name + ": the file has no header line");
        }

        _header = CsvTables.parseLine2(lines[0].Trim('\r', ' ', '\t'));
        for (var i = 0; i < _header.Count; i++)
        {
            if (!_columns.TryAdd(_header[i], i))
            {
                throw new InvalidDataException(name + ": the column " + _header[i] + " appears twice");
            }
        }

        _cells = lines.Skip(1).Select(static l => CsvTables.parseLine2(l.Trim('\r', ' ', '\t'))).ToList();
        for (var i = 0; i < _cells.Count; i++)
        {
            if (_cells[i].Count != _header.Count)
            {
                throw new InvalidDataException(name + ".csv row " + (i + 1) + ": " + _cells[i].Count + " cells for "
                    + _header.Count + " columns");
            }
        }

        Rows = Enumerable.Range(0, _cells.Count).Select(i => new Row(this, i)).ToList();
    }

    /// <summary>The source's name: its path under data/ without ".csv".</summary>
    public string Name { get; }

    /// <summary>The file as it stands.</summary>
    public byte[] Bytes { get; }

    public string Text { get; }

    public IReadOnlyList<string> Columns => _header;

    public IReadOnlyList<Row> Rows { get; }

    /// <summary>Reads data/ + <paramref name="name"/> + ".csv".</summary>
    public static SourceTable Load(string dataFolder, string name) =>
        new(name, File.ReadAllBytes(Path.Combine(dataFolder, name + ".csv")));

    /// <summary>A source given as bytes (tests).</summary>
    public static SourceTable FromBytes(string name, byte[] bytes) => new(name, bytes);

    public bool HasColumn(string column) => _columns.ContainsKey(column);

    /// <summary>One data line of a source; <see cref="Number"/> counts data lines from 1.</summary>
    public sealed class Row
    {
        private readonly SourceTable _owner;
        private readonly int _index;

        internal Row(SourceTable owner, int index)
        {
            _owner = owner;
            _index = index;
        }

        public int Number => _index + 1;

        /// <summary>The cell unchanged.</summary>
        public string Text(string column)
        {
            if (!_owner._columns.TryGetValue(column, out var position))
            {
                throw Fault(column, "no such column");
            }

            return _owner._cells[_index][position];
        }

        public int Int(string column) => Parse(column, static s => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture));

        public long Long(string column) => Parse(column, static s => long.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture));

        public short Short(string column) => Parse(column, static s => short.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture));

        public ushort UShort(string column) => Parse(column, static s => ushort.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture));

        public byte Byte(string column) => Parse(column, static s => byte.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture));

        public float Float(string column) => Parse(column, static s => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture));

        public double Double(string column) => Parse(column, static s => double.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture));

        /// <summary>A "|" list of numbers.</summary>
        public List<T> List<T>(string column, Func<string, T> parse)
        {
            var text = Text(column);
            try
            {
                return text.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(parse).ToList();
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                throw Fault(column, "\"" + text + "\" is not a list of numbers");
            }
        }

        public List<byte> Bytes(string column) =>
            List(column, static s => byte.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture));

        public InvalidDataException Fault(string column, string problem) =>
            new(_owner.Name + ".csv row " + Number + " column " + column + ": " + problem);

        private T Parse<T>(string column, Func<string, T> parse)
        {
            var text = Text(column);
            try
            {
                return parse(text);
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                throw Fault(column, "\"" + text + "\" is not a " + typeof(T).Name);
            }
        }
    }
}
