namespace Kickora;

/// <summary>
/// The driver's record in a career save: the driver's own fields, written by
/// <see cref="UserModel.PackData"/>, and the managers' sub-records, filled by <see cref="User.PackData"/>.
/// </summary>
/// <remarks>TODO(save records): the record's positions in the slot file come with the save encoding.</remarks>
public sealed class UserSaveData
{
    public int id;
    public string? icon;
    public string? sourceName;
    public string? name;
    public int position;
    public int country;
    public double money;
    public int nationNum;
    public long injuredEndTime;
    public int injuredType;
    public double hp;
    public int fans;
    public int prestige;
    public int salary;
    public bool IsCaptain;
    public int YellowCard;
    public int RedCardBanCount;
    public int CLYellowCard;
    public int CLRedCardBanCount;
    public int WCLYellowCard;
    public int WCLRedCardBanCount;
    public long Birthday;
    public long CreateTime;
    public int TreatedType;
    public bool IsTreatedEnd;
    public bool IsRetire;

    /// <summary>True in a new record.</summary>
    public bool CreateCd = true;
    public int ExperienceBuff;
    public int ExperienceBuffCount;
    public int Reborn;
    public int WCLGoalCount;
    public int WCLAssistCount;
    public int WCLChampionCount;
    public int FirstAchievement;
    public int SecondAchievement;
    public int InnerScore;
    public string? WCLPlayerName;
    public string? ChinesePlayerName;
    public int CLGoalCount;
    public int CLAssistCount;
    public int CLChampionCount;
    public int IsUploadWorldCup;
    public int CLScore;
    public string? CLPlayerName;
    public int Performance;
    public int LicenseScore;
    public int LicenseLevel;

    /// <summary>Never written by the driver record.</summary>
    public int A;

    public BattleSaveData? BattleData;
    public AbilitySaveData? AbilityData;
    public TrainSaveData? TrainData;
    public UserClubSaveData? ClubData;
    public MessageManagerSaveData? MessageData;
    public StatisticsSaveData? StatisticsData;
    public EquipSaveData? UserEquip;
}
