using Kelmo;

namespace Kickora;

/// <summary>A percentage of the maximum HP (truncated); giving may lift HP above the maximum.</summary>
public sealed class ThingHPRatio(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingHP))
{
    public override void Give() => User.Instance.AddHP(GetNum(), true, Reason.CHANGE_HP_BY_THING);

    public override void Cost() => User.Instance.DelHP(GetNum(), Reason.CHANGE_HP_BY_THING);

    public override bool Check() => true;

    public override int GetNum() => User.Instance.GetMaxHP() * Num / 100;
}
