/*
 * Sample methods that are read as IL by NumberTextTests, which compares the names of those found
 * with a fixed list. ThroughDisplayText, OfWords and OfAnEnum must stay off that list, so a change
 * here usually needs one there.
 */
using System.Globalization;
using System.Text;

namespace Kickora.Tests.Architecture;

/// <summary>Methods that write numbers as text in every way the scan must see, and ones it must let pass;
/// read from this test assembly's own IL.</summary>
internal static class NumberTextFixtures
{
    public static string Concatenated(int place) => "P" + place;

    public static string Interpolated(int points) => $"{points} pts";

    public static string Formatted(double time) => time.ToString("0.0", CultureInfo.InvariantCulture);

    public static string Day(DateTime day) => day.ToString("dd", CultureInfo.InvariantCulture);

    public static string Composite(int goals) => string.Format(CultureInfo.InvariantCulture, "{0} goals", goals);

    public static string Appended(long money) => new StringBuilder("$").Append(money).ToString();

    public static Func<int, string> InALambda() => static n => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The compiler moves this body into the MoveNext of a nested class, so the scan has to trace
    /// it back to this name.
    /// </summary>
    public static IEnumerable<string> InAnIterator(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return "Row" + i;
        }
    }

    public static Func<int, Task<string>> InAnAsyncLambda() => static async n =>
    {
        await Task.Yield();
        return "Row" + n;
    };

    /// <summary>
    /// The number is handed on as a number, so this method holds no call that the scan counts.
    /// </summary>
    public static string ThroughDisplayText(int place) => DisplayText.Count(place);

    public static string OfWords(string name) => "Hello " + name + $" and {name}";

    /// <summary>
    /// An enum is not among the scan's number types.
    /// </summary>
    public static string OfAnEnum(DayOfWeek day) => day.ToString();
}
