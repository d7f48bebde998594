namespace Kickora;

/// <summary>An entrant being ranked, with its head-to-head points, goal difference and goals
/// against the clubs it is level with.</summary>
public sealed class RankCLClub(CLClub club)
{
    public CLClub Club { get; } = club;

    public int GroupScore { get; set; }

    public int GroupGoalDiff { get; set; }

    public int GroupGoalTotal { get; set; }
}
