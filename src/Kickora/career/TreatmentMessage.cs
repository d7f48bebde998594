namespace Kickora;

/// <summary>A treatment choice: the conservative treatment with the time the injury still lasts
/// (text 1023), or giving up (text 1028); any other kind has no text.</summary>
public sealed class TreatmentMessage : TextMessage
{
    private readonly int _type;
    private readonly long _time;

    public TreatmentMessage()
    {
    }

    /// <param name="type">A <see cref="TreatmentType"/>.</param>
    /// <param name="time">Seconds the injury still lasts.</param>
    public TreatmentMessage(int type, long time)
    {
        _type = type;
        _time = time;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.TREATMENT;

    protected override void SetMessage()
    {
        if (_type == TreatmentType.CONSERVATIVE)
        {
            var week = TimeStamp.GetWeekString(_time, 0);
            message = MessageText.Replace(Lang.Get(LangID.ConservativeTreatmentMessage), "{Time}", week.Length == 0 ? DisplayText.Plural(0, LangID.CountDay, LangID.CountDays) : week);
        }
        else if (_type == TreatmentType.GIVE_UP)
        {
            message = Lang.Get(LangID.GiveUpTreatmentMessage);
        }
    }
}
