namespace Kickora;

/// <summary>Codes of league level.</summary>
public static class LeagueLevel
{
    public const int S = 1;

    public const int A = 2;

    public const int B = 3;
}
