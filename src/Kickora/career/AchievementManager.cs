using Kelmo;

namespace Kickora;

/// <summary>
/// The achievements of the installation (not of a career): one <see cref="AchievementData"/> per
/// table row, their score, their groups for the screens and the queue of the completion pop-up.
/// Progress is kept in the achievement file, written at once on every change.
/// </summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    /// <summary>The achievement score: the points of the completed achievements.</summary>
    public int Point { get; private set; }

    public Dictionary<int, AchievementData> AchievementDic { get; } = [];

    /// <summary>model → type → achievements, each list in table order.</summary>
    public Dictionary<int, Dictionary<int, List<AchievementData>>> AchievementListByModel { get; } = [];

    /// <summary>Completed achievements per type.</summary>
    public Dictionary<int, int> AchieveCountDicByType { get; } = [];

    /// <summary>Ids completed and waiting for the pop-up, oldest first.</summary>
    public List<int> PopList { get; } = [];

    /// <summary>The pop-up screen is running.</summary>
    public bool isPoping { get; private set; }

    /// <summary>Enters every achievement type with a count of 0.</summary>
    public void Init()
    {
        AchieveCountDicByType.Clear();
        foreach (var type in Enum.GetValues<AchievementConst.AchievementType>())
        {
            AchieveCountDicByType[(int)type] = 0;
        }
    }

    /// <summary>Builds the registry from the achievement table and the loaded achievement file.</summary>
    public void LoadData()
    {
        var rows = ConfigManger.Instance.GetTable<AchievementConfigTable>()?.GetConfigList();
        if (rows is null)
        {
            return;
        }

        var saves = RecordManager.Instance.GetAchievementSave();
        foreach (var row in rows)
        {
            var data = new AchievementData(row.id);
            if (saves.TryGetValue(row.id, out var save))
            {
                data.LoadData(save);
                if (save.progress >= row.target)
                {
                    Point += row.point;
                    AchieveCountDicByType[row.type] = AchieveCountDicByType.GetValueOrDefault(row.type) + 1;
                }
            }

            if (AchievementDic.TryAdd(row.id, data))
            {
                ListOf(row.model, row.type).Add(data);
            }
        }
    }

    /// <summary>Measures an achievement with the facts of an event, unless it is unknown or complete.</summary>
    public void Check(int achievementId, params object[] args)
    {
        if (!AchievementDic.TryGetValue(achievementId, out var data) || data.IsComplete())
        {
            return;
        }

        AchievementLogic.Run(data, args);
    }

    public void AddIntoPopList(int achievementId)
    {
        PopList.Add(achievementId);
        if (isPoping)
        {
            return;
        }

        isPoping = true;
        var bus = EventManager.Instance;
        Screens.Open(ScreenIds.AchievementPopUI);
        bus?.Dispatch(EventNames.AchievementComplete);
    }

    public void ResetPoping() => isPoping = false;

    /// <summary>The number of achievements in a group, completed or not; 0 for a group that does not exist.</summary>
    public int GetCountByType(int model, int type) =>
        AchievementListByModel.TryGetValue(model, out var types) && types.TryGetValue(type, out var list) ? list.Count : 0;

    public bool HasNew() => AchievementDic.Values.Any(a => a.IsNew());

    /// <summary>Marks every completed achievement as seen and writes the file.</summary>
    public void RemoveAllNew()
    {
        foreach (var data in AchievementDic.Values)
        {
            data.RemoveNew();
        }

        RecordManager.Instance.SaveAchievement();
    }

    public void ReportAll()
    {
        foreach (var data in AchievementDic.Values)
        {
            data.Report();
        }
    }

    /// <summary>Forgets every achievement, the queue and the score.</summary>
    public void Clear()
    {
        AchieveCountDicByType.Clear();
        AchievementDic.Clear();
        AchievementListByModel.Clear();
        PopList.Clear();
        isPoping = false;
        Point = 0;
    }

    /// <summary>Counts one more career with a driver of the country, writes the file and measures 301003.</summary>
    public void AddPlayerByCountry(int countryId)
    {
        var special = RecordManager.Instance.GetSpecialAchievementSave();
        var key = (int)AchievementConst.AchievementId.CharWithDifferentNation;
        if (!special.TryGetValue(key, out var counts))
        {
            counts = [];
            special[key] = counts;
        }

        counts[countryId] = counts.GetValueOrDefault(countryId) + 1;
        RecordManager.Instance.SaveAchievement();
        Check(key);
    }

    /// <summary>Counts one career less for the country and writes the file; an absent count changes nothing.</summary>
    public void DeletePlayerByCountry(int countryId)
    {
        var special = RecordManager.Instance.GetSpecialAchievementSave();
        if (!special.TryGetValue((int)AchievementConst.AchievementId.CharWithDifferentNation, out var counts)
            || !counts.ContainsKey(countryId))
        {
            return;
        }

        counts[countryId]--;
        RecordManager.Instance.SaveAchievement();
    }

    public void AddPoint(int point) => Point += point;

    /// <summary>The completion of an achievement whose progress reached its target.</summary>
    internal void Complete(AchievementData data)
    {
        data.Save!.isNew = true;

        // The mark is written with the completion, so a quit right after it does not lose it.
        RecordManager.Instance.SaveAchievement();
        Point += data.Cfg.point;
        AddIntoPopList(data.Id);
        AchieveCountDicByType[data.Cfg.type] = AchieveCountDicByType.GetValueOrDefault(data.Cfg.type) + 1;
        GameManager.AccountLeaderBoardReport();
    }

    private List<AchievementData> ListOf(int model, int type)
    {
        if (!AchievementListByModel.TryGetValue(model, out var types))
        {
            types = [];
            AchievementListByModel[model] = types;
        }

        if (!types.TryGetValue(type, out var list))
        {
            list = [];
            types[type] = list;
        }

        return list;
    }
}
