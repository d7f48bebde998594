namespace Kickora;

/// <summary>Codes of player hpstatus.</summary>
public static class PlayerHPStatus
{
    public const int EXHAUSTED = 10;

    public const int TIRED = 50;
}
