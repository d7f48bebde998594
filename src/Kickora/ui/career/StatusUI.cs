namespace Kickora;

/// <summary>Form recovery: back to normal form for free, or to good form for diamonds.</summary>
public sealed class StatusUI : ConditionRecoveryPanel
{
    protected override string Title => Lang.Get(LangID.RecoverForm);

    protected override string Explain => Lang.Get(LangID.FormExplain);

    protected override string FreeCaption => Lang.Get(LangID.Rest);

    protected override string PriceText => "-" + DisplayText.Count(Price);

    protected override Condition Kind => Condition.Form;

    /// <summary>Why the form recovery waits, in the player's words (his form, and that it opens below 40); none
    /// while it is offered. The screens whose button opens it show this instead of doing nothing.</summary>
    public static string? WaitsBecause() =>
        User.Instance.CanRecoverForm()
            ? null
            : MessageText.Replace(Lang.Get(LangID.FormRecoveryLocked), "{Form}", DisplayText.Count(User.Instance.Model?.Performance ?? 0));
}
