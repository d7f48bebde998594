/*
 * Sorts honors into four kinds whose codes jump from 3 to 10, so they can't serve as consecutive
 * indexes.
 */
namespace Kickora;

/// <summary>Codes of honor type.</summary>
public static class HonorType
{
    public const int Personal = 1;

    public const int Club = 2;

    public const int Country = 3;

    public const int VersusLeague = 10;
}
