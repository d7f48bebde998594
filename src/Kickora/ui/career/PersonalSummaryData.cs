namespace Kickora;

/// <summary>One row of the career summary: a year (and a team, 0 for the year's total) and its sums.</summary>
public sealed class PersonalSummaryData(int yearId, int clubId)
{
    public int yearId { get; } = yearId;

    public int clubId { get; } = clubId;

    public int playingCount { get; private set; }

    public int substituteCount { get; private set; }

    public int mvpCount { get; private set; }

    public int goalCount { get; private set; }

    public int assistCount { get; private set; }

    public int stealCount { get; private set; }

    public int zeroKeeperCount { get; private set; }

    public int blockCount { get; private set; }

    /// <summary>Adds one team's record of the year into the row.</summary>
    public void SetData(GameData data)
    {
        playingCount += data.PlayingCount;
        substituteCount += data.SubstituteCount;
        mvpCount += data.MvpCount;
        goalCount += data.GoalCount;
        assistCount += data.AssistsCount;
        stealCount += data.StealsStlsCount;
        zeroKeeperCount += data.ZeroKeeperCount;
        blockCount += data.BlockCount;
    }
}
