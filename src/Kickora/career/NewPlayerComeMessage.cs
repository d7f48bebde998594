namespace Kickora;

/// <summary>A new player joins the coach's squad. Nothing makes one; a saved one shows its saved text.</summary>
public sealed class NewPlayerComeMessage : TextMessage
{
    public override int GetMessageType() => MessageType.NEW_PLAYER_COME;

    protected override void SetMessage() => message = Lang.Get(LangID.NewPlayerComeMessage);
}
