namespace Kickora;

/// <summary>Codes of play model type.</summary>
public static class PlayModelType
{
    public const int Player = 1;

    public const int Coach = 2;

    public const int Versus = 3;
}
