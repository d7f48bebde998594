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

    void Clear(Color color);

    void FillRect(float x, float y, float width, float height, Color color);

    /// <summary>Draws one line of text with its top-left corner at (x, y).</summary>
    void DrawText(string text, float x, float y, float size, Color color);

    /// <summary>Width and height of one line of text at that size.</summary>
    Vector2 MeasureText(string text, float size);
}
