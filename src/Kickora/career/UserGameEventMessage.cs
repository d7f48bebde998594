namespace Kickora;

/// <summary>A life event's outcome or the retirement countdown: the given text as it stands.</summary>
public sealed class UserGameEventMessage : TextMessage
{
    private readonly string _text = string.Empty;

    public UserGameEventMessage()
    {
    }

    public UserGameEventMessage(string text)
    {
        _text = text;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.USER_GAME_EVENT;

    protected override void SetMessage() => message = _text;
}
