using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Texture2D = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>GPU textures of sprites, decoded from their PNG bytes on first draw and kept on the sprite.</summary>
internal static class RaylibTextures
{
    private static readonly List<Texture2D> Loaded = [];

    public static Texture2D Get(ITexture sprite)
    {
        if (sprite.RendererData is Texture2D texture)
        {
            return texture;
        }

        var image = LoadImageFromMemory(".png", sprite.Bytes ?? []);
        texture = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        sprite.RendererData = texture;
        Loaded.Add(texture);
        return texture;
    }

    public static void UnloadAll()
    {
        foreach (var texture in Loaded)
        {
            UnloadTexture(texture);
        }

        Loaded.Clear();
    }
}
