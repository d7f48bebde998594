using System.Buffers.Binary;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Platform;

/// <summary>
/// Resources by path under the assets folder ("config/cfg_lang", "Sprites/Icons/coin", "Audio/Music/main").
/// Paths carry no extension; the first existing file of the kind's extensions is taken.
/// </summary>
public static class Resources
{
    private static readonly string[] TextExtensions = ["", ".bytes", ".txt", ".csv", ".json"];
    private static readonly string[] SpriteExtensions = [".png", ""];
    private static readonly string[] AudioExtensions = [".ogg", ".wav", ".mp3"];
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);

    /// <summary>The bytes of a text asset, or none (logged) when there is no such file.</summary>
    public static byte[]? LoadBytes(string path)
    {
        var file = Resolve(path, TextExtensions);
        if (file is null)
        {
            EngineLog.Warning("Resource not found: " + path);
            return null;
        }

        return File.ReadAllBytes(file);
    }

    public static bool Exists(string path) => Resolve(path, TextExtensions) is not null;

    /// <summary>The bytes of a text asset, or none (not logged) when there is no such file: one look-up
    /// where <see cref="Exists"/> then <see cref="LoadBytes"/> would make two.</summary>
    public static byte[]? LoadBytesIfExists(string path) => Resolve(path, TextExtensions) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>Whether an image file exists for a sprite path (<see cref="LoadSprite"/> never fails, so ask first when a missing picture matters).</summary>
    public static bool SpriteExists(string path) => Resolve(path, SpriteExtensions.Where(static e => e.Length > 0).ToArray()) is not null;

    /// <summary>The start of the warning logged, once per path, when a sprite falls back to its placeholder.</summary>
    public const string PlaceholderLogPrefix = "Sprite drawn as a placeholder (no image file): ";

    /// <summary>A sprite; a path with no image file gives a generated placeholder, never an error, and
    /// logs the path the first time it is asked for.</summary>
    public static Sprite LoadSprite(string path)
    {
        lock (Sprites)
        {
            if (Sprites.TryGetValue(path, out var cached))
            {
                return cached;
            }

            var sprite = ReadSprite(path);
            Sprites[path] = sprite;
            return sprite;
        }
    }

    /// <summary>A sprite of PNG bytes obtained elsewhere (a download), named <paramref name="name"/>;
    /// none when the bytes are not a PNG image.</summary>
    public static Sprite? SpriteFromPng(string name, byte[] bytes) => Texture2D.FromPng(name, bytes)?.ToSprite();

    /// <summary>The file of an audio clip, or none when missing.</summary>
    public static string? FindAudio(string path) => Resolve(path, AudioExtensions);

    /// <summary>The audio files directly in a resource folder, ordered by name (ordinal); none for a missing folder.</summary>
    public static IReadOnlyList<string> ListAudio(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder) || System.IO.Path.IsPathRooted(folder) || folder.Split('/', '\\').Contains(".."))
        {
            return [];
        }

        var dir = System.IO.Path.Combine(AppFolders.AssetsPath, folder);
        if (!Directory.Exists(dir))
        {
            dir = System.IO.Path.Combine(AppFolders.AssetsPath, LowerFirstFolder(folder));
        }

        if (!Directory.Exists(dir))
        {
            return [];
        }

        return Directory.EnumerateFiles(dir)
            .Where(f => AudioExtensions.Contains(System.IO.Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Forgets cached sprites (after the assets folder changed).</summary>
    public static void ClearCache()
    {
        lock (Sprites)
        {
            Sprites.Clear();
        }
    }

    private static Sprite ReadSprite(string path)
    {
        var file = Resolve(path, SpriteExtensions);
        if (file is not null)
        {
            var bytes = File.ReadAllBytes(file);
            if (TryReadPngSize(bytes, out var width, out var height))
            {
                return new Sprite(path, bytes, width, height, Color.White);
            }

            EngineLog.Warning("Sprite is not a PNG image: " + path);
        }

        // Read once per path (the sprite is cached), so each missing picture is named once.
        EngineLog.Warning(PlaceholderLogPrefix + path);
        return new Sprite(path, null, 64, 64, PlaceholderColorFor(path));
    }

    /// <summary>A muted colour of the game's flat palette, stable for a path.</summary>
    internal static Color PlaceholderColorFor(string path)
    {
        // FNV-1a: stable across runs and platforms, unlike string.GetHashCode.
        var hash = 2166136261u;
        foreach (var c in path)
        {
            hash = (hash ^ c) * 16777619u;
        }

        var hue = hash % 360 / 360f;
        return FromHsv(hue, 0.35f, 0.75f);
    }

    private static Color FromHsv(float h, float s, float v)
    {
        var i = (int)(h * 6) % 6;
        var f = h * 6 - MathF.Floor(h * 6);
        var p = v * (1 - s);
        var q = v * (1 - f * s);
        var t = v * (1 - (1 - f) * s);
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    internal static bool TryReadPngSize(byte[] bytes, out int width, out int height)
    {
        width = height = 0;
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (bytes.Length < 24 || !bytes.AsSpan(0, 8).SequenceEqual(signature))
        {
            return false;
        }

        width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16, 4));
        height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20, 4));
        return width > 0 && height > 0;
    }

    /// <summary>The assets folder keeps its top folders in lower case ("audio/Sound"); resource paths
    /// name them as the game does ("Audio/Sound"), so the first folder is also tried in lower case.</summary>
    private static string LowerFirstFolder(string path)
    {
        var slash = path.IndexOf('/');
        return slash <= 0 ? path : path[..slash].ToLowerInvariant() + path[slash..];
    }

    private static string? Resolve(string path, string[] extensions)
    {
        if (string.IsNullOrWhiteSpace(path) || System.IO.Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
        {
            // Resource paths stay inside the assets folder.
            return null;
        }

        var root = AppFolders.AssetsPath;
        foreach (var candidatePath in new[] { path, LowerFirstFolder(path) })
        {
            foreach (var extension in extensions)
            {
                var candidate = System.IO.Path.Combine(root, candidatePath + extension);
                if (File.Exists(candidate))
                {
                    return candidate;
                }
            }
        }

        return null;
    }
}
