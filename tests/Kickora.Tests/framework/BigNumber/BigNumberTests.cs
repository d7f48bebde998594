/*
 * Checks a number type that stores a mantissa and a unit, with the value being mantissa ×
 * 1000^unit. Results are normalised to a mantissa of at least 1 and below 1000 in size, and zero
 * has unit 0. The tests go through construction, arithmetic, comparison and the BigNumberMath
 * functions, mostly checking mantissa and unit together so that a wrong split is noticed.
 */
using Kelmo.BigNumber;
using Number = Kelmo.BigNumber.BigNumber;

namespace Kickora.Tests.Framework.BigNumber;

public class BigNumberTests
{
    /// <summary>
    /// For example 0.0005 becomes 500 with unit -2, as 500 × 10^-6. Zero loses its unit, and NaN
    /// and the infinities become plain zero.
    /// </summary>
    [Theory]
    [InlineData(1_500_000.0, 0, 1.5, 2)]
    [InlineData(0.0005, 0, 500, -2)]
    [InlineData(-2500.0, 0, -2.5, 1)]
    [InlineData(0.0, 7, 0, 0)]
    [InlineData(999.0, 0, 999, 0)]
    [InlineData(-1.0, 0, -1, 0)]
    [InlineData(double.NaN, 3, 0, 0)]
    [InlineData(double.PositiveInfinity, 0, 0, 0)]
    [InlineData(double.NegativeInfinity, 5, 0, 0)]
    public void Numbers_normalise_into_the_mantissa_range(double value, int unit, double mantissa, int expectedUnit)
    {
        var number = new Number(value, unit);

        Assert.Equal(expectedUnit, number.UnitId);
        Assert.Equal(mantissa, number.Value, 9);
    }

    [Fact]
    public void Sums_align_units_and_drop_an_addend_more_than_four_units_smaller()
    {
        var sum = new Number(1.5, 2) + new Number(2, 1);
        // The units are five apart, so the addend is dropped. Adding it would give about 1 +
        // 10^-12, which a double can tell from the exact 1.0 expected below.
        var far = new Number(1, 6) + new Number(999, 1);
        var zero = new Number(5, 1) - new Number(5, 1);

        Assert.Equal((1.502, 2), (Math.Round(sum.Value, 9), sum.UnitId));
        Assert.Equal((1.0, 6), (far.Value, far.UnitId));
        Assert.Equal((0.0, 0), (zero.Value, zero.UnitId));
    }

    [Fact]
    public void Products_and_quotients_combine_units_and_division_by_zero_is_an_error()
    {
        // 2 × 500 gives 1000 at unit 3, which normalises to 1 at unit 4.
        var product = new Number(2, 1) * new Number(500, 2);
        var quotient = new Number(3, 4) / 1.5;

        Assert.Equal((1.0, 4), (product.Value, product.UnitId));
        Assert.Equal((2.0, 4), (quotient.Value, quotient.UnitId));
        Assert.Throws<DivideByZeroException>(() => new Number(1, 0) / new Number(0));
    }

    /// <summary>
    /// For two negatives the larger unit means the smaller number: -2000 is below -999. In the last
    /// row the signs differ, so unit 9 does not matter.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 999, 0, true, false)]
    [InlineData(-2, 1, -999, 0, false, true)]
    [InlineData(0, 0, -1, 0, true, false)]
    [InlineData(5, 0, 7, 0, false, true)]
    [InlineData(1, 3, -1, 9, true, false)]
    public void Comparisons_look_at_signs_then_units_then_mantissas(double a, int ua, double b, int ub, bool greater, bool less)
    {
        var x = new Number(a, ua);
        var y = new Number(b, ub);

        Assert.Equal(greater, x > y);
        Assert.Equal(less, x < y);
        Assert.Equal(!less, x >= y);
    }

    [Fact]
    public void Equality_normalises_and_handles_missing_operands()
    {
        Number? none = null;

        // The initializer sets a mantissa outside the range, so equality has to normalise before
        // it compares.
        Assert.True(new Number { Value = 1500, UnitId = 0 } == new Number(1.5, 1));
        Assert.True(none == null);
        Assert.False(new Number(1) == none);
    }

    [Fact]
    public void Powers_logarithms_and_roots()
    {
        var pow = BigNumberMath.Pow(2, 10);
        var one = BigNumberMath.Pow(new Number(7, 3), 0);
        // An odd unit cannot be halved: 4 at unit 1 is 4000, with root 63.2455532. Unit 2 halves
        // cleanly, giving 3 at unit 1.
        var root = BigNumberMath.Sqrt(new Number(4, 1));
        var exact = BigNumberMath.Sqrt(new Number(9, 2));
        var small = BigNumberMath.Sqrt(new Number(4, -1));

        Assert.Equal((1.024, 1), (Math.Round(pow.Value, 9), pow.UnitId));
        Assert.Equal((1.0, 0), (one.Value, one.UnitId));
        Assert.Equal(Math.Log10(1.5) + 6, BigNumberMath.Log10(new Number(1.5, 2)), 12);
        Assert.Equal(63.2455532, root.ToDouble(), 6);
        Assert.Equal((3.0, 1), (exact.Value, exact.UnitId));
        Assert.Equal(Math.Sqrt(0.004), small.ToDouble(), 12);
        // The root of a negative number is zero, while a negative exponent throws.
        Assert.Equal(0.0, BigNumberMath.Sqrt(new Number(-4)).Value);
        Assert.Throws<ArgumentOutOfRangeException>(() => BigNumberMath.Pow(2, -1));
    }

    [Fact]
    public void The_text_form_is_mantissa_and_unit() => Assert.Equal("1.5 2", new Number(1.5, 2).ToString());
}
