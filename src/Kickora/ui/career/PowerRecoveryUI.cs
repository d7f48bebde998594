namespace Kickora;

/// <summary>Stamina recovery: 180 stamina for free or for diamonds (both may go above the maximum).</summary>
public sealed class PowerRecoveryUI : ConditionRecoveryPanel
{
    protected override string Title => "Recover stamina";

    protected override string Explain => "Get " + User.AddHPByADAmount + " stamina back now.";

    protected override string FreeCaption => "Rest";

    protected override string PriceText => Price.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override Condition Kind => Condition.Stamina;

    protected override void OnPaid() => ErrorTips.Show(Lang.Get(LangID.ThingHP) + "+" + User.AddHPByADAmount);
}
