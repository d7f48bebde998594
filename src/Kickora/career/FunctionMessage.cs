namespace Kickora;

/// <summary>A line of the feed with an action button: kept 1 day, the icon of its type, labelled
/// "to do" while its state is 1 and "done" after.</summary>
public abstract class FunctionMessage : MessageBase
{
    public override string GetIcon() => IconPath + GetMessageType().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override int GetShowType() => MessageShowType.FUNCTION;

    public override string GetStateText() =>
        Lang.Get(GetState() == MessageState.INIT ? LangID.NeedProcesse : LangID.Processed);

    public override long GetRemoveTime() => ctime + TextMessage.KeepSeconds;

    /// <summary>The user acted on the message: it is handled, and the career is queued for saving.</summary>
    public void Handle()
    {
        state = MessageState.HANDLED;
        if (PlayModel.Type == PlayModelType.Player)
        {
            RecordManager.Instance.SaveRecord();
        }
    }
}
