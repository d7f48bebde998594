using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// The cells of one line of a CSV table with the column names of its table, and the conversions
/// that the typed getters of both row copies (<see cref="DataRow"/>, <see cref="Config.DataRow"/>) share.
/// A row may hold fewer or more cells than its table has columns.
/// </summary>
public abstract class DataRowBase
{
    /// <summary>The list delimiter of the getters that take none.</summary>
    protected const string ListDelimiter = "|";

    protected List<string> _fields = [];
    protected List<string> _values = [];

    internal List<string> Fields
    {
        get => _fields;
        set => _fields = value;
    }

    internal List<string> Values
    {
        get => _values;
        set => _values = value;
    }

    /// <summary>The cell at a position; a position beyond the row's cells is an error.</summary>
    protected string CellAt(int index) =>
        index >= 0 && index < _values.Count
            ? _values[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, "the row has " + _values.Count + " cells");

    /// <summary>The cell of the first column of exactly that name, unchanged; a missing column is logged and reads as empty text.</summary>
    protected string KeyCell(string field)
    {
        var index = _fields.IndexOf(field);
        if (index < 0)
        {
            EngineLog.Info("can not find filed: " + field);
            return string.Empty;
        }

        return index < _values.Count ? _values[index] : string.Empty;
    }

    /// <summary>The cell by name with every backslash-n and every "&lt;br&gt;" turned into a line break.</summary>
    protected string TextCell(string field) => KeyCell(field).Replace("\\n", "\n").Replace("<br>", "\n");
}
