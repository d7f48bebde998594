namespace Kickora;

/// <summary>Form recovery: back to normal form for free, or to good form for diamonds.</summary>
public sealed class StatusUI : ConditionRecoveryPanel
{
    protected override string Title => "Recover form";

    protected override string Explain => "Rest brings your form back to normal; a session with the team's staff brings it to good.";

    protected override string FreeCaption => "Rest";

    protected override string PriceText => "-" + Price.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void GiveFree() => User.Instance.AddStatusNormal();

    protected override void GivePaid() => User.Instance.AddStatusByDiamond();
}
