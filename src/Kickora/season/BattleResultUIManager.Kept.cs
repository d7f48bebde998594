namespace Kickora;

// The panels of a chain after the weekend's own, as the career keeps them while they are still to be shown: each
// kind of panel by its screen id, with the figures and texts of its input in that input's order.
public sealed partial class BattleResultUIManager
{
    private static readonly Dictionary<string, Func<PanelSaveData, object?>> KeptReaders = new()
    {
        [ScreenIds.SeasonEndUI] = static p => new SeasonEndProperties(p.Number(0), p.Number(1)),
        [ScreenIds.RacerRankUI] = static p => new RacerRankProperties(p.Number(0)),
        [ScreenIds.SeasonEndLeagueRankUI] = static p => new SeasonEndLeagueRankProperties(p.Number(0)),
        [ScreenIds.ClubTargetResultUI] = static p => new ClubTargetResultProperties(p.Number(0) != 0, p.Text(0), p.Number(1)),
        [ScreenIds.SalaryAdjustmentUI] = static p => new SalaryAdjustmentProperties(p.Number(0), p.Number(1), p.Number(2), p.Number(3), p.Number(4)),
        [ScreenIds.WorldHonorNoticeUI] = static p => new WorldHonorNoticeProperties(p.Number(0), p.Number(1) != 0, [.. p.Texts]),
        [ScreenIds.WorldHonorRewardUI] = static p => new WorldHonorRewardProperties(p.Number(0), p.Number(1) != 0, p.Number(2), [.. p.Texts]),
        [ScreenIds.HonorGetUI] = static p => Honours(p.Numbers, p.Texts.FirstOrDefault() ?? ""),
        [ScreenIds.EvaluateUI] = static p => new EvaluateProperties(p.Number(0)),
        [ScreenIds.SkillCompleteUI] = static p => new SkillCompleteProperties(p.Number(0), p.Number(1), p.Number(2), p.Number(3)),
        [ScreenIds.SeasonBeginUI] = static p => new SeasonBeginProperties(p.Number(0)),
        [ScreenIds.ClubTargetUI] = static p => new ClubTargetProperties(p.Number(0), p.Text(0)),
        [ScreenIds.GroupStageBeginUI] = static p => new GroupStageBeginProperties(p.Number(0)),
        [ScreenIds.EliminationStageBeginUI] = static p => new EliminationStageBeginProperties(p.Number(0)),
        [ScreenIds.WorldCupCallUpUI] = static p => new WorldCupCallUpProperties(p.Text(0), p.Text(1)),
        [ScreenIds.ChampionsBeginUI] = static _ => null,
        [ScreenIds.EliminationBeginUI] = static _ => null,
        [ScreenIds.WorldCupEliminationUI] = static _ => null,
        [ScreenIds.UserRandomEventUI] = static _ => null,
        [ScreenIds.HotShopUI] = static _ => null,
    };

    /// <summary>The screen ids of the panels the career keeps while they are still to be shown.</summary>
    internal static IReadOnlyCollection<string> KeptScreens => KeptReaders.Keys;

    /// <summary>The record of a panel still to be shown; none for a kind the career does not keep.</summary>
    internal static PanelSaveData? Keep(BattleResultUIItem item)
    {
        (List<int> Numbers, List<string> Texts)? input = item.Data switch
        {
            null => ([], []),
            SeasonEndProperties p => ([p.Type, p.BeginYear], []),
            RacerRankProperties p => ([p.LeagueId], []),
            SeasonEndLeagueRankProperties p => ([p.LeagueId], []),
            ClubTargetResultProperties p => ([p.Success ? 1 : 0, p.Bonus], [p.TargetContent]),
            SalaryAdjustmentProperties p => ([p.playingCount, p.mvpCount, p.clubRank, p.oldSalary, p.newSalary], []),
            WorldHonorNoticeProperties p => ([p.ConfigId, p.UserIn ? 1 : 0], [.. p.NameList]),
            WorldHonorRewardProperties p => ([p.ConfigId, p.UserIn ? 1 : 0, p.PlayerId], [.. p.Nominees]),
            HonorProperties p => ([.. p.ids], p.PayingOperationId.Length > 0 ? [p.PayingOperationId] : []),
            EvaluateProperties p => ([p.season], []),
            SkillCompleteProperties p => ([p.SkillId, p.OldLevel, p.NewLevel, p.TotalExp], []),
            SeasonBeginProperties p => ([p.type], []),
            ClubTargetProperties p => ([p.CfgId], [p.TargetContent]),
            GroupStageBeginProperties p => ([p.type], []),
            EliminationStageBeginProperties p => ([p.type], []),
            WorldCupCallUpProperties p => ([], [p.des, p.callUp]),
            _ => null,
        };
        return input is { } kept && KeptReaders.ContainsKey(item.ScreenId)
            ? new PanelSaveData { ScreenId = item.ScreenId, Numbers = kept.Numbers, Texts = kept.Texts }
            : null;
    }

    /// <summary>The panel a kept record stands for; none for a screen id the chain does not know, nor for an honours
    /// panel whose every honour was settled before the career was left.</summary>
    internal static BattleResultUIItem? Unkeep(PanelSaveData saved) =>
        saved.ScreenId is { } id && KeptReaders.TryGetValue(id, out var read) && read(saved) is var data && data is not HonorProperties { ids.Count: 0 }
            ? Item(id, data)
            : null;

    private static HonorProperties Honours(IEnumerable<int> ids, string payingOperationId = "")
    {
        var honours = new HonorProperties { PayingOperationId = payingOperationId };
        foreach (var id in ids)
        {
            honours.AddID(id);
        }

        return honours;
    }
}
