namespace Kickora;

/// <summary>
/// The game days ("MM/dd") on which the cup's bracket steps on: each knock-out leg in bracket order
/// (round of 16, quarter-finals, semi-finals, each first leg then return leg, then the final), and
/// last the day the finished bracket is put away. The cup round table dates its legs on these days.
/// </summary>
public static class CLBracketDates
{
    public static readonly IReadOnlyList<string> Steps = ["03/05", "03/12", "04/08", "04/15", "05/07", "05/14", "06/16", "06/22"];

    /// <summary>The round name the final carries: odd, after the six leg names of the earlier rounds.</summary>
    public const int FINAL_ROUND_NAME = 7;
}
