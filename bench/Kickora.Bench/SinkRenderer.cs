using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Ui;

namespace Kickora.Bench;

/// <summary>A renderer that only counts the triangles and glyphs it is handed: the engine's share of a frame, without the GPU.</summary>
internal sealed class SinkRenderer : IRenderer
{
    public long Vertices;

    public Vector2 ScreenSize => new(720, 1280);

    public IFontMetrics Fonts => FallbackFontMetrics.Instance;

    public void Clear(Color color)
    {
    }

    public void FillRect(float x, float y, float width, float height, Color color)
    {
    }

    public void DrawText(string text, float x, float y, float size, Color color)
    {
    }

    public Vector2 MeasureText(string text, float size) => Vector2.Zero;

    public void DrawTriangles(ReadOnlySpan<UiVertex> vertices, ITexture? texture, Material? material) => Vertices += vertices.Length;

    public void DrawGlyphs(ReadOnlySpan<GlyphPlacement> glyphs, in Matrix3x2 textToWindow, float pixelsPerUnit) => Vertices += glyphs.Length;

    public void SetClip(RectF? windowRect)
    {
    }
}
