using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>A laid-out text: its characters placed in text space (from the box's top left, y down),
/// the number of lines shown, and the extent of what is shown.</summary>
public sealed class TextLayoutResult
{
    internal TextLayoutResult(List<GlyphPlacement> glyphs, List<int> sourceIndices, int lineCount, Vector2 size, float fontSize)
    {
        Glyphs = glyphs;
        SourceIndices = sourceIndices;
        LineCount = lineCount;
        Size = size;
        FontSize = fontSize;
    }

    public IReadOnlyList<GlyphPlacement> Glyphs { get; }

    /// <summary>For each glyph, the index of its character in the text without tags.</summary>
    public IReadOnlyList<int> SourceIndices { get; }

    public int LineCount { get; }

    /// <summary>Width of the widest line and height of all lines shown.</summary>
    public Vector2 Size { get; }

    /// <summary>The base font size used (after best fit).</summary>
    public float FontSize { get; }

    internal List<GlyphPlacement> GlyphList => (List<GlyphPlacement>)Glyphs;
}
