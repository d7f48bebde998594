/*
 * Does arithmetic and comparison on numbers held as a double mantissa and an int power of 1000.
 * Constructors with arguments and the results of multiplication and division pass through Format,
 * which is what keeps one value in one representation. Subtraction is built on negation and
 * addition, and addition of unequal units goes through AdditionNotSameUnit. Instances are mutable
 * and the property setters do not normalise, so call Format after setting Value or UnitId by hand
 * and before ordering with > or <, which trust the units as they stand.
 */
using System.Globalization;

namespace Kelmo.BigNumber;

/// <summary>
/// A number far beyond the range of plain integers: <see cref="Value"/> x 1000^<see cref="UnitId"/>.
/// Normalised, a positive mantissa lies in [1, 1000), a negative one in (-1000, -1], and zero is 0 with unit 0.
/// </summary>
public sealed class BigNumber
{
    /// <summary>
    /// Leaves zero with unit 0, which is already normal, so Format is not needed.
    /// </summary>
    public BigNumber()
    {
    }

    public BigNumber(int value)
        : this((double)value)
    {
    }

    public BigNumber(double value)
    {
        Value = value;
        Format();
    }

    public BigNumber(double value, int unitId)
    {
        Value = value;
        UnitId = unitId;
        Format();
    }

    /// <summary>The mantissa.</summary>
    public double Value { get; set; }

    /// <summary>The power of 1000.</summary>
    public int UnitId { get; set; }

    /// <summary>
    /// Lets plain numbers stand where a BigNumber is expected; each conversion allocates a new
    /// normalised instance.
    /// </summary>
    public static implicit operator BigNumber(int value) => new(value);

    public static implicit operator BigNumber(double value) => new(value);

    /// <summary>Normalises in place.</summary>
    public void Format()
    {
        // A mantissa that is not finite cannot be brought into range (dividing infinity by 1000 stays
        // infinite), so it is treated like a mantissa that is not a number: the value becomes zero.
        if (Value == 0 || !double.IsFinite(Value))
        {
            Value = 0;
            UnitId = 0;
            return;
        }

        if (Value > 0)
        {
            // For example 1500000 with unit 0 becomes 1500 with unit 1, then 1.5 with unit 2.
            while (Value >= BigNumberConst.NUMBER_UNIT_INTERVAL)
            {
                Value /= BigNumberConst.NUMBER_UNIT_INTERVAL;
                UnitId++;
            }

            // Small fractions end with a negative unit: 0.5 with unit 0 becomes 500 with unit -1.
            while (Value < 1)
            {
                Value *= BigNumberConst.NUMBER_UNIT_INTERVAL;
                UnitId--;
            }
        }
        else
        {
            // Mirrors the positive case with the bounds negated, so exactly -1000 becomes -1 with
            // the unit one higher.
            while (Value <= -BigNumberConst.NUMBER_UNIT_INTERVAL)
            {
                Value /= BigNumberConst.NUMBER_UNIT_INTERVAL;
                UnitId++;
            }

            while (Value > -1)
            {
                Value *= BigNumberConst.NUMBER_UNIT_INTERVAL;
                UnitId--;
            }
        }
    }

    public double ToDouble()
    {
        var result = Value;
        // Only one of the two loops runs, depending on the sign of UnitId. A unit too large for a
        // double ends in infinity, and a very negative one in zero.
        for (var i = 0; i < UnitId; i++)
        {
            result *= BigNumberConst.NUMBER_UNIT_INTERVAL;
        }

        for (var i = 0; i > UnitId; i--)
        {
            result /= BigNumberConst.NUMBER_UNIT_INTERVAL;
        }

        return result;
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}", Value, UnitId);

    public override bool Equals(object? obj) => obj is BigNumber other && this == other;

    public override int GetHashCode()
    {
        var copy = Copy();
        return HashCode.Combine(copy.Value, copy.UnitId);
    }

    /// <summary>
    /// Goes through the setters, so the mantissa and unit are carried over as they are, without
    /// normalising.
    /// </summary>
    internal BigNumber Copy() => new() { Value = Value, UnitId = UnitId };

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        if (a.UnitId == b.UnitId)
        {
            return new BigNumber(a.Value + b.Value, a.UnitId);
        }

