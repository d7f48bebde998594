using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// What the engine draws through. Coordinates are window pixels, origin at the top left, y down.
/// The desktop backend draws with Raylib; headless runs have none.
/// </summary>
public interface IRenderer
{
    /// <summary>Size of the drawing surface in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Measures of the loaded UI font.</summary>
    IFontMetrics Fonts { get; }

    void Clear(Color color);

    void FillRect(float x, float y, float width, float height, Color color);

    /// <summary>Draws one line of text with its top-left corner at (x, y).</summary>
    void DrawText(string text, float x, float y, float size, Color color);

    /// <summary>Width and height of one line of text at that size.</summary>
    Vector2 MeasureText(string text, float size);

    /// <summary>Draws a list of triangles (three vertices each), textured with <paramref name="texture"/>
    /// (none: flat colour) and drawn with <paramref name="material"/> when the renderer knows it.</summary>
    void DrawTriangles(ReadOnlySpan<UiVertex> vertices, ITexture? texture, Material? material);

    /// <summary>Draws laid-out characters; <paramref name="textToWindow"/> maps text space to window pixels
    /// and <paramref name="pixelsPerUnit"/> says how many pixels one text unit covers (for crisp glyphs).</summary>
    void DrawGlyphs(ReadOnlySpan<GlyphPlacement> glyphs, in Matrix3x2 textToWindow, float pixelsPerUnit);

    /// <summary>Limits drawing to a window rectangle; none lifts the limit.</summary>
    void SetClip(RectF? windowRect);
}
