using System.Globalization;

namespace Kelmo;

/// <summary>
/// The device's real clock in unix seconds ("ts") and milliseconds ("ms"), its conversions and time
/// texts. Local times use the device's time zone; the game calendar is a different clock.
/// </summary>
public static class TimeUtils
{
    public const long Min = 60;
    public const long Hour = 3600;
    public const long Day = 86400;
    public const long Month = 2592000;
    public const string TimeFormat = "yyyy-MM-dd HH:mm";

    public static readonly DateTime utcStartTime = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Where the current UTC time comes from; tests replace it.</summary>
    public static Func<DateTime> UtcNowSource { get; set; } = static () => DateTime.UtcNow;

    public static long Now() => (long)Math.Floor((UtcNowSource() - utcStartTime).TotalSeconds);

    public static long NowEx() => (long)Math.Floor((UtcNowSource() - utcStartTime).TotalMilliseconds);

    /// <summary>The epoch as a local date-time. Every local time below is this plus the elapsed time, so
    /// it carries the epoch's zone offset across daylight-saving changes.</summary>
    public static DateTime GetLocalStartTime() => TimeZoneInfo.ConvertTimeFromUtc(utcStartTime, TimeZoneInfo.Local);

    public static DateTime ToDateTime(long ts) => GetLocalStartTime().AddSeconds(ts);

    public static DateTime ToDateTimeEx(long ms) => GetLocalStartTime().AddMilliseconds(ms);

    public static DateTime ToUtcDateTime(long ts) => utcStartTime.AddSeconds(ts);

    public static DateTime ToUtcDateTimeEx(long ms) => utcStartTime.AddMilliseconds(ms);

    /// <summary>Whole unix seconds of the date-time; a local or unspecified one by the zone's rules.</summary>
    public static long ToUnixStamp(DateTime dateTime) => (long)Math.Floor((ToUtc(dateTime) - utcStartTime).TotalSeconds);

    public static long ToUnixStampEx(DateTime dateTime) => (long)Math.Floor((ToUtc(dateTime) - utcStartTime).TotalMilliseconds);

    /// <summary>Unix seconds of local midnight of the local day of <paramref name="ts"/>.</summary>
    public static long TimeOfStartDate(long ts) => ToUnixStamp(DateTime.SpecifyKind(ToDateTime(ts).Date, DateTimeKind.Local));

    public static long TimeOfToday() => TimeOfStartDate(Now());

    /// <summary>Unix seconds of local midnight of the latest Sunday (today on a Sunday).</summary>
    public static long TimeOfWeek()
    {
        var today = ToDateTime(Now()).Date;
        var sunday = today.AddDays(-(int)today.DayOfWeek);
        return ToUnixStamp(DateTime.SpecifyKind(sunday, DateTimeKind.Local));
    }

    public static string ToTimeStr(DateTime dateTime, string format) => dateTime.ToString(format, CultureInfo.InvariantCulture);

    public static string ToTimeStr(long ts, string format) => ToTimeStr(ToDateTime(ts), format);

    /// <summary>"h:m:s" without zero padding; 0 means now.</summary>
    public static string GetTimeString(long time)
    {
        if (time == 0)
        {
            time = Now();
        }

        return string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", time / 3600, time % 3600 / 60, time % 60);
    }

    /// <summary>The local date in "yyyy-MM-dd"; 0 means now.</summary>
    public static string GetDateString(long time) => ToTimeStr(time == 0 ? Now() : time, "yyyy-MM-dd");

    /// <summary>A duration of <paramref name="t"/> seconds in a duration pattern such as "mm\:ss\.fff".</summary>
    public static string GetMilleSecondsString(double t, string format)
    {
        // Rounded to whole milliseconds first: the duration type itself would truncate (83.4567 s is 01:23.457).
        var milliseconds = Math.Round(t * 1000.0, MidpointRounding.AwayFromZero);
        return TimeSpan.FromMilliseconds(milliseconds).ToString(format, CultureInfo.InvariantCulture);
    }

    private static DateTime ToUtc(DateTime dateTime) => dateTime.Kind switch
    {
        DateTimeKind.Utc => dateTime,
        _ => TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(dateTime, DateTimeKind.Local), TimeZoneInfo.Local),
    };
}
