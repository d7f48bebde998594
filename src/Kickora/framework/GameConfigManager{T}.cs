using Engine.Runtime;

namespace Kelmo;

/// <summary>Rows of one table by their integer id; the last row of an id wins.
/// Named by the design; nothing in this game uses it.</summary>
public class GameConfigManager<T>
    where T : IConfig, new()
{
    protected Dictionary<int, T> dic_config = [];

    public GameConfigManager()
    {
    }

    public GameConfigManager(string path)
    {
        _addConfigs(path);
    }

    public T? getConfig(int cfg_id) => dic_config.TryGetValue(cfg_id, out var row) ? row : default;

    public U? getConfig<U>(int cfg_id)
        where U : class => getConfig(cfg_id) as U;

    public List<T> getAllConfig() => [.. dic_config.Values];

    /// <summary>Fills the map from the table of a path; a row that fails to read is logged and kept as far as it got.</summary>
    protected void _addConfigs(string path)
    {
        var table = ConfigManager.getInstance().getConfigTable(path, false);
        if (table.getRowCount() <= 0)
        {
            ConfigManager.LogEmpty(path);
            return;
        }

        for (var i = 0; i < table.getRowCount(); i++)
        {
            var config = new T();
            try
            {
                config.fromRow(table.getDataRow(i));
            }
            catch (Exception e)
            {
                EngineLog.Error(string.Format("Table name:{0}, error:{1}", path, e.Message));
            }

            dic_config[config.cfg_id] = config;
            initializeConfig(config);
        }
    }

    /// <summary>Completes a row after it was read.</summary>
    protected virtual void initializeConfig(T cfg)
    {
    }
}
