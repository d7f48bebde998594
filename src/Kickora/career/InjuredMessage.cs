namespace Kickora;

/// <summary>
/// The driver was hurt: a slight injury draws one of texts 1017 and 1018, a serious one gives 1016,
/// with the opposing club's name; its button leads to the treatment screen. Healing by treatment
/// marks it recovered (state 5).
/// </summary>
public sealed class InjuredMessage : FunctionMessage
{
    private readonly int _injuredType;

    public InjuredMessage()
    {
    }

    public InjuredMessage(string clubName)
    {
        state = MessageState.INIT;
        _injuredType = User.Instance.Model?.InjuredType ?? 0;
        var text = _injuredType switch
        {
            InjuryType.SLIGHT_INJURY => MessageText.Draw(LangID.SlightInjuryMessage1, LangID.SlightInjuryMessage2),
            InjuryType.SERIOUS_INJURY => Lang.Get(LangID.SeriousInjuryMessage),
            _ => string.Empty,
        };
        message = MessageText.Replace(text, "{ClubName}", clubName);
    }

    public override int GetMessageType() => MessageType.INJURED;

    public override int GetState() => state;

    public override string GetStateText() => state switch
    {
        MessageState.INIT => Lang.Get(LangID.NeedProcesse),
        MessageState.RECOVERY => Lang.Get(LangID.Revoeried),
        _ => Lang.Get(LangID.Processed),
    };

    /// <summary>While the driver is still hurt and no treatment has been chosen, the message stays until the
    /// injury's end, so that the treatment can be chosen from it; afterwards it goes a day after it came.</summary>
    public override long GetRemoveTime() =>
        state == MessageState.INIT && User.Instance.Model is { } driver && driver.InjuredType != InjuryType.NORMAL && driver.TreatedType == 0
            ? Math.Max(driver.InjuredEndTime, base.GetRemoveTime())
            : base.GetRemoveTime();

    /// <summary>The injury healed by treatment; the career is queued for saving.</summary>
    public void HandleRecovery()
    {
        state = MessageState.RECOVERY;
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>Whether the injury is over: recovered, or still waiting once its end time has come.</summary>
    public bool CheckRecovery() => state switch
    {
        MessageState.RECOVERY => true,
        MessageState.INIT => GameTime.NowTime >= (User.Instance.Model?.InjuredEndTime ?? 0),
        _ => false,
    };
}
