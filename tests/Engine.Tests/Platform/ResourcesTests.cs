/*
 * Checks Resources, which loads bytes and sprites from the folder in AppFolders.AssetsPath. That
 * path and the cache are static, so the constructor points the path at an empty temporary folder
 * and clears the cache, and Dispose resets both; otherwise a sprite loaded by one test could
 * answer in the next. Missing bytes give null, whereas a missing or unreadable sprite gives a
 * placeholder.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class ResourcesTests : IDisposable
{
    private readonly string _assets = Directory.CreateTempSubdirectory("assets-").FullName;

    public ResourcesTests()
    {
        AppFolders.AssetsPath = _assets;
        Resources.ClearCache();
    }

    public void Dispose()
    {
        AppFolders.Reset();
        Resources.ClearCache();
        Directory.Delete(_assets, recursive: true);
    }

    [Fact]
    public void Text_assets_are_found_by_path_without_extension()
    {
        Directory.CreateDirectory(Path.Combine(_assets, "config"));
        File.WriteAllBytes(Path.Combine(_assets, "config", "cfg_lang.bytes"), [1, 2, 3]);

        Assert.Equal([1, 2, 3], Resources.LoadBytes("config/cfg_lang"));
        Assert.Null(Resources.LoadBytes("config/missing"));
        Assert.Equal([1, 2, 3], Resources.LoadBytesIfExists("config/cfg_lang"));
        Assert.Null(Resources.LoadBytesIfExists("config/missing"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("config/../../outside")]
    public void Paths_cannot_leave_the_assets_folder(string path)
    {
        // Puts a file where the two relative paths lead, so that a null is not explained by an
        // absent target.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_assets)!, "outside"), "secret");
        Assert.Null(Resources.LoadBytes(path));
        Assert.Null(Resources.LoadBytesIfExists(path));
    }

    [Fact]
    public void A_missing_sprite_is_a_stable_placeholder()
    {
        var sprite = Resources.LoadSprite("Sprites/Flags/nowhere");

        Assert.True(sprite.IsPlaceholder);
        Assert.Same(sprite, Resources.LoadSprite("Sprites/Flags/nowhere"));
        // Until the cache is cleared the same instance comes back; a sprite made afresh must still
        // have the same colour, so the colour cannot depend on the cached object.
        Resources.ClearCache();
        Assert.Equal(sprite.PlaceholderColor, Resources.LoadSprite("Sprites/Flags/nowhere").PlaceholderColor);
    }

    [Fact]
    public void A_sprite_that_falls_back_to_its_placeholder_is_logged_once_by_path()
    {
        Directory.CreateDirectory(Path.Combine(_assets, "Sprites"));
        // The file exists but holds no picture, the second way to end at a placeholder besides a
        // missing file.
        File.WriteAllText(Path.Combine(_assets, "Sprites", "broken.png"), "not a picture");
        using var log = new LogCapture();

        Resources.LoadSprite("Sprites/Flags/nowhere");
        Resources.LoadSprite("Sprites/Flags/nowhere");
        Resources.LoadSprite("Sprites/broken");

        // Other tests may log at the same time: keep this test's paths.
        var fallbacks = log.Messages.Where(static m => m.StartsWith(Resources.PlaceholderLogPrefix, StringComparison.Ordinal)
            && (m.EndsWith("Sprites/Flags/nowhere", StringComparison.Ordinal) || m.EndsWith("Sprites/broken", StringComparison.Ordinal))).ToList();
        // Three loads, two lines: the repeated load of nowhere adds none, and the order is that of
        // the first loads.
        Assert.Equal([Resources.PlaceholderLogPrefix + "Sprites/Flags/nowhere", Resources.PlaceholderLogPrefix + "Sprites/broken"], fallbacks);
    }

    [Fact]
    public void A_png_sprite_reports_its_size()
    {
        Directory.CreateDirectory(Path.Combine(_assets, "Sprites"));
        // Header only, without pixel data: bytes 16 to 23, counted from zero, hold width 40 and
        // height 20, big-endian.
        byte[] header = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 40, 0, 0, 0, 20, 8, 6, 0, 0, 0];
        File.WriteAllBytes(Path.Combine(_assets, "Sprites", "car.png"), header);

        var sprite = Resources.LoadSprite("Sprites/car");

        Assert.False(sprite.IsPlaceholder);
        Assert.Equal((40, 20), (sprite.Width, sprite.Height));
    }
}
