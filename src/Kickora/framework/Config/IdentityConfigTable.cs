using Engine.Runtime;

namespace Kelmo.Config;

/// <summary>A <see cref="ConfigLoader{T}"/> with a map from id to row: the first row of an id wins, a duplicate is logged.
/// Named by the design; nothing in this game uses it.</summary>
public class IdentityConfigTable<T> : ConfigLoader<T>
    where T : ConfigBase, new()
{
    private readonly Dictionary<int, T> _dic = [];

    public T? GetConfig(int id) => _dic.GetValueOrDefault(id);

    public Dictionary<int, T> GetDataDictionary() => _dic;

    public override void ClearData()
    {
        base.ClearData();
        _dic.Clear();
    }

    public override void LoadData(string tableName)
    {
        base.LoadData(tableName);
        foreach (var row in _list)
        {
            if (!_dic.TryAdd(row.Id, row))
            {
                EngineLog.Error("table " + tableName + " An item with the same key has already been added. Key: " + row.Id);
            }
        }
    }
}
