namespace Engine.Rendering;

/// <summary>Measures of the font texts are drawn with, in the units of the font size.</summary>
public interface IFontMetrics
{
    /// <summary>Distance between the tops of two lines at that size.</summary>
    float LineHeight(float size);

    /// <summary>Horizontal advance of one character at that size (bold draws slightly wider).</summary>
    float Advance(int codepoint, float size, bool bold);

    /// <summary>Whether the font has a glyph for the character (measures without faces draw everything).</summary>
    bool CanDraw(int codepoint) => true;
}
