/*
 * Fixes the exact strings that DisplayText gives for money, counts, shares, times, gaps, dates and
 * places, and the faults it finds in finished texts. The theories pair an input with its expected
 * text and lean on the edges: halves, values that round to zero, carries into the next unit, and
 * negative or empty input. Words around the numbers come from an English language table that a
 * field sets up for each case. One theory writes a value in English and then switches to Chinese
 * within the same test, so the order of its steps matters.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

/// <summary>
/// xUnit creates a new instance for each test case, so the language table is set up before and
/// disposed after every one of them.
/// </summary>
public sealed class DisplayTextTests : IDisposable
{
    // The unit words come from the language table, as the English one spells them.
    private readonly TableAssets _texts = TableAssets.WithLanguageTable(string.Concat(new (LangID Id, string Text)[]
    {
        (LangID.EveryWeek, "\u00a0/\u00a0week"), (LangID.CountLap, "{Count} lap"), (LangID.CountLaps, "{Count} laps"),
        (LangID.CountRace, "{Count} race"), (LangID.CountRaces, "{Count} races"), (LangID.SecondsShort, "{Seconds}s"),
        (LangID.DurationDaysHours, "{Days}d {Hours}h"), (LangID.DurationDays, "{Days}d"),
        (LangID.DurationHoursMinutes, "{Hours}h {Minutes}m"), (LangID.DurationHours, "{Hours}h"),
        (LangID.DurationMinutes, "{Minutes}m"), (LangID.PositionPlace, "P{Place}"), (LangID.PositionOfField, "P{Place} of {Field}"),
    }.Select(static r => $"{(int)r.Id},t,{r.Text}\n")));

    public void Dispose() => _texts.Dispose();

    /// <summary>
    /// The sign is settled after rounding, so -0.4 shows as $0 without a minus. A half goes up:
    /// 999.5 becomes $1,000 and gains its separator.
    /// </summary>
    [Theory]
    [InlineData(0, "$0")]
    [InlineData(12_500, "$12,500")]
    [InlineData(-200, "-$200")]
    [InlineData(999.5, "$1,000")]
    [InlineData(-0.4, "$0")]
    [InlineData(1_234_567_890, "$1,234,567,890")]
    public void Money_carries_its_sign_and_separators(double amount, string expected) =>
        Assert.Equal(expected, DisplayText.Money(amount));

    /// <summary>
    /// The plus also depends on the rounded amount: 0.3 rounds to 0 and gets none.
    /// </summary>
    [Theory]
    [InlineData(250_000, "+$250,000")]
    [InlineData(-200, "-$200")]
    [InlineData(0, "$0")]
    [InlineData(0.3, "$0")]
    public void A_change_in_money_shows_its_direction(double amount, string expected) =>
        Assert.Equal(expected, DisplayText.SignedMoney(amount));

    /// <summary>
    /// Amounts up to 9,999 at least are written in full. The decimal is dropped when it is zero
    /// ($50K) and for three whole digits (999,499 gives $999K, not $999.5K). Rounding carries into
    /// the next unit, so 999,999 is $1M and not $1,000K, and 1,250,000 rounds its half up to $1.3M.
    /// </summary>
    [Theory]
    [InlineData(950, "$950")]
    [InlineData(9_999, "$9,999")]
    [InlineData(50_000, "$50K")]
    [InlineData(12_345, "$12.3K")]
    [InlineData(999_499, "$999K")]
    [InlineData(999_999, "$1M")]
    [InlineData(1_200_000, "$1.2M")]
    [InlineData(5_000_000, "$5M")]
    [InlineData(1_250_000, "$1.3M")]
    [InlineData(-2_500_000, "-$2.5M")]
    [InlineData(3_000_000_000, "$3B")]
    public void Short_money_keeps_one_decimal_at_most(double amount, string expected) =>
        Assert.Equal(expected, DisplayText.ShortMoney(amount));

    /// <summary>
    /// Differs from ShortMoney in having no currency sign and no thousands unit: 999,999 keeps all
    /// its digits here, where ShortMoney gives $1M.
    /// </summary>
    [Theory]
    [InlineData(12_500, "12,500")]
    [InlineData(999_999, "999,999")]
    [InlineData(1_200_000, "1.2M")]
    [InlineData(-2_500_000, "-2.5M")]
    [InlineData(0, "0")]
    public void A_wallet_beside_its_icon_shows_every_digit_below_a_million(double amount, string expected) =>
        Assert.Equal(expected, DisplayText.Wallet(amount));

    /// <summary>
    /// The spaces around the slash are no-break spaces from the EveryWeek text, so the amount and
    /// its period stay on one line.
    /// </summary>
    [Fact]
    public void A_salary_names_its_period() => Assert.Equal("$1,120\u00a0/\u00a0week", DisplayText.Salary(1120));

    /// <summary>
    /// Zero gets no plus. In a diamond amount the minus follows the symbol, whereas in money it
    /// comes before the dollar sign.
    /// </summary>
    [Theory]
    [InlineData(0L, "0", "0", "◆0")]
    [InlineData(5_670L, "5,670", "+5,670", "◆5,670")]
    [InlineData(-1_200L, "-1,200", "-1,200", "◆-1,200")]
    [InlineData(1L, "1", "+1", "◆1")]
    public void Counts_and_diamonds_have_thousands_separators(long value, string count, string signed, string diamonds)
    {
        Assert.Equal(count, DisplayText.Count(value));
        Assert.Equal(signed, DisplayText.SignedCount(value));
        Assert.Equal(diamonds, DisplayText.Diamonds(value));
    }

    /// <summary>
    /// The share is rounded to a whole percentage, with 0.995 going up to 100%, and held within the
    /// range, so -0.2 gives 0% and 1.02 gives 100%.
    /// </summary>
    [Theory]
    [InlineData(0.0, "0%")]
    [InlineData(0.994, "99%")]
    [InlineData(0.995, "100%")]
    [InlineData(1.01, "100%")]
    [InlineData(1.02, "100%")]
    [InlineData(-0.2, "0%")]
    [InlineData(0.5, "50%")]
    public void Shares_are_whole_percentages_within_0_and_100(double share, string expected) =>
        Assert.Equal(expected, DisplayText.Share(share));

    /// <summary>
    /// A maximum of 0 gives 0%. Plain division would make 5 / 0 infinite, which a clamp alone would
    /// turn into 100%.
    /// </summary>
    [Theory]
    [InlineData(101, 100, "100%")]
    [InlineData(99, 100, "99%")]
    [InlineData(5, 0, "0%")]
    public void A_share_of_a_maximum_is_clamped_too(double value, double max, string expected) =>
        Assert.Equal(expected, DisplayText.Share(value, max));

    /// <summary>
    /// The ratio is a fraction of one: 0.125 with one digit is +12.5%. Zero carries no sign.
    /// </summary>
    [Theory]
    [InlineData(0.05, 0, "+5%")]
    [InlineData(0.1, 0, "+10%")]
    [InlineData(-0.1, 0, "-10%")]
    [InlineData(0.0, 0, "0%")]
    [InlineData(0.125, 1, "+12.5%")]
    [InlineData(0.3, 0, "+30%")]
    public void Bonuses_are_signed_percentages_without_stray_decimals(double ratio, int digits, string expected) =>
        Assert.Equal(expected, DisplayText.SignedPercent(ratio, digits));

    /// <summary>
    /// The float 2.675f is really about 2.67499995, so rounding its exact value would give 2.67;
    /// the expected 2.68 needs the number as it is written. A half goes away from zero (1234.5
    /// gives 1235), trailing zeros stay (7.0), and a value that rounds to zero loses its minus.
    /// </summary>
    [Theory]
    [InlineData(5.3900003f, 2, "5.39")]
    [InlineData(5.2799997f, 1, "5.3")]
    [InlineData(4.5080004f, 2, "4.51")]
    [InlineData(2.675f, 2, "2.68")]
    [InlineData(0.05f, 1, "0.1")]
    [InlineData(-0.001f, 2, "0.00")]
    [InlineData(7f, 1, "7.0")]
    [InlineData(1234.5f, 0, "1235")]
    public void Scores_are_rounded_to_the_digits_shown(float value, int digits, string expected) =>
        Assert.Equal(expected, DisplayText.Decimal(value, digits));

    /// <summary>
    /// Here digits is an upper limit, so 2.5 stays "2.5" and 3.0 becomes "3". The sum 0.1 + 0.2 is
    /// slightly above 0.3 in binary, and rounding hides that. NaN reads as 0.
    /// </summary>
    [Theory]
    [InlineData(4.5080004, 2, "4.51")]
    [InlineData(2.5, 2, "2.5")]
    [InlineData(3.0, 2, "3")]
    [InlineData(double.NaN, 2, "0")]
    [InlineData(0.1 + 0.2, 3, "0.3")]
    public void Trimmed_numbers_drop_trailing_zeros(double value, int digits, string expected) =>
        Assert.Equal(expected, DisplayText.Trimmed(value, digits));

    /// <summary>
    /// 5088.835 seconds is 1 h 24 min 48.835 s; the lap form leaves the hour out and the race form
    /// always shows it. Rounding to milliseconds comes before the split into units, so 59.9996
    /// becomes 01:00.000 and not 00:60.000.
    /// </summary>
    [Theory]
    [InlineData(83.4567, "01:23.457", "00:01:23.457")]
    [InlineData(0.0, "00:00.000", "00:00:00.000")]
    [InlineData(5088.835, "24:48.835", "01:24:48.835")]
    [InlineData(59.9996, "01:00.000", "00:01:00.000")]
    public void Lap_and_race_times_have_one_form_each(double seconds, string lap, string race)
    {
        Assert.Equal(lap, DisplayText.LapTime(seconds));
        Assert.Equal(race, DisplayText.RaceTime(seconds));
    }

    /// <summary>
    /// These totals put a colon, not a point, before the milliseconds.
    /// </summary>
    [Fact]
    public void Race_and_pit_totals_on_the_classification_keep_their_own_forms() =>
        Assert.Equal(("01:24:48:835", "00:34:600"), (DisplayText.RaceTotal(5088.835), DisplayText.PitTotal(34.6)));

    /// <summary>
    /// A lap count above zero replaces the time, so 12 seconds with 3 laps reads "+3 laps". Under a
    /// minute the seconds have two digits; from there the minutes come first without padding, as
    /// 533.54 = 8 × 60 + 53.54 shows. A negative gap reads as zero.
    /// </summary>
    [Theory]
    [InlineData(5.03, 0, "+05.030")]
    [InlineData(0.0, 0, "+00.000")]
    [InlineData(-1.0, 0, "+00.000")]
    [InlineData(59.9996, 0, "+1:00.000")]
    [InlineData(62.5, 0, "+1:02.500")]
    [InlineData(533.54, 0, "+8:53.540")]
    [InlineData(0.0, 1, "+1 lap")]
    [InlineData(12.0, 3, "+3 laps")]
    public void Gaps_are_times_behind_or_laps_down(double seconds, int laps, string expected) =>
        Assert.Equal(expected, DisplayText.Gap(seconds, laps));

    [Fact]
    public void A_line_of_facts_leaves_out_the_empty_ones_and_breaks_only_between_two_facts()
    {
        var line = DisplayText.Facts(["Pit time 00:27.241", "", "Stops 1", "Tyres W I"]);

        // Spaces inside a fact are stored as no-break spaces, so they are turned back before the
        // comparison. The empty second fact must leave no doubled separator, which would show up
        // as an extra empty part.
        Assert.Equal(["Pit time 00:27.241", "Stops 1", "Tyres W I"], line.Split(DisplayText.FactSeparator).Select(static f => f.Replace('\u00a0', ' ')));
        // Asks about every pair of neighbouring characters and keeps the index of the second,
        // where a new line would start. Only the first letters of "Stops" and "Tyres" may appear,
        // so a separator stays at the end of its line and is not carried to the next.
        var breaks = Enumerable.Range(1, line.Length - 1).Where(i => Engine.Ui.LineBreaks.CanBreakBetween(line[i - 1], line[i])).ToList();
        Assert.Equal([line.IndexOf("Stops", StringComparison.Ordinal), line.IndexOf("Tyres", StringComparison.Ordinal)], breaks);
    }

    [Fact]
    public void A_pit_stop_is_seconds_with_one_decimal() => Assert.Equal("17.1s", DisplayText.Seconds(17.13));

    /// <summary>
    /// 273,600 seconds is 3 × 86,400 + 4 × 3,600, hence "3d 4h". A second unit of zero is left out
    /// (1h, 1d), a rest under a minute is cut off and not rounded, and negative input reads as 0m.
    /// </summary>
    [Theory]
    [InlineData(0L, "0m")]
    [InlineData(59L, "0m")]
    [InlineData(2700L, "45m")]
    [InlineData(3600L, "1h")]
    [InlineData(19800L, "5h 30m")]
    [InlineData(86400L, "1d")]
    [InlineData(273600L, "3d 4h")]
    [InlineData(-5L, "0m")]
    public void Durations_name_their_two_largest_units(long seconds, string expected) =>
        Assert.Equal(expected, DisplayText.Duration(seconds));

    /// <summary>
    /// Hours run past 24 instead of turning into days: 90,061 is 25 × 3,600 + 61, hence 25:01:01. A
    /// negative rest stops at zero.
    /// </summary>
    [Theory]
    [InlineData(17999L, "04:59:59")]
    [InlineData(0L, "00:00:00")]
    [InlineData(90061L, "25:01:01")]
    [InlineData(-3L, "00:00:00")]
    public void Countdowns_are_hours_minutes_seconds(long seconds, string expected) =>
        Assert.Equal(expected, DisplayText.Clock(seconds));

    [Fact]
    public void Dates_are_the_calendar_day_shown_at_the_game_offset()
    {
        // 2023-03-18 20:00 UTC is already the 19th where game times are shown.
        var time = new DateTimeOffset(2023, 3, 18, 20, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal("2023/03/19", DisplayText.Date(time));
        Assert.Equal("2023/03/19", DisplayText.BirthDate(time));
    }

    /// <summary>
    /// The time given lies on the first day, and the second is the next calendar day, so the 31st
    /// of March leads to 01 and the 28th of February to 29 in leap year 2024.
    /// </summary>
    [Theory]
    [InlineData(2023, 3, 18, "18-19")]
    [InlineData(2023, 3, 31, "31-01")]
    [InlineData(2024, 2, 28, "28-29")]
    public void A_weekend_is_its_two_days_of_the_month(int year, int month, int day, string expected) =>
        Assert.Equal(expected, DisplayText.WeekendDays(new DateTimeOffset(year, month, day, 4, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds()));

    /// <summary>
    /// An empty pattern and one that .NET rejects both lead to the standard form. A lone "{" is
    /// rejected because a single character is read as a standard format specifier, and this is not
    /// one.
    /// </summary>
    [Theory]
    [InlineData("dd.MM.yyyy", "19.03.2023")]
    [InlineData("", "2023/03/19")]
    [InlineData("{", "2023/03/19")]
    public void A_date_takes_the_languages_pattern_and_falls_back_to_the_one_form(string pattern, string expected) =>
        Assert.Equal(expected, DisplayText.Date(new DateTimeOffset(2023, 3, 18, 20, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), pattern));

    /// <summary>
    /// The hour is cut and not rounded, so 04:59 still reads 04:00.
    /// </summary>
    [Fact]
    public void Years_hours_and_temperatures_have_one_form_each() =>
        Assert.Equal(("2023", "04:00", "24°C", "-3°C"),
            (DisplayText.Year(2023), DisplayText.Hour(new DateTime(2023, 3, 19, 4, 59, 0)), DisplayText.Temperature(24), DisplayText.Temperature(-3)));

    [Theory]
    [InlineData(-5, "2026/12/27")]
    [InlineData(0, "2026/12/28")]
    [InlineData(8, "2026/12/28")]
    public void A_real_day_is_the_day_in_the_players_own_time_zone(int hoursFromUtc, string expected)
    {
        // 2026-12-28 03:00 UTC: still the 27th five hours west of Greenwich, the 28th at the game's offset.
        var time = new DateTimeOffset(2026, 12, 28, 3, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        // A zone made here has a fixed offset and no daylight saving, so the result does not
        // depend on the zones or settings of the machine.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hoursFromUtc), "Test", "Test");
        Assert.Equal(expected, DisplayText.RealDate(time, zone));
    }

    /// <summary>
    /// The singular goes by magnitude, so -1 takes "race" as 1 does, while 0 takes the plural.
    /// </summary>
    [Theory]
    [InlineData(0L, "0 races")]
    [InlineData(1L, "1 race")]
    [InlineData(2L, "2 races")]
    [InlineData(1_500L, "1,500 races")]
    [InlineData(-1L, "-1 race")]
    public void Plurals_are_words(long count, string expected) =>
        Assert.Equal(expected, DisplayText.Plural(count, LangID.CountRace, LangID.CountRaces));

    /// <summary>
    /// A field of 0 leaves out the "of" part. A place of 0 gives a dash even when the field is
    /// known.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "P20")]
    [InlineData(7, 20, "P7 of 20")]
    [InlineData(0, 20, "-")]
    public void Positions_read_as_places(int place, int field, string expected) =>
        Assert.Equal(expected, DisplayText.Position(place, field));

    // One quantity in both languages: short money in the units each language counts in, and the forms the two
    // share (the words around a number come from the language tables).
    [Theory]
    [InlineData("ShortMoney", 950, "$950", "$950")]
    [InlineData("ShortMoney", 12_345, "$12.3K", "$1.2万")]
    [InlineData("ShortMoney", 50_000, "$50K", "$5万")]
    [InlineData("ShortMoney", 1_200_000, "$1.2M", "$120万")]
    [InlineData("ShortMoney", 999_999_999, "$1B", "$10亿")]
    [InlineData("ShortMoney", 99_999_999, "$100M", "$1亿")]
    [InlineData("ShortMoney", -2_500_000, "-$2.5M", "-$250万")]
    [InlineData("Wallet", 999_999, "999,999", "999,999")]
    [InlineData("Wallet", 3_000_000, "3M", "300万")]
    [InlineData("Money", 12_500, "$12,500", "$12,500")]
    [InlineData("Count", 5_670, "5,670", "5,670")]
    [InlineData("Gap", 5.03, "+05.030", "+05.030")]
    [InlineData("Date", 1_679_155_200, "2023/03/19", "2023/03/19")]
    [InlineData("Percent", 0.125, "12.5%", "12.5%")]
    public void Numbers_money_and_times_follow_the_language(string form, double value, string english, string chinese)
    {
        // English has to be written first, while the table from the fixture is in force; the lines
        // below replace the language for the rest of the test.
        Assert.Equal(english, Write(form, value));
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_support_lang", "id,suffix,desc,default,ready\n2,_cn,简体中文,1,1\n");
        using var world = new LanguageWorld();
        // Chinese groups by 10,000 (万) and 100,000,000 (亿): 12,345 is 1.2万 and 1,200,000 is 120万.
        // Rounding carries here too, so 99,999,999 becomes 1亿 and not 10000万.
        Assert.Equal(chinese, Write(form, value));
    }

    /// <summary>
    /// Attribute arguments must be constants, so a theory cannot pass the method itself and names
    /// it instead. Every value travels as a double; Count and Date cast it back to long, which is
    /// exact for the whole numbers used. An unknown name throws, so a misspelt case cannot pass.
    /// </summary>
    private static string Write(string form, double value) => form switch
    {
        "ShortMoney" => DisplayText.ShortMoney(value),
        "Wallet" => DisplayText.Wallet(value),
        "Money" => DisplayText.Money(value),
        "Count" => DisplayText.Count((long)value),
        "Gap" => DisplayText.Gap(value),
        "Date" => DisplayText.Date((long)value),
        "Percent" => DisplayText.Percent(value, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(form)),
    };

    /// <summary>
    /// A null means no fault. Short forms such as F1, DRS and km/h pass, as do markup tags, mail
    /// addresses and a complete GUID, but a piece of a GUID is reported by its letters. ASCII
    /// punctuation is a fault where it touches Chinese text, as in "道,", but not between digits, as
    /// in 2:1. A placeholder is reported as such and not as the English word inside it.
    /// </summary>
    [Theory]
    [InlineData("车队积分榜 P3", null)]
    [InlineData("F1 第3站 DRS 320 km/h", null)]
    [InlineData("<color=#00ff00>+5</color> 联系我们：help@kickora.example", null)]
    [InlineData("花费◆30加速这门课程？", null)]
    [InlineData("Kickora", null)]
    [InlineData("账号 9716bec7-bbac-4c1c-8b27-7f11fb0af44a", null)]
    [InlineData("账号 bec7-bbac", "English text (\"bec\")")]
    [InlineData("Next race 下一场", "English text (\"Next\")")]
    [InlineData("{ClubName}发出邀约", "a raw placeholder")]
    [InlineData("开始你的第一场比赛。(0/1)", "ASCII punctuation in Chinese text (\"。(\")")]
    [InlineData("凯辛福德赛道, 德国", "ASCII punctuation in Chinese text (\"道,\")")]
    [InlineData("开始你的第一场比赛。（0/1）", null)]
    [InlineData("发车位 11(-1) · 单圈长度 5.688 · 以2:1获胜", null)]
    public void A_chinese_screen_is_faulted_for_an_english_word(string text, string? fault) =>
        Assert.Equal(fault, DisplayText.Fault(text, ShownLanguage.Chinese));

    /// <summary>
    /// This overload takes a flag for English, and Chinese characters are a fault only when it is
    /// set. Long runs of decimals count as float noise (5.3900003, and 23.45678 within a time)
    /// while 5.39 passes. Both named and numbered placeholders are caught, and so is a doubled
    /// dollar sign, but colour tags and empty text are not faults.
    /// </summary>
    [Theory]
    [InlineData("Score 5.3900003", true, "float noise")]
    [InlineData("Score 5.39", true, null)]
    [InlineData("Lap 01:23.45678", true, "float noise")]
    [InlineData("Tamsin Marlowe获得了Formula 3的年度总冠军！", true, "Chinese text")]
    [InlineData("获得了", false, null)]
    [InlineData("Ban 0 race(s)", true, "a \"(s)\" plural")]
    [InlineData("You have {Count} offers", true, "a raw placeholder")]
    [InlineData("{0} wins", true, "a raw placeholder")]
    [InlineData("$$12", true, "a raw placeholder")]
    [InlineData("<color=#00ff00>5</color>", true, null)]
    [InlineData("", true, null)]
    public void A_shown_text_is_faulted_for_what_gives_it_away_as_unfinished(string text, bool english, string? fault) =>
        Assert.Equal(fault, DisplayText.Fault(text, english));
}
