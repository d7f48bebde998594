using Kelmo.Globalization;

namespace Kickora.Tests.TestSupport;

/// <summary>Small tables written by a test and loaded through the registry, as the game loads them.</summary>
public static class TableLoads
{
    /// <summary>Enciphers <paramref name="csv"/>, loads it as table <typeparamref name="TTable"/> and returns the registered table.</summary>
    public static TTable Csv<TTable>(this TableAssets assets, string csv)
        where TTable : class, IConfigTable, new()
    {
        var name = "cfg_" + typeof(TTable).Name;
        assets.WriteCsv(name, csv);
        ConfigManger.Instance.RemoveTable<TTable>();
        ConfigManger.Instance.LoadTable<TTable>(name);
        return ConfigManger.Instance.GetTable<TTable>()!;
    }

    /// <summary>Writes the rows as a binary table, loads it as <typeparamref name="TTable"/> and returns the registered table.</summary>
    public static TTable Binary<TTable, TRow>(this TableAssets assets, params TRow[] rows)
        where TTable : class, IConfigTable, new()
        where TRow : BaseConfig, IBinaryConfig
    {
        var name = "cfg_" + typeof(TTable).Name;
        assets.WriteBytes("config/" + name, BinaryConfigWriter.Write(rows));
        ConfigManger.Instance.RemoveTable<TTable>();
        ConfigManger.Instance.LoadTableFromBinary<TTable>(name);
        return ConfigManger.Instance.GetTable<TTable>()!;
    }

    /// <summary>Writes every table of <paramref name="tables"/> as an empty table of its format.</summary>
    internal static void WriteEmptyTables(this TableAssets assets, IEnumerable<GameManager.TableLoad> tables)
    {
        foreach (var table in tables)
        {
            if (table.Binary)
            {
                assets.WriteBytes("config/" + table.Name, BinaryConfigWriter.Write(Array.Empty<ClubConfig>()));
            }
            else
            {
                assets.WriteCsv(table.Name, "id\n");
            }
        }
    }

    /// <summary>
    /// Starts a localisation service offering every language, with the English text table
    /// <paramref name="englishTexts"/> ("$$1" is the first), and makes <paramref name="language"/> current.
    /// </summary>
    public static LanguageWorld Language(this TableAssets assets, Globalizer.LanguageType language, params string[] englishTexts)
    {
        var rows = Enumerable.Range(1, 10).Select(id => $"{id},_l{id},L{id},{(id == 1 ? 1 : 0)},1\n");
        assets.WriteCsv("cfg_support_lang", "id,suffix,desc,default,ready\n" + string.Concat(rows));
        var texts = "id,text\n" + string.Concat(englishTexts.Select((t, i) => $"{i + 1},\"{t}\"\n"));
        for (var id = 1; id <= 10; id++)
        {
            assets.WriteCsv("cfg_globalization_l" + id, texts);
        }

        var world = new LanguageWorld();
        world.Globalizer.SetLanguage(language);
        return world;
    }
}
