namespace Kickora;

/// <summary>The continental best player of the football variant: the user is on the shortlist as a
/// season best player of one of the award leagues, and wins with a chance of 25 %.
/// Named by the design; nothing in this game creates it.</summary>
public sealed class EuropeMVPChecker(WorldHonorConfig config) : HonorCheckerBase(config)
{
    /// <summary>0: the football award has no honour of its own in the racing career's honour table.</summary>
    public override int GetHonorId() => 0;

    public override bool IsUserIn()
    {
        var id = User.Instance.GetID();
        if (WorldPlayerChecker.AwardLeagues.Any(lid => LeagueManager.Instance.GetLeague(lid) is League league && league.MvpPlayerId == id))
        {
            return true;
        }

        if (User.Instance.StatisticsManager is { } statistics)
        {
            statistics.ContinuousEuropeMvp = 0;
        }

        return false;
    }

    public override bool IsUserGetReward() => XShake.PercentageResult(25);

    public override void DoUserGetHonor()
    {
        var user = User.Instance;
        user.HonorManager?.AddHonor(0);
        if (user.StatisticsManager is { } statistics)
        {
            statistics.EuropeMvp++;
            statistics.ContinuousEuropeMvp++;
        }
    }
}
