namespace Kickora;

/// <summary>The user came on as a substitute.
/// Named by the design; nothing in this game creates it.</summary>
public sealed class SubstituteMessage : BattleMessage
{
    public SubstituteMessage()
    {
    }

    public SubstituteMessage(int battleResultType, string clubName)
        : base(BattleMessageTriggerType.SUBSTITUTE, battleResultType, 1, clubName, build: false) => SetMessage();
}
