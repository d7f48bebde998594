using Kelmo;

namespace Kickora;

/// <summary>A fixed amount of HP; giving may lift HP above the maximum.</summary>
public sealed class ThingHP(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingHP))
{
    public override void Give() => User.Instance.AddHP(Num, true, Reason.CHANGE_HP_BY_THING);

    public override void Cost() => User.Instance.DelHP(Num, Reason.CHANGE_HP_BY_THING);

    public override bool Check() => User.Instance.HP >= Num;
}
