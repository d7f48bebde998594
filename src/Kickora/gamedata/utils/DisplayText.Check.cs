using System.Text.RegularExpressions;

namespace Kickora;

/// <summary>The language a shown text is checked against: any, English (no Chinese in it) or Chinese (no English word in it).</summary>
public enum ShownLanguage
{
    Any,
    English,
    Chinese,
}

public static partial class DisplayText
{
    /// <summary>
    /// Latin words a Chinese text may hold, each for its reason. Single letters with a number (the series F4, the
    /// sessions Q1, the places P3, the tyre letters S M H W I) pass by themselves, and so do e-mail and web
    /// addresses, a player's id and the rich-text tags (see <see cref="EnglishWord"/>); a language picker names
    /// English in its own words.
    /// </summary>
    public static readonly IReadOnlySet<string> LatinInChinese = new HashSet<string>(StringComparer.Ordinal)
    {
        "Kickora", // the game's name, written the same in every language
        "DRS", // the overtaking aid's name: Chinese commentary says DRS too
        "km", "kg", // units, as Chinese writes them
        "Lv", // the level mark, where a design writes "Lv {0}"
        "GP", // a grand prix, as Chinese race calendars shorten it
        "OK", // the word players of Chinese games use on a button
        "ID", // "玩家ID": the player's id
        "yyyy", "MM", "dd", // the date pattern a date field shows as its hint
    };

    /// <summary>As <see cref="Fault(string, ShownLanguage)"/>: checked against English where <paramref name="english"/> is set, else against no language.</summary>
    public static string? Fault(string text, bool english = true) => Fault(text, english ? ShownLanguage.English : ShownLanguage.Any);

    /// <summary>
    /// What gives a shown text away as unfinished, or none: float noise (five or more decimals), a Chinese
    /// character where the game speaks English, an English word where it speaks Chinese, a "(s)" plural, or a
    /// placeholder left unfilled ("{Count}", "{0}", "$$12").
    /// </summary>
    public static string? Fault(string text, ShownLanguage language)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        if (FloatNoise().IsMatch(text))
        {
            return "float noise";
        }

        if (language == ShownLanguage.English && Chinese().IsMatch(text))
        {
            return "Chinese text";
        }

        if (language == ShownLanguage.Chinese && EnglishWord(text) is { } word)
        {
            return "English text (\"" + word + "\")";
        }

        if (language == ShownLanguage.Chinese && AsciiPunctuation(text) is { } mark)
        {
            return "ASCII punctuation in Chinese text (\"" + mark + "\")";
        }

        if (text.Contains("(s)", StringComparison.Ordinal))
        {
            return "a \"(s)\" plural";
        }

        return Placeholder().IsMatch(text) || text.Contains("$$", StringComparison.Ordinal) ? "a raw placeholder" : null;
    }

    /// <summary>
    /// The first English word of a text meant to be Chinese, or none: a run of two or more Latin letters that
    /// is not one of <see cref="LatinInChinese"/>. Single letters (P3, F1, Q2, 5s) and the rich-text tags,
    /// addresses and the placeholders of a template do not count.
    /// </summary>
    public static string? EnglishWord(string text)
    {
        var plain = NotWords().Replace(text, " ");
        foreach (Match word in LatinWord().Matches(plain))
        {
            if (!LatinInChinese.Contains(word.Value))
            {
                return word.Value;
            }
        }

        return null;
    }

    /// <summary>
    /// The first ASCII bracket or punctuation mark that stands against a Chinese character ("。(0/1)", "赛道, 德国"),
    /// or none: Chinese writes them full width ("（0/1）", "，"). Between numbers and Latin words ("11(-1)", "2:1",
    /// "5.688") they are the right ones.
    /// </summary>
    public static string? AsciiPunctuation(string text)
    {
        var match = AsciiMarkBesideChinese().Match(NotWords().Replace(text, " "));
        return match.Success ? match.Value : null;
    }

    [GeneratedRegex(@"[\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\u3000-\u303F\uFF01-\uFF5E][(),;:!?.]|[(),;:!?.][\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\u3000-\u303F\uFF01-\uFF5E]")]
    private static partial Regex AsciiMarkBesideChinese();

    [GeneratedRegex(@"<[^<>]*>|\{[^{}]*\}|\S+@\S+|https?://\S+|\b[0-9A-Fa-f]{8}(-[0-9A-Fa-f]{4}){3}-[0-9A-Fa-f]{12}\b")]
    private static partial Regex NotWords();

    [GeneratedRegex(@"[A-Za-z]{2,}")]
    private static partial Regex LatinWord();

    [GeneratedRegex(@"\d\.\d{5,}")]
    private static partial Regex FloatNoise();

    // The CJK ideographs with their extension A and compatibility blocks, and the full-width punctuation
    // that comes with Chinese texts.
    [GeneratedRegex(@"[\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\u3000-\u303F\uFF01-\uFF5E]")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"\{\s*[A-Za-z_][A-Za-z0-9_]*\s*\}|\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
