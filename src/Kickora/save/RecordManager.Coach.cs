/*
 * Keeps the list of coach slots, the unlock state and the leaderboard values in the shared Config
 * object, while the data of a slot lies in a save folder named after its id. Methods that change
 * Config do so in memory first and then call SaveConfig. The property setters go through Change or
 * ChangeMap, which save only when the value differs. Slot files are read through RecordLogic, from
 * the device first and then from the cloud.
 */
using System.Globalization;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

// The coach slots and leaderboard counters of the football play models. The racing career never
// calls these; each does what its summary says when called.
public sealed partial class RecordManager
{
    /// <summary>A new coach slot; its id (200000000 + the coach counter) becomes the running and last played one.</summary>
    public int CreateNewCoach()
    {
        var config = Config;
        // The counter is raised before use, so a counter of 0 gives the id 200000001. Deleting a
        // slot does not lower it, which keeps the ids of deleted slots from being handed out
        // again.
        config.coachRecordIndex++;
        var id = SaveConst.coachId + config.coachRecordIndex;
        RecordId = id;
        config.lastPlayedCoach = id;
        config.coachRecords.Add(id);
        SaveConfig();
        return id;
    }

    /// <summary>Deletes a coach slot and its local folder (the cloud copies stay); raises "DelectRecord".</summary>
    public void DeleteCoachRecord(int recordId)
    {
        var config = Config;
        config.coachRecords.Remove(recordId);
        // The first remaining slot becomes the last played one, whichever slot was deleted; 0
        // stands for no slot left.
        config.lastPlayedCoach = config.coachRecords.Count > 0 ? config.coachRecords[0] : 0;
        // Saved before the folder goes: if the deletion raises, the slot is already off the list,
        // but the event is not dispatched.
        SaveConfig();
        RecordLogic.DeleteDir(recordId.ToString(CultureInfo.InvariantCulture));
        EventManager.Instance?.Dispatch(EventNames.DelectRecord);
    }

    /// <summary>
    /// Hands out the config's own list, so a caller's change to it reaches Config without a save.
    /// </summary>
    public List<int> GetCoachRecords() => Config.coachRecords;

    public int GetCoachRecordCount() => Config.coachRecords.Count;

    public int GetUnlockedCoachCount() => Config.unlockedCoach;

    public void UnlockCoachByVideo()
    {
        Config.unlockedCoach++;
        SaveConfig();
    }

    /// <summary>
    /// Reads the counter, not the list, so it stays true after the last slot is deleted.
    /// </summary>
    public bool HadCoach() => Config.coachRecordIndex > 0;

    public bool HadPlayer() => Config.recordIndex > 0;

    public bool IsPlayerCompleteOneSeason() => Config.IsPlayerSeasonFinished;

    public bool IsUnlockCoach() => Config.unlockCoach;

    public void SaveCoachCompleteOneGame()
    {
        if (!Config.IsCoachGamePlayed)
        {
            Config.IsCoachGamePlayed = true;
            SaveConfig();
        }
    }

    /// <summary>
    /// Up to version 1 the answer comes from the slot counter instead of the flag: version 1 with a
    /// counter of 2 gives true even when the flag is unset.
    /// </summary>
    public bool IsCoachCompleteOneGame() => Config.version > 1 ? Config.IsCoachGamePlayed : Config.coachRecordIndex > 0;

    public bool IsCoachModeOpened() => Config.version > 1 ? Config.IsPlayerSeasonFinished : Config.recordIndex > 0 || Config.coachRecordIndex > 0;

    /// <summary>A file of a coach slot's folder.</summary>
    public System.Threading.Tasks.Task<T?> GetCoachRecord<T>(int coachRecordId, string fileName)
        where T : class =>
        GetCoachRecord<T>(coachRecordId.ToString(CultureInfo.InvariantCulture), fileName);

