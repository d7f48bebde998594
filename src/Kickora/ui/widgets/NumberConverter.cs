using System.Globalization;

namespace Kickora;

/// <summary>Shortens large numbers: below <c>top</c> a number is written in full, from <c>top</c> on as whole
/// multiples of <c>top</c> (cut towards zero) followed by a unit, e.g. 25000 with top 10000 as "2" + unit.
/// Named by the design; nothing in this game uses it.</summary>
public static class NumberConverter
{
    public static string Converter(long number, long top, string unit)
    {
        if (number < top)
        {
            return number.ToString(CultureInfo.InvariantCulture);
        }

        // No multiples of nothing: a zero top gives "0" and the unit rather than a division by zero.
        var quotient = top == 0 ? 0 : number / top;
        return quotient.ToString(CultureInfo.InvariantCulture) + unit;
    }
}
