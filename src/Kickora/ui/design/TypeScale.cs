using Engine.Rendering;

namespace Kickora;

/// <summary>
/// Sizes (canvas units on the 720x1280 reference, so three quarters of that in pixels at the 540x960
/// window) and weights of the text styles, and the colours of the tones. Headings and numbers are bold;
/// numbers use figures of one width.
/// </summary>
public static class TypeScale
{
    /// <summary>The smallest size any text may shrink to: 14 pixels in the 540x960 window. A text that fits its
    /// place by shrinking (best fit) stops here and wraps or clips instead.</summary>
    public const float Smallest = 19;

    /// <summary>The font size of a style.</summary>
    public static float Size(TextStyle style) => style switch
    {
        TextStyle.Display => 60,
        TextStyle.Title => 40,
        TextStyle.Heading => 34,
        TextStyle.Subheading => 29,
        TextStyle.Body => 26,
        TextStyle.BodyStrong => 26,
        TextStyle.Label => 28,
        TextStyle.Caption => 21,
        TextStyle.Number => 28,
        TextStyle.NumberLarge => 46,
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, "no such text style"),
    };

    /// <summary>Whether a style is set in the bold face.</summary>
    public static bool IsBold(TextStyle style) => style is not (TextStyle.Body or TextStyle.Caption);

    /// <summary>Whether a style's digits all take the same width.</summary>
    public static bool IsTabular(TextStyle style) => style is TextStyle.Number or TextStyle.NumberLarge;

    /// <summary>The colour of a tone.</summary>
    public static Color Color(TextTone tone) => tone switch
    {
        TextTone.Primary => Palette.TextPrimary,
        TextTone.Secondary => Palette.TextSecondary,
        TextTone.Muted => Palette.TextMuted,
        TextTone.OnAccent => Palette.TextOnAccent,
        TextTone.Accent => Palette.Accent,
        TextTone.Info => Palette.Info,
        TextTone.Success => Palette.Success,
        TextTone.Warning => Palette.Warning,
        TextTone.Danger => Palette.Danger,
        TextTone.Disabled => Palette.TextDisabled,
        _ => throw new ArgumentOutOfRangeException(nameof(tone), tone, "no such text tone"),
    };
}
