using System.Globalization;

namespace Kickora.MakerService;

/// <summary>The 18-character resident identity number: six digits of region, the birth date as
/// yyyyMMdd, three digits of sequence and a check character (ISO 7064 MOD 11-2, "X" for 10).</summary>
public static class IdentityNumber
{
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    private const string CheckCharacters = "10X98765432";

    /// <summary>The holder's birth date when the number is well formed, its check character holds
    /// and the date is a real day not after <paramref name="today"/>; none otherwise.</summary>
    public static DateOnly? BirthDate(string? number, DateOnly today)
    {
        if (number is not { Length: 18 })
        {
            return null;
        }

        var sum = 0;
        for (var i = 0; i < 17; i++)
        {
            if (!char.IsAsciiDigit(number[i]))
            {
                return null;
            }

            sum += (number[i] - '0') * Weights[i];
        }

        if (char.ToUpperInvariant(number[17]) != CheckCharacters[sum % 11])
        {
            return null;
        }

        return DateOnly.TryParseExact(number.AsSpan(6, 8), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var birth)
            && birth <= today && birth.Year >= 1900 ? birth : null;
    }

    /// <summary>Whether someone born on <paramref name="birth"/> is 18 or older on <paramref name="today"/>.</summary>
    public static bool IsAdult(DateOnly birth, DateOnly today) => birth.AddYears(18) <= today;
}
