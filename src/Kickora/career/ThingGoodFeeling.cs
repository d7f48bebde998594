using Kelmo;

namespace Kickora;

/// <summary>The racing team's good feeling, kept between 0 and 100.</summary>
public sealed class ThingGoodFeeling(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingGoodFeeling))
{
    public override void Give() => Change(Num);

    public override void Cost() => Change(-Num);

    public override bool Check() => true;

    private static void Change(int delta)
    {
        if (User.Instance.ClubManager is { } clubs)
        {
            clubs.ClubGoodFeeling = Math.Clamp(clubs.ClubGoodFeeling + delta, 0, UserClubManager.MaxGoodFeeling);
        }
    }
}
