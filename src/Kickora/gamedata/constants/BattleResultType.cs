namespace Kickora;

/// <summary>Codes of battle result type.</summary>
public static class BattleResultType
{
    public const int WIN = 1;

    public const int DRAW = 0;

    public const int LOSE = -1;

    public const int ALL = 99;
}
