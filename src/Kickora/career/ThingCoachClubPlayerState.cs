using Kelmo;

namespace Kickora;

/// <summary>The coach model's team form effect; the driver career gives and takes nothing.</summary>
public sealed class ThingCoachClubPlayerState(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingPlayerState))
{
    public override void Give()
    {
    }

    public override void Cost()
    {
    }

    public override bool Check() => true;

    public override int GetNum() => 1;
}
