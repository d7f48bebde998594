/*
 * Ranks a player's status from 1, the worst, to 5, the best, so a higher code is a better status.
 */
namespace Kickora;

/// <summary>Codes of player status.</summary>
public static class PlayerStatus
{
    public const int VERY_GOOD = 5;

    public const int GOOD = 4;

    public const int NORMAL = 3;

    public const int DOWN = 2;

    public const int VERY_DOWN = 1;
}
