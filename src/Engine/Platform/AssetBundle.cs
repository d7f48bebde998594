using System.IO.Compression;
using System.Text;

namespace Engine.Platform;

/// <summary>
/// A bundle of assets in one ZIP archive held in memory (a download): each entry is an asset named by
/// its path inside the archive ("Sprites/coin.png"). Entries are unpacked when they are asked for,
/// never written to disk. Asked without an extension, an asset is found as the resources find it
/// (the first entry of the kind's extensions).
/// </summary>
public sealed class AssetBundle
{
    private static readonly string[] SpriteExtensions = [".png"];
    private static readonly string[] AudioExtensions = [".ogg", ".wav", ".mp3"];
    private static readonly string[] TextExtensions = [".bytes", ".txt", ".csv", ".json"];
    private static readonly string[] AnyExtension = [.. TextExtensions, .. SpriteExtensions, .. AudioExtensions];

    private readonly byte[] _archive;
    private readonly Dictionary<string, int> _entries;

    private AssetBundle(string name, byte[] archive, Dictionary<string, int> entries)
    {
        Name = name;
        _archive = archive;
        _entries = entries;
    }

    public string Name { get; }

    /// <summary>The bundle of ZIP archive bytes; none when they are not a readable ZIP archive.</summary>
    public static AssetBundle? FromZip(string name, byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
            var entries = new Dictionary<string, int>(StringComparer.Ordinal);
            for (var i = 0; i < zip.Entries.Count; i++)
            {
                var path = zip.Entries[i].FullName.Replace('\\', '/');
                // Folders are no assets; of two entries of one name the first counts.
                if (!path.EndsWith('/'))
                {
                    entries.TryAdd(path, i);
                }
            }

            return new AssetBundle(name, bytes, entries);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Every asset's path, in archive order.</summary>
    public IReadOnlyList<string> GetAllAssetNames() => _entries.OrderBy(e => e.Value).Select(e => e.Key).ToList();

    public bool Contains(string name) => Find(name, AnyExtension) is not null;

    /// <summary>The asset's bytes; none when the bundle has no such asset or its entry cannot be unpacked.</summary>
    public byte[]? LoadBytes(string name) => Find(name, TextExtensions) is { } path ? Unpack(path) : null;

    /// <summary>The asset as UTF-8 text; none when there is no such asset.</summary>
    public string? LoadText(string name) => LoadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The sprite of a PNG asset; none when there is no such asset or it is not a PNG image.</summary>
    public Sprite? LoadSprite(string name) =>
        Find(name, SpriteExtensions) is { } path && Unpack(path) is { } bytes ? Texture2D.FromPng(path, bytes)?.ToSprite() : null;

    /// <summary>The clip of a sound asset, its encoding read from the file; none when there is no such
    /// asset or it is no sound file.</summary>
    public AudioClip? LoadAudioClip(string name) =>
        Find(name, AudioExtensions) is { } path && Unpack(path) is { } bytes
            ? AudioClip.FromBytes(System.IO.Path.GetFileNameWithoutExtension(path), bytes, AudioType.Unknown)
            : null;

    public override string ToString() => Name;

    private string? Find(string name, string[] extensions)
    {
        if (_entries.ContainsKey(name))
        {
            return name;
        }

        foreach (var extension in extensions)
        {
            if (_entries.ContainsKey(name + extension))
            {
                return name + extension;
            }
        }

        return null;
    }

    private byte[]? Unpack(string path)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(_archive, writable: false), ZipArchiveMode.Read);
            using var entry = zip.Entries[_entries[path]].Open();
            using var bytes = new MemoryStream();
            entry.CopyTo(bytes);
            return bytes.ToArray();
        }
        catch (Exception e) when (e is InvalidDataException or NotSupportedException)
        {
            Runtime.EngineLog.Warning("Asset " + path + " of bundle " + Name + " cannot be unpacked: " + e.Message);
            return null;
        }
    }
}
