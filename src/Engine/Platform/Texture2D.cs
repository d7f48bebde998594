namespace Engine.Platform;

/// <summary>A picture held in memory: its encoded file bytes (PNG) and pixel size, decoded by the renderer.</summary>
public sealed class Texture2D
{
    private Texture2D(string name, byte[] bytes, int width, int height)
    {
        Name = name;
        Bytes = bytes;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public byte[] Bytes { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The picture of PNG file bytes, named <paramref name="name"/>; none when the bytes are not a PNG image.</summary>
    public static Texture2D? FromPng(string name, byte[] bytes) =>
        Resources.TryReadPngSize(bytes, out var width, out var height) ? new Texture2D(name, bytes, width, height) : null;

    /// <summary>A sprite covering the whole picture.</summary>
    public Sprite ToSprite() => new(Name, Bytes, Width, Height, Rendering.Color.White);

    public override string ToString() => Name;
}
