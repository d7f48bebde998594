namespace Kickora;

/// <summary>The driver retires: text 1055 when a coach career has been played, else 1054.</summary>
public sealed class PlayerRetireMessage : TextMessage
{
    public PlayerRetireMessage() => SetMessage();

    public override int GetMessageType() => MessageType.PLAYER_RETIRE;

    protected override void SetMessage()
    {
        message = Lang.Get(RecordManager.Instance.GetLastPlayedCoachId() != 0 ? LangID.PlayerRetireMessage : LangID.PlayerRetireFirstMessage);
    }
}
