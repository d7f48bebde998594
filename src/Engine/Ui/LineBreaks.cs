using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// Where a wrapped line may end: after the last space of a run of spaces, and between two characters where either is a wide (CJK)
/// one, never inside a run of narrow characters (a number or a Latin word). Closing punctuation never starts
/// a line and an opening bracket never ends one, so "车队。" and "（第3站" stay together.
/// </summary>
public static class LineBreaks
{
    // Closing and middle punctuation, full-width and ASCII, that must not begin a line.
    private const string NoStart = "，。！？；：、）」』》〉】〕〗〙〛”’…‥·・～％,.!?;:)]}%";

    // Opening brackets and quotes that must not end a line.
    private const string NoEnd = "（「『《〈【〔〖〘〚“‘([{";

    /// <summary>True for a character that may not begin a line (closing punctuation).</summary>
    public static bool IsNoStart(int codepoint) => codepoint <= 0xFFFF && NoStart.Contains((char)codepoint, StringComparison.Ordinal);

    /// <summary>True for a character that may not end a line (an opening bracket or quote).</summary>
    public static bool IsNoEnd(int codepoint) => codepoint <= 0xFFFF && NoEnd.Contains((char)codepoint, StringComparison.Ordinal);

    /// <summary>Whether a line may end between <paramref name="before"/> and <paramref name="after"/>.</summary>
    public static bool CanBreakBetween(int before, int after)
    {
        // Inside a run of spaces no line ends, so the closer after the run (" ·  ") keeps off the next line's start.
        if (IsNoStart(after) || IsNoEnd(before) || after == ' ')
        {
            return false;
        }

        return before == ' ' || FallbackFontMetrics.IsWide(before) || FallbackFontMetrics.IsWide(after);
    }
}
