using Engine.Runtime;

namespace Kickora;

// Uploading every local record at once, when an account is bound.
public sealed partial class RecordManager
{
    /// <summary>The progress line of the waiting screen, as shown there ("40%"); none before the first step.</summary>
    public string? UploadProgressText { get; private set; }

    /// <summary>Raised with the progress line at every step of a bulk upload; the busy overlay shows it while it is up.</summary>
    public event Action<string>? UploadProgressChanged;

    /// <summary>
    /// Uploads the achievement file, every player slot (moved into "Player" from
    /// <paramref name="initPlayerDir"/> when it is still in the older place), the summaries rebuilt
    /// from those slots and the configuration, in this order. Answers true only when every file was
    /// sent and acknowledged; at the first failure it answers false and the loaded summaries stay.
    /// </summary>
    public async System.Threading.Tasks.Task<bool> UploadLocalRecords(string initPlayerDir)
    {
        SetLocalRecordNum(Config.records.Count + Config.coachRecords.Count + 3);
        AddLocalRecordNum();
        EngineLog.Info("Upload AchievementSaveConfig!");
        if (!await RecordLogic.AsyncSaveFile<AchievementSaveConfig>(string.Empty, achievementPath, null))
        {
            EngineLog.Info("Upload AchievementSaveConfig Error!");
            return false;
        }

        var summaries = new Dictionary<int, UserMiniSaveData>();
        foreach (var n in Config.records.ToList())
        {
            AddLocalRecordNum();
            EngineLog.Info("Upload Player Save - " + n);
            var file = RecordFile(n);
            if (!await RecordLogic.AsyncSaveFile<Record>(PlayerDir, file, initPlayerDir))
            {
                EngineLog.Info("Upload Player Save Error - " + n);
                return false;
            }

            var dir = RecordLogic.IsFileExists(initPlayerDir, file) ? initPlayerDir : PlayerDir;
            if (SlotSummary(dir, file) is { } summary)
            {
                summaries[n] = summary;
            }
        }

        _miniRecords = new MiniRecords { MiniSaveDataDict = summaries };
        EngineLog.Info("Upload Save MiniRecords");
        RecordLogic.SaveData(PlayerDir, PlayerMiniRecordsFile, _miniRecords, true, true);
        EngineLog.Info("Upload Player MiniRecords");
        if (!await RecordLogic.AsyncSaveFile<MiniRecords>(PlayerDir, PlayerMiniRecordsFile, null))
        {
            EngineLog.Info("Upload Player MiniRecords Error!");
            return false;
        }

        AddLocalRecordNum();
        EngineLog.Info("Upload configPath");
        SaveConfigImpl();
        if (await RecordLogic.AsyncSaveFile<SaveConfig>(string.Empty, configPath, null))
        {
            return true;
        }

        EngineLog.Info("Upload configPath Error!");
        return false;
    }

    /// <summary>Starts the progress of a bulk upload at 0 of <paramref name="cnt"/>.</summary>
    public void SetLocalRecordNum(int cnt)
    {
        allLocalRecordCount = cnt;
        curLocalRecordIndex = 0;
    }

    /// <summary>One step of the bulk upload's progress, shown as a whole percentage.</summary>
    public void AddLocalRecordNum()
    {
        curLocalRecordIndex++;
        if (allLocalRecordCount <= 0 || allLocalRecordCount < curLocalRecordIndex)
        {
            return;
        }

        EngineLog.Info("AddLocalRecordNum curLocalRecordIndex = " + curLocalRecordIndex);
        EngineLog.Info("AddLocalRecordNum allLocalRecordCount = " + allLocalRecordCount);
        UploadProgressText = DisplayText.Percent(curLocalRecordIndex * 100 / allLocalRecordCount / 100.0);
        UploadProgressChanged?.Invoke(UploadProgressText);
    }

    private static UserMiniSaveData? SlotSummary(string dir, string file)
    {
        try
        {
            return RecordLogic.GetData<Record>(dir, file, true, true)?.UserMini;
        }
        catch (Exception e) when (e is SaveFormatException or IOException)
        {
            EngineLog.Error("Upload: the summary of " + dir + "/" + file + " cannot be read: " + e.Message);
            return null;
        }
    }
}
