/*
 * Writes a 33-byte PNG start, the 8-byte signature plus room for the header chunk, and loads it as
 * a sprite. Width and height go big-endian at offsets 16 and 20, and there is no pixel data.
 */
using System.Buffers.Binary;
using Engine.Platform;

namespace Engine.Tests.Ui;

/// <summary>Sprites made on the spot: a PNG header of the given size in a temporary assets folder.</summary>
internal static class TestSprites
{
    public static Sprite Make(int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("sprites-").FullName;
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        File.WriteAllBytes(Path.Combine(folder, "s.png"), bytes);
        var previous = AppFolders.AssetsPath;
        try
        {
            AppFolders.AssetsPath = folder;
            // The name "s" is reused, so a cached sprite of another size would be returned without
            // this.
            Resources.ClearCache();
            return Resources.LoadSprite("s");
        }
        finally
        {
            AppFolders.AssetsPath = previous;
            Resources.ClearCache();
        }
    }
}
