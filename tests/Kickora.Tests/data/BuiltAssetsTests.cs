/*
 * Builds all assets from the data folder, keeps them in Rebuilt by path, and compares them byte
 * for byte with the files in the assets folder. The sprites and config folders are also listed
 * from disk, so a leftover file fails too. Other tests set loaded rows against the source tables,
 * either through the game's config classes, with ShippedAssetsFolder redirecting the resources, or
 * through BinaryTable straight from the rebuilt bytes. The environment test decodes the committed
 * file itself. After a change to the sources the assets must be built again before these
 * comparisons can pass.
 */
using Engine.Platform;
using Engine.Runtime;
using Kickora.DataBuilder;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Data;

/// <summary>The committed assets are what the builder makes of data/, and the game reads them back as the sources say.</summary>
public class BuiltAssetsTests
{
    /// <summary>
    /// The full build runs once, on first use, and the tests of this class share its result; two
    /// assets with the same path would make ToDictionary throw.
    /// </summary>
    private static readonly Lazy<Dictionary<string, BuiltAsset>> Rebuilt =
        new(static () => new WorldBuilder(ShippedData.DataFolder).BuildAll().ToDictionary(static a => a.Path));

    /// <summary>
    /// Gives the theories one case per catalogue table, so a failure names the asset it concerns.
    /// </summary>
    public static TheoryData<string> Tables() => new(ShippedTables.All.Select(static t => t.Asset));

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_committed_asset_of_a_table_is_what_the_builder_makes_of_its_source(string asset)
    {
        // The catalogue's Output must equal the path the builder reports, or this lookup throws
        // before any file is compared.
        var built = Rebuilt.Value[ShippedTables.Find(asset)!.Output];
        var file = Path.Combine(ShippedData.AssetsFolder, built.Path);

        Assert.True(File.Exists(file), asset + " has no built asset: run dotnet run --project tools/Kickora.DataBuilder");
        Assert.True(built.Bytes.AsSpan().SequenceEqual(File.ReadAllBytes(file)),
            asset + " differs from its source: run dotnet run --project tools/Kickora.DataBuilder");
    }

