namespace Kickora;

/// <summary>The coach-model differences: two placeholder kinds, coach HP types, no ability name.</summary>
public sealed partial class CoachGameEventUserChooseConfig
{
    public override string GetMessage() => EventMessage.Fill(message,
        ("{energy}", GetRewardEnergy),
        ("{ability}", GetAbilityName));

    public override string GetRewardEnergy() =>
        FirstNum(GetRewardList(), ThingType.COACH_HP_ABSOLUTE, ThingType.COACH_HP_RATIO);

    public override string GetAbilityName()
    {
        _ = GetRewardList();
        return string.Empty;
    }
}
