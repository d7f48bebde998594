/*
 * Fixes the trigger to ASSISTS, passes the assists as the template's count and builds the text
 * once.
 */
namespace Kickora;

/// <summary>The user's assists in a match.</summary>
public sealed class AssistsMessage : BattleMessage
{
    public AssistsMessage()
    {
    }

    public AssistsMessage(int battleResultType, int assists, string clubName)
        : base(BattleMessageTriggerType.ASSISTS, battleResultType, assists, clubName, build: false) => SetMessage();
}
