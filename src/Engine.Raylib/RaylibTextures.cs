using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Texture2D = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>GPU textures of sprites, decoded from their PNG bytes on first draw and kept on the sprite; a
/// texture no frame drew for <see cref="KeepUnused"/> is let go (the sprite decodes it again when it is
/// next drawn), so screens seen once do not hold their pictures for the rest of the run.</summary>
internal static class RaylibTextures
{
    /// <summary>How long a texture no frame drew is kept.</summary>
    public static readonly TimeSpan KeepUnused = TimeSpan.FromSeconds(20);

    private static readonly List<(ITexture Sprite, Texture2D Texture)> Loaded = [];
    private static readonly Dictionary<uint, long> LastDrawn = [];
    private static readonly System.Diagnostics.Stopwatch Clock = System.Diagnostics.Stopwatch.StartNew();
    private static long _lastSweep;

    public static Texture2D Get(ITexture sprite)
    {
        if (sprite.RendererData is Texture2D texture)
        {
            LastDrawn[texture.Id] = Clock.ElapsedMilliseconds;
            return texture;
        }

        var image = LoadImageFromMemory(".png", sprite.Bytes ?? []);
        texture = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        sprite.RendererData = texture;
        Loaded.Add((sprite, texture));
        LastDrawn[texture.Id] = Clock.ElapsedMilliseconds;
        return texture;
    }

    /// <summary>Lets go of the textures no frame drew for a while; called between frames (never while a frame's
    /// batch may still name one), at most once a second.</summary>
    public static void Sweep()
    {
        var now = Clock.ElapsedMilliseconds;
        if (now - _lastSweep < 1000)
        {
            return;
        }

        _lastSweep = now;
        var limit = (long)KeepUnused.TotalMilliseconds;
        for (var i = Loaded.Count - 1; i >= 0; i--)
        {
            var (sprite, texture) = Loaded[i];
            if (now - LastDrawn.GetValueOrDefault(texture.Id, now) < limit)
            {
                continue;
            }

            UnloadTexture(texture);
            LastDrawn.Remove(texture.Id);
            if (sprite.RendererData is Texture2D kept && kept.Id == texture.Id)
            {
                sprite.RendererData = null;
            }

            Loaded.RemoveAt(i);
        }
    }

    public static void UnloadAll()
    {
        foreach (var (sprite, texture) in Loaded)
        {
            UnloadTexture(texture);
            sprite.RendererData = null;
        }

        Loaded.Clear();
        LastDrawn.Clear();
    }
}
