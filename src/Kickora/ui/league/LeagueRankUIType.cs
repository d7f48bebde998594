namespace Kickora;

/// <summary>
/// The rankings of the standings browser: the team table, or one of four driver rankings. The driver
/// rankings name the statistic kinds a cup keeps; a racing league keeps race statistics instead, and
/// <see cref="Statistic"/> gives the kind each ranking reads there.
/// </summary>
public static class LeagueRankUIType
{
    public const int CLUB_RANK = 99;
    public const int GOAL_RANK = 1;
    public const int ASSIST_RANK = 2;
    public const int STEALSTL_RANK = 5;
    public const int ZEROKEEPER_RANK = 6;

    /// <summary>The driver rankings in the order of their tabs.</summary>
    public static IReadOnlyList<int> PlayerRanks { get; } = [GOAL_RANK, ASSIST_RANK, STEALSTL_RANK, ZEROKEEPER_RANK];

    /// <summary>
    /// The statistic kind a ranking reads in a league of <paramref name="leagueType"/>. A racing season records
    /// no goals, assists, steals or clean sheets, so there the four rankings are wins, podiums, poles and points.
    /// </summary>
    public static int Statistic(int rankType, int leagueType) => leagueType != LeagueType.NORMAL ? rankType : rankType switch
    {
        GOAL_RANK => StatisticsType.Champion,
        ASSIST_RANK => StatisticsType.Podium,
        STEALSTL_RANK => StatisticsType.PolePosition,
        ZEROKEEPER_RANK => StatisticsType.MatchPoint,
        _ => rankType,
    };

    /// <summary>The title of a ranking's count column (and of its tab).</summary>
    public static string CountTitle(int rankType, int leagueType) => rankType switch
    {
        GOAL_RANK => Lang.Get(LangID.GoalText),
        ASSIST_RANK => Lang.Get(LangID.AssistText),
        STEALSTL_RANK => Lang.Get(LangID.StealstlText),
        ZEROKEEPER_RANK => leagueType == LeagueType.NORMAL ? Lang.Get(LangID.Points) : Lang.Get(LangID.ZeroKeeperText),
        _ => "",
    };
}
