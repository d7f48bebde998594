namespace Engine.Rendering;

/// <summary>An image the renderer decodes on first draw: its encoded file bytes (PNG) and pixel size,
/// with a slot where the renderer keeps what it decoded.</summary>
public interface ITexture
{
    /// <summary>The encoded image; none for an image drawn as a flat tile.</summary>
    byte[]? Bytes { get; }

    int Width { get; }

    int Height { get; }

    /// <summary>Opaque slot for the renderer's decoded texture.</summary>
    object? RendererData { get; set; }
}
