namespace Kickora;

/// <summary>Codes of player tyre type.</summary>
public static class PlayerTyreType
{
    public const int S = 1;

    public const int M = 2;

    public const int H = 3;

    public const int W = 4;

    public const int I = 5;
}
