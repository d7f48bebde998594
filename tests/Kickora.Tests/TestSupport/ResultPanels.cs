namespace Kickora.Tests.TestSupport;

/// <summary>The result panels a step collected, each as its screen id and the values of its properties record.</summary>
public static class ResultPanels
{
    /// <summary>The collected panels in chain order; the honours panel gives one entry per honour id.</summary>
    public static List<(string ScreenId, object?[] Args)> Requests(this BattleResultUIManager queue) =>
        queue.Pending.SelectMany(Expand).ToList();

    private static IEnumerable<(string, object?[])> Expand(BattleResultUIItem item) => item.Data switch
    {
        HonorProperties honours => honours.ids.Select(id => (item.ScreenId, new object?[] { id })),
        SeasonBeginProperties p => [(item.ScreenId, [p.type])],
        ClubTargetProperties p => [(item.ScreenId, [p.CfgId, p.TargetContent])],
        ClubTargetResultProperties p => [(item.ScreenId, [p.Success, p.TargetContent, p.Bonus])],
        RacerRankProperties p => [(item.ScreenId, [p.LeagueId])],
        SeasonEndLeagueRankProperties p => [(item.ScreenId, [p.LeagueId])],
        SeasonEndProperties p => [(item.ScreenId, [p.Type, p.BeginYear])],
        WorldHonorNoticeProperties p => [(item.ScreenId, [p.ConfigId, p.UserIn, p.NameList])],
        WorldHonorRewardProperties p => [(item.ScreenId, [p.ConfigId, p.UserIn, p.PlayerId, p.Nominees])],
        null => [(item.ScreenId, [])],
        var other => [(item.ScreenId, [other])],
    };
}