    [Fact]
    public void The_committed_sprites_and_their_manifest_are_what_the_builder_draws()
    {
        var sprites = Rebuilt.Value.Values.Where(static a => a.Path.StartsWith("sprites/", StringComparison.Ordinal)).ToList();
        // The existence test comes first, so a missing sprite is listed as differing instead of
        // making ReadAllBytes throw.
        var differing = sprites
            .Where(static a => !File.Exists(Path.Combine(ShippedData.AssetsFolder, a.Path))
                || !a.Bytes.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(ShippedData.AssetsFolder, a.Path))))
            .Select(static a => a.Path).ToList();

        // Proves that the path filter found something: with an empty list the comparison above
        // would pass without checking a sprite.
        Assert.Contains(sprites, static a => a.Path == Kickora.DataBuilder.Art.SpriteArt.Manifest);
        Assert.True(differing.Count == 0,
            $"{differing.Count} sprites differ from what the builder draws ({string.Join(", ", differing.Take(5))}): run dotnet run --project tools/Kickora.DataBuilder");
        var expected = sprites.Select(static a => a.Path).ToHashSet();
        // The reverse direction: files on disk that the builder does not draw. Backslashes become
        // slashes because the builder's paths use slashes, and the set lookup is exact.
        var stray = Directory.EnumerateFiles(Path.Combine(ShippedData.AssetsFolder, "sprites"), "*", SearchOption.AllDirectories)
            .Select(static f => Path.GetRelativePath(ShippedData.AssetsFolder, f).Replace('\\', '/'))
            .Where(f => !expected.Contains(f));
        Assert.Empty(stray);
    }

    [Fact]
    public void Two_builds_give_the_same_bytes()
    {
        // A second, independent builder is needed here, as Rebuilt hands back its cached result.
        // Anything that varies between runs, such as an unstable order, would show up as different
        // bytes.
        var again = new WorldBuilder(ShippedData.DataFolder).BuildAll();

        Assert.All(again, a => Assert.True(a.Bytes.AsSpan().SequenceEqual(Rebuilt.Value[a.Path].Bytes), a.Path));
    }

    [Fact]
    public void The_assets_folder_holds_no_table_the_catalogue_does_not_ship()
    {
        // Holds the paths of the whole build, not just the tables, so any built file under config
        // passes.
        var expected = Rebuilt.Value.Keys.ToHashSet();
        var files = Directory.EnumerateFiles(Path.Combine(ShippedData.AssetsFolder, "config"), "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ShippedData.AssetsFolder, f).Replace('\\', '/'));

        Assert.All(files, f => Assert.Contains(f, expected));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_game_reads_every_row_of_a_shipped_table(string asset)
    {
        var table = ShippedTables.Find(asset)!;
        if (table.RowClass.Length == 0)
        {
            return; // the text table of the localiser is checked with the texts
        }

        // The catalogue stores the bare class name; the type is looked up in the assembly of
        // BaseConfig under the Kickora namespace, and a class moved elsewhere would give null.
        var rowType = typeof(BaseConfig).Assembly.GetType("Kickora." + table.RowClass);
        Assert.True(rowType is not null, "no row class " + table.RowClass);
        var source = ShippedData.Table(asset);

        // The redirection must be in place before the table loads. The using declarations are
        // disposed in reverse order, so the recorder ends before the folders are reset.
        using var assets = new ShippedAssetsFolder();
        using var log = new LogRecorder();
        // The row type is known just at run time, so the generic table is closed by reflection and
        // driven through the non-generic IConfigTable.
        var loaded = (IConfigTable)Activator.CreateInstance(typeof(IdentityConfigTable<>).MakeGenericType(rowType))!;
        if (table.Format == TableFormat.Csv)
        {
            loaded.LoadData(ConfigManger.ConfigFolder + asset);
        }
        else
        {
            loaded.LoadBinaryData(ConfigManger.ConfigFolder + asset);
        }

        // The log is part of the result: a table that loads but reports a warning or an error
        // fails here.
        Assert.Empty(log.Messages(LogType.Error).Concat(log.Messages(LogType.Warning)));
        var rows = ((System.Collections.IEnumerable)loaded.GetType().GetMethod("GetConfigList")!.Invoke(loaded, null)!)
            .Cast<BaseConfig>().ToList();
        // Compares sequences, so a missing, additional or reordered row fails.
        Assert.Equal(source.Rows.Select(static r => r.Int("id")), rows.Select(static r => r.id));
    }

    [Fact]
    public void The_computer_drivers_read_back_with_their_abilities_and_teams()
    {
        var rows = BinaryTable.Read<PlayerConfig>(Rebuilt.Value[ShippedData.CareerTable("cfg_player").Output].Bytes);
        var source = ShippedData.Career("cfg_player").Rows;

        Assert.Equal(source.Count, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            Assert.Equal(source[i].Int("club"), rows[i].club);
            // A dictionary promises no order, so the abilities are sorted by key before they are
            // compared with the list in the source.
            Assert.Equal(source[i].Bytes("abilities"), rows[i].GetAllAbilitys().OrderBy(static p => p.Key).Select(static p => p.Value));
            Assert.Equal(source[i].Text("name_en"), rows[i].name_en);
        }
    }

    [Fact]
    public void The_teams_read_back_with_their_seats_grades_and_prestige()
    {
        var rows = BinaryTable.Read<ClubConfig>(Rebuilt.Value[ShippedTables.Find("cfg_club")!.Output].Bytes);
        var source = ShippedData.Table("cfg_club").Rows;

        // Rows are paired by index, so the writer must keep the order of the source.
        for (var i = 0; i < rows.Count; i++)
        {
            Assert.Equal(source[i].Byte("TacticsId"), rows[i].TacticsId);
            Assert.Equal(source[i].Byte("Grade"), rows[i].Grade);
            Assert.Equal(source[i].Float("prestige"), rows[i].prestige);
            Assert.Equal(source[i].Text("icon"), rows[i].icon);
            Assert.Equal(source[i].Bytes("formations"), rows[i].GetFormations());
        }
    }

    [Fact]
    public void The_environment_is_the_international_build_with_passing_versions_and_the_checks_off()
    {
        // Reads the committed file, not the rebuilt bytes, so the test covers what lies in the
        // assets folder.
        var text = EnvironmentAsset.Decode(File.ReadAllBytes(Path.Combine(ShippedData.AssetsFolder, EnvironmentAsset.Output)),
            Kelmo.DesEncryptor.DEFAULT_KEY);
        using var json = System.Text.Json.JsonDocument.Parse(text);
        var env = json.RootElement;

        Assert.Contains("oversea", env.GetProperty("channel_id").GetString());
        Assert.Equal("0.0.0", env.GetProperty("force_update_version").GetString());
        Assert.Equal("0.0.0", env.GetProperty("ask_update_version").GetString());
        Assert.False(env.GetProperty("enable_anti_addiction").GetBoolean());
        Assert.False(env.GetProperty("use_sdk_anti_addiction").GetBoolean());
        Assert.False(env.GetProperty("enable_debug_model").GetBoolean());
    }

    /// <summary>Points the game's resources at the repository's assets folder while it lives.</summary>
    private sealed class ShippedAssetsFolder : IDisposable
    {
        /// <summary>
        /// Changes static state of the game: the path is set first, then the cache is cleared, so
        /// that resources loaded earlier from another folder are not served in place of the shipped
        /// ones.
        /// </summary>
        public ShippedAssetsFolder()
        {
            AppFolders.AssetsPath = ShippedData.AssetsFolder;
            Resources.ClearCache();
        }

        /// <summary>
        /// Clears the cache after the reset as well, or later tests could still receive resources
        /// loaded from the shipped folder.
        /// </summary>
        public void Dispose()
        {
            AppFolders.Reset();
            Resources.ClearCache();
        }
    }
}
