namespace Kickora;

/// <summary>The kind of ban a ban message tells of.</summary>
public static class BanMessageBanType
{
    public const int YELLOW_CARD = 1;

    public const int RED_CARD = 2;
}
