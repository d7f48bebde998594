using System.Numerics;

namespace Engine.Rendering;

/// <summary>One corner of a drawn triangle: window position in pixels, texture coordinate (0..1,
/// v growing downwards in the image) and colour (multiplied with the texture).</summary>
public struct UiVertex(Vector2 position, Vector2 uv, Color color)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}
