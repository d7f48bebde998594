using Kickora;

namespace Kelmo.SDK;

/// <summary>
/// The endorsement deal: one deal of a tier bought with diamonds pays game money. It is offered only
/// from the first vacation on, never while a race is pending, and once until the hub refreshes it.
/// </summary>
public static class AdvocateLogic
{
    public enum AdvocateType
    {
        Low = 1,
        Mid = 2,
        High = 3,
    }

    public enum AdvocateStatus
    {
        CanOpen = 0,
        HasBattle = 1,
        MoreThanOne = 2,
    }

    /// <summary>Set by the hub when it refreshes its race information; not saved.</summary>
    public static AdvocateStatus Status { get; set; } = AdvocateStatus.CanOpen;

    /// <summary>The hub found the driver's next race ahead: no deal until it refreshes again.</summary>
    public static void OnRaceAhead() => Status = AdvocateStatus.HasBattle;

    /// <summary>The hub found no race ahead: the deal is open once the "next" lesson is done.</summary>
    public static void OnNoRaceAhead(bool tutored) => Status = tutored ? AdvocateStatus.CanOpen : AdvocateStatus.HasBattle;

    /// <summary>Shows the hub's endorsement button from the first vacation of the running tables on.</summary>
    public static void ShowButton()
    {
        var firstVacation = GameConst.FIRST_VACATION.TryGetValue(GameManager.Csv_Version, out var at) ? at : long.MaxValue;
        EventManager.Instance?.Dispatch(GameTime.NowTime < firstVacation ? "AdvocateHid" : "AdvocateShow");
    }

    /// <summary>Buys the deal of a tier (the endorsement screen's buttons).</summary>
    public static void Cost(AdvocateType type)
    {
        if (Status == AdvocateStatus.MoreThanOne)
        {
            ErrorTips.Show((int)LangID.ErrorMoreThanOne);
            return;
        }

        if (Status == AdvocateStatus.HasBattle)
        {
            ErrorTips.Show((int)LangID.ErrorCantAdvocate);
            return;
        }

        if (!IAPConst.advocateDic.TryGetValue((int)type, out var tier))
        {
            return;
        }

        IAPManager.Instance.Buy(tier.operationId, tier.cost, () =>
        {
            var user = User.Instance;
            user.AddMoney(tier.money, (int)AppEventConst.MONEY_CHANGE_REASON.Salary);
            AchievementManager.Instance.Check((int)AchievementConst.AchievementId.Money, user.Money);
            Screens.Close(ScreenIds.AdvocateUI);
            Screens.Open(ScreenIds.AdvocateSucceedUI, new AdvoacteSucceedProperties { Money = tier.money });
            Status = AdvocateStatus.MoreThanOne;
            RecordManager.Instance.SaveRecord();
        });
    }
}
