namespace Kelmo;

/// <summary>The column names and the rows of a CSV table, shared by both table copies.</summary>
public abstract class DataTableBase<TRow>
    where TRow : DataRowBase
{
    protected List<string> _fileds = [];
    protected readonly List<TRow> _data_rows = [];

    public int getRowCount() => _data_rows.Count;

    /// <summary>The row at a 0-based index; an index outside the rows is an error.</summary>
    public TRow getDataRow(int index) => _data_rows[index];

    /// <summary>Appends a row and gives it this table's column list.</summary>
    public void insertRow(TRow dataRow)
    {
        dataRow.Fields = _fileds;
        _data_rows.Add(dataRow);
    }

    public void setFileds(List<string> fields) => _fileds = fields;

    /// <summary>The position of the first column of exactly that name (letter case counts), else -1.</summary>
    public int filedIndex(string field) => _fileds.IndexOf(field);

    /// <summary>Fills the table from a deciphered text: a header line and data lines, each trimmed.
    /// A line that is blank after the trim is kept as a row without cells, so row numbers stay those of the file.</summary>
    internal void Fill(string text, Func<TRow> newRow)
    {
        var lines = CsvLineParser.SplitLines(CsvLineParser.WithoutByteOrderMark(text));
        if (lines.Count == 0)
        {
            return;
        }

        setFileds(CsvLineParser.Parse(CsvLineParser.Trim(lines[0])));
        for (var i = 1; i < lines.Count; i++)
        {
            var row = newRow();
            row.Values = CsvLineParser.Parse(CsvLineParser.Trim(lines[i]));
            insertRow(row);
        }
    }
}
