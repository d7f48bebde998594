using Kelmo.Globalization;

namespace Kickora;

/// <summary>The current language as the rows with per-language name columns see it: English until
/// the localisation service is running.</summary>
internal static class ConfigLanguage
{
    internal static Globalizer.LanguageType Current =>
        Globalizer.Instance?.GetCurLanguageType() ?? Globalizer.LanguageType.English;

    /// <summary>The Chinese name in Chinese, the other name in every other language.</summary>
    internal static string ChineseOr(string chinese, string other) =>
        Current == Globalizer.LanguageType.Chinese ? chinese : other;
}
