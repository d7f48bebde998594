/*
 * Holds two overlapping sets of codes, 1 to 6 and the COACH_ pair 1 and 2, so a number alone does
 * not tell which set it belongs to.
 */
namespace Kickora;

/// <summary>Codes of pttype.</summary>
public static class PTType
{
    public const int POWER = 1;

    public const int SKILL = 2;

    public const int DATA = 3;

    public const int MACHINE = 4;

    public const int PSYCHO = 5;

    public const int WEATHER = 6;

    /// <summary>
    /// Has the same value as POWER, so one switch can't have a case for both.
    /// </summary>
    public const int COACH_POWER = 1;

    public const int COACH_TACTICS = 2;
}
