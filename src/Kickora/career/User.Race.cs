using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>The race costs and bonuses of a race stage: the HP a stage takes and the experience
/// medicine's bonus on the stage's portions.</summary>
public sealed partial class User
{
    /// <summary>Takes HP, down to 0, kept at two decimals (halves to even).</summary>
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

    /// <summary>Takes the HP a race stage costs the driver's role.</summary>
    public void DelHPByBattle() => DelHP(Driver.GetBattleHPSpend(), Reason.CHANGE_HP_BY_BATTLE);

    /// <summary>
    /// The medicine's bonus on each portion of <paramref name="exp"/>: with a pack still running,
    /// its share of the portion, using up one stage (and telling the driver when 3, 2 or 1 stages are
    /// left); without one, none.
    /// </summary>
    public void AddMedicineExp(int exp)
    {
        var driver = Driver;
        if (driver.ExperienceBuffCount <= 0 || !IAPConst.medicineDic.TryGetValue(driver.ExperienceBuff, out var medicine))
        {
            MedicineExp = 0;
            return;
        }

        MedicineExp = (int)(medicine.expAddition * exp);
        var before = driver.ExperienceBuffCount;
        driver.ExperienceBuffCount--;
        if (before is >= 2 and <= 4)
        {
            MessageManager?.AddMessage(new MedicineMessage(before - 1));
        }

        RecordManager.Instance.SaveRecord();
    }
}
