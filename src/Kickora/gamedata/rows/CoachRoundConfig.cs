using System.Globalization;
using Kelmo.Globalization;

namespace Kickora;

/// <summary>A round of the coach model's calendar: its name and number and its month and day ("MMdd").</summary>
public sealed partial class CoachRoundConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";

    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    public int RoundName { get; init; }

    /// <summary>Month and day as four digits, month first.</summary>
    public string Date { get; init; } = "";

    /// <summary>1 when the round falls in the year after the one it is reckoned from.</summary>
    public int NextYear { get; init; }

    /// <summary>The unix time of the round in the year of <paramref name="btime"/> (shown at UTC+8),
    /// or in the next year when <see cref="NextYear"/> is 1.</summary>
    public long GetTime(long btime)
    {
        var year = int.Parse(TimeStamp.GetUnixTimeString(btime, "yyyy"), NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (NextYear == 1)
        {
            year++;
        }

        return RoundDate.UnixTime(year, Date);
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("Date", ConfigCheck.MonthAndDay(Date)));
}
