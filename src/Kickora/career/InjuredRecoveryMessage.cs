namespace Kickora;

/// <summary>The end of an injury, by its reason: healed naturally (1026), by operation or conservative
/// treatment (1027), or bought with diamonds (1024); any other reason has no text.</summary>
public sealed class InjuredRecoveryMessage : TextMessage
{
    private readonly int _reason;

    public InjuredRecoveryMessage()
    {
    }

    /// <param name="reason">A <see cref="Reason"/> recovery code.</param>
    public InjuredRecoveryMessage(int reason)
    {
        _reason = reason;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.INJURED_RECOVERY;

    protected override void SetMessage()
    {
        if (_reason == Reason.RECOVERY_NATURAL)
        {
            message = Lang.Get(LangID.RecoveryNaturalMessage);
        }
        else if (_reason == Reason.RECOVERY_OPERATION || _reason == Reason.RECOVERY_CONSERVATIVE)
        {
            message = Lang.Get(LangID.RecoveryConservativeMessage);
        }
        else if (_reason == Reason.RECOVERY_DIAMOND)
        {
            message = Lang.Get(LangID.OperationTreatmentMessage);
        }
    }
}
