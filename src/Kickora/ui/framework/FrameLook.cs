using Engine.Rendering;

namespace Kickora;

/// <summary>The frame's own looks.</summary>
internal static class FrameLook
{
    // TODO: take the scrim of the design system once it is merged.
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
}
