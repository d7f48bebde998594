using System.Globalization;
using System.Text;

namespace Kickora;

/// <summary>Numbers as Chinese and Roman numerals. The units of 10^4 and 10^8 come from the language table.</summary>
public static class XNum
{
    public static readonly IReadOnlyList<string> S1 = ["零", "一", "二", "三", "四", "五", "六", "七", "八", "九"];

    public static readonly IReadOnlyList<string> S2 = ["", "十", "百", "千", "万", "亿"];

    private static readonly (int Value, string Symbol)[] Roman =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>The short forms of ten to thirty ("十", "十五", "二十"); 0 and below give "零".</summary>
    public static string ToChineseEasy(int num) => num switch
    {
        <= 0 => "零",
        10 => "十",
        > 10 and < 20 => "十" + ToChinese(num % 10),
        20 => "二十",
        30 => "三十",
        _ => ToChinese(num),
    };

    /// <summary>
    /// The numeral in groups of four digits with the units of 10^8 and 10^4. A zero after a non-zero
    /// digit is written, also at the end of a group (20 gives "二十零").
    /// </summary>
    public static string ToChinese(int num)
    {
        if (num == 0)
        {
            return "零";
        }

        var digits = num.ToString(CultureInfo.InvariantCulture);
        var low = digits.Length > 4 ? digits[^4..] : digits;
        var middle = digits.Length > 4 ? digits[Math.Max(0, digits.Length - 8)..^4] : null;
        var high = digits.Length > 8 ? digits[..^8] : null;
        var text = new StringBuilder();
        if (high is not null)
        {
            text.Append(EveryFourToChinese(high)).Append(Lang.Get(LangID.NumYi));
        }

        if (middle is not null)
        {
            text.Append(EveryFourToChinese(middle)).Append(Lang.Get(LangID.NumWan));
        }

        return text.Append(EveryFourToChinese(low)).ToString();
    }

    /// <summary>The numeral read digit by digit from the left, each with its unit by the length of the text.</summary>
    public static string NumberToChinese(int number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        var numeral = text[0] is >= '1' and <= '9' ? S1[text[0] - '0'] : "零";
        if (text.Length == 1)
        {
            return numeral;
        }

        var unit = text.Length switch
        {
            2 or 6 => "十",
            3 or 7 => "百",
            4 => "千",
            5 => Lang.Get(LangID.NumWan),
            _ => string.Empty,
        };
        return numeral + unit + NumberToChinese(int.Parse(text[1..], NumberStyles.Integer, CultureInfo.InvariantCulture));
    }

    /// <summary>Roman numerals; 0 gives the empty text, a value outside 0..3999 is an error.</summary>
    public static string ToRoman(int number)
    {
        if (number == 0)
        {
            return string.Empty;
        }

        if (number is < 0 or > 3999)
        {
            throw new ArgumentOutOfRangeException(nameof(number), number, "insert value betwheen 1 and 3999");
        }

        var text = new StringBuilder();
        foreach (var (value, symbol) in Roman)
        {
            while (number >= value)
            {
                text.Append(symbol);
                number -= value;
            }
        }

        return text.ToString();
    }

    private static string EveryFourToChinese(string group)
    {
        var text = new StringBuilder();
        for (var i = 0; i < group.Length; i++)
        {
            var digit = group[i] - '0';
            if (i > 0 && digit == 0 && group[i - 1] == '0')
            {
                continue;
            }

            text.Append(S1[digit]);
            if (digit != 0)
            {
                text.Append(S2[group.Length - i - 1]);
            }
        }

        return text.ToString();
    }
}
