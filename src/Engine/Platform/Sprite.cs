using Engine.Rendering;

namespace Engine.Platform;

/// <summary>
/// An image resource: its encoded file bytes (PNG) and pixel size, decoded by the renderer.
/// A placeholder has no bytes and is drawn as a flat tile of <see cref="PlaceholderColor"/>.
/// </summary>
public sealed class Sprite : ITexture
{
    internal Sprite(string path, byte[]? bytes, int width, int height, Color placeholderColor)
    {
        Path = path;
        Bytes = bytes;
        Width = width;
        Height = height;
        PlaceholderColor = placeholderColor;
    }

    public string Path { get; }

    public byte[]? Bytes { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsPlaceholder => Bytes is null;

    public Color PlaceholderColor { get; }

    /// <summary>Opaque slot for the renderer's decoded texture.</summary>
    public object? RendererData { get; set; }

    public override string ToString() => Path;
}
