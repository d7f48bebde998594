using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// The framework's cache of raw CSV tables by asset path, with lookups of a cell by row key (the
/// first cell, a 32-bit integer) and column name. Tables and key maps are kept for the run.
/// </summary>
public sealed class ConfigManager
{
    private readonly Dictionary<string, DataTable> _data_table_map = [];
    private readonly Dictionary<string, Dictionary<int, int>> _key_row_maps = [];

    public static ConfigManager getInstance() => ServiceRegistry.GetOrCreate(static () => new ConfigManager());

    /// <summary>The cached table of a path, read (again) when there is none or <paramref name="reload"/> is set.</summary>
    public DataTable getConfigTable(string config_name, bool reload)
    {
        if (reload || !_data_table_map.TryGetValue(config_name, out var table))
        {
            table = CSVService.getInstance().FetchRows(config_name);
            _data_table_map[config_name] = table;
        }

        return table;
    }

    /// <summary>The map from row key to row index of a path, built once; the first row of a key wins.</summary>
    public Dictionary<int, int> getKeyRowMap(DataTable table, string config_name)
    {
        if (_key_row_maps.TryGetValue(config_name, out var map))
        {
            return map;
        }

        map = [];
        for (var i = 0; i < table.getRowCount(); i++)
        {
            map.TryAdd(CsvValue.ToInt32(table.getDataRow(i).getString(0)), i);
        }

        _key_row_maps[config_name] = map;
        return map;
    }

    /// <summary>The row index of a key, or -1.</summary>
    public int findLineByKey(DataTable table, string config_name, int key) =>
        getKeyRowMap(table, config_name).GetValueOrDefault(key, -1);

    /// <summary>The row of a key in the table of a path (read on demand), or none.</summary>
    public DataRow? getDataRow(string config_name, int key)
    {
        var table = getConfigTable(config_name, false);
        var index = findLineByKey(table, config_name, key);
        return index < 0 ? null : table.getDataRow(index);
    }

    /// <summary>The text of a column in the row of a key; a key the table lacks is an error.</summary>
    public string getValue(string config_name, string field, int key) =>
        (getDataRow(config_name, key) ?? throw new KeyNotFoundException("no row " + key + " in " + config_name))
        .getString(field);

    internal static void LogEmpty(string path) => EngineLog.Error(string.Format("GameConfigManager table count <= 0, path: {0}", path));
}
