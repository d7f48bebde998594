using Engine.Runtime;

namespace Kelmo;

/// <summary>Rows of one table keyed by their first cell converted to <typeparamref name="K"/>; loaded once, and again on <see cref="Load"/>(true).
/// Named by the design; nothing in this game uses it.</summary>
public class GameConfigManager<K, T>
    where K : notnull
    where T : IGameConfig, new()
{
    private readonly object _lock = new();
    private readonly string _cfg_path;
    private Dictionary<K, T>? _config_map;

    public GameConfigManager(string cfg_path)
    {
        _cfg_path = cfg_path;
        Load(false);
    }

    public Dictionary<K, T>? ConfigMap => _config_map;

    public T? getConfig(K key) => _config_map is not null && _config_map.TryGetValue(key, out var row) ? row : default;

    public T? GetConfig(K key) => getConfig(key);

    /// <summary>Builds the map; a key that occurs twice is logged and raised (the rows before it stay).</summary>
    public void Load(bool reload)
    {
        if (_config_map is not null && !reload)
        {
            return;
        }

        lock (_lock)
        {
            if (_config_map is not null && !reload)
            {
                return;
            }

            var map = new Dictionary<K, T>();
            _config_map = map;
            var table = CSVService.getInstance().FetchRows(_cfg_path);
            var keyType = Nullable.GetUnderlyingType(typeof(K)) ?? typeof(K);
            for (var i = 0; i < table.getRowCount(); i++)
            {
                var row = table.getDataRow(i);
                var config = new T();
                config.FromRow(row);
                var key = (K)CsvValue.Parse(row.getString(0), keyType);
                if (!map.TryAdd(key, config))
                {
                    EngineLog.Info(key.ToString() ?? string.Empty);
                    throw new ArgumentException("An item with the same key has already been added. Key: " + key);
                }

                OnConfigLoaded(key, config);
            }

            OnConfigAllLoaded();
        }
    }

    protected virtual void OnConfigLoaded(K key, T config)
    {
    }

    protected virtual void OnConfigAllLoaded()
    {
    }
}
