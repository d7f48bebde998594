using Kelmo;

namespace Kickora;

/// <summary>The coach model's team good-feeling effect; inert in the driver career.</summary>
public sealed class ThingCoachClubGoodFeeling(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingGoodFeeling))
{
    public override void Give()
    {
    }

    public override void Cost()
    {
    }

    public override bool Check() => true;
}
