using System.Globalization;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

// Start-up: the save configuration, the achievement file and the slot summaries.
public sealed partial class RecordManager
{
    private System.Threading.Tasks.Task? _miniRecordsLoading;

    /// <summary>Reads the save configuration, then the achievement file, each retried a few times while
    /// the cloud transfer fails (the error tip with "105" or "106" after the third failure of each);
    /// then the player chooses to try again or to play offline with what the device holds, so an
    /// offline start never hangs. Once offline, the achievement file is not asked of the cloud.</summary>
    public async System.Threading.Tasks.Task Init()
    {
        if (await GlobalRecordRetry.Run(InitSaveConfig, "105", InitSaveConfigOffline))
        {
            await GlobalRecordRetry.Run(InitAchievementConfig, "106", InitAchievementConfigOffline);
        }
        else
        {
            await InitAchievementConfigOffline();
        }

        await DropSlotsWithoutFiles();
    }

    /// <summary>
    /// A listed slot whose file is neither on the device nor in the cloud (a new career that never
    /// reached its first save) leaves the list with a log line, so it cannot fail a later start. A
    /// slot found only in the cloud is restored to the device; one the cloud cannot be asked about
    /// stays listed.
    /// </summary>
    private async System.Threading.Tasks.Task DropSlotsWithoutFiles()
    {
        if (_saveConfig is not { } config)
        {
            return;
        }

        var dropped = new List<int>();
        foreach (var n in config.records.ToList())
        {
            if (RecordLogic.IsFileExists(PlayerDir, RecordFile(n)) || RecordLogic.IsFileExists(string.Empty, RecordFile(n)))
            {
                continue;
            }

            try
            {
                if (await RecordLogic.GetDataFromServerAsync<Record>(PlayerDir, RecordFile(n)) is { } cloud)
                {
                    RecordLogic.SaveData(PlayerDir, RecordFile(n), cloud, true, false);
                    continue;
                }
            }
            catch (NetworkException e)
            {
                EngineLog.Warning("Slot " + n + " has no file on the device and the cloud cannot be asked; it stays listed: " + e.Message);
                continue;
            }

            dropped.Add(n);
        }

        if (dropped.Count == 0)
        {
            return;
        }

        config.records.RemoveAll(dropped.Contains);
        if (dropped.Contains(config.lastPlayed))
        {
            config.lastPlayed = config.records.Count > 0 ? config.records[0] : 0;
        }

        EngineLog.Warning("Slots listed without a file on the device or in the cloud leave the list: " + string.Join(",", dropped));
        SaveConfig();
    }

    /// <summary>The save configuration without the cloud: the device's, else a new one held in memory
    /// and not written yet, so that a cloud copy out of reach now is still found at the next start.</summary>
    private System.Threading.Tasks.Task InitSaveConfigOffline()
    {
        var config = ReadLocal<Kickora.SaveConfig>(string.Empty, configPath, out var unreadable);
        if (config is null)
        {
            // The cloud may hold this account's careers: until it has been read, nothing goes up over them.
            RecordLogic.HoldUploads("the cloud's save configuration could not be read at a start without one on the device");
            config = new Kickora.SaveConfig();
            if (unreadable)
            {
                SetAsideIfUnreadable(string.Empty, configPath, unreadable);
                AdoptSlotFiles(config);
            }
        }

        Normalize(config);
        _saveConfig = config;
        MigrateSaveConfig(config);
        return System.Threading.Tasks.Task.CompletedTask;
    }

    /// <summary>The achievement file without the cloud: the device's, else a new empty one in memory.</summary>
    private System.Threading.Tasks.Task InitAchievementConfigOffline()
    {
        var achievements = ReadLocal<AchievementSaveConfig>(string.Empty, achievementPath, out _) ?? new AchievementSaveConfig();
        Normalize(achievements);
        _achievementConfig = achievements;
        return System.Threading.Tasks.Task.CompletedTask;
    }

