namespace Kickora;

/// <summary>Codes of market show type.</summary>
public static class MarketShowType
{
    public const int MARKET = 1;

    public const int SCOUTS = 2;

    public const int TRADING_CENTER = 3;
}
