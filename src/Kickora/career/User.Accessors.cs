/*
 * Forwards the career's reads and writes to the current Driver, so User keeps no copy here that
 * could drift from the record. The setters add no bounds, rounding or events of their own; those
 * rules sit in methods such as AddMoney, DelHP and SetStatus, which change the record and then
 * notify listeners. Callers that may run without a driver test Model first, as CanRecoverStamina
 * does.
 */
namespace Kickora;

/// <summary>The driver record's values as the career reads and writes them.</summary>
public sealed partial class User
{
    public int GetID() => Driver.GetID();

    public int GetAge() => Driver.GetAge();

    public long GetBirthDay() => Driver.Birthday;

    public string? Name { get => Driver.Name; set => Driver.Name = value; }

    public string? Icon { get => Driver.Icon; set => Driver.Icon = value; }

    /// <summary>
    /// Assigning here skips the floor at 0 and the Money event that DelMoney supplies.
    /// </summary>
    public double Money { get => Driver.Money; set => Driver.Money = value; }

    /// <summary>The form.</summary>
    public int Status { get => Driver.Performance; set => Driver.Performance = value; }

    /// <summary>
    /// UpgradeLicense needs at least 40 here and a level of at most 2: level 2 with 40 becomes
    /// level 3 with score 0.
    /// </summary>
    public int LicenseScore { get => Driver.LicenseScore; set => Driver.LicenseScore = value; }

    public int LicenseLevel { get => Driver.LicenseLevel; set => Driver.LicenseLevel = value; }

    public int YellowCard => Driver.YellowCard;

    /// <summary>
    /// Compared with GameTime.NowTime; CheckInjured heals once that time is reached, but only while
    /// InjuredType is not NORMAL.
    /// </summary>
    public long InjuredEndTime { get => Driver.InjuredEndTime; set => Driver.InjuredEndTime = value; }

    public int InjuredType { get => Driver.InjuredType; set => Driver.InjuredType = value; }

    /// <summary>
    /// 0 means no treatment chosen yet; after that, Treatment refuses a different kind.
    /// </summary>
    public int TreatedType { get => Driver.TreatedType; set => Driver.TreatedType = value; }

    public bool IsTreatedEnd => Driver.IsTreatedEnd;

    /// <summary>
    /// AddHP and DelHP keep two decimals; taking 8 from 5 through DelHP leaves 0, while this setter
    /// does no such flooring.
    /// </summary>
    public double HP { get => Driver.HP; set => Driver.HP = value; }

    public int Position { get => Driver.position; set => Driver.position = value; }

    public int Country { get => Driver.Country; set => Driver.Country = value; }

    public int Fans { get => Driver.Fans; set => Driver.Fans = value; }

    public int AssignedExp { get => Driver.AssignedExp; set => Driver.AssignedExp = value; }

    public int AssignedExpCount { get => Driver.AssignedExpCount; set => Driver.AssignedExpCount = value; }

    public int ExperienceBuff { get => Driver.ExperienceBuff; set => Driver.ExperienceBuff = value; }

    public int ExperienceBuffCount { get => Driver.ExperienceBuffCount; set => Driver.ExperienceBuffCount = value; }

    public int IsUploadWorldCup { get => Driver.IsUploadWorldCup; set => Driver.IsUploadWorldCup = value; }

    public int CLGoalCount { get => Driver.CLGoalCount; set => Driver.CLGoalCount = value; }

    public int CLAssistCount { get => Driver.CLAssistCount; set => Driver.CLAssistCount = value; }

    public int CLChampionCount { get => Driver.CLChampionCount; set => Driver.CLChampionCount = value; }

    public int CLScore { get => Driver.CLScore; set => Driver.CLScore = value; }

    public string? CLPlayerName { get => Driver.CLPlayerName; set => Driver.CLPlayerName = value; }

    public int WCLGoalCount { get => Driver.WCLGoalCount; set => Driver.WCLGoalCount = value; }

    public int WCLAssistCount { get => Driver.WCLAssistCount; set => Driver.WCLAssistCount = value; }

    public int WCLChampionCount { get => Driver.WCLChampionCount; set => Driver.WCLChampionCount = value; }

    public int FirstAchievement { get => Driver.FirstAchievement; set => Driver.FirstAchievement = value; }

    public int SecondAchievement { get => Driver.SecondAchievement; set => Driver.SecondAchievement = value; }

    public int InnerScore { get => Driver.InnerScore; set => Driver.InnerScore = value; }

    public string? WCLPlayerName { get => Driver.WCLPlayerName; set => Driver.WCLPlayerName = value; }

    public string? ChinesePlayerName { get => Driver.ChinesePlayerName; set => Driver.ChinesePlayerName = value; }
}
