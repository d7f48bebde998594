using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>Money worth <see cref="ThingBase.Num"/> weekly salaries; without a team, the salary the
/// first interested team would offer (1000 when none would).</summary>
public sealed class ThingSalaryRatio(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingMoney))
{
    /// <summary>The salary basis of a driver without a team and without an interested team.</summary>
    public const int DefaultSalaryBase = 1000;

    public override void Give()
    {
        var user = User.Instance;
        user.AddMoney(GetNum(), (int)AppEventConst.MONEY_CHANGE_REASON.ThingMoneyRatio);
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.Money, user.Money);
    }

    public override void Cost() => User.Instance.DelMoney(GetNum(), false, (int)AppEventConst.MONEY_CHANGE_REASON.ThingMoneyRatio);

    public override bool Check() => User.Instance.Money >= GetNum();

    // Whole-number product: a table ratio times a weekly salary stays well inside 32 bits.
    public override int GetNum() => GetSalaryBase() * Num;

    private static int GetSalaryBase()
    {
        var user = User.Instance;
        if (user.Model is { Salary: > 0 } model)
        {
            return model.Salary;
        }

        var club = user.ClubManager?.GetContractInterestedClub(1, 1).FirstOrDefault();
        return club?.GetSalaryBase() ?? DefaultSalaryBase;
    }
}
