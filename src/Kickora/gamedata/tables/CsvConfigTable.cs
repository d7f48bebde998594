using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// A table of rows of <typeparamref name="T"/> in file order, loaded from an enciphered CSV asset,
/// a binary asset, or several binary assets. No load error leaves the table: it is logged, and the
/// table keeps what it had read.
/// </summary>
public class CsvConfigTable<T> : IConfigTable
    where T : BaseConfig, new()
{
    protected List<T> _list = [];

    public List<T> GetConfigList() => _list;

    public string? LoadFailure { get; protected set; }

    public virtual void ClearData() => _list.Clear();

    /// <summary>The id map of an identity table; none here.</summary>
    public virtual Dictionary<int, T>? GetDataDictionary() => null;

    /// <summary>Rows from several binary files; the earliest file wins an id and later duplicates
    /// are dropped silently. A failing file is logged and the next one read.</summary>
    public virtual void LoadMultiConfigTablesFromBinary(List<string> tableNameList)
    {
        LoadFailure = null;
        var dic = GetDataDictionary() ?? [];
        for (var fileIndex = 0; fileIndex < tableNameList.Count; fileIndex++)
        {
            var name = tableNameList[fileIndex];
            try
            {
                foreach (var row in BinaryTable.Read<T>(CsvAssetBytes(name)))
                {
                    if (dic.ContainsKey(row.id))
                    {
                        continue;
                    }

                    if (row is MutipleTableConfig multiple)
                    {
                        multiple.tableIndex = fileIndex;
                    }

                    dic.Add(row.id, row);
                    _list.Add(row);
                }
            }
            catch (Exception e)
            {
                EngineLog.Error("LoadMultiConfigTablesFromBinary <" + name + "> with exception:" + e.Message);
                LoadFailure ??= name + ": " + e.Message;
            }
        }
    }

    /// <summary>Rows from a binary asset; the rows read before an error stay.</summary>
    public virtual void LoadBinaryData(string tableName)
    {
        LoadFailure = null;
        var rows = new List<T>();
        try
        {
            BinaryTable.ReadInto(CsvAssetBytes(tableName), rows);
        }
        catch (Exception e)
        {
            EngineLog.Error("load data table <" + tableName + "> with exception:" + e.Message);
            LoadFailure = e.Message;
        }

        _list = rows;
    }

    /// <summary>Rows from an enciphered CSV asset; on any error the table keeps its earlier rows.</summary>
    public virtual void LoadData(string tableName)
    {
        LoadFailure = null;
        try
        {
            var text = CsvAsset.Decipher(CsvAssetBytes(tableName));
            _list = CSVService.LoadObjects<T>(text, tableName);
        }
        catch (Exception e)
        {
            EngineLog.Error("load data table <" + tableName + "> with exception:" + e.Message);
            EngineLog.Error(e.StackTrace ?? string.Empty);
            LoadFailure = e.Message;
        }
    }

    private static byte[] CsvAssetBytes(string tableName) => CsvAsset.LoadBytes(tableName);
}
