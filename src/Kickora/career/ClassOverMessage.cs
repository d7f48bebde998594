namespace Kickora;

/// <summary>The coach is dismissed: the given language text. Not rebuilt from a save.
/// Named by the design; nothing in this game creates it.</summary>
public sealed class ClassOverMessage : TextMessage
{
    private readonly int _lanId;

    public ClassOverMessage()
    {
    }

    public ClassOverMessage(int lanId)
    {
        _lanId = lanId;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.COACH_FIRE;

    protected override void SetMessage() => message = Lang.Get(_lanId);
}
