using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>Experience portions of the last race stage and the experience medicine. All medicine
/// arithmetic is in 32-bit reals, as the shop's prices and bonuses were set with it.</summary>
public sealed partial class User
{
    /// <summary>The medicine bonus for the new portions of <paramref name="exp"/>; one stage of the
    /// medicine is used, and only a stage with experience uses one.</summary>
    public void AddMedicineExp(int exp)
    {
        if (exp <= 0 || !HasExpBuff())
        {
            MedicineExp = 0;
            return;
        }

        var driver = Driver;
        var before = driver.ExperienceBuffCount;
        MedicineExp = (int)(IAPConst.medicineDic[driver.ExperienceBuff].expAddition * exp);
        driver.ExperienceBuffCount--;
        if (before is >= 2 and <= 4)
        {
            MessageManager?.AddMessage(new MedicineMessage(driver.ExperienceBuffCount));
        }

        RecordManager.Instance.SaveRecord();
    }

    public bool CheckCanAssignExpOnce() => Driver.AssignedExpCount > 0 && Driver.AssignedExp > 0;

    /// <summary>Gives one portion (with the medicine bonus) to an ability.</summary>
    public void AssignExpOnce(int id)
    {
        if (!CheckCanAssignExpOnce())
        {
            return;
        }

        Driver.AssignedExpCount--;
        AbilityManager!.AddAbilityExp(id, Driver.AssignedExp + MedicineExp, true);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>A medicine of a known kind with stages left.</summary>
    public bool HasExpBuff() =>
        IAPConst.medicineDic.ContainsKey(Driver.ExperienceBuff) && Driver.ExperienceBuffCount > 0;

    public int GetExpBuff() => Driver.ExperienceBuff;

    public int GetExpBuffCount() => Driver.ExperienceBuffCount;

    public bool CanExpBuffUpgrade() => Driver.ExperienceBuff is 1 or 2;

    /// <summary>The price difference per stage for the stages left, rounded up; 0 for the same or a
    /// lower kind or an unknown one.</summary>
    public int GetExpBuffUpgradeCost(int medicineType)
    {
        if (!IAPConst.medicineDic.TryGetValue(Driver.ExperienceBuff, out var cur)
            || !IAPConst.medicineDic.TryGetValue(medicineType, out var next)
            || cur.id >= next.id)
        {
            return 0;
        }

        return (int)MathF.Ceiling(((float)next.cost / next.count - (float)cur.cost / cur.count) * Driver.ExperienceBuffCount);
    }

    /// <summary>The price of one more pack of the current kind; 0 without one.</summary>
    public int GetBuffCountAddCost() =>
        IAPConst.medicineDic.TryGetValue(Driver.ExperienceBuff, out var medicine) ? medicine.cost : 0;

    /// <summary>A pack was bought: it replaces the current kind; unassigned portions use it at once.</summary>
    public void AddExpBuff(ExpMedicine medicineData)
    {
        var driver = Driver;
        var bus = EventManager.Instance;
        driver.ExperienceBuff = medicineData.id;
        driver.ExperienceBuffCount = medicineData.count;
        if (driver.AssignedExpCount > 0)
        {
            MedicineExp = (int)(medicineData.expAddition * driver.AssignedExp);
            driver.ExperienceBuffCount--;
            bus?.Dispatch(EventNames.BuyExpMedicineWhenBattleEnd);
        }

        RecordManager.Instance.SaveRecord();
        bus?.Dispatch(EventNames.BuyExpMedicine);
    }

    /// <summary>An upgrade was paid: the kind rises, the stages left stay.</summary>
    public void UpgradeBuff(int medicineType)
    {
        var driver = Driver;
        if (driver.ExperienceBuff >= medicineType || !IAPConst.medicineDic.TryGetValue(medicineType, out var medicine))
        {
            return;
        }

        var bus = EventManager.Instance;
        driver.ExperienceBuff = medicineType;
        if (driver.AssignedExpCount > 0)
        {
            MedicineExp = (int)(medicine.expAddition * driver.AssignedExp);
            bus?.Dispatch(EventNames.UpgradeExpMedicineWhenBattleEnd);
        }

        RecordManager.Instance.SaveRecord();
        bus?.Dispatch(EventNames.UpgradeExpMedicine);
    }

    /// <summary>One more pack of the current kind was bought.</summary>
    public void AddExpBuffCount()
    {
        var driver = Driver;
        if (!IAPConst.medicineDic.TryGetValue(driver.ExperienceBuff, out var medicine))
        {
            return;
        }

        EngineLog.Info("Add Exp Buff Count: " + medicine.count);
        driver.ExperienceBuffCount += medicine.count;
        EngineLog.Info("ExperienBuffCount: " + driver.ExperienceBuffCount);
        RecordManager.Instance.SaveRecord();
        EventManager.Instance?.Dispatch(EventNames.AddExpMedicineCount);
    }
}
