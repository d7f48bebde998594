namespace Kickora;

/// <summary>Constants of the football match clock.</summary>
public static class BattleTime
{
    public const int FIRST_HALF_TIME = 48;

    public const int TOTAL_TIME = 93;

    public const int EXTRA_TIME = 120;
}
