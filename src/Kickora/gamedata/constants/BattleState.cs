/*
 * Marks the phases of a match with codes that do not rise in playing order: BATTLE_END is 3, below
 * FIRST_HALF_BEGIN at 101.
 */
namespace Kickora;

/// <summary>Codes of battle state.</summary>
public static class BattleState
{
    public const int INIT = 1;

    public const int FIRST_HALF_BEGIN = 101;

    public const int FIRST_HALF_END = 102;

    public const int SECOND_HALF_BEGIN = 103;

    public const int SECOND_HALF_END = 104;

    public const int BATTLE_END = 3;
}
