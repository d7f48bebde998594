using System.Globalization;
using Engine.Platform;
using Kelmo;

namespace Kickora;

// Counters and flags kept in the save configuration. A setter marks the configuration for saving
// unless its summary says otherwise.
public sealed partial class RecordManager
{
    /// <summary>Marks that a player career finished a season (once).</summary>
    public void SavePlayerSeasonFinished()
    {
        if (!Config.IsPlayerSeasonFinished)
        {
            Config.IsPlayerSeasonFinished = true;
            SaveConfig();
        }
    }

    /// <summary>Unlocks coach play once (the driver retired).</summary>
    public void SaveUnlockCoach()
    {
        var config = Config;
        if (config.unlockCoach)
        {
            return;
        }

        config.IsPlayerSeasonFinished = true;
        config.IsCoachGamePlayed = true;
        config.unlockCoach = true;
        SaveConfig();
    }

    public int GetLastPlayedCoachId() => Config.lastPlayedCoach;

    public bool IsEvaluated() => Config.evaluated;

    public void SaveEvaluate()
    {
        Config.evaluated = true;
        SaveConfig();
    }

    public int GetRecruitCount() => Config.recruitCount;

    /// <summary>One more recruit prompt, at the current local time.</summary>
    public void SaveRecruit()
    {
        Config.recruitCount++;
        // Written in the round-trip form so that it reads back whatever the culture.
        Config.loginTime = DateTime.Now.ToString("o", CultureInfo.InvariantCulture);
        SaveConfig();
    }

    /// <summary>The time of the last recruit prompt; the smallest date-time when none is stored.</summary>
    public DateTime GetLastLoginTime()
    {
        var text = Config.loginTime;
        if (string.IsNullOrEmpty(text))
        {
            return DateTime.MinValue;
        }

        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time)
            ? time
            : DateTime.MinValue;
    }

    public void SaveLoginTime() => SaveConfig();

    /// <summary>Raises "PrivacyConfirm"; stores nothing.</summary>
    public void SavePrivacy() => EventManager.Instance?.Dispatch(EventNames.PrivacyConfirm);

    /// <summary>The account id of the configuration; none when it holds none (an empty id is none).</summary>
    public string? GetAccountId() => string.IsNullOrEmpty(Config.accountId) ? null : Config.accountId;

    public void SetAccountId(string? accountId) => Config.accountId = accountId;

    /// <summary>The temporary account id: the stored one, or a new GUID text that is stored.</summary>
    public string GetTmpAccountId()
    {
        var stored = Prefs.GetString(NeighbourServices.TmpAccountIdKey, string.Empty);
        if (!string.IsNullOrEmpty(stored))
        {
            return stored;
        }

        var made = Guid.NewGuid().ToString();
        Prefs.SetString(NeighbourServices.TmpAccountIdKey, made);
        return made;
    }

    public bool DiamondHasSynced() => Config.diamondHasSynced;

    public void SaveDiamondHasSynced()
    {
        Config.diamondHasSynced = true;
        SaveConfig();
    }

    /// <summary>Remembers the game-service sign-in; written with the next save of the configuration.</summary>
    public void SetGooglePlayLogin(bool value) => Config.googlePlayLogin = value;

    public bool GetGooglePlayLogin() => _saveConfig?.googlePlayLogin ?? false;

    public void SetGameCenterLogin(bool value) => Config.gameCenterLogin = value;

    public bool GetGameCenterLogin() => _saveConfig?.gameCenterLogin ?? false;

    /// <summary>The signed-in user's profile was uploaded; a change marks the configuration for saving.</summary>
    public bool IsUploadUserInfo
    {
        get => Config.IsUploadUserInfo;
        set
        {
            if (Config.IsUploadUserInfo != value)
            {
                Config.IsUploadUserInfo = value;
                SaveConfig();
            }
        }
    }

    /// <summary>The day key of the honour-diamond counters: the full local date as yyyymmdd, so the
    /// same day of another year is another day.</summary>
    public static int HonorDayOf(DateTime date) => (date.Year * 10000) + (date.Month * 100) + date.Day;

    /// <summary>The honour day key of today: the UTC date of the reference clock, or of the device clock while the
    /// reference clock is not set yet.</summary>
    public static int HonorToday()
    {
        var now = TimeStamp.GetServerTime();
        if (now <= UnsetReferenceTime)
        {
            now = TimeUtils.Now();
        }

        return HonorDayOf(DateTimeOffset.FromUnixTimeSeconds(now).UtcDateTime);
    }

    /// <summary>A reference time at or below this has not been read from a clock yet.</summary>
    private const long UnsetReferenceTime = 999_999;

    /// <summary>Diamonds granted in total in an honour scene.</summary>
    public int GetHonorTotalDiamond(int scene) => Config.TotoalDiamondDic.GetValueOrDefault(scene);

    /// <summary>Diamonds granted on <paramref name="day"/> (an <see cref="HonorDayOf"/> key) in a scene;
    /// asking for another day than the counted one empties the day's counts.</summary>
    public int GetHonorTodayDiamond(int day, int scene)
    {
        var config = Config;
        if (day == config.DayOfYear)
        {
            return config.TodayDiamondDic.GetValueOrDefault(scene);
        }

        config.TodayDiamondDic.Clear();
        return 0;
    }

    /// <summary>Counts diamonds granted on <paramref name="day"/> in a scene, for the day and in total.</summary>
    public void AddHonorDiamond(int day, int scene, int diamond)
    {
        var config = Config;
        if (day != config.DayOfYear)
        {
            config.TodayDiamondDic.Clear();
            config.DayOfYear = day;
        }

        config.TodayDiamondDic[scene] = config.TodayDiamondDic.GetValueOrDefault(scene) + diamond;
        config.TotoalDiamondDic[scene] = config.TotoalDiamondDic.GetValueOrDefault(scene) + diamond;
        SaveConfig();
    }
}
