namespace Kickora;

/// <summary>Codes of season stage.</summary>
public static class SeasonStage
{
    public const int Group = 1;

    public const int Elimination = 2;
}
