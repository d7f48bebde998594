namespace Kickora;

/// <summary>Codes of season state.</summary>
public static class SeasonState
{
    public const int PLAYING = 1;

    public const int END = 2;
}
