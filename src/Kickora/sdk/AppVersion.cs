using System.Globalization;

namespace Kelmo.SDK;

/// <summary>
/// Dotted version texts ("1.2.3") compared part by part as whole numbers, a missing part counting as 0,
/// so "2.0" is newer than "1.9.9" and "1.10" newer than "1.9".
/// </summary>
public static class AppVersion
{
    /// <summary>Negative when <paramref name="a"/> is older than <paramref name="b"/>, 0 when equal, positive
    /// when newer. A part that is not a whole number raises <see cref="FormatException"/>.</summary>
    public static int Compare(string a, string b)
    {
        var left = Parts(a);
        var right = Parts(b);
        for (var i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            var x = i < left.Length ? left[i] : 0;
            var y = i < right.Length ? right[i] : 0;
            if (x != y)
            {
                return x.CompareTo(y);
            }
        }

        return 0;
    }

    /// <summary>The parts of a version text; raises <see cref="FormatException"/> for a part that is not a
    /// whole number (an empty text included).</summary>
    public static long[] Parts(string version)
    {
        ArgumentNullException.ThrowIfNull(version);
        return version.Split('.').Select(part => long.Parse(part, NumberStyles.None, CultureInfo.InvariantCulture)).ToArray();
    }
}
