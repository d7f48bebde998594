namespace Kickora.DataBuilder;

/// <summary>
/// For every row class of a binary table, how its source rows become row objects; the records are
/// then laid out by the row class's own writer, which sits beside its binary reader.
/// </summary>
public static class BinaryTableWriters
{
    private static readonly Dictionary<string, Func<SourceTable, byte[]>> Writers = new(StringComparer.Ordinal);

    /// <summary>Whether a row class has a writer here.</summary>
    public static bool Has(string rowClass) => Writers.ContainsKey(rowClass);

    /// <summary>The binary table of a source.</summary>
    public static byte[] Write(ShippedTable table, SourceTable source) =>
        Writers.TryGetValue(table.RowClass, out var write)
            ? write(source)
            : throw new InvalidOperationException("no binary writer for " + table.RowClass + " (" + table.Asset + ")");
}
