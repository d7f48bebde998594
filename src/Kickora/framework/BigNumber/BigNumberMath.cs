namespace Kelmo.BigNumber;

/// <summary>Powers, the decimal logarithm and the square root of <see cref="BigNumber"/>s.
/// Named by the design; nothing in this game uses it.</summary>
public static class BigNumberMath
{
    /// <summary>x^n by squaring; a negative exponent is refused.</summary>
    public static BigNumber Pow(BigNumber x, int n)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(n);
        var result = new BigNumber(1);
        var b = x.Copy();
        b.Format();
        while (n != 0)
        {
            if ((n & 1) == 1)
            {
                result *= b;
            }

            b *= b;
            n >>= 1;
        }

        return result;
    }

    public static BigNumber Pow(int x, int n) => Pow(new BigNumber(x), n);

    public static BigNumber Pow(double x, int n) => Pow(new BigNumber(x), n);

    public static double Log10(BigNumber x)
    {
        x.Format();
        return Math.Log10(x.Value) + BigNumberConst.NUMBER_UNIT_10_POW * x.UnitId;
    }

    /// <summary>The square root; a negative number gives 0.</summary>
    public static BigNumber Sqrt(BigNumber x)
    {
        if (x.Value < 0)
        {
            return new BigNumber(0);
        }

        var mantissa = x.Value;
        var exponent = BigNumberConst.NUMBER_UNIT_10_POW * x.UnitId;
        if (exponent % 2 != 0)
        {
            mantissa *= 10;
        }

        var half = (int)Math.Floor(exponent / 2.0);
        var root = Math.Sqrt(mantissa) * Math.Pow(10, half % BigNumberConst.NUMBER_UNIT_10_POW);
        return new BigNumber(root, half / BigNumberConst.NUMBER_UNIT_10_POW);
    }
}
