/*
 * Marks a race round's phases with codes to compare by equality, not size: Q3 is 103, yet
 * QUALIFY_END is 2.
 */
namespace Kickora;

/// <summary>Codes of course round state.</summary>
public static class CourseRoundState
{
    public const int INIT = 1;

    public const int Prepared = 100;

    public const int Q1 = 101;

    public const int Q2 = 102;

    public const int Q3 = 103;

    public const int QUALIFY_END = 2;

    public const int CHAMPIONSHIP_PREPARE = 3;

    public const int BATTLE_END = 4;
}
