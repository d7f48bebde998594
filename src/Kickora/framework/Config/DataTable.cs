namespace Kelmo.Config;

/// <summary>A CSV table of text cells read by <see cref="CSVService.LoadTables"/>.</summary>
public sealed class DataTable : DataTableBase<DataRow>
{
    public List<string> getFields() => _fileds;
}
