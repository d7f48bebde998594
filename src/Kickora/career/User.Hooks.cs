using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>The calendar hooks and the money, salary, fans and HP rules of the career.</summary>
public sealed partial class User : IDriverCalendar
{
    /// <summary>
    /// The step hook, after the calendar advanced <paramref name="days"/> game days (0 for a step
    /// that only moved a race weekend on): HP regain, injury end, training, the team's daily check,
    /// the inbox, then "TimeChange".
    /// </summary>
    public void OnTimeChange(int days, int nextType)
    {
        AddHP(GetDayHPBack() * days, canOverFlow: false);
        CheckInjured();
        TrainManager!.OnTimeChange(days, nextType);
        ClubManager!.OnTimeChange(days);
        MessageManager!.OnTimeChange();
        EventManager.Instance?.Dispatch(EventNames.TimeChange);
    }

    /// <summary>The weekly hook: the week's salary, the weekly fans, then the team's weekly check.</summary>
    public void OnWeekChange()
    {
        AddMoney(GetWeekSalary(), 0);
        AddFansWeek();
        ClubManager!.OnWeekChange();
    }

    /// <summary>The random life event after a calendar step, once the tutorial is over: after a race
    /// step the after-race draw and the poaching-offer draw, after any other step the weekly draw.</summary>
    public void TriggerStepEvents(int nextType)
    {
        if (!TutorialManager.Instance.IsTutored(TutorialManager.TutorialEnd))
        {
            return;
        }

        if (nextType == NextType.BATTLE)
        {
            GameEventManager.Instance.TriggerUserGameEventBattleEnd();
            ClubManager!.TriggerContractPoaching();
        }
        else
        {
            GameEventManager.Instance.TriggerUserGameEventWeek();
        }
    }

    bool IDriverCalendar.IsOpen => Model is not null;

    IDriverWeekend? IDriverCalendar.Weekend => BattleManager;

    int IDriverCalendar.ExpToAssign => Model is null ? 0 : AssignedExp;

    bool IDriverCalendar.IsTutorialEndDue() => TutorialManager.Instance.IsTutorialEndDue();

    void IDriverCalendar.CheckStepAchievements() =>
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.Money, Driver.Money);

    void IDriverCalendar.DoClubTarget() => ClubManager!.DoClubTarget();

    void IDriverCalendar.YearLog() => StatisticsManager!.YearLog();

    /// <summary>With a licence score of at least 40 and a grade of at most 2: one grade up, score 0.</summary>
    bool IDriverCalendar.UpgradeLicense()
    {
        var driver = Driver;
        if (driver.LicenseScore < 40 || driver.LicenseLevel > 2)
        {
            return false;
        }

        driver.LicenseLevel += 1;
        driver.LicenseScore = 0;
        return true;
    }

    void IDriverCalendar.TriggerContractPoachingWhenUpgrade() => ClubManager!.TriggerContractPoachingWhenUpgrade();

    void IDriverCalendar.CheckHonors(long from, long to) => WorldHonorManager.Instance.CheckAllHonor(from, to);

    void IDriverCalendar.CheckHpMessage()
    {
        var messages = MessageManager!;
        if (Driver.HP < 20 && GameTime.NowTime >= messages.SendHpMessageTime + GameConst.WEEK)
        {
            messages.SendHpMessageTime = GameTime.NowTime;
            messages.AddMessage(new HpNotEnoughMessage());
        }
    }

    string IDriverCalendar.DriverName => Driver.Name ?? string.Empty;

    void IDriverCalendar.AddEventMessage(string text) => MessageManager!.AddMessage(new UserGameEventMessage(text));

    /// <summary>Adds money; <paramref name="reason"/> is the caller's reason code.</summary>
    public void AddMoney(double addon, int reason = 0)
    {
        Driver.Money += addon;
        EventManager.Instance?.Dispatch(EventNames.Money);
    }

    /// <summary>
    /// Takes money. With <paramref name="needTips"/> a withdrawal above the cash is refused with the
    /// not-enough-money tip; without, it may cut the cash to 0. A negative amount is refused (it
    /// would add cash) and changes nothing.
    /// </summary>
    public bool DelMoney(int delon, bool needTips, int reason = 0)
    {
        if (delon < 0)
        {
            EngineLog.Error("DelMoney refused a negative amount: " + delon);
            return false;
        }

        var driver = Driver;
        if (needTips && delon > driver.Money)
        {
            ErrorTips.Show(LangID.ErrorMoneyNotEnough);
            return false;
        }

        driver.Money -= delon;
        if (driver.Money <= 0)
        {
            driver.Money = 0;
        }

        EventManager.Instance?.Dispatch(EventNames.Money);
        return true;
    }

    /// <summary>
    /// The week's pay: the salary × (q + 1), where q is the driver's attack and defence over his
    /// team's total in whole numbers (0 for a total of 0); 0 without a team.
    /// </summary>
    public int GetWeekSalary()
    {
        var club = ClubManager?.Club;
        if (club is null)
        {
            return 0;
        }

        var total = club.GetTotalAtkAndDef();
        var q = total == 0 ? 0 : Driver.GetAtkAndDef() / total;
        return Driver.Salary * (q + 1);
    }

    /// <summary>Pays one week's salary.</summary>
    public void AddSalaryWeek() => AddMoney(GetWeekSalary(), 0);

    /// <summary>The weekly fans of the driver's prestige level; none without its row.</summary>
    public void AddFansWeek()
    {
        var row = ConfigManger.Instance.GetTable<UserPrestigeConfgTable>()?.GetConfigByID(Driver.Prestige);
        if (row is not null)
        {
            Driver.AddFans(row.GetWeekAddFansRand());
        }
    }

    public int GetWeekMoneyCost() => TrainManager!.GetWeekCost();

    /// <summary>The prestige level rose.</summary>
    public void PrestigeUp() => EventManager.Instance?.Dispatch(EventNames.PrestigeUp);

    /// <summary>The most HP the driver can have: floor(endurance / 2.5 + willpower / 10 + 200) in
    /// 32-bit reals.</summary>
    public int GetMaxHP()
    {
        var endurance = AbilityManager?.GetEnduranceLevel() ?? 0;
        var willpower = AbilityManager?.GetWillpowerLevel() ?? 0;
        return (int)MathF.Floor(endurance / 2.5f + willpower / 10f + GameConst.INIT_MAX_HP);
    }

    /// <summary>The HP regained per game day, in 32-bit reals.</summary>
    public double GetDayHPBack() => (2f * (TrainManager?.GetPowerPTBuff() ?? 0) + 200f) / 100f;

    /// <summary>Adds HP up to the larger of the maximum and the current HP (HP above the maximum is
    /// never cut back), unless overflow is allowed; kept at two decimals.</summary>
    public void AddHP(double addon, bool canOverFlow, int reason = 0)
    {
        var driver = Driver;
        var cap = Math.Max(GetMaxHP(), driver.HP);
        driver.HP += addon;
        if (!canOverFlow && driver.HP > cap)
        {
            driver.HP = cap;
        }

        driver.HP = Math.Round(driver.HP, 2, MidpointRounding.ToEven);
        EventManager.Instance?.Dispatch(EventNames.HP);
    }

    public int GetClubId() => ClubManager?.GetClubId() ?? 0;
}
