using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The owner of the career save slots and the global save files: the save configuration, the
/// achievement file and the slot summaries, read at start-up from the device, else from the cloud
/// copy, else made new. It creates and deletes player slots, assembles the running career's slot
/// record from every owner when the autosave writes it, and hands a loaded record back to its
/// owners. Files are written only through <see cref="RecordLogic"/>.
/// </summary>
/// <remarks>
/// Before <see cref="Init"/> (and after <see cref="DeleteStorage"/>) no configuration is loaded:
/// its readers answer a new configuration's values, and changes stay in memory and are never
/// written, so nothing can replace a configuration on the device that was not read first.
/// </remarks>
public sealed partial class RecordManager : Singleton<RecordManager>
{
    /// <summary>The country key the single-country values of older configurations move to.</summary>
    public const int CHINA_TEAM_ID = 4009;

    public const string PlayerDir = "Player";

    public const string PlayerMiniRecordsFile = "MiniRecords";

    public const string configPath = "SaveConfig";

    public const string achievementPath = "Achievement";

    /// <summary>The file name of a slot record: "Save" + record id.</summary>
    public const string RecordFilePrefix = "Save";

    private readonly SaveConfigSaver _saveConfigSaver;
    private readonly AchievementSaveConfigSaver _achievementSaveConfigSaver;
    private SaveConfig? _saveConfig;
    private SaveConfig _unloadedConfig = new();
    private AchievementSaveConfig _achievementConfig = new();
    private MiniRecords? _miniRecords;
    private Record? _record;
    private int allLocalRecordCount;
    private int curLocalRecordIndex;

    public RecordManager()
    {
        _saveConfigSaver = new SaveConfigSaver(this);
        _achievementSaveConfigSaver = new AchievementSaveConfigSaver(this);
        EngineLog.Info("RecordManager init");
    }

    /// <summary>The slot number of the running career.</summary>
    public int RecordId { get; private set; }

    /// <summary>Whether a save configuration has been read or made by <see cref="Init"/>.</summary>
    public bool IsSaveConfigLoaded => _saveConfig is not null;

    /// <summary>The achievement file's path: the save folder's "Achievement.json" (it holds MessagePack).</summary>
    public static string AchievementFilePath => RecordLogic.MakeFileDir(string.Empty, achievementPath);

    // The loaded configuration, or the detached one that is never written.
    private SaveConfig Config => _saveConfig ?? _unloadedConfig;

    /// <summary>Marks the save configuration for the next frame's autosave (nothing while none is loaded).</summary>
    public void SaveConfig()
    {
        if (_saveConfig is null)
        {
            EngineLog.Warning("SaveConfig: no save configuration is loaded; the change stays in memory");
            return;
        }

        AutoSave.Mark(_saveConfigSaver);
    }

    /// <summary>Writes the save configuration now (the autosave step of its adapter).</summary>
    internal void SaveConfigImpl()
    {
        if (_saveConfig is not { } config)
        {
            return;
        }

        int[] unwritten;
        lock (_unwrittenSlots)
        {
            _unwrittenSlots.RemoveWhere(n => RecordLogic.IsFileExists(PlayerDir, RecordFile(n)));
            unwritten = [.. _unwrittenSlots];
        }

        if (unwritten.Length == 0)
        {
            RecordLogic.SaveData(string.Empty, configPath, config, true, true);
            return;
        }

        // A new slot is listed on the device only once its file is there: a crash before the first
        // save of a new career must not leave a listed slot without a file. Its save marks the
        // configuration again.
        var records = config.records;
        var lastPlayed = config.lastPlayed;
        try
        {
            config.records = records.Where(n => !unwritten.Contains(n)).ToList();
            if (unwritten.Contains(lastPlayed))
            {
                config.lastPlayed = config.records.Count > 0 ? config.records[0] : 0;
            }

            RecordLogic.SaveData(string.Empty, configPath, config, true, true);
        }
        finally
        {
            config.records = records;
            config.lastPlayed = lastPlayed;
        }
    }

    // Slots made by CreateNewChar whose file has not been written yet.
    private readonly HashSet<int> _unwrittenSlots = [];

    private void SlotWritten(int recordId)
    {
        bool wasNew;
        lock (_unwrittenSlots)
        {
            wasNew = _unwrittenSlots.Remove(recordId);
        }

        if (wasNew)
        {
            SaveConfig();
        }
    }

    /// <summary>Marks the achievement file for the autosave: it is written once at the end of the frame
    /// (or of the "next" step) however many achievements changed, and at quit.</summary>
    public void SaveAchievement() => AutoSave.Mark(_achievementSaveConfigSaver);

    internal void SaveAchievementImpl() => RecordLogic.SaveData(string.Empty, achievementPath, _achievementConfig, true, true);

    /// <summary>Enters a new achievement entry under its id.</summary>
    public void AddAchievementSave(AchievementSave save) => _achievementConfig.achievementSave.Add(save.id, save);

    public Dictionary<int, AchievementSave> GetAchievementSave() => _achievementConfig.achievementSave;

    public Dictionary<int, Dictionary<int, int>> GetSpecialAchievementSave() => _achievementConfig.specialSave;

    /// <summary>Deletes every folder and file of the save folder and forgets the global records.</summary>
    public void DeleteStorage()
    {
        RecordLogic.ClearAllStorage();
        lock (_unwrittenSlots)
        {
            _unwrittenSlots.Clear();
        }

        _saveConfig = null;
        _unloadedConfig = new SaveConfig();
        _achievementConfig = new AchievementSaveConfig();
        _miniRecords = null;
    }

    /// <summary>Makes this manager the one the framework asks for account ids and local uploads.</summary>
    [StartupHook]
    public static void InstallNeighbourServices()
    {
        NeighbourServices.AccountId = static () => Instance.GetAccountId();
        NeighbourServices.StoredAccountId = StoredAccountId;
        NeighbourServices.TmpAccountId = static () => Instance.GetTmpAccountId();
        NeighbourServices.UploadLocalRecords = static folder => Instance.UploadLocalRecords(folder);
    }

    /// <summary>The account id held by the configuration file on the device, loaded or not; none when
    /// the file is missing, unreadable or holds no id.</summary>
    public static string? StoredAccountId()
    {
        try
        {
            var stored = RecordLogic.GetData<SaveConfig>(string.Empty, configPath, true, true);
            return string.IsNullOrEmpty(stored?.accountId) ? null : stored.accountId;
        }
        catch (Exception e) when (e is SaveFormatException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("StoredAccountId: the save configuration is unreadable: " + e.Message);
            return null;
        }
    }

    /// <summary>Forgets everything held (tests).</summary>
    internal void Reset()
    {
        _saveConfig = null;
        _unloadedConfig = new SaveConfig();
        _achievementConfig = new AchievementSaveConfig();
        _miniRecords = null;
        _miniRecordsLoading = null;
        _record = null;
        RecordId = 0;
        lock (_unwrittenSlots)
        {
            _unwrittenSlots.Clear();
        }

        _saveConfigSaver.IsDirty = false;
        _achievementSaveConfigSaver.IsDirty = false;
        AutoSave.Unmark(_saveConfigSaver);
        AutoSave.Unmark(_achievementSaveConfigSaver);
        RecordLogic.ClearUploadQueue();
    }

    private static string RecordFile(int recordId) => RecordFilePrefix + recordId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
