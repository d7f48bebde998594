using System.Text.RegularExpressions;

namespace Kickora;

public static partial class DisplayText
{
    /// <summary>
    /// What gives a shown text away as unfinished, or none: float noise (five or more decimals), a Chinese
    /// character where the game speaks English, a "(s)" plural, or a placeholder left unfilled ("{Count}",
    /// "{0}", "$$12").
    /// </summary>
    public static string? Fault(string text, bool english = true)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        if (FloatNoise().IsMatch(text))
        {
            return "float noise";
        }

        if (english && Chinese().IsMatch(text))
        {
            return "Chinese text";
        }

        if (text.Contains("(s)", StringComparison.Ordinal))
        {
            return "a \"(s)\" plural";
        }

        return Placeholder().IsMatch(text) || text.Contains("$$", StringComparison.Ordinal) ? "a raw placeholder" : null;
    }

    [GeneratedRegex(@"\d\.\d{5,}")]
    private static partial Regex FloatNoise();

    // The CJK ideographs with their extension A and compatibility blocks, and the full-width punctuation
    // that comes with Chinese texts.
    [GeneratedRegex(@"[\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\u3000-\u303F\uFF01-\uFF5E]")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"\{\s*[A-Za-z_][A-Za-z0-9_]*\s*\}|\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
