using System.Text;

namespace Kickora.DataBuilder.Art;

/// <summary>
/// Makes the game's sprites from code: every entry of <see cref="SpriteCatalog"/> drawn into a PNG under
/// assets/sprites, and the manifest listing them by family. The pictures depend only on the table sources
/// and the drawing code, so two builds give the same bytes.
/// </summary>
public static class SpriteArt
{
    /// <summary>The manifest under the assets folder (a text resource: "Sprites/manifest"): for each family a
    /// line "# Family", then one resource path a line.</summary>
    public const string Manifest = "sprites/manifest.txt";

    public static IReadOnlyList<BuiltAsset> BuildAll(string dataFolder)
    {
        ArtKit.FontsFolder = Path.Combine(dataFolder, "..", "assets", "fonts");
        var jobs = SpriteCatalog.Build(new ArtSources(dataFolder));
        var assets = new BuiltAsset[jobs.Count];
        Parallel.For(0, jobs.Count, i => assets[i] = new BuiltAsset(jobs[i].Output, ArtKit.Png(jobs[i].Width, jobs[i].Height, jobs[i].Draw)));
        var manifest = new StringBuilder();
        foreach (var family in jobs.GroupBy(static j => j.Family))
        {
            manifest.Append("# ").Append(family.Key).Append('\n');
            foreach (var job in family)
            {
                manifest.Append(job.Path).Append('\n');
            }
        }

        return [.. assets, new BuiltAsset(Manifest, Encoding.UTF8.GetBytes(manifest.ToString()))];
    }
}
