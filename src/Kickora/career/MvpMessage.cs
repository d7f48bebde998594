namespace Kickora;

/// <summary>The user was the match's best player.</summary>
public sealed class MvpMessage : BattleMessage
{
    public MvpMessage()
    {
    }

    public MvpMessage(int battleResultType, string clubName)
        : base(BattleMessageTriggerType.MVP, battleResultType, 1, clubName, build: false) => SetMessage();
}
