using Engine.Runtime;
using Kelmo;

namespace Kickora;

// Player slots and the running career's slot record.
public sealed partial class RecordManager
{
    /// <summary>A new player slot: the next slot number becomes the running and last played slot; the
    /// held record is dropped so the new career saves from an empty record. Answers the driver id.
    /// The number is above the counter, every listed slot, every summary and every slot file on the
    /// device, so a damaged counter can never make a new career write over another one's file.</summary>
    public int CreateNewChar()
    {
        var config = Config;
        var n = NextSlotNumber(config);
        config.recordIndex = n;
        RecordId = n;
        config.lastPlayed = n;
        config.records.Add(n);
        lock (_unwrittenSlots)
        {
            _unwrittenSlots.Add(n);
        }

        _record = null;
        SaveConfig();
        return SaveConst.id + n;
    }

    private int NextSlotNumber(SaveConfig config)
    {
        IEnumerable<int> inUse = [config.recordIndex, .. config.records];
        if (_miniRecords?.MiniSaveDataDict is { } summaries)
        {
            inUse = inUse.Concat(summaries.Keys);
        }

        inUse = inUse.Concat(SlotFileNumbers(PlayerDir)).Concat(SlotFileNumbers(string.Empty));
        // A number past the driver ids' range can only be damage: it is left out rather than followed.
        var highest = inUse.Where(n => n is > 0 and < SaveConst.MaxSlotNumber).DefaultIfEmpty().Max();
        if (highest + 1 >= SaveConst.MaxSlotNumber)
        {
            throw new InvalidOperationException("no slot number is left for a new career");
        }

        if (highest != config.recordIndex)
        {
            EngineLog.Warning("The slot counter " + config.recordIndex + " does not match the slots in use; the new slot is " + (highest + 1));
        }

        return highest + 1;
    }

    /// <summary>The slot numbers in creation order (the configuration's own list).</summary>
    public List<int> GetRecords() => Config.records;

    public int GetLastPlayerId() => Config.lastPlayed;

    public int GetUnlockedCount() => Config.unlocked;

    /// <summary>One more usable player slot (the reward of a rewarded video).</summary>
    public void UnlockByVideo()
    {
        Config.unlocked++;
        SaveConfig();
    }

    /// <summary>The summary of a slot; none when the summaries are not loaded or hold none for it.</summary>
    public UserMiniSaveData? GetPlayerMiniSaveData(int recordId) =>
        _miniRecords?.MiniSaveDataDict is { } map && map.TryGetValue(recordId, out var summary) ? summary : null;

    /// <summary>Marks the running career for the next frame's autosave, which writes its slot.</summary>
    public void SaveRecord() => AutoSave.Mark(RecordParts.Career);

    /// <summary>
    /// Assembles the running career's slot record from every owner, in the order they registered
    /// (<see cref="RecordParts"/>: driver, summary, clock, leagues, life events, tutorial, teams), writes it as "Save" + slot number in "Player",
    /// then stores its summary and writes the summaries. The football records of a loaded slot are
    /// written back as they were read.
    /// </summary>
    public async System.Threading.Tasks.Task SaveRecordImpl()
    {
        if (RecordId <= 0)
        {
            throw new InvalidOperationException("no career slot is running: nothing to save");
        }

        var recordId = RecordId;
        var record = _record ?? new Record();
        foreach (var part in RecordParts.PackOrder)
        {
            part.PackInto(record);
        }

        var mini = record.UserMini ?? throw new InvalidOperationException("the career record holds no summary");
        RecordLogic.SaveData(PlayerDir, RecordFile(recordId), record, true, true);
        SlotWritten(recordId);

        await InitMiniRecords();
        _miniRecords!.MiniSaveDataDict![recordId] = mini;
        RecordLogic.SaveData(PlayerDir, PlayerMiniRecordsFile, _miniRecords, true, true);
    }

