namespace Kelmo.BigNumber;

/// <summary>The base of <see cref="BigNumber"/>: one unit step is a factor of 1000.</summary>
public static class BigNumberConst
{
    public const int NUMBER_UNIT_INTERVAL = 1000;

    public const int NUMBER_UNIT_10_POW = 3;
}
