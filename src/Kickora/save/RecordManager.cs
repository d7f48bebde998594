using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The owner of the save files. This holds what the career core reads and writes of it: the
/// achievement file (read from and written to the save folder at once), the account id and the
/// wallet-synced flag of the save configuration, and the dirty mark of the running career.
/// </summary>
/// <remarks>
/// TODO(save slots): the slot store (save configuration file, slot summaries, slot records, older
/// formats and the cloud copy) is not built yet; until it is, <see cref="LoadRecord"/> and
/// <see cref="SaveRecordImpl"/> fail their task instead of claiming a load or a save.
/// </remarks>
public sealed class RecordManager : Singleton<RecordManager>
{
    public const string achievementPath = "Achievement";

    private AchievementSaveConfig _achievementConfig = new();
    private string? _accountId;
    private bool _diamondHasSynced;

    /// <summary>The achievement file's path: the save folder's "Achievement.json" (it holds MessagePack).</summary>
    public static string AchievementFilePath => GameSave.Instance.dirPath + "/" + achievementPath + ".json";

    /// <summary>Reads the local achievement file; a missing file gives an empty one, a file that does
    /// not decode is logged and replaced by an empty one in memory (the file itself stays until the
    /// next write). True when done.</summary>
    public Task<bool> InitAchievementConfig()
    {
        _achievementConfig = new AchievementSaveConfig();
        var file = AchievementFilePath;
        if (File.Exists(file))
        {
            try
            {
                var read = SaveSerializer.Deserialize<AchievementSaveConfig>(File.ReadAllBytes(file));
                read.achievementSave ??= [];
                read.specialSave ??= [];
                _achievementConfig = read;
            }
            catch (Exception e)
            {
                EngineLog.Error("InitAchievementConfig Catch Exception: " + e.Message);
            }
        }

        return Task.FromResult(true);
    }

    public Dictionary<int, AchievementSave> GetAchievementSave() => _achievementConfig.achievementSave;

    public Dictionary<int, Dictionary<int, int>> GetSpecialAchievementSave() => _achievementConfig.specialSave;

    /// <summary>Enters a new save under its id.</summary>
    public void AddAchievementSave(AchievementSave save) => _achievementConfig.achievementSave.Add(save.id, save);

    /// <summary>Writes the whole achievement file at once, through a temporary file and a rename.</summary>
    public void SaveAchievement()
    {
        Directory.CreateDirectory(GameSave.Instance.dirPath);
        AtomicFile.WriteAllBytes(AchievementFilePath, SaveSerializer.Serialize(_achievementConfig));
        Prefs.SetInt("_M__" + achievementPath + "_", 1);
    }

    /// <summary>Marks the running career for the next frame's autosave (once, however often it is marked).</summary>
    public void SaveRecord()
    {
        if (World.Current is null)
        {
            User.Instance.IsDirty = true;
            return;
        }

        GameManager.Instance.AddAutoSaveObject(User.Instance);
    }

    /// <summary>Writes the running career's slot.</summary>
    public Task SaveRecordImpl() => Task.FromException(new NotSupportedException("the save-slot store is not built yet"));

    /// <summary>Loads slot <paramref name="id"/> and restores the world from it.</summary>
    public Task LoadRecord(int id, bool IsSaveConfig) =>
        Task.FromException(new NotSupportedException("the save-slot store is not built yet: slot " + id + " cannot be loaded"));

    /// <summary>The account id of the save configuration; none when there is none. An empty id is no account.</summary>
    public string? GetAccountId() => string.IsNullOrEmpty(_accountId) ? null : _accountId;

    public void SetAccountId(string? id) => _accountId = id;

    public bool DiamondHasSynced() => _diamondHasSynced;

    public void SaveDiamondHasSynced() => _diamondHasSynced = true;

    /// <summary>Forgets everything held (tests and leaving the storage).</summary>
    internal void Reset()
    {
        _achievementConfig = new AchievementSaveConfig();
        _accountId = null;
        _diamondHasSynced = false;
    }
}
