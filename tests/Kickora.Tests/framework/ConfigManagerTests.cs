/*
 * Covers the managers that load a table asset and hand out typed rows or single cells, and shows
 * how they differ on duplicate ids, repeated loads and missing tables. Two families are used side
 * by side: the ones in Kelmo, built with a full asset path, and the ones in Kelmo.Config, where a
 * registry loads a table class by its short name. Each test writes its table through TableAssets
 * before it creates a manager, because the constructors already read the file. The nested classes
 * supply the smallest concrete types that the generic bases need.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Framework;

/// <summary>The framework's own table managers, over the table reader.</summary>
public class ConfigManagerTests
{
    /// <summary>
    /// Id 5 stands at index 0 and again at index 2 with another row between them, so the names show
    /// whether the first or the last one was kept.
    /// </summary>
    private const string Rows = "id,name\n5,first\n7,seven\n5,second\n";

    [Fact]
    public void Duplicate_ids_keep_the_last_row_by_id_the_first_in_the_identity_table_and_the_first_index_by_key()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        assets.WriteCsv("cfg_dup_a", Rows);
        assets.WriteCsv("cfg_dup_b", Rows);
        assets.WriteCsv("cfg_dup_c", Rows);

        var byId = new ById("config/cfg_dup_a");
        // LoadTable gets the short name, and the error message below shows the table under
        // "config/", while the other managers are given the full path.
        var identity = Kelmo.Config.ConfigManager.Instance.LoadTable<IdentityTable>("cfg_dup_b");
        var table = ConfigManager.getInstance().getConfigTable("config/cfg_dup_c", false);

        Assert.Equal("second", byId.getConfig(5)!.Name);
        Assert.Equal("first", identity.GetConfig(5)!.Name);
        // The duplicate is missing only from the lookup by id: the list still holds all three
        // rows, and the clash is logged instead of raised.
        Assert.Equal(3, identity.GetConfigList().Count);
        Assert.Contains("table config/cfg_dup_b An item with the same key has already been added. Key: 5", log.Messages(LogType.Error));
        Assert.Equal(0, ConfigManager.getInstance().findLineByKey(table, "config/cfg_dup_c", 5));
        // An unknown key gives -1 here, but getValue, which asks for a cell, raises
        // KeyNotFoundException for the same key.
        Assert.Equal(-1, ConfigManager.getInstance().findLineByKey(table, "config/cfg_dup_c", 6));
        Assert.Equal("seven", ConfigManager.getInstance().getValue("config/cfg_dup_c", "name", 7));
        Assert.Throws<KeyNotFoundException>(() => ConfigManager.getInstance().getValue("config/cfg_dup_c", "name", 6));
    }

    [Fact]
    public void Loading_a_class_twice_reads_twice_and_keeps_the_first_table_registered()
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_once", "id,name\n1,a\n");
        var registry = Kelmo.Config.ConfigManager.Instance;

        var first = registry.LoadTable<OtherTable>("cfg_once");
        var second = registry.LoadTable<OtherTable>("cfg_once");

        Assert.NotSame(first, second);
        // The second table has its row, so the file really was read again, yet the registry goes
        // on answering with the first object. A caller that wants the newer data must keep the
        // returned reference.
        Assert.Single(second.GetConfigList());
        Assert.Same(first, registry.GetTable<OtherTable>());
    }

    [Fact]
    public void A_settings_object_loads_once_unless_asked_to_reload()
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_settings", "id,name\n1,a\n2,b\n");

        var settings = new Settings("config/cfg_settings");
        settings.Load(false);
        // The file has two rows, and the name is "a", so the second row does not overwrite the
        // first. Construction and Load(false) together count as one load.
        Assert.Equal((1, "a"), (settings.Loads, settings.Name));

        settings.Load(true);
        Assert.Equal(2, settings.Loads);
    }

    [Fact]
    public void A_keyed_manager_raises_on_a_duplicate_key_and_keeps_the_rows_before_it()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        assets.WriteCsv("cfg_keyed", Rows);

        // The load runs inside the constructor, so the duplicate surfaces there and the caller
        // gets no manager. The key is also written to the log as a message of its own.
        Assert.Throws<ArgumentException>(() => new Keyed("config/cfg_keyed"));
        Assert.Contains("5", log.Messages(LogType.Log));
    }

    [Fact]
    public void A_missing_table_leaves_the_managers_empty_with_an_error_log()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();

        // Construction succeeds although the asset does not exist: the missing table is treated as
        // one with no rows and is reported through the log.
        var byId = new ById("config/cfg_none");

        Assert.Empty(byId.getAllConfig());
        Assert.Contains("GameConfigManager table count <= 0, path: config/cfg_none", log.Messages(LogType.Error));
    }

    /// <summary>
    /// Implements both row interfaces, so one class can serve the manager by id and the manager
    /// with an explicit key type.
    /// </summary>
    public sealed class NamedRow : IConfig, IGameConfig
    {
        public int cfg_id { get; private set; }

        public string Name { get; private set; } = "";

        public void fromRow(DataRow row)
        {
            cfg_id = row.getInt32("id");
            Name = row.getString("name");
        }

        /// <summary>
        /// Forwards to the other spelling, so a row is filled alike whichever interface the manager
        /// calls.
        /// </summary>
        public void FromRow(DataRow row) => fromRow(row);
    }

    public sealed class ById(string path) : GameConfigManager<NamedRow>(path);

    public sealed class Keyed(string path) : GameConfigManager<int, NamedRow>(path);

    public sealed class ConfigRow : Kelmo.Config.ConfigBase
    {
        public string Name { get; private set; } = "";

        /// <summary>
        /// Reads just the name: the id that GetConfig searches by is left to the base classes.
        /// </summary>
        public override void FromRow(Kelmo.Config.DataRow row) => Name = row.GetString("name");
    }

    public sealed class IdentityTable : Kelmo.Config.IdentityConfigTable<ConfigRow>;

    /// <summary>
    /// A class of its own, because the registry finds tables by class and keeps the first one:
    /// sharing IdentityTable would let one test receive the table loaded by another.
    /// </summary>
    public sealed class OtherTable : Kelmo.Config.IdentityConfigTable<ConfigRow>;

    private sealed class Settings(string path) : SingletonGameConfigBase(path)
    {
        public int Loads { get; private set; }

        public string Name { get; private set; } = "";

        protected override void FromRow(DataRow row) => Name = row.getString("name");

        /// <summary>
        /// Counting here shows how often a load was completed, which the name alone could not, as a
        /// reload gives the same text.
        /// </summary>
        protected override void OnConfigLoaded() => Loads++;
    }
}
