/*
 * Numbers the events that trigger battle messages, with the COACH_ codes in their own range from
 * 10 to 14 and the others from 1 to 7. The fields are static readonly, not const, so they are read
 * at run time and cannot be used as case labels.
 */
namespace Kickora;

/// <summary>Codes of battle message trigger type.</summary>
public static class BattleMessageTriggerType
{
    public static readonly int GOAL = 1;

    public static readonly int ASSISTS = 2;

    public static readonly int MVP = 3;

    public static readonly int SCORE = 4;

    public static readonly int YELLOWCARD = 5;

    public static readonly int SUBSTITUTE = 6;

    public static readonly int NOT_PLAY = 7;

    public static readonly int COACH_BATTLE_RESULT = 10;

    public static readonly int COACH_BATTLE_HP_LACK = 11;

    public static readonly int COACH_BATTLE_YELLOWCARD = 12;

    public static readonly int COACH_BATTLE_BAN = 13;

    public static readonly int COACH_BATTLE_INJURED = 14;
}
