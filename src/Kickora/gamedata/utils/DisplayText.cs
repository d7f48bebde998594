using System.Globalization;
using Kelmo;

namespace Kickora;

/// <summary>
/// How every screen writes a number, an amount, a time or a count of things: one form per kind, in the
/// game's one culture, so the same quantity reads the same on every screen and a float never shows its
/// binary noise. Screens call these instead of formatting by hand. In Chinese, short amounts are
/// written in units of ten thousand and a hundred million (万, 亿), as Chinese counts money.
/// </summary>
public static partial class DisplayText
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>The mark written before a number of diamonds where no diamond icon stands beside it.</summary>
    public const string DiamondMark = "◆";

    /// <summary>A whole number with thousands separators: 5670 is "5,670", -1200 is "-1,200".</summary>
    public static string Count(long value) => value.ToString("#,0", Culture);

    /// <summary>A count rounded to the nearest whole number (halves away from zero), with thousands separators.</summary>
    public static string Count(double value) => Count(Whole(value));

    /// <summary>A change in a count with its sign: "+400", "-5", and "0" for no change.</summary>
    public static string SignedCount(long value) => value > 0 ? "+" + Count(value) : Count(value);

    /// <summary>A gain in something named, as a toast or a reward line says it: "Fans +400", "Stamina -5".</summary>
    public static string Gain(string what, long amount) => what + " " + SignedCount(amount);

    /// <summary>A whole amount of money with its sign and separators: "$12,500", "-$200", "$0".</summary>
    public static string Money(double amount)
    {
        var whole = Whole(amount);
        return whole < 0 ? "-$" + Count(-whole) : "$" + Count(whole);
    }

    /// <summary>A change in money with its sign: "+$250,000", "-$200", "$0".</summary>
    public static string SignedMoney(double amount) => Whole(amount) > 0 ? "+" + Money(amount) : Money(amount);

    /// <summary>
    /// Money in its short form, for the places that have no room for every digit: "$950", "$50K", "$1.2M",
    /// "$5M"; one decimal at most, dropped when it is zero.
    /// </summary>
    public static string ShortMoney(double amount) => Whole(amount) < 0 ? "-$" + ShortAmount(-amount) : "$" + ShortAmount(amount);

    /// <summary>
    /// An amount where a money or diamond icon stands beside it, so without a mark: every digit below a
    /// million ("12,500", "999,999"), the short form from there ("1.2M").
    /// </summary>
    public static string Wallet(double amount) => Math.Abs(Whole(amount)) < 1_000_000 ? Count(amount) : (Whole(amount) < 0 ? "-" : "") + ShortAmount(Math.Abs(amount));

    private static string ShortAmount(double amount)
    {
        var whole = Whole(amount);
        var size = (decimal)Math.Abs(whole);
        var text = size < 10_000 ? Count((long)size) : "";
        var chinese = InternationalLogic.IsChinese();
        string[] units = chinese ? ["万", "亿"] : ["K", "M", "B"];
        var step = chinese ? 10_000m : 1000m;
        for (var i = 0; i < units.Length && text.Length == 0; i++)
        {
            var value = Short(size / Pow(step, i + 1));
            // 999,999 rounds up to a thousand thousands: that is written in the next unit.
            text = i < units.Length - 1 && decimal.Parse(value, Culture) >= step ? "" : value + units[i];
        }

        return text;
    }

    private static decimal Pow(decimal step, int times)
    {
        var value = 1m;
        for (var i = 0; i < times; i++)
        {
            value *= step;
        }

        return value;
    }

    /// <summary>A weekly wage with its period in the language's words: "$1,120 / week".</summary>
    public static string Salary(double amount) => Money(amount) + Lang.Get(LangID.EveryWeek);

    /// <summary>A number of diamonds with the diamond mark, for running text: "◆30".</summary>
    public static string Diamonds(long value) => DiamondMark + Count(value);

    /// <summary>A share of a whole (0 to 1) as a whole percentage clamped to 0-100 %: 1.02 is "100%".</summary>
    public static string Share(double share) => Percent(Math.Clamp(share, 0, 1));

    /// <summary>The share <paramref name="value"/> of <paramref name="max"/>, clamped (a max of 0 reads "0%").</summary>
    public static string Share(double value, double max) => Share(max > 0 ? value / max : 0);

    /// <summary>A ratio as a percentage, not clamped, with at most <paramref name="digits"/> decimals: 0.3 is "30%", 0.125 is "12.5%".</summary>
    public static string Percent(double ratio, int digits = 0) => Trim(Rounded(Exact(ratio * 100), digits), digits) + "%";

    /// <summary>A bonus as a signed percentage: 0.05 is "+5%", -0.1 is "-10%".</summary>
    public static string SignedPercent(double ratio, int digits = 0) => (Rounded(Exact(ratio * 100), digits) > 0 ? "+" : "") + Percent(ratio, digits);

    /// <summary>A score, rating or factor with exactly <paramref name="digits"/> decimals: 5.3900003 is "5.39" at 2.</summary>
    public static string Decimal(double value, int digits) => Fixed(Rounded(Exact(value), digits), digits);

    /// <summary>As <see cref="Decimal(double, int)"/> for a 32-bit value, read at its own precision (2.675f is "2.68").</summary>
    public static string Decimal(float value, int digits) => Fixed(Rounded(Exact(value), digits), digits);

    /// <summary>A score, rating or factor with at most <paramref name="digits"/> decimals: 4.5080004 is "4.51" at 2, 2.5 is "2.5".</summary>
    public static string Trimmed(double value, int digits) => Trim(Rounded(Exact(value), digits), digits);

    /// <summary>As <see cref="Trimmed(double, int)"/> for a 32-bit value, read at its own precision.</summary>
    public static string Trimmed(float value, int digits) => Trim(Rounded(Exact(value), digits), digits);

    /// <summary>A lap, sector or stop time: "01:23.457" (minutes, seconds and milliseconds).</summary>
    public static string LapTime(double seconds) => Span(seconds).ToString(LapPattern, Culture);

    /// <summary>A race's total time on the race review: "01:24:48.835".</summary>
    public static string RaceTime(double seconds) => Span(seconds).ToString(RacePattern, Culture);

    /// <summary>A race's total time on the classification, the stage detail and the winner: "01:24:48:835".</summary>
    public static string RaceTotal(double seconds) => Span(seconds).ToString(@"hh\:mm\:ss\:fff", Culture);

    /// <summary>The time a car spent in the pits over a race: "00:34:600".</summary>
    public static string PitTotal(double seconds) => Span(seconds).ToString(@"mm\:ss\:fff", Culture);

    /// <summary>A short time in seconds with one decimal: a pit stop of 17.13 s is "17.1s".</summary>
    public static string Seconds(double seconds) => Words(LangID.SecondsShort, ("Seconds", Decimal(seconds, 1)));

    /// <summary>
    /// The gap behind a time: "+05.030", "+1:02.500" from a minute on; a lapped car gives "+1 lap" /
    /// "+3 laps" instead of a time.
    /// </summary>
    public static string Gap(double seconds, int lapsDown = 0) =>
        "+" + (lapsDown > 0 ? Plural(lapsDown, LangID.CountLap, LangID.CountLaps) : GapTime(Millis(seconds)));

    /// <summary>
    /// How far a lap is off the fastest, unsigned: "00.556", "1:03.500". Both are taken to whole milliseconds
    /// first, so the gap is the difference of the two times as shown.
    /// </summary>
    public static string GapTime(double lap, double fastest) => GapTime(Millis(lap) - Millis(fastest));

    private static string GapTime(long milliseconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Max(0, milliseconds));
        return span.TotalMinutes < 1
            ? span.ToString(@"ss\.fff", Culture)
            : ((int)span.TotalMinutes).ToString(Culture) + span.ToString(@"\:ss\.fff", Culture);
    }

    private static long Millis(double seconds) =>
        double.IsFinite(seconds) ? (long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero) : 0;

    // Rounded to whole milliseconds first: the duration type itself would truncate (83.4567 s is 01:23.457).
    private static TimeSpan Span(double seconds) => TimeSpan.FromMilliseconds(Math.Max(0, Millis(seconds)));

    /// <summary>A length of time in days and hours or hours and minutes: "3d 4h", "5h 30m", "45m", "0m".</summary>
    public static string Duration(long seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        if (span.TotalDays >= 1)
        {
            var days = ((int)span.TotalDays).ToString(Culture);
            return span.Hours > 0
                ? Words(LangID.DurationDaysHours, ("Days", days), ("Hours", span.Hours.ToString(Culture)))
                : Words(LangID.DurationDays, ("Days", days));
        }

        if (span.TotalHours >= 1)
        {
            return span.Minutes > 0
                ? Words(LangID.DurationHoursMinutes, ("Hours", span.Hours.ToString(Culture)), ("Minutes", span.Minutes.ToString(Culture)))
                : Words(LangID.DurationHours, ("Hours", span.Hours.ToString(Culture)));
        }

        return Words(LangID.DurationMinutes, ("Minutes", span.Minutes.ToString(Culture)));
    }

    /// <summary>A countdown as hours:minutes:seconds, the hours not limited to a day: "04:59:59".</summary>
    public static string Clock(long seconds) => TimeStamp.GetTimeString(Math.Max(0, seconds));

    /// <summary>A day of the game's calendar (a race day, a contract's end): "2023/03/19".</summary>
    public static string Date(long unixTime) => TimeStamp.GetUnixTimeString(unixTime, DatePattern);

    /// <summary>The years of a season: "2023" for one within a year, "2023~2024" for one that turns the year.</summary>
    public static string SeasonYears(int beginYear, int endYear) =>
        endYear <= beginYear ? Year(beginYear) : Year(beginYear) + "~" + Year(endYear);

    /// <summary>A year, without separators: "2023".</summary>
    public static string Year(int year) => year.ToString(Culture);

    /// <summary>A race weekend's two days of the month, two digits each: "19-20" (the day after the 31st is "01").</summary>
    public static string WeekendDays(long unixTime)
    {
        var day = TimeStamp.GetDateTime(unixTime);
        return day.ToString("dd", Culture) + "-" + day.AddDays(1).ToString("dd", Culture);
    }

    /// <summary>A day of the game's calendar in the date pattern a language text gives; an empty or broken
    /// pattern gives the one date form ("2023/03/19").</summary>
    public static string Date(long unixTime, string pattern)
    {
        var day = TimeStamp.GetDateTime(unixTime);
        try
        {
            return day.ToString(pattern.Length > 0 ? pattern : DatePattern, Culture);
        }
        catch (FormatException)
        {
            return day.ToString(DatePattern, Culture);
        }
    }

    /// <summary>The full hour of a time of day: "04:00".</summary>
    public static string Hour(DateTime time) => time.ToString("HH:00", Culture);

    /// <summary>A temperature in degrees Celsius: "24°C".</summary>
    public static string Temperature(int degrees) => Count(degrees) + "°C";

    /// <summary>
    /// A day of the real world (when a career was made), in the calendar's one date form but in the player's own
    /// time zone (<paramref name="zone"/>, else the machine's): a real moment is the player's date, not the game's.
    /// </summary>
    public static string RealDate(long unixTime, TimeZoneInfo? zone = null) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixTime), zone ?? TimeZoneInfo.Local).ToString(DatePattern, Culture);

    /// <summary>A birth date, in the calendar's one date form.</summary>
    public static string BirthDate(long unixTime) => Date(unixTime);

    /// <summary>A count of things as words, from the language's text for one and for many ("{Count} race",
    /// "{Count} races"): "1 race", "2 races", "0 races".</summary>
    public static string Plural(long count, LangID one, LangID many) =>
        Words(count is 1 or -1 ? one : many, ("Count", Count(count)));

    /// <summary>A place in an order: "P20"; with the field size "P7 of 20"; none reads "-".</summary>
    public static string Position(int place, int field = 0) =>
        place <= 0 ? "-" : field > 0
            ? Words(LangID.PositionOfField, ("Place", Count(place)), ("Field", Count(field)))
            : Words(LangID.PositionPlace, ("Place", Count(place)));

    /// <summary>The separator between the facts of one line ("Grid P4  ·  Pits 1").</summary>
    public const string FactSeparator = "  ·  ";

    /// <summary>
    /// Short facts on one line, parted by <see cref="FactSeparator"/>; the empty ones are left out. A line too long for its
    /// box wraps between two facts, never inside one, so "Tyres W I" or "Pit time 00:27.241" stays whole.
    /// </summary>
    public static string Facts(IEnumerable<string> facts) =>
        string.Join(FactSeparator, facts.Where(static f => f.Length > 0).Select(static f => f.Replace(' ', '\u00a0')));

    /// <summary>A language text with its "{Key}" placeholders filled.</summary>
    public static string Words(LangID id, params (string Key, string Value)[] values)
    {
        var text = Lang.Get(id);
        foreach (var (key, value) in values)
        {
            text = text.Replace("{" + key + "}", value, StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>The pattern of <see cref="LapTime"/>.</summary>
    public const string LapPattern = @"mm\:ss\.fff";

    /// <summary>The pattern of <see cref="RaceTime"/>.</summary>
    public const string RacePattern = @"hh\:mm\:ss\.fff";

    /// <summary>The pattern of <see cref="Date"/>.</summary>
    public const string DatePattern = "yyyy/MM/dd";

    // Through decimal: the digits beyond a value's own precision (the 3 of 5.3900003f, the binary tail of
    // 2.675) are gone before rounding, so a value rounds as it is written.
    private static decimal Exact(double value) =>
        double.IsNaN(value) || double.IsInfinity(value) ? 0 :
        Math.Abs(value) < 7.9e27 ? (decimal)value : Math.Sign(value) * 7.9e27m;

    private static decimal Exact(float value) =>
        float.IsFinite(value) && Math.Abs(value) < 7.9e27f ? (decimal)value : Exact((double)value);

    private static decimal Rounded(decimal value, int digits) =>
        Math.Round(value, Math.Clamp(digits, 0, 10), MidpointRounding.AwayFromZero);

    private static string Fixed(decimal value, int digits) => Zero(value).ToString("F" + Math.Clamp(digits, 0, 10), Culture);

    private static string Trim(decimal value, int digits) =>
        Zero(value).ToString(digits <= 0 ? "0" : "0." + new string('#', Math.Clamp(digits, 0, 10)), Culture);

    // A rounded -0.001 is a negative zero of decimal, which would write as "-0.00".
    private static decimal Zero(decimal value) => value == 0 ? 0m : value;

    private static long Whole(double value) => (long)Rounded(Exact(value), 0);

    private static string Short(decimal value)
    {
        var rounded = Math.Round(value, value < 100 ? 1 : 0, MidpointRounding.AwayFromZero);
        return rounded.ToString("0.#", Culture);
    }
}
