/*
 * Picks one of two formats by the current language, with English standing in while there is no
 * Globalizer instance; the English path rounds a floating-point quotient, the other cuts digits
 * off by integer division.
 */
using System.Globalization;
using Kelmo.Globalization;

namespace Kickora;

/// <summary>Large amounts of money in short form: millions in English, units of 10^4 and 10^8 otherwise.
/// Named by the design; nothing in this game uses it.</summary>
public static class BigMoneyLogic
{
    public static string Show(long money)
    {
        var language = Globalizer.Instance?.GetCurLanguageType() ?? Globalizer.LanguageType.English;
        return language == Globalizer.LanguageType.English ? InMillions(money) : InChineseUnits(money);
    }

    private static string InMillions(long money)
    {
        var a = money / 1_000_000.0;
        // The arms test the amount before rounding: 12,345,678 gives 12.3, while from 100,000,000
        // on any fraction goes up, so 100,000,001 gives 101.
        a = money switch
        {
            < 10_000_000 => Math.Round(a, 2, MidpointRounding.ToEven),
            < 100_000_000 => Math.Round(a, 1, MidpointRounding.ToEven),
            _ => Math.Ceiling(a),
        };
        return a.ToString("R", CultureInfo.InvariantCulture) + "M";
    }

    private static string InChineseUnits(long money)
    {
        if (money < 1_000_000)
        {
            return Whole(money);
        }

        if (money < 100_000_000)
        {
            return Whole(money / 10_000) + Lang.Get(LangID.NumWan);
        }

        var text = Whole(money / 100_000_000) + Lang.Get(LangID.NumYi);
        var rest = money % 100_000_000;
        // A remainder under 1,000,000 is left out: 100,999,999 shows 1 of the larger unit alone,
        // 123,456,789 shows 1 and then 2345.
        return rest >= 1_000_000 ? text + Whole(rest / 10_000) + Lang.Get(LangID.NumWan) : text;
    }

    private static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);
}
