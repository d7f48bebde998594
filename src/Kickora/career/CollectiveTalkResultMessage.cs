namespace Kickora;

/// <summary>The outcome of the coach's talk to the squad.</summary>
public sealed class CollectiveTalkResultMessage : TextMessage
{
    public CollectiveTalkResultMessage() => SetMessage();

    public override int GetMessageType() => MessageType.COLLECTIVE_TALK_RESULT;

    protected override void SetMessage() => message = Lang.Get(LangID.CollectiveTalkResultMessage);
}
