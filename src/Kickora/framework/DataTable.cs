namespace Kelmo;

/// <summary>A CSV table of text cells read by <see cref="CSVService.FetchRows"/>.</summary>
public sealed class DataTable : DataTableBase<DataRow>
{
}
