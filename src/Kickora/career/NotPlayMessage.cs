namespace Kickora;

/// <summary>The user did not play the match.</summary>
public sealed class NotPlayMessage : BattleMessage
{
    public NotPlayMessage()
    {
    }

    public NotPlayMessage(int battleResultType, string clubName)
        : base(BattleMessageTriggerType.NOT_PLAY, battleResultType, 1, clubName, build: false) => SetMessage();
}
