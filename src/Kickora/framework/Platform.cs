using System.Globalization;
using Engine.Platform;

namespace Kelmo;

/// <summary>The device facts the phone bridge answered; on the desktop they come from the OS culture.</summary>
public static class Platform
{
    /// <summary>The device's two-letter country code; empty when the OS region is unknown.</summary>
    public static string GetCountryCode() => AppInfo.Country;

    /// <summary>The SIM card's country code; the desktop has none and answers the device's.</summary>
    public static string GetSimCountryCode() => AppInfo.Country;

    /// <summary>The system language as a two-letter code ("en" when the OS names none).</summary>
    public static string GetSystemLanguage()
    {
        var code = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return string.IsNullOrEmpty(code) || code == "iv" ? "en" : code;
    }
}
