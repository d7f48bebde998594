namespace Kickora;

/// <summary>Codes of race type.</summary>
public static class RaceType
{
    public const int QUALIFY = 1;

    public const int CHAMPION = 2;
}
