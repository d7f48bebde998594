using System.Globalization;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// The device facts the phone bridge answers. The desktop has no bridge: language and country come
/// from the OS culture, the package from the app facts, the device id is the installation's own, and
/// there is no advertising id.
/// </summary>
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

    private static SceneObject? _nativeReceiver;

    /// <summary>True while the receiver of native sign-in results exists.</summary>
    public static bool isNativeManagerInit => _nativeReceiver is { IsAlive: true };

    /// <summary>Creates the kept object that receives native sign-in results, once.</summary>
    public static void InitGoogleSign()
    {
        EngineLog.Info("Platform InitGoogleSign");
        if (isNativeManagerInit)
        {
            return;
        }

        EngineLog.Info("Platform Google NativeManager");
        var name = SDK.NativeManager.GetObjectName();
        EngineLog.Info("Platform InitGoogleSign " + name);
        var receiver = new SceneObject(name);
        receiver.KeepAcrossLoads();
        receiver.AddComponent<SDK.NativeManager>();
        _nativeReceiver = receiver;
    }

    /// <summary>Starts the phone's Google sign-in. The desktop has none: its local sign-in
    /// (<see cref="SDK.DesktopSignIn"/>) answers in its place, as a Google result in the next frame,
    /// so a sign-in through here always ends.</summary>
    public static void GoogleSignLogin()
    {
        EngineLog.Info("Platform GoogleSignLogin");
        MainThreadTaskService.Instance?.Run(static () =>
            _nativeReceiver?.GetComponent<SDK.NativeManager>()?.OnNativeGoogleCallback(SDK.DesktopSignIn.ResultJson()));
    }

    /// <summary>Advertising-id consent is a matter of other platforms; nothing to ask here.</summary>
    public static void RequireIDFA()
    {
    }

    public static int GetIDFAAuthorizationStatus() => 0;

    public static void JumpToIDFASetting()
    {
    }

    public static void RequestExternalStoragePermission()
    {
    }
}