    /// <summary>A file of a folder: the device's (MessagePack only), else the cloud copy written locally;
    /// none, after logging, when it is in neither.</summary>
    public async System.Threading.Tasks.Task<T?> GetCoachRecord<T>(string dir, string fileName)
        where T : class
    {
        // Only a missing file leads on to the cloud; a damaged one raises SaveFormatException to
        // the caller, as older JSON is not tried here.
        var local = RecordLogic.GetData<T>(dir, fileName, true, false);
        if (local is not null)
        {
            return local;
        }

        var cloud = await RecordLogic.GetDataFromServerAsync<T>(dir, fileName);
        if (cloud is not null)
        {
            // Saving also tags the file as MessagePack and, outside the versus model, queues it
            // for upload.
            RecordLogic.SaveData(dir, fileName, cloud, true, true);
            return cloud;
        }

        EngineLog.Error("Invalid Dir: " + dir + "/" + fileName);
        return null;
    }

    public string? CLPlayerName { get => Config.CLPlayerName; set => Change(ref Config.CLPlayerName, value); }

    public int CLScore { get => Config.CLScore; set => Change(ref Config.CLScore, value); }

    public int CLGoalCount { get => Config.CLGoalCount; set => Change(ref Config.CLGoalCount, value); }

    public int CLAssistCount { get => Config.CLAssistCount; set => Change(ref Config.CLAssistCount, value); }

    public int CLChampionCount { get => Config.CLChampionCount; set => Change(ref Config.CLChampionCount, value); }

    public string? WCLPlayerName { get => Config.WCLPlayerName; set => Change(ref Config.WCLPlayerName, value); }

    public int WCLGoalCount { get => Config.WCLGoalCount; set => Change(ref Config.WCLGoalCount, value); }

    public int WCLAssistCount { get => Config.WCLAssistCount; set => Change(ref Config.WCLAssistCount, value); }

    public int WCLChampionCount { get => Config.WCLChampionCount; set => Change(ref Config.WCLChampionCount, value); }

    public int FirstAchievement => Config.FirstAchievement;

    public int SecondAchievement => Config.SecondAchievement;

    public int ChineseGoalCount => Config.ChineseGoalCount;

    public int InnerScore => Config.InnerScore;

    public Dictionary<int, string?> NativePlayerName { get => Config.NativePlayerName; set => ChangeMap(ref Config.NativePlayerName, value); }

    public Dictionary<int, int> NativeFirstAchievement { get => Config.NativeFirstAchievement; set => ChangeMap(ref Config.NativeFirstAchievement, value); }

    public Dictionary<int, int> NativeSecondAchievement { get => Config.NativeSecondAchievement; set => ChangeMap(ref Config.NativeSecondAchievement, value); }

    public Dictionary<int, int> NativeWCScore { get => Config.NativeWCScore; set => ChangeMap(ref Config.NativeWCScore, value); }

    public Dictionary<int, int> NativeGoalCount { get => Config.NativeGoalCount; set => ChangeMap(ref Config.NativeGoalCount, value); }

    /// <summary>
    /// Works on the config field itself through the reference. Setting a score of 5 to 5 writes
    /// nothing; setting it to 6 stores and saves.
    /// </summary>
    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            SaveConfig();
        }
    }

    /// <summary>
    /// Neither map may be null. Assign a separate map: one taken from the getter and changed in
    /// place is compared with itself and counts as unchanged.
    /// </summary>
    private void ChangeMap<TValue>(ref Dictionary<int, TValue> field, Dictionary<int, TValue> value)
    {
        // Equal counts plus every old key found with an equal value mean equal content, whatever
        // the order; {1:5} against {1:5, 2:7} already differs by count.
        var same = field.Count == value.Count && field.All(p => value.TryGetValue(p.Key, out var v) && EqualityComparer<TValue>.Default.Equals(p.Value, v));
        if (!same)
        {
            field = value;
            SaveConfig();
        }
    }
}
