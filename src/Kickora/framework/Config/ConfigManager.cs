namespace Kelmo.Config;

/// <summary>A registry of loaded tables by table class; the first table of a class stays registered.</summary>
public sealed class ConfigManager
{
    private readonly List<IConfigLoader> _tables = [];
    private readonly Dictionary<Type, IConfigLoader> _tableDic = [];

    public static ConfigManager Instance => ServiceRegistry.GetOrCreate(static () => new ConfigManager());

    /// <summary>Reads "config/" + <paramref name="tableName"/> into a new table; registers it unless a table of that class is registered already.</summary>
    public T LoadTable<T>(string tableName)
        where T : class, IConfigLoader, new()
    {
        var table = new T();
        table.LoadData("config/" + tableName);
        if (_tableDic.TryAdd(typeof(T), table))
        {
            _tables.Add(table);
        }

        return table;
    }

    public T? GetTable<T>()
        where T : class, IConfigLoader => _tableDic.GetValueOrDefault(typeof(T)) as T;

    internal static void LogEmpty(string path) => Kelmo.ConfigManager.LogEmpty(path);
}
