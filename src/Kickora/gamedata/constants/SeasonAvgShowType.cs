namespace Kickora;

/// <summary>Codes of season avg show type.</summary>
public static class SeasonAvgShowType
{
    public const int Mediocre = 1;

    public const int Good = 2;

    public const int Excellent = 3;
}
