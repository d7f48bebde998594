using System.Globalization;

namespace Engine.Platform;

/// <summary>Facts about the application and the device it runs on.</summary>
public static class AppInfo
{
    private const string DeviceIdFile = "device-id";
    private static string? _deviceId;

    public static string Identifier { get; set; } = "com.kelmo.kickora";

    public static string ProductName { get; set; } = "Kickora";

    public static string Version { get; set; } = "1.0.0";

    /// <summary>The device model as the platform names it ("Desktop X64" on a desktop computer).</summary>
    public static string DeviceModel => "Desktop " + System.Runtime.InteropServices.RuntimeInformation.OSArchitecture;

    /// <summary>The operating system's name and version.</summary>
    public static string OperatingSystemVersion => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>"Linux", "Windows" or "OSX" on the desktop.</summary>
    public static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : OperatingSystem.IsLinux() ? "Linux" : "Desktop";

    /// <summary>A stable id of this installation, made once and kept in the data folder.</summary>
    public static string DeviceId
    {
        get
        {
            if (_deviceId is not null)
            {
                return _deviceId;
            }

            var path = Path.Combine(AppFolders.PersistentDataPath, DeviceIdFile);
            try
            {
                var stored = File.Exists(path) ? File.ReadAllText(path).Trim() : string.Empty;
                if (stored.Length == 32 && stored.All(Uri.IsHexDigit))
                {
                    return _deviceId = stored;
                }
            }
            catch (IOException e)
            {
                Runtime.EngineLog.Warning("device id unreadable, making a new one: " + e.Message);
            }

            var made = Guid.NewGuid().ToString("N");
            try
            {
                AtomicFile.WriteAllText(path, made);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Kept for this run; a later run that can write makes its own.
                Runtime.EngineLog.Warning("device id not written: " + e.Message);
            }

            return _deviceId = made;
        }
    }

    /// <summary>The OS interface language as an English name ("English", "Chinese", ...).</summary>
    public static string SystemLanguage => LanguageName(CultureInfo.CurrentUICulture);

    /// <summary>The OS culture name ("en-US").</summary>
    public static string CultureName => CultureInfo.CurrentUICulture.Name;

    /// <summary>The two-letter country of the OS region ("US"); empty when the region is unknown.</summary>
    public static string Country
    {
        get
        {
            try
            {
                var name = CultureInfo.CurrentCulture.Name;
                return string.IsNullOrEmpty(name) ? string.Empty : new RegionInfo(name).TwoLetterISORegionName;
            }
            catch (ArgumentException)
            {
                return string.Empty;
            }
        }
    }

    internal static string LanguageName(CultureInfo culture)
    {
        var neutral = culture;
        while (!neutral.IsNeutralCulture && !Equals(neutral.Parent, CultureInfo.InvariantCulture) && neutral.Parent is not null)
        {
            neutral = neutral.Parent;
        }

        return string.IsNullOrEmpty(neutral.Name) ? "English" : neutral.EnglishName.Split(' ')[0];
    }

    /// <summary>Forgets the cached device id (tests that change the data folder).</summary>
    public static void ResetCache() => _deviceId = null;
}
