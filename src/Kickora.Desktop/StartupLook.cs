/*
 * Holds fixed colours, each built once from three byte values when the class is initialised and
 * shared read-only from then on.
 */
using Engine.Rendering;

namespace Kickora.Desktop;

/// <summary>The colours of the start-up screen.</summary>
internal static class StartupLook
{
    public static readonly Color Background = Color.FromBytes(0x14, 0x1B, 0x2D);
    public static readonly Color Accent = Color.FromBytes(0xE8, 0x3A, 0x30);
    public static readonly Color Secondary = Color.FromBytes(0xB8, 0xC4, 0xD6);
    public static readonly Color Muted = Color.FromBytes(0x8A, 0x97, 0xAB);
}
