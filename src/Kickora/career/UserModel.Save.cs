/*
 * Copies the driver's own fields to a save record and back. PackData fills a new record and
 * PackKept refills one kept record; both go through Fill, so the two cannot drift apart. LoadData
 * is the reverse copy and repairs two values on the way in. A field to be saved needs a line in
 * both Fill and LoadData: without the first it is not written, without the second it is not
 * restored.
 */
namespace Kickora;

/// <summary>The driver record's save mapping.</summary>
public sealed partial class UserModel
{
    /// <summary>A new record of the driver's own fields, the experience portions not yet assigned
    /// included; the national team is not stored, and the managers' sub-records stay empty.</summary>
    public UserSaveData PackData() => Fill(new UserSaveData());

    /// <summary>
    /// Null until the first PackKept, then the same instance for each later call. A caller still
    /// holding an earlier result sees it change at the next refill; PackData gives an independent
    /// record.
    /// </summary>
    private UserSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place (see <see cref="User.PackKept"/>).</summary>
    internal UserSaveData PackKept() => Fill(_kept ??= new UserSaveData());

    private UserSaveData Fill(UserSaveData data)
    {
        // Each field is assigned unconditionally because the record may hold the previous fill; a
        // skipped assignment would leave the older value in it.
        data.id = Id;
        data.name = Name;
        data.sourceName = SourceName;
        data.icon = Icon;
        data.position = position;
        data.country = Country;
        data.money = Money;
        data.nationNum = NationNum;
        data.injuredType = InjuredType;
        // An absolute game time, not a remaining duration, so it needs no adjustment on saving or
        // loading.
        data.injuredEndTime = InjuredEndTime;
        data.TreatedType = TreatedType;
        data.IsTreatedEnd = IsTreatedEnd;
        data.hp = HP;
        data.fans = Fans;
        // Stored beside the fans because it cannot always be worked out from them: CheckPrestige
        // keeps the old level when no band holds the count, as bounds are excluded.
        data.prestige = Prestige;
        data.salary = Salary;
        data.IsCaptain = IsCaptain;
        data.YellowCard = YellowCard;
        data.RedCardBanCount = RedCardBanCount;
        data.CLYellowCard = CLYellowCard;
        data.CLRedCardBanCount = CLRedCardBanCount;
        data.WCLYellowCard = WCLYellowCard;
        data.WCLRedCardBanCount = WCLRedCardBanCount;
        data.Birthday = Birthday;
        data.CreateTime = CreateTime;
        data.IsRetire = IsRetire;
        data.CreateCd = CreateCd;
        data.ExperienceBuff = ExperienceBuff;
        data.ExperienceBuffCount = ExperienceBuffCount;
        data.Reborn = Reborn;
        data.WCLGoalCount = WCLGoalCount;
        data.WCLAssistCount = WCLAssistCount;
        data.WCLChampionCount = WCLChampionCount;
        data.FirstAchievement = FirstAchievement;
        data.SecondAchievement = SecondAchievement;
        data.InnerScore = InnerScore;
        data.WCLPlayerName = WCLPlayerName;
        data.ChinesePlayerName = ChinesePlayerName;
        data.CLGoalCount = CLGoalCount;
        data.CLAssistCount = CLAssistCount;
        data.CLChampionCount = CLChampionCount;
        data.IsUploadWorldCup = IsUploadWorldCup;
        data.CLScore = CLScore;
        data.CLPlayerName = CLPlayerName;
        data.Performance = Performance;
        data.LicenseScore = LicenseScore;
        data.LicenseLevel = LicenseLevel;
        data.AssignedExp = AssignedExp;
        data.AssignedExpCount = AssignedExpCount;
        return data;
    }

    /// <summary>Fills the record from a save: an empty source name becomes the name, and the old
    /// country id 4 becomes 1000168 (the national team follows the country).</summary>
    public void LoadData(UserSaveData data)
    {
        Id = data.id;
        Name = data.name;
        // With name "Max" and a null or empty source name, SourceName becomes "Max"; a filled one
        // is kept.
        SourceName = string.IsNullOrEmpty(data.sourceName) ? data.name : data.sourceName;
        Icon = data.icon;
        position = data.position;
        // The next fill writes the converted id, and converting again changes nothing, since
        // 1000168 is not 4.
        Country = data.country == OldChinaCountry ? ChinaCountry : data.country;
        Money = data.money;
        NationNum = data.nationNum;
        InjuredType = data.injuredType;
        InjuredEndTime = data.injuredEndTime;
        TreatedType = data.TreatedType;
        IsTreatedEnd = data.IsTreatedEnd;
        HP = data.hp;
        Fans = data.fans;
        // Taken as stored, without calling CheckPrestige, so this method does not itself announce
        // a rise.
        Prestige = data.prestige;
        Salary = data.salary;
        IsCaptain = data.IsCaptain;
        // Restored directly, not through AddLeagueCards, so loading adds no ban: a stored 11 stays
        // 11, and one more league card then makes 12, which resets the count to 0 and sets a ban.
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