    /// <summary>
    /// The save configuration from the device; else its cloud copy (written here at once); else a
    /// new one marked for saving. A local file that does not read is kept beside as ".unreadable"
    /// before anything replaces it, and a new configuration then lists the slot files found on the
    /// device, so no career drops out of the slot list. Older configurations are migrated.
    /// </summary>
    public async System.Threading.Tasks.Task<bool> InitSaveConfig()
    {
        var config = ReadLocal<SaveConfig>(string.Empty, configPath, out var unreadable);
        if (config is not null && RecordLogic.UploadsHeld)
        {
            // Uploads wait for the cloud's configuration: when the cloud holds none they go again; when
            // it holds one this device never read, they stay held, so neither career is lost.
            if (await RecordLogic.GetDataFromServerAsync<SaveConfig>(string.Empty, configPath) is null)
            {
                RecordLogic.ReleaseUploads();
            }
            else
            {
                EngineLog.Warning("The cloud holds a save configuration this device has not read: uploads stay held");
            }
        }

        if (config is null)
        {
            config = await RecordLogic.GetDataFromServerAsync<SaveConfig>(string.Empty, configPath);
            RecordLogic.ReleaseUploads();
            if (config is not null)
            {
                SetAsideIfUnreadable(string.Empty, configPath, unreadable);
                Normalize(config);
                RecordLogic.SaveData(string.Empty, configPath, config, true, true);
            }
            else
            {
                config = new SaveConfig();
                if (unreadable)
                {
                    SetAsideIfUnreadable(string.Empty, configPath, unreadable);
                    AdoptSlotFiles(config);
                }

                _saveConfig = config;
                SaveConfig();
            }
        }

        Normalize(config);
        _saveConfig = config;
        MigrateSaveConfig(config);
        return true;
    }

    /// <summary>The achievement file from the device; else its cloud copy; else a new empty one. Either
    /// of the last two is written at once (an unreadable local file is kept beside first).</summary>
    public async System.Threading.Tasks.Task<bool> InitAchievementConfig()
    {
        var achievements = ReadLocal<AchievementSaveConfig>(string.Empty, achievementPath, out var unreadable);
        if (achievements is null)
        {
            achievements = await RecordLogic.GetDataFromServerAsync<AchievementSaveConfig>(string.Empty, achievementPath) ?? new AchievementSaveConfig();
            SetAsideIfUnreadable(string.Empty, achievementPath, unreadable);
            Normalize(achievements);
            RecordLogic.SaveData(string.Empty, achievementPath, achievements, true, true);
        }

        Normalize(achievements);
        _achievementConfig = achievements;
        return true;
    }

    /// <summary>
    /// Loads the slot summaries once: the device's file, else its cloud copy, else none. Every listed
    /// slot without a summary then gets one rebuilt from its own slot file (in "Player", else in the
    /// older place), so a slot is never left without its summary; a changed map is written.
    /// </summary>
    public System.Threading.Tasks.Task InitMiniRecords()
    {
        if (_miniRecords is not null)
        {
            return System.Threading.Tasks.Task.CompletedTask;
        }

        // Saves started while the summaries are still being fetched share the one fetch.
        if (_miniRecordsLoading is { } loading)
        {
            return loading;
        }

        var load = LoadMiniRecords();
        if (!load.IsCompleted)
        {
            _miniRecordsLoading = load;
        }

        return load;
    }

    /// <summary>The local summaries file exists.</summary>
    public bool IsMiniRecordsFileExist() => RecordLogic.IsFileExists(PlayerDir, PlayerMiniRecordsFile);

    /// <summary>The loaded summaries hold slot <paramref name="rid"/> (false while not loaded).</summary>
    public bool HasMiniRecords(int rid) => _miniRecords?.MiniSaveDataDict?.ContainsKey(rid) ?? false;

    /// <summary>Brings a configuration older than version 4 up to date (in memory; the next save of
    /// the configuration writes it).</summary>
    public static void MigrateSaveConfig(Kickora.SaveConfig config)
    {
        if (config.version >= Kickora.SaveConfig.CURRENT_VERSION)
        {
            return;
        }

        config.TodayDiamondDic.Clear();
        if (config.InnerScore >= 1 && !(config.NativeWCScore.TryGetValue(CHINA_TEAM_ID, out var score) && score >= 1))
        {
            config.NativeWCScore[CHINA_TEAM_ID] = config.InnerScore;
            config.NativePlayerName[CHINA_TEAM_ID] = config.ChinesePlayerName;
            config.NativeGoalCount[CHINA_TEAM_ID] = config.ChineseGoalCount;
            config.NativeFirstAchievement[CHINA_TEAM_ID] = config.FirstAchievement;
            config.NativeSecondAchievement[CHINA_TEAM_ID] = config.SecondAchievement;
        }

        config.version = Kickora.SaveConfig.CURRENT_VERSION;
    }

