using Engine.Platform;

namespace Kelmo;

/// <summary>
/// What the framework reads of the save layer and the platform services, which are built above it.
/// Those subsystems install their own operations here at start-up; until then each answers as a
/// fresh installation without an account would.
/// </summary>
public static class NeighbourServices
{
    static NeighbourServices() => ServiceRegistry.OnReset(Reset);

    /// <summary>Preference key of the temporary account id.</summary>
    public const string TmpAccountIdKey = "_default_account_id_";

    /// <summary>The account id of the loaded save configuration; none when none is loaded.</summary>
    public static Func<string?> AccountId { get; set; } = NoAccount;

    /// <summary>The account id held by the stored save configuration file (read from the file, loaded or
    /// not); none when there is no such file or it holds no account id.</summary>
    public static Func<string?> StoredAccountId { get; set; } = NoAccount;

    /// <summary>The temporary account id: the stored one, or a new GUID text that is stored.</summary>
    public static Func<string> TmpAccountId { get; set; } = StoredTmpAccountId;

    /// <summary>Uploads the local career files of a save folder to the maker's storage; true on success.</summary>
    public static Func<string, System.Threading.Tasks.Task<bool>> UploadLocalRecords { get; set; } = NoUpload;

    /// <summary>The country code found by the location service; none when it did not run.</summary>
    public static Func<string?> LocationCountryCode { get; set; } = NoCountry;

    /// <summary>The device id of the local account service.</summary>
    public static Func<string> LocalDeviceId { get; set; } = static () => AppInfo.DeviceId;

    /// <summary>Whether this is the international build: the channel names Google Play or "oversea".</summary>
    public static Func<bool> IsInternationalVersion { get; set; } = ChannelIsInternational;

    /// <summary>Back to the stand-ins (tests).</summary>
    public static void Reset()
    {
        AccountId = NoAccount;
        StoredAccountId = NoAccount;
        TmpAccountId = StoredTmpAccountId;
        UploadLocalRecords = NoUpload;
        LocationCountryCode = NoCountry;
        LocalDeviceId = static () => AppInfo.DeviceId;
        IsInternationalVersion = ChannelIsInternational;
    }

    private static string? NoAccount() => null;

    private static string? NoCountry() => null;

    private static System.Threading.Tasks.Task<bool> NoUpload(string folder) => System.Threading.Tasks.Task.FromResult(false);

    private static string StoredTmpAccountId()
    {
        var stored = Prefs.GetString(TmpAccountIdKey, string.Empty);
        if (!string.IsNullOrEmpty(stored))
        {
            return stored;
        }

        var made = Guid.NewGuid().ToString();
        Prefs.SetString(TmpAccountIdKey, made);
        Prefs.Save();
        return made;
    }

    private static bool ChannelIsInternational()
    {
        var channel = Environment.GetValue("channel_id", "unknown") ?? string.Empty;
        return channel.Contains("google_play", StringComparison.Ordinal) || channel.Contains("oversea", StringComparison.Ordinal);
    }
}
