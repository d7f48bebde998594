namespace Engine.Rendering;

/// <summary>Measures of the font texts are drawn with, in the units of the font size.</summary>
public interface IFontMetrics
{
    /// <summary>Distance between the tops of two lines at that size.</summary>
    float LineHeight(float size);

    /// <summary>Horizontal advance of one character at that size (bold draws slightly wider).</summary>
    float Advance(int codepoint, float size, bool bold);
}