    private async System.Threading.Tasks.Task LoadMiniRecords()
    {
        try
        {
            var mini = ReadLocal<MiniRecords>(PlayerDir, PlayerMiniRecordsFile, out var unreadable, isJsonBefore: false);
            var changed = false;
            if (mini is null)
            {
                mini = await RecordLogic.GetDataFromServerAsync<MiniRecords>(PlayerDir, PlayerMiniRecordsFile) ?? new MiniRecords();
                SetAsideIfUnreadable(PlayerDir, PlayerMiniRecordsFile, unreadable);
                changed = true;
            }

            mini.MiniSaveDataDict ??= [];
            foreach (var n in Config.records)
            {
                if (!mini.MiniSaveDataDict.ContainsKey(n) && SummaryFromSlotFile(n) is { } summary)
                {
                    mini.MiniSaveDataDict[n] = summary;
                    changed = true;
                }
            }

            if (changed)
            {
                RecordLogic.SaveData(PlayerDir, PlayerMiniRecordsFile, mini, true, true);
            }

            _miniRecords = mini;
        }
        finally
        {
            _miniRecordsLoading = null;
        }
    }

    // The summary a slot file holds; none when the slot has no readable file.
    private static UserMiniSaveData? SummaryFromSlotFile(int n)
    {
        foreach (var dir in new[] { PlayerDir, string.Empty })
        {
            try
            {
                if (RecordLogic.GetData<Record>(dir, RecordFile(n), true, true)?.UserMini is { } summary)
                {
                    return summary;
                }
            }
            catch (Exception e)
            {
                EngineLog.Error("The summary of slot " + n + " cannot be rebuilt from " + dir + "/" + RecordFile(n) + ": " + e.Message);
            }
        }

        return null;
    }

    // A local file that does not read counts as missing; the caller keeps it aside before replacing it.
    private static T? ReadLocal<T>(string dir, string file, out bool unreadable, bool isJsonBefore = true)
        where T : class
    {
        unreadable = false;
        try
        {
            return RecordLogic.GetData<T>(dir, file, true, isJsonBefore);
        }
        catch (Exception e) when (e is SaveFormatException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("Read " + dir + "/" + file + " Catch Exception: " + e.Message);
            unreadable = true;
            return null;
        }
    }

    private static void SetAsideIfUnreadable(string dir, string file, bool unreadable)
    {
        if (unreadable)
        {
            RecordLogic.SetAside(dir, file);
        }
    }

    // A configuration made anew after the old one became unreadable lists the slot files on the device.
    private static void AdoptSlotFiles(Kickora.SaveConfig config)
    {
        var numbers = SlotFileNumbers(PlayerDir);
        config.records.AddRange(numbers);
        config.recordIndex = numbers.Count == 0 ? 0 : numbers[^1];
        if (numbers.Count > 0)
        {
            EngineLog.Warning("The save configuration was unreadable; slots found on the device: " + string.Join(",", numbers));
        }
    }

    // The slot numbers of the "Save" + n files in a folder, in order.
    private static List<int> SlotFileNumbers(string dir) => (RecordLogic.ListDir(dir) ?? [])
        .Where(name => name.StartsWith(RecordFilePrefix, StringComparison.Ordinal))
        .Select(name => int.TryParse(name.AsSpan(RecordFilePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0)
        .Where(n => n > 0)
        .Order()
        .ToList();

    // A nil in a file leaves a member null even where a new record holds an empty list or map.
    private static void Normalize(Kickora.SaveConfig config)
    {
        config.records ??= [];
        config.coachRecords ??= [];
        config.TodayDiamondDic ??= [];
        config.TotoalDiamondDic ??= [];
        config.NativeFirstAchievement ??= [];
        config.NativeSecondAchievement ??= [];
        config.NativeWCScore ??= [];
        config.NativePlayerName ??= [];
        config.NativeGoalCount ??= [];
    }

    private static void Normalize(AchievementSaveConfig achievements)
    {
        achievements.achievementSave ??= [];
        achievements.specialSave ??= [];
    }
}
