namespace Kickora;

/// <summary>Codes of versus user status.</summary>
public static class VersusUserStatus
{
    public const int IDLE = 0;

    public const int ENEROLL = 1;

    public const int GAME = 2;

    public const int GAMEOVER = 3;
}
