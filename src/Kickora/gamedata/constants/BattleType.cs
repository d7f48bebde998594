namespace Kickora;

/// <summary>Codes of battle type.</summary>
public static class BattleType
{
    public const int LEAGUE = 1;

    public const int CHAMPIONS_LEAGUE = 2;

    public const int WORLD_CUP = 3;
}
