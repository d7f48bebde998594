using Engine.Runtime;

namespace Kickora;

/// <summary>
/// A table with a map from <see cref="BaseConfig.id"/> to row. The list keeps every row, duplicates
/// too; the map keeps the first row of an id, and every duplicate is logged.
/// </summary>
public class IdentityConfigTable<T> : CsvConfigTable<T>
    where T : BaseConfig, new()
{
    protected Dictionary<int, T> _dic = [];

    public override Dictionary<int, T> GetDataDictionary() => _dic;

    /// <summary>The first row of that id, or none.</summary>
    public virtual T? GetConfigByID(int id) => _dic.GetValueOrDefault(id);

    public override void ClearData()
    {
        base.ClearData();
        _dic.Clear();
    }

    public override void LoadData(string tableName)
    {
        base.LoadData(tableName);
        BuildMap(tableName, "table ");
    }

    public override void LoadBinaryData(string tableName)
    {
        base.LoadBinaryData(tableName);
        BuildMap(tableName, "table 2 ");
    }

    private void BuildMap(string tableName, string prefix)
    {
        foreach (var row in _list)
        {
            if (!_dic.TryAdd(row.id, row))
            {
                EngineLog.Error(prefix + tableName + " An item with the same key has already been added. Key: " + row.id);
            }
        }

        // Every malformed list, pair or date cell is named once, at load, rather than when a rule
        // first reads it.
        foreach (var problem in ConfigCheck.Problems(tableName, _list))
        {
            EngineLog.Error(problem);
            LoadFailure ??= problem;
        }
    }
}
