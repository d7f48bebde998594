using System.Globalization;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// The device facts the phone bridge answers. The desktop has no bridge: language and country come
/// from the OS culture, the package from the app facts, the device id is the installation's own, and
/// there is no advertising id. The sign-in bridge belongs to the platform services (Platform.SignIn.cs).
/// </summary>
public static partial class Platform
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

    /// <summary>The English name of the device's country; empty when the OS region is unknown.</summary>
    public static string GetCountryName()
    {
        var code = AppInfo.Country;
        return string.IsNullOrEmpty(code) ? string.Empty : new RegionInfo(code).EnglishName;
    }

    public static string GetPackageName() => AppInfo.Identifier;

    /// <summary>The desktop's external store is a folder of the app's own, always writable.</summary>
    public static bool HasExternalStoragePermission() => true;

    public static string GetExternalStorageDirectory() => AppFolders.PersistentDataPath + "/External";

    /// <summary>The installation's unique device id.</summary>
    public static string GetDeviceId() => AppInfo.DeviceId;

    /// <summary>The advertising id, or the text "null" when there is none (always on the desktop).</summary>
    public static string GetIDFA()
    {
        EngineLog.Error("Catch Exception: no advertising id on this platform");
        return "null";
    }

    /// <summary>Advertising-id consent is a matter of other platforms; nothing to ask here.</summary>
    public static void RequireIDFA()
    {
    }

    /// <summary>0: no advertising-id consent is asked on this platform.</summary>
    public static int GetIDFAAuthorizationStatus() => 0;

    public static void JumpToIDFASetting()
    {
    }

    public static void RequestExternalStoragePermission()
    {
    }
}
