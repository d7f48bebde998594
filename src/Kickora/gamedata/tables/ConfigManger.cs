using Engine.Platform;
using Kelmo;

namespace Kickora;

/// <summary>
/// The registry of configuration tables, one per table class. A load always reads its asset; when
/// a table of that class is registered already, the new one is dropped, so a reload is
/// <see cref="RemoveTable{T}"/> followed by a load. A failed load still registers its (empty) table.
/// </summary>
public sealed class ConfigManger : Singleton<ConfigManger>
{
    /// <summary>The resource folder of the tables.</summary>
    public const string ConfigFolder = "config/";

    private readonly List<IConfigTable> _tables = [];
    private readonly Dictionary<Type, IConfigTable> _tableDic = [];

    /// <summary>The registry, made on first use. Made here rather than by the base class: its generic
    /// making goes through the runtime's object creation, which the first start-up table would pay for.</summary>
    public static new ConfigManger Instance => ServiceRegistry.GetOrCreate(static () => new ConfigManger());

    /// <summary>The suffix of versioned asset names: "_" + version after 202304, else none.</summary>
    public static string GetVersionSuffix(int configVersion) => configVersion > 202304 ? "_" + configVersion : string.Empty;

    /// <summary>Loads an enciphered CSV table "config/" + <paramref name="tableName"/>; answers the table read.</summary>
    public T LoadTable<T>(string tableName)
        where T : class, IConfigTable, new() =>
        Register(Loaded<T>(table => table.LoadData(ConfigFolder + tableName)));

    /// <summary>Loads an enciphered CSV table "config/" + <paramref name="tableName"/> into a table the
    /// caller made; answers the table read, or the one registered already for its class.</summary>
    internal T LoadTable<T>(string tableName, T table)
        where T : class, IConfigTable
    {
        table.LoadData(ConfigFolder + tableName);
        return Register(table);
    }

    /// <summary>Loads a binary table "config/" + <paramref name="tableName"/>; answers the table read.</summary>
    public T LoadTableFromBinary<T>(string tableName)
        where T : class, IConfigTable, new() =>
        Register(Loaded<T>(table => table.LoadBinaryData(ConfigFolder + tableName)));

    /// <summary>Loads one table from several binary files, the earliest file winning an id.</summary>
    public void LoadMultiConfigTablesFromBinary<T>(List<string> tableNameList)
        where T : class, IConfigTable, new() =>
        _ = Register(Loaded<T>(table => table.LoadMultiConfigTablesFromBinary(tableNameList.ConvertAll(static n => ConfigFolder + n))));

    /// <summary>Unregisters the table of class <typeparamref name="T"/>; nothing happens when there is none.</summary>
    public void RemoveTable<T>()
        where T : class, IConfigTable
    {
        if (!_tableDic.Remove(typeof(T)))
        {
            return;
        }

        var index = _tables.FindLastIndex(static t => t.GetType() == typeof(T));
        if (index >= 0)
        {
            _tables.RemoveAt(index);
        }
    }

    /// <summary>The registered table of class <typeparamref name="T"/>, or none when that class was never loaded or was removed.</summary>
    public T? GetTable<T>()
        where T : class, IConfigTable =>
        _tableDic.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Gives the banned-word list its words from the plain-text asset "config/nameFilter", when it exists.</summary>
    public void LoadIllegalCharacter()
    {
        var path = ConfigFolder + "nameFilter";
        var bytes = Resources.Exists(path) ? Resources.LoadBytes(path) : null;
        if (bytes is not null)
        {
            IllegalCharacter.Init(System.Text.Encoding.UTF8.GetString(bytes));
        }
    }

    private static T Loaded<T>(Action<T> load)
        where T : new()
    {
        var table = new T();
        load(table);
        return table;
    }

    private T Register<T>(T table)
        where T : class, IConfigTable
    {
        if (_tableDic.TryAdd(typeof(T), table))
        {
            _tables.Add(table);
        }

        return table;
    }

    /// <summary>Unregisters every table (tests start from an empty registry).</summary>
    internal void RemoveAll()
    {
        _tables.Clear();
        _tableDic.Clear();
    }
}
