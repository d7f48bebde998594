using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>HP spending and refills, form refills, injury recovery and the treatments.</summary>
public sealed partial class User
{
    /// <summary>HP the stamina screen's video refill and diamond refill add.</summary>
    public const int AddHPByADAmount = 180;

    // The operation price, drawn once per injury so the screen and the payment agree; 0 unpriced.
    private int _operationCost;
    private int _diamondCost;

    /// <summary>The rewarded-video refill: 180 HP, past the maximum.</summary>
    public void AddHPByAD() => AddHP(AddHPByADAmount, true, Reason.CHANGE_HP_BY_AD);

    /// <summary>The diamond refill: HP added with no cap at all.</summary>
    public void AddHPByDiamond(double addon)
    {
        var driver = Driver;
        driver.HP = Math.Round(driver.HP + addon, 2, MidpointRounding.ToEven);
        EventManager.Instance?.Dispatch(EventNames.HP);
    }

    /// <summary>Spends HP; never below 0; kept at two decimals.</summary>
    public void DelHP(double delon, int reason = 0)
    {
        var driver = Driver;
        driver.HP -= delon;
        if (driver.HP < 0)
        {
            driver.HP = 0;
        }

        driver.HP = Math.Round(driver.HP, 2, MidpointRounding.ToEven);
        EventManager.Instance?.Dispatch(EventNames.HP);
    }

    /// <summary>The HP cost of a race stage for the driver's role.</summary>
    public void DelHPByBattle() => DelHP(Driver.GetBattleHPSpend(), Reason.CHANGE_HP_BY_BATTLE);

    /// <summary>The form screen's video refill: the form becomes 60 (a setting, not an increment).</summary>
    public void AddStatusNormal() => SetStatus(60);

    /// <summary>The form screen's diamond refill: the form becomes 80.</summary>
    public void AddStatusByDiamond() => SetStatus(80);

    /// <summary>An injury whose end time has come heals.</summary>
    public void CheckInjured()
    {
        var driver = Driver;
        if (driver.InjuredType != InjuryType.NORMAL && GameTime.NowTime >= driver.InjuredEndTime)
        {
            InjuredRecovery(Reason.RECOVERY_NATURAL);
        }
    }

    /// <summary>The driver is healthy again: the prices are forgotten and the inbox told.</summary>
    public void InjuredRecovery(int reason)
    {
        Driver.InjuredRecovery();
        ForgetPrices();
        MessageManager?.AddMessage(new InjuredRecoveryMessage(reason));
        if (reason == Reason.RECOVERY_OPERATION || reason == Reason.RECOVERY_CONSERVATIVE)
        {
            MessageManager?.HandleInjuredMessageRecovery();
        }
        else if (reason == Reason.RECOVERY_DIAMOND)
        {
            MessageManager?.HandleInjuredMessage();
        }

        EventManager.Instance?.Dispatch(EventNames.Injury);
    }

    /// <summary>True while the driver carries an injury.</summary>
    public bool IsInjured() => Driver.InjuredType != InjuryType.NORMAL;

    /// <summary>
    /// Chooses a treatment: operation (1), conservative (2) or give up (3). Refused (false) for a
    /// healthy driver, once the choice is closed, for a kind other than the one already chosen, and
    /// for any other kind; the diamond treatment goes through <see cref="TreatmentWithDiamond"/>.
    /// </summary>
    public bool Treatment(int type)
    {
        var driver = Driver;
        if (!IsInjured() || driver.IsTreatedEnd || (driver.TreatedType != 0 && type != driver.TreatedType))
        {
            return false;
        }

        bool result;
        switch (type)
        {
            case TreatmentType.CONSERVATIVE:
                result = TreatmentConservative();
                break;
            case TreatmentType.OPERATION:
                result = TreatmentOperation();
                break;
            case TreatmentType.GIVE_UP:
                result = TreatmentGiveUp();
                break;
            default:
                EngineLog.Error("Treatment refused an unknown kind: " + type);
                return false;
        }

        RecordManager.Instance.SaveRecord();
        return result;
    }

