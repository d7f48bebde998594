using System.Globalization;
using Kelmo;

namespace Kickora;

/// <summary>
/// The game calendar's clock in unix seconds, the one time of the simulation: the calendar moves it
/// a day at a time, and every career rule of days, weeks, ages and injuries reads it. Dates are read
/// at UTC+8. It is apart from the real clock (<see cref="Kelmo.TimeUtils"/>).
/// </summary>
public static class GameTime
{
    static GameTime() => ServiceRegistry.OnReset(static () => SetTime(0));

    /// <summary>The game time; 0 until the calendar sets it.</summary>
    public static long NowTime { get; set; }

    public static void SetTime(long now) => NowTime = now;

    /// <summary>Exactly one day on, with no calendar or daylight-saving correction.</summary>
    public static void NewDay() => NowTime += GameConst.DAY;

    public static string GetNowTimeDate() => TimeStamp.GetUnixTimeString(NowTime, "yyyy/MM/dd");

    public static int GetYearInt() => int.Parse(TimeStamp.GetUnixTimeString(NowTime, "yyyy"), CultureInfo.InvariantCulture);

    /// <summary>The statistics year, which runs from March: the calendar year less 1 in January and February.</summary>
    public static int GetYearForStatistics()
    {
        var date = TimeStamp.GetDateTime(NowTime);
        return date.Month <= 2 ? date.Year - 1 : date.Year;
    }

    public static bool IsWorldCupYear() => GetYearInt() % 4 == 2;

    public static bool IsLastYearIsWorldCup() => (GetYearInt() - 1) % 4 == 2;

    public static string GetDateString(long time) => TimeStamp.GetUnixTimeString(time, "MM/dd");

    /// <summary>Whole days from now to <paramref name="time"/>, truncated toward zero.</summary>
    public static long GetTimeDiffDay(long time) => (time - NowTime) / GameConst.DAY;
}