        // The operand with the higher unit goes first, since the helper scales the second one down
        // to the first one's unit.
        return a.UnitId > b.UnitId ? AdditionNotSameUnit(a, b) : AdditionNotSameUnit(b, a);
    }

    public static BigNumber operator +(BigNumber a, int b) => a + new BigNumber(b);

    public static BigNumber operator +(BigNumber a, double b) => a + new BigNumber(b);

    public static BigNumber operator -(BigNumber a) => new(-a.Value, a.UnitId);

    public static BigNumber operator -(BigNumber a, BigNumber b) => a + -b;

    public static BigNumber operator -(BigNumber a, int b) => a - new BigNumber(b);

    public static BigNumber operator -(BigNumber a, double b) => a - new BigNumber(b);

    public static BigNumber operator *(BigNumber a, BigNumber b)
    {
        // Works on a copy so that normalising leaves the operand a untouched.
        var result = a.Copy();
        result.Format();
        result.Value *= b.Value;
        // Mantissas multiply and units add: 2 with unit 1 times 600 with unit 1 gives 1200 with
        // unit 2, normalised to 1.2 with unit 3.
        result.UnitId += b.UnitId;
        result.Format();
        return result;
    }

    public static BigNumber operator *(BigNumber a, int b) => a * new BigNumber(b);

    public static BigNumber operator *(BigNumber a, double b) => a * new BigNumber(b);

    public static BigNumber operator /(BigNumber a, BigNumber b)
    {
        // Checked explicitly because double division would yield infinity or NaN, which Format
        // would silently turn into zero.
        if (b.Value == 0)
        {
            throw new DivideByZeroException("BigNumber division by zero");
        }

        var result = a.Copy();
        result.Format();
        result.Value /= b.Value;
        // Units subtract: 1 with unit 2 divided by 4 with unit 1 gives 0.25 with unit 1,
        // normalised to 250 with unit 0.
        result.UnitId -= b.UnitId;
        result.Format();
        return result;
    }

    public static BigNumber operator /(BigNumber a, int b) => a / new BigNumber(b);

    public static BigNumber operator /(BigNumber a, double b) => a / new BigNumber(b);

    public static bool operator ==(BigNumber? a, BigNumber? b)
    {
        if (a is null || b is null)
        {
            return a is null && b is null;
        }

        // Normalises both operands in place, so a comparison can change their stored Value and
        // UnitId, though not the number they stand for.
        a.Format();
        b.Format();
        return a.Value == b.Value && a.UnitId == b.UnitId;
    }

    public static bool operator !=(BigNumber? a, BigNumber? b) => !(a == b);

    public static bool operator >(BigNumber a, BigNumber b)
    {
        if (a.UnitId == b.UnitId)
        {
            return a.Value > b.Value;
        }

        // Zero has unit 0 yet lies below positive numbers with negative units, such as 500 with
        // unit -1, so the other operand's sign decides instead of the units.
        if (a.Value == 0)
        {
            return b.Value < 0;
        }

        if (b.Value == 0)
        {
            return a.Value > 0;
        }

        // With equal signs the unit decides, reversed for negatives: -1 with unit 2 is less than
        // -5 with unit 1.
        return (a.Value > 0, b.Value > 0) switch
        {
            (true, true) => a.UnitId > b.UnitId,
            (true, false) => true,
            (false, true) => false,
            _ => a.UnitId < b.UnitId,
        };
    }

    public static bool operator <(BigNumber a, BigNumber b)
    {
        if (a.UnitId == b.UnitId)
        {
            return a.Value < b.Value;
        }

        if (a.Value == 0)
        {
            return b.Value > 0;
        }

        if (b.Value == 0)
        {
            return a.Value < 0;
        }

        return (a.Value > 0, b.Value > 0) switch
        {
            (true, true) => a.UnitId < b.UnitId,
            (true, false) => false,
            (false, true) => true,
            _ => a.UnitId > b.UnitId,
        };
    }

    public static bool operator >=(BigNumber a, BigNumber b) => !(a < b);

    public static bool operator <=(BigNumber a, BigNumber b) => !(a > b);

    public static bool operator >(BigNumber a, double b) => a > new BigNumber(b);

    public static bool operator <(BigNumber a, double b) => a < new BigNumber(b);

    public static bool operator >=(BigNumber a, double b) => a >= new BigNumber(b);

    public static bool operator <=(BigNumber a, double b) => a <= new BigNumber(b);

    /// <summary>Adds two numbers of different units; a gap of more than four units drops the smaller addend.</summary>
    public static BigNumber AdditionNotSameUnit(BigNumber max, BigNumber min)
    {
        var gap = max.UnitId - min.UnitId;
        // Returns the max instance itself rather than a copy, so the sum then shares its object
        // with that operand.
        if (gap > 4)
        {
            return max;
        }

        // Scales the smaller-unit mantissa to the larger unit: for 1 with unit 2 plus 500 with
        // unit 1, the 500 becomes 0.5 and the sum is 1.5 with unit 2.
        var mantissa = min.Value;
        for (var i = 0; i < gap; i++)
        {
            mantissa /= BigNumberConst.NUMBER_UNIT_INTERVAL;
        }

        return new BigNumber(max.Value + mantissa, max.UnitId);
    }
}
