namespace Kickora;

/// <summary>The driver record's save mapping.</summary>
public sealed partial class UserModel
{
    /// <summary>A new record of the driver's own fields, the experience portions not yet assigned
    /// included; the national team is not stored, and the managers' sub-records stay empty.</summary>
    public UserSaveData PackData() => new()
    {
        id = Id,
        name = Name,
        sourceName = SourceName,
        icon = Icon,
        position = position,
        country = Country,
        money = Money,
        nationNum = NationNum,
        injuredType = InjuredType,
        injuredEndTime = InjuredEndTime,
        TreatedType = TreatedType,
        IsTreatedEnd = IsTreatedEnd,
        hp = HP,
        fans = Fans,
        prestige = Prestige,
        salary = Salary,
        IsCaptain = IsCaptain,
        YellowCard = YellowCard,
        RedCardBanCount = RedCardBanCount,
        CLYellowCard = CLYellowCard,
        CLRedCardBanCount = CLRedCardBanCount,
        WCLYellowCard = WCLYellowCard,
        WCLRedCardBanCount = WCLRedCardBanCount,
        Birthday = Birthday,
        CreateTime = CreateTime,
        IsRetire = IsRetire,
        CreateCd = CreateCd,
        ExperienceBuff = ExperienceBuff,
        ExperienceBuffCount = ExperienceBuffCount,
        Reborn = Reborn,
        WCLGoalCount = WCLGoalCount,
        WCLAssistCount = WCLAssistCount,
        WCLChampionCount = WCLChampionCount,
        FirstAchievement = FirstAchievement,
        SecondAchievement = SecondAchievement,
        InnerScore = InnerScore,
        WCLPlayerName = WCLPlayerName,
        ChinesePlayerName = ChinesePlayerName,
        CLGoalCount = CLGoalCount,
        CLAssistCount = CLAssistCount,
        CLChampionCount = CLChampionCount,
        IsUploadWorldCup = IsUploadWorldCup,
        CLScore = CLScore,
        CLPlayerName = CLPlayerName,
        Performance = Performance,
        LicenseScore = LicenseScore,
        LicenseLevel = LicenseLevel,
        AssignedExp = AssignedExp,
        AssignedExpCount = AssignedExpCount,
    };

    /// <summary>Fills the record from a save: an empty source name becomes the name, and the old
    /// country id 4 becomes 1000168 (the national team follows the country).</summary>
    public void LoadData(UserSaveData data)
    {
        Id = data.id;
        Name = data.name;
        SourceName = string.IsNullOrEmpty(data.sourceName) ? data.name : data.sourceName;
        Icon = data.icon;
        position = data.position;
        Country = data.country == OldChinaCountry ? ChinaCountry : data.country;
        Money = data.money;
        NationNum = data.nationNum;
        InjuredType = data.injuredType;
        InjuredEndTime = data.injuredEndTime;
        TreatedType = data.TreatedType;
        IsTreatedEnd = data.IsTreatedEnd;
        HP = data.hp;
        Fans = data.fans;
        Prestige = data.prestige;
        Salary = data.salary;
        IsCaptain = data.IsCaptain;
        YellowCard = data.YellowCard;
        RedCardBanCount = data.RedCardBanCount;
        CLYellowCard = data.CLYellowCard;
        CLRedCardBanCount = data.CLRedCardBanCount;
        WCLYellowCard = data.WCLYellowCard;
        WCLRedCardBanCount = data.WCLRedCardBanCount;
        Birthday = data.Birthday;
        CreateTime = data.CreateTime;
        IsRetire = data.IsRetire;
        CreateCd = data.CreateCd;
        ExperienceBuff = data.ExperienceBuff;
        ExperienceBuffCount = data.ExperienceBuffCount;
        Reborn = data.Reborn;
        WCLGoalCount = data.WCLGoalCount;
        WCLAssistCount = data.WCLAssistCount;
        WCLChampionCount = data.WCLChampionCount;
        FirstAchievement = data.FirstAchievement;
        SecondAchievement = data.SecondAchievement;
        InnerScore = data.InnerScore;
        WCLPlayerName = data.WCLPlayerName;
        ChinesePlayerName = data.ChinesePlayerName;
        CLGoalCount = data.CLGoalCount;
        CLAssistCount = data.CLAssistCount;
        CLChampionCount = data.CLChampionCount;
        IsUploadWorldCup = data.IsUploadWorldCup;
        CLScore = data.CLScore;
        CLPlayerName = data.CLPlayerName;
        Performance = data.Performance;
        LicenseScore = data.LicenseScore;
        LicenseLevel = data.LicenseLevel;
        AssignedExp = data.AssignedExp;
        AssignedExpCount = data.AssignedExpCount;
    }
}
