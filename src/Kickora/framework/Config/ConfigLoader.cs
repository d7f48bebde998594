using Engine.Runtime;

namespace Kelmo.Config;

/// <summary>The rows of one enciphered CSV table in file order, each read through <see cref="ConfigBase.LoadRow"/>.</summary>
public class ConfigLoader<T> : IConfigLoader
    where T : ConfigBase, new()
{
    protected readonly List<T> _list = [];

    public List<T> GetConfigList() => _list;

    public virtual void ClearData() => _list.Clear();

    /// <summary>Reads the table; a row that fails is logged and kept as far as it got, any other error ends the load.</summary>
    public virtual void LoadData(string tableName)
    {
        try
        {
            var table = CSVService.LoadTables(CsvAsset.Decipher(CsvAsset.LoadBytes(tableName)));
            if (table.getRowCount() <= 0)
            {
                ConfigManager.LogEmpty(tableName);
                return;
            }

            for (var i = 0; i < table.getRowCount(); i++)
            {
                var row = new T();
                try
                {
                    row.LoadRow(table.getDataRow(i));
                }
                catch (Exception e)
                {
                    EngineLog.Error(string.Format("Table name:{0}, error:{1}", tableName, e.Message));
                }

                _list.Add(row);
            }
        }
        catch (Exception e)
        {
            EngineLog.Error("load data table <" + tableName + "> with exception:" + e.Message);
        }
    }
}
