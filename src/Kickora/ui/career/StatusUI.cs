namespace Kickora;

/// <summary>Form recovery: back to normal form for free, or to good form for diamonds.</summary>
public sealed class StatusUI : ConditionRecoveryPanel
{
    protected override string Title => Lang.Get(LangID.RecoverForm);

    protected override string Explain => Lang.Get(LangID.FormExplain);

    protected override string FreeCaption => Lang.Get(LangID.Rest);

    protected override string PriceText => "-" + Price.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override Condition Kind => Condition.Form;
}
