namespace Kickora;

/// <summary>The driver retires: text 1055 when a coach career has been played, else 1054.</summary>
public sealed class PlayerRetireMessage : TextMessage
{
    public PlayerRetireMessage() => SetMessage();

    public override int GetMessageType() => MessageType.PLAYER_RETIRE;

    protected override void SetMessage()
    {
        var coachPlayed = RecordManager.Instance.saveConfig?.lastPlayedCoach is { } coach && coach != 0;
        message = Lang.Get(coachPlayed ? LangID.PlayerRetireMessage : LangID.PlayerRetireFirstMessage);
    }
}
