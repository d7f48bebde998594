using System.Globalization;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// Unix seconds and calendar times. Game times are shown at UTC+8 in the "zh-CN" culture, through an
/// explicit offset: the machine's time zone and culture never enter.
/// </summary>
public static class TimeStamp
{
    /// <summary>The offset at which times are shown.</summary>
    public static readonly TimeSpan DisplayOffset = TimeSpan.FromHours(8);

    /// <summary>1970-01-01 00:00:00 UTC.</summary>
    public static readonly DateTime utcTimeStampStartTime = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Unix time 0 as shown at UTC+8: 1970-01-01 08:00:00.</summary>
    public static readonly DateTime timeStampStartTime = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Unspecified);

    /// <summary>The culture of the date patterns.</summary>
    public static readonly CultureInfo defaultCulture = CultureInfo.GetCultureInfo("zh-CN");

    private static long? _appStartTimeInSec;
    private static double _realTimeAtStart;

    /// <summary>The time shown at UTC+8 with a date-time pattern, in the "zh-CN" culture.</summary>
    public static string GetUnixTimeString(long time, string format) => GetUnitTimeString(time, format, defaultCulture);

    public static string GetUnitTimeString(long time, string format, IFormatProvider provider) =>
        GetDateTime(time).ToString(format, provider);

    /// <summary>The calendar time of a unix time at UTC+8 (kind unspecified).</summary>
    public static DateTime GetDateTime(long time) => timeStampStartTime.AddSeconds(time);

    /// <summary>
    /// Whole unix seconds of a date-time, truncated. A time of kind UTC is taken as it is, a local one
    /// through the machine's zone (it came from the machine's clock), and an unspecified one as a time
    /// shown at UTC+8, which is what <see cref="GetDateTime"/> gives.
    /// </summary>
    public static long DateTimeToTimeStamp(DateTime dateTime)
    {
        var utc = dateTime.Kind switch
        {
            DateTimeKind.Utc => dateTime,
            DateTimeKind.Local => dateTime.ToUniversalTime(),
            _ => DateTime.SpecifyKind(dateTime - DisplayOffset, DateTimeKind.Utc),
        };
        return (long)(utc - utcTimeStampStartTime).TotalSeconds;
    }

    public static long GetNowUnixTime() => TimeUtils.Now();

    /// <summary>The unix time of today's midnight as shown at UTC+8.</summary>
    public static long GetTodayUnixTime()
    {
        var now = GetDateTime(GetNowUnixTime());
        return DateTimeToTimeStamp(now.Date);
    }

    /// <summary>The unix time of now moved back by <paramref name="standardYear"/> + 2 calendar years.</summary>
    public static long MakeBirthday(int standardYear) =>
        DateTimeToTimeStamp(utcTimeStampStartTime.AddSeconds(GetNowUnixTime()).AddYears(-(standardYear + 2)));

    /// <summary>The game day <paramref name="today"/> moved back by <paramref name="years"/> calendar years.</summary>
    public static long MakeBirthday(int years, long today) =>
        DateTimeToTimeStamp(utcTimeStampStartTime.AddSeconds(today).AddYears(-years));

    /// <summary>A "yyyyMMdd" date as UTC midnight; text of another shape is an error.</summary>
    public static long GetUnixTime(string dateString)
    {
        var date = DateTime.ParseExact(dateString, "yyyyMMdd", defaultCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        return DateTimeToTimeStamp(DateTime.SpecifyKind(date, DateTimeKind.Utc));
    }

    /// <summary>A duration as hours:minutes:seconds, hours not limited to 24, each of at least two digits.</summary>
    public static string GetTimeString(long time)
    {
        var hours = time / 3600;
        var minutes = time % 3600 / 60;
        var seconds = time % 60;
        return string.Join(":", Two(hours), Two(minutes), Two(seconds));
    }

    /// <summary>A duration as whole days, or from seven days on as weeks rounded up; the unit in a size tag when a font size is given.</summary>
    public static string GetWeekString(long time, int fontsize)
    {
        if (time < 0)
        {
            return string.Empty;
        }

        var days = time / 86400;
        long n;
        string unit;
        if (days >= 7)
        {
            n = (long)MathF.Ceiling(days / 7f);
            unit = Lang.Get(LangID.Week);
        }
        else
        {
            n = days;
            unit = Lang.Get(LangID.Day);
        }

        var number = n.ToString(CultureInfo.InvariantCulture);
        return fontsize == 0 ? number + unit
            : number + "<size=" + fontsize.ToString(CultureInfo.InvariantCulture) + ">" + unit + "</size>";
    }

    /// <summary>The application's start time plus the whole real seconds elapsed since then.</summary>
    public static long GetServerTime()
    {
        var realTime = RealTimeSinceStartup();
        if (_appStartTimeInSec is not { } start)
        {
            start = GetNowUnixTime();
            _appStartTimeInSec = start;
            _realTimeAtStart = realTime;
        }

        // The difference is taken in 32-bit reals, then truncated.
        return start + (long)((float)realTime - (float)_realTimeAtStart);
    }

    /// <summary>Sets the start of <see cref="GetServerTime"/>: the unix time at the given real time since start-up.</summary>
    public static void SetAppStartTime(long unixSeconds, double realTimeSinceStartup)
    {
        _appStartTimeInSec = unixSeconds;
        _realTimeAtStart = realTimeSinceStartup;
    }

    private static double RealTimeSinceStartup() => World.Current?.Time.RealtimeSinceStartup ?? 0;

    private static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);
}
