using MessagePack;

namespace Kickora;

/// <summary>The driver's record in a career save: the driver's own fields, written by
/// <see cref="UserModel.PackData"/>, and the managers' sub-records, filled by <see cref="User.PackData"/>.</summary>
[MessagePackObject]
public sealed class UserSaveData
{
    [Key(0)]
    public int id;

    [Key(1)]
    public string? icon;

    [Key(2)]
    public string? sourceName;

    [Key(3)]
    public string? name;

    [Key(4)]
    public int position;

    [Key(5)]
    public int country;

    [Key(6)]
    public double money;

    [Key(7)]
    public int nationNum;

    [Key(8)]
    public long injuredEndTime;

    [Key(9)]
    public int injuredType;

    [Key(10)]
    public double hp;

    [Key(11)]
    public int fans;

    [Key(12)]
    public int prestige;

    [Key(13)]
    public int salary;

    [Key(14)]
    public bool IsCaptain;

    [Key(15)]
    public int YellowCard;

    [Key(16)]
    public int RedCardBanCount;

    [Key(17)]
    public int CLYellowCard;

    [Key(18)]
    public int CLRedCardBanCount;

    [Key(19)]
    public int WCLYellowCard;

    [Key(20)]
    public int WCLRedCardBanCount;

    [Key(21)]
    public long Birthday;

    [Key(22)]
    public long CreateTime;

    [Key(23)]
    public int TreatedType;

    [Key(24)]
    public bool IsTreatedEnd;

    [Key(25)]
    public bool IsRetire;

    /// <summary>True in a new record.</summary>
    [Key(26)]
    public bool CreateCd = true;

    [Key(27)]
    public int ExperienceBuff;

    [Key(28)]
    public int ExperienceBuffCount;

    [Key(29)]
    public BattleSaveData? BattleData;

    [Key(30)]
    public AbilitySaveData? AbilityData;

    [Key(31)]
    public TrainSaveData? TrainData;

    [Key(32)]
    public UserClubSaveData? ClubData;

    [Key(33)]
    public MessageManagerSaveData? MessageData;

    [Key(34)]
    public StatisticsSaveData? StatisticsData;

    [Key(35)]
    public int Reborn;

    [Key(36)]
    public int WCLGoalCount;

    [Key(37)]
    public int WCLAssistCount;

    [Key(38)]
    public int WCLChampionCount;

    [Key(39)]
    public int FirstAchievement;

    [Key(40)]
    public int SecondAchievement;

    [Key(41)]
    public int InnerScore;

    [Key(42)]
    public string? WCLPlayerName;

    [Key(43)]
    public string? ChinesePlayerName;

    [Key(44)]
    public int CLGoalCount;

    [Key(45)]
    public int CLAssistCount;

    [Key(46)]
    public int CLChampionCount;

    /// <summary>Reserved: always written as 0, ignored on reading.</summary>
    [Key(47)]
    public int A;

    [Key(48)]
    public int IsUploadWorldCup;

    [Key(49)]
    public int CLScore;

    [Key(50)]
    public string? CLPlayerName;

    [Key(51)]
    public EquipSaveData? UserEquip;

    [Key(52)]
    public int Performance;

    [Key(53)]
    public int LicenseScore;

    [Key(54)]
    public int LicenseLevel;

    /// <summary>The size of one experience portion still to assign on the ability-points screen (0 in older saves).</summary>
    [Key(55)]
    public int AssignedExp;

    /// <summary>Portions still to assign.</summary>
    [Key(56)]
    public int AssignedExpCount;

    /// <summary>The medicine's extra experience per portion still to assign.</summary>
    [Key(57)]
    public int MedicineExp;
}
