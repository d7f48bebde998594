/*
 * Numbers the battle ratios from 1 to 5, so a default 0 matches none of them.
 */
namespace Kickora;

/// <summary>Codes of battle ratio type.</summary>
public static class BattleRatioType
{
    public const int StealsStls = 1;

    public const int Hurt = 2;

    public const int YellowCard = 3;

    public const int Goal = 4;

    public const int Assists = 5;
}
