using SkiaSharp;

namespace Kickora.DataBuilder.Art;

/// <summary>The design system's small icons: white symbols on clear, tinted by the style that shows them.</summary>
public static class UiIcons
{
    public static void Draw(SKCanvas canvas, Glyph glyph, int size, bool turned)
    {
        if (turned)
        {
            canvas.RotateDegrees(90, size / 2f, size / 2f);
        }

        var inset = size * 0.12f;
        Glyphs.Draw(canvas, glyph, new SKRect(inset, inset, size - inset, size - inset), SKColors.White);
    }
}