    /// <summary>
    /// Enters slot <paramref name="id"/>: reads its record (device, cloud, older layout) and hands it
    /// to the owners in their registered order (clock, life events, driver, leagues, teams, tutorial). The slot
    /// becomes the running and last played one only once that succeeded. A slot found nowhere fails
    /// with <see cref="NetworkException"/> "account is empty"; a slot that does not read or restore
    /// fails too, naming the slot, and its file stays on the device untouched.
    /// </summary>
    public async System.Threading.Tasks.Task LoadRecord(int id, bool IsSaveConfig)
    {
        Record? record;
        try
        {
            record = await ReloadRecord(id);
        }
        catch (NetworkException)
        {
            throw;
        }
        catch (Exception e)
        {
            EngineLog.Error("Slot " + id + " is unreadable and stays on the device: " + e.Message);
            throw new NetworkException("Slot " + id + " is unreadable: " + e.Message);
        }

        if (record is null)
        {
            throw new NetworkException("account is empty");
        }

        try
        {
            Restore(record);
        }
        catch (Exception e)
        {
            EngineLog.Error("Slot " + id + " cannot be restored and stays on the device: " + e.Message);
            throw new NetworkException("Slot " + id + " is unreadable: " + e.Message);
        }

        _record = record;
        RecordId = id;
        Config.lastPlayed = id;
        if (IsSaveConfig)
        {
            SaveConfig();
        }
    }

    /// <summary>
    /// The record of a slot: the device's file in "Player"; else the cloud copy (written to "Player");
    /// else the file an older release kept in the save folder itself (copied to "Player", the older
    /// file stays). None, after logging, when it is nowhere. A file that does not read raises.
    /// </summary>
    public async System.Threading.Tasks.Task<Record?> ReloadRecord(int recordId)
    {
        var file = RecordFile(recordId);
        var record = RecordLogic.GetData<Record>(PlayerDir, file, true, true);
        if (record is not null)
        {
            return record;
        }

        try
        {
            record = await RecordLogic.GetDataFromServerAsync<Record>(PlayerDir, file);
        }
        catch (NetworkException) when (RecordLogic.IsFileExists(string.Empty, file))
        {
            // The older copy on the device serves while the cloud cannot be asked.
            record = null;
        }

        if (record is null)
        {
            record = RecordLogic.GetData<Record>(string.Empty, file, true, true);
            if (record is null)
            {
                EngineLog.Error("Invalid Record Id: " + recordId);
                return null;
            }
        }

        RecordLogic.SaveData(PlayerDir, file, record, true, true);
        return record;
    }

    /// <summary>
    /// Deletes player slot <paramref name="recordId"/>: the driver leaves the country achievement, the
    /// slot leaves the list and the summaries, the first remaining slot becomes the last played one,
    /// and both local slot files go (the cloud copies stay). Raises "DelectRecord".
    /// </summary>
    public void DeleteRecord(int recordId)
    {
        if (GetPlayerMiniSaveData(recordId) is { } summary)
        {
            RecordParts.Driver.LeaveCountry(summary.Country);
        }

        var config = Config;
        config.records.Remove(recordId);
        lock (_unwrittenSlots)
        {
            _unwrittenSlots.Remove(recordId);
        }

        if (_miniRecords?.MiniSaveDataDict is { } map)
        {
            map.Remove(recordId);
            RecordLogic.SaveData(PlayerDir, PlayerMiniRecordsFile, _miniRecords, true, true);
        }

        config.lastPlayed = config.records.Count > 0 ? config.records[0] : 0;
        SaveConfig();
        RecordLogic.DeleteFile(string.Empty, RecordFile(recordId));
        RecordLogic.DeleteFile(PlayerDir, RecordFile(recordId));
        EventManager.Instance?.Dispatch(EventNames.DelectRecord);
    }

    private static void Restore(Record record)
    {
        var parts = RecordParts.RestoreOrder.ToList();
        foreach (var part in parts)
        {
            part.RestoreFrom(record);
        }

        foreach (var part in parts)
        {
            part.OnCareerRestored();
        }
    }
}
