using System.Globalization;
using Kickora;

namespace Kelmo;

/// <summary>Text helpers of the screens: placeholder templates, numbers as letters, money amounts.</summary>
public static class StringUtil
{
    /// <summary>For each entry in order, the first "{key}" of the text becomes the value; later occurrences stay.</summary>
    public static string replace(string str, Dictionary<string, string> replace)
    {
        foreach (var (key, value) in replace)
        {
            var placeholder = "{" + key + "}";
            var at = str.IndexOf(placeholder, StringComparison.Ordinal);
            if (at >= 0)
            {
                str = string.Concat(str.AsSpan(0, at), value, str.AsSpan(at + placeholder.Length));
            }
        }

        return str;
    }

    /// <summary>The character of code 64 + number for 1 to 36 (A for 1, Z for 26); any other number gives the empty text.</summary>
    public static string NumberToChar(int number) =>
        number is >= 1 and <= 36 ? ((char)(64 + number)).ToString() : string.Empty;

    /// <summary>The whole amount (cut toward zero) below 100000; otherwise its ten-thousands followed by the unit text of ten thousand.</summary>
    public static string MoneyToString(double money)
    {
        // Adding zero turns the negative zero of an amount between -1 and 0 into 0, which writes as "0", not "-0".
        var whole = Math.Truncate(money) + 0.0;
        if (whole < 100000)
        {
            return whole.ToString("0", CultureInfo.InvariantCulture);
        }

        return Math.Truncate(whole / 10000).ToString("0", CultureInfo.InvariantCulture) + Lang.Get(LangID.NumWan);
    }

    public static string MoneyToString2(double money) => MoneyToString(money);
}
