using Kelmo;

namespace Kickora;

/// <summary>The coach model's team budget effect; inert in the driver career and never met.</summary>
public sealed class ThingCoachClubBudget(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingAsset))
{
    public override void Give()
    {
    }

    public override void Cost()
    {
    }

    public override bool Check() => false;
}
