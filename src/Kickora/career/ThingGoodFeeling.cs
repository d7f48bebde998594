using Kelmo;

namespace Kickora;

/// <summary>The racing team's good feeling, kept between 0 and 100; a driver without a team is not touched.</summary>
public sealed class ThingGoodFeeling(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingGoodFeeling))
{
    public override void Give() => Change(Num);

    public override void Cost() => Change(-Num);

    public override bool Check() => true;

    private static void Change(int delta)
    {
        if (User.Instance.ClubManager is not { } clubs)
        {
            return;
        }

        // The team manager's own rules: the bound on each side and nothing without a team.
        if (delta >= 0)
        {
            clubs.AddGoodFeeling(delta);
        }
        else
        {
            clubs.DelGoodFeeling(-delta);
        }
    }
}
