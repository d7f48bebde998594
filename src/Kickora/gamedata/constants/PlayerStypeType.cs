namespace Kickora;

/// <summary>Codes of player stype type.</summary>
public static class PlayerStypeType
{
    public const int AGGRESIVE = 1;

    public const int STEADY = 2;

    public const int FLEXIBLE = 3;
}
