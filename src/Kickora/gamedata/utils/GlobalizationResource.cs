using Engine.Platform;
using Kelmo.Globalization;

namespace Kickora;

/// <summary>Language-dependent pictures, the settings text of the server mail and short dates.</summary>
public static class GlobalizationResource
{
    /// <summary>
    /// The picture at <paramref name="path"/> + <paramref name="name"/> + the current suffix; in Chinese
    /// then the one without a suffix; then the English one; none when all are missing.
    /// </summary>
    public static Sprite? GetSprite(string path, string name)
    {
        var candidates = new List<string> { path + name + CurrentSuffix() };
        if (CurrentLanguage() == Globalizer.LanguageType.Chinese)
        {
            candidates.Add(path + name);
        }

        candidates.Add(path + name + "_en");
        var found = candidates.Find(Resources.SpriteExists);
        return found is null ? null : Resources.LoadSprite(found);
    }

    /// <summary>The shipped text at <paramref name="path"/> + the current suffix, else the one without a suffix; none when both are missing.</summary>
    public static byte[]? GetTextBytes(string path) => Resources.LoadBytesIfExists(path + CurrentSuffix()) ?? Resources.LoadBytesIfExists(path);

    public static string GetServerString() => Lang.Get(LangID.ServerMail);

    /// <summary>The day of a unix time at UTC+8: "M月dd号" in Chinese, "M月dd日" in traditional Chinese, "M-dd" otherwise.</summary>
    public static string GetDateString(long time) => TimeStamp.GetUnixTimeString(time, CurrentLanguage() switch
    {
        Globalizer.LanguageType.Chinese => "M月dd号",
        Globalizer.LanguageType.TraditionalChinese => "M月dd日",
        _ => "M-dd",
    });

    /// <summary>The month of a unix time at UTC+8: "4月" in Chinese, "Apr" otherwise.</summary>
    public static string GetMonthString(long time) => CurrentLanguage() is Globalizer.LanguageType.Chinese or Globalizer.LanguageType.TraditionalChinese
        ? TimeStamp.GetUnixTimeString(time, "M月")
        : TimeStamp.GetDateTime(time).ToString("MMM", System.Globalization.CultureInfo.GetCultureInfo("en-US"));

    /// <summary>
    /// Names listed in running text: joined with "、" in Chinese and Japanese; in every other language with ", " and
    /// the last two with " and " ("Braking, Cornering and Overtaking"), as a sentence lists them.
    /// </summary>
    public static string JoinNames(IEnumerable<string> names)
    {
        if (CurrentLanguage() is Globalizer.LanguageType.Chinese or Globalizer.LanguageType.TraditionalChinese or Globalizer.LanguageType.Japanese)
        {
            return string.Join("、", names);
        }

        var list = names.ToList();
        return list.Count < 2 ? string.Join("", list) : string.Join(", ", list.Take(list.Count - 1)) + " and " + list[^1];
    }

    internal static Globalizer.LanguageType CurrentLanguage() =>
        Globalizer.Instance?.GetCurLanguageType() ?? Globalizer.LanguageType.English;

    private static string CurrentSuffix() => Globalizer.Instance?.GetCurLanguageSuffix() ?? "_en";
}
