namespace Kickora;

/// <summary>Codes of market talk success probability type.</summary>
public static class MarketTalkSuccessProbabilityType
{
    public const int NO_WAY = 0;

    public const int ONE = 1;

    public const int TWO = 2;

    public const int THREE = 3;

    public const int FOUR = 4;
}
