namespace Kickora;

/// <summary>Codes of battle player state.</summary>
public static class BattlePlayerState
{
    public const int NOT_PLAYING = 0;

    public const int SUBSTITUTE = 1;

    public const int SUBSTITUTE_PLAYING = 2;

    public const int FIRST = 3;
}
