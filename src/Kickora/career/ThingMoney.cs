/*
 * Applies a fixed sum to the driver's cash; Check only compares, so callers ask it before Cost.
 */
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>A fixed amount of money.</summary>
public sealed class ThingMoney(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingMoney))
{
    public override void Give() => User.Instance.AddMoney(Num, (int)AppEventConst.MONEY_CHANGE_REASON.ThingMoney);

    /// <summary>
    /// Without tips, a shortfall empties the cash instead of being refused.
    /// </summary>
    public override void Cost() => User.Instance.DelMoney(Num, false, (int)AppEventConst.MONEY_CHANGE_REASON.ThingMoney);

    public override bool Check() => User.Instance.Money >= Num;
}
