/*
 * Integer codes that tell kinds of thing apart: plain codes lie below 200, coach codes between
 * 2001 and 2299.
 */
namespace Kickora;

/// <summary>Codes of thing type.</summary>
public static class ThingType
{
    public const int EMPTY_THING = 0;

    public const int MONEY_ABSOLUTE = 1;

    public const int SALARY_RATIO = 2;

    public const int HP_ABSOLUTE = 3;

    public const int HP_RATIO = 4;

    public const int RAND_ABILITY_EXP = 5;

    public const int FANS = 6;

    public const int CLUB_GOOD_FEELING = 7;

    /// <summary>
    /// The first four coach codes are the plain code plus 2000, so HP_ABSOLUTE 3 pairs with 2003.
    /// From 2005 on the sum fails: RAND_ABILITY_EXP is 5, but its coach forms are 2010 and 2011.
    /// </summary>
    public const int COACH_MONEY_ABSOLUTE = 2001;

    public const int COACH_SALARY_RATION = 2002;

    public const int COACH_HP_ABSOLUTE = 2003;

    public const int COACH_HP_RATIO = 2004;

    public const int COACH_CLUB_PLAYER_HP_ABSOLUTE = 2005;

    public const int COACH_CLUB_PLAYER_HP_RATIO = 2006;

    public const int COACH_CLUB_PLAYER_STATE = 2007;

    public const int COACH_CLUB_BUDGET = 2008;

    public const int COACH_CLUB_GOOD_FEELING = 2009;

    public const int COACH_RAND_ABILITY_EXP_ABSOLUTE = 2010;

    public const int COACH_RAND_ABILITY_EXP_SCORE_100X = 2011;

    /// <summary>
    /// With both ends counted, 100 to 199 spans 100 codes.
    /// </summary>
    public const int ABILITY_EXP_BEGIN = 100;

    public const int ABILITY_EXP_END = 199;

    public const int COACH_ABILITY_EXP_ABSOLUTE_BEGIN = 2100;

    public const int COACH_ABILITY_EXP_ABSOLUTE_END = 2199;

    public const int COACH_ABILITY_EXP_SCORE_100X_BEGIN = 2200;

    public const int COACH_ABILITY_EXP_SCORE_100X_END = 2299;
}
