using Kickora.DataBuilder;

namespace Kickora.Tests.Data;

/// <summary>
/// The shipped world as the data checks see it: the sources of data/ and the built files of assets/
/// of this repository, each source read once per test run.
/// </summary>
internal static class ShippedData
{
    private static readonly Dictionary<string, SourceTable> Sources = new(StringComparer.Ordinal);

    public static string Root { get; } = FindRoot();

    public static string DataFolder => Path.Combine(Root, "data");

    public static string AssetsFolder => Path.Combine(Root, "assets");

    /// <summary>The source of an asset name ("cfg_league", "WorldCup/cfg_worldCup_202402").</summary>
    public static SourceTable Table(string asset)
    {
        lock (Sources)
        {
            if (!Sources.TryGetValue(asset, out var table))
            {
                table = SourceTable.Load(DataFolder, asset);
                Sources[asset] = table;
            }

            return table;
        }
    }

    /// <summary>The committed sprite manifest.</summary>
    public static SpriteManifest Manifest() =>
        SpriteManifest.Parse(File.ReadAllText(Path.Combine(AssetsFolder, Kickora.DataBuilder.Art.SpriteArt.Manifest)));

    /// <summary>A versioned per-career source of the newest configuration version.</summary>
    public static SourceTable Career(string name) => Table(name + ConfigManger.GetVersionSuffix(ShippedTables.Version));

    /// <summary>The catalogue entry of a versioned per-career table.</summary>
    public static ShippedTable CareerTable(string name) =>
        ShippedTables.Find(name + ConfigManger.GetVersionSuffix(ShippedTables.Version))
        ?? throw new InvalidOperationException(name + " is not shipped for the newest version");

    public static HashSet<int> Ids(string asset) => Table(asset).Rows.Select(static r => r.Int("id")).ToHashSet();

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Kickora.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("the repository root (Kickora.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
