using System.Globalization;

namespace Kickora;

/// <summary>The day of a cup round in a year: the year's four digits and the round's "MMdd" read as "yyyyMMdd".</summary>
internal static class RoundDate
{
    internal static long UnixTime(int year, string monthAndDay) =>
        TimeStamp.GetUnixTime(year.ToString(CultureInfo.InvariantCulture) + monthAndDay);
}
