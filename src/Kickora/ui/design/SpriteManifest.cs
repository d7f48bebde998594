using Engine.Platform;

namespace Kickora;

/// <summary>
/// The list of every sprite the screens name, as the data builder writes it beside the sprites: families
/// in order, each a line "# Family" followed by one resource path a line.
/// </summary>
public sealed class SpriteManifest
{
    /// <summary>The manifest's resource path.</summary>
    public const string ResourcePath = "Sprites/manifest";

    private SpriteManifest(IReadOnlyList<(string Family, IReadOnlyList<string> Paths)> families) => Families = families;

    public IReadOnlyList<(string Family, IReadOnlyList<string> Paths)> Families { get; }

    /// <summary>Every path, in manifest order.</summary>
    public IEnumerable<string> Paths => Families.SelectMany(static f => f.Paths);

    /// <summary>The shipped manifest, or none (logged by the loader) when it is missing.</summary>
    public static SpriteManifest? Load() =>
        Resources.LoadBytes(ResourcePath) is { } bytes ? Parse(System.Text.Encoding.UTF8.GetString(bytes)) : null;

    /// <summary>Reads manifest text; a path before the first family heading, or a line that is not a sprite path,
    /// is refused with its line number.</summary>
    public static SpriteManifest Parse(string text)
    {
        var families = new List<(string, IReadOnlyList<string>)>();
        List<string>? current = null;
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.TrimEnd('\r');
            if (line.Length == 0)
            {
                continue;
            }

            if (line.StartsWith('#'))
            {
                current = [];
                families.Add((line.TrimStart('#', ' '), current));
            }
            else if (current is null || !line.StartsWith("Sprites/", StringComparison.Ordinal) || line.Contains(".."))
            {
                throw new InvalidDataException($"{ResourcePath} line {number}: expected a family heading or a sprite path, found \"{line}\"");
            }
            else
            {
                current.Add(line);
            }
        }

        return new SpriteManifest(families.Where(static f => f.Item2.Count > 0).ToList());
    }
}
