using Kelmo;

namespace Kickora;

/// <summary>Fans; taking them never goes below 0.</summary>
public sealed class ThingFans(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingFans))
{
    public override void Give() => User.Instance.Model?.AddFans(Num);

    public override void Cost() => User.Instance.Model?.DelFans(Num);

    public override bool Check() => true;
}
