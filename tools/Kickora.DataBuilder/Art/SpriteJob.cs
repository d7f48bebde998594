using SkiaSharp;

namespace Kickora.DataBuilder.Art;

/// <summary>One sprite to make: the family it belongs to (a heading of the manifest), its resource path
/// ("Sprites/..."), its pixel size and how it is drawn.</summary>
public sealed record SpriteJob(string Family, string Path, int Width, int Height, Action<SKCanvas> Draw)
{
    /// <summary>The file under the assets folder.</summary>
    public string Output => "sprites/" + Path["Sprites/".Length..] + ".png";
}
