namespace Kickora;

/// <summary>Stamina recovery: 180 stamina for free or for diamonds (both may go above the maximum).</summary>
public sealed class PowerRecoveryUI : ConditionRecoveryPanel
{
    protected override string Title => Lang.Get(LangID.RecoverStamina);

    // Stamina reads as a share of the driver's top stamina everywhere (the hub's bar), so the gain does too.
    protected override string Explain => DisplayText.Words(LangID.StaminaBackNow, ("Share", CareerLook.StaminaShare(User.AddHPByADAmount)));

    protected override string FreeCaption => Lang.Get(LangID.Rest);

    protected override string PriceText => DisplayText.Count(Price);

    protected override Condition Kind => Condition.Stamina;

    protected override void OnPaid() => ErrorTips.Show(DisplayText.Gain(Lang.Get(LangID.ThingHP), User.AddHPByADAmount));
}
