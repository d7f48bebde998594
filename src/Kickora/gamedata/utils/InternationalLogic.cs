using Kelmo.Globalization;

namespace Kickora;

/// <summary>The build and language tests the game branches on.</summary>
public static class InternationalLogic
{
    public static bool IsInternationalVersion() => Globalizer.Instance?.IsInternationalVersion() ?? false;

    /// <summary>True when the current language is Chinese or traditional Chinese.</summary>
    public static bool IsChinese() => GlobalizationResource.CurrentLanguage()
        is Globalizer.LanguageType.Chinese or Globalizer.LanguageType.TraditionalChinese;
}
