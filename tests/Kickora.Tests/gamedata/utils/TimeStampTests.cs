/*
 * Checks conversions between Unix seconds and displayed dates, compact dates, durations and
 * birthdays. Display uses UTC+8, whereas compact dates are parsed as UTC midnight, so the two
 * directions must not be mixed. Tests that replace process-wide state, the current culture or the
 * clock source, put it back in a finally block.
 */
using System.Globalization;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class TimeStampTests
{
    /// <summary>
    /// 1703088000 is 16:00 UTC on 20 December, which the eight hours push to midnight of the 21st.
    /// </summary>
    [Theory]
    [InlineData(0L, "yyyy-MM-dd HH:mm", "1970-01-01 08:00")]
    [InlineData(1677988800L, "yyyy/MM/dd HH:mm", "2023/03/05 12:00")]
    [InlineData(2321971200L, "yyyy-MM-dd", "2043-08-01")]
    [InlineData(1703088000L, "M月dd号", "12月21号")]
    [InlineData(1678334400L, "dddd", "星期四")]
    public void Times_are_shown_at_utc_plus_8_in_the_chinese_culture(long time, string format, string expected)
    {
        var machine = (CultureInfo.CurrentCulture, TimeZoneInfo.Local.Id);
        // An English culture is set on purpose: the weekday must still come out in Chinese, so the
        // formatting cannot depend on the culture of the machine.
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        try
        {
            Assert.Equal(expected, TimeStamp.GetUnixTimeString(time, format));
        }
        finally
        {
            CultureInfo.CurrentCulture = machine.CurrentCulture;
        }
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(1677988800L)]
    [InlineData(-86400L)]
    public void A_shown_time_converts_back_to_its_unix_time(long time) =>
        Assert.Equal(time, TimeStamp.DateTimeToTimeStamp(TimeStamp.GetDateTime(time)));

    [Theory]
    [InlineData("20230305", 1677974400L)]
    [InlineData("19700101", 0L)]
    public void A_compact_date_is_utc_midnight(string date, long expected) =>
        Assert.Equal(expected, TimeStamp.GetUnixTime(date));

    [Theory]
    [InlineData("2023-03-05")]
    [InlineData("2023035")]
    public void A_date_of_another_shape_is_an_error(string date) =>
        Assert.Throws<FormatException>(() => TimeStamp.GetUnixTime(date));

    /// <summary>
    /// Hours are not carried into days: 90061 seconds is 25 hours, 1 minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(90061L, "25:01:01")]
    [InlineData(5L, "00:00:05")]
    [InlineData(360000L, "100:00:00")]
    public void Durations_show_hours_minutes_and_seconds(long time, string expected) =>
        Assert.Equal(expected, TimeStamp.GetTimeString(time));

    /// <summary>
    /// Below seven days the whole days are counted and the rest is dropped, so one second short of
    /// seven days is still 6d. From seven days on, weeks round up: 8 days is 2w. A negative time
    /// gives the empty text, and a font size of 0 leaves out the size tag.
    /// </summary>
    [Theory]
    [InlineData(6 * 86400 + 86399, 0, "6d")]
    [InlineData(7 * 86400, 0, "1w")]
    [InlineData(8 * 86400, 0, "2w")]
    [InlineData(-1, 0, "")]
    [InlineData(2 * 86400, 20, "2<size=20>d</size>")]
    public void Durations_show_days_or_whole_weeks_rounded_up(long time, int fontSize, string expected)
    {
        using var assets = TableAssets.WithLanguageTable("3101,week,w\n3102,day,d\n");

        Assert.Equal(expected, TimeStamp.GetWeekString(time, fontSize));
    }

    /// <summary>
    /// For age 15 the result lies 15 + 2 = 17 years back, from 2026 to 2009, with month, day and
    /// time of day kept. The clock is pinned so that the expected date is fixed.
    /// </summary>
    [Fact]
    public void A_birthday_lies_the_given_years_and_two_more_before_now()
    {
        TimeUtils.UtcNowSource = static () => new DateTime(2026, 5, 10, 3, 0, 0, DateTimeKind.Utc);
        try
        {
            Assert.Equal(
                TimeStamp.DateTimeToTimeStamp(new DateTime(2009, 5, 10, 3, 0, 0, DateTimeKind.Utc)),
                TimeStamp.MakeBirthday(15));
        }
        finally
        {
            TimeUtils.UtcNowSource = static () => DateTime.UtcNow;
        }
    }
}
