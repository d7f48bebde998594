/*
 * Numbers the kinds of message in one sequence from 1 to 36. The fields are const, so an assembly
 * that uses them copies the values in when it is compiled and has to be rebuilt if a code changes.
 */
namespace Kickora;

/// <summary>Codes of message type.</summary>
public static class MessageType
{
    public const int CONTRACT = 1;

    public const int USER_GAME_EVENT = 2;

    public const int BATTLE = 3;

    /// <summary>
    /// MessageShowType.WORLD is 3, while 3 in this class is BATTLE, so a message's type and its
    /// show type are not interchangeable.
    /// </summary>
    public const int WORLD = 4;

    public const int INJURED = 5;

    public const int HP_NOT_ENOUGH = 6;

    public const int TRAIN = 7;

    public const int BAN = 8;

    public const int STOP_PT = 9;

    public const int TREATMENT = 10;

    public const int LOS_ANGELES_4AM = 11;

    public const int LOS_ANGELES_4AM_TRAIN = 12;

    public const int INJURED_RECOVERY = 13;

    public const int REFUSE_RENEW = 14;

    public const int AGREE_CONTRACT = 15;

    public const int CHAMPIONS_LEAGUE_UPGRADE = 16;

    public const int COACH_FIRE = 17;

    public const int COACH_BLACKLIST = 18;

    public const int COACH_HP_NOT_ENOUGH = 19;

    public const int COACH_MPV = 20;

    /// <summary>
    /// Follows COACH_MPV at 20; no member has the value 21, so an array or loop over the codes has
    /// to allow for the gap.
    /// </summary>
    public const int COACH_YELLOW_CARD = 22;

    public const int PLAYER_RETIRE = 23;

    public const int COLLECTIVE_TALK = 24;

    public const int CLUB_BATTLE_PLAYER_SHOW = 25;

    public const int LOCKER_ROOM_RIOT = 26;

    public const int COACH_NOTHING_HAPPENED = 27;

    public const int LOCKER_ROOM_RIOT_RESULT = 28;

    public const int FORMATION_UPGRADE = 29;

    public const int NEW_PLAYER_COME = 30;

    public const int CLUB_SELL_SUCCESS = 31;

    public const int COLLECTIVE_TALK_RESULT = 32;

    public const int MAKE_TROUBLE_FIRE = 33;

    public const int BATTLE_TACTICS_MESSAGE = 34;

    public const int BATTLE_TACTICS_FORMATION_MESSAGE = 35;

    public const int MEDICINE_MESSAGE = 36;
}
