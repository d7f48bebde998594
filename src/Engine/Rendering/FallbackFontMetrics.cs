namespace Engine.Rendering;

/// <summary>
/// Fixed measures used when no font is loaded (headless runs): wide characters (CJK and full-width
/// forms) advance one em, spaces a third, everything else half. Layout tests rely on these numbers.
/// </summary>
public sealed class FallbackFontMetrics : IFontMetrics
{
    public static readonly FallbackFontMetrics Instance = new();

    public float LineHeight(float size) => size * 1.25f;

    public float Advance(int codepoint, float size, bool bold)
    {
        var em = codepoint == ' ' ? 1f / 3f : IsWide(codepoint) ? 1f : 0.5f;
        return size * em + (bold ? size / 16f : 0f);
    }

    /// <summary>True for characters drawn one em wide: CJK ideographs, kana, hangul, full-width forms.</summary>
    public static bool IsWide(int codepoint) =>
        codepoint is >= 0x1100 and <= 0x115F
            or >= 0x2E80 and <= 0xA4CF
            or >= 0xAC00 and <= 0xD7A3
            or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F
            or >= 0xFF00 and <= 0xFF60
            or >= 0xFFE0 and <= 0xFFE6
            or >= 0x20000 and <= 0x3FFFD;
}
