namespace Kelmo;

/// <summary>A settings object filled from the first row of one table; loaded once, and again on <see cref="Load"/>(true).
/// Named by the design; nothing in this game uses it.</summary>
public abstract class SingletonGameConfigBase
{
    private readonly object _lock = new();
    private readonly string _cfg_path;
    private bool _cfg_loaded;

    protected SingletonGameConfigBase(string cfg_path)
    {
        _cfg_path = cfg_path;
        Load(false);
    }

    public void Load(bool reload)
    {
        if (_cfg_loaded && !reload)
        {
            return;
        }

        lock (_lock)
        {
            if (_cfg_loaded && !reload)
            {
                return;
            }

            var table = CSVService.getInstance().FetchRows(_cfg_path);
            if (table.getRowCount() > 0)
            {
                FromRow(table.getDataRow(0));
            }

            _cfg_loaded = true;
            OnConfigLoaded();
        }
    }

    protected virtual void FromRow(DataRow row)
    {
    }

    protected virtual void OnConfigLoaded()
    {
    }
}
