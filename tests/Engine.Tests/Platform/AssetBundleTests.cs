/*
 * Checks how AssetBundle reads a zip archive held in memory: which entries count as assets, how
 * names are matched, and what comes back for bytes of the wrong kind. Zip packs named byte arrays,
 * Bundle hands one fixed archive to AssetBundle.FromZip, and the tests query a fresh bundle made
 * from it. The last test instead feeds FromZip raw bytes.
 */
using System.IO.Compression;
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class AssetBundleTests
{
    /// <summary>
    /// A PNG signature and IHDR chunk without pixel data: the big-endian width 3 and height 5 are
    /// what LoadSprite must report.
    /// </summary>
    private static readonly byte[] Png =
        [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 3, 0, 0, 0, 5, 8, 6, 0, 0, 0];

    private static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        using var memory = new MemoryStream();
        // The archive must be disposed before ToArray, since it writes its central directory then;
        // likewise each entry's stream closes before the next entry is created.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in entries)
            {
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        }

        return memory.ToArray();
    }

    /// <summary>
    /// Holds a folder entry, an entry whose bytes contradict its extension, and a name given twice
    /// with different bytes.
    /// </summary>
    private static AssetBundle Bundle() => AssetBundle.FromZip("skins", Zip(
        ("Sprites/", []),
        ("Sprites/helmet.png", Png),
        ("Sprites/broken.png", "not a picture"u8.ToArray()),
        ("config/teams.csv", "id,name\n1,Apex"u8.ToArray()),
        ("Audio/horn.wav", [.. "RIFF"u8, 4, 0, 0, 0, .. "WAVE"u8]),
        ("config/teams.csv", "second copy"u8.ToArray())))!;

    [Fact]
    public void The_assets_are_the_archive_entries_in_order_without_folders_and_the_first_of_a_name()
    {
        var bundle = Bundle();

        Assert.Equal(["Sprites/helmet.png", "Sprites/broken.png", "config/teams.csv", "Audio/horn.wav"], bundle.GetAllAssetNames());
        Assert.Equal("id,name\n1,Apex", bundle.LoadText("config/teams"));
    }

    [Theory]
    [InlineData("Sprites/helmet", true)]
    [InlineData("Sprites/helmet.png", true)]
    [InlineData("Audio/horn", true)]
    [InlineData("Sprites", false)]
    [InlineData("Sprites/cap", false)]
    [InlineData("../Sprites/helmet.png", false)]
    public void Assets_are_found_by_path_with_or_without_their_extension(string name, bool found) =>
        Assert.Equal(found, Bundle().Contains(name));

    [Fact]
    public void Sprites_and_clips_are_made_of_their_entries_and_an_entry_of_another_kind_gives_none()
    {
        var bundle = Bundle();

        var sprite = bundle.LoadSprite("Sprites/helmet")!;
        Assert.Equal((3, 5), (sprite.Width, sprite.Height));
        Assert.Null(bundle.LoadSprite("Sprites/broken"));
        Assert.Null(bundle.LoadSprite("config/teams.csv"));
        Assert.Equal(("horn", AudioType.Wav), (bundle.LoadAudioClip("Audio/horn")!.Name, bundle.LoadAudioClip("Audio/horn")!.Type));
        Assert.Null(bundle.LoadAudioClip("Sprites/helmet.png"));
        Assert.Null(bundle.LoadBytes("Sprites/cap"));
    }

    /// <summary>
    /// An empty array, a zip header cut short and PNG bytes must give null rather than an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x50, 0x4B, 3, 4, 0, 0 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47 })]
    public void Bytes_that_are_no_zip_archive_make_no_bundle(byte[] bytes) =>
        Assert.Null(AssetBundle.FromZip("bad", bytes));
}
