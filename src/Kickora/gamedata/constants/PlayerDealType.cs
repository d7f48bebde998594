namespace Kickora;

/// <summary>Codes of player deal type.</summary>
public static class PlayerDealType
{
    public const int Normal = 1;

    public const int Scouts = 2;
}
