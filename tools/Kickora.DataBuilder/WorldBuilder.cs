using Kelmo;

namespace Kickora.DataBuilder;

/// <summary>
/// Turns the sources of data/ into the files of assets/: every table of <see cref="ShippedTables"/>
/// in its shipped format, the environment description, the sounds and the sprites. The output depends only on the sources
/// and the key, so two builds give the same bytes.
/// </summary>
public sealed class WorldBuilder(string dataFolder, string desKey)
{
    /// <summary>A builder over a data folder with the key the game reads its assets with.</summary>
    public WorldBuilder(string dataFolder)
        : this(dataFolder, DesEncryptor.DEFAULT_KEY)
    {
    }

    public string DataFolder { get; } = dataFolder;

    /// <summary>Every asset, tables in catalogue order, then the environment, the sounds and the sprites.</summary>
    public IReadOnlyList<BuiltAsset> BuildAll()
    {
        var assets = ShippedTables.All.Select(Build).ToList();
        assets.Add(BuildEnvironment());
        assets.AddRange(SoundSynth.BuildAll());
        assets.AddRange(Art.SpriteArt.BuildAll(DataFolder));
        return assets;
    }

    /// <summary>The asset of one table.</summary>
    public BuiltAsset Build(ShippedTable table)
    {
        var source = SourceTable.Load(DataFolder, table.Asset);
        var bytes = table.Format == TableFormat.Csv
            ? DesEncryptor.Encrypt(source.Bytes, desKey)
            : BinaryTableWriters.Write(table, source);
        return new BuiltAsset(table.Output, bytes);
    }

    public BuiltAsset BuildEnvironment() =>
        new(EnvironmentAsset.Output,
            EnvironmentAsset.Encode(File.ReadAllText(Path.Combine(DataFolder, EnvironmentAsset.Source)), desKey));
}
