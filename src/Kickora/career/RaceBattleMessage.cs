namespace Kickora;

/// <summary>A line of the user's race weekend (a qualifying session or the race): the given text as it stands. A
/// saved one comes back as a <see cref="BattleMessage"/>, the kind that shares its type.</summary>
public sealed class RaceBattleMessage : TextMessage
{
    private readonly string _text = string.Empty;

    public RaceBattleMessage()
    {
    }

    public RaceBattleMessage(string text)
    {
        _text = text;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.BATTLE;

    protected override void SetMessage() => message = _text;
}
