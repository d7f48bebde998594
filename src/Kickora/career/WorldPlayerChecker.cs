namespace Kickora;

/// <summary>
/// The driver of the year. The user is on the shortlist when he was the best player or top scorer
/// of a world cup in its year (or his national team its last champion), the continental cup's best
/// player, or the season best driver of one of the five award leagues; each candidacy extends his
/// streak of candidacies, and a year without one ends it.
/// </summary>
public sealed class WorldPlayerChecker(WorldHonorConfig config) : HonorCheckerBase(config)
{
    /// <summary>The leagues whose season best driver is a candidate.</summary>
    public static readonly int[] AwardLeagues = [1011, 1021, 1031, 1041, 1051];

    public override int GetHonorId() => HonorId.WORLD_PLAYER;

    public override bool IsUserIn()
    {
        var user = User.Instance;
        var statistics = user.StatisticsManager;
        var userIn = CheckUserIn(user);
        if (statistics is not null)
        {
            statistics.ContinuousWorldPlayerCandidate = userIn ? statistics.ContinuousWorldPlayerCandidate + 1 : 0;
        }

        return userIn;
    }

    /// <summary>A chance of 10 % for each point: 3 for each world-cup fact of last year's cup, 2 for
    /// the continental cup's best player and 2 for last year's continental title.</summary>
    public override bool IsUserGetReward()
    {
        var user = User.Instance;
        var id = user.GetID();
        var leagues = LeagueManager.Instance;
        var a = 0;
        if (GameTime.IsLastYearIsWorldCup() && leagues.worldCupLeague is { } cup)
        {
            a = 3 * WorldCupFacts(cup, user);
        }

        if (leagues.championsLeague is { } continental)
        {
            a += continental.MvpPlayerId == id ? 2 : 0;
            a += user.StatisticsManager?.ChampionsLeagueChampion.ContainsKey(GameTime.GetYearInt() - 1) == true ? 2 : 0;
        }

        return XShake.PercentageResult(a * 10);
    }

    /// <summary>One more award, the honour, then the award achievements.</summary>
    public override void DoUserGetHonor()
    {
        var user = User.Instance;
        // Counted before it is announced: the honour is given only while its condition holds.
        if (user.StatisticsManager is { } statistics)
        {
            statistics.WorldPlayer++;
        }

        user.HonorManager?.AddHonor(HonorId.WORLD_PLAYER);

        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.WorldPlayerInLife);
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.WorldPlayerBeforeAge);
    }

    private static bool CheckUserIn(User user)
    {
        var id = user.GetID();
        var leagues = LeagueManager.Instance;
        if (GameTime.IsWorldCupYear() && leagues.worldCupLeague is { } cup && WorldCupFacts(cup, user) > 0)
        {
            return true;
        }

        if (leagues.championsLeague is { } continental && continental.MvpPlayerId == id)
        {
            return true;
        }

        return AwardLeagues.Any(lid => leagues.GetLeague(lid) is League league && league.MvpPlayerId == id);
    }

    /// <summary>How many of the world cup's three facts name the user: its top scorer, its best
    /// player, his national team its last champion.</summary>
    private static int WorldCupFacts(LeagueBase cup, User user) =>
        LeagueManager.Football.WorldCupFacts(cup, user.GetID(), user.Model?.NationTeamId);
}
