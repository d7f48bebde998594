using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>Money worth <see cref="ThingBase.Num"/> weekly salaries; without a team, the salary the
/// first interested team would offer (1000 when none would).</summary>
public sealed class ThingSalaryRatio(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingMoney))
{
    /// <summary>The salary basis of a driver without a team and without an interested team.</summary>
    public const int DefaultSalaryBase = 1000;

    // The basis the last Give or Cost used: a driver without a team draws an interested team, and
    // the tip and the result text must name the amount he was actually given.
    private int? _basis;

    public override void Give()
    {
        var user = User.Instance;
        _basis = GetSalaryBase();
        user.AddMoney(GetNum(), (int)AppEventConst.MONEY_CHANGE_REASON.ThingMoneyRatio);
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.Money, user.Money);
    }

    public override void Cost()
    {
        _basis = GetSalaryBase();
        User.Instance.DelMoney(GetNum(), false, (int)AppEventConst.MONEY_CHANGE_REASON.ThingMoneyRatio);
    }

    public override bool Check() => User.Instance.Money >= GetNum();

    /// <summary>The amount last given or taken; before either, the amount now.</summary>
    public override int GetNum() => (int)Math.Clamp((long)(_basis ?? GetSalaryBase()) * Num, int.MinValue, int.MaxValue);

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