    /// <summary>The operation: pays the price (tip 2006 when short) and heals at once.</summary>
    public bool TreatmentOperation()
    {
        if (!IsInjured() || !DelMoney(GetOperationCost(), true))
        {
            return false;
        }

        Driver.InjuredTreatment(TreatmentType.OPERATION, 0);
        InjuredRecovery(Reason.RECOVERY_OPERATION);
        return true;
    }

    /// <summary>The conservative treatment (the video choice): the rest of the injury is removed.</summary>
    public bool TreatmentConservative()
    {
        if (!IsInjured())
        {
            return false;
        }

        var driver = Driver;
        var left = unchecked((int)(driver.InjuredEndTime - GameTime.NowTime));
        driver.InjuredTreatment(TreatmentType.CONSERVATIVE, driver.InjuredEndTime - left);
        InjuredRecovery(Reason.RECOVERY_CONSERVATIVE);
        return true;
    }

    /// <summary>Gives up treatment: the choice closes and the driver stays injured to the end.</summary>
    public bool TreatmentGiveUp()
    {
        if (!IsInjured())
        {
            return false;
        }

        Driver.GiveUPTreatment();
        MessageManager?.AddMessage(new TreatmentMessage(TreatmentType.GIVE_UP, 0));
        MessageManager?.HandleInjuredMessage();
        EventManager.Instance?.Dispatch(EventNames.Injury);
        return true;
    }

    /// <summary>The diamond treatment: asks the wallet for the price and heals on success. A healthy
    /// driver, or one whose choice is closed, is not charged.</summary>
    public void TreatmentWithDiamond()
    {
        var driver = Driver;
        if (!IsInjured() || driver.IsTreatedEnd || (driver.TreatedType != 0 && driver.TreatedType != TreatmentType.DIAMOND))
        {
            return;
        }

        _diamondCost = GetDiamondCost();
        IAPManager.Instance.Buy(IAPOperation.TREATMENT, _diamondCost, () =>
        {
            // The wallet answers later; a driver healed meanwhile keeps his state.
            if (Model is null || !IsInjured())
            {
                return;
            }

            Driver.InjuredTreatment(TreatmentType.DIAMOND, 0);
            InjuredRecovery(Reason.RECOVERY_DIAMOND);
            Screens.Close(ScreenIds.TreatmentUI);
            AchievementManager.Instance.Check((int)AchievementConst.AchievementId.OperationTreatment);
        });
    }

    /// <summary>
    /// The operation price: a draw of 5 to 20 × the whole days left × the salary / 20, kept until
    /// the next recovery. 0 for a healthy driver; an injury at its last moment counts one day; a
    /// price beyond the 32-bit range is held at its top.
    /// </summary>
    public int GetOperationCost()
    {
        if (!IsInjured())
        {
            return 0;
        }

        if (_operationCost == 0)
        {
            var r = XShake.GetPointBetween(5, 20);
            var cost = (long)r * DaysLeft() * Driver.Salary / 20;
            _operationCost = (int)Math.Clamp(cost, 0, int.MaxValue);
        }

        return _operationCost;
    }

    /// <summary>The diamond price: 1.5 per whole day left, truncated; 0 for a healthy driver.</summary>
    public int GetDiamondCost() => IsInjured() ? (int)(DaysLeft() * IAPConst.TREATMENT_PER_DAY) : 0;

    // Whole days left of the injury in 32-bit reals, at least one while injured.
    private int DaysLeft() =>
        Math.Max(1, (int)MathF.Ceiling((Driver.InjuredEndTime - GameTime.NowTime) / (float)GameConst.DAY));

    // The prices belong to one injury of one career.
    private void ForgetPrices()
    {
        _operationCost = 0;
        _diamondCost = 0;
    }

    private void SetStatus(int value)
    {
        Driver.Performance = value;
        EventManager.Instance?.Dispatch(EventNames.STATUS);
    }
}
