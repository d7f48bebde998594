namespace Kickora.DataBuilder.Art;

/// <summary>The table sources the art reads the sprite names from: icon cells, ids and codes.</summary>
public sealed class ArtSources(string dataFolder)
{
    private readonly Dictionary<string, SourceTable> _tables = new(StringComparer.Ordinal);

    public SourceTable Table(string asset)
    {
        if (!_tables.TryGetValue(asset, out var table))
        {
            table = SourceTable.Load(dataFolder, asset);
            _tables[asset] = table;
        }

        return table;
    }

    /// <summary>The distinct non-empty cells of a column, in row order.</summary>
    public IReadOnlyList<string> Distinct(string asset, string column) =>
        Table(asset).Rows.Select(r => r.Text(column).Trim()).Where(static t => t.Length > 0).Distinct(StringComparer.Ordinal).ToList();

    /// <summary>Two-letter code of every country row, by the row's id.</summary>
    public IReadOnlyDictionary<int, string> CountryCodes()
    {
        var codes = Table("cfg_countryCode").Rows.ToDictionary(static r => r.Int("id"), static r => r.Text("TwoCode"));
        return Table("cfg_country").Rows.ToDictionary(static r => r.Int("id"), r =>
            codes.TryGetValue(r.Int("Codes"), out var code)
                ? code
                : throw new InvalidDataException($"cfg_country row {r.Number}: no country code row {r.Int("Codes")}"));
    }
}
