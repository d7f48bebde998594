/*
 * Carries the yellow-card count that BattleMessageHelp.MakePlayMessage sends when the user played
 * and was booked.
 */
namespace Kickora;

/// <summary>The user's bookings in a match.</summary>
public sealed class YellowMessage : BattleMessage
{
    public YellowMessage()
    {
    }

    /// <summary>
    /// SetMessage runs only after the base constructor, called with build: false, has returned.
    /// </summary>
    public YellowMessage(int battleResultType, int cards, string clubName)
        : base(BattleMessageTriggerType.YELLOWCARD, battleResultType, cards, clubName, build: false) => SetMessage();
}
