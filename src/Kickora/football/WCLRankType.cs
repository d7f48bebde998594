namespace Kickora;

/// <summary>The finishing rank of a world-cup entrant.</summary>
public static class WCLRankType
{
    public const int CHAMPION = 1;

    public const int SilverMedal = 2;

    public const int BronzeMedal = 3;

    public const int TOP_4 = 4;

    public const int TOP_8 = 8;

    public const int TOP_16 = 16;

    public const int TOP_32 = 32;
}
