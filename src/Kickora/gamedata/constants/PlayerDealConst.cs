namespace Kickora;

/// <summary>Limits of the coach transfer market.</summary>
public static class PlayerDealConst
{
    public const long MAX_PRICE = 10000000000;

    public const int CLUB_PLAYER_MAX = 40;

    public const int CLUB_PLAYER_MIN = 11;
}
