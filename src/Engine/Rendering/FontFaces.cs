namespace Engine.Rendering;

/// <summary>
/// The UI font as a family of faces: a main face in a regular and (optionally) a bold cut, and a fallback
/// face for the characters the main face lacks (CJK). Each character is measured and drawn in the first face
/// that maps it; bold text without a bold cut is thickened as before. Lines are as tall as the taller of the
/// main and the fallback face's lines, so mixed text keeps one line height.
/// </summary>
public sealed class FontFaces : IFontMetrics
{
    private readonly TrueTypeMetrics?[] _faces;

    /// <param name="regular">The main face.</param>
    /// <param name="bold">Its bold cut; none draws bold text thickened from <paramref name="regular"/>.</param>
    /// <param name="fallback">The face for what the main face lacks; none leaves such characters blank.</param>
    public FontFaces(TrueTypeMetrics regular, TrueTypeMetrics? bold, TrueTypeMetrics? fallback)
    {
        _faces = [regular, bold, fallback];
    }

    /// <summary>The face a character is drawn in.</summary>
    public FontFace FaceFor(int codepoint, bool bold)
    {
        var main = bold && _faces[(int)FontFace.Bold] is not null ? FontFace.Bold : FontFace.Regular;
        if (Metrics(main).HasGlyph(codepoint) || _faces[(int)FontFace.Fallback] is not { } fallback || !fallback.HasGlyph(codepoint))
        {
            return main;
        }

        return FontFace.Fallback;
    }

    /// <summary>The measures of one face (the regular face when that face is missing).</summary>
    public TrueTypeMetrics Metrics(FontFace face) => _faces[(int)face] ?? _faces[(int)FontFace.Regular]!;

    /// <summary>Whether bold text in that face is drawn thickened, having no bold cut of its own.</summary>
    public bool IsSynthesizedBold(FontFace face) => face == FontFace.Fallback || _faces[(int)FontFace.Bold] is null;

    public bool CanDraw(int codepoint) => Array.Exists(_faces, face => face?.HasGlyph(codepoint) == true);

    public float LineHeight(float size) => Metrics(FontFace.Regular).LineHeight(size);

    public float Advance(int codepoint, float size, bool bold)
    {
        var face = FaceFor(codepoint, bold);
        return Metrics(face).Advance(codepoint, size, bold && IsSynthesizedBold(face));
    }
}
