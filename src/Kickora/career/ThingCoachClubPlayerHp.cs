using Kelmo;

namespace Kickora;

/// <summary>The coach model's team HP effect (type 2005); the driver career gives and takes nothing.
/// The reward-string factory never builds it.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class ThingCoachClubPlayerHp(int num) : ThingBase(TYPE, num, Lang.Get(LangID.ThingPlayerHp))
{
    public const int TYPE = 2005;

    public override void Give()
    {
    }

    public override void Cost()
    {
    }

    public override bool Check() => true;
}
